namespace Noren.Game.Hud;

/// <summary>Offers a rush of guests for an advertisement.</summary>
public sealed class UI_Button_CustomerWave : TimedOfferButton
{
    private Action? onTimer;

    protected override EPopUpPanelType Offer => EPopUpPanelType.CustomerRush;

    /// <summary>Shows the offer; the action runs if it expires.</summary>
    public void Activate(Action? action)
    {
        onTimer = action;
        SceneObject.SetActive(true);
    }

    public void Inactivate() => SceneObject.SetActive(false);

    protected override void OnAdWatched()
    {
        VolatileDataManager.Instance.CustomerTrigger = true;
        Inactivate();
    }

    protected override void OnExpired()
    {
        onTimer?.Invoke();
        onTimer = null;
    }
}
