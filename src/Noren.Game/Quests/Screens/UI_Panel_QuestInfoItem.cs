/*
 * Fills one row with a quest's sprites and texts and shows it as not reached, claimable or
 * claimed. Progress comes from the bundle, while the claim is read from the save record by stage
 * and quest index. A tap on the claim button updates the row, reports the quest to QuestManager
 * and then runs the callback given to Activate.
 */
namespace Noren.Game.Quests;

/// <summary>One row of the quest list.</summary>
public sealed class UI_Panel_QuestInfoItem : Component
{
    [Designer] internal Image? _questIconBackgroundImage;
    [Designer] internal Image _questIconImage = null!;
    [Designer] internal Label _questDescriptionText = null!;
    [Designer] internal Image _reward1IconImage = null!;
    [Designer] internal Label _reward1CountText = null!;
    [Designer] internal Image _reward2IconImage = null!;
    [Designer] internal Label _reward2CountText = null!;
    [Designer] internal Label _questProgressText = null!;

    /// <summary>The claim button; the template binds it to <see cref="OnClearButtonClick"/>.</summary>
    [Designer] internal SceneObject _buttonClearActive = null!;
    [Designer] internal SceneObject _buttonClearInactive = null!;
    [Designer] internal SceneObject _buttonNotClear = null!;

    private int _questIndex;
    private Action? _onClearButtonClick;

    public bool CanClaim { get; private set; }

    public void Activate(UIQuestInfoItem uiQuestInfoItem, Action? onClearButtonClick)
    {
        _onClearButtonClick = onClearButtonClick;
        _questIndex = uiQuestInfoItem.QuestIndex;
        _questIconImage.Sprite = uiQuestInfoItem.QuestIconImage;
        _questDescriptionText.Text = uiQuestInfoItem.QuestDescriptionText;
        _reward1IconImage.Sprite = uiQuestInfoItem.Reward1IconImage;
        _reward1CountText.Write($"x{uiQuestInfoItem.Reward1CountText}");
        _reward2IconImage.Sprite = uiQuestInfoItem.Reward2IconImage;
        _reward2CountText.Write($"x{uiQuestInfoItem.Reward2CountText}");
        _questProgressText.Text = uiQuestInfoItem.QuestProgressText;

        var record = GameManager.Instance.ES3Saver;
        // A quest without an entry in the record counts as unclaimed, because the lookup falls
        // back to false.
        ShowButton(uiQuestInfoItem.IsReached, record.QuestClearStatuses.OfStage(record.CurrentStageLevel).GetValueOrDefault(_questIndex));
    }

    public void OnClearButtonClick()
    {
        // The row changes before QuestManager hears of the claim. Done afterwards, it would
        // overwrite whatever a refresh during that call had put here.
        ShowButton(reached: true, claimed: true);
        QuestManager.Instance.MarkQuestAsCleared(_questIndex);
        _onClearButtonClick?.Invoke();
    }

    private void ShowButton(bool reached, bool claimed)
    {
        // The three conditions exclude each other, so one object is shown at a time. An unreached
        // quest shows the third object, whatever the record says about its claim.
        CanClaim = reached && !claimed;
        _buttonClearActive.SetActive(CanClaim);
        _buttonClearInactive.SetActive(reached && claimed);
        _buttonNotClear.SetActive(!reached);
    }
}
