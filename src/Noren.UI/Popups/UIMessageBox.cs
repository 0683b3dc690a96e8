/*
 * Fills a popup from its Param and turns button clicks into answers. UIManager.ShowMessage has
 * UIPopupManager pack the Param, and OnShowing lays out texts and buttons from it. A click runs
 * the Param's callback through Answer, and CloseIf hides the box only on true. OnCloseClick, the
 * back button and a click outside go straight to Hide, so the callback hears nothing of them.
 */
using Noren.UI.Popups;
using Noren.UI.Toggles;

/// <summary>Asks a question. The caller's callback takes the answer and says whether the box may close.</summary>
public class UIMessageBox : UIPopup
{
    [Designer] internal UIQvToggle _qvTglOK = null!;
    [Designer] internal UIQvToggle _qvTglOKCancel = null!;
    [Designer] internal UIQvToggle _qvTglYesNo = null!;
    [Designer] internal Label _title = null!;
    [Designer] internal Label _message = null!;
    [Designer] internal Label _hint = null!;

    public delegate bool OnMessageBoxAction(MessageBoxAction action);

    public enum MessageBoxType
    {
        OK,
        OK_Cancel,
        Yes_No,
    }

    public enum MessageBoxAction
    {
        Accept,
        Deny,
        AdsAccept,
    }

    public Param? MessageBoxParameter
    {
        get => Parameter as Param;
        set => Parameter = value;
    }

    public void OnOKClick() => CloseIf(MessageBoxParameter?.ExcuteAccept());

    /// <summary>
    /// OK and Yes both give Accept, as Cancel and No both give Deny, so the callback can't tell
    /// which pair was shown.
    /// </summary>
    public void OnYesClick() => OnOKClick();

    public void OnCancelClick() => CloseIf(MessageBoxParameter?.ExcuteDeny());

    public void OnNoClick() => OnCancelClick();

    protected override void OnShowing()
    {
        base.OnShowing();
        SetupData();
    }

    private void SetupData()
    {
        if (MessageBoxParameter is not { } question)
        {
            Log.Error("Message box has no param??");
            return;
        }

        var buttons = question.MessageBoxType switch
        {
            MessageBoxType.Yes_No => _qvTglYesNo,
            MessageBoxType.OK_Cancel => _qvTglOKCancel,
            _ => _qvTglOK,
        };
        buttons.Show();
        (_title.Text, _message.Text, _hint.Text) = (question.MessageTitle, question.MessageBody, question.MessageHint ?? "");
        _hint.SetActive(!string.IsNullOrEmpty(question.MessageHint));
    }

    private void CloseIf(bool? mayClose)
    {
        // Null means there was no Param to answer, and the box then stays open, as it does on
        // false.
        if (mayClose == true)
            Hide();
    }

    public sealed class Param
    {
        public MessageBoxType MessageBoxType;
        public OnMessageBoxAction? OnMessageBoxActionCallback;
        public string MessageTitle = "";
        public string MessageBody = "";
        public string? MessageHint;

        public bool ExcuteAccept() => Answer(MessageBoxAction.Accept);

        public bool ExcuteDeny() => Answer(MessageBoxAction.Deny);

        public bool ExcuteAdsAccept() => Answer(MessageBoxAction.AdsAccept);

        /// <summary>
        /// Without a callback the answer counts as true, so a plain message closes on its button.
        /// </summary>
        private bool Answer(MessageBoxAction action) => OnMessageBoxActionCallback?.Invoke(action) ?? true;
    }
}
