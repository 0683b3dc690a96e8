/*
 * Gathers the entries of the sound databases into one list when created, and finds sounds there by
 * name. An entry gets its source, a component on this object, through SourceOf when it is first
 * needed. OnFrame ends a lowered volume when its time is up and regularly sweeps silent sources,
 * which SourceOf makes anew on demand. The mute switches are stored in Preferences, applied to
 * live sources and checked before later plays.
 */
using Noren.Engine.Storage;
using Zenfo.Utils;

namespace Zenfo.Audio;

/// <summary>Plays effects and music by name, on one source per sound, and keeps the two mute switches.</summary>
public sealed partial class AudioManager : ManualSingletonMono<AudioManager>
{
    public const string MUTE_MUSIC_KEY = "Zenfo_MuteMusic";
    public const string MUTE_SFX_KEY = "Zenfo_MuteSFX";

    private const float TIME_TO_CHECK_IDLE_AUDIO_SOURCE = 5;

    private readonly List<AudioData> _listAudioData = [];
    private float _timeToCheckIdleAudioSource;
    private bool _isMuteMusic;
    private bool _isMuteSfx;

    public bool IsMuteMusic => _isMuteMusic;

    public bool IsMuteSfx => _isMuteSfx;

    public bool IsMuteAudio(AudioType type) => type switch
    {
        AudioType.SFX => IsMuteSfx,
        AudioType.BGM => IsMuteMusic,
        _ => false,
    };

    /// <summary>
    /// The first entry with the name wins, so a second one of the same name cannot be reached
    /// through here.
    /// </summary>
    public AudioData? GetAudioData(string? audioName)
    {
        foreach (var entry in _listAudioData)
        {
            if (entry.audioName == audioName)
                return entry;
        }

        return null;
    }

    /// <summary>
    /// The new source is not recorded in the entry; SourceOf does that.
    /// </summary>
    public AudioSource CreateAudioSource(AudioData a)
    {
        // Configured only after it has woken, so that making a source never starts it.
        var source = SceneObject.Add<AudioSource>();
        (source.Clip, source.Volume, source.Priority) = (a.audioClip, a.volume, a.priority);
        (source.Loop, source.PlayOnStart) = (a.isLooping, a.playOnStart);
        return source;
    }

    public void MuteMusic(bool isMute = true)
    {
        _isMuteMusic = isMute;
        // Stored and saved at once, so the choice is there when OnCreated reads it in the next
        // run.
        StoreSwitch(MUTE_MUSIC_KEY, isMute);
        foreach (var source in SourcesOf(AudioType.BGM))
            (source.Volume, source.Mute) = (isMute ? 0 : 1, isMute);
    }

    public void MuteSfx(bool isMute = true)
    {
        _isMuteSfx = isMute;
        StoreSwitch(MUTE_SFX_KEY, isMute);
        foreach (var source in SourcesOf(AudioType.SFX))
            source.Mute = isMute;
    }

    protected override void OnCreated()
    {
        base.OnCreated();

        // A duplicate on its way out must not take over the entries' sources.
        if (Instance != this)
            return;

        // Only a stored 1 counts as muted.
        _isMuteMusic = Preferences.GetInt(MUTE_MUSIC_KEY) == 1;
        _isMuteSfx = Preferences.GetInt(MUTE_SFX_KEY) == 1;
        // Without the resource the list stays empty, and lookups by name then find nothing.
        _listAudioData.AddRange((AudioDataManager.Instance?.Database ?? []).SelectMany(sounds => sounds.Database));
        foreach (var entry in _listAudioData.Where(entry => entry.playOnStart))
        {
            var source = SourceOf(entry);
            // A muted sound is started all the same, only silently, so that lifting the mute lets
            // it be heard from where it has got to.
            source.Mute = IsMuteAudio(entry.type);
            source.Play();
        }
    }

    protected override void OnFrame()
    {
        // LowerVolume sets this timer. Clearing the flag keeps ResetVol from running again on each
        // later frame.
        if (_timerIsSet && Time.Now >= _timeToReset)
        {
            ResetVol();
            _timerIsSet = false;
        }

        _timeToCheckIdleAudioSource += Time.Delta;
        // Frame times add up to just over 5 seconds between sweeps.
        if (_timeToCheckIdleAudioSource > TIME_TO_CHECK_IDLE_AUDIO_SOURCE)
        {
            _timeToCheckIdleAudioSource = 0;
            SweepIdleSources();
        }
    }

    private static void StoreSwitch(string key, bool isMute)
    {
        Preferences.SetInt(key, isMute ? 1 : 0);
        Preferences.Save();
    }

    // At once rather than at the end of the frame, when the source may have been started again.
    private void SweepIdleSources()
    {
        // Runs backwards, so that removing a component does not shift those still to be visited.
        for (var i = SceneObject.Components.Count - 1; i >= 0; i--)
        {
            // A paused source is not playing either, but it must survive for UnPauseMusic to
            // resume it.
            if (SceneObject.Components[i] is AudioSource { IsPlaying: false, IsPaused: false } idle)
                idle.DestroyNow();
        }
    }

    /// <summary>
    /// OrNull turns a destroyed source into null, so an entry whose source was swept gets a fresh
    /// one here.
    /// </summary>
    private AudioSource SourceOf(AudioData entry) => entry.source = entry.source.OrNull() ?? CreateAudioSource(entry);

    /// <summary>
    /// Entries that have no live source are passed over, so muting never creates one.
    /// </summary>
    private IEnumerable<AudioSource> SourcesOf(AudioType type) =>
        _listAudioData.Where(entry => entry.type == type && entry.audioClip is not null && entry.source.IsAlive()).Select(e => e.source!);

    /// <summary>
    /// Gives null for an unknown name after logging it, and callers then leave quietly.
    /// </summary>
    private AudioData? FindOrLog(string audioName)
    {
        var entry = GetAudioData(audioName);
        if (entry is null)
            Log.Info("Sound name" + audioName + "not found!");
        return entry;
    }
}
