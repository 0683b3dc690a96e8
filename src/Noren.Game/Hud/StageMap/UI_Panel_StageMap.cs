namespace UI.StageMapPanel;

public sealed class UI_Panel_StageMap : Component
{
    [Designer] internal List<UI_Item_StageMap> _uiItemStageMaps = [];
    [Designer] internal AudioSource? NotifySound;

    private List<StageData> _stageDatas = [];

    public void RegisterReference(List<StageData> stageDataList, Action<int, int> changeStage)
    {
        _stageDatas = stageDataList;
        foreach (var card in _uiItemStageMaps)
            card.RegisterReference(() => StartRoutine(Travel(changeStage)));
    }

    public void Activate()
    {
        for (var i = 0; i < _uiItemStageMaps.Count; i++)
            _uiItemStageMaps[i].UpdateUI(_stageDatas[i]);
        SceneObject.SetActive(true);
        NotifySound?.Play();
    }

    /// <summary>Every card leads to the map's last stage, at the price in the table row after it.</summary>
    private IEnumerator<Wait> Travel(Action<int, int> changeStage)
    {
        // The village must have had its last frame, or it would write its goods and gold into the next stage's record.
        yield return Wait.EndOfFrame;

        var stage = _uiItemStageMaps.Count;
        if (stage >= _stageDatas.Count)
            yield break;

        // The map's cards count the stages, so its last one is where the player goes: the second stage is its index 1.
        if (stage == StageController.SnowStage)
            AnalyticManager.LogUnlockMap(stage - 1);
        changeStage(stage, _stageDatas[stage].UnlockCost);
    }
}
