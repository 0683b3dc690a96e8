using System.Text.Json.Nodes;

namespace Noren.Game.Saving;

/// <summary>
/// Brings a stored <see cref="ES3Saver"/> up to date one version at a time, before it is read. A record keeps its form: one
/// member per field, by name. To change that form, add a step at the end and keep a save of the version before as a test
/// fixture; never change a step that has shipped.
/// </summary>
public static class SaveUpgrades
{
    private const string VersionField = nameof(ES3Saver.SaveVersion);

    /// <summary>Step n turns a record of version n into one of version n + 1.</summary>
    private static readonly Action<JsonObject>[] Steps =
    [
        // Records of version 0 carry no version and are otherwise what version 1 is.
        static _ => { },
    ];

    public static int CurrentVersion => Steps.Length;

    public static void Apply(JsonObject record)
    {
        var version = record[VersionField]?.GetValue<int>() ?? 0;
        if (version > CurrentVersion)
            Log.Error($"The save was written by a later build (version {version}, this one knows {CurrentVersion}); it is read as it is.");

        for (; version < CurrentVersion; version++)
        {
            Steps[version](record);
            record[VersionField] = version + 1;
        }
    }
}
