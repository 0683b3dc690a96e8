namespace Tavro.LocalPlayerData;

public abstract class NamedValue
{
    public string Name = "";
    public int Value;
}

/// <summary>What currencies and statistics have in common: whole numbers by name, where an unknown name counts as 0.</summary>
internal static class NamedValues
{
    extension(Dictionary<string, int> values)
    {
        public Dictionary<string, int> Pick(List<string>? names) =>
            (names ?? []).Distinct().ToDictionary(name => name, name => values.GetValueOrDefault(name));

        public void Write(IEnumerable<NamedValue?> updates)
        {
            foreach (var update in updates.OfType<NamedValue>())
                values[update.Name] = update.Value;
        }
    }
}
