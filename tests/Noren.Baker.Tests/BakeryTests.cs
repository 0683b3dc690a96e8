/*
 * Bakes small drawings and sound scripts, written as text into a temporary data folder, and
 * inspects the files that come out. Write lays down a source, Bake runs the baker over the folder
 * and returns its error messages, and Baked gives the path of a result. Since each Bake makes a
 * new Bakery, only the files on disk carry anything from one run to the next, which the tests of
 * repeated builds depend on.
 */
using System.Runtime.InteropServices;

namespace Noren.Baker.Tests;

public sealed class BakeryTests : TestApp
{
    /// <summary>
    /// The tag is left open on purpose, so that each test can add its own attributes and then close
    /// it. Line breaks in what follows count towards the line that an error names.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="128" height="64" """;

    [Fact]
    public void A_layer_is_stored_trimmed_yet_drawn_where_the_artist_put_it()
    {
        // The lid has a pivot of its own, (80,32), which lies 16 px right of and 32 px above the
        // drawing's (64,64). Its block, moved to x 70 to 90, is -10 to 10 from that pivot, or -14
        // to 14 with the margin; adding the 16 px back gives the 2 to 30 expected below.
        Write("Art/Props/tea_pot.svg", Svg + """
            data-pivot="64,64" data-density="1">
            <rect id="block" x="10" y="40" width="20" height="20" fill="#00f"/>
            <g transform="translate(60,-30)"><g data-layer="lid" data-pivot="80,32"><use href="#block" opacity="0.5"/></g></g></svg>
            """);
        Assert.Empty(Bake());

        var atlas = new SpriteAtlas("Props", new MemoryStream(File.ReadAllBytes(Baked("Props.atlas"))));
        var lid = atlas["tea_pot_lid"];
        // Adding the layer's offset first and then scaling by 64 turns units into pixels measured
        // from the drawing's pivot.
        var list = new DrawList { Transform = Matrix3x2.CreateTranslation(lid.Offset) * Matrix3x2.CreateScale(64) };
        list.Add(lid, lid.Bounds, Color.White);

        // The block lies from (6, 34) to (26, 54) of the drawing's pivot, and trimming leaves 4 px round it.
        Assert.Equal((new Vector2(2, 30), new Vector2(30, 58)), (list.Quads[0].A.Position, list.Quads[0].C.Position));
        // The size stays that of the whole drawing, 128 by 64 px at 64 px to a unit, while the
        // texture shrinks to the 20 px block and 4 px on each side.
        Assert.Equal((new Vector2(2, 1), 28, 28), (lid.Size, lid.Texture.Width, atlas["tea_pot"].Texture.Width));
        // The pixel in the middle of the 28 px square. Half-opaque blue is stored as 128 and not
        // 255, so colours are multiplied by their alpha.
        Assert.Equal([0, 0, 128, 128], lid.Texture.Pixels.Slice(((14 * 28) + 14) * 4, 4).ToArray());
        Assert.Contains("Sprite TeaPotLid", File.ReadAllText(Baked("Handles.g.cs")));
    }

    [Fact]
    public void A_small_copy_is_the_same_sprite_at_its_own_density()
    {
        Write("Art/Props/sky.svg", Svg + """data-density="2" data-small-density="1"><rect width="128" height="64" fill="#0af"/></svg>""");
        Assert.Empty(Bake());

        var atlas = new SpriteAtlas("Props", new MemoryStream(File.ReadAllBytes(Baked("Props.atlas"))));
        var (fine, small) = (atlas["sky"], atlas["sky_small"]);
        // The 128 by 64 drawing has two texels to a pixel in the fine copy and one in the small
        // copy; size and pivot must not follow the density.
        Assert.Equal((256, 128, 128, 64), (fine.Texture.Width, fine.Texture.Height, small.Texture.Width, small.Texture.Height));
        Assert.Equal((fine.Size, fine.Pivot), (small.Size, small.Pivot));
        Assert.Equal(fine.Texture.Pixels[..4].ToArray(), small.Texture.Pixels[..4].ToArray());
    }

