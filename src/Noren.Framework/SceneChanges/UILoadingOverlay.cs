/*
 * Covers the screen with the toggle that matches the requested option, and hides all three
 * together. OnCreated registers the instance through the base class and then hides, so nothing is
 * visible until Show is called.
 */
using Zenfo.Utils;

namespace Tavro.UI;

/// <summary>A light cover for short waits, in one of three looks.</summary>
public sealed class UILoadingOverlay : ManualSingletonMono<UILoadingOverlay>
{
    [Designer] internal QvToggle _toggleEmpty = null!;
    [Designer] internal QvToggle _toggleLoadingIcon = null!;
    [Designer] internal QvToggle _toggleLoadingProcess = null!;
    [Designer] internal Slider _sliderProcess = null!;
    [Designer] internal Label _txtProcess = null!;

    private Option _opt;

    public enum Option
    {
        Empty,
        LoadingIcon,
        LoadingProcess,
    }

    public void Show(Option opt)
    {
        _opt = opt;
        // Empty has no arm of its own: it and any undefined value take the default.
        var part = _opt switch
        {
            Option.LoadingIcon => _toggleLoadingIcon,
            Option.LoadingProcess => _toggleLoadingProcess,
            _ => _toggleEmpty,
        };
        part.Show();
    }

    public void Hide() => _toggleEmpty.Visible = _toggleLoadingIcon.Visible = _toggleLoadingProcess.Visible = false;

    protected override void OnCreated()
    {
        base.OnCreated();
        Hide();
    }
}
