/*
 * Holds the player's stores and login flags as static state shared by the whole client. Login
 * fills the stores from the first answer and raises OnLoginFinish; GetDataAfterLogin then
 * completes the second step and sets IsReady. UpdateModifiers changes the same stores afterwards,
 * and a reset puts new ones in their place.
 */
using Mail;
using RuraDe.Network;
using RuraDe.PlayerData.Model;

namespace RuraDe.PlayerData;

/// <summary>The client's copy of the player's server data: loaded at login, kept current by the modifiers of every response.</summary>
public sealed partial class PlayerDataManager : ManualSingletonMono<PlayerDataManager>
{
    /// <summary>
    /// These callbacks are plain delegate fields, so subscribe with +=; a bare assignment drops the
    /// other subscribers.
    /// </summary>
    public static Action? OnLoginFinish;
    public static Action? OnGetDataAfterLogin;
    public static Action<string>? OnDisplayNameChange;
    public static Action? TimeCallBack;

    /// <summary>
    /// The stores are replaced, not emptied, so a reference or an event subscription taken before a
    /// reset stays with the old object and must be taken again.
    /// </summary>
    static PlayerDataManager() => RunState.OnReset(() =>
    {
        (Statistics, Currency, Mail, Status) = (new(), new(), new(), new());
        (Inventory, GameData, GameDataLog, UserInfo) = (new(), new(), new(), new());
        PlayFabId = DisplayName = TelegramUserId = CountryCode = null;
        IsReady = IsGetDataAfterLogin = FirstTimeLogin = Deleted = IsNewUser = IsGuestAccount = false;
        OnLoginFinish = OnGetDataAfterLogin = TimeCallBack = null;
        (OnDisplayNameChange, ExperimentVariants) = (null, null);
    });

    public static StatisticsManager Statistics { get; private set; } = new();

    public static PlayerCurrency Currency { get; private set; } = new();

    public static PlayerMail Mail { get; private set; } = new();

    public static PlayerStatus Status { get; private set; } = new();

    public static InventoryModel<object> Inventory { get; private set; } = new();

    public static PlayerGameData GameData { get; private set; } = new();

    public static PlayerGameDataLog GameDataLog { get; private set; } = new();

    public static PlayerUserInfo UserInfo { get; private set; } = new();

    public static string? PlayFabId { get; private set; }

    public static string? DisplayName { get; private set; }

    public static string? TelegramUserId { get; private set; }

    /// <summary>Both login steps are done, and the game data may be sent back.</summary>
    public static bool IsReady { get; private set; }

    public static bool IsGetDataAfterLogin { get; private set; }

    /// <summary>
    /// Looks only at the token, which Login sets early, so it can be true while IsReady is still
    /// false.
    /// </summary>
    public static bool HasJWT => !string.IsNullOrEmpty(APIManagerWrapper.UserAccessToken);

    public static bool FirstTimeLogin { get; set; }

    public static bool Deleted { get; set; }

    public static bool IsNewUser { get; set; }

    public static bool IsGuestAccount { get; set; }

    public static List<string>? ExperimentVariants { get; set; }

    public static string? CountryCode { get; set; }

    public static void Login(PlayerDataModel resp)
    {
        // Lowered first, so that a repeated login holds back the game data until the second step
        // is done again.
        IsReady = false;
        (DisplayName, TelegramUserId, PlayFabId) = (resp.DisplayName, resp.TelegramUserId, resp.PlayFabId);
        try
        {
            // The token and ticket are set before the stores are filled and the listeners run, so
            // a request sent from OnLoginFinish finds them in place.
            APIManagerWrapper.UserAccessToken = resp.UserAccessToken;
            APIManagerWrapper.PlayfabSessionTicket = resp.SessionTicket;
            Statistics.Setup(resp.Statistics);
            Currency.Setup(resp.VirtualCurrency);
            // A model whose JSON cannot be parsed arrives here as null rather than as an
            // exception.
            GameData.Setup(resp.GetReadonlyModel<GameDataServerModel>(nameof(DataModelKey.GameData)));
            Status.Setup(resp.GetReadonlyModel<StatusModel>(nameof(DataModelKey.Status)));
            Mail.Setup(resp.GetReadonlyModel<MailInventoryServerModel>(nameof(DataModelKey.MailInventory)));
            // Runs inside the try, so a listener that throws fails the login just as a failed
            // Setup does, though the stores filled by then keep their new data.
            OnLoginFinish?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
    }

    /// <summary>Marks the second login step done. Nothing of its answer is needed.</summary>
    public static void GetDataAfterLogin(GetDataAfterLoginRequest.Response? resp)
    {
        // Listeners see this flag as true but IsReady still as false; if one of them throws,
        // IsReady stays false.
        IsGetDataAfterLogin = true;
        OnGetDataAfterLogin?.Invoke();
        IsReady = true;
    }
}
