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

    public void RegisterReference(Action onClickButton) => buttons[1].OnClick.AddListener(onClickButton);

    public void UpdateUI(StageData stageData)
    {
        extraRevenueText.Text = $"Profit {stageData.RevenueMultiplier}%";
        requiredLevel.Text = $"{stageData.RequiredLevel}";
        foreach (var price in requiredGold)
            price.Text = $"<sprite=0> {stageData.UnlockCost}";

        var record = GameManager.Instance.ES3Saver;
        var reached = record.CurrentStageLevel >= stageData.StageLevel;
        var offered = !reached && record.CurrentPlayerLevel >= stageData.RequiredLevel;
        var affordable = offered && record.Gold >= stageData.UnlockCost;
        var highlighted = affordable || record.CurrentStageLevel == stageData.StageLevel;
        requiredLevelImage.SetActive(!reached && !offered);
        stageImage[0].SetActive(!highlighted);
        stageImage[1].SetActive(highlighted);
        buttons[0].SetActive(offered && !affordable);
        buttons[1].SetActive(affordable);
    }
}
