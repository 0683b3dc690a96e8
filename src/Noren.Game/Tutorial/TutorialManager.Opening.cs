/*
 * Plays the opening as a chain of routines, each waited for before the next begins: two camera
 * moves, the welcome panel, then a look at the tracked target. The canvases for play are hidden at
 * the start and handed back by the last step. The panel's exit button links player and script by
 * setting the flag that the middle step waits for.
 */
namespace Managers;

// The opening of a new game: a look round the village, the old master's welcome, and a look at the first thing to build.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Each pair is a start and an end for the camera: the first moves 8 along x, the second 7
    /// along y.
    /// </summary>
    private static readonly Vector2[] _firstTargets = [new(22, 12), new(30, 12)];
    private static readonly Vector2[] _secondTargets = [new(9, 18), new(9, 25)];

    private bool isScriptEnded;

    public IEnumerator<Wait> TutorialInitialDialog()
    {
        AnalyticsManager.LogEvent(AnalyticEventID.tutorial_begin);
        TransferJoystickCanvas(false);
        TransferGameCanvas(false);
        TransferGuideCanvas(false);
        TransferTutorialCanvas(true);
        _tutorialInitialPanel.Initialize();
        // Still true from an earlier run, the flag would close the panel as soon as it opened.
        isScriptEnded = false;
        Record.first_camera_complete = true;

        yield return Wait.For(PlayCameraCutscenes());
        yield return Wait.For(PlayInitialCutscenes());
        yield return Wait.For(PlayFirstPopUpTutorial());
    }

    public IEnumerator<Wait> PlayCameraCutscenes()
    {
        yield return Wait.For(FollowCameraToTargets(_firstTargets[0], _firstTargets[1]));
        yield return Wait.For(FollowCameraToTargets(_secondTargets[0], _secondTargets[1]));
    }

    public IEnumerator<Wait> FollowCameraToTargets(Vector2 start, Vector2 end)
    {
        // Turns the camera's callback into something a routine can wait on. The flag is local, so
        // one move cannot end the wait of another.
        var arrived = false;
        _cameraController.ActivateFollowCamera(start, end, () => arrived = true);
        yield return Wait.Until(() => arrived);
    }

    public IEnumerator<Wait> PlayInitialCutscenes()
    {
        _tutorialInitialPanel.SetActive(true);
        yield return Wait.Until(() => isScriptEnded);
        _tutorialInitialPanel.SetActive(false);
    }

    public IEnumerator<Wait> PlayFirstPopUpTutorial()
    {
        TransferGuideCanvas(true);
        // With nothing tracked, the camera move is skipped, but the canvases below still come
        // back.
        if (ObjectTrackerManager.Instance.TargetTransform is { } target)
        {
            var arrived = false;
            _cameraController.ActivateFollowCamera(target.Position, true, () => arrived = true);
            yield return Wait.Until(() => arrived);
        }

        Record.first_tutorial_popup_tap = true;
        _tutorialPopUpPanel.SetActive(false);
        TransferGameCanvas(true);
        TransferJoystickCanvas(true);
    }

    public void HandleOnClickTutorialInitialPanelExitButton()
    {
        // Saved before the last camera move, so leaving the game during that move does not bring
        // the opening back. It also lets VillageZoneController start its workers and guests while
        // the move is still playing.
        Record.InitialTutorialClear = true;
        isScriptEnded = true;
    }
}
