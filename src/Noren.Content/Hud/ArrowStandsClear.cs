namespace Noren.Content.Hud;

/// <summary>
/// Keeps the guide arrow where it is read as pointing at its target and at nothing else. Over its target it keeps off the
/// words standing in the world and off the signs and pots there, and grows faint while the cook comes under it; pointing the
/// way, it moves in or out along its line to keep off them and off the cook. Where it would stand under the HUD it comes in
/// towards the middle of the view, turned to its target, and it fades while an open panel lies over it.
/// </summary>
internal sealed class ArrowStandsClear : Component
{
    // In the arrow's own heights, which in world units change with the window and the zoom.
    private const float Step = 1 / 8f;
    private const float MostRise = 1.5f;
    private const float MostShift = 2;

    // In the arrow's own widths, and what a step that way costs against a rise.
    private const float MostSide = 1.25f;
    private const float SideCost = 1.5f;

    // In world units from the middle of the view, where the cook is.
    private const float NearestCook = 1.5f;

    // How fast, in world units a second, it moves to a new place, so that it glides rather than hops.
    private const float Glide = 6;

    // Gone while the cook stands this near its target, whole beyond the other distance; and how long a fade takes.
    private const float GoneWithin = 1.1f;
    private const float WholeBeyond = 2;
    private const float FadeSeconds = 0.15f;
    private const float FaintOverCook = 0.35f;

    [Designer] internal Image _arrow = null!;

    private readonly List<Rect> _words = [];
    private readonly List<Rect> _landmarks = [];
    private readonly List<Rect> _bodies = [];
    private List<SpriteRenderer> _cook = [];
    private Vector2 _offset;
    private float _showing = 1;

    protected override void OnEnabled()
    {
        // Her own pictures: not the ring and the shadow on the ground about her feet.
        _cook = SceneObject.Find<Player>()?.GetComponentsInChildren<SpriteRenderer>()
            .FindAll(sprite => sprite.SortingLayer is not (SortingLayer.Decals or SortingLayer.Shadows)) ?? [];
        (_offset, _showing) = (default, 1);
    }

    protected override void OnLateFrame()
    {
        if (ObjectTrackerManager.Instance.TargetTransform is not { } target || Camera.Main is not { } camera)
            return;

        // Where the arrow's manager has put it this frame.
        var home = Transform.Position;
        FadesUnderHud.StandingWords(_words);
        Landmark.OnScreen(camera, _landmarks);
        Landmark.BodiesOnScreen(camera, _bodies);
        var hovering = camera.View.Contains(target.Position);
        var wanted = hovering ? Hover(home, camera) : Shift(home, camera);
        _offset = Maths.MoveTowards(_offset, wanted, Time.Delta * Glide);
        Transform.Position = home + _offset;
        ComeOutFromUnderHud(camera, target.Position, hovering);
        Lean(target.Position, hovering);

        // An open panel over it would leave only a piece of it to be seen round the panel's ribbon. Over the cook it only
        // grows faint, for a target just beyond her is still to be shown.
        var rect = RectUtility.ScreenRect(RectTransform);
        var showing = PanelCover.Covers(rect) ? 0 : hovering && OnCook(rect, camera) ? FaintOverCook : 1;
        _showing = Maths.MoveTowards(_showing, showing, Time.UnscaledDelta / FadeSeconds);
        var arrived = Maths.InverseLerp(GoneWithin, WholeBeyond, Vector2.Distance(target.Position, Cook.Position));
        _arrow.Alpha = MathF.Min(arrived, _showing);
    }

    // Over its target: the nearest place that clears the words, the signs and the pots and stays out from under the HUD. Above
    // it, or where something stands over it, beside it too, leaning to point at it: a sideways step counts for more than a rise.
    private Vector2 Hover(Vector2 home, Camera camera)
    {
        var (size, rotation) = (RectTransform.WorldRect.Size, Transform.Rotation);
        Transform.Rotation = 180;
        var (best, cost) = (Vector2.Zero, float.MaxValue);
        for (var rise = 0f; rise <= MostRise * size.Y && rise < cost; rise += Step * size.Y)
        {
            for (var side = 0f; side <= MostSide * size.X && rise + (SideCost * side) < cost; side += Step * size.X)
            {
                if (Clear(home + new Vector2(-side, rise), camera, onTheWay: false) == true)
                    (best, cost) = (new Vector2(-side, rise), rise + (SideCost * side));
                else if (side > 0 && Clear(home + new Vector2(side, rise), camera, onTheWay: false) == true)
                    (best, cost) = (new Vector2(side, rise), rise + (SideCost * side));
            }
        }

        Transform.Rotation = rotation;
        return best;
    }

