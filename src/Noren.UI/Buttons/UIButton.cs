/*
 * Holds a button's settings, its timed lock and the common path by which a behaviour is carried
 * out. The pointer handlers call Execute, which reads the rest pose once, plays the animation and
 * sound, and then runs the action, the event and the static listener. Timers run as routines on
 * this component, so OnDisabled must restore whatever they would have restored later. Behavior
 * maps each enum value to its field.
 */
using Noren.UI.Animations;

namespace Noren.UI.Buttons;

/// <summary>Sits beside a plain button and answers the pointer with animations, sounds and events.</summary>
public partial class UIButton : UIBaseComponent
{
    [Designer] public bool AllowMultipleClicks = true;
    /// <summary>
    /// Used only while AllowMultipleClicks is false.
    /// </summary>
    [Designer] public float DisableButtonBetweenClicksInterval = 0.1f;
    [Designer] public float LongClickRegisterInterval = 1;
    [Designer] public float DoubleClickRegisterInterval = 0.2f;
    [Designer] public UIButtonBehavior OnPointerEnter = new(UIButtonBehaviorType.OnPointerEnter);
    [Designer] public UIButtonBehavior OnPointerExit = new(UIButtonBehaviorType.OnPointerExit);
    [Designer] public UIButtonBehavior OnPointerDown = new(UIButtonBehaviorType.OnPointerDown);
    [Designer] public UIButtonBehavior OnPointerUp = new(UIButtonBehaviorType.OnPointerUp);
    [Designer] public UIButtonBehavior OnClick = new(UIButtonBehaviorType.OnClick);
    [Designer] public UIButtonBehavior OnDoubleClick = new(UIButtonBehaviorType.OnDoubleClick);
    [Designer] public UIButtonBehavior OnLongClick = new(UIButtonBehaviorType.OnLongClick);

    private Button? _button;
    /// <summary>
    /// True while a timed lock is waiting for its Unlock, so that OnDisabled can tell it from a
    /// plain DisableButton.
    /// </summary>
    private bool _isLocked;
    /// <summary>
    /// True once the rest pose has been read. Execute reads it before the first animation, because
    /// a later reading could catch the button in mid-movement.
    /// </summary>
    private bool _updateStartValuesRequired;

    /// <summary>
    /// A static listener would otherwise live on after the run state is reset.
    /// </summary>
    static UIButton() => RunState.OnReset(() => OnUIButtonAction = null);

    /// <summary>Told of every behaviour of every button.</summary>
    public static Action<UIButton, UIButtonBehaviorType>? OnUIButtonAction { get; set; }

    /// <summary>
    /// Require is reached only if Init has not already found the button.
    /// </summary>
    public Button Button => _button ??= SceneObject.Require<Button>();

    public CanvasGroup CanvasGroup => field ??= SceneObject.GetOrAdd<CanvasGroup>();

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public void Init() => _button ??= GetComponent<Button>();

    public void EnableButton() => Interactable = true;

    public void DisableButton() => Interactable = false;

    /// <summary>Locks the button for so many real seconds.</summary>
    public void DisableButton(float duration)
    {
        // A button that is switched off could not unlock itself again.
        if (!Interactable || !IsActiveAndEnabled)
            return;

        // A button that was already off has been turned away above, so this lock will not switch
        // on what other code had switched off before it.
        DisableButton();
        _isLocked = true;
        StartRoutine(After(duration, Unlock));
    }

    public bool BehaviorEnabled(UIButtonBehaviorType behaviorType) => Behavior(behaviorType).Enabled;

    /// <summary>A behaviour's handler may have hidden the button.</summary>
    internal Routine? TryStart(IEnumerator<Wait> steps) => SceneObject.ActiveInHierarchy ? StartRoutine(steps) : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        Init();
    }

    protected override void OnDisabled()
    {
        UIAnimator.StopAnimations(RectTransform, AnimationType.Punch);
        UIAnimator.StopAnimations(RectTransform, AnimationType.State);
        // The timers that would make enter and exit ready again are stopped below. Without this
        // the button could come back deaf to them.
        foreach (var type in Enum.GetValues<UIButtonBehaviorType>())
            Behavior(type).Ready = true;
        // Only a timed lock is lifted; a button switched off by the plain DisableButton stays off.
        if (_isLocked)
            Unlock();
        // This also ends the callback routine of a running animation, so its onComplete is not
        // called.
        StopAllRoutines();
    }

    private static IEnumerator<Wait> After(float seconds, Action call)
    {
        yield return Wait.RealSeconds(seconds);
        call();
    }

    private void Unlock() => (_isLocked, Interactable) = (false, true);

    /// <summary>
    /// A new enum value needs a case here, or OnDisabled, which goes through all the values, will
    /// throw.
    /// </summary>
    private UIButtonBehavior Behavior(UIButtonBehaviorType behaviorType) => behaviorType switch
    {
        UIButtonBehaviorType.OnClick => OnClick,
        UIButtonBehaviorType.OnDoubleClick => OnDoubleClick,
        UIButtonBehaviorType.OnLongClick => OnLongClick,
        UIButtonBehaviorType.OnPointerEnter => OnPointerEnter,
        UIButtonBehaviorType.OnPointerExit => OnPointerExit,
        UIButtonBehaviorType.OnPointerDown => OnPointerDown,
        UIButtonBehaviorType.OnPointerUp => OnPointerUp,
        _ => throw new ArgumentOutOfRangeException(nameof(behaviorType), behaviorType, null),
    };

    private void Execute(UIButtonBehavior behavior)
    {
        if (!behavior.Enabled)
            return;

        // By now a layout has had its say in where the button rests.
        if (!_updateStartValuesRequired)
            UpdateStartValues();
        _updateStartValuesRequired = true;

        // The animation starts before the handlers run, so a handler that hides the button has
        // OnDisabled stop it.
        behavior.PlayAnimation(this);
        behavior.TriggerAction.InvokeAction(SceneObject);
        behavior.TriggerAction.InvokeEvent();
        OnUIButtonAction?.Invoke(this, behavior.BehaviorType);
    }
}
