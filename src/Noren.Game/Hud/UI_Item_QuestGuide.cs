namespace Noren.Game.Hud;

/// <summary>The hands and hints that guide the player through one quest.</summary>
public struct UI_Item_QuestGuide
{
    [Designer] public int index;
    [Designer] public List<SceneObject> items;

    public readonly void SetActive(bool active)
    {
        foreach (var item in items)
            item.SetActive(active);
    }
}
