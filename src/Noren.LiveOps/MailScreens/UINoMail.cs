/// <summary>Says that there was no mail to act on.</summary>
public sealed class UINoMail : Component
{
    [Designer] internal Label _txtNomail = null!;

    public enum MailAction
    {
        DeleteAll,
        ClaimAll,
    }

    public void Show(MailAction mailAction) => _txtNomail.Text = "Empty";

    public void Hide(bool instantHide = false)
    {
    }

    public void OnCloseClick()
    {
    }
}
