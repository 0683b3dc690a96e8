/*
 * Checks a release archive by unpacking it into a temporary folder and looking at what came out.
 * Check picks the Windows, Linux or Mac rules by the archive's name, and each set of rules returns
 * its problems as sentences, so an empty list means that the archive passed. A missing main file
 * ends a system's check early, while later faults are gathered together. The scratch folder lives
 * only as long as Check runs.
 */
using System.Xml.Linq;

namespace Noren.Release;

/// <summary>An archive unpacked into a scratch folder, and what a player of its system needs from it.</summary>
public static class Unpacked
{
    private const string Notices = "THIRD-PARTY-NOTICES.md";

    public static IReadOnlyList<string> Check(string archive, string version)
    {
        var name = Path.GetFileName(archive);
        var folder = Directory.CreateTempSubdirectory("noren-release-");
        try
        {
            Archive.Unpack(archive, folder.FullName);
            // A wrong name is noted but does not stop the check, so the contents are still
            // reported on.
            List<string> problems = name.Contains(version, StringComparison.Ordinal) ? [] : [$"The name does not hold the version {version}."];
            // Matches exactly one entry that is a directory; a lone file, an empty archive or two
            // folders end the check here.
            if (folder.GetFileSystemInfos() is not [DirectoryInfo top])
                return [.. problems, "The archive does not hold one folder."];

            // AddRange runs the lazy sequences to their end while the scratch folder still exists.
            // Returned unread, they would look for the notices after the deletion below.
            problems.AddRange(
                name.Contains("-windows-", StringComparison.Ordinal) ? Windows(top) :
                name.Contains("-macos-", StringComparison.Ordinal) ? Mac(top, version) :
                name.Contains("-linux-", StringComparison.Ordinal) ? Linux(top) :
                ["The name does not say which system it is for."]);
            return problems;
        }
        finally
        {
            // Runs on the early return and after an exception too.
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<string> Windows(DirectoryInfo top)
    {
        var program = Path.Combine(top.FullName, "noren.exe");
        if (!File.Exists(program))
            return ["There is no noren.exe."];

        return WindowsProgram.Problems(program).Concat(HasNotices(top.FullName));
    }

    private static IEnumerable<string> Linux(DirectoryInfo top)
    {
        var launcher = Path.Combine(top.FullName, "noren.desktop");
        if (!File.Exists(launcher))
            return ["There is no noren.desktop."];

        // Splits at the first equals sign only, so "Exec=noren --size=2" gives the key Exec and
        // the value "noren --size=2". Lines without the sign, such as group headings, are dropped.
        var entry = File.ReadAllLines(launcher).Where(line => line.Contains('=')).Select(line => line.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var problems = new List<string>();
        if (entry.GetValueOrDefault("Type") != "Application" || !entry.ContainsKey("Name"))
            problems.Add("The launcher is not that of an application with a name.");
        // Only the first word of Exec is the program: "noren --full" is looked up as "noren" in
        // the top folder.
        if (entry.GetValueOrDefault("Exec") is not { } exec || !IsProgram(Path.Combine(top.FullName, exec.Split(' ')[0])))
            problems.Add("The launcher's Exec names no program in the folder.");
        // Icon is written without an extension, so "noren" stands for noren.png.
        if (entry.GetValueOrDefault("Icon") is not { } icon || !IsPng(Path.Combine(top.FullName, icon + ".png")))
            problems.Add("The launcher's Icon names no PNG in the folder.");
        return problems.Concat(HasNotices(top.FullName));
    }

    private static IEnumerable<string> Mac(DirectoryInfo top, string version)
    {
        var contents = Path.Combine(top.FullName, "Contents");
        var list = Path.Combine(contents, "Info.plist");
        if (top.Name != "Noren.app" || !File.Exists(list))
            return ["The archive holds no Noren.app with an Info.plist."];

        // A property list puts each key and its value side by side as siblings, so the value is
        // the next element after the key.
        var keys = XDocument.Load(list).Root!.Element("dict")!.Elements("key")
            .ToDictionary(key => key.Value, key => (key.ElementsAfterSelf().First() as XElement).Value);
        var problems = new List<string>();
        // A missing key turns into the file name "?", so that it ends as a reported problem
        // instead of an exception.
        var program = Path.Combine(contents, "MacOS", keys.GetValueOrDefault("CFBundleExecutable", "?"));
        if (!IsProgram(program) || !File.Exists(Path.Combine(contents, "MacOS", "noren.dll")))
            problems.Add("CFBundleExecutable names no program in Contents/MacOS beside the game.");
        if (!IsIcns(Path.Combine(contents, "Resources", keys.GetValueOrDefault("CFBundleIconFile", "?"))))
            problems.Add("CFBundleIconFile names no icon in Contents/Resources.");
        if (string.IsNullOrEmpty(keys.GetValueOrDefault("CFBundleIdentifier")) || keys.GetValueOrDefault("CFBundlePackageType") != "APPL")
            problems.Add("The bundle has no identifier, or is not an application.");
        if (keys.GetValueOrDefault("CFBundleShortVersionString") != version || keys.GetValueOrDefault("CFBundleVersion") != version)
            problems.Add($"The bundle's version is not {version}.");
        // In a bundle the notices are expected beside the program, not in the top folder.
        return problems.Concat(HasNotices(Path.Combine(contents, "MacOS")));
    }

    private static IEnumerable<string> HasNotices(string folder)
    {
        if (!File.Exists(Path.Combine(folder, Notices)) || !Directory.Exists(Path.Combine(folder, "licences")))
            yield return $"The notices are missing: {Notices} and licences/.";
    }

    /// <summary>
    /// Windows has no Unix file mode to read, so there existence is enough; elsewhere the owner's
    /// execute bit must be set, which also tests that the archive kept it.
    /// </summary>
    private static bool IsProgram(string path) =>
        File.Exists(path) && (OperatingSystem.IsWindows() || File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserExecute));

    private static bool IsPng(string path) => File.Exists(path) && WindowsProgram.IsPng(File.ReadAllBytes(path));

    /// <summary>
    /// An icns file opens with its four-letter mark and its own total length, big-endian. Comparing
    /// that length with the bytes on disk catches a file cut short.
    /// </summary>
    private static bool IsIcns(string path) =>
        File.Exists(path) && File.ReadAllBytes(path) is var icns && icns.Length > 8 && icns.AsSpan(0, 4).SequenceEqual("icns"u8)
        && System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)) == icns.Length;
}
