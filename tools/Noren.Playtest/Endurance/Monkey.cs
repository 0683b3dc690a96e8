/*
 * Plays the game by throwing weighted dice. A caller repeats Act, which picks one entry from the
 * habit table, runs it, lets a short random time pass and then draws a frame. Habits push pointer,
 * key and window input into the running TestApp, and the ones that aim look up the clickable
 * controls at that moment. The choices come from one seeded Random, so adding, removing or
 * reordering a roll changes what follows for a given seed. Buttons and keys may stay down from one
 * habit to the next.
 */
namespace Noren.Playtest.Endurance;

/// <summary>Does whatever can be done to the window, at random. Its dice are its own, apart from the game's.</summary>
internal sealed class Monkey
{
    /// <summary>
    /// Mixes letter cases, digits, markup brackets, path separators, a quote, a tab and letters
    /// outside ASCII, so that text fields get more than plain words.
    /// </summary>
    private const string Characters = "aZ09 .<>/\\\"é漢\t";

    private readonly TestApp _app;
    private readonly Random _dice;
    private readonly (int Weight, Action Act)[] _habits;
    private readonly DrawList _picture = new();
    private double _secondsInEarlierRuns;

    public Monkey(TestApp app, int seed)
    {
        (_app, _dice) = (app, new Random(seed));
        // Weights are relative and add up to 933, so Restart with its 3 comes about once in 311
        // acts. A new habit needs no other weight changed, but it makes the rest rarer.
        _habits =
        [
            (300, () => Press(OnControl())),
            (40, () => Hammer(OnControl())),
            (100, () => Press(Anywhere())),
            (80, () => Drag(Anywhere())),
            (40, () => Drag(OnControl())),
            (80, HoldKey),
            (120, WalkToPad),
            (20, Scroll),
            (20, () => _app.Type(new string(_dice.GetItems<char>(Characters, _dice.Next(1, 30))))),
            (60, () => Wait(4)),
            (15, () => Screen.Resize(_dice.Next(160, 1500), _dice.Next(160, 2000))),
            (15, () => Screen.Resize(720, 1280)),
            (15, Input.LoseFocus),
            (15, () => _app.App.Step(_dice.NextSingle() * 3)),
            (10, Minimise),
            (3, Restart),
        ];
    }

    /// <summary>Game time, across restarts.</summary>
    public double SecondsPlayed => _secondsInEarlierRuns + Time.Unscaled;

    public int Restarts { get; private set; }

    public void Act()
    {
        // First walks the table in order and takes each weight off the roll until it falls below
        // zero. A roll of 320 becomes 20 after the first habit and -20 after the second, so Hammer
        // is chosen. The roll is below the sum, so a habit is always found.
        var roll = _dice.Next(_habits.Sum(habit => habit.Weight));
        _habits.First(habit => (roll -= habit.Weight) < 0).Act();
        Wait(0.4f);

        // Drawing has faults of its own to find.
        _app.App.Step(TestApp.FrameSeconds, _picture.Build);
    }

    /// <summary>
    /// Searched afresh at each call, since a habit can open, close or destroy controls.
    /// </summary>
    private static List<Selectable> Controls() => SceneObject.FindAll<Selectable>().FindAll(control => control.CanBeClicked());

    private bool OneIn(int chances) => _dice.Next(chances) == 0;

    /// <summary>
    /// Gives null for an empty list, without using up a roll.
    /// </summary>
    private T? Pick<T>(List<T> choices) where T : class => choices.Count > 0 ? choices[_dice.Next(choices.Count)] : null;

    private Vector2 Anywhere() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Screen.Size;

    /// <summary>Blind presses alone would hardly ever get beyond the first panel.</summary>
    private Vector2 OnControl() => OnOneOf(Controls());

    /// <summary>
    /// With no control to choose from, the point falls anywhere on the screen, so callers always
    /// get one.
    /// </summary>
    private Vector2 OnOneOf(List<Selectable> controls) =>
        Pick(controls) is { } control ? RectUtility.ScreenRect(control.RectTransform).Center : Anywhere();

