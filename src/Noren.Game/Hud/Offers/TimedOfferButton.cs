/*
 * Runs the countdown of an offer on the HUD. Enabling the object refills the time, OnFrame drains
 * it, and at the end the object hides itself and calls OnExpired. A click opens the reward popup
 * with OnAdWatched as its advertisement action.
 */
namespace Noren.Game.Hud;

/// <summary>An offer that withdraws itself ten seconds after it appears.</summary>
public abstract class TimedOfferButton : Component
{
    private const float existedTimeMaximum = 10;

    [Designer] internal Image existedImage = null!;
    [Designer] internal Label existedTimeText = null!;

    private float existedTime;
    /// <summary>
    /// The last second written, so that the label and log change once a second and not each frame.
    /// </summary>
    private int _shownSeconds;

    protected abstract EPopUpPanelType Offer { get; }

    public void RegisterReference() => SceneObject.Require<Button>().OnClick.AddListener(() =>
        UIManager.Instance.UI_Panel_Main.UI_Panel_PopUp_Reward.Activate(Offer, 0, OnAdWatched, null));

    protected abstract void OnAdWatched();

    protected virtual void OnExpired()
    {
    }

    protected override void OnEnabled()
    {
        existedTime = existedTimeMaximum;
        // No countdown reaches -1, so the first counted frame writes the label.
        _shownSeconds = -1;
    }

    protected override void OnFrame()
    {
        // The village is built behind the loading screen: the offer's time starts when it can be seen.
        if (LoadingSceneManager.Instance.IsBusy)
            return;

        existedTime -= Time.Delta;
        existedImage.FillAmount = existedTime / existedTimeMaximum;
        if (existedTime < 0)
        {
            existedTime = 0;
            SceneObject.SetActive(false);
            OnExpired();
        }

        // The cast drops the fraction: 9.98 seconds left reads "00:09".
        if ((int)existedTime != _shownSeconds)
            ShowTime((int)existedTime);
    }

    private void ShowTime(int seconds)
    {
        _shownSeconds = seconds;
        var (minutes, remainingSeconds) = Math.DivRem(seconds, 60);
        Log.Info($"시간: {minutes}분 {remainingSeconds}초");
        existedTimeText.Write($"{minutes:D2}:{remainingSeconds:D2}");
    }
}
