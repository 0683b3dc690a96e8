using Noren.Engine.Storage;

namespace Noren.Game.Saving;

/// <summary>The game's entry. It owns the save record and stores it every minute, on pause and on quit.</summary>
public sealed class GameManager : SingletonMono<GameManager>
{
    private const float _saveInterval = 60;
    private const string SaveKey = nameof(EES3Key.ES3Saver);

    [Designer] internal Template? _mainCamera;
    [Designer] internal AudioSource? bgMusic;

    private float _saveTimer;

    /// <summary>The last chance to put something that the player has earned into the record.</summary>
    public event Action? Quitting;

    public ES3Saver ES3Saver { get; private set; } = null!;

    public bool InGameTrigger { get; set; }

    public void SaveData()
    {
        SaveFile.Save(SaveKey, ES3Saver);
        SaveFile.Store();
    }

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        _mainCamera?.Instantiate().KeepAcrossScenes();
        FrameRateController.Apply();

        SaveFile.Open();
        ES3Saver = SaveFile.Load<ES3Saver>(SaveKey, SaveUpgrades.Apply) ?? CreateRecord();
        ES3Saver.first_open = true;
    }

    protected override void OnStart()
    {
        MobileSDK.Instance?.Init();
        Hux.VibrateManager.Instance.Init();
        LoadingSceneManager.Instance.LoadSceneWithLoadingScreen(ESceneName.MainScene);
        bgMusic?.SceneObject.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        _saveTimer += Time.Delta;
        if (_saveTimer < _saveInterval)
            return;

        _saveTimer = 0;
        SaveData();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;

        // What is in the air has left one stock and not reached the other, and a paused game may never resume.
        Item.LandAll();
        SaveData();
    }

    protected override void OnQuit()
    {
        Guard.RunEach(Quitting);
        SaveData();
    }

    private static ES3Saver CreateRecord()
    {
        var record = new ES3Saver();
        SaveFile.Save(SaveKey, record);
        return record;
    }
}
