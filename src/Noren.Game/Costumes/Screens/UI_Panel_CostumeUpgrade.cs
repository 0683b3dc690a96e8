/*
 * Runs the upgrade of one costume. Activate lists the materials that it can consume and starts a
 * fresh CostumeLevelPreview. Each tap on a material goes through AddMaterialForUpgrade, which
 * updates the total and the price and restarts the bar's animation, and the preview calls UpdateUI
 * whenever its level changes and when it comes to rest. Confirm spends the selection, refreshes
 * the other panels through their callbacks and activates the panel again. RegisterReference must
 * run before any of this.
 */
namespace Noren.Game.Costumes;

/// <summary>Lets the player pick spare costumes of the same slot and turn them into experience for red gems.</summary>
public sealed class UI_Panel_CostumeUpgrade : Component
{
    private const int InitialPoolSize = 50;

    [Designer] internal Template cellTemplate = null!;
    [Designer] internal Transform container = null!;
    [Designer] internal SceneObject emptyHint = null!;
    [Designer] internal Image costumeBackground = null!;
    [Designer] internal Image costumeIcon = null!;
    [Designer] internal Label costumeCurrentLevel = null!;
    [Designer] internal Label costumeNextLevel = null!;
    [Designer] internal Slider costumeCurrentExp = null!;
    [Designer] internal Label costumeDescription = null!;
    [Designer] internal Image costumeOption1Icon = null!;
    [Designer] internal Image costumeOption1IconLock = null!;
    [Designer] internal Label costumeOption1Description = null!;
    [Designer] internal Label redGemText = null!;
    [Designer] internal Button upgradeButton_EnoughRedGem = null!;
    [Designer] internal Label upgradeButton_EnoughRedGemText = null!;
    [Designer] internal Button upgradeButton_NotEnoughRedGem = null!;
    [Designer] internal Label upgradeButton_NotEnoughRedGemText = null!;
    [Designer] internal ShakeHead upgradeButtonShake_NotEnoughRedGem = null!;

    private CostumeCells<UI_Panel_CostumeUpgradeItem> _ui_Panel_CostumeUpgradeItems = null!;
    private CardFronts _frontGroundImageCache = null!;
    private IReadOnlyList<CostumeItemData> _currentCostumeItemData = [];
    private CostumeItemData _costumeItemData = null!;
    /// <summary>
    /// Replaced on each Activate. It carries the bar's position from one interrupted animation to
    /// the next.
    /// </summary>
    private CostumeLevelPreview _preview = null!;
    private Action<CostumeItemData> _updateCostumeInfoAction = null!;
    private Action _updateCostumeInventoryAction = null!;
    private Action _updateUICurrentEquippedCostumeInfo = null!;
    /// <summary>
    /// Derived from _totalMaterialValue by CostumeManager.UpgradeCost; the two must change
    /// together, or the button shows a price that does not fit the selection.
    /// </summary>
    private int _requiredGems;
    private int _totalMaterialValue;

    public static string PoolKey => "CostumeUpgradeItemPool";

    private CostumeOptionLines OptionLines =>
        new(costumeDescription, costumeOption1Description, costumeOption1Icon, costumeOption1IconLock);

    public void RegisterReference(
        CardFronts fronts, IReadOnlyList<CostumeItemData> owned,
        Action<CostumeItemData> updateDetails, Action updateGrid, Action updateEquipped)
    {
        _frontGroundImageCache = fronts;
        _currentCostumeItemData = owned;
        _updateCostumeInfoAction = updateDetails;
        _updateCostumeInventoryAction = updateGrid;
        _updateUICurrentEquippedCostumeInfo = updateEquipped;
        // Listeners are added on each call, so a second registration would make one tap on the
        // upgrade button confirm twice.
        upgradeButton_EnoughRedGem.OnClick.AddListener(Confirm);
        // Balance and price are read when the button is tapped, so the message quotes the current
        // numbers.
        upgradeButton_NotEnoughRedGem.OnClick.AddListener(() => upgradeButtonShake_NotEnoughRedGem.Refuse(
            $"Not enough red gems ({CurrencyManager.Instance.RedGem:N0} of {_requiredGems:N0})"));
        _ui_Panel_CostumeUpgradeItems = new(PoolKey, InitialPoolSize, container, () =>
        {
            var cell = cellTemplate.Instantiate<UI_Panel_CostumeUpgradeItem>(container);
            cell.RegisterReference(fronts);
            return cell;
        });
    }

