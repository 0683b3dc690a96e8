/*
 * Draws one building's upgrade options from a data snapshot and passes presses on the two upgrade
 * buttons back to that building. Activate fills the labels, wires the buttons and shows the panel;
 * a press runs a callback from the snapshot. After a paid upgrade the building calls Activate
 * again with a fresh snapshot, while the press handler is still running. In between, OnFrame
 * redraws the two options when the gold balance has moved. Quest state is read from the save
 * record to decide which guide is visible.
 */
namespace Noren.Game.Upgrades;

/// <summary>The upgrade panel: the building's level in slot 1 and its two options in slots 2 and 3.</summary>
public sealed class UI_Panel_BuildingEnhancement : Component
{
    /// <summary>
    /// The labels, icons and buttons marked null! must be assigned before Activate runs, since the
    /// drawing methods write to them without a null check.
    /// </summary>
    [Designer] internal Label _text_Title = null!;

    [Designer] internal Image _image_Slot1_Icon = null!;
    [Designer] internal Label _text_Slot1_Title = null!;
    [Designer] internal Label _text_Slot1_Level = null!;
    [Designer] internal Label _text_Slot1_Category1 = null!;
    [Designer] internal Label _text_Slot1_Category2 = null!;
    [Designer] internal Label _text_Slot1_Category1Value = null!;
    [Designer] internal Label _text_Slot1_Category2Value = null!;

    [Designer] internal Image _image_Slot2_Icon = null!;
    [Designer] internal Label _text_Slot2_Title = null!;
    [Designer] internal Label _text_Slot2_Level = null!;
    [Designer] internal Label _text_Slot2_CurrentValue = null!;
    [Designer] internal Label _text_Slot2_NextValue = null!;
    /// <summary>
    /// The arrows may be left unassigned; ShowStep then skips them.
    /// </summary>
    [Designer] internal Image? _image_Slot2_Arrow;
    /// <summary>
    /// ShowOnly leaves one of the slot's three buttons active, and this is the one of them that
    /// gets a click handler here.
    /// </summary>
    [Designer] internal Button _button_Slot2_UpgradeButton = null!;
    [Designer] internal Label _text_Slot2_UpgradeButton_RequiredValue = null!;
    [Designer] internal Button _button_Slot2_NotEnoughButton = null!;
    [Designer] internal Label _text_Slot2_NotEnoughButton_RequiredValue = null!;
    [Designer] internal Button _button_Slot2_MaxLevelButton = null!;

    [Designer] internal Image _image_Slot3_Icon = null!;
    [Designer] internal Label _text_Slot3_Title = null!;
    [Designer] internal Label _text_Slot3_Level = null!;
    [Designer] internal Label _text_Slot3_CurrentValue = null!;
    [Designer] internal Label _text_Slot3_NextValue = null!;
    [Designer] internal Image? _image_Slot3_Arrow;
    [Designer] internal Button _button_Slot3_UpgradeButton = null!;
    [Designer] internal Label _text_Slot3_UpgradeButton_RequiredValue = null!;
    [Designer] internal Button _button_Slot3_NotEnoughButton = null!;
    [Designer] internal Label _text_Slot3_NotEnoughButton_RequiredValue = null!;
    /// <summary>
    /// Slot 3 has one state more than slot 2: the building's own level can be too low for the next
    /// step.
    /// </summary>
    [Designer] internal Button _button_Slot3_NotEnoughLevelButton = null!;
    [Designer] internal Label _text_Slot3_NotEnoughLevelButton_RequiredValue = null!;
    [Designer] internal Button _button_Slot3_MaxLevelButton = null!;

    /// <summary>Points at slot 2 during the quest to raise the first price.</summary>
    [Designer] internal SceneObject _QuestGuideSlot2 = null!;

    /// <summary>Points at slot 3 during the quest to hire the first cashier.</summary>
    [Designer] internal SceneObject _QuestGuide = null!;

    /// <summary>The sheet itself, whose part of the window the camera keeps the building and the cook out of.</summary>
    [Designer] internal RectTransform? _sheet;

    /// <summary>
    /// True while the cashier guide is showing: set by Activate for the desk, and lowered after the
    /// first press on option 2.
    /// </summary>
    private bool _showTutHideCashier;
    /// <summary>
    /// The snapshot last drawn, null until the first Activate. ShowOptions sets it together with
    /// _shownGold, and OnFrame depends on the two matching what is on screen.
    /// </summary>
    private UIBuildingEnhancementData? _shown;
    private int _shownGold;

    private static ES3Saver Record => GameManager.Instance.ES3Saver;

    private static bool IsPriceQuestCurrent =>
        TutorialManager.ShowsGuides && Record.CurrentListQuestIndex == QuestManager.QuestUpgradeSalmonPriceIndex;

    /// <summary>
    /// A missing entry at any step counts as not open: the quest's pop-up must be recorded, and
    /// quest group 1 must hold the quest with the value false.
    /// </summary>
    private static bool IsCashierQuestOpen =>
        Record.PopUpTutorialClear.ContainsKey(QuestManager.QuestHireCashierIndex)
        && Record.QuestClearStatuses.TryGetValue(1, out var quests)
        && quests.TryGetValue(QuestManager.QuestHireCashierIndex, out var isCleared)
        && !isCleared;

