using System.Runtime.InteropServices;

namespace Noren.Desktop.Drawing;

/// <summary>
/// Unpacks and lays out the baked pictures that a frame brings onto the sheet on other cores, while the frame goes on, so that a
/// screen full of new pictures (the first of all, above all) costs the time of its largest picture rather than of all of them.
/// </summary>
internal sealed unsafe class Unpacker
{
    // Enough for a whole new scene at once; beyond it, pictures are unpacked one by one as they are uploaded.
    private const long Budget = 256L << 20;

    private readonly Dictionary<Texture, Job> _jobs = [];

    /// <summary>Begins on each of the pictures that is still packed.</summary>
    public void Start(List<Texture> pictures)
    {
        var bytes = 0L;
        foreach (var picture in pictures)
        {
            if (!picture.IsPacked || _jobs.ContainsKey(picture))
                continue;

            if ((bytes += 2L * picture.ByteCount) > Budget)
                break;

            var job = new Job(picture);
            _jobs.Add(picture, job);
            ThreadPool.UnsafeQueueUserWorkItem(static job => job.Run(), job, preferLocal: false);
        }
    }

    /// <summary>The picture's levels as <see cref="Sheet.Lay(ReadOnlySpan{uint}, int, int)"/> gives them, if they were made ahead.</summary>
    public uint[]? Take(Texture picture)
    {
        if (!_jobs.Remove(picture, out var job))
            return null;

        job.Done.Wait();
        job.Done.Dispose();
        return job.Levels;
    }

    /// <summary>Lets go of whatever the frame did not upload after all.</summary>
    public void Forget()
    {
        if (_jobs.Count == 0)
            return;

        foreach (var job in _jobs.Values)
        {
            job.Done.Wait();
            job.Done.Dispose();
        }

        _jobs.Clear();
    }

    private sealed class Job(Texture picture)
    {
        public ManualResetEventSlim Done { get; } = new();

        public uint[]? Levels { get; private set; }

        public void Run()
        {
            var scratch = NativeMemory.Alloc((nuint)picture.ByteCount);
            try
            {
                var pixels = picture.PeekPixels(new Span<byte>(scratch, picture.ByteCount));
                Levels = Sheet.Lay(MemoryMarshal.Cast<byte, uint>(pixels), picture.Width, picture.Height);
            }
            catch (Exception)
            {
                // The upload unpacks it again on the main thread, where a fault is reported as any other.
                Levels = null;
            }
            finally
            {
                NativeMemory.Free(scratch);
                Done.Set();
            }
        }
    }
}
