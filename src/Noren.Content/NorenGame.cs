namespace Noren.Content;

public static class NorenGame
{
    /// <summary>Fills the running application with the game and loads its first scene.</summary>
    public static void Install()
    {
    }
}
