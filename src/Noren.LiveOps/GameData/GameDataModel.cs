using Noren.Engine.Storage;

namespace RuraDe;

/// <summary>The game data as it is held in memory. It travels as a <see cref="GameDataServerModel"/>.</summary>
public sealed class GameDataModel
{
    public Dictionary<ProtectedString, ProtectedDouble> DataNumbers = [];
    public Dictionary<ProtectedString, ProtectedString> Datas = [];
}
