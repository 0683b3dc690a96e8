/*
 * Keeps a short queue of mixed sound ahead of the device. The constructor starts the thread, Run
 * opens the device and context, and Stream refills played buffers until Dispose raises the closing
 * flag. The mixer is called on the sound thread, so what it shares with the game is reached from
 * two threads.
 */
using Noren.Desktop.Native;

namespace Noren.Desktop.Sound;

/// <summary>Streams the mix to the sound device from a thread of its own, so that a long frame does not make the music stutter.</summary>
internal sealed class Speaker : IDisposable
{
    public const string NoDevice = "No sound device was found, so the game is silent.";

    // Five buffers of 10 ms: too short a delay to notice after a click, and long enough to ride out a garbage collection.
    private const int BufferCount = 5;
    /// <summary>
    /// Counts both channels: at 48000 Hz in stereo, 480 × 2 = 960. Stereo16 in Queue relies on
    /// there being two channels.
    /// </summary>
    private const int BufferSamples = AudioClip.SampleRate / 100 * AudioClip.Channels;
    private const uint PollMilliseconds = 5;

    private readonly Mixer _mixer;
    private readonly Application _app;
    private readonly Thread _thread;
    /// <summary>
    /// Reused for each buffer and touched by the sound thread alone.
    /// </summary>
    private readonly short[] _samples = new short[BufferSamples];
    /// <summary>
    /// Volatile, so that the loop in Stream sees the write from the disposing thread.
    /// </summary>
    private volatile bool _isClosing;

    public Speaker(Mixer mixer, Application app)
    {
        (_mixer, _app) = (mixer, app);
        // Must come before the thread loads OpenAL, which reads the variable as it starts. A level
        // the player has set is kept.
        Sdl.SetEnvironmentVariable("ALSOFT_LOGLEVEL", "0", overwrite: 0);
        _thread = new Thread(Run) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _thread.Start();
    }

    public void Dispose()
    {
        _isClosing = true;
        // The loop normally sees the flag within a few milliseconds. The limit keeps a hanging
        // driver from holding up the exit, and a background thread does not keep the process
        // alive.
        _thread.Join(TimeSpan.FromSeconds(1));
    }

    private void Run()
    {
        var device = OpenDevice();
        var context = device == 0 ? 0 : OpenAl.CreateContext(device, 0);
        // Reached without a device as well as without a context. The thread then ends, and Dispose
        // has nothing to wait for.
        if (context == 0)
        {
            Log.Warning(NoDevice);
            return;
        }

        OpenAl.MakeContextCurrent(context);
        Stream();
        // A context has to be released before it is destroyed, and destroyed before its device is
        // closed.
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    /// <summary>
    /// A missing OpenAL library shows up at this first call and counts as having no device.
    /// </summary>
    private static nint OpenDevice()
    {
        try
        {
            Alsa.Hush();
            return OpenAl.OpenDevice(0);
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }

    private void Stream()
    {
        OpenAl.GenSources(1, out var source);
        OpenAl.SetSource(source, OpenAl.DirectChannels, 1);
        // Queues all five buffers, 50 ms of sound, before playback starts.
        for (var i = 0; i < BufferCount; i++)
        {
            OpenAl.GenBuffers(1, out var buffer);
            Queue(source, buffer);
        }

        while (!_isClosing)
        {
            OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var played);
            for (; played > 0; played--)
            {
                // Played buffers come back oldest first and go to the end of the queue with new
                // sound, so the same five circulate.
                OpenAl.UnqueueBuffers(source, 1, out var buffer);
                Queue(source, buffer);
            }

            // A source that has run dry stops by itself.
            OpenAl.GetSource(source, OpenAl.SourceState, out var state);
            // Also starts the source the first time round.
            if (state != OpenAl.Playing)
                OpenAl.Play(source);
            Sdl.Delay(PollMilliseconds);
        }
    }

    private void Queue(uint source, uint buffer)
    {
        // Silence keeps the source running through a pause, while the mixer is not asked for more.
        if (_app.IsPaused)
            Array.Clear(_samples);
        else
            _mixer.Mix(_samples);
        OpenAl.BufferData(buffer, OpenAl.Stereo16, _samples, _samples.Length * sizeof(short), AudioClip.SampleRate);
        OpenAl.QueueBuffers(source, 1, buffer);
    }
}
