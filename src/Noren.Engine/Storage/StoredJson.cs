using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Noren.Engine.Storage;

/// <summary>The form of stored files: indented JSON, with fields and enumeration values by name.</summary>
internal static class StoredJson
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public static JsonNode? From<T>(T value) => JsonSerializer.SerializeToNode(value, Options);

    /// <exception cref="JsonException">The node has another shape.</exception>
    public static T? To<T>(JsonNode node) => node.Deserialize<T>(Options);

    public static byte[] Write(JsonObject members) => JsonSerializer.SerializeToUtf8Bytes(members, Options);

    /// <returns>Null for anything but one whole JSON object.</returns>
    public static JsonObject? Parse(byte[] bytes)
    {
        try
        {
            // A text editor may have put a byte-order mark in front.
            var text = StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
            var members = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
            DropNulls(members);

            // Texts are decoded lazily, and a broken escape must show now rather than fail every later save.
            _ = members?.ToJsonString();
            return members;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    // A null member then reads like a missing one, and keeps the value that its record's constructor gave it.
    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray array)
        {
            array.RemoveAll(element => element is null);
            foreach (var element in array)
                DropNulls(element);
        }
        else if (node is JsonObject members)
        {
            foreach (var (name, member) in members.ToArray())
            {
                if (member is null)
                    members.Remove(name);
                DropNulls(member);
            }
        }
    }
}
