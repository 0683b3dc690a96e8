namespace Noren.Engine.Audio;

/// <summary>
/// Plays clips through the <see cref="Mixer"/>, if the host has installed one. It keeps its own time, so the game behaves the same
/// without a sound device. A loop ends with its source; other sounds ring out, so that a closing panel does not cut off its chime.
/// </summary>
public sealed class AudioSource : Component
{
    private double _clipEnd;
    private double _oneShotsEnd;
    private double? _pausedAt;

    static AudioSource() => RunState.OnReset(() => Started = null);

    /// <summary>Raised for every clip that any source starts.</summary>
    public static event Action<AudioSource, AudioClip>? Started;

    [field: Designer]
    public AudioClip? Clip { get; set; }

    [field: Designer]
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    [field: Designer]
    public bool Mute { get; set; }

    /// <summary>Counts from the next <see cref="Play"/>.</summary>
    [field: Designer]
    public bool Loop { get; set; }

    /// <summary>Plays the clip whenever the source is enabled.</summary>
    [field: Designer]
    public bool PlayOnStart { get; set; }

    /// <summary>When too much plays at once, sounds with higher numbers give way first.</summary>
    [field: Designer]
    public int Priority { get; set; } = 128;

    /// <summary>From 0, heard alike everywhere, to 1, fading linearly between the two distances from the camera.</summary>
    [field: Designer]
    public float SpatialBlend { get; set; }

    [field: Designer]
    public float MinDistance { get; set; } = 1;

    [field: Designer]
    public float MaxDistance { get; set; } = 50;

    public bool IsPlaying => !IsPaused && Time.Unscaled < Math.Max(_clipEnd, _oneShotsEnd);

    public bool IsPaused => _pausedAt is not null;

    internal float Gain => Mute ? 0 : Volume * Nearness;

    private float Nearness { get; set; } = 1;

    private bool IsLooping => double.IsInfinity(_clipEnd);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is null || IsDestroyed || (Loop && !SceneObject.ActiveInHierarchy))
            return;

        Services.Find<Mixer>()?.Stop(this, oneShotsToo: false);
        Start(Clip, 1, Loop ? Playback.Loop : Playback.Once);
        _clipEnd = Loop ? double.PositiveInfinity : Time.Unscaled + Clip.Length;
    }

    /// <summary>Layers a clip over whatever is playing, at this share of the source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is null || IsDestroyed)
            return;

        Start(clip, volume, Playback.OneShot);
        _oneShotsEnd = Math.Max(_oneShotsEnd, Time.Unscaled + clip.Length);
    }

    public void Stop()
    {
        Services.Find<Mixer>()?.Stop(this, oneShotsToo: true);
        (_clipEnd, _oneShotsEnd, _pausedAt) = (0, 0, null);
    }

    public void Pause() => _pausedAt ??= Time.Unscaled;

    public void UnPause()
    {
        var pause = Time.Unscaled - _pausedAt ?? 0;
        (_clipEnd, _oneShotsEnd, _pausedAt) = (_clipEnd + pause, _oneShotsEnd + pause, null);
    }

    protected override void OnEnabled()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnLateFrame() => MeasureNearness();

    protected override void OnDisabled()
    {
        if (IsLooping || IsPaused)
            Stop();
    }

    protected override void OnDestroyed() => OnDisabled();

    private void Start(AudioClip clip, float volume, Playback playback)
    {
        UnPause();
        MeasureNearness();
        Services.Find<Mixer>()?.Start(this, clip, volume, playback);
        Started?.Invoke(this, clip);
    }

    private void MeasureNearness() => Nearness = SpatialBlend > 0 && Camera.Main is { } camera
        ? 1 - (SpatialBlend * Maths.InverseLerp(MinDistance, MaxDistance, Vector2.Distance(camera.Transform.Position, Transform.Position)))
        : 1;
}
