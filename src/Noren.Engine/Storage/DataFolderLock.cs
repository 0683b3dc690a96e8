namespace Noren.Engine.Storage;

/// <summary>Keeps a second copy of the game from overwriting this one's saves. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <param name="folder">Created when it is not there yet.</param>
    /// <param name="problem">One line for the player when the result is null.</param>
    public static DataFolderLock? TryAcquire(string folder, out string problem)
    {
        var path = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);

            // Read access is enough to hold it, so the game still starts on a folder that has become read-only.
            var held = new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
            problem = "";
            return held;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            problem = exception is IOException && File.Exists(path)
                ? $"Noren is already running with the data folder {folder}. Close it first."
                : $"Noren cannot use the data folder {folder}: {exception.Message}";
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
