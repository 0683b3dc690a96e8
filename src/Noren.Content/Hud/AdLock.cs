namespace Noren.Content.Hud;

/// <summary>Puts a padlock on an advertisement's button until the player's level has unlocked advertising; a tap meanwhile shakes it.</summary>
public sealed class AdLock : Component
{
    [Designer] internal Button _button = null!;
    [Designer] internal Image _padlock = null!;
    [Designer] internal Button _refusal = null!;

    public static Button On(Button button)
    {
        var padlock = button.Icon(Art.Icons.Padlock, 42).At(Anchor.TopRight, -12, -6);
        var refusal = button.TapArea();
        refusal.Calls(button.SceneObject.Add<ShakeHead>().Shake);
        button.SceneObject.Add<AdLock>(adLock => (adLock._button, adLock._padlock, adLock._refusal) = (button, padlock, refusal));
        return button;
    }

    // Late, because the level-up that opens a card may also be the one that unlocks its button.
    protected override void OnLateFrame()
    {
        _button.Interactable = AdsManager.Instance.IsAdsUnlocked;
        _padlock.SetActive(!_button.Interactable);
        _refusal.SetActive(!_button.Interactable);
    }
}
