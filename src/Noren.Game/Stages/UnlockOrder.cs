namespace Noren.Game.Stages;

/// <summary>The stage's buildings and hunting zones, which go on sale one after another, and what is saved of their statuses.</summary>
internal sealed class UnlockOrder(List<ActiveStatusSettings> entries, IBuildingController buildings, HuntingZoneController huntingZones)
{
    private static ES3Saver Record => GameManager.Instance.ES3Saver;

    /// <summary>Gives every zone its price and its saved or designed status, and from then on reports the ones that open.</summary>
    public void InitializeZone(Action<string, EActiveStatus> onOpened)
    {
        if (Record.ActiveStatusSettingIndex == 0)
            Record.ActiveStatusSettingIndex = Math.Max(0, entries.FindIndex(entry => entry.InitialActiveStatus != EActiveStatus.Active));

        foreach (var entry in entries)
        {
            if (ModuleOf(entry) is not { } module)
                continue;

            var saved = SavedStatuses(module.TargetKey);
            var status = saved?.GetValueOrDefault(module.TargetKey, entry.InitialActiveStatus) ?? EActiveStatus.Lock;
            module.RequiredGoldForUnlock = entry.RequiredGoldCountForUnlock;
            module.UpdateViewModel();
            module.SetCurrentState(status);
            module.OnChangeActiveStatus += onOpened;
            SyncActiveStatus(module.TargetKey, status);

            if (status == EActiveStatus.Active && module.UnlockZoneType == EUnlockZoneType.Building && !Record.SuperHunterInitialTrigger)
                Record.SuperHunterInitialTrigger = VolatileDataManager.Instance.SuperHunterTrigger = true;
        }
    }

    /// <summary>Opens a zone whose last coins were still in the air when the game was saved.</summary>
    public void OpenPaidZones()
    {
        foreach (var module in entries.Select(ModuleOf))
        {
            if (module is { ActiveStatus: EActiveStatus.Standby } && module.CurrentGoldForUnlock >= module.RequiredGoldForUnlock)
                module.SetCurrentState(EActiveStatus.Active);
        }
    }

    /// <summary>Records that a zone has opened and puts the next one on sale.</summary>
    public void Advance(string openedKey, EActiveStatus status)
    {
        SyncActiveStatus(openedKey, status);
        if (Record.ActiveStatusSettingIndex >= entries.Count - 1)
            return;

        if (ModuleOf(entries[++Record.ActiveStatusSettingIndex]) is { } next)
        {
            next.SetCurrentState(EActiveStatus.Standby);
            SyncActiveStatus(next.TargetKey, EActiveStatus.Standby);
        }
    }

    private static UnlockZoneModule? ModuleOf(ActiveStatusSettings entry) => entry.SceneObject.GetComponentInChildren<UnlockZoneModule>();

    private Dictionary<string, EActiveStatus>? SavedStatuses(string key) =>
        buildings.Buildings.ContainsKey(key) ? Record.BuildingActiveStatuses
        : huntingZones.HuntingZones.ContainsKey(key) ? Record.HuntingZoneActiveStatuses
        : null;

    private void SyncActiveStatus(string key, EActiveStatus status)
    {
        SavedStatuses(key)?[key] = status;
        if (huntingZones.HuntingZones.TryGetValue(key, out var zone))
            VolatileDataManager.Instance.HuntingZoneActiveStatuses[zone] = status;

        if (status == EActiveStatus.Active
            && ParserModule.ParseStringToEnum<EBuildingType, EMaterialType>(key) is (EBuildingType.StandA, { } material))
        {
            VolatileDataManager.Instance.CurrentActiveMaterials.Add(material);
        }
    }
}
