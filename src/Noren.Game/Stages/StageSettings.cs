namespace Noren.Game.Stages;

public sealed record StageDefaultSettings(StageReferences stageReferences);

public sealed record StageReferences(
    CreatureController CreatureController,
    BuildingController BuildingController,
    HuntingZoneController HuntingZoneController,
    VillageZoneController VillageZoneController);

public sealed record StageCustomSettings
{
    /// <summary>Counted from 1.</summary>
    public int StageLevel { get; init; }

    public List<MaterialMapping> materialMappings { get; init; } = [];
    public int MaxGuestCount { get; init; }

    /// <summary>The buildings and hunting zones in the order in which they can be bought.</summary>
    public List<ActiveStatusSettings> activeStatusSettings { get; init; } = [];
}

/// <summary>Which ingredient a material slot stands for in one stage.</summary>
public readonly record struct MaterialMapping(EMaterialType MaterialType, EStageMaterialType StageMaterialType);

/// <summary>One step of the unlock order; the zone's unlock module sits on the object or below it.</summary>
public sealed record ActiveStatusSettings(SceneObject SceneObject, EActiveStatus InitialActiveStatus, int RequiredGoldCountForUnlock);
