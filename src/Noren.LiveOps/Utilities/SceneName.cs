/*
 * Scene names to load by; here identifier and text differ.
 */
namespace RuraDe;

public static class SceneName
{
    public const string Load = "Loading";
    public const string Game = "MainGame";
}
