namespace Noren.Game.Items;

public interface IItem : IItemTransfer
{
    /// <summary>The item key, such as "Material_A" or "Money".</summary>
    string Type { get; }

    int Count { get; }
    Transform Transform { get; }
}
