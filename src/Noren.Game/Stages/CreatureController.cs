/*
 * Forwards each request for a creature to the factory of its kind, so that callers need only this
 * component. RegisterReference supplies the factories and has to run before any other member is
 * used, since all of them go straight to a factory. The controller keeps no list of creatures;
 * positions and callbacks pass through unchanged.
 */
namespace Noren.Game.Stages;

/// <summary>The one place from which the stage draws its creatures.</summary>
public sealed class CreatureController : Component, ICreatureController,
    IRegisterReference<PlayerFactory, MonsterFactory, GuestFactory, DeliveryManFactory, HunterFactory>
{
    private IPlayerFactory _playerFactory = null!;
    private IMonsterFactory _monsterFactory = null!;
    private IGuestFactory _guestFactory = null!;
    private IDeliveryManFactory _deliveryManFactory = null!;
    private IHunterFactory _hunterManFactory = null!;

    public Transform PlayerTransform => _playerFactory.PlayerTransform;
    /// <summary>
    /// Null when the factory's player is not a Player. Each read asks the factory again, as nothing
    /// is cached here.
    /// </summary>
    public Player? Player => GetPlayer() as Player;

    public void RegisterReference(
        PlayerFactory playerFactory,
        MonsterFactory monsterFactory,
        GuestFactory guestFactory,
        DeliveryManFactory deliveryManFactory,
        HunterFactory hunterFactory)
    {
        _playerFactory = playerFactory;
        _monsterFactory = monsterFactory;
        _guestFactory = guestFactory;
        _deliveryManFactory = deliveryManFactory;
        _hunterManFactory = hunterFactory;
    }

    public IPlayer GetPlayer() => _playerFactory.GetPlayer();

    /// <summary>
    /// A null onReturn is passed on as it is, so a caller may leave the callback out.
    /// </summary>
    public IMonster GetMonster(Vector2 spawnPoint, EMaterialType materialType, Action<IMonster>? onReturn) =>
        _monsterFactory.GetMonster(spawnPoint, materialType, onReturn);

    public IGuest GetGuest(Vector2 startPosition, Action<IGuest>? onReturn) => _guestFactory.GetGuest(startPosition, onReturn);

    public IDeliveryMan GetDeliveryMan(Vector2 startPosition) => _deliveryManFactory.GetDeliveryMan(startPosition);

    public IHunter GetHunter(Vector2 startPosition) => _hunterManFactory.GetHunter(startPosition);

    public IHunter GetSuperHunter(Vector2 startPosition) => _hunterManFactory.GetSuperHunter(startPosition);
}
