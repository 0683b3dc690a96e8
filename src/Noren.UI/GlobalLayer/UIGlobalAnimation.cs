/*
 * Keeps the shown settings in a list whose last entry is on top, and applies one setting at a time
 * to the widgets. Show moves a setting to the end and applies it; Hide takes one out. Both go
 * through Setup, which matches entries to widgets by name and hands each pair to PlayItem.
 */
namespace Tavro.UI;

/// <summary>Slides the shared widgets to where the topmost screen wants them.</summary>
public sealed class UIGlobalAnimation : Component
{
    [Designer] internal List<UIGlobalAnimationItem> _lstItems = [];

    private readonly List<SettingInfo> _lstVisibleSetting = [];

    public event Action<SettingInfo>? OnShow;

    public event Action<SettingInfo>? OnHide;

    public event Action<SettingInfo>? OnSetup;

    public SettingInfo? CurrentInfo { get; private set; }

    public IReadOnlyList<UIGlobalAnimationItem> LstItems => _lstItems;

    public void Show(SettingInfo? info)
    {
        if (info is null)
            return;

        // Removing first keeps a setting from being listed twice: showing it again only moves it
        // to the top.
        _lstVisibleSetting.Remove(info);
        _lstVisibleSetting.Add(info);
        Setup(info);
        OnShow?.Invoke(info);
    }

    public void Hide(SettingInfo? info)
    {
        if (info is null || !_lstVisibleSetting.Contains(info))
            return;

        // Only the loss of the top changes the widgets. With [A, B], hiding B applies A, while
        // hiding A moves nothing; hiding the sole entry applies an empty setting, which hides
        // every widget.
        if (_lstVisibleSetting[^1] == info)
            Setup(_lstVisibleSetting is [.., var below, _] ? below : new SettingInfo());
        _lstVisibleSetting.Remove(info);
        OnHide?.Invoke(info);
    }

    public void Setup(SettingInfo? setting)
    {
        if (setting is null)
            return;

        var entries = setting.LstItems ??= [];
        foreach (var item in _lstItems)
            PlayItem(item, entries.Find(entry => entry.Name == item.Name) ?? new SettingItemInfo { Name = item.Name });
        // Set before OnSetup is raised, so that handlers already read the new setting here.
        CurrentInfo = setting;
        OnSetup?.Invoke(setting);
    }

    public void PlayItem(UIGlobalAnimationItem item, SettingItemInfo setting)
    {
        if (setting.Enable)
            item.Show(setting);
        else
            item.Hide();
    }

    protected override void OnCreated()
    {
        foreach (var item in _lstItems)
            item.Hide(force: true);
    }

    /// <summary>What one screen wants of the shared widgets. A widget that it does not list is hidden.</summary>
    public sealed class SettingInfo
    {
        public string Name = "";
        public List<SettingItemInfo>? LstItems;
    }

    public sealed class SettingItemInfo
    {
        public string Name = "";
        public bool Enable;

        /// <summary>Puts the widget at <see cref="AnchorPos"/> from <see cref="Anchor"/> instead of in its usual place.</summary>
        public bool UseCustom;
        public TextAlignment Anchor;
        public Vector2 AnchorPos;
    }
}
