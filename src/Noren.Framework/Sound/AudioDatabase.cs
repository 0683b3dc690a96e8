/*
 * Holds one list of sounds, which Reset replaces with a single default entry.
 */
namespace Zenfo.Audio;

public sealed class AudioDatabase : DataAsset
{
    [Designer] internal List<AudioData> database = [];

    public IReadOnlyList<AudioData> Database => database;

    public void Reset() => database = [new AudioData()];
}
