namespace Noren.Game.Advertising;

/// <summary>Marks a place in the village on which an advertising coin may drop.</summary>
public sealed class AdsInteractableSpawnPoint : Component
{
    /// <summary>Only a note for the designer: every kind of object uses every point.</summary>
    [Designer] internal AdsInteractableType _adsInteractableType;
}
