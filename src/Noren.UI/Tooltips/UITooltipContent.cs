namespace Tavro.UI;

/// <summary>A kind of thing that a tooltip can hold. Its template's name is the name of the kind.</summary>
public abstract class UITooltipContent : Component
{
    [Designer] internal RectTransform _rTrans = null!;

    public RectTransform RTrans => _rTrans;

    public abstract void Show(object? param);

    /// <summary>Null, with an error in the log, for a parameter of another type.</summary>
    protected static T? Expect<T>(object? param) where T : class
    {
        if (param is not T)
            Log.Error("Param is null");
        return param as T;
    }

    protected static void CloseThen(Action? action)
    {
        UITooltip.Instance.OnBtnOverlayClick();
        action?.Invoke();
    }
}
