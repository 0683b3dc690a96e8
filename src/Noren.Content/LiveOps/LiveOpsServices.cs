/*
 * Puts the back-end client's managers on one scene object and adds the play wallet as a second
 * template. The caller's settings flow to two places: host, key and IV to the network manager, and
 * the encryption switch to the sync manager. LiveOpsStartup calls these managers through their
 * Instance properties, so they have to be placed before it.
 */
using Mail;
using Noren.Content.Startup;
using RuraDe.Event;
using RuraDe.IAP;
using RuraDe.Network;
using RuraDe.PlayerData;
using Tavro;

namespace Noren.Content.LiveOps;

/// <summary>The back-end client's managers and the wallet they pay with. The game's own scenes place none of them.</summary>
public static class LiveOpsServices
{
    public static IEnumerable<Template> Templates(BackEndSettings settings) => [Managers(settings), PlayWalletSheet.Template];

    public static Template Managers(BackEndSettings settings) => new("Live operations", root =>
    {
        root.Add<LogUtils>();
        root.Add<AzureNetwork>(network => (network._customLogin, network._setting) = (true, Network(settings)));
        root.Add<LocalDataManager>();
        root.Add<PlayerDataManager>();
        root.Add<ConfigManager>(catalogue =>
        {
            // Tables are fetched by class name, so renaming one of these classes also changes the
            // table that is asked for.
            catalogue._configItemType = DesignerTables.Text(nameof(ConfigItemType));
            catalogue._configItem = DesignerTables.Text(nameof(ConfigItem));
            catalogue._configShop = DesignerTables.Text(nameof(ConfigShop));
        });
        root.Add<SyncDataManager>(sync =>
        {
            sync._encrypt = settings.Encrypt;
            // The loop sits on the same object, and its trigger saves the player's data to the
            // server.
            sync._countdownLoop = root.Add<CountdownLoop>(loop => loop._trigger.Bind(sync.SaveDataToServer));
        });
        root.Add<EventManager>();
        root.Add<MailManager>();
        root.Add<StatusRewardManager>();
        root.Add<IAPManager>();
        root.Add<WorldAppManager>();
    });

    /// <summary>
    /// The network type selects the local host, which is the one filled in here. Another type would
    /// need its own host entry.
    /// </summary>
    private static AzureNetworkSettingSO Network(BackEndSettings settings) => new()
    {
        _networkType = NetworkType.local,
        _azureHostLocal = new AzureHostVersion { _host = settings.HostUrl },
        _encryptKey = settings.CipherKey,
        _encryptIv = settings.CipherIv,
    };
}
