using Noren.Engine.Storage;
using Zenfo.Utils;

namespace Tavro.Music;

/// <summary>Plays one soundtrack for the whole run, with a mute switch of its own.</summary>
public sealed class BgMusicManager : ManualSingletonMono<BgMusicManager>
{
    public const string MUTE_MUSIC_KEY = "MuteMusic";

    [Designer] internal AudioSource? _source;

    private string _curSoundtrack = "";
    private bool _isLock;
    private Tween? _fade;

    public bool IsMute
    {
        get => Source.Mute;
        set
        {
            Source.Mute = value;
            Preferences.SetInt(MUTE_MUSIC_KEY, value ? 1 : 0);
            Preferences.Save();
        }
    }

    private AudioSource Source => _source ??= SceneObject.GetOrAdd<AudioSource>();

    public void Setup() => Source.Mute = Preferences.GetInt(MUTE_MUSIC_KEY) == 1;

    public bool IsPlaying(string soundAddress) => _curSoundtrack == soundAddress;

    /// <summary>Only the first soundtrack is played, so there is never a current one to fade out.</summary>
    public async Task Play(string soundAddress, float volume, float fadeInDuration = 0, float fadeOutCurMusicDuration = 0)
    {
        await Wait.Milliseconds(1);
        if (_isLock)
            return;

        if (_curSoundtrack != "")
        {
            Log.Info("play bg music one time only");
            return;
        }

        (_isLock, _curSoundtrack) = (true, soundAddress);
        Source.Clip = await Resources.LoadAsync<AudioClip>(soundAddress);
        Source.Volume = fadeInDuration > 0 ? 0 : volume;
        Source.Play();
        _isLock = false;
        if (fadeInDuration > 0)
            await FadeTo(volume, fadeInDuration);
    }

    /// <summary>With a fade, the music plays on in silence.</summary>
    public async Task Stop(float fadeOutDuration = 0)
    {
        if (_isLock || _curSoundtrack == "")
            return;

        if (fadeOutDuration > 0)
            await FadeTo(0, fadeOutDuration);
        else
            Source.Stop();
    }

    /// <summary>Does nothing: the one soundtrack stays loaded.</summary>
    public void ReleaseBgMusicMemory()
    {
    }

    private async Task FadeTo(float volume, float seconds)
    {
        _fade?.Kill();
        var fade = _fade = Tween.Value(Source.Volume, volume, seconds, value => Source.Volume = value).WithTarget(Source);
        while (fade.IsActive)
            await Wait.Milliseconds(100);
    }
}