    // Pointing the way: the nearest place along its line, out or in, that clears the words, the signs, the buildings and the cook.
    private Vector2 Shift(Vector2 home, Camera camera)
    {
        var (line, height) = (home - camera.Transform.Position, RectTransform.WorldRect.Height);
        if (line.Length() < Step * height)
            return default;

        // Off the buildings if it can be, else at least off the words, the signs and the cook.
        var way = Vector2.Normalize(line);
        foreach (var offBuildings in (ReadOnlySpan<bool>)[true, false])
        {
            for (var shift = 0f; shift <= MostShift * height; shift += Step * height)
            {
                if (Clear(home + (way * shift), camera, onTheWay: true, offBuildings) == true)
                    return way * shift;
                if (shift > 0 && line.Length() - shift >= NearestCook && Clear(home - (way * shift), camera, onTheWay: true, offBuildings) == true)
                    return -way * shift;
            }
        }

        return default;
    }

    /// <returns>
    /// Null where it would be under the HUD or off the screen, else whether it is clear of the words and the signs, and on its
    /// way of the cook, and of the buildings if asked, too.
    /// </returns>
    private bool? Clear(Vector2 place, Camera camera, bool onTheWay, bool offBuildings = false)
    {
        Transform.Position = place;
        var rect = RectUtility.ScreenRect(RectTransform);
        if (HudCover.Covers(rect) || rect.X < 0 || rect.Y < 0 || rect.Right > Screen.Width || rect.Top > Screen.Height)
            return null;
        foreach (var words in _words)
        {
            if (words.Overlaps(rect))
                return false;
        }

        foreach (var landmark in _landmarks)
        {
            if (landmark.Overlaps(rect))
                return false;
        }

        if (!onTheWay)
            return true;
        foreach (var body in _bodies)
        {
            if (offBuildings && body.Overlaps(rect))
                return false;
        }

        return !OnCook(rect, camera);
    }

    // Set beside its target, the picture leans to point at it, while the manager turns the arrow itself straight down.
    private void Lean(Vector2 target, bool hovering)
    {
        var lean = hovering && _offset.X != 0 ? Maths.DeltaAngle(Transform.Rotation, (target - Transform.Position).Angle - 90) : 0;
        _arrow.Transform.LocalRotation = 180 + lean;
    }

    // No further than the middle of the view, from which the way is plain whatever covers it, and as far as the first place
    // clear of the words and the signs too, if there is one on the way. Come down from over its target, it points up at it
    // instead, from below it, and where the way down is all taken it steps aside as it does over its target.
    private void ComeOutFromUnderHud(Camera camera, Vector2 target, bool hovering)
    {
        if (!HudCover.Covers(RectUtility.ScreenRect(RectTransform)))
            return;

        var from = Transform.Position;
        var inwards = camera.Transform.Position - from;
        var steps = (int)(inwards.Length() / (Step * RectTransform.WorldRect.Height));
        inwards = steps > 0 ? inwards / steps : default;
        var aside = hovering && steps > 0 ? Vector2.Normalize(new Vector2(-inwards.Y, inwards.X)) * (Step * RectTransform.WorldRect.Width) : default;
        var sides = aside == default ? 0 : (int)(MostSide / Step);
        var spot = camera.WorldToScreen(target);
        var outOfHud = -1;
        for (var side = 0; side <= sides; side++)
        {
            for (var step = 1; step <= steps; step++)
            {
                for (var way = side == 0 ? 1 : -1; way <= 1; way += 2)
                {
                    var place = from + (inwards * step) + (aside * (way * side));
                    if (hovering)
                        Transform.Rotation = (target - place).Angle - 90;
                    if (Clear(place, camera, onTheWay: false) is not { } clear || (hovering && RectUtility.ScreenRect(RectTransform).Contains(spot)))
                        continue;
                    if (clear)
                        return;
                    if (outOfHud < 0 && side == 0)
                        outOfHud = step;
                }
            }
        }

        var back = outOfHud < 0 ? steps : outOfHud;
        Transform.Position = from + (inwards * back);
        if (hovering)
            Transform.Rotation = (target - Transform.Position).Angle - 90;
    }

    private bool OnCook(in Rect rect, Camera camera)
    {
        if (WorldCover.Covers(rect))
            return true;
        foreach (var sprite in _cook)
        {
            if (sprite.IsAlive() && sprite.IsActiveAndEnabled
                && Rect.FromMinMax(camera.WorldToScreen(sprite.Bounds.Min), camera.WorldToScreen(sprite.Bounds.Max)).Overlaps(rect))
                return true;
        }

        return false;
    }

    private static Transform Cook => VolatileDataManager.Instance.Player.Transform;
}
