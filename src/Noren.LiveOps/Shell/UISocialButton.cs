using RuraDe.UI;

namespace RuraDe.Friend;

public sealed class UISocialButton : UIHomePopupButton
{
    public override string UIPopupName => PopupName.Social;
}
