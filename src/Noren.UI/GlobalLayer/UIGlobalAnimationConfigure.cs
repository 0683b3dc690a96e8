namespace Tavro.UI;

/// <summary>The names of the shared widgets, for whoever writes a screen's settings.</summary>
public sealed class UIGlobalAnimationConfigure : DataAsset
{
    public List<string> LstNames = [];
}
