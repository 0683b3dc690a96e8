namespace Noren.Engine.Scenes;

/// <summary>A transform with a rectangle that hangs from anchors in its parent's. Every read is valid right after a write.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Half = new(0.5f);

    [Designer] private Vector2 _anchorMin = Half;
    [Designer] private Vector2 _anchorMax = Half;
    [Designer] private Vector2 _pivot = Half;
    [Designer] private Vector2 _anchoredPosition;
    [Designer] private Vector2 _sizeDelta = new(100);

    private Rect _rect;
    private Canvas? _canvas;
    private int _canvasLineage = -1;

    internal RectTransform()
    {
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>The bottom-left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - (_sizeDelta * _pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + (_sizeDelta * (Vector2.One - _pivot));
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In local space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Settle();
            return _rect;
        }
    }

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>
    /// The nearest canvas on this object or above it. Kept until a parent above it changes or a canvas comes or goes there:
    /// the words in the world and the covers they give way to each ask for theirs every frame.
    /// </summary>
    public Canvas? Canvas
    {
        get
        {
            if (_canvasLineage != Lineage)
                (_canvas, _canvasLineage) = (GetComponentInParent<Canvas>(), Lineage);
            return _canvas;
        }
    }

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + _anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + (ParentRect.Size * _anchorMin) + (AnchorSpan * _pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (_sizeDelta * _pivot);
    }

    private protected override bool FollowsParent => true;

    private protected override Vector2 ResolveLocalPosition()
    {
        var size = AnchorSpan + _sizeDelta;
        _rect = new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        return LocalPosition;
    }
}
