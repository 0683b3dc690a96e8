/*
 * Places values on a slider whose unit is one milestone, not one point of value. StepAbove finds
 * the next milestone, and the other lookups build on its index. Call Setup first, with the
 * milestones in rising order.
 */
namespace Noren.LiveOps.Gauges;

/// <summary>A bar on which rising milestones lie evenly, however far apart their values are.</summary>
public sealed class UIProcessSlider : Component
{
    [Designer] internal UISlider _slider = null!;
    [Designer] internal List<float> _lstValues = [];

    public UISlider Slider => _slider;

    public void Setup(List<float> lstValues)
    {
        _lstValues = lstValues;
        // Three milestones give a range of 0 to 2.
        _slider.Setup(0, lstValues.Count - 1);
    }

    public void SetByValue(float value, float offset = 0)
    {
        // With milestones 10, 20 and 50, a value of 35 has 50 (index 2) above it and lies halfway
        // from 20, so the index is 1 + 0.5 = 1.5. Anything below 10 gives 0.
        var index = StepAbove(value) switch
        {
            < 0 => _lstValues.Count,
            0 => 0,
            var next => next - 1 + Maths.InverseLerp(_lstValues[next - 1], _lstValues[next], value),
        };
        SetByIndex(index, offset);
    }

    public void SetByIndex(float index, float offset = 0) => _slider.SetValue(index + offset, smooth: true);

    /// <summary>
    /// The last milestone reached: 20 and 35 both give 20. Below the first one the first is
    /// returned, and an empty list gives 0.
    /// </summary>
    public float GetValueLowerNearest(float value) => StepAbove(value) switch
    {
        var next when value <= 0 || next == 0 => _lstValues.FirstOrDefault(),
        < 0 => _lstValues.LastOrDefault(),
        var next => _lstValues[next - 1],
    };

    /// <summary>
    /// Shrinks step by step toward the end: with three milestones and a stepOffset of 0.1, it is
    /// -0.3 after the first and -0.2 after the second. Before the first and from the last on it is
    /// 0.
    /// </summary>
    public float GetOffset(float value, float stepOffset) =>
        StepAbove(value) is > 0 and var next ? -stepOffset * (_lstValues.Count - next + 1) : 0;

    /// <summary>
    /// A value equal to a milestone has reached it, so the search goes on to the next. Gives -1
    /// from the last milestone on, and for an empty list.
    /// </summary>
    private int StepAbove(float value) => _lstValues.FindIndex(step => value < step);
}
