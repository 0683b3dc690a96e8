/*
 * Shows the reason for a ban and, when its end is known, a countdown. OnShowing reads the Param,
 * and both the close click and the countdown's timeout go through OnCloseClick, which then tells
 * the caller.
 */
using Noren.UI.Popups;

namespace RuraDe;

/// <summary>Tells a banned player why, and closes by itself when the ban ends.</summary>
public sealed class UIBanInfoPopup : UIPopup
{
    [Designer] internal Label _labelBanMessage = null!;
    [Designer] internal UITimeLeft _banTimeLeft = null!;

    private Param? _param;

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        _param?.OnClose?.Invoke();
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        _param = Parameter as Param;
        if (_param is null)
        {
            Log.Error("Error!!! Param is null");
            // _param is null here, so this close invokes no OnClose.
            OnCloseClick();
            return;
        }

        var end = _param.BannedModel.EndDateTime;
        // A null end hides the countdown, and the popup then stays until something else closes it.
        _banTimeLeft.SetActive(end is not null);
        if (end is not null)
            _banTimeLeft.SetupEndTime(GameUtils.GetUnixSecondFromDateTime(end.Value), onTimeOut: OnCloseClick);
        _labelBanMessage.Text = _param.BannedModel.Reason;
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        // Stops the countdown so that it does not call OnCloseClick after the popup has gone.
        _banTimeLeft.Stop();
    }

    public sealed class Param
    {
        public BannedModel BannedModel = new();
        public Action? OnClose;
    }
}
