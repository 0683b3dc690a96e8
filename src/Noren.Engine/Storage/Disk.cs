namespace Noren.Engine.Storage;

public sealed class Disk : IDisk
{
    public byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public void WriteThrough(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };

        // The preferences can hold a login, which is no business of the machine's other users.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var file = new FileStream(path, options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string path, string newPath) => File.Move(path, newPath);

    public void Replace(string source, string target, string backup) => File.Replace(source, target, backup, ignoreMetadataErrors: true);

    public bool Exists(string path) => Path.Exists(path);

    /// <summary>Whether an exception is the file system saying no (full, read-only, locked) rather than a bug.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
