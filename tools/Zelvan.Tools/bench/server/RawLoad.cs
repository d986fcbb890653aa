using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Zelvan.Tools;

/// <summary>
/// Calls without pauses over kept connections, each sending a request made once and reading its answer straight off
/// the socket: nothing in the way that costs more than the server's own work, so that the load is not what limits it.
/// </summary>
static class RawLoad
{
    /// <summary>A request as it goes on the wire, and the status its answer must have.</summary>
    public sealed record Request(byte[] Bytes, int Status);

    public sealed record Outcome(double Calls, double P50, double P99, int Errors, TimeSpan Elapsed);

    public static Request Make(
        Uri server,
        string verb,
        string path,
        string? token = null,
        string? body = null,
        int status = 200
    )
    {
        var content = Encoding.UTF8.GetBytes(body ?? "");
        var head = new StringBuilder($"{verb} /{path} HTTP/1.1\r\nHost: {server.Authority}\r\n");
        if (token is not null)
            head.Append($"Authorization: Bearer {token}\r\n");
        if (content.Length > 0)
            head.Append("Content-Type: application/json\r\n");
        head.Append($"Content-Length: {content.Length}\r\n\r\n");
        return new([.. Encoding.ASCII.GetBytes(head.ToString()), .. content], status);
    }

    /// <summary>Connection i sends requests[i % count] again and again until the time is up.</summary>
    public static async Task<Outcome> Run(Uri server, IReadOnlyList<Request> requests, int connections, TimeSpan time)
    {
        var clock = Stopwatch.StartNew();
        using var stop = new CancellationTokenSource(time);
        var runs = await Task.WhenAll(
            Enumerable
                .Range(0, connections)
                .Select(i => Task.Run(() => Connection(server, requests[i % requests.Count], stop.Token)))
        );
        var latencies = runs.SelectMany(run => run.Latencies).Order().ToList();
        return new(
            latencies.Count / clock.Elapsed.TotalSeconds,
            latencies.Count == 0 ? 0 : latencies[latencies.Count / 2],
            latencies.Count == 0 ? 0 : latencies[latencies.Count * 99 / 100],
            runs.Sum(run => run.Errors),
            clock.Elapsed
        );
    }

    static async Task<(List<double> Latencies, int Errors)> Connection(
        Uri server,
        Request request,
        CancellationToken stop
    )
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
        {
            NoDelay = true,
        };
        await socket.ConnectAsync(server.Host, server.Port);
        var reader = new AnswerReader(socket);
        List<double> latencies = new(1 << 16);
        var errors = 0;
        while (!stop.IsCancellationRequested)
        {
            long start = Stopwatch.GetTimestamp();
            await socket.SendAsync(request.Bytes);
            var status = await reader.Next();
            latencies.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (status != request.Status)
                errors++;
        }
        return (latencies, errors);
    }

    /// <summary>Reads one HTTP/1.1 answer after another, of a known length or chunked, and gives their statuses.</summary>
    sealed class AnswerReader(Socket socket)
    {
        byte[] buffer = new byte[64 * 1024];
        int start;
        int end;

        public async Task<int> Next()
        {
            int headEnd;
            while ((headEnd = Find("\r\n\r\n"u8, start)) < 0)
                await Fill();
            var head = Encoding.ASCII.GetString(buffer, start, headEnd - start);
            start = headEnd + 4;
            var status = int.Parse(head.AsSpan(9, 3));
            if (Header(head, "content-length") is { } length)
                await Skip(int.Parse(length));
            else if (Header(head, "transfer-encoding") is { } coding && coding.Contains("chunked"))
                while (await Chunk() > 0) { }
            return status;
        }

        static string? Header(string head, string name)
        {
            foreach (var line in head.Split("\r\n"))
                if (line.StartsWith(name, StringComparison.OrdinalIgnoreCase) && line.Length > name.Length + 1)
                    return line[(name.Length + 1)..].Trim();
            return null;
        }

        async Task<int> Chunk()
        {
            int lineEnd;
            while ((lineEnd = Find("\r\n"u8, start)) < 0)
                await Fill();
            var size = Convert.ToInt32(Encoding.ASCII.GetString(buffer, start, lineEnd - start).Split(';')[0], 16);
            start = lineEnd + 2;
            await Skip(size + 2);
            return size;
        }

        async Task Skip(int count)
        {
            while (end - start < count)
            {
                count -= end - start;
                (start, end) = (0, 0);
                await Fill();
            }
            start += count;
        }

        int Find(ReadOnlySpan<byte> mark, int from)
        {
            var at = buffer.AsSpan(from, end - from).IndexOf(mark);
            return at < 0 ? -1 : from + at;
        }

        async Task Fill()
        {
            if (start > 0)
            {
                Buffer.BlockCopy(buffer, start, buffer, 0, end - start);
                (end, start) = (end - start, 0);
            }
            if (end == buffer.Length)
                Array.Resize(ref buffer, buffer.Length * 2);
            var read = await socket.ReceiveAsync(buffer.AsMemory(end));
            if (read == 0)
                throw new IOException("The server closed the connection.");
            end += read;
        }
    }
}
