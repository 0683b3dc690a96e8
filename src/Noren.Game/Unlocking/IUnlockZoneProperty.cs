namespace Noren.Game.Unlocking;

/// <summary>A building or hunting zone as seen by the pad that collects its price.</summary>
public interface IUnlockZoneProperty
{
    EUnlockZoneType UnlockZoneType { get; }
    EActiveStatus ActiveStatus { get; }
    int RequiredGoldForUnlock { get; }
    int CurrentGoldForUnlock { get; set; }
}
