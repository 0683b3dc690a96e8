namespace Noren.Game.Stages;

/// <summary>Tells the advertising where in this village its coins may appear.</summary>
public sealed class VillageStageBridge : Component
{
    [Designer] internal List<AdsInteractableSpawnPoint> _adsInteractableSpawnPoints = [];

    public List<AdsInteractableSpawnPoint> AdsInteractableSpawnPoints => _adsInteractableSpawnPoints;

    public void FindAllAdsInteractableSpawnPoints() =>
        _adsInteractableSpawnPoints = [.. GetComponentsInChildren<AdsInteractableSpawnPoint>(includeInactive: true)];
}