    /// <summary>Where the building whose options are shown stands in the world.</summary>
    public Rect Subject { get; set; }

    /// <summary>The part of the window that the sheet covers while it is open.</summary>
    public bool Covers(out Rect screen)
    {
        // Without a sheet, or with the panel hidden, the result is false and an empty rectangle,
        // so callers should look at the return value first.
        var isOpen = SceneObject.ActiveInHierarchy && _sheet is not null;
        screen = isOpen ? RectUtility.ScreenRect(_sheet!) : default;
        return isOpen;
    }

    public void Activate(UIBuildingEnhancementData data)
    {
        // The desk's title doubles as its key, so it cannot carry the space itself.
        var isDesk = data.PanelTitle == nameof(EBuildingType.ManagementDesk);
        _text_Title.Text = isDesk ? "Management Desk" : data.PanelTitle;
        ShowBuilding(data);
        ShowOptions(data);

        // Activate runs again after each paid upgrade without Inactivate in between. Handlers left
        // from the previous call would make one press run both the old and the new callback, and
        // so try to pay twice.
        RemoveListeners();
        _button_Slot2_UpgradeButton.OnClick.AddListener(() => UpgradeOption1(data));
        _button_Slot3_UpgradeButton.OnClick.AddListener(() => UpgradeOption2(data));

        SceneObject.SetActive(true);
        // Decided again on every call, so a panel reopened for another building does not inherit
        // the desk's guide.
        _showTutHideCashier = isDesk && IsCashierQuestOpen;
        _QuestGuide.SetActive(_showTutHideCashier);
        _QuestGuideSlot2.SetActive(IsPriceQuestCurrent);
    }

    public void Inactivate()
    {
        RemoveListeners();
        SceneObject.SetActive(false);
    }

    // Quest rewards and coins in the air can land while the panel is open.
    protected override void OnFrame()
    {
        // Gold decides which button a slot shows, so only the options are redrawn. The levels and
        // prices still come from the stored snapshot, and the click handlers stay as they are.
        if (_shown is not null && _shownGold != CurrencyManager.Instance.Gold)
            ShowOptions(_shown);
    }

    /// <summary>
    /// Puts a sprite tag before the value: icon 3 with value 25 gives "&lt;sprite=3&gt; 25".
    /// </summary>
    private static string WithIcon(int icon, object value) => $"<sprite={icon}> {value}";

    /// <summary>At the top level there is no next value, and an arrow to the same one again would promise a change.</summary>
    private static void ShowStep(bool isTop, Label current, Label next, Image? arrow)
    {
        next.SceneObject.SetActive(!isTop);
        arrow?.SceneObject.SetActive(!isTop);
        var place = current.RectTransform.AnchoredPosition;
        // Mirrors the current value to the left of centre opposite the next value, or centres it
        // when it stands alone. With the next value at X 90 the current one goes to -90, and at
        // the top level to 0. MathF.Abs keeps it on the left whatever the sign of the next value's
        // X; Y is unchanged.
        current.RectTransform.AnchoredPosition = place with { X = isTop ? 0 : -MathF.Abs(next.RectTransform.AnchoredPosition.X) };
    }

    /// <summary>
    /// The button to show must also be in the list: the others are switched off, and a button that
    /// is not listed is never switched on.
    /// </summary>
    private static void ShowOnly(Button shown, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.SceneObject.SetActive(button == shown);
    }

    /// <summary>
    /// Nothing here depends on the gold balance, so this is drawn by Activate alone and not by
    /// OnFrame.
    /// </summary>
    private void ShowBuilding(UIBuildingEnhancementData data)
    {
        _image_Slot1_Icon.Sprite = data.Slot1Icon;
        _text_Slot1_Title.Text = data.Slot1Title;
        _text_Slot1_Level.Text = $"Lv. {data.CurrentBuildingLevel}";
        _text_Slot1_Category1.Text = data.Slot1Category1Title;
        _text_Slot1_Category2.Text = data.Slot1Category2Title;
        _text_Slot1_Category1Value.Text = WithIcon(data.Option1TextIconIndex, data.CurrentBuildingOption1Value);
        _text_Slot1_Category2Value.Text = WithIcon(data.Option2TextIconIndex, data.CurrentBuildingOption2Value);
    }

    private void ShowOptions(UIBuildingEnhancementData data)
    {
        (_shown, _shownGold) = (data, CurrencyManager.Instance.Gold);
        ShowOption1(data);
        ShowOption2(data);
    }

