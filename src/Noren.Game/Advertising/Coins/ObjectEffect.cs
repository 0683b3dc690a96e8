/*
 * Animates an object's arrival and departure by running a jump and a change of scale side by side.
 * Both ways go through Hop, which first stops the tweens still running on the transform, and both
 * raise their event when the scaling ends. The settings assets carry the heights, durations and
 * easings.
 */
namespace Noren.Game.Advertising;

public sealed class ActiveEffectSettings : DataAsset
{
    [Designer] public float jumpHeight = 2;
    [Designer] public int jumpCount = 1;
    [Designer] public float jumpDuration = 1;
    [Designer] public Ease jumpEase = Ease.OutBounce;
    /// <summary>
    /// At the default of 0 the object grows out of nothing on arrival and shrinks back to nothing
    /// on departure.
    /// </summary>
    [Designer] public float scaleFrom;
    [Designer] public float scaleTo = 1;
    [Designer] public float scaleDuration = 1;
    [Designer] public Ease scaleEase = Ease.OutBounce;
}

public sealed class ScaleEffectSettings : DataAsset
{
    [Designer] public float scaleFrom = 0.5f;
    [Designer] public float scaleTo = 1;
    [Designer] public float scaleDuration = 1;
    [Designer] public Ease scaleEase = Ease.OutBounce;
}

/// <summary>Lets a thing in the world arrive and leave with a hop.</summary>
public sealed class ObjectEffect : Component
{
    [Designer] public DesignerEvent OnActivated = new();
    [Designer] public DesignerEvent OnDeactivated = new();
    [Designer] internal ActiveEffectSettings _activeSettings = new();

    public void ShowEffectActivate()
    {
        SceneObject.SetActive(true);
        Transform.LocalScale = new Vector2(_activeSettings.scaleFrom);
        // The target is the object's own position, so it jumps up and lands where it was placed.
        Hop(Transform.Position, _activeSettings.jumpHeight, _activeSettings.scaleTo).OnComplete(OnActivated.Invoke);
    }

    public void ShowEffectDeactivate()
    {
        // With a jump height of 2, an object at y 5 leaves towards y 3. The absolute value keeps
        // the direction the same for a negative height.
        var height = MathF.Abs(_activeSettings.jumpHeight);
        Hop(Transform.Position - new Vector2(0, height), height, _activeSettings.scaleFrom).OnComplete(() =>
        {
            SceneObject.SetActive(false);
            OnDeactivated.Invoke();
        });
    }

    public void ShowEffectScale(float duration)
    {
        // Without a positive duration there is nothing to animate, so full size is set at once.
        if (duration <= 0)
            Transform.LocalScale = Vector2.One;
        else
            Transform.TweenScale(1, duration).Eased(Ease.OutBounce);
    }

    /// <summary>
    /// Returns the scale tween, not the jump, so a caller's completion handler follows
    /// scaleDuration and not jumpDuration.
    /// </summary>
    private ValueTween Hop(Vector2 to, float height, float scale)
    {
        // A pooled object may still be hopping towards its last place.
        Tween.KillAll(Transform);
        var settings = _activeSettings;
        Transform.TweenJump(to, height, settings.jumpCount, settings.jumpDuration).Eased(settings.jumpEase);
        return Transform.TweenScale(scale, settings.scaleDuration).Eased(settings.scaleEase);
    }
}
