namespace Mail;

public enum MailTab
{
    Normal,
}

/// <summary>The wiring of a question before all mail is deleted. Mail is only deleted one at a time, so it is never asked.</summary>
public sealed class UIMailConfirmDelete : Component
{
    [Designer] internal UIMailPopup? _controller;

    private MailTab _mailTab;

    public MailTab MailTab => _mailTab;

    public void Show(MailTab mailTab) => _mailTab = mailTab;

    public void OnCloseClick()
    {
    }

    public void OnConfirmDeleteAllClick()
    {
    }
}