    private void ShowOption1(UIBuildingEnhancementData data)
    {
        _image_Slot2_Icon.Sprite = data.Slot2Icon;
        _text_Slot2_Title.Text = data.Slot2Title;
        _text_Slot2_Level.Text = $"Lv. {data.CurrentBuildingOption1Level}";
        _text_Slot2_CurrentValue.Text = WithIcon(data.Option1TextIconIndex, data.CurrentBuildingOption1Value);
        _text_Slot2_NextValue.Text = WithIcon(data.Option1TextIconIndex, data.NextBuildingOption1Value);
        // Both price labels get the same text, so swapping the buttons when gold changes cannot
        // show an outdated price.
        _text_Slot2_UpgradeButton_RequiredValue.Text = _text_Slot2_NotEnoughButton_RequiredValue.Text =
            WithIcon(data.RequiredGoldForUpgradeOption1IconIndex, data.RequiredGoldToUpgradeOption1Level);

        var isTop = data.CurrentBuildingOption1Level >= data.MaxBuildingOption1Level;
        ShowStep(isTop, _text_Slot2_CurrentValue, _text_Slot2_NextValue, _image_Slot2_Arrow);
        // The top level is tested first, because no price matters there. The comparison is strict,
        // so a balance equal to the price is enough: at a price of 100, 99 gold shows the
        // not-enough button and 100 the upgrade button.
        var shown = isTop ? _button_Slot2_MaxLevelButton
            : CurrencyManager.Instance.Gold < data.RequiredGoldToUpgradeOption1Level ? _button_Slot2_NotEnoughButton
            : _button_Slot2_UpgradeButton;
        ShowOnly(shown, _button_Slot2_UpgradeButton, _button_Slot2_NotEnoughButton, _button_Slot2_MaxLevelButton);
    }

    private void ShowOption2(UIBuildingEnhancementData data)
    {
        _image_Slot3_Icon.Sprite = data.Slot3Icon;
        _text_Slot3_Title.Text = data.Slot3Title;
        _text_Slot3_Level.Text = $"Lv. {data.CurrentBuildingOption2Level}";
        _text_Slot3_CurrentValue.Text = WithIcon(data.Option2TextIconIndex, data.CurrentBuildingOption2Value);
        _text_Slot3_NextValue.Text = WithIcon(data.Option2TextIconIndex, data.NextBuildingOption2Value);
        _text_Slot3_UpgradeButton_RequiredValue.Text = _text_Slot3_NotEnoughButton_RequiredValue.Text =
            WithIcon(data.RequiredRedGemForUpgradeOption2IconIndex, data.RequiredRedGemToUpgradeOption2Level);

        // Despite its name this value is used as a sprite index; the level itself is in
        // requiredLevel.
        var levelIcon = data.RequiredBuildingLevelToUpgradeOption2LevelIndex;
        var requiredLevel = data.RequiredBuildingLevelToUpgradeOption2Level;
        _text_Slot3_NotEnoughLevelButton_RequiredValue.Text = $"<sprite={levelIcon}>Building Level {requiredLevel}\nRequired";

        var isTop = data.CurrentBuildingOption2Level >= data.MaxBuildingOption2Level;
        ShowStep(isTop, _text_Slot3_CurrentValue, _text_Slot3_NextValue, _image_Slot3_Arrow);
        // The first case that applies wins, so a level that is too low hides a lack of gold. With
        // building level 2 and required level 3 the level button shows, however much gold there
        // is; at level 3 the price decides. The price is compared with gold, although the property
        // names red gems.
        var shown = isTop ? _button_Slot3_MaxLevelButton
            : data.CurrentBuildingLevel < requiredLevel ? _button_Slot3_NotEnoughLevelButton
            : CurrencyManager.Instance.Gold < data.RequiredRedGemToUpgradeOption2Level ? _button_Slot3_NotEnoughButton
            : _button_Slot3_UpgradeButton;
        ShowOnly(
            shown,
            _button_Slot3_UpgradeButton,
            _button_Slot3_NotEnoughButton,
            _button_Slot3_NotEnoughLevelButton,
            _button_Slot3_MaxLevelButton);
    }

    private void UpgradeOption1(UIBuildingEnhancementData data)
    {
        // A paid upgrade calls Activate from inside this callback, so afterwards the captured data
        // is out of date. The test below therefore reads the live quest state and the guide object
        // instead.
        data.OnClickUpgradeButtonForBuildingOption1?.Invoke();

        // The upgrade that finishes the price quest makes way for the next lesson.
        if (!IsPriceQuestCurrent && _QuestGuideSlot2.ActiveSelf)
        {
            // Reached when the guide was still on after the redraw but the quest has since moved
            // on, which relies on the building redrawing the panel before it reports quest
            // progress.
            _QuestGuideSlot2.SetActive(false);
            Inactivate();
        }
    }

    private void UpgradeOption2(UIBuildingEnhancementData data)
    {
        // The callback may have run Activate and set _showTutHideCashier anew, so the flag is read
        // only after it.
        data.OnClickUpgradeButtonForBuildingOption2?.Invoke();
        if (_showTutHideCashier)
            _QuestGuide.SetActive(false);
        _showTutHideCashier = false;
    }

    /// <summary>
    /// Clears every handler that was added to these two buttons from code, including any added
    /// outside this class.
    /// </summary>
    private void RemoveListeners()
    {
        _button_Slot2_UpgradeButton.OnClick.RemoveAllListeners();
        _button_Slot3_UpgradeButton.OnClick.RemoveAllListeners();
    }
}
