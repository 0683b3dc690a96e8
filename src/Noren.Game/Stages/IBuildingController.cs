namespace Noren.Game.Stages;

public interface IBuildingController : IRegisterReference<ItemFactory>, IInitializable
{
    /// <summary>The stage's buildings by building key, in the order they were placed.</summary>
    Dictionary<string, BuildingZone> Buildings { get; }
}
