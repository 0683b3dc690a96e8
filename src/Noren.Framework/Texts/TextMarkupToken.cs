using System.Globalization;

namespace Tavro.Utils;

/// <summary>One matched tag, with its attributes by name in any letter case.</summary>
public sealed class TextMarkupToken(string innerText, IEnumerable<(string Name, string Value)> attributes)
{
    private readonly Dictionary<string, string> _attributes = attributes.ToDictionary(StringComparer.OrdinalIgnoreCase);

    public string InnerText { get; } = innerText;

    public string? this[string name] => _attributes.GetValueOrDefault(name);

    public int GetInteger(string name, int defaultValue) =>
        int.TryParse(this[name], CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
