/*
 * Plays, pauses, ducks and fades music. Play, stop and pause act on the entry's source at once,
 * while the fades run as routines that move the volume frame by frame through Slide. LowerVolume
 * leaves a deadline in shared fields, and OnFrame calls ResetVol once it has passed. The flags
 * _fadeIn and _fadeOut let one fade of each kind run at a time.
 */
namespace Zenfo.Audio;

public sealed partial class AudioManager
{
    private const float LoweredShare = 1 / 3f;

    private readonly List<string> _lstIsPlayingMusic = [];
    /// <summary>
    /// Name of the lowered sound and the volume that ResetVol gives back to it.
    /// </summary>
    private string? _tmpName;
    private float _tmpVol;
    private bool _isLowered;
    /// <summary>
    /// A moment on the Time.Now clock, which OnFrame heeds only while _timerIsSet.
    /// </summary>
    private double _timeToReset;
    private bool _timerIsSet;
    private bool _fadeIn;
    private bool _fadeOut;
    private string _fadeInUsedString = "";
    private string _fadeOutUsedString = "";

    public IReadOnlyList<string> ListIsPlayingMusic => _lstIsPlayingMusic;

    /// <summary>Plays at the volume of its entry; <paramref name="volumDefault"/> is not used.</summary>
    public void PlayMusic(string? audioName, float volumDefault = 1)
    {
        // SourceOf makes the source if there is none yet, so even a first play can ask whether it
        // is playing.
        if (IsMuteMusic || string.IsNullOrEmpty(audioName) || FindOrLog(audioName) is not { } entry || SourceOf(entry).IsPlaying)
            return;

        SourceOf(entry).Play();
        _lstIsPlayingMusic.Add(audioName);
    }

    public void StopMusic(string audioName)
    {
        if (MusicSource(audioName) is not { } source)
            return;

        source.Stop();
        _lstIsPlayingMusic.Remove(audioName);
    }

    public void PauseMusic(string audioName) => MusicSource(audioName)?.Pause();

    public void UnPauseMusic(string audioName) => MusicSource(audioName)?.UnPause();

    /// <summary>Ducks one sound for a while. Only one is lowered at a time.</summary>
    public void LowerVolume(string audioName, float duration)
    {
        // A sound without a live source has no volume to lower.
        if (_isLowered || FindOrLog(audioName) is not { } entry || !entry.source.IsAlive())
            return;

        // An entry of volume 0.9 drops to 0.3, and ResetVol later sets it back to the 0.9 saved
        // from the entry.
        entry.source.Volume *= LoweredShare;
        (_tmpName, _tmpVol, _isLowered) = (audioName, entry.volume, true);
        (_timeToReset, _timerIsSet) = (Time.Now + duration, true);
    }

    public void ResetVol()
    {
        GetAudioData(_tmpName)?.source.OrNull()?.Volume = _tmpVol;
        _isLowered = false;
    }

    public void FadeIn(string audioName, float duration) => StartRoutine(FadingIn(audioName, duration));

    public void FadeOut(string audioName, float duration) => StartRoutine(FadingOut(audioName, duration));

    /// <summary>
    /// Null for an effect, an unknown name or a sound without a live source, which makes stopping
    /// and pausing those do nothing.
    /// </summary>
    private AudioSource? MusicSource(string audioName) =>
        FindOrLog(audioName) is { type: AudioType.BGM } entry ? entry.source.OrNull() : null;

    private IEnumerator<Wait> FadingIn(string audioName, float duration)
    {
        if (FindOrLog(audioName) is not { } entry || SourceOf(entry) is not { IsPlaying: false } source)
            yield break;

        // While another fade in holds the flag, this music starts at once without a fade.
        if (_fadeIn)
        {
            var name = SceneObject.Name;
            Log.Info($"Could not handle two fade ins at once: {name} , {_fadeInUsedString}! Played the music {name}");
            StopMusic(audioName);
            PlayMusic(audioName);
            yield break;
        }

        source.Volume = 0;
        source.Play();
        // Under mute the source runs on at volume 0, and the flag stays free for a later fade.
        if (IsMuteMusic)
            yield break;

        (_fadeIn, _fadeInUsedString) = (true, SceneObject.Name);
        // The speed is full volume per duration: with a duration of 2 seconds, an entry of volume
        // 0.5 arrives after about 1 second.
        yield return Wait.For(Slide(source, MathF.Min(entry.volume, 1), perSecond: 1 / duration));
        yield return Wait.Seconds(duration);
        _fadeIn = false;
    }

    private IEnumerator<Wait> FadingOut(string audioName, float duration)
    {
        if (FindOrLog(audioName) is not { } entry)
            yield break;

        // While another fade out holds the flag, this music stops at once.
        if (_fadeOut)
        {
            var name = SceneObject.Name;
            Log.Info($"Could not handle two fade outs at once : {name} , {_fadeOutUsedString}! Stopped the music {name}");
            StopMusic(audioName);
            yield break;
        }

        (_fadeOut, _fadeOutUsedString) = (true, SceneObject.Name);
        if (entry.source.OrNull() is { } source)
        {
            // The speed follows the present volume, so the slide takes the whole duration: 0.6
            // over 3 seconds falls by 0.2 a second.
            yield return Wait.For(Slide(source, 0, perSecond: source.Volume / duration));
            source.Stop();
        }

        yield return Wait.Seconds(duration);
        _fadeOut = false;
    }

    private static IEnumerator<Wait> Slide(AudioSource source, float target, float perSecond)
    {
        while (source.IsAlive() && source.Volume != target)
        {
            // A duration of 0 gives an infinite speed, which becomes a step of 1 and so crosses
            // the range from 0 to 1 in one frame.
            var step = float.IsFinite(perSecond) ? MathF.Abs(perSecond) * Time.Delta : 1;
            source.Volume = Maths.MoveTowards(source.Volume, target, step);
            yield return Wait.NextFrame;
        }
    }
}
