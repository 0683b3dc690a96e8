namespace Noren.Game.Costumes;

/// <summary>Writes a costume's two option lines, the second of which may be locked.</summary>
internal readonly record struct CostumeOptionLines(Label First, Label Second, Image SecondIcon, Image SecondLock)
{
    /// <param name="costume">Has at least one option.</param>
    /// <param name="previewLevel">A level whose values are shown after the current ones.</param>
    public void Show(CostumeItemData costume, int? previewLevel = null)
    {
        var options = costume.CostumeItemOptionDatas;
        var hasSecond = options.Count > 1;
        First.Text = Describe(options[0], costume.CurrentLevel, previewLevel);
        Second.Text = hasSecond ? Describe(options[1], costume.CurrentLevel, previewLevel) : "No Option";
        SecondIcon.SceneObject.SetActive(hasSecond);
        SecondLock.SceneObject.SetActive(!hasSecond);
    }

    private static string Describe(CostumeItemOptionData option, int level, int? previewLevel) => previewLevel is { } next
        ? $"{option.OptionDescription} {Value(option, level)} ▶ {Value(option, next)}"
        : $"{option.OptionDescription} {Value(option, level)}";

    // A share reads as the stats row writes it, 110%, and a sum as what it adds. Rounded, because sums of tenths would show as
    // 0.70000005.
    private static string Value(CostumeItemOptionData option, int level) =>
        option.CostumeOptionCalculateType == ECostumeOptionCalculateType.Percent
            ? $"{option.ValueAt(level):0.##}%"
            : $"+{option.ValueAt(level):0.##}";
}
