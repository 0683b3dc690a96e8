namespace Noren.Engine.Particles;

/// <summary>What an emitter's particles look like and how they fly. Lengths are world units, angles degrees.</summary>
public sealed class ParticleStyle : Asset
{
    public required Sprite[] Sprites { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles at once on each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>How long a play goes on emitting at <see cref="Rate"/>.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a lifetime already, as weather should.</summary>
    public bool Prewarm { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The box round the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Particles that leave the area come back in at its other side, so weather keeps up with a moving camera.</summary>
    public bool WrapsInArea { get; init; }

    /// <summary>Particles move along with the emitter instead of staying in the world.</summary>
    public bool FollowsEmitter { get; init; }

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; } = 1;

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Times the sprite's own size.</summary>
    public Spread Scale { get; init; } = 1;

    /// <summary>Times the starting scale, reached at death.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Rotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.3f;

    public bool Additive { get; init; }
}
