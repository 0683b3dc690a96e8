using System.Runtime.InteropServices;

namespace Noren.Engine.Particles;

/// <summary>Emits and draws particles. They vanish when it is disabled.</summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>How far beyond its area an emitter's particles are assumed to fly, for culling.</summary>
    private const float Reach = 8;

    private readonly List<Particle> _particles = new(16);
    private double _now;
    private double _emitsUntil;
    private double _nextBirth;
    private double _lastDeath;

    /// <summary>The camera's view of the world, while it is drawn.</summary>
    private Rect? _seen;

    public ParticleEmitter() => SortingLayer = SortingLayer.Effects;

    [field: Designer] public ParticleStyle Style { get; set; } = null!;

    [field: Designer] public bool PlaysWhenEnabled { get; set; }

    [field: Designer] public bool UsesUnscaledTime { get; set; }

    public bool IsEmitting => _now < _emitsUntil;

    /// <summary>True until the last particle has died.</summary>
    public bool IsPlaying => IsEmitting || _now < _lastDeath;

    public void Play()
    {
        Emit(Style.Burst);
        if (Style.Rate <= 0)
            return;

        if (!IsEmitting)
            _nextBirth = Style.Prewarm ? _now - Style.Lifetime.Max : _now;
        _emitsUntil = _now + Style.Duration;
    }

    /// <summary>Stops emitting; the living particles fly on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        _emitsUntil = 0;
        if (!clear)
            return;

        _particles.Clear();
        _lastDeath = 0;
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(_now);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop(clear: true);
    }

    protected override void OnLateFrame()
    {
        _now += UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        for (; IsEmitting && _nextBirth <= _now; _nextBirth += 1 / Style.Rate)
            Spawn(_nextBirth);
    }

    protected override bool IsVisible(in Rect worldView)
    {
        _seen = worldView;
        return _now < _lastDeath && Rect.FromCenter(Transform.Position, Style.Area).Inflated(Reach).Overlaps(worldView);
    }

    protected override void Draw(DrawList list)
    {
        var toScreen = Style.FollowsEmitter ? list.Transform : list.View;
        var origin = Style.FollowsEmitter ? Vector2.Zero : Transform.Position;

        // Weather fills an area far wider than the view, and most of its flakes lie outside it. Other effects are small beside
        // the view and are culled whole.
        var seen = Style.WrapsInArea && !Style.FollowsEmitter ? _seen : null;
        _seen = null;
        list.Additive = Style.Additive;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Draw(list, Style, _now, origin, toScreen, seen);
    }

    private void Spawn(double birth)
    {
        if (_particles.Count == _particles.Capacity)
            DropTheDead();

        var particle = new Particle(Style, Style.FollowsEmitter ? Vector2.Zero : Transform.Position, birth);
        _particles.Add(particle);
        _lastDeath = Math.Max(_lastDeath, particle.Death);
    }

    private void DropTheDead()
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        foreach (ref readonly var particle in particles)
        {
            if (particle.Death > _now)
                particles[kept++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }
}
