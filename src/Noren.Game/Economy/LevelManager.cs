/*
 * Tracks level and experience against the level table. RegisterReference must come first, as it
 * fetches the table and binds the views; Initialize then loads the saved progress. AddExp may
 * trigger LevelUp, which hands the finished level's rewards to the card and reads the next row.
 * The card's two callbacks pay those rewards once or twice over through CurrencyManager.
 */
namespace Noren.Game.Economy;

/// <summary>The player's level: quests give experience, and each level pays two rewards through the level-up card.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{

    private LevelView _levelView = null!;
    private LevelModel _levelModel = null!;
    private LevelViewModel _levelViewModel = new(new LevelModel());
    private UI_Panel_LevelUp _ui_Panel_LevelUp = null!;
    private GameData _levelData = null!;
    private int _currentLevel;
    private int _currentExp;
    private int _maxExp;
    /// <summary>
    /// True while the table has a row for the current level. Without one, experience still adds up
    /// but no level is gained.
    /// </summary>
    private bool _hasNextLevel;
    private List<(ECurrencyType Currency, int Count)> _levelUpRewards = [];
    /// <summary>
    /// The rewards on the card, still to be paid. They are kept apart from _levelUpRewards, which
    /// already belongs to the level now being played.
    /// </summary>
    private List<(ECurrencyType Currency, int Count)> _unpaidRewards = [];

    public event Action<int>? OnLevelUp;

    public int CurrentLevel
    {
        get => _currentLevel;
        set => Show(ref _currentLevel, value);
    }

    public int CurrentExp
    {
        get => _currentExp;
        set => Show(ref _currentExp, value);
    }

    public int MaxExp
    {
        get => _maxExp;
        set => Show(ref _maxExp, value);
    }

    private static ES3Saver Record => GameManager.Instance.ES3Saver;

    public void RegisterReference()
    {
        var hud = UIManager.Instance.UI_Panel_Main;
        _ui_Panel_LevelUp = hud.UI_Panel_LevelUp;
        _ui_Panel_LevelUp.RegisterReference(PayRewards, PayDoubleRewards);
        _levelData = DataManager.Instance.LevelData;
        // The results are dropped: reading each level row now makes a bad cell throw during setup
        // and not when a player reaches that level.
        foreach (var (row, _) in LevelRows())
            ReadLevel(row);
        _levelView = hud.LevelView;
        _levelModel = new LevelModel();
        _levelViewModel = new LevelViewModel(_levelModel);
        _levelView.BindViewModel(_levelViewModel);
    }

    public void Initialize()
    {
        // The fields are set directly because the display should wait for the maximum, which
        // UpdateLevelData looks up before it refreshes the view.
        _currentLevel = Record.CurrentPlayerLevel;
        _currentExp = Record.CurrentPlayerExp;
        UpdateLevelData();
    }

    /// <summary>Gives one level at most; a surplus waits for the next call.</summary>
    public void AddExp(int value)
    {
        CurrentExp += value;
        // With 90 held and 100 needed, adding 150 makes 240; one level is taken and 140 stays,
        // even if the next level needs only 120.
        if (_hasNextLevel && _currentExp >= _maxExp)
            LevelUp();
        // Saved after the possible level-up, so the record holds what is left once the level's
        // cost is taken.
        Record.CurrentPlayerExp = _currentExp;
    }

    public void UpdateViewModel() => _levelViewModel.UpdateValues(_currentLevel, _currentExp, _maxExp);

    private void LevelUp()
    {
        // The new card replaces one that the player may not have answered yet.
        PayRewards();

        Record.CurrentPlayerLevel = ++CurrentLevel;
        AnalyticManager.LogLevelUp(_currentLevel);
        // Must run before UpdateLevelData, which replaces _maxExp with the cost of the new level.
        CurrentExp -= _maxExp;
        // Also ahead of UpdateLevelData: these are the rewards of the level just completed, and
        // the field is about to receive the next ones.
        _unpaidRewards = _levelUpRewards;
        _ui_Panel_LevelUp.Activate(_unpaidRewards);
        UpdateLevelData();
        // Raised last, so handlers read the new level, its maximum and the reduced experience.
        OnLevelUp?.Invoke(_currentLevel);
    }

    private void UpdateLevelData()
    {
        // A new list is assigned because _unpaidRewards may still point to the old one, and
        // clearing that would empty the card's rewards.
        _levelUpRewards = [];
        _hasNextLevel = false;
        foreach (var (row, level) in LevelRows())
        {
            if (level != _currentLevel)
                continue;

            // The first row for the level is used. When none matches, _maxExp keeps its former
            // value and the reward list stays empty.
            _hasNextLevel = true;
            (_maxExp, _levelUpRewards) = ReadLevel(row);
            break;
        }

        UpdateViewModel();
    }

    // Rows whose level is not a number are notes for the designer.
    private IEnumerable<(int Row, int Level)> LevelRows()
    {
        var levels = _levelData.Column("Level");
        for (var row = 0; row < _levelData.Grid.GetLength(0); row++)
        {
            if (_levelData.Grid.TryInt(row, levels, out var level))
                yield return (row, level);
        }
    }

    /// <summary>
    /// Throws InvalidDataException if the experience or a count is not a whole number, or if a
    /// reward is not the name of an ECurrencyType member.
    /// </summary>
    private (int Exp, List<(ECurrencyType, int)> Rewards) ReadLevel(int row) => (_levelData.Int(row, "Exp"),
    [
        (_levelData.Name<ECurrencyType>(row, "Reward1"), _levelData.Int(row, "Count1")),
        (_levelData.Name<ECurrencyType>(row, "Reward2"), _levelData.Int(row, "Count2")),
    ]);

    private void PayRewards() => Pay(1, eAnalyticItem.Levelup);

    private void PayDoubleRewards()
    {
        Pay(2, eAnalyticItem.LevelupAds);
        Log.Info("광고 시청 완료! 2배 보상이 지급되었습니다.");
    }

    private void Pay(int factor, eAnalyticItem reason)
    {
        foreach (var (currency, count) in _unpaidRewards)
            CurrencyManager.Instance.AddCurrency(currency, factor * count, reason);
        // Emptying the list makes a second call pay nothing, so LevelUp can call PayRewards
        // whether or not the card was answered.
        _unpaidRewards = [];
    }

    private void Show(ref int number, int value)
    {
        number = value;
        UpdateViewModel();
    }
}
