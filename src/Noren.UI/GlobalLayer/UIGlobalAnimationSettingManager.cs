/*
 * Holds the requested settings in a list, the last on top, and forwards changes to the AnimComp of
 * UIGlobal when there is one. Add puts a setting on top and shows it; Remove shows the new top if
 * that changed, then hides the removed setting.
 */
using Zenfo.Utils;
using static Tavro.UI.UIGlobalAnimation;

namespace Tavro.UI;

/// <summary>The stack of what the open screens ask of the global layer. It outlives the layer, which ends with its scene.</summary>
public sealed class UIGlobalAnimationSettingManager : Singleton<UIGlobalAnimationSettingManager>
{
    private readonly List<SettingInfo> _lstSettings = [];

    public void Add(SettingInfo? settingInfo)
    {
        if (settingInfo is null)
            return;

        _lstSettings.Remove(settingInfo);
        _lstSettings.Add(settingInfo);
        if (UIGlobal.IsInstanceValid())
            UIGlobal.Instance.AnimComp.Show(settingInfo);
    }

    public void Remove(SettingInfo? settingInfo)
    {
        var top = _lstSettings.LastOrDefault();
        if (settingInfo is null || !_lstSettings.Remove(settingInfo))
            return;

        if (_lstSettings.Count == 0)
            Add(CreateDefaultSetting());
        else if (_lstSettings[^1] != top)
            UIGlobal.Instance?.AnimComp.Show(_lstSettings[^1]);
        // By now another setting is last in the animation's list, so this only drops the old one
        // and does not move the widgets again.
        UIGlobal.Instance?.AnimComp.Hide(settingInfo);
    }

    public SettingInfo CreateDefaultSetting() => new();

    public void Log() => Noren.Engine.Log.Error(string.Concat(_lstSettings.Select(setting => setting.Name + "->")));
}
