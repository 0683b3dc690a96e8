namespace Noren.Game.Quests;

/// <summary>The guide arrow. It hovers over its target, or points the way from the edge of the view while the target is out of sight.</summary>
public sealed class ObjectTrackerManager : SceneSingleton<ObjectTrackerManager>
{
    // Off screen, the arrow stands whole just inside the edge of the view on the way to its target, this many pixels clear of it:
    // nothing lies beyond it in sight for it to seem to point at.
    private const float EdgeGap = 12;
    private const float PointingRate = 15;
    private const float SettlingRate = 5;
    private const float HoverScale = 1.5f;

    public Transform? TargetTransform;

    private Transform _objectTracker = null!;
    private Camera mainCamera = null!;

    // The arrow's canvas travels with the camera, which would otherwise drag it off its target while the player walks.
    private Vector2 _place;

    public bool IsTracking { get; private set; }

    public void RegisterReference()
    {
        mainCamera = Camera.Main!;
        _objectTracker = DataManager.Instance.ObjectTrackerTemplate.Instantiate(UIManager.Instance.BranchCanvasGuide.Transform).Transform;
    }

    public void Initialize() => _objectTracker.SetActive(false);

    public void StartTargetTracking(Transform target) => Track(target);

    public void StopTargetTracking() => Track(null);

    protected override void OnFrame()
    {
        if (!TargetTransform.IsAlive())
            return;

        var target = TargetTransform.Position;
        if (mainCamera.View.Contains(target))
            HoverOver(target);
        else
            PointTowards(target);
        _objectTracker.Position = _place;
    }

    private void Track(Transform? target)
    {
        TargetTransform = target;
        _place = _objectTracker.Position;
        IsTracking = target is not null;
        _objectTracker.SetActive(IsTracking);
    }

    private void PointTowards(Vector2 target)
    {
        var view = mainCamera.View;
        var way = target - view.Center;
        var margin = ((RectUtility.ScreenRect(_objectTracker.RectTransform).Size / 2) + new Vector2(EdgeGap)) / mainCamera.PixelsPerUnit;
        var reach = MathF.Min(Reach(view.Width / 2, margin.X, way.X), Reach(view.Height / 2, margin.Y, way.Y));
        var place = view.Center + (way * reach);
        _place = Maths.Lerp(_place, place, Time.Delta * PointingRate);
        _objectTracker.Rotation = way.Angle - 90;
        _objectTracker.LocalScale = Maths.Lerp(_objectTracker.LocalScale, Vector2.One, Time.Delta * SettlingRate);
    }

    // The share of the way out to the target at which the arrow meets the edge, on one axis.
    private static float Reach(float halfSize, float margin, float way) =>
        way == 0 ? float.PositiveInfinity : MathF.Max(0, halfSize - margin) / MathF.Abs(way);

    private void HoverOver(Vector2 target)
    {
        var share = Maths.Clamp01(Time.Delta * SettlingRate);
        _place = Maths.Lerp(_place, target + Vector2.UnitY, share);
        _objectTracker.Rotation += Maths.DeltaAngle(_objectTracker.Rotation, 180) * share;
        _objectTracker.LocalScale = Maths.Lerp(_objectTracker.LocalScale, new Vector2(HoverScale), share);
    }
}
