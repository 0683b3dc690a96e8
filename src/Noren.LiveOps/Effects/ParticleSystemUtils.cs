namespace Noren.LiveOps.Effects;

/// <summary>Lets a template bind a burst of particles to an event.</summary>
public sealed class ParticleSystemUtils : Component
{
    [Designer] internal ParticleEmitter _particleSystemTemplate = null!;

    public void PlayParticleSystem() => _particleSystemTemplate.Play();
}
