namespace Noren.Engine.Widgets;

/// <summary>Something that a canvas draws in its object's rectangle. An object carries at most one.</summary>
public abstract class Graphic : Component, ITintable
{
    [field: Designer]
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at this graphic, however transparent it is.</summary>
    [field: Designer]
    public bool RaycastTarget { get; set; } = true;

    /// <summary>How far outside its rectangle it can still be hit.</summary>
    [field: Designer]
    public float RaycastMargin { get; set; }

    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>Adds shapes in local space; <paramref name="tint"/> is what the objects above contribute to the colour.</summary>
    protected internal abstract void Draw(DrawList list, Color tint);
}
