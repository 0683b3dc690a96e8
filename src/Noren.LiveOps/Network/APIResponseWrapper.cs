using RuraDe.PlayerData;
using Tavro.API;

namespace RuraDe.Network;

public class APIResponseWrapper : APIResponse
{
    /// <summary>What the call changed in the server's copy of the player's data.</summary>
    public Modifiers? Modifiers;
}

public sealed class Modifier;
