/*
 * Bakes the drawings under Art and the recipes under Sounds in parallel, then assembles the
 * results one by one into atlases, .pcm files and a source file of handles. Bake answers from the
 * cache if it can, and Report turns a failure in its work into an error line while the other
 * sources go on. The deletions come last, because both folders learn which names are in use from
 * the reads and writes before them.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using Noren.Baker.Art;
using Noren.Baker.Sound;

namespace Noren.Baker;

/// <summary>Turns a folder of drawings and recipes into atlases, samples and their handles, redoing only what changed.</summary>
public sealed class Bakery(string sourceFolder, string bakedFolder)
{
    /// <summary>
    /// Part of every cache key, so that a baker built from changed code does not pick up results of
    /// the old one.
    /// </summary>
    private static readonly string BakerVersion = typeof(Bakery).Module.ModuleVersionId.ToString("N")[..8];

    private readonly BakedFolder _cache = new(Path.Combine(bakedFolder, "cache"));
    private readonly BakedFolder _output = new(Path.Combine(bakedFolder, "out"));
    private readonly ConcurrentBag<string> _errors = [];

    /// <returns>The errors, in the form that build tools and editors link to their file and line.</returns>
    public IReadOnlyList<string> Run()
    {
        var drawings = Sources("Art", "*.svg");
        var recipes = Sources("Sounds", "*.sound");
        var baked = new ConcurrentDictionary<string, byte[]>();
        // Sources are handed out singly, so no worker holds a batch while others idle. Each path
        // gets an entry, an empty one if its work fails, so the lookups below find it.
        Parallel.ForEach(
            Partitioner.Create(recipes.Concat(drawings), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            path => baked[path] = Bake(path));

        var handles = new Handles();
        // Only the nearest folder's name counts: a/ui and b/ui go into one atlas.
        foreach (var group in drawings.GroupBy(path => Path.GetFileName(Path.GetDirectoryName(path))!))
        {
            _output.Write($"{group.Key}.atlas", [.. group.SelectMany(path => baked[path])]);
            foreach (var path in group)
                Report(path, () => handles.AddSprites(group.Key, BakedSprite.ReadNames(baked[path])));
        }

        foreach (var path in recipes)
        {
            var name = Path.GetFileNameWithoutExtension(path);
            _output.Write($"{Handles.Identifier(name)}.pcm", baked[path]);
            Report(path, () => handles.AddSound(name));
        }

        _output.Write("Handles.g.cs", Encoding.UTF8.GetBytes(handles.ToSource()));
        _output.DeleteUnused();
        _cache.DeleteUnused();
        return [.. _errors.Order()];
    }

    private string[] Sources(string folder, string pattern)
    {
        folder = Path.Combine(sourceFolder, folder);
        // The ordinal order fixes the order inside atlases and handles, whatever order the file
        // system lists.
        return Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    private byte[] Bake(string path)
    {
        var text = File.ReadAllText(path);
        var name = Path.GetFileNameWithoutExtension(path);
        var key = $"{name}.{BakerVersion}.{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 8)}";
        if (_cache.Read(key) is { } cached)
            return cached;

        // Stays empty on failure, and the cache is written only after success, so a broken source
        // is tried and reported again on the next run.
        byte[] baked = [];
        Report(path, () =>
        {
            baked = Path.GetExtension(path) == ".svg"
                ? BakedSprite.Write(new Drawing(name, text).Bake())
                : Studio.Record(RecipeParser.Parse(text));
            _cache.Write(key, baked);
        });
        return baked;
    }

    private void Report(string path, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            var line = error switch { SourceException source => source.Line, XmlException xml => xml.LineNumber, _ => 1 };
            _errors.Add($"{path}({line}): error BAKE: {error.Message}");
        }
    }
}
