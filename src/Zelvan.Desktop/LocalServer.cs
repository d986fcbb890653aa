using Zelvan.Server;

namespace Zelvan.Desktop;

/// <summary>The server inside this process. It starts on other threads, so nothing waits for it but its callers.</summary>
sealed class LocalServer : IDisposable
{
    const string AnyLoopbackPort = "http://127.0.0.1:0";

    readonly Task<GameServer> starting;

    /// <param name="seasonDays">A short season, to see one end on a single machine.</param>
    /// <param name="clock">The server's clock, when not the system's: the developer's tools step it.</param>
    /// <param name="chatLines">What a member may say in the clan chat in a while, when not the usual.</param>
    public LocalServer(
        string dataFolder,
        string urls = AnyLoopbackPort,
        int? seasonDays = null,
        TimeProvider? clock = null,
        int? chatLines = null
    )
    {
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(dataFolder, "server"),
            Urls = urls,
            SeasonDays = seasonDays,
            Clock = clock ?? TimeProvider.System,
        };
        if (chatLines is { } lines)
            options = options with { ChatLinesAWhile = lines };
        starting = Task.Run(() => GameServer.StartAsync(options));
        Address = Task.Run(async () =>
        {
            var address = new Uri((await starting).Address);
            Log.Info($"The server is at {address}");
            return address;
        });
    }

    public Task<Uri> Address { get; }

    public Task<GameServer> Started => starting;

    public void Dispose() =>
        Task.Run(async () =>
            {
                await Task.WhenAny(starting);
                if (starting.IsCompletedSuccessfully)
                    await starting.Result.DisposeAsync();
            })
            .Wait();
}
