/*
 * Adds one message to the button content, whose base Show checks the parameter and then calls
 * Fill.
 */
namespace Tavro.UI;

public sealed class UITooltipTextButton : UITooltipButtonContent<UITooltipTextButton.Param>
{
    [Designer] internal Label _labelMessage = null!;

    private protected override void Fill(Param param) => _labelMessage.Text = param.Message;

    public sealed class Param : UITooltipButtonParam
    {
        public string Message = "";
    }
}
