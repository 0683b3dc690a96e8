/*
 * Plays a hum whose samples share one value, so that a gap, a click or a wrong volume shows up as
 * a different number. The first test has game time alone to go by; the others install a Mixer and
 * pull samples from it through Hear, each call going on where the last one ended.
 */
using System.Runtime.InteropServices;

namespace Noren.Engine.Tests.Audio;

public sealed class AudioTests : TestApp
{
    private const short Level = 10000;

    private readonly AudioSource _source;

    public AudioTests() => _source = new SceneObject("Source").Add<AudioSource>(source => source.Clip = Hum(seconds: 1));

    [Fact]
    public void Without_a_device_a_source_plays_for_the_length_of_its_clip_not_counting_pauses()
    {
        _source.Play();
        Run(0.5f);
        _source.Pause();
        Run(2);
        Assert.False(_source.IsPlaying);

        _source.UnPause();
        Run(0.4f);
        Assert.True(_source.IsPlaying);

        // Played time is now 0.5 + 0.4 + 0.2 = 1.1 seconds, past the clip's one second; the two
        // seconds of pause do not count.
        Run(0.2f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_loop_has_no_gap_follows_its_source_without_clicks_and_ends_with_it()
    {
        Services.Install(new Mixer());
        _source.Loop = true;
        _source.Play();
        // 2.5 seconds runs over the clip's end twice, and still a single value is heard.
        Assert.Equal([Level], Hear(2.5f).Distinct());

        _source.Volume = 0.5f;
        var fade = Hear(0.1f);
        Assert.Equal(Level / 2, fade[^1]);
        // The volume glides: the first sample is still close to the old level, the last is at the
        // new one.
        Assert.InRange(fade[0], Level - 100, Level);

        _source.Mute = true;
        Assert.Equal(0, Hear(0.1f)[^1]);

        _source.Mute = false;
        _source.SceneObject.DestroyNow();
        Assert.Equal(0, Hear(0.1f)[^1]);
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_drives_out_the_music()
    {
        Services.Install(new Mixer());
        _source.Loop = true;
        _source.Play();
        for (var i = 0; i < 200; i++)
            _source.PlayOneShot(Hum(seconds: 0.1f));

        // A plain sum would be 201 * 10000, far beyond the 32767 a sample can hold.
        Assert.All(Hear(0.1f), sample => Assert.InRange(sample, Level, 30000));
        Assert.InRange(Hear(2)[^1], Level - 10, Level);
    }

    private static AudioClip Hum(float seconds)
    {
        var samples = Samples(seconds);
        Array.Fill(samples, Level);
        return new AudioClip("Hum", new MemoryStream(MemoryMarshal.AsBytes(samples.AsSpan()).ToArray()));
    }

    private static short[] Hear(float seconds)
    {
        var samples = Samples(seconds);
        Services.Get<Mixer>().Mix(samples);
        return samples;
    }

    /// <summary>
    /// The fraction is cut before multiplying by the channels, so the buffer holds whole frames.
    /// </summary>
    private static short[] Samples(float seconds) => new short[(int)(seconds * AudioClip.SampleRate) * AudioClip.Channels];
}
