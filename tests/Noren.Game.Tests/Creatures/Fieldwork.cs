/*
 * Adds extension members to TestGame and HuntingZone so that creature tests can move the player,
 * hold arrows and read or empty a field briefly. Stage objects are looked up afresh on each call,
 * so the members still work once a restart or scene change has replaced the stage.
 */
namespace Noren.Game.Tests.Creatures;

/// <summary>Shorthand for the tests that put the player among monsters.</summary>
internal static class Fieldwork
{
    private static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Up, Key.Down];

    extension(TestGame game)
    {
        public Vector2 Feet
        {
            get => game.Stage.PlayerTransform.Position;
            set => game.Stage.PlayerTransform.Position = value;
        }

        public VillageZoneController Dispatch => game.Stage.GetComponentInChildren<VillageZoneController>()!;

        public bool IsBladeOut => game.Stage.Player.GetComponentInChildren<Weapon>() is not null;

        public HuntingZone Field(EMaterialType material) => game.Stage.HuntingZoneController.HuntingZones[$"HuntingZone_{material}"];

        /// <summary>Holds exactly these arrow keys.</summary>
        public void Hold(params Key[] keys)
        {
            // The other arrows are released first, so a second call replaces the held keys instead
            // of adding to them.
            foreach (var key in Arrows.Except(keys))
                Input.ReleaseKey(key);
            foreach (var key in keys)
                Input.PressKey(key);
        }
    }

    extension(HuntingZone zone)
    {
        public Vector2 Centre => zone.Transform.Position;

        // A new list on each read, so a caller can go on looping while deaths change the zone's
        // own collection.
        public List<Monster> Monsters => [.. zone.CurrentSpawnedMonsters.Cast<Monster>()];

        public void KillAll() => zone.Monsters.ForEach(monster => monster.TakeDamage(1000));
    }
}
