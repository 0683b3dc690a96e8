/*
 * Finds a template by its exact name. The first match wins, and no match gives null.
 */
namespace Tavro.UI;

public sealed class UITooltipDatabase : DataAsset
{
    [Designer] internal List<Template> _lstContents = [];

    public Template? GetContent(string name) => _lstContents.Find(template => template.Name == name);
}
