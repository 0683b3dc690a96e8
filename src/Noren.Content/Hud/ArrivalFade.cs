namespace Noren.Content.Hud;

/// <summary>Fades the guide arrow while the cook stands under it, where it would cover her face.</summary>
internal sealed class ArrivalFade : Component
{
    private const float GoneWithin = 1.1f;
    private const float WholeBeyond = 2;

    [Designer] internal Image _arrow = null!;

    protected override void OnLateFrame()
    {
        if (ObjectTrackerManager.Instance.TargetTransform is { } target)
            _arrow.Alpha = Maths.InverseLerp(GoneWithin, WholeBeyond, Vector2.Distance(target.Position, Cook.Position));
    }

    private static Transform Cook => VolatileDataManager.Instance.Player.Transform;
}
