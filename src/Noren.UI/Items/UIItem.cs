/*
 * Fills a cell from an ItemInfo, or from a bare sprite, name and quantity. Both Setup overloads
 * switch the cell on, store Quantity before SetupQuantity writes it, and raise their own event
 * last, when the labels are filled. Item names come from one function that all cells share.
 * JumpToUIGlobal switches the cell off and hands its item to the jump component of UIGlobal.
 */
using System.Globalization;

namespace Tavro.UI;

/// <summary>An item cell: icon, name and quantity.</summary>
public sealed class UIItem : Component
{
    [Designer] public DesignerEvent<ItemInfo> OnSetup = new();
    [Designer] public DesignerEvent<double> OnSetupQuantity = new();
    [Designer] public DesignerEvent<Sprite?, string?, double> OnCustomSetup = new();

    [Designer] internal UIIcon _uIIcon = null!;
    [Designer] internal Label? _txtName;
    [Designer] internal Label? _txtQuantity;
    [Designer] internal string _strQuatityPrefix = "x";
    [Designer] internal string _strQuantitySuffix = "";
    [Designer] internal int _showQuantityThreshold = 1;
    [Designer] internal bool _useQuantityThreshold = true;
    [Designer] internal bool _quantityFormatMoney;

    private static GetItemName? _getItemName;

    /// <summary>
    /// The function is static and is dropped when RunState resets, so names stay blank until it is
    /// registered again.
    /// </summary>
    static UIItem() => RunState.OnReset(() => _getItemName = null);

    public delegate string GetItemName(string id, string? itemType);

    public string Id { get; private set; } = "";

    /// <summary>
    /// Assigning this does not touch the label; call SetupQuantity afterwards.
    /// </summary>
    public double Quantity { get; set; }

    public string? ItemType { get; private set; }

    public UIIcon Icon => _uIIcon;

    public Label? TxtQuantity => _txtQuantity;

    public Label? TxtName => _txtName;

    public string StrQuatityPrefix => _strQuatityPrefix;

    public string StrQuantitySuffix => _strQuantitySuffix;

    public static void RegisterItemName(GetItemName func) => _getItemName = func;

    public void Setup(ItemInfo info, bool forceUsePrefix = false, bool forceUseSuffix = false)
    {
        SceneObject.SetActive(true);
        (Id, Quantity, ItemType) = (info.Id, info.Quantity, info.ItemType);
        _uIIcon.Setup(Id);
        SetupQuantity(forceUsePrefix, forceUseSuffix);
        _txtName?.Text = _getItemName?.Invoke(Id, ItemType) ?? "";
        OnSetup.Invoke(info);
    }

    /// <summary>Shows something that has no item id. Without a sprite the icon stays as it is.</summary>
    public void Setup(
        Sprite? customSprite, string? name = "", double quantity = 0, bool forceUsePrefix = false, bool forceUseSuffix = false)
    {
        SceneObject.SetActive(true);
        if (customSprite is not null)
            _uIIcon.Setup(customSprite);
        Quantity = quantity;
        SetupQuantity(forceUsePrefix, forceUseSuffix);
        SetName(name);
        OnCustomSetup.Invoke(customSprite, name, quantity);
    }

    public void SetupQuantity(bool forceUsePrefix = false, bool forceUseSuffix = false)
    {
        // Without a quantity label OnSetupQuantity is not raised either.
        if (_txtQuantity is null)
            return;

        // The money format groups thousands and rounds to whole numbers with the current culture's
        // separators: in US English 1234567 gives "1,234,567", and 0 still gives "0".
        var number = Quantity.ToString(_quantityFormatMoney ? "###,###,##0" : null, CultureInfo.CurrentCulture);
        // The designed prefix and suffix appear only on request: 5 is written as "5", or as "x5"
        // with the default prefix forced.
        _txtQuantity.Text = (forceUsePrefix ? _strQuatityPrefix : "") + number + (forceUseSuffix ? _strQuantitySuffix : "");
        // With the default threshold of 1, a quantity of 1 is shown and 0 hides the label, as
        // happens for a custom sprite that is given no quantity.
        _txtQuantity.SetActive(!_useQuantityThreshold || Quantity >= _showQuantityThreshold);
        OnSetupQuantity.Invoke(Quantity);
    }

    public void SetName(string? name) => _txtName?.Text = name ?? "";

    /// <summary>Hides the cell and sends its item flying. Run it on another object: hiding the cell ends the cell's own routines.</summary>
    public IEnumerator<Wait> JumpToUIGlobal() => JumpToUIGlobal(new ItemInfo(Id, Quantity) { ItemType = ItemType });

    /// <inheritdoc cref="JumpToUIGlobal()"/>
    public IEnumerator<Wait> JumpToUIGlobal(ItemInfo itemInfo)
    {
        SceneObject.SetActive(false);
        // Without a layer the routine ends at once, with the cell already hidden.
        if (UIGlobal.Instance is { } layer)
            yield return Wait.For(layer.JumpComp.PlayConrountine(itemInfo, RectUtility.ToScreen(RectTransform)));
    }
}
