namespace Noren.Engine.Text;

/// <summary>How much of each pixel a glyph covers, rows from the top. Left and Top are counted from the pen, y down.</summary>
internal sealed record GlyphBitmap(int Left, int Top, int Width, int Height)
{
    public byte[] Coverage { get; } = new byte[Width * Height];

    /// <summary>The same shape swollen by a radius that fits in its margin: what lies behind an outlined letter.</summary>
    public GlyphBitmap Swell(float radius)
    {
        var swollen = new GlyphBitmap(Left, Top, Width, Height);
        for (var i = 0; i < Coverage.Length; i++)
        {
            if (Coverage[i] == 0)
                continue;

            // A partly covered pixel holds the edge somewhere inside it, so its disc is that much smaller.
            if (IsOnEdge(i))
                swollen.StampDisc(i % Width, i / Width, radius + Coverage[i] / 255f);
            else
                swollen.Coverage[i] = 255;
        }

        return swollen;
    }

    private bool IsOnEdge(int i) => (Coverage[i] & Coverage[i - 1] & Coverage[i + 1] & Coverage[i - Width] & Coverage[i + Width]) != 255;

    private void StampDisc(int centreX, int centreY, float radius)
    {
        var reach = (int)radius;
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                ref var pixel = ref Coverage[(centreY + y) * Width + centreX + x];
                if (pixel < 255)
                    pixel = (byte)Math.Clamp((radius - MathF.Sqrt(x * x + y * y)) * 255, pixel, 255);
            }
        }
    }
}
