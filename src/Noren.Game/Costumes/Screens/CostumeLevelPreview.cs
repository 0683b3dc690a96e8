namespace Noren.Game.Costumes;

/// <summary>Runs the experience bar up and down through the levels that the selected materials would give.</summary>
internal sealed class CostumeLevelPreview
{
    private const float StepSeconds = 0.5f;

    private readonly CostumeItemData _costume;
    private readonly Slider _bar;
    private readonly Action _redraw;
    private int _tempCostumeLevel;
    private int _tempCostumeExp;
    private int _tempCostumeMaxExp;

    /// <summary>Where the bar is heading, counted from the start of the previewed level; negative when that level is lost again.</summary>
    private int _finalExp;

    public CostumeLevelPreview(CostumeItemData costume, Slider bar, Action redraw)
    {
        (_costume, _bar, _redraw) = (costume, bar, redraw);
        Level = costume.CurrentLevel;
        _tempCostumeExp = _finalExp = costume.CurrentExp;
        bar.Value = FinalFill;
    }

    public int Level
    {
        get => _tempCostumeLevel;
        private set => (_tempCostumeLevel, _tempCostumeMaxExp) = (value, _costume.MaxExpAt(value));
    }

    private float FinalFill => (float)_finalExp / _tempCostumeMaxExp;

    public void Add(int exp) => _finalExp += exp;

    /// <summary>May be stopped at any frame: a new run goes on from where the bar stands.</summary>
    public IEnumerator<Wait> AnimateSliderAndLevelChange()
    {
        while (true)
        {
            if (_finalExp < 0 && Level > 1)
                yield return Wait.For(CrossLevel(-1, share: (float)_tempCostumeExp / Math.Max(1, _tempCostumeExp + _tempCostumeMaxExp)));
            else if (_finalExp >= _tempCostumeMaxExp && Level < _costume.MaxLevel)
                yield return Wait.For(CrossLevel(+1, share: (float)(_tempCostumeMaxExp - _tempCostumeExp) / _finalExp));
            else
                break;
        }

        yield return Wait.For(RunBar(_bar.Value, FinalFill, StepSeconds));
        _tempCostumeExp = _finalExp;
        _redraw();
    }

    /// <summary>Leaves the level at one end of the bar in its share of the step, and enters the next at the other end.</summary>
    private IEnumerator<Wait> CrossLevel(int direction, float share)
    {
        var leaving = StepSeconds * Maths.Clamp01(share);
        var end = direction > 0 ? 1 : 0;
        yield return Wait.For(RunBar(_bar.Value, end, leaving));

        _finalExp -= direction * _costume.MaxExpAt(Math.Min(Level, Level + direction));
        _tempCostumeExp = _finalExp;
        Level += direction;
        _redraw();
        yield return Wait.For(RunBar(1 - end, FinalFill, StepSeconds - leaving));
    }

    private IEnumerator<Wait> RunBar(float from, float to, float seconds)
    {
        for (var elapsed = Time.Delta; elapsed < seconds; elapsed += Time.Delta)
        {
            _bar.Value = Maths.Lerp(from, to, elapsed / seconds);
            yield return Wait.NextFrame;
        }

        _bar.Value = to;
    }
}
