/*
 * Names the game-data keys and the value types that some of them are declared to have.
 */
namespace RuraDe;

public enum GameDataType
{
    Int,
    Float,
    String,
}

/// <summary>Keys of the game data that the back end knows.</summary>
public static class GameDataDefine
{
    /// <summary>
    /// Each key's text is its own identifier, so renaming a constant also renames the key under
    /// which values are stored.
    /// </summary>
    public const string WILD_ANIMAL_DAILY_EXP = nameof(WILD_ANIMAL_DAILY_EXP);
    public const string WILD_ANIMAL_LAST_EXP_DATE = nameof(WILD_ANIMAL_LAST_EXP_DATE);
    public const string IDLE_EXP = nameof(IDLE_EXP);
    public const string STORE_COIN = nameof(STORE_COIN);
    public const string COIN = nameof(COIN);
    public const string EXP = nameof(EXP);
    public const string TUTORIAL_STEP = nameof(TUTORIAL_STEP);

    /// <summary>
    /// Lists COIN and EXP alone, both as texts; look other keys up with TryGetValue, since the
    /// indexer throws for them.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, GameDataType> DctPrefKeyType = new Dictionary<string, GameDataType>
    {
        [COIN] = GameDataType.String,
        [EXP] = GameDataType.String,
    };
}
