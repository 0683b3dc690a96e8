using Noren.Framework.Haptics;

namespace Noren.Content.LocalServices;

/// <summary>A desktop has no motor: this only remembers the latest requests.</summary>
public sealed class RecordedHaptics : IHaptics
{
    private const int Kept = 64;

    private readonly Queue<Request> _latest = new(Kept);

    public IReadOnlyCollection<Request> Latest => _latest;

    public void PlayPreset(HapticPreset preset) => Record(new Request(preset, default));

    public void PlayConstant(VibrateData pattern) => Record(new Request(null, pattern));

    public void PlayEmphasis(float amplitude, float frequency) => PlayConstant(new VibrateData(amplitude, frequency, Duration: 0));

    private void Record(Request request)
    {
        if (_latest.Count == Kept)
            _latest.Dequeue();
        _latest.Enqueue(request);
    }

    /// <summary>A preset, or else a pattern; an emphasis is a pattern without duration.</summary>
    public readonly record struct Request(HapticPreset? Preset, VibrateData Pattern);
}
