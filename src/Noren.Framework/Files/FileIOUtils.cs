/*
 * Empties folders and searches them for a file by name.
 */
namespace Tavro.Utils;

/// <summary>A folder that does not exist counts as an empty one.</summary>
public static class FileIOUtils
{
    public static void ClearDirectory(string path)
    {
        if (!Directory.Exists(path))
            return;

        // Files directly inside go first, then each subfolder with its contents; the folder itself
        // stays.
        ClearFileInTopDirectory(path);
        foreach (var folder in Directory.GetDirectories(path))
            Directory.Delete(folder, recursive: true);
    }

    public static void ClearFileInTopDirectory(string path)
    {
        if (!Directory.Exists(path))
            return;

        foreach (var file in Directory.GetFiles(path))
            File.Delete(file);
    }

    /// <summary>
    /// The pattern narrows the walk through all subfolders, then the name must match exactly, case
    /// included. Null means no match or no folder.
    /// </summary>
    public static string? FindFileInDirectory(string path, string searchPattern, string fileName) => Directory.Exists(path)
        ? Directory.EnumerateFiles(path, searchPattern, SearchOption.AllDirectories).FirstOrDefault(f => Path.GetFileName(f) == fileName)
        : null;
}
