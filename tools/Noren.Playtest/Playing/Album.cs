using Noren.Desktop;
using Noren.Desktop.Windowing;

namespace Noren.Playtest.Playing;

/// <summary>Numbered pictures of a playthrough.</summary>
internal sealed class Album(DirectoryInfo folder, PixelSize size) : IDisposable
{
    private int _pictures;

    public GraphicsHost Graphics { get; } = new(size);

    /// <summary>Saves the frame that was composed last.</summary>
    public void Add(string label)
    {
        folder.Create();
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{++_pictures:D3}-{label}.png"), Graphics.Painter.Photograph().EncodePng());
    }

    public void Dispose() => Graphics.Dispose();
}
