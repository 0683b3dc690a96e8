namespace Noren.Engine.Storage;

/// <summary>The few file operations that storing needs, apart so that a test can fail each of them in turn.</summary>
public interface IDisk
{
    /// <returns>Null when there is no such file.</returns>
    byte[]? Read(string path);

    /// <summary>Returns only once the bytes are on the device.</summary>
    void WriteThrough(string path, byte[] bytes);

    /// <summary>Fails rather than overwrite.</summary>
    void Rename(string path, string newPath);

    /// <summary>Puts <paramref name="source"/> in the place of <paramref name="target"/> in one step, keeping the old target.</summary>
    void Replace(string source, string target, string backup);

    bool Exists(string path);
}
