using System.Security.Cryptography;
using System.Text.Json;
using Noren.BackEnd.Hosting;
using Noren.BackEnd.Wire;

namespace Noren.BackEnd.Players;

internal static class GameDataSync
{
    public static Answer Run(Call call, Request request, Cipher? cipher)
    {
        var data = request.EncryptData is { Length: > 0 } encrypted ? Decrypt(encrypted, cipher) : request.GameDataModel;
        if (data is null || request.Logs.Contains(null) || !data.DataNumbers.Values.All(double.IsFinite))
            throw new JsonException();

        KeepUnspentBoosters(call.Player.GameData, data, request.Logs);
        call.Player.GameData = data;
        foreach (var change in request.Logs)
            call.Tables.Log(call.Player, change!);
        return new Answer();
    }

    // A snapshot can be older than a grant: the two requests crossed, or the grant's answer never arrived. Taken at its word it would
    // wipe out boosters that were paid for, so a count only falls when the change log reports that some were spent.
    private static void KeepUnspentBoosters(GameData stored, GameData sent, List<LoggedChange?> changes)
    {
        foreach (var (item, count) in stored.DataNumbers)
        {
            if (Call.IsBooster(item) && count > sent.DataNumbers.GetValueOrDefault(item) && !changes.Exists(change => change?.Key == item))
                sent.DataNumbers[item] = count;
        }
    }

    private static GameData? Decrypt(string encrypted, Cipher? cipher)
    {
        if (cipher is null)
            throw new Refusal("This server has no cipher key");
        try
        {
            return JsonSerializer.Deserialize<GameData>(cipher.Decrypt(encrypted), Json.Options);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            // Bad padding and bad content get the same answer, which tells a guesser nothing.
            throw new JsonException();
        }
    }

    public sealed record Request(GameData? GameDataModel, string? EncryptData, List<LoggedChange?> Logs) : PlayerRequest;
}
