/*
 * Shows one stage's profit, level and price, and decides from the saved record how the card looks
 * and answers. RegisterReference wires the taps once; UpdateUI stores the stage and must run
 * before a tap, since the refusals read it. Refusal words the answer for a tap on the picture.
 */
namespace UI.StageMapPanel;

/// <summary>One stage's card on the map.</summary>
public sealed class UI_Item_StageMap : Component
{
    [Designer] internal Label extraRevenueText = null!;
    [Designer] internal Label requiredLevel = null!;
    [Designer] internal Image requiredLevelImage = null!;
    [Designer] internal List<Label> requiredGold = [];

    /// <summary>The plain picture, then the highlighted one.</summary>
    [Designer] internal List<Image> stageImage = [];

    /// <summary>The button shown while gold is short, then the live one.</summary>
    [Designer] internal List<Button> buttons = [];

    /// <summary>The picture, which says why it leads nowhere when no live button is on it.</summary>
    [Designer] internal Button picture = null!;

    [Designer] internal ShakeHead shakeHead = null!;

    private StageData _stage;

    /// <summary>
    /// The lambdas read the stage and the record when tapped, so wiring may come before the first
    /// UpdateUI.
    /// </summary>
    public void RegisterReference(Action onClickButton)
    {
        buttons[1].OnClick.AddListener(onClickButton);
        buttons[0].OnClick.AddListener(() => shakeHead.Refuse(
            $"Not enough gold ({GameManager.Instance.ES3Saver.Gold:N0} of {_stage.UnlockCost:N0})"));
        picture.OnClick.AddListener(() =>
        {
            // No reason means the stage is on offer, and one of the two buttons already answers
            // for it.
            if (Refusal() is { } reason)
                shakeHead.Refuse(reason);
        });
    }

    public void UpdateUI(StageData stageData)
    {
        _stage = stageData;
        extraRevenueText.Text = $"Profit {stageData.RevenueMultiplier}%";
        requiredLevel.Text = $"{stageData.RequiredLevel}";
        foreach (var price in requiredGold)
            price.Text = $"<sprite=0> {stageData.UnlockCost}";

        var record = GameManager.Instance.ES3Saver;
        // At stage 1, level 5 with 300 gold, a stage 2 that needs level 4 and 500 gold is offered
        // but not affordable: the plain picture and the refusing button show. With 500 gold the
        // picture lights up and the live button replaces the other.
        var reached = record.CurrentStageLevel >= stageData.StageLevel;
        var offered = !reached && record.CurrentPlayerLevel >= stageData.RequiredLevel;
        var affordable = offered && record.Gold >= stageData.UnlockCost;
        var highlighted = affordable || record.CurrentStageLevel == stageData.StageLevel;
        // The level badge is only for a stage still ahead whose level the player lacks.
        requiredLevelImage.SetActive(!reached && !offered);
        stageImage[0].SetActive(!highlighted);
        stageImage[1].SetActive(highlighted);
        buttons[0].SetActive(offered && !affordable);
        buttons[1].SetActive(affordable);
    }

    /// <summary>
    /// Stages reached are ruled out before the level is compared, so a village already left is not
    /// answered with a level to reach.
    /// </summary>
    private string? Refusal()
    {
        var record = GameManager.Instance.ES3Saver;
        return record.CurrentStageLevel == _stage.StageLevel ? "You are in this village now"
            : record.CurrentStageLevel > _stage.StageLevel ? "You have moved on from this village"
            : record.CurrentPlayerLevel < _stage.RequiredLevel ? $"Reach level {_stage.RequiredLevel} to travel here"
            : null;
    }
}
