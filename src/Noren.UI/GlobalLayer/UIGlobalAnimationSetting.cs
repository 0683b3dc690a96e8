/*
 * Passes one setting to UIGlobalAnimationSettingManager, through Show and Hide or from the
 * lifecycle callbacks, each of which has its own switch. Adding and removing must use the same
 * _info object, since the manager finds it by reference.
 */
namespace Tavro.UI;

/// <summary>Sits on a screen, and asks for that screen's shared widgets while it is up.</summary>
public sealed class UIGlobalAnimationSetting : Component
{
    [Designer] internal UIGlobalAnimation.SettingInfo? _info;
    [Designer] internal bool _showOnAwake;
    [Designer] internal bool _hideOnDestroy;
    [Designer] internal bool _showOnEnable;
    [Designer] internal bool _hideOnDisable;

    public UIGlobalAnimation.SettingInfo? Info => _info;

    private static UIGlobalAnimationSettingManager Screens => UIGlobalAnimationSettingManager.Instance;

    public void Show()
    {
        // Without a designed setting an empty one is stacked, which hides the shared widgets while
        // it is on top.
        _info ??= new UIGlobalAnimation.SettingInfo();
        _info.Name = SceneObject.Name;
        Screens.Add(_info);
    }

    public void Hide()
    {
        _info?.Name = SceneObject.Name;
        Screens.Remove(_info);
    }

    protected override void OnCreated()
    {
        if (_showOnAwake)
            Screens.Add(_info);
    }

    protected override void OnEnabled()
    {
        if (_showOnEnable)
            Screens.Add(_info);
    }

    protected override void OnDisabled()
    {
        if (_hideOnDisable)
            Screens.Remove(_info);
    }

    protected override void OnDestroyed()
    {
        if (_hideOnDestroy)
            Screens.Remove(_info);
    }
}
