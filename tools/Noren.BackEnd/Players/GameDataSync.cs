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

        call.Player.GameData = data;
        foreach (var change in request.Logs)
            call.Tables.Log(call.Player, change!);
        return new Answer();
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
