namespace Noren.Engine.Storage;

public sealed class Disk : IDisk
{
    public byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public void WriteThrough(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string path, string newPath) => File.Move(path, newPath);

    public void Replace(string source, string target, string backup) => File.Replace(source, target, backup, ignoreMetadataErrors: true);

    public bool Exists(string path) => Path.Exists(path);

    /// <summary>Whether an exception is the file system saying no (full, read-only, locked) rather than a bug.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
