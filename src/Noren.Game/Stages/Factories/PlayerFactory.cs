/*
 * Builds the player once, in the constructor, and shares it through VolatileDataManager. GetPlayer
 * returns that same object on each call and neither places nor shows it.
 */
namespace Noren.Game.Stages;

public interface IPlayerFactory
{
    PlayerDataSO PlayerDataSo { get; }

    Transform PlayerTransform { get; }

    IPlayer GetPlayer();
}

/// <summary>Makes the one player, who stays hidden until the village places it.</summary>
public sealed class PlayerFactory : Factory, IPlayerFactory
{
    private readonly Player _player;

    public PlayerFactory(Joystick joystick, IItemFactory itemFactory)
    {
        _player = PlayerDataSo.template.Instantiate<Player>();
        // Set before RegisterReference, so that code run by that call can already find the player.
        VolatileDataManager.Instance.Player = _player;
        _player.SetActive(false);
        _player.RegisterReference(PlayerDataSo, joystick, itemFactory);
    }

    public PlayerDataSO PlayerDataSo => DataManager.Instance.PlayerDataSo;

    public Transform PlayerTransform => _player.Transform;

    public IPlayer GetPlayer() => _player;
}
