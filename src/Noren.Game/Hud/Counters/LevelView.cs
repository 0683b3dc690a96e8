/*
 * Shows the level, the experience as "30 / 120" and a slider at their ratio, here 0.25.
 */
namespace UI.Level;

public sealed class LevelView : CounterView<LevelViewModel>
{
    [Designer] internal Label CurrentLevelText = null!;
    [Designer] internal Label CurrentExpText = null!;
    [Designer] internal Slider CurrentExpSlider = null!;

    protected override void Redraw(LevelViewModel level)
    {
        CurrentLevelText.Write($"{level.CurrentLevel}");
        CurrentExpText.Write($"{level.CurrentExp} / {level.MaxExp}");
        // A maximum of zero has no ratio, so the slider keeps its value.
        if (level.MaxExp != 0)
            CurrentExpSlider.Value = (float)level.CurrentExp / level.MaxExp;
    }
}