    public void Activate(CostumeItemData costume)
    {
        SceneObject.SetActive(true);
        // An animation left from the previous costume would go on moving the same bar and calling
        // UpdateUI.
        StopAllRoutines();
        _costumeItemData = costume;
        _ui_Panel_CostumeUpgradeItems.Clear();
        // Cells come back deselected from Activate, which agrees with the totals being set to zero
        // below.
        foreach (var material in _currentCostumeItemData.Where(costume.CanConsume))
            _ui_Panel_CostumeUpgradeItems.Append().Activate(material, AddMaterialForUpgrade);
        emptyHint.SetActive(_ui_Panel_CostumeUpgradeItems.Shown.Count == 0);

        // The preview and the zeroed totals must be in place before UpdateUI, which reads both.
        _preview = new CostumeLevelPreview(costume, costumeCurrentExp, UpdateUI);
        _totalMaterialValue = _requiredGems = 0;
        UpdateUI();
    }

    protected override void OnDisabled() => _ui_Panel_CostumeUpgradeItems.Clear();

    /// <summary>
    /// Called with the cell's new state. With materials worth 30 and 20, selecting both takes the
    /// total from 0 to 30 to 50, and deselecting the first brings it to 20.
    /// </summary>
    private void AddMaterialForUpgrade(CostumeItemData material, bool isAdding)
    {
        var change = isAdding ? material.MaterialValue : -material.MaterialValue;
        _totalMaterialValue += change;
        // Priced from the whole total and not by adding up single costs, so the order of the taps
        // does not matter.
        _requiredGems = CostumeManager.UpgradeCost(_totalMaterialValue);
        _preview.Add(change);
        // Done at once, because the animation calls UpdateUI only when it crosses a level or ends,
        // and the price must not lag behind the selection.
        UpdateUpgradeButtonState();
        // Two runs at once would both move the bar and the previewed level. The new run picks up
        // from the state that the stopped one left in _preview.
        StopAllRoutines();
        StartRoutine(_preview.AnimateSliderAndLevelChange());
    }

    private void UpdateUI()
    {
        var costume = _costumeItemData;
        costumeCurrentLevel.Text = $"Lv. {costume.CurrentLevel}";

        // Until the selection reaches further, the next level is what an upgrade would give.
        int? goal = _preview.Level > costume.CurrentLevel ? _preview.Level
            : costume.CurrentLevel < costume.MaxLevel ? costume.CurrentLevel + 1
            : null;
        // At level 3 of 10 the goal is 4 until the preview passes it, and 6 once the preview
        // reaches 6. It is null only when the costume is at its top level, and then the option
        // lines show the current values alone.
        costumeNextLevel.Text = goal is { } level ? $"Lv. {level}" : "MAX";
        OptionLines.Show(costume, goal);
        UpdateUpgradeButtonState();
        _frontGroundImageCache.Show(_costumeItemData, costumeBackground, costumeIcon);
    }

    /// <summary>
    /// With nothing selected both buttons are hidden; otherwise exactly one shows. For a price of
    /// 120, a balance of 120 shows the button that confirms and a balance of 119 the one that
    /// shakes.
    /// </summary>
    private void UpdateUpgradeButtonState()
    {
        var hasMaterials = _totalMaterialValue > 0;
        var balance = CurrencyManager.Instance.RedGem;
        var canPay = _requiredGems <= balance;
        redGemText.Text = $"{balance:N0}";
        upgradeButton_EnoughRedGemText.Text = upgradeButton_NotEnoughRedGemText.Text = $"<sprite=4> {_requiredGems}";
        upgradeButton_EnoughRedGem.SceneObject.SetActive(hasMaterials && canPay);
        upgradeButton_NotEnoughRedGem.SceneObject.SetActive(hasMaterials && !canPay);
    }

    private void Confirm()
    {
        // A lazy query over the live cells. The collection expression below turns it into a list
        // before Upgrade runs, so the upgrade works on a fixed selection.
        var selected = _ui_Panel_CostumeUpgradeItems.Shown.Where(cell => cell.IsSelected);
        CostumeManager.Instance.Upgrade(_costumeItemData, [.. selected.Select(cell => cell.CostumeItemData!)]);
        // The callbacks follow the upgrade, since each redraws from the costumes' state.
        _updateCostumeInfoAction(_costumeItemData);
        _updateCostumeInventoryAction();
        _updateUICurrentEquippedCostumeInfo();
        // Starts over from the upgraded costume: the cells are rebuilt, the preview is new and the
        // totals are zero.
        Activate(_costumeItemData);
    }
}
