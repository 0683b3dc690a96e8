/*
 * Holds one item row as text fields, with its number parsed on request.
 */
using System.Globalization;

namespace RuraDe.Config;

public sealed class ConfigItemRecord
{
    public string Id = "";
    public string NumberId = "";
    public string ItemType = "";
    public long Time;
    public string Name = "";

    /// <summary>
    /// Only a missing number gives 0; other text throws.
    /// </summary>
    public int GetNumberId() => string.IsNullOrEmpty(NumberId) ? 0 : int.Parse(NumberId, CultureInfo.InvariantCulture);
}
