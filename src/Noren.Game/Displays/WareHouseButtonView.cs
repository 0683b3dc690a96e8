namespace Noren.Game.Displays;

public sealed class WareHouseButtonView : Component
{
    [Designer] internal Image _image = null!;
    [Designer] internal Label _itemCount = null!;
    [Designer] internal Image? _backgroundImage;
    [Designer] internal Sprite? _activeBackgroundSprite;
    [Designer] internal Sprite? _inactiveBackgroundSprite;
    [Designer] internal Button? _button;

    private bool isInitialized;

    public void InitializeButton(
        Sprite? sprite, int itemCount, bool isInteractable, EMaterialType materialType, Action<EMaterialType> onClick)
    {
        _button ??= SceneObject.Require<Button>();
        if (!isInitialized)
            Listen(_button, materialType, onClick);

        _image.Sprite = sprite;
        _button.Interactable = isInteractable;
        if (itemCount > 0)
            _itemCount.Write($"x{itemCount}");
        else
            _itemCount.Text = "";
        UpdateBackgroundSprite(itemCount);
    }

    private void Listen(Button button, EMaterialType materialType, Action<EMaterialType> onClick)
    {
        button.OnClick.AddListener(() => onClick(materialType));
        isInitialized = true;
    }

    private void UpdateBackgroundSprite(int itemCount) =>
        _backgroundImage?.Sprite = itemCount > 0 ? _activeBackgroundSprite : _inactiveBackgroundSprite;
}
