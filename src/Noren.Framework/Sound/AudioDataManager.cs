/*
 * Loads the list of sound databases from Resources under a fixed name. Each read of Instance asks
 * Resources again and gives null, after logging an error, when the asset is absent, so callers
 * must allow for null.
 */
namespace Zenfo.Audio;

/// <summary>The built-in resource that lists every sound database.</summary>
public sealed class AudioDataManager : DataAsset
{
    public const string AUDIO_DATA_MANAGER_FILE_NAME = "AudioDataManager";

    [Designer] internal List<AudioDatabase> database = [];

    public static AudioDataManager? Instance
    {
        get
        {
            var asset = Resources.Load<AudioDataManager>(AUDIO_DATA_MANAGER_FILE_NAME);
            if (asset is null)
                Log.Error("Cannot load audiodatamanager AudioDataManager");
            return asset;
        }
    }

    public IReadOnlyList<AudioDatabase> Database => database;
}
