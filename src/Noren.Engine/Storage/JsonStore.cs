using System.Text.Json;
using System.Text.Json.Nodes;

namespace Noren.Engine.Storage;

/// <summary>Typed values by key, cached in memory and stored on request as the top-level members of one JSON file.</summary>
/// <remarks>A copy that cannot be read is kept under another name, and the next best takes over: the file, its backup, nothing.</remarks>
public sealed class JsonStore
{
    private readonly IDisk _disk;
    private readonly GuardedFile _file;
    private readonly HashSet<string> _keysInUse = [];
    private readonly List<string> _keptDamaged = [];
    private Queue<string> _untriedCopies;
    private JsonObject _members = [];
    private string? _loadedCopy;

    public JsonStore(string path, IDisk disk)
    {
        _disk = disk;
        _file = new GuardedFile(path, disk);
        _untriedCopies = new([_file.Path, _file.BackupPath]);
        LoadNextCopy();
        ReportDamage();
    }

    public bool HasUnstoredChanges { get; private set; }

    /// <summary>A test or tool may install an <see cref="IDisk"/> service to stand between the game and its files.</summary>
    public static JsonStore InDataFolder(string fileName) =>
        new(Path.Combine(Application.DataFolder, fileName), Services.Find<IDisk>() ?? new Disk());

    public bool HasKey(string key) => _members[key] is not null;

    /// <summary>Reads a value whose type is certain: a file in which it has another type is a damaged file.</summary>
    public T? Load<T>(string key, T? fallback = default) => Load(key, fallback, upgrade: null);

    /// <summary>As <see cref="Load{T}(string, T)"/>, first bringing a stored object written by an earlier build up to date.</summary>
    public T? Load<T>(string key, T? fallback, Action<JsonObject>? upgrade)
    {
        T? value;
        while (!TryLoad(key, fallback, out value, upgrade))
        {
            if (_loadedCopy is null || _keysInUse.Contains(key))
                throw new InvalidCastException($"The stored value \"{key}\" is no {typeof(T).Name}.");
            AbandonLoadedCopy();
        }

        // What this run took from the abandoned copy must not be left without a file.
        if (ReportDamage() && _keysInUse.Count > 0)
            Store();
        _keysInUse.Add(key);
        return value;
    }

    /// <returns>False, with the fallback, when the key holds another type.</returns>
    public bool TryLoad<T>(string key, T? fallback, out T? value, Action<JsonObject>? upgrade = null)
    {
        try
        {
            value = _members[key] is { } node ? StoredJson.To<T>(Upgraded(node, upgrade)) : fallback;
            return true;
        }
        catch (JsonException)
        {
            value = fallback;
            return false;
        }
    }

    private static JsonNode Upgraded(JsonNode node, Action<JsonObject>? upgrade)
    {
        if (upgrade is null || node is not JsonObject stored)
            return node;

        var copy = (JsonObject)stored.DeepClone();
        upgrade(copy);
        return copy;
    }

    /// <summary>Caches the value as it is now; later changes to it need another call.</summary>
    public void Save<T>(string key, T value)
    {
        _members[key] = StoredJson.From(value);
        _keysInUse.Add(key);
        HasUnstoredChanges = true;
    }

    public void Delete(string key) => HasUnstoredChanges |= _members.Remove(key);

    public void Clear()
    {
        _members.Clear();
        HasUnstoredChanges = true;
    }

    /// <returns>False, after logging why, when the file could not be written. The old file is then still whole.</returns>
    public bool Store()
    {
        try
        {
            _file.Write(StoredJson.Write(_members));
            (_loadedCopy, _untriedCopies) = (_file.Path, new([_file.BackupPath]));
            HasUnstoredChanges = false;
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"Could not write {_file.Path}, and will try again at the next save: {exception.Message}");
            return false;
        }
    }

    private void AbandonLoadedCopy()
    {
        var abandoned = _members;
        _keptDamaged.Add(_file.Keep(_loadedCopy!));
        LoadNextCopy();
        foreach (var key in _keysInUse)
            _members[key] = abandoned[key]?.DeepClone();
    }

    private void LoadNextCopy()
    {
        _file.KnownGood = null;
        while (_untriedCopies.TryDequeue(out _loadedCopy))
        {
            if (Read(_loadedCopy) is not { } bytes)
                continue;

            if (StoredJson.Parse(bytes) is { } members)
            {
                _members = members;
                _file.KnownGood = bytes;
                return;
            }

            _keptDamaged.Add(_file.Keep(_loadedCopy));
        }

        _members = [];
    }

    private byte[]? Read(string path)
    {
        try
        {
            return _disk.Read(path);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // There, but of no more use than an empty file.
            return [];
        }
    }

    private bool ReportDamage()
    {
        if (_keptDamaged.Count == 0)
            return false;

        var outcome = _loadedCopy is null ? "there is no good backup, so it starts afresh" : "the backup was loaded";
        var line = $"{_file.Path} is damaged (kept as {string.Join(" and ", _keptDamaged.Select(Path.GetFileName))}); {outcome}.";
        _keptDamaged.Clear();
        Log.Warning(line);
        Console.Error.WriteLine(line);
        return true;
    }
}
