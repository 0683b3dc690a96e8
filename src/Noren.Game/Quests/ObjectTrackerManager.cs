namespace Noren.Game.Quests;

/// <summary>The guide arrow. It hovers over its target, or circles the player pointing the way while the target is out of sight.</summary>
public sealed class ObjectTrackerManager : SceneSingleton<ObjectTrackerManager>
{
    // The arrow sits on a line from a camera this high above the ground, so it draws in as its target comes nearer.
    private const float CameraHeight = 10;
    private const float PointingDistance = 5;
    private const float PointingRate = 15;
    private const float SettlingRate = 5;
    private const float HoverScale = 1.5f;

    // The arrow is sized with the screen and the world with the camera, so in a wide window or zoomed out the arrow is larger
    // against the world. It hovers at least this high over its target, and higher where its tip would come below the target,
    // the middle of a pad, under which the pad's price keeps.
    private const float HoverHeight = 1;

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
        var camera = mainCamera.Transform.Position;
        var way = target - camera;
        var place = camera + (way * (PointingDistance / new Vector3(way, CameraHeight).Length()));
        _place = Maths.Lerp(_place, place, Time.Delta * PointingRate);
        _objectTracker.Rotation = way.Angle - 90;
        _objectTracker.LocalScale = Maths.Lerp(_objectTracker.LocalScale, Vector2.One, Time.Delta * SettlingRate);
    }

    private void HoverOver(Vector2 target)
    {
        var share = Maths.Clamp01(Time.Delta * SettlingRate);
        var reach = _objectTracker is RectTransform arrow ? arrow.WorldRect.Height / 2 : 0;
        _place = Maths.Lerp(_place, target + new Vector2(0, MathF.Max(HoverHeight, reach)), share);
        _objectTracker.Rotation += Maths.DeltaAngle(_objectTracker.Rotation, 180) * share;
        _objectTracker.LocalScale = Maths.Lerp(_objectTracker.LocalScale, new Vector2(HoverScale), share);
    }
}
