namespace Noren.Content.Startup;

internal static class LoadingScreen
{
    private const int SortingOrder = 1000;

    public static Template Template => Template.Ui(nameof(LoadingSceneManager), root => root.Add<LoadingSceneManager>(loading =>
    {
        loading._sceneBehind = GameScenes.Managers;
        var canvas = loading._rootCanvas = root.Child("Loading screen").ScreenCanvas(SortingOrder);
        var picture = TitlePicture.Build(canvas, clearOfStand: true);

        // The bar and its figure go where a login has its plate: under the stand, or under the title beside the scene.
        var bar = loading._progressBar = canvas.ProgressBar(Art.Ui.BarGold).Sized(520, 44).At(Anchor.Bottom, 0, 110);
        picture._plate = bar.RectTransform;
        bar.Handle = bar.Box("Way").Fill(16, 0, 16, 0).Box("Handle").Sized(0);
        bar.Handle.Icon(Art.Items.RamenSalmon, 84).At(0, 10).Bobbing(new Vector2(0, 6));
        loading._tmpLoadingPercent = bar.OutlinedText("0%", 30).At(Anchor.Bottom, 0, -30);
    }));
}
