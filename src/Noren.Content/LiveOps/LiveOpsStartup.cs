using Noren.LiveOps.Icons;
using Noren.LiveOps.Popups;
using Noren.LiveOps.Shell;
using RuraDe.Event;
using RuraDe.IAP;
using RuraDe.Network;
using RuraDe.PlayerData;
using Tavro.UI;
using Facade = Zenfo.UI.UIManager;

namespace Noren.Content.LiveOps;

/// <summary>Takes the player from the login screen to the home screen. Placed last, it starts after every manager.</summary>
internal sealed class LiveOpsStartup : Component
{
    protected override void OnStart()
    {
        AzureNetwork.Instance.Init();
        UIGlobalWrapper.Instance.Hide();
        AskForLogin();
    }

    private static void AskForLogin() => UIManagerWrapper.Instance.SetupLogin(OnLoginFinish);

    private static void OnLoginFinish(LoginResponse response)
    {
        if (!string.IsNullOrEmpty(response.Error))
        {
            Facade.ShowPopup(PopupName.Reload, new UIReloadPopup.Param { ErrorMessage = response.Error });
        }
        else if (response.BanInfo is { } ban)
        {
            var banned = new BannedModel(ban.Reason, "", ban.EndTime);
            Facade.ShowPopup(PopupName.BanInfo, new UIBanInfoPopup.Param { BannedModel = banned, OnClose = AskForLogin });
        }
        else
        {
            Enter(response);
        }
    }

    private static void Enter(LoginResponse response)
    {
        // First, since a request copies the session ticket when it is built and the vibration switch is kept under the player's id.
        PlayerDataManager.Login(response.PlayerData!);
        ConfigManager.SetupAfterLogin(response);
        ServerConfigManager.Setup(response.DctServerTitleModels);
        ServerConfigManager.Setup(response.ServerGameConfig);
        EventManager.Instance.Setup(ServerConfigManager.PlayfabTitleConfig.ConfigEvent);
        WorldAppManager.Instance.SetupServerConfig(ServerConfigManager.ServerGameConfig.WorldAppConfig);
        RuraDe.VibrateManager.Instance.Init();
        ShowHome();

        // The back end has no second login step: this only declares the player's data ready to be synchronised.
        PlayerDataManager.GetDataAfterLogin(new GetDataAfterLoginRequest.Response());
        SyncDataManager.Instance.SetupOnSceneGameLoaded();

        // An order that was paid just before the last run ended is granted now. It comes last, as the top bar hides every open popup.
        IAPManager.Instance.RequestSearch().Forget();
    }

    private static void ShowHome()
    {
        UILogin.Instance.Hide();
        ResourcesManager.Instance.Setup();
        UIItem.RegisterItemName(ResourcesManager.GetItemNameFunc);
        UIGlobalWrapper.Instance.Init();
        UIGlobalWrapper.Instance.Show();
        SceneObject.Find<UIEventGlobal>()?.Setup();
    }
}
