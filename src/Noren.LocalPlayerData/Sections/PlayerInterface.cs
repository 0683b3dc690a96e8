namespace Tavro.LocalPlayerData;

/// <summary>A section of player data: one model under one key.</summary>
#pragma warning disable IDE1006 // Callers of the module know its sections by this name.
public interface PlayerInterface
{
    string GetKey();

    /// <returns>Nothing until the section is loaded.</returns>
    LocalBaseModel? GetModel();
}
