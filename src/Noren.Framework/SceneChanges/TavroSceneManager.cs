using Tavro.Utils;
using Zenfo.Utils;

namespace Tavro;

/// <summary>Changes scenes behind an overlay, which stays until the new scene has called <see cref="Finish"/>.</summary>
/// <remarks>To outlive the scene that it replaces, it has to be placed on an object that is kept across scenes.</remarks>
public class TavroSceneManager : ManualSingletonMono<TavroSceneManager>
{
    private const float CoverSeconds = 0.2f;

    [Designer] public EventCallback OnChangeSceneEvent = new();
    [Designer] internal TavroOverlayLoading _overlayLoading = null!;
    [Designer] internal float _loadScenePercent = 0.1f;

    private string _prevScene = "";
    private object? _prevParam;
    private string _currentScene = "";
    private object? _currentParam;
    private bool _sceneDataLoadded;
    private bool _sceneLoaded;
    private double _finishLoadTime;
    private SceneLoad? _asyncOperation;

    /// <summary>What the last change handed to its scene.</summary>
    public object? Param { get => _currentParam; set => _currentParam = value; }

    public string CurrentScene { get => _currentScene; set => _currentScene = value; }

    public string PrevScene => _prevScene;

    public TavroOverlayLoading OverlayLoading => _overlayLoading;

    /// <summary>Seconds since the last change finished; 0 while one runs.</summary>
    public float FinishLoadingSceneTime => _finishLoadTime <= 0 ? 0 : (float)(Time.Unscaled - _finishLoadTime);

    public void ChangeScene(string scene, object? p = null, Action? cb = null, SceneLoadMode mode = SceneLoadMode.Single)
    {
        (_prevScene, _prevParam, _currentParam) = (_currentScene, _currentParam, p);
        Process(scene, cb, mode).Forget();
    }

    public void Back()
    {
        if (!string.IsNullOrEmpty(PrevScene))
            ChangeScene(PrevScene, _prevParam);
    }

    public void Finish() => _sceneDataLoadded = true;

    public void SetLoadingDataProcess(int percent) => _overlayLoading.SetPercent(percent);

    public void SetLoadingDataProcess(float value) => _overlayLoading.SetPercent(value);

    protected override void OnCreated()
    {
        base.OnCreated();
        _overlayLoading.SetActive(false);
        SceneLoader.SceneLoaded += NoteLoaded;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        SceneLoader.SceneLoaded -= NoteLoaded;
    }

    protected virtual async Task Process(string nextScene, Action? finishCb, SceneLoadMode mode)
    {
        OnChangeSceneEvent.Invoke(nextScene, LoadState.Reset);
        (_sceneDataLoadded, _finishLoadTime) = (false, 0);
        _overlayLoading.SetPercent(0);
        _overlayLoading.Show(instant: false);
        try
        {
            await Wait.Seconds(CoverSeconds).Within(this);

            // Assets are shared between scenes, so this phase is the listeners' own to release what they hold.
            OnChangeSceneEvent.Invoke(nextScene, LoadState.Unload);
            await Wait.NextFrame.Within(this);

            await Load(nextScene, mode);
            await Wait.Until(() => _sceneDataLoadded).Within(this);
            _overlayLoading.SetPercent(100);
            OnChangeSceneEvent.Invoke(nextScene, LoadState.Finished);
        }
        finally
        {
            // Also after a failure, which must not leave the player behind the overlay.
            _overlayLoading.Hide(instant: false);
        }

        _finishLoadTime = Time.Unscaled;
        finishCb?.Invoke();
    }

    protected virtual void LoadLevel(string scene, SceneLoadMode mode) =>
        _asyncOperation = SceneLoader.Load(scene, mode) ?? throw new ArgumentException($"The scene {scene} cannot be loaded.");

    protected virtual float GetAsyncProgress(string name) => _asyncOperation?.Progress ?? 0;

    private void NoteLoaded(string scene) => _sceneLoaded = true;

    private async Task Load(string scene, SceneLoadMode mode)
    {
        OnChangeSceneEvent.Invoke(scene, LoadState.Loading);
        _sceneLoaded = false;
        LoadLevel(scene, mode);
        while (!_sceneLoaded)
        {
            _overlayLoading.SetPercent(GetAsyncProgress(scene) * _loadScenePercent);
            await Wait.NextFrame.Within(this);
        }

        CurrentScene = scene;
        OnChangeSceneEvent.Invoke(scene, LoadState.Loaded);
    }

    public sealed class EventCallback : DesignerEvent<string, LoadState>;
}
