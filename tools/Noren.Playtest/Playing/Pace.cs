/*
 * Watches the quest log and the save to time a playthrough. Playthrough calls Observe after each
 * act while the game is playing, and reads Reached and SecondsSinceQuest to decide whether to go
 * on. Observe remembers the leading quest between calls, and Finish logs it once it has been
 * cleared. Times come from the sitting's clock, which runs on across restarts.
 */
namespace Noren.Playtest.Playing;

/// <summary>Times the quests and stages of a playthrough, and prints a line for each quest.</summary>
internal sealed class Pace(Sitting sitting)
{
    private const int LastOpeningQuest = 11;

    private readonly List<double> _stageMinutes = [];
    private ParsedQuestData? _leading;
    private bool _hasBegun;
    private bool _awaitsFirstSale;
    private double? _firstSale;
    private double _lastQuest;
    private double _longestGap;
    private double _stageStart;

    public Milestone? Reached { get; private set; }

    public double SecondsSinceQuest => sitting.Seconds - _lastQuest;

    public void Observe()
    {
        var (record, quests) = (Village.Record, QuestManager.Instance);
        // A save that already has its first sale never sets this, so the report then gives no time
        // for it.
        _awaitsFirstSale |= !record.first_food_sales;
        if (_awaitsFirstSale && record.first_food_sales)
            _firstSale ??= sitting.Seconds;

        // Checks the quest remembered from the last call, as the game may lead with the next one
        // by now.
        if (_leading is { IsClear: true } finished)
            Finish(finished);
        _leading = quests.LeadingQuest is { IsClear: false } leading ? leading : null;

        var passed = Passed(record.CurrentStageLevel, quests);
        // The first call only sets the starting point, so a save from a later stage adds no
        // minutes. Opening closes no stage either: reaching Stage1 at 1800 s and Stage2 at 4200 s
        // records 30 and 40 minutes.
        if (_hasBegun && passed != Reached && passed > Milestone.Opening)
        {
            _stageMinutes.Add((sitting.Seconds - _stageStart) / 60);
            _stageStart = sitting.Seconds;
        }

        (Reached, _hasBegun) = (passed, true);
    }

    public object Report() => new
    {
        Reached = Reached?.ToString().ToLowerInvariant(),
        GameMinutes = Math.Round(sitting.Seconds / 60, 1),
        StageMinutes = _stageMinutes.ConvertAll(minutes => Math.Round(minutes, 1)),
        FirstSaleSeconds = _firstSale is { } seconds ? Math.Round(seconds) : (double?)null,
        LongestQuestGapSeconds = Math.Round(Math.Max(_longestGap, SecondsSinceQuest)),
        sitting.Errors,
    };

    /// <summary>
    /// A null list means that the stage has no quests left. Travelling from a finished stage 1 to
    /// stage 2 therefore keeps the answer at Stage1.
    /// </summary>
    private static Milestone? Passed(int stage, QuestManager quests) => (stage, quests.CurrentList) switch
    {
        (2, null) => Milestone.Stage2,
        (2, _) or (_, null) => Milestone.Stage1,
        _ => quests.CurrentStage!.ParsedQuestDatas[LastOpeningQuest].IsClear ? Milestone.Opening : null,
    };

    private void Finish(ParsedQuestData quest)
    {
        var clock = TimeSpan.FromSeconds(sitting.Seconds);
        Console.WriteLine(
            $@"{clock:h\:mm\:ss} {SecondsSinceQuest,4:F0} s {Village.Record.Gold,7} gold {quest.QuestIndex,3} {quest.QuestDescription}");
        sitting.Photograph($"quest{quest.QuestIndex}");
        // Must come before the next line, which sets the gap back to zero.
        _longestGap = Math.Max(_longestGap, SecondsSinceQuest);
        _lastQuest = sitting.Seconds;
    }
}
