/*
 * Saves and loads whole text files.
 */
using System.Text;

namespace Tavro.ResourceManager;

public static class FileSaving
{
    /// <summary>
    /// This encoding writes a byte order mark, by which ReadAllText in Load recognises UTF-16.
    /// </summary>
    public static void Save(string path, string txt) => File.WriteAllText(path, txt, Encoding.Unicode);

    public static string? Load(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
}
