namespace Units.Stages.Modules;

/// <summary>The points of a building or zone that the guide arrow can lead to.</summary>
public sealed class ObjectTrackingTargetModule : Component
{
    [Designer] internal List<Transform> _target = [];

    public List<Transform> Target => _target;
}
