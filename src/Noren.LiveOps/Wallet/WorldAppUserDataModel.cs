/*
 * Holds text fields that start empty rather than null. WorldAppManager keeps one instance and
 * gives it out as UserData.
 */
namespace RuraDe;

/// <summary>What the host knows of the player.</summary>
public sealed class WorldAppUserDataModel
{
    public string walletAddress = "";
    public string username = "";
    public string profilePictureUrl = "";
    public string permissions = "";
    public string optedIntoOptionalAnalytics = "";
    public string worldAppVersion = "";
    public string deviceOS = "";
}
