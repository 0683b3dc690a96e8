using Noren.Engine.Storage;

namespace Noren.Content.LiveOps;

/// <summary>What a deployment tells the client. The game has no address and no cipher of its own.</summary>
/// <param name="HostUrl">What stands before a function's name, such as "http://127.0.0.1:7071/api/".</param>
/// <param name="CipherKey">24 characters, shared with the back end.</param>
/// <param name="CipherIv">16 digits, shared with the back end.</param>
/// <param name="Encrypt">Whether the game data is synchronised under that cipher.</param>
public sealed record BackEndSettings(
    string HostUrl, ProtectedString? CipherKey = null, ProtectedString? CipherIv = null, bool Encrypt = false);
