/*
 * Carries the game data in plain strings and doubles, unwrapped from the protected types used in
 * memory.
 */
namespace RuraDe;

public sealed class GameDataServerModel
{
    public Dictionary<string, string> Datas = [];
    public Dictionary<string, double> DataNumbers = [];

    public GameDataServerModel()
    {
    }

    /// <summary>
    /// Fills new dictionaries, so later changes to the model do not reach this snapshot.
    /// </summary>
    public GameDataServerModel(GameDataModel model)
    {
        Datas = model.Datas.ToDictionary(entry => entry.Key.Value, entry => entry.Value.Value);
        DataNumbers = model.DataNumbers.ToDictionary(entry => entry.Key.Value, entry => entry.Value.Value);
    }
}
