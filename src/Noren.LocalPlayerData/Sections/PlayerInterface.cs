namespace Tavro.LocalPlayerData;

/// <summary>A section of player data: one model under one key.</summary>
public interface PlayerInterface
{
    string GetKey();

    /// <returns>Nothing until the section is loaded.</returns>
    LocalBaseModel? GetModel();
}
