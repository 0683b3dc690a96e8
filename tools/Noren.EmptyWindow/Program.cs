using Microsoft.Xna.Framework;

using var window = new EmptyWindow();
window.Run();

/// <summary>The least that the window library can do, which the game's launch is measured against. It prints when it got there.</summary>
internal sealed class EmptyWindow : Game
{
    public EmptyWindow() => _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 720, PreferredBackBufferHeight = 1280 };

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        var shown = DateTime.UtcNow;
        Console.WriteLine(shown.Ticks);
        Environment.Exit(0);
    }
}
