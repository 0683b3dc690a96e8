/*
 * Plays a client that talks to the game's server over plain HTTP, so that bodies can be sent which
 * are malformed, forged, repeated or out of turn. Each test starts logged in as "ana" against a
 * back end of its own, whose clock is the field _now. Requests built from objects go through Call,
 * which adds the current ticket, then Post, which demands status 200, then Send; tests that need a
 * raw body or another status enter at Post or Send. LogIn replaces the shared ticket, so the last
 * login decides whose account the next calls act on.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Noren.BackEnd.Tests;

/// <summary>What the game's own client would never send, sent by hand.</summary>
public sealed class RefusalTests : IDisposable
{
    /// <summary>
    /// Without a proxy the requests go straight to the test server, whatever proxy the machine is
    /// set up with.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly TestBackEnd _backEnd;
    /// <summary>
    /// The back end reads this through the closure made in the constructor, so assigning it moves
    /// the server's time in the middle of a test.
    /// </summary>
    private DateTime _now = new(2030, 4, 1, 9, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// The ticket of the latest login, put into the body of each Call. It is null until the
    /// constructor's login has been answered.
    /// </summary>
    private string? _ticket;

    public RefusalTests()
    {
        _backEnd = new TestBackEnd(() => _now);
        LogIn("ana");
    }

    public void Dispose()
    {
        _http.Dispose();
        _backEnd.Dispose();
    }

    [Fact]
    public void Every_function_but_the_login_needs_the_newest_ticket()
    {
        // One body with the members of all the functions together, so that the refusal can only be
        // about the ticket and not about a missing member. Call works on a serialized copy, which
        // leaves this node unchanged between functions.
        var everyMember = JsonNode.Parse("""
            {
              "GameDataModel": { "Datas": {}, "DataNumbers": {} }, "EncryptData": null, "Logs": [], "RewardType": "Tutorial",
              "MailId": "welcome", "ClaimAll": false, "DeleteAll": false, "Gem": 1, "ProductId": "GemPack1", "CurrencyType": "WLD",
              "Amount": 1, "Reference": "r", "TransactionId": "t"
            }
            """)!;
        string[] functions =
        [
            "GameDataSync", "ClaimStatusReward", "MailGet", "MailClaimReward", "MailDelete", "SpendGem", "ShopBuyPack",
            "IAPWorldAppPreOrder", "IAPWorldAppUpdateOrderInfo", "IAPWorldAppClaimOrder", "IAPWorldAppSearch",
        ];
        // This was a valid ticket until the next line logs the same player in again, which shows
        // that a new login ends the older session.
        var superseded = _ticket;
        LogIn("ana");

        foreach (var ticket in new[] { null, "", "' OR 1=1 --", superseded })
        {
            _ticket = ticket;
            Assert.All(functions, function => Assert.Equal("Invalid session ticket", ErrorOf(function, everyMember)));
        }
    }

    /// <summary>
    /// The Login rows go from an empty body through a literal null and cut-off JSON to a member in
    /// the wrong case. The later rows are well formed around a wrong type, a null, undecryptable
    /// data or a number too large for a double.
    /// </summary>
    [Theory]
    [InlineData("Login", "")]
    [InlineData("Login", "null")]
    [InlineData("Login", "{\"CustomId\":")]
    [InlineData("Login", "{\"customId\":\"ana\"}")]
    [InlineData("SpendGem", "{TICKET,\"Gem\":\"many\"}")]
    [InlineData("ShopBuyPack", "{TICKET,\"ProductId\":null}")]
    [InlineData("GameDataSync", "{TICKET,\"GameDataModel\":null,\"EncryptData\":null,\"Logs\":[]}")]
    [InlineData("GameDataSync", "{TICKET,\"GameDataModel\":null,\"EncryptData\":\"AAAAAAAAAAAAAAAAAAAAAA==\",\"Logs\":[]}")]
    [InlineData("GameDataSync", "{TICKET,\"GameDataModel\":{\"Datas\":{},\"DataNumbers\":{\"a\":1e999}},\"EncryptData\":null,\"Logs\":[]}")]
    public void A_malformed_body_is_answered_with_an_error(string function, string body)
    {
        // TICKET stands for a whole JSON member, so {TICKET,"Gem":"many"} is sent with a valid
        // ticket and fails for its Gem alone. The text goes to Post directly because Call could
        // not carry a body that does not parse.
        var answer = Post(function, body.Replace("TICKET", $"\"SessionTicket\":\"{_ticket}\""));

        Assert.Equal("Malformed request", (string?)answer["Error"]);
    }

    /// <summary>
    /// A new account holds 50 gems, the same 50 that the sums in later tests start from, so 51 is
    /// the smallest amount that is too much. The EnergyPack3 row sends a price of 1 and is still
    /// refused, so a price named by the client does not count.
    /// </summary>
    [Theory]
    [InlineData("SpendGem", """{"Gem":51}""", "Not enough gem")]
    [InlineData("SpendGem", """{"Gem":-1000}""", "Invalid amount")]
    [InlineData("ShopBuyPack", """{"ProductId":"EnergyPack3","GemPrice":1}""", "Not enough gem")]
    [InlineData("ShopBuyPack", """{"ProductId":"GemPack1"}""", "Unknown product")]
    [InlineData("IAPWorldAppPreOrder", """{"ProductId":"GemPack1","CurrencyType":"Pebbles","Amount":1}""", "Unknown currency")]
    [InlineData("IAPWorldAppPreOrder", """{"ProductId":"GemPack1","CurrencyType":"WLD","Amount":0}""", "Invalid amount")]
    [InlineData("ClaimStatusReward", """{"RewardType":"None"}""", "Unknown reward")]
    [InlineData("MailClaimReward", """{"MailId":"festival","ClaimAll":false}""", "Nothing to claim")]
    [InlineData("MailDelete", """{"MailId":"welcome","DeleteAll":false}""", "Claim the rewards first")]
    [InlineData("Login", """{"CustomId":"","AuthenJWT":"forged"}""", "This server only accepts a custom id")]
    public void A_refused_call_changes_nothing(string function, string request, string error)
    {
        // The login returns the stored models, and comparing their text before and after shows any
        // change that the refused call left behind. It also renews the ticket that the call uses.
        var before = LogIn("ana").ToJsonString();

        Assert.Equal(error, ErrorOf(function, JsonNode.Parse(request)!));
        Assert.Equal(before, LogIn("ana").ToJsonString());
    }

    [Theory]
    [InlineData("AddGem")]
    [InlineData("zCheatApi")]
    public void There_are_no_other_functions(string function)
    {
        // Sent with a valid ticket and without Post, which would fail on any status but 200. An
        // unknown function is a 404, whereas a refusal by a known one is a 200 with an Error text.
        using var response = Send(function, $$"""{"SessionTicket":"{{_ticket}}","Gem":1000}""");

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
    }

    [Fact]
    public void An_order_is_granted_once_to_its_owner_after_a_payment_of_its_own()
    {
        var (first, second) = (PreOrder(), PreOrder());
        Assert.Equal("Order not paid", ErrorOf("IAPWorldAppClaimOrder", new { Reference = first }));
        // Reporting the same transaction for the same order again succeeds, so a client may repeat
        // a call whose answer it lost. Another transaction for a paid order, or a used transaction
        // for another order, is refused.
        Assert.Equal("", Pay(first, "tx"));
        Assert.Equal("", Pay(first, "tx"));
        Assert.Equal("Order already paid", Pay(first, "another"));
        Assert.Equal("Transaction already used", Pay(second, "tx"));
        Assert.Equal("Missing transaction", Pay(second, " "));

        // Ben's ticket now goes with the calls, and ana's paid order is reported to him as not
        // found rather than as someone else's.
        LogIn("ben");
        Assert.Equal("Order not found", ErrorOf("IAPWorldAppClaimOrder", new { Reference = first }));

        LogIn("ana");
        // Eight claims go through a parallel query to provoke a race. One may win, and sorting
        // puts its empty error first, whichever request it was.
        var errors = Enumerable.Range(0, 8).AsParallel().Select(_ => ErrorOf("IAPWorldAppClaimOrder", new { Reference = first })).ToList();
        Assert.Equal(["", .. Enumerable.Repeat("Order already claimed", 7)], errors.Order());
        // The starting 50 gems plus 80 for a single GemPack1; a second grant would make 210.
        Assert.Equal(50 + 80, Gems());
    }

    [Fact]
    public void Each_payment_takes_its_tokens_once_until_they_run_out()
    {
        var orders = Enumerable.Range(0, 5).Select(_ => PreOrder("GemPack6")).ToList();

        // The first order is paid here and again in the next line, where the repeat must succeed
        // without taking tokens. The tokens last for four payments, orders 0 to 3, and order 4 is
        // refused. If the repeat were charged too, order 3 would already fail.
        Assert.Equal("", Pay(orders[0], orders[0]));
        Assert.Equal(["", "", "", "", "Not enough token"], orders.Select(order => Pay(order, order)));
        Assert.Equal("Order not paid", ErrorOf("IAPWorldAppClaimOrder", new { Reference = orders[4] }));
    }

    [Fact]
    public void Mail_is_claimed_once_and_not_after_its_end()
    {
        // The clock moves to 21 April, when the pantry mail has ended while the other rewards can
        // still be claimed. The ticket from the constructor still works after those twenty days.
        _now = _now.AddDays(20);
        Assert.Equal("Mail not found", ErrorOf("MailClaimReward", new { MailId = "pantry", ClaimAll = false }));

        var all = new { MailId = (string?)null, ClaimAll = true };
        Assert.Equal("GE_100;CO_500", (string?)Call("MailClaimReward", all)["Rewards"]);
        // The second round finds nothing, whether it asks for all mail or names one that the first
        // round covered, and the gems below show that only one claim was paid out.
        Assert.Equal("Nothing to claim", ErrorOf("MailClaimReward", all));
        Assert.Equal("Nothing to claim", ErrorOf("MailClaimReward", new { MailId = "welcome", ClaimAll = false }));
        Assert.Equal(50 + 100, Gems());
    }

    [Fact]
    public void A_ban_also_stops_a_running_session()
    {
        // No login follows the ban, so the refusal has to come from a check made on each call and
        // not only at the login.
        _backEnd.Ban("ana", "Salt in the tea", _now.AddHours(1));
        Assert.Equal("This account is banned", ErrorOf("SpendGem", new { Gem = 1 }));

        // The clock now stands exactly at the ban's end, and the call passes: the end itself no
        // longer belongs to the ban.
        _now = _now.AddHours(1);
        Assert.Equal("", ErrorOf("SpendGem", new { Gem = 1 }));
    }

    /// <returns>The player's stored models.</returns>
    private JsonNode LogIn(string customId)
    {
        // A refused login has no PlayerData to read, so the test stops here instead of going on
        // with an old ticket.
        var player = Call("Login", new { CustomId = customId })["PlayerData"]!;
        _ticket = (string?)player["SessionTicket"];
        return player["UserReadOnlyData"]!;
    }

    /// <summary>
    /// Status is a string that itself holds JSON, hence the second parse. The call logs ana in, so
    /// afterwards the shared ticket is hers, whoever was logged in before.
    /// </summary>
    private long Gems() => (long)JsonNode.Parse((string)LogIn("ana")["Status"]!)!["LongStatus"]!["GE"]!;

    private string PreOrder(string product = "GemPack1") =>
        (string)Call("IAPWorldAppPreOrder", new { ProductId = product, CurrencyType = "WLD", Amount = 1 })["Order"]!["reference"]!;

    /// <summary>
    /// Returns the error text, which is empty when the payment is accepted.
    /// </summary>
    private string Pay(string reference, string transaction) =>
        ErrorOf("IAPWorldAppUpdateOrderInfo", new { Reference = reference, TransactionId = transaction });

    private string ErrorOf(string function, object request) => (string)Call(function, request)["Error"]!;

    private JsonNode Call(string function, object request)
    {
        var body = JsonSerializer.SerializeToNode(request)!;
        // Overwrites any ticket that the request brought along; a null ticket is sent as a JSON
        // null.
        body["SessionTicket"] = _ticket;
        return Post(function, body.ToJsonString());
    }

    private JsonNode Post(string function, string body)
    {
        using var response = Send(function, body);
        // The back end answers refusals with 200 as well, so another status means that the
        // function was not found or broke down.
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return JsonNode.Parse(response.Content.ReadAsStream())!;
    }

    private HttpResponseMessage Send(string function, string body) =>
        _http.Send(new HttpRequestMessage(HttpMethod.Post, _backEnd.Url + function) { Content = new StringContent(body) });
}
