using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Zelvan.Tools;

/// <summary>The built game, serving on a free port. It is never asked to stop: it is killed.</summary>
sealed class ServerProcess : IDisposable
{
    readonly Process process;

    public ServerProcess(string dataFolder)
    {
        // The chat rows measure what a line costs, which the limit on a member's lines would turn away.
        string[] arguments =
        [
            "--serve",
            "--urls",
            "http://127.0.0.1:0",
            "--data",
            dataFolder,
            "--chat-lines",
            "1000000",
        ];
        var start = new ProcessStartInfo(Bench.BuiltGame, arguments) { RedirectStandardOutput = true };
        // As ./play --serve starts it.
        start.Environment["DOTNET_gcServer"] = "1";
        process = Process.Start(start)!;
        var address = Regex.Match(process.StandardOutput.ReadLine() ?? "", @"http://\S+");
        if (!address.Success)
        {
            Dispose();
            throw new InvalidOperationException("The server did not start.");
        }
        Http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(address.Value) };

        // Whatever it logs from here on is shown, and must not fill the pipe.
        _ = process.StandardOutput.BaseStream.CopyToAsync(Console.OpenStandardError());
    }

    public HttpClient Http { get; }

    /// <summary>The processor time the server has used so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>A client on another loopback address, since the server lets one address make only so many guests.</summary>
    public HttpClient From(string local) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, cancel) =>
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                    socket.Bind(new IPEndPoint(IPAddress.Parse(local), 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                },
            }
        )
        {
            BaseAddress = Http.BaseAddress,
        };

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        Http?.Dispose();
    }
}
