/*
 * Gives the player a speed buff with a set length and strength.
 */
namespace Noren.Game.Creatures;

public sealed class SpeedBuff() : Component
{
    [Designer] public float Duration = 300;
    [Designer] public float Multiplier = 2;

    public SpeedBuff(float duration, float multiplier)
        : this() => (Duration, Multiplier) = (duration, multiplier);

    /// <summary>
    /// Builds a new object each time, because the module keeps the one it gets and counts it down.
    /// </summary>
    public void Apply(PlayerBuffModule playerBuffModule) =>
        playerBuffModule.AddBuff(new PlayerBuffData { BuffType = PlayerBuffType.Speed, Duration = Duration, Multiplier = Multiplier });
}
