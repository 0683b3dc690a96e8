namespace Noren.UI.Animations;

/// <summary>
/// The show and hide that popups, views and animated components share. A show begins a frame after it is asked for, a hide at once,
/// and either cuts the other short.
/// </summary>
public abstract class UIShowable : UIBaseComponent
{
    private const float HideMargin = 0.05f;

    private Routine? _show;
    private Routine? _hide;

    // Hooks may show or hide their own element. A routine that has been overtaken in this way must not go on to its end.
    private int _turn;

    public VisibilityState VisibilityState { get; protected set; } = VisibilityState.Hidden;

    public Canvas? Canvas => field ??= GetComponent<Canvas>();

    public GraphicRaycaster? GraphicRaycaster => field ??= GetComponent<GraphicRaycaster>();

    public CanvasGroup? CanvasGroup => field ??= GetComponent<CanvasGroup>();

    /// <summary>True from the request on, while the state is still hidden for a frame, until the show has ended.</summary>
    internal bool IsShowRunning => _show is { IsRunning: true };

    private protected abstract UIAnimationBehavior ShowSettings { get; }

    private protected abstract UIAnimationBehavior HideSettings { get; }

    private protected abstract bool DeactivatesWhenHidden { get; }

    private protected virtual IRestPose Animated => this;

    public void StopShow()
    {
        if (!IsShowRunning)
            return;

        Interrupt(_show!, ShowSettings, VisibilityState.Shown);
        ShowStopped();
    }

    public void StopHide()
    {
        if (_hide is not { IsRunning: true })
            return;

        Interrupt(_hide, HideSettings, VisibilityState.Hidden);
        HideStopped();
    }

    protected virtual void OnShowing() { }

    protected virtual void OnShown() { }

    protected virtual void OnHiding() { }

    protected virtual void OnHidden() { }

    private protected bool CanShow(string kind) => ShowSettings.CanPlay || Refuse("SHOW", kind);

    private protected bool CanHide(bool instant, string kind) => instant || HideSettings.CanPlay || Refuse("HIDE", kind);

    /// <summary>Starts a show unless one is under way or has ended; says whether it did.</summary>
    private protected bool BeginShow()
    {
        if (VisibilityState == VisibilityState.Shown)
            Guard.Run(OnShown);
        else if (!IsShowRunning && VisibilityState != VisibilityState.Showing)
        {
            SceneObject.SetActive(true);
            _show = StartRoutine(Showing(++_turn, ShowSettings.InstantAnimation));
            return true;
        }

        return false;
    }

    /// <summary>Starts a hide unless one is under way; says whether it did.</summary>
    private protected bool BeginHide(bool instant)
    {
        if (VisibilityState == VisibilityState.Hiding)
            return false;

        // An inactive object can run no routine, and nobody would see its animation.
        var turn = ++_turn;
        instant |= HideSettings.InstantAnimation || !SceneObject.ActiveInHierarchy;
        Start(HideSettings, VisibilityState.Hiding, instant);
        if (turn == _turn && instant)
            FinishHide();
        else if (turn == _turn)
            _hide = StartRoutine(Hiding());
        return true;
    }

    private protected virtual void AnimationStarting(bool showing, float seconds)
    {
        if (showing)
            Canvas?.Enabled = true;
    }

    private protected virtual void ShowCompleted() => GraphicRaycaster?.Enabled = true;

    private protected virtual void HideCompleted() { }

    private protected virtual void ShowStopped() { }

    private protected virtual void HideStopped() { }

    private protected virtual void SwitchOff()
    {
        if (DeactivatesWhenHidden)
        {
            SceneObject.SetActive(false);
            return;
        }

        Canvas?.Enabled = false;
        GraphicRaycaster?.Enabled = false;
    }

    private IEnumerator<Wait> Showing(int turn, bool instant)
    {
        yield return Wait.NextFrame;
        Start(ShowSettings, VisibilityState.Showing, instant);
        if (!instant)
        {
            yield return Wait.RealSeconds(ShowSettings.Animation.TotalDuration);
            ShowSettings.OnFinished.Invoke(SceneObject, playSound: false);
        }

        if (turn != _turn)
            yield break;

        _show = null;
        Guard.Run(OnShown);
        if (turn != _turn)
            yield break;

        VisibilityState = VisibilityState.Shown;
        ShowCompleted();
    }

    private IEnumerator<Wait> Hiding()
    {
        var turn = _turn;
        yield return Wait.RealSeconds(HideSettings.Animation.TotalDuration + HideMargin);
        HideSettings.OnFinished.Invoke(SceneObject, playSound: false);
        if (turn == _turn)
            FinishHide();
    }

    private void Start(UIAnimationBehavior behavior, VisibilityState state, bool instant)
    {
        var (animation, showing) = (behavior.Animation, state == VisibilityState.Showing);
        UIAnimator.StopAnimations(Animated.Rectangle, animation.AnimationType);
        AnimationStarting(showing, animation.TotalDuration);
        UIAnimator.Transition(Animated, animation, instant);
        VisibilityState = state;

        // A hook that fails must not leave an overlay in the player's way for good.
        Guard.Run(showing ? OnShowing : OnHiding);
        if (!instant)
            behavior.OnStart.Invoke(SceneObject, playSound: false);
    }

    private void FinishHide()
    {
        _hide = null;
        VisibilityState = VisibilityState.Hidden;
        HideCompleted();
        Guard.Run(OnHidden);
        if (!IsShowRunning)
            SwitchOff();
    }

    private void Interrupt(Routine routine, UIAnimationBehavior behavior, VisibilityState state)
    {
        _turn++;
        routine.Stop();
        UIAnimator.StopAnimations(Animated.Rectangle, behavior.Animation.AnimationType);
        VisibilityState = state;
    }

    private bool Refuse(string verb, string kind)
    {
        Log.Error($"You are trying to {verb} the ({SceneObject.Name}) {kind}, but you did not enable any {verb} animations. " +
            $"Enable at least one {verb} animation in order to fix this issue.");
        return false;
    }
}
