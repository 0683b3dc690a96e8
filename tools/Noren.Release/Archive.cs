/*
 * Packs a folder into an archive and unpacks it again, choosing between tar.gz and zip by the
 * archive's name alone. Pack and Unpack must therefore see the same ending.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Noren.Release;

/// <summary>A zip, or a tar.gz for Linux, whose one top entry is the packed folder. Both keep the executables' mode.</summary>
public static class Archive
{
    public static void Pack(string folder, string archive)
    {
        // Creating a zip fails if the file exists; deleting a missing file does nothing.
        File.Delete(archive);
        // The folder's last name becomes the top entry, so "." must first become a real name.
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (IsTar(archive))
        {
            using var file = File.Create(archive);
            using var zipped = new GZipStream(file, CompressionLevel.Optimal);
            TarFile.CreateFromDirectory(folder, zipped, includeBaseDirectory: true);
        }
        else
        {
            ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
        }
    }

    public static void Unpack(string archive, string folder)
    {
        Directory.CreateDirectory(folder);
        if (IsTar(archive))
        {
            using var zipped = new GZipStream(File.OpenRead(archive), CompressionMode.Decompress);
            // A file that already exists makes extraction fail.
            TarFile.ExtractToDirectory(zipped, folder, overwriteFiles: false);
        }
        else
        {
            ZipFile.ExtractToDirectory(archive, folder);
        }
    }

    private static bool IsTar(string archive) => archive.EndsWith(".tar.gz", StringComparison.Ordinal);
}
