/*
 * Matches the InfoType in the opener's Param against the pages set in the designer and shows those
 * that fit.
 */
using Noren.UI.Popups;

namespace Noren.LiveOps.Popups;

public enum InfoType
{
    None,
    BattlePass,
}

/// <summary>Shows the page of help that its opener asks for.</summary>
public sealed class UIInfoPopup : UIPopup
{
    [Designer] internal UIInfoContent[] _infoContents = [];

    protected override void OnShowing()
    {
        base.OnShowing();
        // Without a Param there is no page to choose, so the popup closes at once.
        if (Parameter is not Param param)
        {
            OnCloseClick();
            return;
        }

        foreach (var content in _infoContents.Where(content => content.InfoType == param.InfoType))
            content.Setup();
    }

    public sealed class Param
    {
        public InfoType InfoType { get; init; }
    }
}
