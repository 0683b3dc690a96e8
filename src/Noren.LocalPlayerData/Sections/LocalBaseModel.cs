/*
 * Gives each section model the base type that PlayerBase requires.
 */
namespace Tavro.LocalPlayerData;

public class LocalBaseModel
{
    public int Version;
}

public sealed class DataVersion : LocalBaseModel
{
    public string Time = "";
    public string AppVersion = "";
}
