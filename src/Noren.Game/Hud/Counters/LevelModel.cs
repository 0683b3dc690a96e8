/*
 * Keeps the player's level and experience for the HUD. LevelViewModel forwards reads to LevelModel
 * and sends new figures through SetValues, whose assignments each go through SetField.
 */
namespace Units.Stages.UI.Level;

public sealed class LevelModel : BaseModel
{
    public int CurrentLevel { get; set => SetField(ref field, value, nameof(CurrentLevel)); }

    public int CurrentExp { get; set => SetField(ref field, value, nameof(CurrentExp)); }

    public int MaxExp { get; set => SetField(ref field, value, nameof(MaxExp)); }

    /// <summary>
    /// The setters run one after another, level first, not as one change.
    /// </summary>
    public void SetValues(int level, int exp, int maxExp) => (CurrentLevel, CurrentExp, MaxExp) = (level, exp, maxExp);
}

public sealed class LevelViewModel(LevelModel model) : CounterViewModel<LevelModel>(model)
{
    public int CurrentLevel => Model.CurrentLevel;

    public int CurrentExp => Model.CurrentExp;

    public int MaxExp => Model.MaxExp;

    public void UpdateValues(int level, int exp, int maxExp) => Model.SetValues(level, exp, maxExp);
}
