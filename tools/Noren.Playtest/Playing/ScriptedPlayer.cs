/*
 * Drives the game frame by frame. Act either answers a control on the screen, picks a new errand
 * from Planner, or walks towards the current one. Pressing and steering go through the one Hand,
 * which is why it lets go of the stick before thinking.
 */
namespace Noren.Playtest.Playing;

/// <summary>Answers whatever is on the screen and otherwise runs errands, with a person's pauses in between.</summary>
internal sealed class ScriptedPlayer(Sitting sitting)
{
    private const float GlanceSeconds = 0.3f;
    private const float ThinkSeconds = 0.4f;
    private const float CloseEnough = 0.35f;

    private readonly Hand _hand = new(sitting);
    private readonly NavPath _path = new();
    private Errand? _errand;
    private double _giveUpAt;
    private double _nextGlance;

    /// <summary>Takes one frame or more.</summary>
    public void Act()
    {
        if (!NorenGame.IsPlaying)
        {
            _errand = null;
            _hand.LetGo();
        }
        else if (sitting.Seconds >= _nextGlance && TryAnswerScreen())
        {
            // The tap has already run its own frames through the hand's waits.
            return;
        }
        else if (_errand is null || _errand.IsDone() || sitting.Seconds > _giveUpAt)
        {
            _hand.LetGo();
            sitting.Wait(ThinkSeconds);
            _errand = Planner.Next();
            // Set after the pause, so thinking does not use up patience.
            _giveUpAt = sitting.Seconds + _errand.Patience;
        }
        else
        {
            WalkTowards(_errand.Place());
        }

        sitting.Step();
    }

    public override string ToString() => $"trying to {_errand?.Purpose} at {Village.Feet} with {Village.Record.Gold} gold";

    private bool TryAnswerScreen()
    {
        _nextGlance = sitting.Seconds + GlanceSeconds;
        // Any stops at the first control that takes the tap; covered ones refuse and the next is
        // tried. The errand's own control comes last.
        return ScreenHabits.WantedControls().Any(_hand.TryTap)
            || (_errand?.IsDone() == false && _errand.Control?.Invoke() is { } control && _hand.TryTap(control));
    }

    /// <summary>
    /// When the joystick cannot be reached, the deadline of zero makes a later Act choose another
    /// errand.
    /// </summary>
    private void WalkTowards(Vector2 place)
    {
        var feet = Village.Feet;
        if (Vector2.Distance(feet, place) < CloseEnough)
            _hand.LetGo();
        else if (!_hand.TrySteer(NextCorner(feet, place) - feet))
            _giveUpAt = 0;
    }

    private Vector2 NextCorner(Vector2 feet, Vector2 place)
    {
        NavMesh.CalculatePath(feet, place, _path);
        for (var i = 1; i < _path.Corners.Length; i++)
        {
            // Corners already within reach are skipped, so that the stick does not point at the
            // player's own feet.
            if (Vector2.Distance(_path.Corners[i], feet) > CloseEnough)
                return _path.Corners[i];
        }

        return place;
    }
}
