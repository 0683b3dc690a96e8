using System.Globalization;
using System.Text.Json;

namespace Noren.BackEnd.Wire;

internal static class Json
{
    /// <summary>Strict on purpose: a member that a client misnames or leaves out makes the request malformed.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static string Date(DateTimeOffset time) => time.UtcDateTime.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);
}
