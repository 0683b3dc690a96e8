/*
 * Checks saving, finding and clearing text files in a folder below DataFolder, including one
 * nested two levels down.
 */
using Tavro.ResourceManager;
using Tavro.Utils;

namespace Noren.Framework.Tests.Files;

public sealed class FileUtilityTests : TestApp
{
    [Fact]
    public void Saved_text_is_found_at_any_depth_and_goes_only_with_the_whole_folder()
    {
        var folder = Path.Combine(DataFolder, "notes");
        var (top, deep) = (Path.Combine(folder, "top.txt"), Path.Combine(folder, "a", "b", "deep.txt"));
        // Clearing a folder and then searching it gives null for a missing file, not an exception.
        FileIOUtils.ClearDirectory(folder);
        Assert.Null(FileIOUtils.FindFileInDirectory(folder, "*.txt", "deep.txt"));

        Directory.CreateDirectory(Path.GetDirectoryName(deep)!);
        FileSaving.Save(top, "暖簾");
        FileSaving.Save(deep, "暖簾");
        // FF FE is the byte order mark of little-endian UTF-16.
        Assert.Equal([0xFF, 0xFE], File.ReadAllBytes(top)[..2]);

        FileIOUtils.ClearFileInTopDirectory(folder);
        Assert.Null(FileSaving.Load(top));
        Assert.Equal("暖簾", FileSaving.Load(FileIOUtils.FindFileInDirectory(folder, "*.txt", "deep.txt")!));

        FileIOUtils.ClearDirectory(folder);
        // Listing would throw if the folder were gone, so clearing must leave it in place, empty.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }
}
