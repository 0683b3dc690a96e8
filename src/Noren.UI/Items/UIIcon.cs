namespace Tavro.UI;

/// <summary>Shows an item's picture. Whoever owns the items says which picture that is, through <see cref="RegisterSprite"/>.</summary>
public sealed class UIIcon : Component
{
    [Designer] internal Image _imgIcon = null!;
    [Designer] internal Sprite? _sprDefaultIcon;

    /// <summary>A sprite up to this many pixels a side is not blown up to the designed size; 0 switches that off.</summary>
    [Designer] internal float _nativeSizeIfLessThan;

    private static GetSpriteFunc? _getSpriteFunc;

    // A clone takes these along: its original may be showing a sprite at another size by then.
    [Designer] private Vector2 _originImageSize;
    [Designer] private bool _isInit;

    static UIIcon() => RunState.OnReset(() => _getSpriteFunc = null);

    public delegate Sprite? GetSpriteFunc(string id);

    public string? Id { get; private set; }

    public string? ItemType { get; set; }

    public Sprite? SprDefaultIcon => _sprDefaultIcon;

    public Image ImgIcon => _imgIcon;

    public static void RegisterSprite(GetSpriteFunc func) => _getSpriteFunc = func;

    public void Init()
    {
        if (_isInit)
            return;

        _isInit = true;
        _originImageSize = _imgIcon.RectTransform.GetSize();
        _sprDefaultIcon ??= _imgIcon.Sprite;
    }

    public void Setup(string id)
    {
        Init();
        Id = id;
        SetDefault();
        if (_getSpriteFunc is null)
            Log.Error("Please register get atlas function first");
        else
            Setup(_getSpriteFunc(id));
    }

    public void Setup(Sprite? forceSpr)
    {
        Init();
        _imgIcon.Sprite = forceSpr;
        SetupAfterLoadIcon();
    }

    public void SetDefault() => _imgIcon.Sprite = _sprDefaultIcon;

    public bool CanNativeSize() => _imgIcon.Sprite is { } sprite && LongerSide(sprite) < _nativeSizeIfLessThan;

    public void SetupAfterLoadIcon()
    {
        _imgIcon.Sprite ??= _sprDefaultIcon;
        if (_nativeSizeIfLessThan > 0 && _imgIcon.Sprite is { } sprite && LongerSide(sprite) <= _nativeSizeIfLessThan)
            _imgIcon.SetNativeSize();
        else
            _imgIcon.RectTransform.SetSize(_originImageSize);
    }

    protected override void OnCreated() => Init();

    private static float LongerSide(Sprite sprite) => MathF.Max(sprite.PixelSize.X, sprite.PixelSize.Y);
}
