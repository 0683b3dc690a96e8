/*
 * Runs the loop of a whole playthrough: the player acts, Pace observes, and now and then the game
 * restarts. It ends when the goal is reached or twelve minutes of game time pass without a cleared
 * quest, and then takes a last picture and quits the game.
 */
namespace Noren.Playtest.Playing;

/// <summary>Keeps a scripted player at the game until a milestone is passed or the quests stop coming.</summary>
internal sealed class Playthrough(Sitting sitting, int? restartEvery)
{
    private const float PatienceSeconds = 12 * 60;

    public Pace Pace { get; } = new(sitting);

    /// <returns>False if the player got stuck.</returns>
    public bool PlayUntil(Milestone goal)
    {
        var player = new ScriptedPlayer(sitting);
        var nextRestart = restartEvery;
        // Reached may be null, and a comparison with null is false, so the negation keeps the game
        // going where a plain less-than would end it.
        while (!(Pace.Reached >= goal) && Pace.SecondsSinceQuest < PatienceSeconds)
        {
            // Also false when no restarts are wanted, as nextRestart is then null.
            if (sitting.Seconds >= nextRestart)
            {
                nextRestart += restartEvery;
                sitting.Restart();
                player = new ScriptedPlayer(sitting);
            }

            player.Act();
            if (NorenGame.IsPlaying)
                Pace.Observe();
        }

        var arrived = Pace.Reached >= goal;
        if (!arrived)
            Console.Error.WriteLine($"Stuck at {Predicament(player)}.");
        sitting.Photograph(arrived ? "end" : "stuck");
        // The picture is only requested above; this frame takes it.
        sitting.Step();
        sitting.Quit();
        return arrived;
    }

    private static string Predicament(ScriptedPlayer player) =>
        !NorenGame.IsPlaying ? "the loading screen"
        : QuestManager.Instance.LeadingQuest is not { } quest ? $"the end of stage {Village.Record.CurrentStageLevel}, {player}"
        : $"quest {quest.QuestIndex}, '{quest.QuestDescription}' ({quest.CurrentGoal} of {quest.MaxGoal}), {player}";
}
