namespace Zenfo.Audio;

public sealed partial class AudioManager
{
    public const float DEFAULT_DEBOUNCE_TIME = 0.1f;

    private const float RandomLoopInterval = 0.5f;

    private readonly Dictionary<string, double> _lastPlayedTimes = [];
    private double _timerSFX;

    public void PlaySFX(string? audioName, bool playTwice = false, float time = 0)
    {
        if (IsMuteSfx || string.IsNullOrEmpty(audioName))
            return;

        if (GetAudioData(audioName) is not { } entry)
        {
            Log.Info("Sound name " + audioName + " not found!");
            return;
        }

        // The source already carries the entry's volume.
        SourceOf(entry).PlayOneShot(entry.audioClip);
        if (playTwice)
            PlaySoundAfterTime(audioName, time);
    }

    /// <summary>For sounds that gameplay asks for many times a frame: each name plays at most once per debounce time.</summary>
    public void PlaySFXDebounced(string? audioName, float debounceTime = DEFAULT_DEBOUNCE_TIME)
    {
        if (IsMuteSfx || string.IsNullOrEmpty(audioName))
            return;
        if (_lastPlayedTimes.TryGetValue(audioName, out var last) && Time.Now - last < debounceTime)
            return;

        _lastPlayedTimes[audioName] = Time.Now;
        PlaySFX(audioName);
    }

    public void PlaySoundAfterTime(string audioName, float time) => StartRoutine(PlayLater(audioName, time));

    /// <summary>Plays the sound whose name ends in a number drawn from 1 to <paramref name="numberList"/>.</summary>
    public void PlaySFXRandom(string soundName, int numberList) => PlaySFX(soundName + Chance.Range(1, numberList + 1));

    public void PlaySFXRandomLoop(string soundName, int numberList)
    {
        if (CanPlaySFX())
            PlaySFXRandom(soundName, numberList);
    }

    /// <summary>True at most twice a second.</summary>
    public bool CanPlaySFX()
    {
        if (Time.Now <= _timerSFX + RandomLoopInterval)
            return false;

        _timerSFX = Time.Now;
        return true;
    }

    /// <summary>Plays through a source of the caller's, which takes the entry's settings if it has no clip yet.</summary>
    public void PlaySoundFromSource(string? audioName, AudioSource? audioSource, bool isChangeSound = false)
    {
        if (IsMuteSfx || string.IsNullOrEmpty(audioName) || !audioSource.IsAlive())
            return;

        if (audioSource.Clip is null || isChangeSound)
        {
            if (FindOrLog(audioName) is not { } entry)
                return;
            if (audioSource.Clip is null)
                Adopt(entry, audioSource);
        }

        audioSource.PlayOneShot(audioSource.Clip);
    }

    private static void Adopt(AudioData entry, AudioSource source)
    {
        (source.Clip, source.Volume, source.Priority) = (entry.audioClip, entry.volume, entry.priority);
        (source.PlayOnStart, source.SpatialBlend) = (entry.playOnStart, entry.spatialBlend);
        (source.MinDistance, source.MaxDistance) = (1, 50);
    }

    private IEnumerator<Wait> PlayLater(string audioName, float seconds)
    {
        yield return Wait.Seconds(seconds);
        PlaySFX(audioName);
    }
}
