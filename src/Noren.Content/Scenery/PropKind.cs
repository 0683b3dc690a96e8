namespace Noren.Content.Scenery;

internal sealed record PropPart(Sprite Sprite, Motion Motion = Motion.None)
{
    public static implicit operator PropPart(Sprite sprite) => new(sprite);
}

/// <summary>A sort of scenery. Areas are measured from the middle of its foot.</summary>
internal sealed record PropKind(string Name, params PropPart[] Parts)
{
    /// <summary>Drawn over the parts in winter.</summary>
    public Sprite? Snow { get; init; }

    public Rect[] Solids { get; init; } = [];

    /// <summary>Stop the player but not the villagers.</summary>
    public Rect[] Barriers { get; init; } = [];

    /// <summary>The size of its oval shadow.</summary>
    public Vector2? Shadow { get; init; }

    /// <summary>Whether its solids throw shadows of their own shape.</summary>
    public bool CastsWallShadow { get; init; }

    /// <summary>The width of the light it throws on snow.</summary>
    public float Glow { get; init; }

    /// <summary>What lies fallen around it.</summary>
    public Sprite? Sheds { get; init; }

    /// <summary>Things that grew differ in size and facing, and stray from their row; things that were built do not.</summary>
    public bool IsWild { get; init; }

    public SortingLayer Layer { get; init; } = SortingLayer.Default;

    /// <summary>The area that its picture covers.</summary>
    public Rect Picture => Parts[0].Sprite.Bounds with
    {
        X = Parts[0].Sprite.Bounds.X + Parts[0].Sprite.Offset.X,
        Y = Parts[0].Sprite.Bounds.Y + Parts[0].Sprite.Offset.Y,
    };
}
