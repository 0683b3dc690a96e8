/*
 * Is the coin itself, taken from a pool and reused. Setup gives it a setting and a contact
 * callback, shows it and starts its life timer; touching it only reports to that callback, which
 * decides what happens.
 */
using Tavro.Utils;

namespace Noren.Game.Advertising;

/// <summary>Lies in the village until it is taken, declined or out of time.</summary>
public sealed class AdsInteractableObject : TavroObjectPoolItem
{
    [Designer] internal UITimeLeft _lifeTimeLeft = null!;
    [Designer] internal SceneObject _effect = null!;

    private Action<AdsInteractableObject, BoxCollider>? _onCollisionTrigger;
    private AdsInteractableSettingSO _setting = null!;

    public AdsInteractableSettingSO Setting => _setting;

    public void Setup(AdsInteractableSettingSO setting, Action<AdsInteractableObject, BoxCollider>? onCollisionTrigger)
    {
        (_setting, _onCollisionTrigger) = (setting, onCollisionTrigger);
        Show();
        _lifeTimeLeft.SetupTimeLeft(setting.LifeTimeSecond, onTimeOut: Hide);
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        _effect.SetActive(true);
    }

    /// <summary>
    /// Also stops the timer, so that it does not run on for a hidden coin. Each step must bear
    /// repetition: after an ad is accepted, Watch hides the coin and the closing popup hides it
    /// again.
    /// </summary>
    public void Hide()
    {
        SceneObject.SetActive(false);
        _lifeTimeLeft.Stop();
        _effect.SetActive(false);
    }

    protected override void OnTriggerEnter(BoxCollider other) => _onCollisionTrigger?.Invoke(this, other);
}
