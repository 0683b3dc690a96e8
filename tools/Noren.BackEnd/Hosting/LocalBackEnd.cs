using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Noren.BackEnd.Players;

namespace Noren.BackEnd.Hosting;

/// <summary>The cloud functions, served to this machine only.</summary>
public sealed class LocalBackEnd : IAsyncDisposable
{
    private const int MaxRequestBytes = 8 << 20;

    private readonly PlayerStore _store;
    private readonly WebApplication _web;

    private LocalBackEnd(BackEndOptions options)
    {
        _store = new PlayerStore(options.DataFolder);

        // An empty builder reads no settings files or variables, so nothing can bind it to another address.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.Listen(IPAddress.Loopback, options.Port);
            server.Limits.MaxRequestBodySize = MaxRequestBytes;
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        _web = builder.Build();
        new Functions(_web, _store, options).MapAll();
    }

    /// <summary>A function's address is this and its name.</summary>
    public string Url => $"{_web.Urls.Single()}/api/";

    public static async Task<LocalBackEnd> StartAsync(BackEndOptions options)
    {
        var backEnd = new LocalBackEnd(options);
        try
        {
            await backEnd._web.StartAsync().ConfigureAwait(false);
            return backEnd;
        }
        catch
        {
            await backEnd.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>The operator's act, out of any client's reach. The player must have logged in before.</summary>
    /// <param name="until">Without an end the ban is for good.</param>
    public void Ban(string customId, string reason, DateTimeOffset? until = null) => _store.Transact(players =>
    {
        var player = Require(players, customId);
        player.Ban = new Ban(reason, until);
        players.Save(player);
        return player;
    });

    /// <summary>The changes that the player's clients have reported, oldest first.</summary>
    public IReadOnlyList<LoggedChange> ChangeLogOf(string customId) =>
        _store.Transact(players => players.ChangeLogOf(Require(players, customId)));

    public async ValueTask DisposeAsync()
    {
        await _web.StopAsync().ConfigureAwait(false);
        await _web.DisposeAsync().ConfigureAwait(false);
        _store.Dispose();
    }

    private static Player Require(PlayerTables players, string customId) =>
        players.FindByCustomId(customId) ?? throw new ArgumentException("Nobody has logged in with this id.", nameof(customId));

    /// <summary>Leaves Ctrl+C to whoever started the back end, which may be a game with a last request to send.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
