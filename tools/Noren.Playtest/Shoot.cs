using Noren.Desktop.Windowing;

namespace Noren.Playtest;

/// <summary>An application on the stepped clock that can be photographed and recorded.</summary>
internal sealed class Shoot : TestApp
{
    private readonly GraphicsHost _graphics;
    private readonly string _pathPrefix;

    /// <param name="pathPrefix">How the paths of all files that it writes begin.</param>
    public Shoot(GraphicsHost graphics, string pathPrefix)
    {
        (_graphics, _pathPrefix) = (graphics, pathPrefix);
        graphics.Attach();
    }

    public bool HasOutput { get; private set; }

    /// <summary>The smallest letters in any picture taken, in front of the world and standing in it.</summary>
    public (TextSize Screen, TextSize World) SmallestText { get; private set; } = (TextSize.None, TextSize.None);

    public override void Restart(bool quit = true)
    {
        base.Restart(quit);
        _graphics.Attach();
    }

    /// <summary>Adds a camera that takes over from any other.</summary>
    public Camera LookAt(Vector2 center, float orthographicSize)
    {
        var camera = new SceneObject("Gallery camera").Add<Camera>();
        (camera.Transform.Position, camera.OrthographicSize, camera.Background) = (center, orthographicSize, Color.Hex(0x9CCB66));
        return camera;
    }

    /// <summary>Steps one frame and saves its picture.</summary>
    public void Snap(string label = "") => Save(label, "png", Photograph().EncodePng());

    /// <summary>Saves successive frames side by side, for judging motion.</summary>
    public void Strip(int pictures, float secondsApart, string label = "")
    {
        var (width, height) = _graphics.Painter.Letterbox.Window;
        var strip = new Texture(width * pictures, height);
        for (var i = 0; i < pictures; i++)
        {
            strip.SetPixels(i * width, 0, width, height, Photograph().Pixels);
            Run(secondsApart - FrameSeconds);
        }

        Save(label, "png", strip.EncodePng());
    }

    /// <summary>Saves what is heard while the game runs on. Only sounds started since <see cref="Listen"/> are in it.</summary>
    public void Record(float seconds, string label = "")
    {
        var tape = new Tape(Listen());
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            Step();
            tape.Record(FrameSeconds);
        }

        Save(label, "wav", tape.ToWave());
    }

    public Mixer Listen() => Services.Find<Mixer>() ?? Services.Install(new Mixer());

    private Texture Photograph()
    {
        App.Step(FrameSeconds, _graphics.Painter.Compose);
        var (screen, world) = _graphics.Painter.SmallestText;
        SmallestText = (Smaller(SmallestText.Screen, screen), Smaller(SmallestText.World, world));
        return _graphics.Painter.Photograph();
    }

    private static TextSize Smaller(TextSize one, TextSize other) => other.Pixels < one.Pixels ? other : one;

    private void Save(string label, string extension, byte[] contents)
    {
        var path = $"{_pathPrefix}{(label == "" ? "" : "-")}{label}.{extension}";
        File.WriteAllBytes(path, contents);
        Console.WriteLine(path);
        HasOutput = true;
    }
}
