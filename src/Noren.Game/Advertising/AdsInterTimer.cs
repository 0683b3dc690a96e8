/*
 * Counts seconds and opens the interstitial offer when they run out. Initialize starts the
 * countdown and subscribes to the one-second tick and to the manager's events. Reaching the offer
 * stops the timer, and only ResetCountdown starts it again, which happens here once an
 * advertisement is hidden or fails to display. OnDestroyed undoes the subscriptions.
 */
namespace Noren.Game.Advertising;

/// <summary>Counts down to the next interstitial offer. A player who declines one is not asked again in that run.</summary>
public sealed class AdsInterTimer : Component
{
    [Designer] internal AdsInterManager _adsInterManager = null!;

    private float _curCountdown;
    private bool _isInitialized;
    private bool _running;

    public void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        ResetCountdown();
        UpdateManager.Instance.OnUpdateSecond += CountSecond;
        _adsInterManager.EventOnInterstitialAdFailedToDisplay += OnFailedToDisplay;
        _adsInterManager.EventOnInterstitialAdHidden += OnHidden;
    }

    public void ResetCountdown()
    {
        // Without settings _running is left as it was, so a timer that never started stays idle.
        if (_adsInterManager.AdsSetting is null)
        {
            Log.Error("AdsSettingSO is not assigned!");
            return;
        }

        // Read afresh for each countdown, so a changed remote value applies from the next one.
        _curCountdown = RemoteConfigWrapper.GetLongValue(RemoteConfigKey.interstitial_rate);
        _running = true;
    }

    protected override void OnDestroyed()
    {
        // Without Initialize there are no subscriptions to remove.
        if (!_isInitialized)
            return;

        // The update manager may already be gone when this object is destroyed.
        if (UpdateManager.IsInstanceValid())
            UpdateManager.Instance.OnUpdateSecond -= CountSecond;
        _adsInterManager.EventOnInterstitialAdFailedToDisplay -= OnFailedToDisplay;
        _adsInterManager.EventOnInterstitialAdHidden -= OnHidden;
    }

    private void CountSecond()
    {
        if (!_running)
            return;

        // The offer comes on the tick after zero is reached: a rate of 30 uses 30 ticks to count
        // down and opens on the 31st at the earliest.
        if (_curCountdown > 0)
        {
            _curCountdown--;
            return;
        }

        // Opened under a walking cook, the offer would stop her in her stride, so it waits until she stands.
        if (IsCookWalking)
            return;

        (_curCountdown, _running) = (0, false);
        // The timer has already stopped here, so a refusal is not retried on the next tick.
        if (_adsInterManager.CanShowInterstitialAd())
            AdsInterManager.OpenOffer();
        else
            Log.Info("Cannot show interstitial ad at this time.");
    }

    /// <summary>
    /// Without a joystick the cook counts as standing, so the offer is not held back.
    /// </summary>
    private static bool IsCookWalking => UIManager.Instance.Joystick is { } stick && stick.direction != Vector2.Zero;

    private void OnFailedToDisplay()
    {
        Log.Info("Interstitial ad failed to display, resetting countdown.");
        ResetCountdown();
    }

    private void OnHidden()
    {
        Log.Info("Interstitial ad hidden, resetting countdown.");
        ResetCountdown();
    }
}
