using Zenfo.Utils;

namespace Tavro.UI;

/// <summary>Shows one speech bubble at a time beside a point of the screen. A click anywhere else closes it.</summary>
public sealed class UITooltip : ManualSingletonMono<UITooltip>
{
    /// <summary>One bubble per <see cref="Position"/>, in that order.</summary>
    [Designer] internal List<UITooltipPosition> _lstPos = [];
    [Designer] internal SceneObject _objOverlay = null!;
    [Designer] internal UITooltipDatabase _database = null!;
    [Designer] internal Canvas _canvas = null!;

    private readonly Dictionary<string, UITooltipContent> _dctContent = [];
    private UITooltipPosition? _curPosition;
    private UITooltipContent? _curContent;

    static UITooltip() => RunState.OnReset(() => GlobalExtraScale = 1);

    /// <summary>The side of the point that the bubble is on, then the way it leans.</summary>
    public enum Position
    {
        TopLeft, Top, TopRight,
        BotLeft, Bot, BotRight,
        LeftTop, Left, LeftBot,
        RightTop, Right, RightBot,
    }

    /// <summary>Added to the scale that every bubble grows to.</summary>
    public static float GlobalExtraScale { get; set; } = 1;

    public bool IsActive { get; private set; }

    public Canvas Canvas => _canvas;

    /// <summary>Opens the content named <paramref name="contentType"/>, and hands it <paramref name="message"/>.</summary>
    public void Show(Position pos, PosSetting setting, string contentType, object? message)
    {
        _curContent?.SetActive(false);
        _curPosition = _lstPos[(int)pos];
        _curPosition.Show(setting);
        _curContent = GetContent(contentType);
        _objOverlay.SetActive(true);
        IsActive = true;
        if (_curContent is null)
        {
            Log.Error("Not found tooltip content " + contentType);
            return;
        }

        _curContent.SetActive(true);
        _curContent.Show(message);
        _curPosition.AttachContent(_curContent);
    }

    public UITooltipContent? GetContent(string name)
    {
        if (_dctContent.TryGetValue(name, out var content))
            return content;

        content = QvUtils.InstantiateObject<UITooltipContent>(_database.GetContent(name), Transform);
        return content is null ? null : _dctContent[name] = content;
    }

    public void OnBtnOverlayClick()
    {
        _objOverlay.SetActive(false);
        _curPosition?.Hide();
        IsActive = false;
    }

    // A tooltip may already have been opened in the frame in which the host was made.
    protected override void OnStart()
    {
        foreach (var bubble in _lstPos)
            bubble.SetActive(bubble == _curPosition);
    }

    public sealed class PosSetting
    {
        public Vector2 ScreenPoint;
        public bool EnableBg = true;

        /// <summary>Of the content area, before the bubble is scaled.</summary>
        public Vector2 Size;
    }
}
