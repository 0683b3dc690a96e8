/*
 * Opens the mailbox popup on a click, passing it no data.
 */
using Zenfo.UI;

namespace Mail;

public sealed class UIMailButton : Component
{
    public void OnClick() => UIManager.ShowPopup(PopupName.Mail, null);
}
