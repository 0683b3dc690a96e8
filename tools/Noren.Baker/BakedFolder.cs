namespace Noren.Baker;

/// <summary>A folder whose files keep their time stamps while their contents stay the same, so that nothing recompiles in vain.</summary>
internal sealed class BakedFolder(string path)
{
    private readonly DirectoryInfo _folder = Directory.CreateDirectory(path);
    private readonly HashSet<string> _used = new(StringComparer.Ordinal);

    public byte[]? Read(string name)
    {
        var file = Path.Combine(_folder.FullName, name);
        lock (_used)
        {
            _used.Add(name);
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
    }

    public void Write(string name, byte[] contents)
    {
        if (Read(name) is { } old && old.AsSpan().SequenceEqual(contents))
            return;

        // A cancelled build must not leave half a file for the next one to trust.
        var draft = Path.Combine(_folder.FullName, Path.GetRandomFileName());
        File.WriteAllBytes(draft, contents);
        lock (_used)
            File.Move(draft, Path.Combine(_folder.FullName, name), overwrite: true);
    }

    public void DeleteUnused()
    {
        foreach (var file in _folder.GetFiles().Where(file => !_used.Contains(file.Name)))
            file.Delete();
    }
}
