/*
 * Fills a message popup from its opener's Param each time it is shown. SetupType picks the set of
 * buttons, and either button ends in Answer, which passes true or false to the callback and then
 * closes.
 */
using Noren.UI.Popups;
using Noren.UI.Toggles;

namespace Noren.LiveOps.Popups;

/// <summary>A message with an optional hint, to be acknowledged or else answered with yes or no.</summary>
public sealed class UIMessageBox2 : UIPopup
{
    [Designer] internal UIQvToggle _qvTglOK = null!;
    [Designer] internal UIQvToggle _qvTglOKCancel = null!;
    [Designer] internal Label? _labelTitle;
    [Designer] internal Label? _labelMessage;
    [Designer] internal Label? _labelHint;

    private Param? _param;

    public enum MessageBoxType
    {
        /// <summary>
        /// The first value, so a Param that sets no Type gives a box with OK alone.
        /// </summary>
        OK,
        OK_Cancel,
    }

    public void SetupType()
    {
        // A null _param matches no case and ends in the default branch, just like an unknown type.
        switch (_param?.Type)
        {
            case MessageBoxType.OK:
                _qvTglOK.Show();
                break;
            case MessageBoxType.OK_Cancel:
                _qvTglOKCancel.Show();
                break;
            default:
                Log.Error($"other message box case {_param?.Type}");
                OnCloseClick();
                break;
        }
    }

    public void OnAcceptClick() => Answer(true);

    public void OnDenyClick() => Answer(false);

    protected override void OnShowing()
    {
        base.OnShowing();
        // A parameter of another type turns into null here and is treated as missing.
        _param = Parameter as Param;
        if (_param is null)
        {
            Log.Error("Not found message param");
            OnCloseClick();
            return;
        }

        SetupType();
        // Labels may be left out in the designer; the assignment is then skipped.
        _labelTitle?.Text = _param.MessageTitle;
        _labelMessage?.Text = _param.MessageBody;
        _labelHint?.Text = _param.MessageHint;
        // Set both ways, so a hint hidden for one message returns for the next.
        _labelHint?.SetActive(!string.IsNullOrEmpty(_param.MessageHint));
    }

    private void Answer(bool accepted)
    {
        // The callback runs before the close, so one that throws leaves the popup open.
        _param?.Callback?.Invoke(accepted);
        OnCloseClick();
    }

    public sealed class Param
    {
        public MessageBoxType Type { get; init; }

        public Action<bool>? Callback { get; init; }

        public string MessageTitle { get; init; } = "";

        public string MessageBody { get; init; } = "";

        public string MessageHint { get; init; } = "";
    }
}
