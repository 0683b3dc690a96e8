using System.Text.Json.Nodes;
using Noren.Content.LocalServices;

namespace Noren.Testing;

/// <summary>Reads back what the outside services have been told.</summary>
public static class Journal
{
    extension(TestApp app)
    {
        /// <summary>Each event as its name followed by its parameters, such as <c>unlock {"id":"StandA_A"}</c>.</summary>
        public List<string> EventsSentTo(string service = "analytics")
        {
            var path = Path.Combine(app.DataFolder, EventJournal.FileName);
            return
            [
                .. (File.Exists(path) ? File.ReadLines(path) : []).Select(line => JsonNode.Parse(line)!)
                    .Where(entry => (string?)entry["service"] == service)
                    .Select(entry => $"{entry["name"]} {entry["parameters"]!.ToJsonString()}".Replace(" {}", "")),
            ];
        }
    }
}
