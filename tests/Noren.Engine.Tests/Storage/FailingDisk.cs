/*
 * Passes each operation to a real Disk by way of Working, which counts the calls, reads and Exists
 * included, and throws at number failAt. Just that one operation fails, so a later attempt on the
 * same instance gets through.
 */
using Noren.Engine.Storage;

namespace Noren.Engine.Tests.Storage;

/// <summary>The real disk, except that operation number <paramref name="failAt"/> fails; a write does so half-way through.</summary>
internal sealed class FailingDisk(int failAt) : IDisk
{
    private readonly Disk _real = new();
    private int _operations;

    /// <summary>
    /// Stays true from operation failAt on; false means the run needed fewer operations than that.
    /// </summary>
    public bool HasFailed => _operations >= failAt;

    public byte[]? Read(string path) => Working().Read(path);

    public void WriteThrough(string path, byte[] bytes)
    {
        // This half is written without being counted, so a throw below leaves a torn file: of 5
        // bytes, 2.
        _real.WriteThrough(path, bytes[..(bytes.Length / 2)]);
        Working().WriteThrough(path, bytes);
    }

    public void Rename(string path, string newPath) => Working().Rename(path, newPath);

    public void Replace(string source, string target, string backup) => Working().Replace(source, target, backup);

    public bool Exists(string path) => Working().Exists(path);

    private Disk Working() => ++_operations == failAt ? throw new IOException("No space left on device") : _real;
}
