namespace Noren.Game.Advertising;

/// <summary>Marks a place in the village on which an advertising coin may drop.</summary>
public sealed class AdsInteractableSpawnPoint : Component;