    /// <summary>
    /// Multiplying two rolls favours short waits: the mean is a quarter of the longest, so Wait(4)
    /// averages one second.
    /// </summary>
    private void Wait(float longest) => _app.Run(_dice.NextSingle() * _dice.NextSingle() * longest);

    private void Press(Vector2 point)
    {
        Input.PressPointer(point);
        _app.Step(_dice.Next(6));
        Input.ReleasePointer(point);
    }

    private void Hammer(Vector2 point)
    {
        // From 2 to 11 presses on one fixed point, even if the first of them moves or closes the
        // control there.
        for (var presses = _dice.Next(2, 12); presses > 0; presses--)
            Press(point);
    }

    /// <summary>It may leave the window, and it may still hold on during whatever comes next.</summary>
    private void Drag(Vector2 from)
    {
        // The target runs from 20% before the screen's edge to 20% past it: on a width of 720,
        // from -144 to 864.
        var (to, frames) = ((Anywhere() * 1.4f) - (Screen.Size * 0.2f), _dice.Next(1, 30));
        Input.PressPointer(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            _app.Step();
        }

        Wait(3);
        // One time in five the pointer stays down, and later habits run with it held.
        if (!OneIn(5))
            Input.ReleasePointer(to);
    }

    private void HoldKey()
    {
        var key = _dice.GetItems(Enum.GetValues<Key>(), 1)[0];
        Input.PressKey(key);
        Wait(3);
        if (!OneIn(5))
            Input.ReleaseKey(key);
    }

    private void Scroll()
    {
        Input.MovePointer(OnControl());
        Input.Scroll(_dice.Next(-20, 21));
    }

    /// <summary>A random walk would spend its hour against one fence.</summary>
    private void WalkToPad()
    {
        // Focus goes first and panels next, so that input left over from earlier habits does not
        // disturb the walk.
        Input.LoseFocus();
        ClosePanels();
        // Pads are recognised as trigger boxes without a body.
        var pads = SceneObject.FindAll<BoxCollider>().FindAll(collider => collider is { IsTrigger: true, Body: null });
        if (!NorenGame.IsPlaying || Pick(pads) is not { } pad)
            return;

        // Taken before the walk, so that whatever is clickable afterwards and not in this list
        // counts as offered by the pad. The walk's own result is ignored, because arriving late or
        // not at all is also play.
        var controlsBefore = Controls();
        _app.TryWalkTo(pad.Bounds.Center, withinSeconds: _dice.Next(1, 12));
        Wait(4);
        if (Controls().Except(controlsBefore).ToList() is [_, ..] offered)
            Hammer(OnOneOf(offered));
    }

    private void ClosePanels()
    {
        const int deepest = 3;
        // Looks again on each pass, as closing one panel may uncover another. The limit keeps a
        // cross that will not go away from holding the monkey here.
        for (var i = 0; i < deepest && Controls().FindAll(control => control.SceneObject.Name == "Close") is [_, ..] crosses; i++)
            _app.Click(OnOneOf(crosses));
    }

    private void Minimise()
    {
        Input.LoseFocus();
        _app.App.Pause(true);
        // The exponent spreads absences from nothing to about 50 hours: a roll of 0 skips 0
        // minutes, 0.5 about 54, and one near 1 almost 2999. The skip lies between the two Pause
        // calls, so the time passes while the game is away.
        Time.SkipUtc(TimeSpan.FromMinutes(Math.Pow(3000, _dice.NextDouble()) - 1));
        _app.App.Pause(false);
    }

    private void Restart()
    {
        // Banked before the restart, while Time.Unscaled still belongs to the run that is ending.
        _secondsInEarlierRuns = SecondsPlayed;
        Restarts++;
        _app.Restart(quit: OneIn(2));

        // It does not wait for the loading screen to go.
        NorenGame.Install();
    }
}
