namespace Noren.Engine.Storage;

/// <summary>A file with a backup. Whatever fails, and whenever, the old content or the new is there to be read.</summary>
internal sealed class GuardedFile(string path, IDisk disk)
{
    private readonly HashSet<string> _stillToSetAside = [];

    public string Path { get; } = path;

    public string BackupPath { get; } = path + ".bak";

    /// <summary>What the file held when it was last known to be sound. Only this may become the backup.</summary>
    public byte[]? KnownGood { get; set; }

    public void Write(byte[] content)
    {
        var temporary = Path + ".tmp";
        disk.WriteThrough(temporary, content);

        foreach (var damaged in _stillToSetAside.ToArray())
            SetAside(damaged);

        var current = disk.Read(Path);
        if (current is not null && KnownGood is not null && current.AsSpan().SequenceEqual(KnownGood))
        {
            disk.Replace(temporary, Path, BackupPath);
        }
        else
        {
            if (current is not null)
                Log.Warning($"{Path} was changed by something else; it is kept as {SetAside(Path)}.");
            disk.Rename(temporary, Path);
        }

        KnownGood = content;
    }

    /// <summary>Moves a damaged copy out of harm's way. If that fails, nothing is written over it until it has succeeded.</summary>
    /// <returns>Where the copy is now.</returns>
    public string Keep(string damaged)
    {
        try
        {
            return SetAside(damaged);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            _stillToSetAside.Add(damaged);
            return damaged;
        }
    }

    private string SetAside(string damaged)
    {
        var kept = Path + ".damaged";
        for (var number = 2; disk.Exists(kept); number++)
            kept = $"{Path}.damaged-{number}";

        if (disk.Exists(damaged))
            disk.Rename(damaged, kept);
        _stillToSetAside.Remove(damaged);
        return kept;
    }
}
