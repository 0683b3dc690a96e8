/*
 * Runs the main scene's start-up as one asynchronous sequence begun in OnStart. The screens and
 * the stage are created first, then RegisterReference hands the managers the objects they work
 * with, and only after that does Initialize set them going. The loading screen stays up throughout
 * and is hidden a second after the second pass. An exception on the way is logged and thrown
 * again, and the steps after it do not run, so a failure before the hiding leaves the loading
 * screen up.
 */
namespace Noren.Game.Startup;

public sealed class MainSceneDefaultSetting
{
    /// <summary>One template for each stage, the first stage first.</summary>
    [Designer] public List<Template> StageTemplate = [];
}

/// <summary>Builds the game each time the main scene loads: the screens, the stage, then every manager in two passes.</summary>
public sealed class MainSceneManager : SceneSingleton<MainSceneManager>
{
    private const float OpeningCameraSize = 15;

    [Designer] internal MainSceneDefaultSetting _mainSceneDefaultSetting = new();
    [Designer] internal AdsInteractableManager _adsInteractableManager = null!;

    public List<Template> MainSceneDefaultSetting => _mainSceneDefaultSetting.StageTemplate;

    public StageController StageController { get; internal set; } = null!;

    public CameraController CameraController { get; private set; } = null!;

    /// <summary>
    /// Turns true once both passes are through, about a second before the loading screen is hidden,
    /// so it does not mean that the player can see the game yet.
    /// </summary>
    public bool Initialized { get; private set; }

    private static ES3Saver Record => GameManager.Instance.ES3Saver;

    protected override void OnStart() => StartUp().Forget();

    private async Task StartUp()
    {
        try
        {
            var loading = LoadingSceneManager.Instance;
            Log.Info($"MainSceneManager Initialization Start - Stage {Record.CurrentStageLevel} - {TimeManager.UtcMilisecondNow}");
            VolatileDataManager.Instance.RegisterReference();
            loading.SetProgress(0.95f);
            InstantiateTemplates();
            RegisterReference();

            // Each pass holds up the frame while it works. The pauses give the bar time to be
            // drawn at 95% and then at 99%; it had stopped at 71% when the scene was loaded.
            await Wait.Milliseconds(100).Within(this);
            loading.SetProgress(0.99f);
            await Wait.Milliseconds(100).Within(this);
            Initialize();
            Initialized = true;
            Log.Info($"MainSceneManager Initialization Complete - {TimeManager.UtcMilisecondNow}");

            await Wait.Milliseconds(1000).Within(this);
            loading.HideLoading();
            AdsManager.Instance.Initialize(LevelManager.Instance.CurrentLevel);
            AnalyticsManager.LogEvent(AnalyticEventID.loading_end);
        }
        catch (Exception error)
        {
            Log.Error($"Error occurred while initializing MainSceneManager: {error}");
            throw;
        }
    }

    private void InstantiateTemplates()
    {
        UIManager.Instance.RegisterReference();
        Log.Info($"Screens placed - {TimeManager.UtcMilisecondNow}");
        InstantiateStage();
        Log.Info($"Stage placed - {TimeManager.UtcMilisecondNow}");
    }

    private void InstantiateStage()
    {
        // A scene may hold a stage that was placed only to be worked on.
        StageController.OrNull()?.SceneObject.DestroyNow();
        // A recorded level outside the list falls back to the nearest stage: with three templates,
        // level 0 takes index 0 and level 5 takes index 2. The list needs at least one template,
        // because Clamp throws when its maximum is below its minimum.
        var stageLevel = Math.Clamp(Record.CurrentStageLevel, 1, MainSceneDefaultSetting.Count);
        StageController = MainSceneDefaultSetting[stageLevel - 1].Instantiate<StageController>();
    }

    private void RegisterReference()
    {
        // The stage is wired before the quests and the camera, which are both handed something of
        // it below.
        StageController.RegisterReference(UIManager.Instance.Joystick);
        ObjectTrackerManager.Instance.RegisterReference();
        LevelManager.Instance.RegisterReference();
        CurrencyManager.Instance.RegisterReference();
        QuestManager.Instance.RegisterReference(StageController);
        CostumeManager.Instance.RegisterReference();
        StageManager.Instance.RegisterReference();

        if (Camera.Main is { } camera)
        {
            camera.OrthographicSize = OpeningCameraSize;
            CameraController = camera.SceneObject.Require<CameraController>();
            CameraController.RegisterReference(StageController.PlayerTransform, StageController.Player!);
        }

        // Has to follow the camera block, because it passes on whatever CameraController holds by
        // then.
        TutorialManager.Instance.RegisterReference(CameraController);
    }

    private void Initialize()
    {
        LevelManager.Instance.Initialize();
        CurrencyManager.Instance.Initialize();
        StageController.Initialize();
        // Comes after the stage's own Initialize, so that the player and village are read from a
        // stage that is set up.
        _adsInteractableManager.Init(StageController.Player, StageController.Village);
        Record.first_ingame = true;
        // Depends on the saved flag, so an opening left before its panel is closed plays again the
        // next time the scene loads.
        if (!Record.InitialTutorialClear)
            StartRoutine(TutorialManager.Instance.TutorialInitialDialog());
    }
}
