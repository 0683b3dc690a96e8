using Tavro.API;

namespace Tavro.LocalPlayerData;

public sealed class SyncModelRequest(IReadOnlyDictionary<string, string> dctLocalModels) : APIRequest("SyncModel")
{
    /// <summary>Each section's model as a JSON text, by the section's key.</summary>
    public Dictionary<string, string> DctLocalModels = new(dctLocalModels);
}

public sealed class SyncModelResponse : APIResponse
{
    public Dictionary<string, object?>? DctUpdateModels;
}
