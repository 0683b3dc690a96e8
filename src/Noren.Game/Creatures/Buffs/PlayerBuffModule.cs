/*
 * Holds at most one running buff per type and writes its multiplier to the player's stats.
 * RegisterReferences comes first, then Initialize restores the saved buffs. From OnStart on,
 * CountDown takes one second off each buff per tick and removes those that run out. AddBuff and
 * RemoveBuff change the list and the dictionary together and then save.
 */
namespace Noren.Game.Creatures;

/// <summary>Timed multipliers on the player's speed and damage. They run down only during play, and survive a restart.</summary>
public sealed class PlayerBuffModule : Component
{
    /// <summary>
    /// Holds the same objects as the dictionary below: the list is for counting down by index, the
    /// dictionary for finding a type.
    /// </summary>
    private List<PlayerBuffData> _activeBuffs = [];
    private Dictionary<PlayerBuffType, PlayerBuffData> _activeBuffDict = [];
    private ES3Saver? _es3Saver;
    private Player? _player;
    private UpdateManager? _ticks;

    public void RegisterReferences(Player player)
    {
        _player = player;
        _es3Saver = GameManager.Instance.ES3Saver;
        if (PlayerBuffManager.IsInstanceValid())
            PlayerBuffManager.Instance.RegisterPlayerBuffModule(this);
    }

    /// <summary>
    /// Does nothing without a saver or a saved record. The player's stats must exist by now, since
    /// SetMultiplier has no effect without them.
    /// </summary>
    public void Initialize()
    {
        if (_es3Saver?.ActivePlayerBuffs is not { } saved)
            return;

        // New containers around the saved buffs, so adding or removing here does not alter the
        // record until SaveBuffs.
        _activeBuffDict = new(saved);
        _activeBuffs = [.. saved.Values];
        foreach (var buff in _activeBuffs)
            SetMultiplier(buff.BuffType, buff.Multiplier);
    }

    /// <summary>A buff of a type that is already running only prolongs it.</summary>
    public void AddBuff(PlayerBuffData buff)
    {
        if (_activeBuffDict.TryGetValue(buff.BuffType, out var running))
        {
            // With 120 seconds left, a new buff of 300 makes 420. The running multiplier stays and
            // the new object is dropped.
            running.Duration += buff.Duration;
        }
        else
        {
            _activeBuffs.Add(buff);
            _activeBuffDict[buff.BuffType] = buff;
            SetMultiplier(buff.BuffType, buff.Multiplier);
        }

        SaveBuffs();
    }

    public void RemoveBuff(PlayerBuffType type)
    {
        if (_activeBuffDict.Remove(type, out var buff))
        {
            _activeBuffs.Remove(buff);
            // One is the neutral factor, and as a type has only one buff at a time, no other can
            // still need the multiplier.
            SetMultiplier(type, 1);
        }

        SaveBuffs();
    }

    protected override void OnStart()
    {
        // Kept so that OnDestroyed unsubscribes from the same object that was subscribed to.
        _ticks = UpdateManager.Instance;
        _ticks?.OnUpdateSecond += CountDown;
    }

    protected override void OnDestroyed() => _ticks?.OnUpdateSecond -= CountDown;

    private void CountDown()
    {
        // Runs backwards because RemoveBuff takes the entry out of this list; only entries already
        // visited move down.
        for (var i = _activeBuffs.Count - 1; i >= 0; i--)
        {
            // Decrements before the test, so a buff of 300 goes on the 300th tick and one of 0.5
            // on the first.
            if (--_activeBuffs[i].Duration <= 0)
                RemoveBuff(_activeBuffs[i].BuffType);
        }
    }

    private void SetMultiplier(PlayerBuffType type, float multiplier)
    {
        if (_player?.PlayerStatsModule is not { } stats)
            return;

        if (type == PlayerBuffType.Speed)
            stats.MovementSpeedMultiplier = multiplier;
        else if (type == PlayerBuffType.Attack)
            stats.DamageMultiplier = multiplier;
        else
            Log.Error($"Unsupported PlayerBuffType: {type}");
    }

    // The record shares the buffs themselves, so it sees them count down without being written again.
    private void SaveBuffs() => _es3Saver?.ActivePlayerBuffs = new(_activeBuffDict);
}
