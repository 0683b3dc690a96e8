using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tavro.API;

/// <summary>The JSON that the back end speaks: public members under their own names, read without regard to case.</summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsOnNull } },
    };

    /// <summary>Writes every member of the value's own type, whatever it is declared as.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <returns>Nothing for a blank text or the literal null.</returns>
    /// <exception cref="JsonException">The text is not JSON for the type. The message names the place, never the value.</exception>
    public static T? Read<T>(string json)
    {
        var text = json.AsSpan().TrimStart('\uFEFF');
        return text.IsWhiteSpace() ? default : JsonSerializer.Deserialize<T>(text, Options);
    }

    // The back end writes what it lacks as null; a member that is not declared nullable then keeps its initial value.
    private static void KeepDefaultsOnNull(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is { IsSetNullable: false, Set: { } set })
            {
                member.Set = (owner, value) =>
                {
                    if (value is not null)
                        set(owner, value);
                };
            }
        }
    }
}
