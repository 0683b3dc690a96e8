using System.Globalization;
using Noren.Content.Startup;

namespace Noren.Content.Creatures;

/// <summary>The tuned numbers of one subject in the CreatureValues table.</summary>
internal sealed class CreatureValues(string subject)
{
    private static readonly Dictionary<(string, string), float> Table = DesignerTables.Load(nameof(CreatureValues)).dataRows
        .ToDictionary(row => (row.rowData[0], row.rowData[1]), row => float.Parse(row.rowData[2], CultureInfo.InvariantCulture));

    public float this[string name] => Table[(subject, name)];
}
