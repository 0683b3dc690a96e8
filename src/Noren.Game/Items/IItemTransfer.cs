namespace Noren.Game.Items;

/// <summary>Starts flights. The callback is handed the item, so one cached delegate serves every flight.</summary>
public interface IItemTransfer
{
    void Transfer(Vector2 pointA, Vector2 pointB, Action<IItem>? onArrived);

    /// <summary>Flies to a target, following it while it moves.</summary>
    void Transfer(Vector2 pointA, Transform pointBTransform, Action<IItem>? onArrived);
}
