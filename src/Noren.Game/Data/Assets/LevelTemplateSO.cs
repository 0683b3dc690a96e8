namespace DataAssets.Scripts;

/// <summary>Everything that a stage places on its markers.</summary>
public sealed class LevelTemplateSO : DataAsset
{
    // One template for each marker, in the markers' order.
    [Designer] public List<Template> Kitchen = [];
    [Designer] public List<Template> Stand = [];

    [Designer] public Template ManagementDesk = null!;
    [Designer] public Template DeliveryLodging = null!;
    [Designer] public Template WareHouse = null!;
    [Designer] public Template PlayerSpawner = null!;
    [Designer] public Template GuestSpawner = null!;
    [Designer] public Template? ZombieSpawner;

    /// <summary>One entry for each stage, the first stage first.</summary>
    [Designer] public List<LevelSceneObject> Levels = [];
}

public readonly record struct LevelSceneObject(Template Village, List<Template> HuntingZones);
