namespace Zenfo.Audio;

/// <summary>The game's sound effects; each is played by its name.</summary>
public enum AudioName
{
    Run,
    TapButton,
    ItemCollect,
    HitMonster,
    ButtonUpgrade,
    CoinCollect,
    StallReceive,
    Attack,
    KitchenCollectItem,
    KitchenReceiveMaterial,
    KitchenWorking,
}
