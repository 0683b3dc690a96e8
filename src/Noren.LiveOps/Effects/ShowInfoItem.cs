namespace Noren.LiveOps.Effects;

public enum ShowInfoState
{
    Hidden,
    Shown,
}

/// <summary>A panel of information that can put itself away after a while. Its events do the showing and hiding.</summary>
public sealed class ShowInfoItem : Component
{
    [Designer] public DesignerEvent<object?> OnShow = new();

    /// <summary>Raised with true when the time has run out.</summary>
    [Designer] public DesignerEvent<bool> OnHide = new();

    public ShowInfoState State { get; private set; }

    /// <summary>Showing it again does not put off an earlier time limit.</summary>
    public void Show(object? param, float disableAfter)
    {
        State = ShowInfoState.Shown;
        OnShow.Invoke(param);
        if (disableAfter > 0)
            StartRoutine(HideAfter(disableAfter));
    }

    public void Hide(bool isEffect)
    {
        if (State == ShowInfoState.Hidden)
            return;

        OnHide.Invoke(isEffect);
        State = ShowInfoState.Hidden;
    }

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide(isEffect: true);
    }
}
