namespace Noren.Content.Ui;

/// <summary>
/// Moves words that go with the cook, such as the count over her head, the least way up or aside off any sign, pot or padlock
/// that they would hide, and back home once nothing is in the way. They never go so far that they no longer read as hers.
/// </summary>
public sealed class KeepsOffLandmarks : Component
{
    // In pixels between the words and a landmark.
    private const float Gap = 4;

    // How far up it may go, in world units.
    private const float Rise = 1.5f;

    // In world units a second: quick enough to be out of the way as she walks up, slow enough not to jump.
    private const float Speed = 10;

    // A few landmarks in a row along one way are enough; beyond that the way is given up.
    private const int Steps = 4;

    // How far aside it may go, as a share of its width.
    private const float Aside = 0.75f;

    // In pixels: how much shorter another way must be for it to change ways.
    private const float Stickiness = 12;

    private readonly List<Rect> _landmarks = [];

    /// <summary>The part that shows, which must keep off them.</summary>
    [Designer] internal RectTransform _face = null!;

    private Vector2 _offset;
    private int _way = -1;

    protected override void OnLateFrame()
    {
        if (!_face.SceneObject.ActiveInHierarchy || Camera.Main is not { } camera)
        {
            MoveTo(Vector2.Zero);
            return;
        }

        // Measured from where it stands when it is not stepping aside.
        var (was, step) = (_offset, Time.UnscaledDelta * Speed);
        MoveTo(Vector2.Zero);
        var wanted = Wanted(camera);
        MoveTo(Vector2.Distance(was, wanted) <= step ? wanted : was + (Vector2.Normalize(wanted - was) * step));
    }

    protected override void OnDisabled() => MoveTo(Vector2.Zero);

    // A transform written to is measured afresh by all that asks where it is, so it is left alone while it stays home.
    private void MoveTo(Vector2 offset)
    {
        if (offset == _offset)
            return;
        Transform.Position += offset - _offset;
        _offset = offset;
    }

    /// <summary>The shortest way off every landmark, in world units, or none if none is short enough.</summary>
    private Vector2 Wanted(Camera camera)
    {
        Landmark.OnScreen(camera, _landmarks);
        var face = RectUtility.ScreenRect(_face);
        var pixelsPerUnit = camera.WorldToScreen(Vector2.UnitX).X - camera.WorldToScreen(Vector2.Zero).X;
        if (pixelsPerUnit <= 0)
            return Vector2.Zero;

        // Aside, at most so far that its near end stands a little past her middle.
        ReadOnlySpan<(Vector2 Way, float Reach)> ways =
            [(Vector2.UnitY, Rise * pixelsPerUnit), (-Vector2.UnitX, face.Width * Aside), (Vector2.UnitX, face.Width * Aside)];
        var (best, chosen, shift) = (float.PositiveInfinity, -1, Vector2.Zero);
        for (var i = 0; i < ways.Length; i++)
        {
            // The way that it took is kept unless another is clearly shorter, so that it does not hop from side to side.
            var distance = Clearing(face, ways[i].Way, ways[i].Reach);
            var cost = distance + (i == _way ? 0 : Stickiness);
            if (cost < best)
                (best, chosen, shift) = (cost, i, ways[i].Way * distance / pixelsPerUnit);
        }

        _way = chosen;
        return shift;
    }

    /// <summary>How far along a way the face must go to touch no landmark; infinity if further than it may.</summary>
    private float Clearing(Rect face, Vector2 way, float reach)
    {
        var distance = 0f;
        for (var step = 0; step < Steps; step++)
        {
            var moved = new Rect(face.X + (way.X * distance), face.Y + (way.Y * distance), face.Width, face.Height).Inflated(Gap);
            if (FirstUnder(moved) is not { } landmark)
                return distance;
            distance = way.Y > 0 ? landmark.Top + Gap - face.Y
                : way.X < 0 ? face.Right + Gap - landmark.X
                : landmark.Right + Gap - face.X;
            if (distance > reach)
                return float.PositiveInfinity;
        }

        return float.PositiveInfinity;
    }

    private Rect? FirstUnder(in Rect area)
    {
        foreach (var landmark in _landmarks)
        {
            if (landmark.Overlaps(area))
                return landmark;
        }

        return null;
    }
}

public static partial class Kit
{
    /// <summary>Lets a canvas that goes with the cook step off the landmarks that its face would hide.</summary>
    public static Canvas KeepsOffLandmarks(this Canvas canvas, Component face)
    {
        canvas.SceneObject.Add<KeepsOffLandmarks>(keeps => keeps._face = face.RectTransform);
        return canvas;
    }
}
