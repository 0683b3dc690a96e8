/*
 * Fills a drop-down with an enum's names on first use and translates between the chosen index and
 * the enum value.
 */
namespace Noren.UI.Controls;

/// <summary>A drop-down that lists the values of an enumeration by name.</summary>
public class UIDropDownEnum<T> : Component where T : struct, Enum
{
    [Designer] internal Dropdown _dropDown = null!;
    [Designer] internal T _defaultValue;

    private readonly T[] _lstValues = Enum.GetValues<T>();
    private bool _isInit;

    public T Value
    {
        get
        {
            Init();
            // A negative index means that nothing is chosen.
            return _dropDown.Value < 0 ? _defaultValue : _lstValues[_dropDown.Value];
        }
        set
        {
            Init();
            // An undeclared value is ignored; if several names share a value, the last is chosen.
            if (Array.LastIndexOf(_lstValues, value) is >= 0 and var index)
                _dropDown.Value = index;
        }
    }

    public void Init()
    {
        if (_isInit)
            return;

        _isInit = true;
        _dropDown.Options.Clear();
        // Names and values come in the same order, so option n stands for _lstValues[n].
        _dropDown.Options.AddRange(Enum.GetNames<T>());
        _dropDown.RefreshShownValue();
    }
}
