/*
 * Checks sound effects, music and the soundtrack player by what starts playing and at which
 * volume. Place registers a small sound list, listens to AudioSource.Started and then adds the
 * manager, so _heard holds clip names in the order they start. Run and Step move time on for
 * debouncing, fading and the removal of idle sources.
 */
using Tavro.Music;
using Zenfo.Audio;

namespace Noren.Framework.Tests.Sound;

public sealed class AudioManagerTests : TestApp
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Debounce_counts_from_the_last_play_of_each_name()
    {
        var audio = Place();
        for (var frame = 0; frame < 10; frame++, Step())
        {
            audio.PlaySFXDebounced("Hit", 0.11f);
            audio.PlaySFXDebounced("Coin", 1);
        }

        audio.PlaySFX("Gong");
        // Hit is requested each frame. If refused requests restarted the wait, the second Hit
        // would not come; Coin has its own wait of 1 second, which the loop does not reach.
        Assert.Equal(["Hit", "Coin", "Hit"], _heard);
        Assert.True(HasLogged("Sound name Gong not found!"));
    }

    [Fact]
    public void Switches_survive_a_crash_and_unmuting_restores_music_that_started_muted()
    {
        Place().MuteMusic();
        AudioManager.Instance.MuteSfx();
        // Restarting without a proper quit shows that the switches are stored when they are set.
        Restart(quit: false);

        var audio = Place(themeStarts: true);
        var theme = audio.GetAudioData("Theme")!.source!;
        audio.PlaySFX("Hit");
        Assert.True(theme.Mute);
        Assert.DoesNotContain("Hit", _heard);

        audio.MuteMusic(false);
        Assert.Equal((false, 1f, true), (theme.Mute, theme.Volume, theme.IsPlaying));
    }

    [Fact]
    public void Sweep_takes_silent_sources_and_spares_paused_music()
    {
        var audio = Place();
        audio.PlaySFX("Hit", playTwice: true, time: 0.3f);
        audio.PlayMusic("Theme");
        audio.PauseMusic("Theme");
        Run(6);
        // Both Hits, 0.3 seconds apart and 0.2 long, have ended, so the source left is the paused
        // Theme.
        Assert.Single(audio.GetComponentsInChildren<AudioSource>());

        audio.UnPauseMusic("Theme");
        audio.PlaySFX("Hit");
        Assert.True(audio.GetAudioData("Theme")!.source!.IsPlaying);
        // Theme appears once, as resuming does not count as a start.
        Assert.Equal(["Hit", "Theme", "Hit", "Hit"], _heard);
    }

    [Fact]
    public void Music_fades_in_ducks_and_fades_out()
    {
        var audio = Place();
        audio.FadeIn("Theme", 1);
        var theme = audio.GetAudioData("Theme")!.source!;
        Run(0.3f);
        // The fade heads for 1 over one second, so 0.3 seconds give 0.3; heading for the listed
        // 0.6 would give 0.18.
        Assert.Equal(0.3, theme.Volume, tolerance: 0.03);

        Run(1);
        audio.LowerVolume("Theme", 1);
        // A second request while the music is already lowered does not prolong it: the volume is
        // back at 0.6 after 1.1 seconds, not 9.
        audio.LowerVolume("Theme", 9);
        Assert.Equal(0.2, theme.Volume, tolerance: 0.001);

        Run(1.1f);
        Assert.Equal(0.6f, theme.Volume);

        audio.FadeOut("Theme", 1);
        Run(1.1f);
        Assert.False(theme.IsPlaying);
    }

    [Fact]
    public void Soundtrack_player_fades_in_only_the_first_track()
    {
        Resources.Register("first", Clip("First"));
        var music = new SceneObject("Music").Add<BgMusicManager>();

        Await(music.Play("first", 0.8f, fadeInDuration: 0.5f));
        // No resource is registered as second, so the first track plays on at its own volume.
        Await(music.Play("second", 1));
        Assert.Equal((0.8f, true), (music._source!.Volume, music.IsPlaying("first")));

        Await(music.Stop(0.2f));
        Assert.Equal(0, music._source.Volume);
    }

    private static AudioClip Clip(string name) => AudioClip.Silence(name, 0.2f);

    private AudioManager Place(bool themeStarts = false)
    {
        List<AudioData> sounds =
        [
            new() { audioName = "Hit", audioClip = Clip("Hit") },
            new() { audioName = "Coin", audioClip = Clip("Coin") },
            new() { audioName = "Theme", audioClip = Clip("Theme"), type = AudioType.BGM, volume = 0.6f, isLooping = true },
        ];
        // Theme has to stay last in the list, since the switch is applied by position.
        sounds[^1].playOnStart = themeStarts;
        var list = new AudioDataManager { database = [new() { database = sounds }] };
        Resources.Register(AudioDataManager.AUDIO_DATA_MANAGER_FILE_NAME, list);
        // Subscribed before the manager exists, so that music starting with it is recorded too.
        AudioSource.Started += (_, clip) => _heard.Add(clip.Name);
        return new SceneObject("Audio").Add<AudioManager>();
    }
}
