using Noren.UI.Animations;
using Zenfo.Audio;
using Zenfo.UI;

namespace Noren.UI.Popups;

/// <summary>
/// A window over a dimming layer. A popup declares a nested <c>Param</c> record for its inputs and reads it from
/// <see cref="UIScreen.Parameter"/> while showing; overrides call the base hook first.
/// </summary>
public class UIPopup : UIScreen
{
    [Designer] public UIContainer Container = new();
    [Designer] public UIContainer Overlay = new();

    private Tween? _contentFade;

    public UIPopupController Controller => field ??= SceneObject.Require<UIPopupController>();

    /// <summary>Tells one showing from the next, also when that follows in the same frame.</summary>
    internal int TimesHidden { get; private set; }

    private protected override UIAnimationBehavior ShowSettings => Controller.ShowBehavior;

    private protected override UIAnimationBehavior HideSettings => Controller.HideBehavior;

    private protected override bool DeactivatesWhenHidden => Controller.DeactiveObjectWhenHide;

    private protected override IRestPose Animated => Container;

    private UIPopupManager? Manager => Controller.PopupManager;

    public void Show(object? parameter = null)
    {
        Parameter = parameter;
        StopHide();
        if (!CanShow(nameof(UIPopup)) || VisibilityState == VisibilityState.Showing)
            return;

        TakePlaceInOrder();
        if (VisibilityState == VisibilityState.Shown)
            Manager?.AddVisiblePopup(this);
        BeginShow();
    }

    public void Hide(bool instantHide = false)
    {
        StopShow();
        if (CanHide(instantHide, nameof(UIPopup)) && BeginHide(instantHide))
            UIManager.RaisePopupClosed(SceneObject.Name);
    }

    public virtual void OnCloseClick() => Hide();

    public override bool OnBackClick()
    {
        base.OnBackClick();
        if (Controller.CloseByBackButton)
            Hide();
        return Controller.CloseByBackButton;
    }

    private protected override void Prepare()
    {
        Overlay.Disable();
        Container.Disable();
        if (!Controller.CloseByClickOutside)
            return;

        Overlay.RectTransform?.SceneObject.GetOrAdd<Button>().OnClick.AddListener(() =>
        {
            AudioManager.Instance?.PlaySFX(nameof(AudioName.TapButton));
            Hide();
        });
    }

    private protected override void AnimationStarting(bool showing, float seconds)
    {
        if (showing)
            SwitchOn();
        if (CanvasGroup is not { } group)
            return;

        // A popup on its way out has had its answer: a second click must not give another.
        group.Interactable = showing;
        _contentFade?.Kill();
        if (Controller.FadeContent)
            _contentFade = group.TweenFade(showing ? 1 : 0, seconds);
        else if (showing)
            group.Alpha = 1;
    }

    private protected override void ShowCompleted()
    {
        Manager?.RemoveHiddenFromVisiblePopups();
        Manager?.AddVisiblePopup(this);
    }

    private protected override void HideCompleted()
    {
        TimesHidden++;
        Manager?.RemoveVisiblePopup(this);
        Manager?.RemoveHiddenFromVisiblePopups();
    }

    private protected override void ShowStopped()
    {
        Log.Info("Stop Show");
        Manager?.AddVisiblePopup(this);
    }

    private protected override void HideStopped()
    {
        Log.Info("Stop Hide");
        HideCompleted();
    }

    private protected override void SwitchOff()
    {
        Overlay.Disable();
        Container.Disable();
        base.SwitchOff();

        // At once, so that a request made in this very frame gets a new popup and not a doomed one.
        if (Controller.AfterHideBehaviour == AfterHideBehaviour.Destroy)
            SceneObject.DestroyNow();
    }

    private void SwitchOn()
    {
        Canvas?.Enabled = true;
        GraphicRaycaster?.Enabled = true;
        Container.Enable();
        if (Controller.ShowOverlay)
            Overlay.Enable();
        else
            Overlay.Disable();
    }

    private void TakePlaceInOrder()
    {
        if (Controller.AlwaysOnTop || Manager is not { } manager)
            MoveToTop();
        else if (manager.GetHighestAlwaysOnTopPopupOrder() > 0)
            OrderInParent = manager.GetLowestAlwaysOnTopPopupOrder() - 1;
        else
            OrderInParent = manager.GetActiveTopPopupOrder() + 1;
    }
}
