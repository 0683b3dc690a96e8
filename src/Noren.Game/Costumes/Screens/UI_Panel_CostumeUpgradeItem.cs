/*
 * A card that can be switched on and off as upgrade material. A tap flips IsSelected and reports
 * it to the upgrade panel, which also reads the property when the upgrade is confirmed.
 */
namespace Noren.Game.Costumes;

/// <summary>A costume that may be consumed; a tap selects or deselects it.</summary>
public sealed class UI_Panel_CostumeUpgradeItem : CostumeCell
{
    [Designer] internal SceneObject selectEffect = null!;

    private Action<CostumeItemData, bool>? _onSelectCallback;

    public bool IsSelected
    {
        get;
        // The setter keeps the mark in step but does not invoke the callback. Resetting a cell
        // therefore never takes its value off the panel's total.
        private set
        {
            field = value;
            selectEffect.SetActive(value);
        }
    }

    public void Activate(CostumeItemData costume, Action<CostumeItemData, bool> onSelect)
    {
        IsSelected = false;
        _onSelectCallback = onSelect;
        Show(costume);
    }

    public override void ReturnToPool()
    {
        base.ReturnToPool();
        // An idle cell in the pool then keeps neither a costume nor the panel's callback alive.
        CostumeItemData = null;
        _onSelectCallback = null;
        IsSelected = false;
    }

    private protected override void OnTapped()
    {
        // Flipped before the callback, which takes the new state: true adds the material and false
        // removes it.
        IsSelected = !IsSelected;
        _onSelectCallback?.Invoke(CostumeItemData!, IsSelected);
    }
}
