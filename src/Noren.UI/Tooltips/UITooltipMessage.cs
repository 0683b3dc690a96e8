/*
 * Adds a title and a message to the button content. The base Show checks the parameter and sets
 * the button's text before it calls Fill.
 */
namespace Tavro.UI;

public sealed class UITooltipMessage : UITooltipButtonContent<UITooltipMessage.Param>
{
    [Designer] internal Label _labelTitle = null!;
    [Designer] internal Label _labelMessage = null!;

    private protected override void Fill(Param param) => (_labelTitle.Text, _labelMessage.Text) = (param.Title, param.Message);

    public sealed class Param : UITooltipButtonParam
    {
        public string Title = "";
        public string Message = "";
    }
}
