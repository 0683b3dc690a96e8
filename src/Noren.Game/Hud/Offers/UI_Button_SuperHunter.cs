/*
 * Presents itself to the popup as SuperHunter and has OnAdWatched set SuperHunterTrigger; the
 * countdown is inherited.
 */
namespace Noren.Game.Hud;

public sealed class UI_Button_SuperHunter : TimedOfferButton
{
    protected override EPopUpPanelType Offer => EPopUpPanelType.SuperHunter;

    public void Activate() => SceneObject.SetActive(true);

    protected override void OnAdWatched() => VolatileDataManager.Instance.SuperHunterTrigger = true;
}
