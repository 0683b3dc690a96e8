/*
 * Holds an account's ids and its login type, None at first.
 */
namespace Tavro.LocalPlayerData;

public sealed class PlayFabAccountModel : LocalBaseModel
{
    public string PlayFabId = "";
    public string CustomId = "";
    public LoginType LoginType;
}

public enum LoginType
{
    None,
    CustomId,
    GPS,
    iOS,
}
