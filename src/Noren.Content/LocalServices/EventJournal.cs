using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Noren.Engine.Storage;

namespace Noren.Content.LocalServices;

/// <summary>The events that outside services would have received, one JSON object to a line. When full, the older half goes.</summary>
public sealed class EventJournal(string path, int maxBytes = 1 << 20)
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions Options = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private bool _hasWarned;

    public void Append<TValue>(string service, string name, IReadOnlyDictionary<string, TValue> parameters)
    {
        var line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { time = Time.UtcNow, service, name, parameters }, Options) + "\n");
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                DropOlderHalf();
            File.AppendAllBytes(path, line);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // A lost event costs the player nothing, and a full disk should not fill the log as well.
            if (!_hasWarned)
                Log.Warning($"Events cannot be written to {path}: {exception.Message}");
            _hasWarned = true;
        }
    }

    private void DropOlderHalf()
    {
        var lines = File.ReadAllBytes(path).AsSpan();
        var newer = lines[Math.Max(0, lines.Length - (maxBytes / 2))..];
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
