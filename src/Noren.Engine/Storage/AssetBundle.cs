using System.IO.Compression;

namespace Noren.Engine.Storage;

/// <summary>
/// Assets from a zip file, each named after its entry: pictures become sprites, and anything else a text. Templates and data
/// assets are code, so a ".link" entry stands for one by holding its path among the built-in resources.
/// </summary>
public sealed class AssetBundle
{
    private readonly List<(string Entry, string Name, Asset Asset)> _contents = [];

    /// <summary>Completes in the next frame; with null, and a line in the log, for a missing or corrupt file.</summary>
    public static async Task<AssetBundle?> LoadAsync(string path)
    {
        await Wait.NextFrame;
        try
        {
            using var zip = ZipFile.OpenRead(path);
            var bundle = new AssetBundle();
            foreach (var entry in zip.Entries.Where(entry => entry.Name.Length > 0))
            {
                var name = Path.GetFileNameWithoutExtension(entry.Name);
                bundle._contents.Add((entry.FullName, name, Read(entry, name)));
            }

            return bundle;
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentException || Disk.IsFailure(exception))
        {
            Log.Warning($"The bundle {path} cannot be read: {exception.Message}");
            return null;
        }
    }

    public T? Load<T>(string name) where T : Asset => _contents.Find(item => item.Name == name && item.Asset is T).Asset as T;

    /// <summary>Everything in one folder of the file, at any depth.</summary>
    public List<Asset> LoadAll(string folder) =>
        [.. _contents.Where(item => item.Entry.StartsWith(folder + "/", StringComparison.Ordinal)).Select(item => item.Asset)];

    /// <summary>Lets go of the assets; each lives on for as long as something else refers to it.</summary>
    public void Unload() => _contents.Clear();

    private static Asset Read(ZipArchiveEntry entry, string name)
    {
        using var stream = entry.Open();
        var extension = Path.GetExtension(entry.Name).ToLowerInvariant();
        if (extension is ".png" or ".jpg")
        {
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return new Sprite(Texture.DecodePng(bytes.ToArray()), new Vector2(0.5f)) { Name = name };
        }

        var text = new StreamReader(stream).ReadToEnd();
        return extension == ".link"
            ? Resources.Load<Asset>(text.Trim()) ?? throw new InvalidDataException($"{entry.FullName} names no built-in resource.")
            : new TextAsset(name, text);
    }
}
