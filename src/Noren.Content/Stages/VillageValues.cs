using System.Globalization;
using Noren.Content.Startup;

namespace Noren.Content.Stages;

/// <summary>The named numbers of one subject of the VillageValues table, in the table's order.</summary>
internal sealed class VillageValues(string subject)
{
    public List<(string Name, float Value)> All { get; } =
    [
        .. from row in DesignerTables.Load(nameof(VillageValues)).GetDataRows()
           where row.rowData[0] == subject
           select (row.rowData[1], float.Parse(row.rowData[2], CultureInfo.InvariantCulture)),
    ];

    public float this[string name] => All.Single(entry => entry.Name == name).Value;
}
