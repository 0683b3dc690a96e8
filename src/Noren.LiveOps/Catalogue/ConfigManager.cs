/*
 * Owns the catalogue tables that the rest of the program reads through static properties.
 * SetupAfterLogin first makes sure that Init has parsed the built-in texts of the placed manager,
 * then fills the products from the answer. Init does its work once, while the products are
 * replaced at each login.
 */
namespace RuraDe;

/// <summary>The catalogue tables. All are empty until the login: three are built in, the products come with its answer.</summary>
public sealed class ConfigManager : ManualSingletonMono<ConfigManager>
{
    [Designer] internal TextAsset _configItemType = null!;
    [Designer] internal TextAsset _configItem = null!;
    [Designer] internal TextAsset _configShop = null!;

    private static bool _isInit;

    /// <summary>
    /// The tables and the flag are reset together; a flag left true would keep Init from filling
    /// the new, empty tables.
    /// </summary>
    static ConfigManager() => RunState.OnReset(() => (IAPConfig, ItemType, Item, Shop, _isInit) = (new(), new(), new(), new(), false));

    public static ConfigIAP IAPConfig { get; private set; } = new();

    public static ConfigItemType ItemType { get; private set; } = new();

    public static ConfigItem Item { get; private set; } = new();

    public static ConfigShop Shop { get; private set; } = new();

    /// <exception cref="InvalidOperationException">No manager is placed.</exception>
    public static void Init()
    {
        if (_isInit)
            return;

        var manager = Instance ?? throw new InvalidOperationException($"The catalogue needs a placed {nameof(ConfigManager)}.");
        ItemType.LoadFromString(manager._configItemType.Text);
        Item.LoadFromString(manager._configItem.Text);
        Shop.LoadFromString(manager._configShop.Text);
        // Set last, so that a load that throws is tried again by the next call.
        _isInit = true;
    }

    public static void SetupAfterLogin(LoginResponse loginResponse)
    {
        Init();
        IAPConfig.Setup(loginResponse.IAPConfig);
        Log.Info($"Config IAPConfig{IAPConfig.Records.Count}");
    }
}
