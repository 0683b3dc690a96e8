/*
 * Serves as one popup shared by several offers. Activate rewires the buttons for the caller's
 * offer, shows the matching title and picture, and chooses the button by offer and diamond
 * balance. Accept runs the caller's action and closes the panel; the panel itself takes no
 * diamonds.
 */
namespace Noren.Game.Hud;

/// <summary>Presents any of the three offers, with the way to pay for it.</summary>
public sealed class UI_Panel_PopUp_Reward : Component
{
    [Designer] internal Label costumeGachaTitle = null!;
    [Designer] internal Label customerRushTitle = null!;
    [Designer] internal Label superHunterTitle = null!;
    [Designer] internal Image costumeGachaImage = null!;
    [Designer] internal Image customerRushImage = null!;
    [Designer] internal Image superHunterImage = null!;
    [Designer] internal Button adButton = null!;
    [Designer] internal Label AdButtonText = null!;
    [Designer] internal Button diaButton = null!;
    [Designer] internal Button diaButton_NotEnough = null!;
    [Designer] internal Label diaButtonText = null!;
    [Designer] internal Label diaButtonText_NotEnough = null!;
    [Designer] internal AudioSource NotifySound = null!;
    [Designer] internal ShakeHead diaButtonShake_NotEnough = null!;

    public void Activate(EPopUpPanelType popUpPanelType, int diaCount, Action? onClickAdButton, Action? onClickDiaButton)
    {
        // The same buttons serve each offer in turn, so old listeners go first; otherwise one tap
        // would also grant what an earlier offer promised.
        adButton.OnClick.RemoveAllListeners();
        adButton.OnClick.AddListener(() =>
            AdsManager.Instance.ShowRewardedAd($"{popUpPanelType} Reward", (_, _) => Accept(onClickAdButton)));
        diaButton.OnClick.RemoveAllListeners();
        diaButton.OnClick.AddListener(() => Accept(onClickDiaButton));
        diaButton_NotEnough.OnClick.RemoveAllListeners();
        // The balance is read at the tap, while the price is the one given to this call.
        diaButton_NotEnough.OnClick.AddListener(() => diaButtonShake_NotEnough.Refuse(
            $"Not enough diamonds ({GameManager.Instance.ES3Saver.Diamond:N0} of {diaCount:N0})"));

        var isGacha = popUpPanelType == EPopUpPanelType.CostumeGacha;
        var isRush = popUpPanelType == EPopUpPanelType.CustomerRush;
        ShowOffer(costumeGachaTitle, costumeGachaImage, isGacha);
        ShowOffer(customerRushTitle, customerRushImage, isRush);
        ShowOffer(superHunterTitle, superHunterImage, popUpPanelType == EPopUpPanelType.SuperHunter);

        // Judged once, on opening: with a price of 10, ten diamonds show the live button and nine
        // the one that refuses.
        var affordable = GameManager.Instance.ES3Saver.Diamond >= diaCount;
        adButton.SetActive(isRush);
        diaButton.SetActive(isGacha && affordable);
        diaButton_NotEnough.SetActive(isGacha && !affordable);
        AdButtonText.Text = "<sprite=82> AD";
        diaButtonText.Text = diaButtonText_NotEnough.Text = $"<sprite=2> {diaCount}";

        SceneObject.SetActive(true);
        NotifySound.Play();
    }

    private static void ShowOffer(Label title, Image picture, bool shown)
    {
        title.SetActive(shown);
        picture.SetActive(shown);
    }

    /// <summary>
    /// A null action grants nothing and still closes the panel.
    /// </summary>
    private void Accept(Action? grant)
    {
        grant?.Invoke();
        SceneObject.SetActive(false);
    }
}
