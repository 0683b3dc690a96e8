namespace Zenfo.Audio;

/// <summary>One entry of the sound list.</summary>
public sealed class AudioData
{
    [Designer] public string audioName = "";
    [Designer] public AudioType type;
    [Designer] public AudioClip? audioClip;
    [Designer] public float volume = 1;
    [Designer] public int priority = 128;
    [Designer] public float spatialBlend;
    [Designer] public bool isLooping;
    [Designer] public bool playOnStart;

    /// <summary>Made at the first play, and destroyed again when it has fallen silent.</summary>
    public AudioSource? source;
}
