namespace Noren.Game.Buildings;

public interface IBuildingZone
{
    string BuildingKey { get; }

    /// <summary>What the building takes from creatures; none for the warehouse and the lodging.</summary>
    string? InputItemKey { get; }

    string? OutputItemKey { get; }

    /// <summary>Where guests and delivery men go to trade with the building.</summary>
    Transform? TradeZoneNpcTransform { get; }
}

public abstract class BuildingZone : Component, IBuildingZone, IRegisterReference<ItemFactory>, IInitializable
{
    public string BuildingKey { get; protected set; } = "";
    public string? InputItemKey { get; protected set; }
    public string? OutputItemKey { get; protected set; }
    public abstract Animator? Animator { get; }
    public virtual Transform? TradeZoneNpcTransform => null;

    public abstract void RegisterReference(ItemFactory itemFactory);

    public abstract void Initialize();

    public void HandleOnTriggerBuildingAnimation(EBuildingAnimatorParameter animatorParameter) =>
        Animator?.SetTrigger(animatorParameter.ToString());

    /// <summary>Shows the picture of a stock that is so many steps high: none for 0, the last for anything beyond.</summary>
    protected static void ShowStock(List<SceneObject> spawnedItem, int steps)
    {
        var shown = spawnedItem.ElementAtOrDefault(Math.Min(spawnedItem.Count, steps) - 1);
        foreach (var picture in spawnedItem)
            picture.SetActive(picture == shown);
    }

    /// <summary>Keeps the upgrade panel open while the player stands on the pad.</summary>
    protected void OfferUpgrades(Transform pad, UpgradableBuildingStatsModule stats)
    {
        pad.SceneObject.Require<UpgradeZone>().OnPlayerConnected += HandleOnPlayerConnected;

        void HandleOnPlayerConnected(bool value)
        {
            if (value)
            {
                Managers.UIManager.Instance.UI_Panel_Main.UI_Panel_BuildingEnhancement.Subject = Footprint();
                stats.GetUIBuildingEnhancement();
            }
            else
                stats.ReturnUIBuildingEnhancement();
        }
    }

    /// <summary>What the building shows of itself in the world, its pads and counters included.</summary>
    private Rect Footprint()
    {
        Rect? all = null;
        foreach (var part in GetComponentsInChildren<SpriteRenderer>())
        {
            if (part.IsActiveAndEnabled && part.Sprite is not null)
                all = all?.Union(part.Bounds) ?? part.Bounds;
        }

        return all ?? Rect.FromCenter(Transform.Position, Vector2.One);
    }

    protected static void HideUntilUpgradesAreTaught(Transform pad)
    {
        if (!GameManager.Instance.ES3Saver.UpgradeZoneTrigger)
            pad.SceneObject.SetActive(false);
    }
}
