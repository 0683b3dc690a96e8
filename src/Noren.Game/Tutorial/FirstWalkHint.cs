namespace Noren.Game.Tutorial;

/// <summary>Shows how to walk from when a new player first can, until they do.</summary>
public sealed class FirstWalkHint : Component
{
    [Designer] internal SceneObject _hint = null!;

    protected override void OnFrame()
    {
        var record = GameManager.Instance.ES3Saver;
        var stick = UIManager.Instance.Joystick;
        var isNew = record.CurrentStageLevel <= TutorialManager.FirstStateIndex && record.CurrentListQuestIndex == 0;
        if (isNew && stick.direction == Vector2.Zero)
            _hint.SetActive(stick.IsActiveAndEnabled);
        else
            SceneObject.SetActive(false);
    }
}
