/*
 * Reads the stage table and moves the game from one stage to another. RegisterReference turns the
 * table into a list and hands it to the stage map along with ChangeStage, which the map calls back
 * with the chosen stage and its cost. ChangeStage settles the old stage, updates the saved record
 * and reloads the main scene, so RegisterReference must have run before the map is used.
 */
namespace Noren.Game.Stages;

/// <summary>
/// RevenueMultiplier holds the table's ProfitPercent value as it is, without scaling.
/// </summary>
public readonly record struct StageData(int StageLevel, int RequiredLevel, int UnlockCost, int RevenueMultiplier);

/// <summary>Moves the player on to another village.</summary>
public sealed class StageManager : Singleton<StageManager>
{
    private const string _stageName1 = "Rido-ra-Zav";
    private const string _stageName2 = "Rodi-zi-Dezodo-dari";

    private GameData _stageData = null!;
    private List<StageData> _stageDataList = [];

    /// <summary>
    /// Only index 1 gives the first name; any other value gives the second.
    /// </summary>
    public static string GetStageName(int stageIndex) => stageIndex == 1 ? _stageName1 : _stageName2;

    public void RegisterReference()
    {
        _stageData = DataManager.Instance.StageData;
        _stageDataList = ExtractStageData(_stageData);

        var hud = UIManager.Instance.UI_Panel_Main;
        hud.UI_Panel_StageMap.RegisterReference(_stageDataList, ChangeStage);

        var mapButton = hud.UI_Panel_MainButtons.UI_Button_StageMap;
        // Clearing first keeps one click from opening the map several times when RegisterReference
        // runs again. It also drops listeners added elsewhere.
        mapButton.OnClick.RemoveAllListeners();
        mapButton.OnClick.AddListener(hud.UI_Panel_StageMap.Activate);
    }

    /// <summary>Every stage starts on the same small purse, so the cost shows only in the analytics.</summary>
    public void ChangeStage(int index, int cost)
    {
        // Whatever is in the air belongs to the stage that is being left.
        Item.LandAll();
        var record = GameManager.Instance.ES3Saver;
        record.CurrentStageLevel = index;
        CurrencyManager.Instance.RemoveCurrency(ECurrencyType.Gold, cost, eAnalyticItem.UnlockMap);
        // The reset comes after the payment and before the scene loads, so that the new stage
        // starts from the cleared record.
        record.ResetStageData();
        LoadingSceneManager.Instance.LoadSceneWithLoadingScreen(ESceneName.MainScene);
    }

    /// <summary>
    /// Makes one entry per row, in table order, starting below the heading rows; a table without
    /// data rows gives an empty list.
    /// </summary>
    private static List<StageData> ExtractStageData(GameData table)
    {
        List<StageData> stages = [];
        for (var row = TableCells.FirstDataRow; row < table.Grid.GetLength(0); row++)
        {
            stages.Add(new StageData(
                StageLevel: table.Int(row, "Stage"),
                RequiredLevel: table.Int(row, "RequiredLevel"),
                UnlockCost: table.Int(row, "UnlockCost"),
                RevenueMultiplier: table.Int(row, "ProfitPercent")));
        }

        return stages;
    }
}
