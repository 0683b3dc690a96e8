namespace Noren.Game.Startup;

public enum ESceneName
{
    MainScene,
}

/// <summary>Loads a scene behind the loading screen, which stays up until that scene has built itself and hides it.</summary>
public sealed class LoadingSceneManager : SingletonMono<LoadingSceneManager>
{
    public const string loadingSceneName = "LoadingScene";

    // The rest of the bar belongs to the scene's own start-up.
    private const float LoadedProgress = 0.71f;
    private const float BarSpeed = 0.6f;

    [Designer] internal Canvas _rootCanvas = null!;
    [Designer] internal Label _tmpLoadingPercent = null!;
    [Designer] internal Slider _progressBar = null!;

    /// <summary>Added behind this screen once it is on show, so that a launch shows something at once.</summary>
    [Designer] internal string _sceneBehind = "";

    private readonly List<Routine> activeRoutines = [];
    private string _targetSceneName = "";
    private float _targetProgress;
    private bool _isLoading;

    /// <summary>From a request until the scene hides the loading screen.</summary>
    public bool IsBusy => _isLoading || _rootCanvas.SceneObject.ActiveSelf;

    public void LoadSceneWithLoadingScreen(ESceneName sceneName)
    {
        AnalyticsManager.LogEvent(AnalyticEventID.loading_start);
        if (_isLoading)
            return;

        _isLoading = true;
        _targetSceneName = $"{sceneName}";
        SetProgress(0);
        SceneLoader.Load(loadingSceneName);
        GameManager.Instance.ES3Saver.first_loading = true;
        StartManagedRoutine(InitializeLoadingScene());
    }

    public void SetProgress(float progress)
    {
        _targetProgress = progress;
        ShowProgress(progress);
    }

    public void HideLoading() => _rootCanvas.SetActive(false);

    public void StartManagedRoutine(IEnumerator<Wait> steps)
    {
        StopAllManagedRoutines();
        activeRoutines.Add(StartRoutine(steps));
    }

    public void StopAllManagedRoutines()
    {
        foreach (var routine in activeRoutines)
            routine.Stop();
        activeRoutines.Clear();
    }

    protected override void OnStart()
    {
        if (_sceneBehind.Length > 0)
            StartRoutine(AddSceneBehind());
    }

    private IEnumerator<Wait> AddSceneBehind()
    {
        // A scene is added at the end of a frame, before that frame is shown.
        yield return Wait.NextFrame;
        SceneLoader.Load(_sceneBehind, SceneLoadMode.Additive);
    }

    private void ShowProgress(float progress)
    {
        _progressBar.Value = progress;
        _tmpLoadingPercent.Write($"{(int)(progress * 100)}%");
    }

    private IEnumerator<Wait> InitializeLoadingScene()
    {
        yield return Wait.Until(() => SceneLoader.ActiveSceneName == loadingSceneName);
        _rootCanvas.SetActive(true);
        if (_progressBar.IsAlive())
            yield return Wait.For(InitializeAndLoadTargetSceneAsync());
        _isLoading = false;
    }

    private IEnumerator<Wait> InitializeAndLoadTargetSceneAsync()
    {
        CollectGarbage();
        if (SceneLoader.Load(_targetSceneName) is { } load)
        {
            load.AllowActivation = false;
            _targetProgress = LoadedProgress;
            for (var shown = 0f; shown < _targetProgress;)
            {
                shown = Maths.MoveTowards(shown, _targetProgress, BarSpeed * Time.Delta);
                ShowProgress(shown);
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(0.2f);
            load.AllowActivation = true;
            yield return Wait.Until(() => load.IsDone);
            yield return Wait.Seconds(0.1f);
        }

        CollectGarbage();
    }

    // Behind the loading screen nobody feels the pause.
    private static void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
