/*
 * Checks how atlases are loaded from zipped bundles in the streaming assets folder and from
 * registered resources, and when they leave the registry. WriteBundle puts a zip where the
 * streaming kit looks for it, a kit loads it by name, and GetAtlas shows whether it is registered.
 * Both kits are reached through static members of TavroResourceManager, so loads and clears act on
 * shared state.
 */
using System.IO.Compression;
using System.Text;
using Tavro.ResourceManager;

namespace Noren.Framework.Tests.Atlases;

public sealed class AtlasLoadingTests : TestApp
{
    private static readonly string Folder = Directory.CreateDirectory(Path.Combine(Application.StreamingAssetsFolder, "Android")).FullName;

    private static LoadStreamingAssetKit Bundles => TavroResourceManager.StreamingAssetKit;

    [Fact]
    public void Bundle_becomes_one_atlas_for_all_who_wait_and_leaves_the_registry_when_cleared()
    {
        var bowl = new Template("Bowl", _ => { });
        Resources.Register("templates/bowl", bowl);
        var egg = new Texture(2, 2).EncodePng();
        // Entries sit in a folder named after the bundle and are looked up by file name without
        // extension. The link entry holds a resource path, and its template is found by the
        // template's own name, Bowl, not by the entry's name, a.
        WriteBundle("menu", ("menu/egg.png", egg), ("menu/today.txt", Text("miso")), ("menu/a.link", Text("templates/bowl")));

        // Both loads start before either is awaited, so the second has to join the first for the
        // atlases to be the same object.
        var (first, second) = (Bundles.LoadAtlasAsync("menu"), Bundles.LoadAtlasAsync("menu"));
        var atlas = Await(first)!;

        Assert.Same(atlas, Await(second));
        Assert.Equal((2, "miso", ""), (atlas.GetSprite("egg")!.Texture.Width, atlas.GetText("today"), atlas.GetText("never")));
        Assert.Same(bowl, atlas.GetTemplate("Bowl"));

        Bundles.ClearAll();
        Assert.Null(TavroResourceManager.GetAtlas("menu"));
    }

    [Theory]
    [InlineData("absent", "Bundle null")]
    [InlineData("not-a-zip", "Bundle null")]
    [InlineData("bad-picture", "Bundle null")]
    [InlineData("no-atlas", "allData is null")]
    public void Unusable_bundle_gives_no_atlas_and_an_error(string name, string error)
    {
        File.WriteAllText(Path.Combine(Folder, "not-a-zip"), "rubbish");
        // Three bytes make no PNG, and one unreadable picture is enough to fail the whole bundle.
        WriteBundle("bad-picture", ("bad-picture/egg.png", [1, 2, 3]));
        // The zip is valid, but its folder does not match the bundle's name, so no atlas comes out
        // and the error differs.
        WriteBundle("no-atlas", ("other/today.txt", []));

        Assert.Null(Await(Bundles.LoadAtlasAsync(name)));
        ExpectError(error);
    }

    [Fact]
    public void Clearing_everything_spares_the_pinned_atlas()
    {
        WriteBundle("pinned", ("pinned/today.txt", []));
        Resources.Register("built-in", new TavroAtlas());
        var manager = new SceneObject("Resources").Add<TavroResourceManager>();
        manager.StartRoutine(Bundles.LoadAtlasConroutine("pinned"));
        // The first argument is the resource path, the second the key under which the atlas is
        // registered.
        manager.StartRoutine(TavroResourceManager.ResourceKit.LoadAtlasConroutine("built-in", "loose"));
        Step(3);
        Assert.NotNull(TavroResourceManager.GetAtlas("loose"));

        TavroResourceManager.AddNerverUnloadAtlas("pinned");
        manager.ClearAll();
        Assert.NotNull(TavroResourceManager.GetAtlas("pinned"));
        Assert.Null(TavroResourceManager.GetAtlas("loose"));
    }

    [Fact]
    public void Resource_that_is_no_atlas_gives_none_after_one_shared_load()
    {
        Resources.Register("notes", new TextAsset("notes", ""));
        var kit = TavroResourceManager.ResourceKit;

        Assert.All(Await(Task.WhenAll(kit.LoadAtlasAsync("notes", "key"), kit.LoadAtlasAsync("notes", "key"))), Assert.Null);
        // A single log entry proves that the two callers shared one load, even though its result
        // was no atlas.
        Assert.Single(Logged, entry => entry.Text == "load resource notes");
    }

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    private static void WriteBundle(string name, params (string Name, byte[] Bytes)[] entries)
    {
        using var zip = new ZipArchive(File.Create(Path.Combine(Folder, name)), ZipArchiveMode.Create);
        foreach (var entry in entries)
        {
            // Disposed at the end of each pass, because a zip being created allows one open entry
            // at a time. The archive itself is complete only once the method returns.
            using var stream = zip.CreateEntry(entry.Name).Open();
            stream.Write(entry.Bytes);
        }
    }
}
