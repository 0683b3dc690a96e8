namespace Noren.UI.Popups;

/// <summary>The popup templates that a manager can open, each under its template's name.</summary>
public sealed class UIPopupDatabase(params IEnumerable<Template> templates) : DataAsset
{
    private readonly List<UIPopupLink> database = [.. templates.Select(template => new UIPopupLink(template))];

    public IReadOnlyList<UIPopupLink> Database => database;
}

public sealed record UIPopupLink(Template Template)
{
    public string name => Template.Name;
}

public enum UIPopupName
{
    None,
    MessageBox,
    Setting,
    Reward,
    AdsInterPopup,
    AdsRewardPopup,
}
