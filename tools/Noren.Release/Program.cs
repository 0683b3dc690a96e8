/*
 * Runs the pack, unpack or check command that the arguments match by count and first word. The
 * exit code is 0 for success, 1 for problems found or a caught file error, and 2 for unmatched
 * arguments; messages go to standard error.
 */
using Noren.Release;

try
{
    switch (args)
    {
        case ["pack", var folder, var archive]:
            Archive.Pack(folder, archive);
            return 0;
        case ["unpack", var archive, var folder]:
            Archive.Unpack(archive, folder);
            return 0;
        case ["check", var archive, var version]:
            var problems = Unpacked.Check(archive, version);
            foreach (var problem in problems)
                Console.Error.WriteLine($"{archive}: {problem}");
            return problems.Count == 0 ? 0 : 1;
        default:
            Console.Error.WriteLine("Usage: Noren.Release pack FOLDER ARCHIVE | unpack ARCHIVE FOLDER | check ARCHIVE VERSION");
            return 2;
    }
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
