/*
 * Follows log lines into the file of one LogFile: they are held back until an error or Dispose
 * writes them, and lines logged after Dispose do not arrive. Written reads the file back and keeps
 * this test's lines by their mark.
 */
using Noren.Engine.Hosting;

namespace Noren.Engine.Tests.Hosting;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("noren-log").FullName;

    // Other tests may log at the same time, so only this test's lines are compared.
    private readonly string _mark = Guid.NewGuid().ToString("N");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Lines_wait_for_the_file_in_order_and_an_error_or_the_end_writes_them()
    {
        var file = new LogFile(_folder);
        Log.Info($"{_mark} one");
        Log.Warning($"{_mark} two");
        // Not even the folder exists while there are just an info and a warning.
        Assert.False(Directory.Exists(LogFile.FolderIn(_folder)));

        Log.Error($"{_mark} three");
        Assert.Equal(["[INF] one", "[WRN] two", "[ERR] three"], Written());

        Log.Info($"{_mark} four");
        file.Dispose();
        Log.Info($"{_mark} after the end");
        Assert.Equal(["[INF] one", "[WRN] two", "[ERR] three", "[INF] four"], Written());
        Assert.StartsWith("Noren ", File.ReadLines(LogPath()).First().Split("] ")[1]);
    }

    private string LogPath() => Directory.GetFiles(LogFile.FolderIn(_folder)).Single();

    private List<string> Written()
    {
        // The log may still be open for writing, so the reader has to share write access or
        // opening could fail.
        using var reader = new StreamReader(new FileStream(LogPath(), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // Cuts the 24 characters that stand before the level tag, then the mark.
        return [.. reader.ReadToEnd().Split('\n').Where(line => line.Contains(_mark)).Select(line => line[24..].Replace($"{_mark} ", "").TrimEnd())];
    }
}
