using Noren.Desktop.Drawing;

namespace Noren.Desktop.Windowing;

/// <summary>A graphics device and a painter for it. Its window stays hidden unless it is run, so tools use it to draw off screen.</summary>
public class GraphicsHost : Xna.Game
{
    private readonly PixelSize _size;
    private Painter? _painter;

    static GraphicsHost() => Desk.Prepare();

    public GraphicsHost(PixelSize size)
    {
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = Gpu.GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = Gpu.DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        Window.Title = Application.ProductName;
        Window.AllowUserResizing = true;
        graphics.CreateDevice();
        _size = size;
    }

    public Painter Painter => _painter ??= new Painter(GraphicsDevice) { Letterbox = new Letterbox(_size) };

    /// <summary>Gives the running application this host's screen. Call it for each application that is started.</summary>
    public void Attach()
    {
        Screen.Resize(Painter.Letterbox.Screen.Width, Painter.Letterbox.Screen.Height);
        Engine.Services.Install<IScreenGrabber>(Painter);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _painter?.Batch.Dispose();
        base.Dispose(disposing);
    }
}
