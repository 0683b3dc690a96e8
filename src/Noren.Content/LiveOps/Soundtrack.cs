namespace Noren.Content.LiveOps;

/// <summary>The village's music, played through the sound manager so that the settings' switch silences it.</summary>
internal sealed class Soundtrack : Component
{
    /// <summary>Muted music does not start at all, so this is called again when the switch is turned on.</summary>
    public static void Play() => AudioManager.Instance.PlayMusic(Sounds.Music.Name);

    protected override void OnStart() => Play();
}
