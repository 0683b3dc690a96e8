/*
 * Holds the lock state and payment of one zone and shows both on its pad. RegisterReference comes
 * first: it loads the saved deposit and binds the view model that UpdateViewModel needs.
 * SetCurrentState then applies a state to the scene and the animator, leaving to ShowOpen what
 * differs between buildings and hunting zones.
 */
namespace Noren.Game.Unlocking;

public interface IUnlockZoneModule
{
    void SetCurrentState(EActiveStatus state);
    void UpdateViewModel();
}

/// <summary>Whether a building or hunting zone is locked, for sale or open, and how much of its price has been paid.</summary>
public abstract class UnlockZoneModule : Component, IUnlockZoneModule, IUnlockZoneProperty, IRegisterReference<string>
{
    private static readonly int Lock = Animator.Id("Lock");
    private static readonly int Standby = Animator.Id("Standby");
    private static readonly int Unlock = Animator.Id("Unlock");

    [Designer] internal UnlockZoneView _unlockZoneView = null!;

    /// <summary>What keeps the player out until the zone opens.</summary>
    [Designer] internal SceneObject? _playerCollision;

    [Designer] internal Animator unlockZoneAnimator = null!;

    private readonly UnlockZoneModel _unlockZoneModel = new();
    private UnlockZoneViewModel _unlockZoneViewModel = null!;

    /// <summary>Raised with the target's key when the zone opens, and for no other change.</summary>
    public event Action<string, EActiveStatus>? OnChangeActiveStatus;

    public abstract EUnlockZoneType UnlockZoneType { get; }
    public string TargetKey { get; private set; } = "";
    public EActiveStatus ActiveStatus { get; private set; } = EActiveStatus.Lock;
    public int RequiredGoldForUnlock { get; set; }
    /// <summary>
    /// Setting this changes neither the pad nor the save record; the pad follows at the next
    /// UpdateViewModel.
    /// </summary>
    public int CurrentGoldForUnlock { get; set; }
    public int TempGold { get; set; }

    public void RegisterReference(string targetKey)
    {
        TargetKey = targetKey;
        ActiveStatus = EActiveStatus.Lock;
        // A target without a saved deposit starts at 0. The price is not loaded here and has to be
        // set separately.
        CurrentGoldForUnlock = UnlockDeposits.For(UnlockZoneType).GetValueOrDefault(targetKey);
        _unlockZoneViewModel = new UnlockZoneViewModel(_unlockZoneModel);
        _unlockZoneView.BindViewModel(_unlockZoneViewModel);
    }

    public void UpdateViewModel() => _unlockZoneViewModel.UpdateValues(CurrentGoldForUnlock, RequiredGoldForUnlock);

    /// <summary>
    /// The state is not compared with the old one, so applying Active twice raises the event twice.
    /// The event comes last, when status, scene objects and animator already agree.
    /// </summary>
    public void SetCurrentState(EActiveStatus state)
    {
        ActiveStatus = state;
        ShowOpen(state == EActiveStatus.Active);
        unlockZoneAnimator.SetBool(Lock, state == EActiveStatus.Lock);
        unlockZoneAnimator.SetBool(Standby, state == EActiveStatus.Standby);
        unlockZoneAnimator.SetBool(Unlock, state == EActiveStatus.Active);
        if (state == EActiveStatus.Active)
            OnChangeActiveStatus?.Invoke(TargetKey, state);
    }

    /// <summary>
    /// Called with true for Active and with false for both Standby and Lock, so a zone for sale
    /// still counts as closed.
    /// </summary>
    protected abstract void ShowOpen(bool isOpen);
}
