using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zelvan.Game.Tests;

/// <summary>
/// Passes a game's traffic to its server on loopback, but loses the server's answer to the first request that names
/// <paramref name="path"/>: the server has done the work, and the game never hears of it.
/// </summary>
sealed class DroppingProxy : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Uri server;
    readonly byte[] path;
    readonly CancellationTokenSource stop = new();
    int dropped;

    public DroppingProxy(string serverAddress, string path)
    {
        (server, this.path) = (new Uri(serverAddress), Encoding.ASCII.GetBytes(path));
        listener.Start();
        // Off the game's frame loop, which does not turn while the driver waits for the network.
        _ = Task.Run(Accept);
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");

    public bool HasDropped => dropped > 0;

    async Task Accept()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient game;
            try
            {
                game = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            _ = Relay(game);
        }
    }

    async Task Relay(TcpClient game)
    {
        using var _ = game;
        using var upstream = new TcpClient();
        await upstream.ConnectAsync(server.Host, server.Port, stop.Token);
        var (fromGame, toServer) = (game.GetStream(), upstream.GetStream());
        var losing = false;
        var answers = Task.Run(async () =>
        {
            var buffer = new byte[16384];
            int read;
            while ((read = await toServer.ReadAsync(buffer, stop.Token)) > 0)
            {
                if (losing)
                {
                    // A pending read keeps a closed socket open; a shutdown ends the connection at once.
                    game.Client.Shutdown(SocketShutdown.Both);
                    game.Close();
                    return;
                }
                await fromGame.WriteAsync(buffer.AsMemory(0, read), stop.Token);
            }
        });
        var buffer = new byte[16384];
        try
        {
            int read;
            while ((read = await fromGame.ReadAsync(buffer, stop.Token)) > 0)
            {
                if (buffer.AsSpan(0, read).IndexOf(path) >= 0 && Interlocked.Exchange(ref dropped, 1) == 0)
                    losing = true;
                await toServer.WriteAsync(buffer.AsMemory(0, read), stop.Token);
            }
            await answers;
        }
        catch (Exception) { }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
