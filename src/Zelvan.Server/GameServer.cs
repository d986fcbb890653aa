/*
 * Hosts the game's HTTP endpoints over a World and owns the lifetime of both. StartAsync opens the
 * world while the web host is built, maps the endpoints onto the two, starts listening and only
 * then hands out an instance. DisposeAsync takes them down in the opposite order, the web host
 * before the world.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zelvan.Server;

/// <summary>The running server. It is the same inside the game's process and on its own.</summary>
public sealed partial class GameServer : IAsyncDisposable
{
    readonly WebApplication app;

    /// <summary>
    /// Private, so that StartAsync is the way in and an instance always wraps an app that has
    /// started; Address depends on that, since a port chosen by the system is known only after the
    /// start.
    /// </summary>
    GameServer(WebApplication app, World world)
    {
        this.app = app;
        World = world;
    }

    /// <summary>Where it listens, such as "http://127.0.0.1:40312", with no slash at the end.</summary>
    public string Address => app.Urls.First();

    internal World World { get; }
    internal IEndpointRouteBuilder Routes => app;

    /// <exception cref="ContentException">A content file is missing or wrong.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        // Opening runs on the thread pool, so BuildHost below proceeds at the same time instead of
        // waiting for it.
        var opening = Task.Run(() => World.Open(options));
        var app = BuildHost(options);
        World? world = null;
        try
        {
            world = await opening.ConfigureAwait(false);
            MapEndpoints(new Api(app, world));
            await app.StartAsync().ConfigureAwait(false);
            return new GameServer(app, world);
        }
        catch
        {
            // The host goes first, as its endpoints use the world. The world is still null when
            // opening it was what failed, hence the conditional call.
            await app.DisposeAsync().ConfigureAwait(false);
            world?.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Stopping ends the intake of requests and gives running ones time to finish before the
        // world under them is disposed.
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        World.Dispose();
    }

    static void MapEndpoints(Api api)
    {
        // One instance serves both the password and the link endpoints, so the two work on the
        // same codes.
        var codes = new VerificationCodes(api.World);
        SessionEndpoints.Map(api);
        PasswordEndpoints.Map(api, codes);
        LinkEndpoints.Map(api, codes);
        SocketEndpoint.Map(api);
        ConfigEndpoints.Map(api);
        ReportEndpoints.Map(api);
        Mailbox.Map(api);
        CardEndpoints.Map(api);
        CraftEndpoints.Map(api);
        CoachEndpoints.Map(api);
        AnalysisEndpoints.Map(api);
        TeamEndpoints.Map(api);
        ProfileEndpoints.Map(api);
        LeagueEndpoints.Map(api);
        FriendlyEndpoints.Map(api);
        QuestEndpoints.Map(api);
        ShopEndpoints.Map(api);
        SeasonEndpoints.Map(api);
        LeaderboardEndpoints.Map(api);
        ClanEndpoints.Map(api);
        ClanLeagueEndpoints.Map(api);
        ClanSeason.Map(api);
        PredictionEndpoints.Map(api);
        BetEndpoints.Map(api);
        StoryEndpoints.Map(api);
        GoalChanceEndpoints.Map(api);
        WorldGame.Map(api);
        WinPacks.Map(api);
        RemotePrizes.Map(api);
    }

    static WebApplication BuildHost(ServerOptions options)
    {
        // The empty builder reads no settings files or environment, and starts in a fraction of the time.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .UseUrls(options.Urls)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxRequestBodySize = Route.MaxBodyBytes;
            });
        // The empty builder registers no routing by itself, and mapping endpoints needs it.
        builder.Services.AddRoutingCore().AddLogging(options.Logging).AddSingleton<IHostLifetime, GuestLifetime>();
        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C and other signals to the process that started the server.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        /// <summary>
        /// Already complete, so the host's start is not held up.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
