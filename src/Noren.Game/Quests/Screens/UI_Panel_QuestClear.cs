/*
 * Keeps the reward given to Activate until the card is tapped, then pays it, has QuestManager
 * check the next quest data and hides the card. RegisterReference adds the tap listener without
 * clearing earlier ones, so it is meant to run once.
 */
namespace Noren.Game.Quests;

/// <summary>The reward of a finished list. Tapping the card pays it and begins the next list.</summary>
public sealed class UI_Panel_QuestClear : CurrencyCard
{
    private ECurrencyType _listDataListRewardType;
    private int _listDataListRewardCount;

    public void RegisterReference() => _button.OnClick.AddListener(OnClickPanel);

    public void Activate(ECurrencyType listDataListRewardType, int listDataListRewardCount)
    {
        _listDataListRewardType = listDataListRewardType;
        _listDataListRewardCount = listDataListRewardCount;
        Show(listDataListRewardType, listDataListRewardCount);
    }

    public void OnClickPanel()
    {
        CurrencyManager.Instance.AddCurrency(_listDataListRewardType, _listDataListRewardCount, eAnalyticItem.MainQuest);
        QuestManager.Instance.CheckNextQuestData();
        SceneObject.SetActive(false);
    }
}
