namespace Noren.Analytics;

/// <summary>A parameter as the outside services take it: a text, an integer or a decimal.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }

    /// <summary>A later parameter replaces an earlier one of the same name.</summary>
    public static Dictionary<string, object> ByName(IEnumerable<EventParameter> parameters)
    {
        var values = new Dictionary<string, object>();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        return values;
    }
}
