/*
 * Builds buffs with the standard length and strength for their type, and can pass one to the
 * player's buff module. The module registers itself here, and the latest registration replaces the
 * one before.
 */
namespace Noren.Game.Creatures;

public sealed class PlayerBuffManager : Zenfo.Utils.ManualSingletonMono<PlayerBuffManager>
{
    private const float BuffSeconds = 300;

    private PlayerBuffModule? _playerBuffModule;

    public void RegisterPlayerBuffModule(PlayerBuffModule playerBuffModule) => _playerBuffModule = playerBuffModule;

    /// <summary>
    /// Only builds the data and applies nothing. A type without a case is logged and gives null,
    /// which callers must check.
    /// </summary>
    public PlayerBuffData? CreateBuff(PlayerBuffType type)
    {
        switch (type)
        {
            case PlayerBuffType.Speed:
                return new PlayerBuffData { BuffType = type, Duration = BuffSeconds, Multiplier = 2 };
            case PlayerBuffType.Attack:
                return new PlayerBuffData { BuffType = type, Duration = BuffSeconds, Multiplier = 1.5f };
            default:
                Log.Error($"Unsupported PlayerBuffType: {type}");
                return null;
        }
    }

    public void TestApplyBuff(PlayerBuffType type, float duration)
    {
        if (CreateBuff(type) is not { } buff)
            return;

        // Replaces the standard length but keeps the type's multiplier. If the type is already
        // running, AddBuff adds this duration to what is left.
        buff.Duration = duration;
        _playerBuffModule.OrNull()?.AddBuff(buff);
    }
}
