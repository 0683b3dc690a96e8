namespace Noren.Engine.Rendering;

/// <summary>Installed as a service by a host that can draw.</summary>
public interface IScreenGrabber
{
    /// <summary>A picture of the whole screen as the scene stands now.</summary>
    Texture Grab();
}

public static class ScreenCapture
{
    /// <summary>Copies an area of the screen in whole pixels; what lies off screen is black. Throws when nothing can draw.</summary>
    public static Texture Take(Rect area)
    {
        var screen = Services.Get<IScreenGrabber>().Grab();
        var picture = new Texture((int)area.Width, (int)area.Height);
        var pixels = picture.Pixels;
        for (var alpha = 3; alpha < pixels.Length; alpha += Texture.BytesPerPixel)
            pixels[alpha] = byte.MaxValue;

        var (left, top) = ((int)area.X, screen.Height - (int)area.Y - picture.Height);
        var (first, end) = (Math.Max(left, 0), Math.Min(left + picture.Width, screen.Width));
        for (var y = Math.Max(top, 0); first < end && y < Math.Min(top + picture.Height, screen.Height); y++)
        {
            var row = screen.Pixels[(((y * screen.Width) + first) * Texture.BytesPerPixel)..];
            picture.SetPixels(first - left, y - top, end - first, 1, row);
        }

        return picture;
    }
}
