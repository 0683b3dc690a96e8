namespace Noren.Desktop.Drawing;

/// <summary>Draws the running application, into the window or into a picture.</summary>
public sealed class Painter(Gpu.GraphicsDevice device) : IScreenGrabber
{
    private readonly DrawList _list = new();

    public QuadBatch Batch { get; } = new(device);

    /// <summary>The window that is drawn for. Setting it resizes the application's screen.</summary>
    public Letterbox Letterbox
    {
        get;
        set
        {
            field = value;
            Screen.Resize(value.Screen.Width, value.Screen.Height);
        }
    }

    /// <summary>The smallest letters of the last frame composed, in front of the world and standing in it.</summary>
    public (TextSize Screen, TextSize World) SmallestText => (_list.SmallestText, _list.SmallestTextInWorld);

    /// <summary>Draws the scene as it stands into the device's current target.</summary>
    public void Paint()
    {
        if (Batch.IsSetUp)
        {
            Compose();
        }
        else
        {
            Batch.SetUpWhile(() =>
            {
                Compose();
                return _list.Quads;
            });
        }

        Submit(Letterbox.Origin);
    }

    /// <summary>
    /// Composes the scene, and begins to unpack the pictures that it shows, without the graphics device: another thread can set the
    /// batch up meanwhile.
    /// </summary>
    public void ComposeAhead()
    {
        Compose();
        Batch.Foresee(_list.Quads);
    }

    /// <summary>Draws the scene as it was last composed into the device's current target.</summary>
    public void DrawComposed() => Submit(Letterbox.Origin);

    /// <summary>Collects the scene's quads without drawing them yet.</summary>
    public void Compose()
    {
        _list.Build();
        Letterbox.AddBorder(_list);
    }

    /// <summary>The last frame that was composed, as the whole window shows it.</summary>
    public Texture Photograph() => Photograph(Letterbox.Window, Letterbox.Origin);

    Texture IScreenGrabber.Grab()
    {
        Compose();
        return Photograph(Letterbox.Screen, new Vector2(0, Letterbox.Screen.Height));
    }

    /// <summary>Draws again off screen, since a window that is partly off the display reads back cropped.</summary>
    private Texture Photograph(PixelSize size, Vector2 origin)
    {
        using var target = new Gpu.RenderTarget2D(device, size.Width, size.Height);
        device.SetRenderTarget(target);
        Submit(origin);
        device.SetRenderTarget(null);

        var picture = new Texture(size.Width, size.Height);
        var pixels = new byte[picture.ByteCount];
        target.GetData(pixels);
        pixels.CopyTo(picture.Pixels);
        return picture;
    }

    private void Submit(Vector2 origin)
    {
        device.Clear(new Xna.Color(_list.Background.R, _list.Background.G, _list.Background.B));
        Batch.Draw(_list.Quads, origin);
    }
}
