using Noren.Content.Startup;

namespace Noren.Content.Stages;

/// <summary>The named numbers of one subject of the VillageValues table, in the table's order.</summary>
internal sealed class VillageValues(string subject)
{
    private static NamedValues Table => new(nameof(VillageValues));

    public List<(string Name, float Value)> All { get; } = Table.Of(subject);

    public float this[string name] => All.FindIndex(entry => entry.Name == name) is var at and >= 0
        ? All[at].Value
        : throw new InvalidDataException($"{nameof(VillageValues)} has no {name} for {subject}.");
}
