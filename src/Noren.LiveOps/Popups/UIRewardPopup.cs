/*
 * Takes the items from the opener's Param, drops those configured as hidden and fills one cell for
 * each that is left. OnShowing drives this, and OnConfirmClick closes the popup and then runs the
 * callback. Both share _isLock, which blocks confirming while the content is set up and after the
 * first confirmation.
 */
using Noren.UI.Animations;
using Noren.UI.Popups;
using Tavro.UI;
using Tavro.Utils;

namespace Noren.LiveOps.Popups;

/// <summary>Shows what the player has been given. It grants nothing itself.</summary>
public sealed class UIRewardPopup : UIPopup
{
    [Designer] internal Label _txtTitle = null!;
    [Designer] internal ListItemGenerator _listItemGenerator = null!;

    private Param? _param;
    private bool _isLock;

    /// <summary>
    /// An item without a configuration record is kept; only a record with ShowReward off removes
    /// it. A null list gives an empty one.
    /// </summary>
    public static List<ItemInfo> RemoveNotShowRewards(List<ItemInfo>? lstItemInfos) =>
        lstItemInfos?.FindAll(item => ConfigManager.ItemType.GetRecordById(item.Id) is null or { ShowReward: true }) ?? [];

    public void SetupTitle()
    {
        // With no title given, the label keeps the text it has.
        if (!string.IsNullOrEmpty(_param?.Title))
            _txtTitle.Text = _param.Title;
    }

    public void SetupReward(List<ItemInfo>? lstItemInfos)
    {
        var shown = RemoveNotShowRewards(lstItemInfos);
        // A list whose items are all hidden counts as empty too.
        if (shown.Count == 0)
        {
            Log.Error("Error!!! No reward to show " + _param?.Rewards);
            OnCloseClick();
            return;
        }

        // Cells and items are paired by position, so the order of the list is the order shown.
        foreach (var (cell, item) in _listItemGenerator.Setup<RuraDe.UIRewardItem>(shown.Count).Zip(shown))
            cell.UIItem.Setup(item, forceUsePrefix: true);
    }

    public void OnConfirmClick()
    {
        if (_isLock || VisibilityState is VisibilityState.Showing or VisibilityState.Hiding)
            return;

        // Set before closing, so that a second click cannot run the callback again.
        _isLock = true;
        OnCloseClick();
        _param?.Callback?.Invoke();
    }

    protected override void OnShowing()
    {
        (_param, _isLock) = (Parameter as Param, true);
        base.OnShowing();
        if (_param is null)
        {
            Log.Error("Error!!! Param is null");
            OnCloseClick();
            return;
        }

        // A given list wins over the text, even when it is empty. The parsed list is stored in the
        // Param, so showing the same one again does not parse it twice.
        _param.LstItemInfos ??= GameUtils.ConvertStringToListItems(_param.Rewards);
        SetupTitle();
        SetupReward(_param.LstItemInfos);
        _isLock = false;
    }

    public sealed class Param
    {
        public string? Title { get; init; }

        /// <summary>A reward text, read when there is no list of items.</summary>
        public string? Rewards { get; init; }

        public List<ItemInfo>? LstItemInfos { get; set; }

        /// <summary>Runs when the player confirms, while the popup is still hiding.</summary>
        public Action? Callback { get; init; }
    }
}
