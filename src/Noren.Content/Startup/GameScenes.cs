using Noren.Content.Advertising;
using Noren.Content.Cameras;
using Noren.Content.Creatures;
using Noren.Content.Hud;
using Noren.Content.Popups;
using Noren.Content.Stages;
using Noren.Content.Tutorial;
using Noren.UI.Popups;

namespace Noren.Content.Startup;

/// <summary>
/// The scenes. The first is only the loading screen, so that it is the first frame; the managers that live for the whole run
/// are added behind it, each before those that need it.
/// </summary>
internal static class GameScenes
{
    public const string First = "FirstScene";
    public const string Managers = "Managers";
    public const string Main = nameof(ESceneName.MainScene);

    public static void Register()
    {
        SceneLoader.Register(First, () => [EmptyView, LoadingScreen.Template]);
        SceneLoader.Register(Managers, () => [Game, .. ServiceTemplates.All, DataRegistry.Template, UiRoot, PopupLayer]);
        SceneLoader.Register(LoadingSceneManager.loadingSceneName, () => [EmptyView]);
        SceneLoader.Register(Main, () => [CameraTemplates.Main, PlayerTemplate.BuffManager, StageBuilder]);
    }

    private static Template EmptyView => new("Camera", root => root.Add<Camera>(camera => camera.Background = NorenGame.Sky));

    private static Template Game => new(nameof(GameManager), root => root.Add<GameManager>(game =>
        game.bgMusic = root.Child("Music").Add<AudioSource>(music =>
            (music.Clip, music.Loop, music.PlayOnStart, music.Priority) = (Sounds.Music, true, true, 0))));

    private static Template UiRoot => new(nameof(UIManager), root => root.Add<UIManager>(ui =>
    {
        ui._eventSystemTemplate = new Template(nameof(EventSystem), events => events.Add<EventSystem>());
        ui._branchCanvasJoystick = Branch("Joystick canvas");
        ui._branchCanvasGuide = Branch("Guide canvas");
        ui._branchCanvasGame = Branch("Game canvas");

        // Under the arrow and the HUD, so that advice left open never covers a panel or the pad that it speaks of.
        ui._branchCanvasTutorial = Branch("Tutorial canvas", order: 120);

        ui._joystick = Steering.Joystick;
        ui._ui_Panel_Main = MainHud.Template;
        ui.uiPanelTutorialInitial = TutorialPanels.Dialogue;
        ui._uiPanelTutorialPopUp = TutorialPanels.Advice;
        ui._uiPanelTutorialJoystick = TutorialPanels.WalkingHint;
    }));

    /// <summary>The popups of the game's scene, each opened by its name in <see cref="UIPopupName"/>.</summary>
    internal static UIPopupDatabase Popups => new(MessageBoxTemplate.Template, AdPopups.InterstitialOffer, AdPopups.CoinOffer);

    private static Template PopupLayer => FacadeTemplate.Around(Popups);

    private static Template StageBuilder => new(nameof(MainSceneManager), root => root.Add<MainSceneManager>(scene =>
    {
        scene._mainSceneDefaultSetting.StageTemplate = StageTemplates.All;
        scene._adsInteractableManager = LuckyPurse.Dropper(root);
    }));

    private static Template Branch(string name, int order = 0) =>
        Template.Ui(name, root => root.ScreenCanvas(order, CanvasRenderMode.Camera));
}
