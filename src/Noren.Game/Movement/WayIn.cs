namespace Noren.Game.Movement;

/// <summary>
/// A wall beside a way through, such as a field's fence beside its gate. The player who walks into it near the way steps
/// aside into it, as she means to, rather than stopping on the post because she aimed a little wide.
/// </summary>
public sealed class WayIn : Component
{
    /// <summary>How far along the wall from the way she is led into it.</summary>
    [Designer] public float Reach;
}
