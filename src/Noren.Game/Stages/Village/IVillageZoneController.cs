namespace Noren.Game.Stages;

public interface IVillageZoneController
    : IRegisterReference<ICreatureController, IBuildingController, HuntingZoneController, StageCustomSettings>, IInitializable
{
    /// <summary>Raised with true when the player is placed, and with false if it is ever taken away.</summary>
    event Action<IPlayer, bool>? OnRegisterPlayer;

    IPlayer? Player { get; }

    SceneObject Village { get; }
}

/// <summary>The markers of a stage's village. Guests come and go at the guest spawners, of which there is at least one.</summary>
public sealed record VillageSpawnData(Transform VillageSpawner, Transform PlayerSpawner, List<Transform> GuestSpawner)
{
    public List<Transform> ZombieSpawner { get; init; } = [];
}
