namespace Noren.Content.Villages;

internal static class VillageTemplates
{
    /// <summary>The player simply stands there when the stage opens.</summary>
    public static Template PlayerSpawner => new(nameof(PlayerSpawner), _ => { });

    /// <summary>Guests step out from behind a curtained gate, which is part of the scenery.</summary>
    public static Template GuestSpawner => new(nameof(GuestSpawner), _ => { });

    public static Template For(int level) => new($"Village{level}", root =>
    {
        var layout = StageLayout.Load(level);
        VillageScenery.Build(root, layout);
        foreach (var point in layout.CoinPoints)
            root.Child("CoinPoint", point.X, point.Y).Add<AdsInteractableSpawnPoint>();
        root.Add<VillageStageBridge>().FindAllAdsInteractableSpawnPoints();
    });
}
