/*
 * Shows one warehouse material as a button with an icon, a count and a background that tells
 * stocked from empty. InitializeButton serves both for the first setup and for later refreshes.
 */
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
        Sprite? buttonDataSprite,
        int buttonDataItemCount,
        bool buttonDataIsInteractable,
        EMaterialType buttonDataMaterialType,
        Action<EMaterialType> buttonDataOnClickButton)
    {
        _button ??= SceneObject.Require<Button>();
        // The click listener is added on the first call only. Another one for each refresh would
        // make a single click run the callback several times. The button therefore stays tied to
        // the material and callback of that first call.
        if (!isInitialized)
            Listen(_button, buttonDataMaterialType, buttonDataOnClickButton);

        _image.Sprite = buttonDataSprite;
        _button.Interactable = buttonDataIsInteractable;
        if (buttonDataItemCount > 0)
            _itemCount.Write($"x{buttonDataItemCount}");
        else
            _itemCount.Text = "";
        UpdateBackgroundSprite(buttonDataItemCount);
    }

    private void Listen(Button button, EMaterialType materialType, Action<EMaterialType> onClick)
    {
        button.OnClick.AddListener(() => onClick(materialType));
        isInitialized = true;
    }

    /// <summary>
    /// A count above 0 picks the active sprite, and 0 or less the inactive one. Without a
    /// background image nothing is assigned.
    /// </summary>
    private void UpdateBackgroundSprite(int itemCount) =>
        _backgroundImage?.Sprite = itemCount > 0 ? _activeBackgroundSprite : _inactiveBackgroundSprite;
}
