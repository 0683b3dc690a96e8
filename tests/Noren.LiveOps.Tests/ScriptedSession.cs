/*
 * Builds the client's services and screens in one process with a loopback server whose answers a
 * test sets by function name. A request's path gives the function, the answer table gives the
 * reply, and the server's record of requests lets a test read what was sent. Tests usually
 * construct it, set answers, call LoggedIn if they need a player, and then act.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using Noren.Content.LiveOps;
using Noren.Content.Startup;
using RuraDe;
using RuraDe.Network;
using RuraDe.PlayerData;
using Zenfo.UI;

namespace Noren.LiveOps.Tests;

/// <summary>The real client and its screens against a server that says whatever the test wants, or <c>{}</c>.</summary>
internal sealed class ScriptedSession : TestApp
{
    public const string CipherKey = "only-for-these-tests-key";
    public const string CipherIv = "4815162342108915";
    public const string Ticket = "ticket-7c1e";

    /// <summary>
    /// Looked up at each request, so an answer may be set or replaced while the client is running.
    /// Names must match exactly, case included.
    /// </summary>
    private readonly ConcurrentDictionary<string, Func<LoopbackServer.Answer?>> _answers = [];

    /// <param name="cipher">Whether the deployment gives the cipher's key and vector.</param>
    public ScriptedSession(bool encrypt = false, bool cipher = true)
    {
        // The {} is for functions without an entry. An entry that returns null has its null handed
        // to the server as it is.
        Server = Services.Install(new LoopbackServer(request =>
            _answers.TryGetValue(FunctionOf(request), out var answer) ? answer() : Ok("{}")));
        // Without the cipher, key and vector are left at the defaults of BackEndSettings. The
        // /api/ that ends the address is what FunctionOf cuts off again.
        var settings = cipher
            ? new BackEndSettings($"{Server.Url}/api/", CipherKey, CipherIv, encrypt)
            : new BackEndSettings($"{Server.Url}/api/", Encrypt: encrypt);
        Template[] scene =
            [ServiceTemplates.Clocks, ServiceTemplates.Sound, .. LiveOpsServices.Templates(settings), .. LiveOpsShell.Templates];
        foreach (var template in scene)
            template.Instantiate();
        // One frame passes between creating the objects and starting the network.
        Step();
        AzureNetwork.Instance.Init();
    }

    public LoopbackServer Server { get; }

    public static bool IsOverlayUp => UIManager.IsLoadingShowing;

    public static LoopbackServer.Answer Ok(string body) => new(200, Encoding.UTF8.GetBytes(body));

    public void Answer(string function, string json) => Answer(function, () => Ok(json));

    public void Answer(string function, Func<LoopbackServer.Answer?> answer) => _answers[function] = answer;

    /// <summary>
    /// Bodies come in the order in which the server lists them. Parse throws on a body that is not
    /// JSON.
    /// </summary>
    public List<JsonNode> Sent(string function) =>
        [.. Server.Requests.Where(request => FunctionOf(request) == function).Select(request => JsonNode.Parse(request.Text)!)];

    /// <summary>Stands where the start-up leaves a player, without asking the server.</summary>
    public ScriptedSession LoggedIn()
    {
        PlayerDataManager.Login(new PlayerDataModel { PlayFabId = "P1", SessionTicket = Ticket });
        PlayerDataManager.GetDataAfterLogin(null);
        ConfigManager.Init();
        WorldAppManager.Instance.SetupServerConfig(new WorldAppConfig { PaymentAddress = "0xshop" });
        // The login screen is hidden by hand, since no real login has run to close it.
        UILogin.Instance.Hide();
        return this;
    }

    public void ExpectOnScreen(string text) => this.WaitUntil(() => this.Shows(text));

    /// <summary>
    /// Drops the first five characters, so /api/Foo gives Foo. A shorter path would throw.
    /// </summary>
    private static string FunctionOf(LoopbackServer.Request request) => request.Path["/api/".Length..];
}
