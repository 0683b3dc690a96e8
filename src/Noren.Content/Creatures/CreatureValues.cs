using Noren.Content.Startup;

namespace Noren.Content.Creatures;

/// <summary>The tuned numbers of one subject in the CreatureValues table.</summary>
internal sealed class CreatureValues(string subject)
{
    private static readonly NamedValues Table = new(nameof(CreatureValues));

    public float this[string name] => Table.Get(subject, name);
}