    [Fact]
    public void Only_what_changed_is_written_again_and_what_was_deleted_goes()
    {
        foreach (var group in (string[])["Kept", "Changed", "Deleted"])
            Write($"Art/{group}/a.svg", Svg + "/>");
        Bake();
        // The old time serves as a mark: a file that the second run writes loses it, and one that
        // it leaves alone keeps it.
        foreach (var file in Directory.GetFiles(Baked("")))
            File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);

        Write("Art/Changed/a.svg", Svg + """><circle r="9"/></svg>""");
        File.Delete(Path.Combine(DataFolder, "Art/Deleted/a.svg"));
        Bake();

        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(Baked("Kept.atlas")));
        Assert.NotEqual(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(Baked("Changed.atlas")));
        Assert.False(File.Exists(Baked("Deleted.atlas")));
    }

    [Theory]
    [InlineData("Art/A/bad.svg", Svg + ">\n<g></svg>", "(2): error")]
    [InlineData("Art/A/bad.svg", Svg + ">\n\n<text>Hi</text></svg>", "(3): error BAKE: <text>")]
    [InlineData("Art/A/bad.svg", Svg + """data-pivot="4"/>""", "data-pivot")]
    [InlineData("Art/A/bad.svg", Svg + """data-density="99"/>""", "lower data-density")]
    [InlineData("Art/A/bad.svg", Svg + """data-small-density="2"/>""", "data-small-density")]
    [InlineData("Art/A/bad.svg", Svg + """><g data-layer="a_b"/><g data-layer="a-b"/></svg>""", "BadAB")]
    [InlineData("Sounds/bad.sound", "voice a sine\nplay b at 0 step 1 x", "(2): error BAKE: 'b'")]
    [InlineData("Sounds/bad.sound", "voice a sine colour=red", "colour=red")]
    public void A_mistake_is_reported_with_its_place_on_every_build(string path, string source, string expected)
    {
        Write(path, source);
        // The first run's errors are dropped, because the second run is the one under test: a
        // source that failed must not pass as up to date just because it has not changed.
        Bake();

        var error = Assert.Single(Bake());

        Assert.Contains(Path.GetFileName(path), error);
        Assert.Contains(expected, error);
    }

    [Fact]
    public void A_loop_is_in_tune_at_its_level_and_rings_on_across_its_seam()
    {
        // Two beats at tempo 120 last one second. The slow decay of 20 keeps the note sounding far
        // beyond the loop's end, so its tail has to be carried over to the start.
        Write("Sounds/hum.sound", "tempo 120\nloop 2\npeak -6\nvoice a sine attack=0.1 decay=20\nplay a at 0.5 step 1 . A3");
        Assert.Empty(Bake());

        // The samples are 16-bit and interleaved, left before right, so the even places are the
        // left channel.
        var left = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Baked("Hum.pcm"))).ToArray().Where((_, i) => i % 2 == 0).ToArray();
        // The modulo pairs the last sample with the first, so the seam is measured like any other
        // step.
        var steps = left.Select((sample, i) => (From: sample, To: left[(i + 1) % left.Length])).ToList();

        Assert.Equal(AudioClip.SampleRate, left.Length);
        // A3 is 220 Hz, so one second holds 220 rises through zero; a gap or a shifted phase at
        // the seam would change the count. The peak of -6 dB is 10^(-6/20), about 0.5 of full
        // scale.
        Assert.Equal(220, steps.Count(step => step is { From: < 0, To: >= 0 }));
        Assert.Equal(0.5, left.Max() / 32767.0, 0.01);
        // A sine of this pitch and level climbs only by about its peak times 2π·220 / SampleRate
        // between samples, so a click would stand out as a larger step.
        Assert.All(steps, step => Assert.InRange(step.To - step.From, -530, 530));
    }

    /// <summary>
    /// Sources and results share the test's data folder. The returned list is empty when nothing
    /// went wrong.
    /// </summary>
    private IReadOnlyList<string> Bake() => new Bakery(DataFolder, DataFolder).Run();

    private string Baked(string name) => Path.Combine(DataFolder, "out", name);

    private void Write(string path, string text)
    {
        path = Path.Combine(DataFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
