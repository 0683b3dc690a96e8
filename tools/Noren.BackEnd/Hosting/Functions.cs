/*
 * Maps each cloud function to a POST route and runs it against the player store. Map reads the
 * request, runs the function inside Transact and writes the answer; MapWithTicket builds on it by
 * finding the player first and saving it afterwards. A function reports a failure by throwing
 * Refusal, which Map turns into an answer with an Error.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;
using Noren.BackEnd.Mail;
using Noren.BackEnd.Players;
using Noren.BackEnd.Shop;
using Noren.BackEnd.Wire;

namespace Noren.BackEnd.Hosting;

/// <summary>Gives each function its address, its player and a transaction of its own.</summary>
internal sealed class Functions(IEndpointRouteBuilder routes, PlayerStore store, BackEndOptions options)
{
    public void MapAll()
    {
        // Login alone goes through Map directly, without a session ticket; it gets the player
        // tables instead of a Call.
        Map<Login.Request>("Login", (players, request) => Login.Run(players, request, options.Clock.GetUtcNow()));
        MapWithTicket<GameDataSync.Request>("GameDataSync", (call, request) => GameDataSync.Run(call, request, options.Cipher));
        MapWithTicket<StatusRewards.Request>("ClaimStatusReward", StatusRewards.Claim);
        MapWithTicket<PlayerRequest>("MailGet", (call, _) => Mailbox.Get(call));
        MapWithTicket<Mailbox.ClaimRequest>("MailClaimReward", Mailbox.Claim);
        MapWithTicket<Mailbox.DeleteRequest>("MailDelete", Mailbox.Delete);
        MapWithTicket<GemShop.SpendRequest>("SpendGem", GemShop.Spend);
        MapWithTicket<GemShop.BuyRequest>("ShopBuyPack", GemShop.Buy);
        MapWithTicket<TokenShop.PreOrderRequest>("IAPWorldAppPreOrder", TokenShop.PreOrder);
        MapWithTicket<TokenShop.PaymentRequest>("IAPWorldAppUpdateOrderInfo", TokenShop.RecordPayment);
        MapWithTicket<TokenShop.ClaimRequest>("IAPWorldAppClaimOrder", TokenShop.Claim);
        MapWithTicket<PlayerRequest>("IAPWorldAppSearch", (call, _) => TokenShop.Search(call));
    }

    private void MapWithTicket<TRequest>(string name, Func<Call, TRequest, Answer> function)
        where TRequest : PlayerRequest => Map<TRequest>(name, (players, request) =>
    {
        // The time is read once, so the ban check and the function judge by the same moment.
        var now = options.Clock.GetUtcNow();
        var player = players.FindByTicket(request.SessionTicket ?? "") ?? throw new Refusal("Invalid session ticket");
        if (player.Ban?.HoldsAt(now) == true)
            throw new Refusal("This account is banned");

        var call = new Call(players, player, now);
        var answer = function(call, request);
        // Functions change the player in memory and leave saving to this line. One that throws
        // never gets here, so its changes to the player are not saved.
        players.Save(player);
        // The modifiers gathered in the call replace any that the function put in its answer.
        return answer with { Modifiers = call.Modifiers };
    });

    private void Map<TRequest>(string name, Func<PlayerTables, TRequest, Answer> function) => routes.MapPost($"/api/{name}", async http =>
    {
        Answer answer;
        try
        {
            // The body is read before the transaction starts, so a slow client does not hold it
            // open. A body of JSON null deserializes to null and is treated as malformed.
            var request = await JsonSerializer.DeserializeAsync<TRequest>(http.Request.Body, Json.Options, http.RequestAborted)
                ?? throw new JsonException();
            answer = store.Transact(players => function(players, request));
        }
        catch (Refusal refusal)
        {
            answer = new Answer { Error = refusal.Message };
        }
        catch (Exception exception) when (exception is JsonException or BadHttpRequestException)
        {
            // Kestrel throws BadHttpRequestException when, for example, the body is over the size
            // limit.
            answer = new Answer { Error = "Malformed request" };
        }
        catch (SqliteException exception)
        {
            // The details go to the error stream only; the client gets a general message.
            Console.Error.WriteLine($"{name} failed: {exception}");
            answer = new Answer { Error = "The server could not store the change" };
        }

        // The runtime type is passed because serializing as Answer would drop the properties of
        // derived answers. The status code is not changed for errors, so clients must look at
        // Error.
        await http.Response.WriteAsJsonAsync(answer, answer.GetType(), Json.Options, http.RequestAborted);
    });
}
