using RuraDe.Network;
using RuraDe.PlayerData;

namespace RuraDe;

/// <summary>Signs the player in by a typed id, the device's id or the host's token, and hands the answer to its caller.</summary>
public sealed class UILogin : ManualSingletonMono<UILogin>
{
    public Action? OnFinishSetupEditor;

    [Designer] internal bool _customLogin;
    [Designer] internal bool _autoLoginByDeviceId;
    [Designer] internal QvToggle _tglWebglLogin = null!;
    [Designer] internal QvToggle _tglCustomLogin = null!;
    [Designer] internal QvToggle _tglConnecting = null!;
    [Designer] internal Label _txtMessage = null!;
    [Designer] internal SceneObject _objRetry = null!;
    [Designer] internal UILoginWithCustomId _loginCustomId = null!;
    [Designer] internal InputField _inputLogin = null!;
    [Designer] internal SceneObject _objBtnLoginWithCustomId = null!;

    private bool _isLoginRequesting;
    private Action<LoginResponse>? _actionOnLoginFinish;

    /// <summary>The action of the latest <see cref="Setup"/>, for whoever starts the login anew.</summary>
    public Action<LoginResponse>? OnLoginFinishAction => _actionOnLoginFinish;

    public void Init()
    {
        _tglConnecting.Show();
        _loginCustomId.LoadLastCustomId();
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Starts a login in the configured mode. The action hears of failures too.</summary>
    public void Setup(Action<LoginResponse>? onLoginFinish)
    {
        _actionOnLoginFinish = onLoginFinish;
        _txtMessage.Text = "";
        _objRetry.SetActive(false);

        if (_customLogin)
        {
            Log.Info("custom login");
            _tglCustomLogin.Show();
            _inputLogin.Text = LocalDataManager.LoadPlayerPref<string>(LocalDataKey.CustomId) ?? "";
            OnFinishSetupEditor?.Invoke();
        }
        else if (_autoLoginByDeviceId)
        {
            Log.Error("auto login by device id");
            Login("", Device.UniqueId).Forget();
        }
        else
        {
            _tglWebglLogin.Show();
            _txtMessage.Text = "Login to server...";
        }
    }

    public void OnRetryClick() => Setup(_actionOnLoginFinish);

    public void OnCustomLoginEndEdit(string msg) => Log.Info($"customInput: {msg.Length} characters");

    /// <summary>Says that it logs in before anything else, so that a press always shows an answer, even one that sends nothing.</summary>
    public void LoginWithCustomId()
    {
        _txtMessage.Text = "<color=blue>Login to server...</color>";
        if (_isLoginRequesting)
            return;

        var customId = _inputLogin.Text.Trim();
        if (customId.Length == 0)
        {
            Log.Error("Please input login data!!!");
            return;
        }

        Login("", customId).Forget();
    }

    /// <summary>Starts nothing: the host application calls <see cref="Login"/> with its token.</summary>
    public void LoginWithJWT()
    {
    }

    public async Task Login(string userAccessToken, string customId)
    {
        _isLoginRequesting = true;
        _objBtnLoginWithCustomId.SetActive(false);
        LoginResponse response;
        try
        {
            response = await APIManagerWrapper.CallAzureHost<LoginResponse>(new LoginRequest(userAccessToken, customId), showLoading: true);
            RequirePlayer(response);
        }
        catch (Exception exception)
        {
            _isLoginRequesting = false;
            Log.Exception(exception);
            _txtMessage.Text = "<color=red>Login Error!</color>";
            OnLoginFailed(new LoginResponse { Error = exception.ToString() });
            return;
        }

        // The finish action runs outside the guard: its own fault is no failed login, and must not make it hear of one.
        _isLoginRequesting = false;
        _objBtnLoginWithCustomId.SetActive(true);
        if (response.Failed)
            OnRefused(response);
        else
            OnAccepted(response, userAccessToken, customId);
    }

    public void OnLoginFailed(LoginResponse response)
    {
        _objBtnLoginWithCustomId.SetActive(true);
        _actionOnLoginFinish?.Invoke(response);
    }

    /// <summary>A banned player gets no record. Any other answer without one is no login.</summary>
    private static void RequirePlayer(LoginResponse response)
    {
        if (!response.Failed && response is { PlayerData: null, BanInfo: null })
            throw new InvalidDataException("The login answer holds no player.");
    }

    private void OnAccepted(LoginResponse response, string userAccessToken, string customId)
    {
        LocalDataManager.SavePlayerPref(LocalDataKey.CustomId, customId);
        response.PlayerData?.UserAccessToken = userAccessToken;
        Log.Info("login success");
        _actionOnLoginFinish?.Invoke(response);
    }

    private void OnRefused(LoginResponse response)
    {
        Log.Error($"login error: {response.Error}");
        _txtMessage.Text = "<color=red>Login Failed!</color>";
        OnLoginFailed(response);
    }
}
