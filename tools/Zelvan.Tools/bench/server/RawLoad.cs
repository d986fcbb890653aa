using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Zelvan.Tools;

/// <summary>
/// Calls without pauses over kept connections, each sending a request made once and reading its answer straight off
/// the socket: nothing in the way that costs more than the server's own work, so that the load is not what limits it.
/// </summary>
/// <remarks>
/// A thread keeps a few connections busy, waiting on their sockets itself: it reads their answers in turn, sending each
/// connection its next request as soon as it has its answer, and by the time it has read one the next is mostly there.
/// That costs less than a thread for each connection, which the kernel must wake for every answer, or a socket poller
/// that hands each answer on to a pool thread. One request is in flight on a connection at a time, and a call
/// allocates nothing.
/// </remarks>
static class RawLoad
{
    const int ConnectionsAThread = 4;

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
    public static Task<Outcome> Run(Uri server, IReadOnlyList<Request> requests, int connections, TimeSpan time) =>
        Task.Run(() =>
        {
            var sockets = Enumerable.Range(0, connections).Select(_ => Connect(server)).ToList();
            try
            {
                var runs = sockets.Select((socket, i) => new Connection(socket, requests[i % requests.Count])).ToList();
                var count = (connections + ConnectionsAThread - 1) / ConnectionsAThread;
                var failures = new Exception?[count];
                var clock = Stopwatch.StartNew();
                var until = Stopwatch.GetTimestamp() + (long)(time.TotalSeconds * Stopwatch.Frequency);
                var threads = Enumerable
                    .Range(0, count)
                    .Select(t => new Thread(() =>
                        failures[t] = Calls(runs.Where((_, i) => i % count == t).ToList(), until)
                    )
                    {
                        IsBackground = true,
                    })
                    .ToList();
                threads.ForEach(thread => thread.Start());
                threads.ForEach(thread => thread.Join());
                var elapsed = clock.Elapsed;
                if (failures.FirstOrDefault(failure => failure is not null) is { } failure)
                    throw new IOException("A connection failed.", failure);
                var latencies = runs.SelectMany(run => run.Latencies).Order().ToList();
                return new Outcome(
                    latencies.Count / elapsed.TotalSeconds,
                    latencies.Count == 0 ? 0 : latencies[latencies.Count / 2],
                    latencies.Count == 0 ? 0 : latencies[latencies.Count * 99 / 100],
                    runs.Sum(run => run.Errors),
                    elapsed
                );
            }
            finally
            {
                sockets.ForEach(socket => socket.Dispose());
            }
        });

    /// <summary>Keeps a group of connections calling until the timestamp; what failed, if anything did.</summary>
    static Exception? Calls(List<Connection> group, long until)
    {
        try
        {
            foreach (var connection in group)
                connection.Send();
            while (Stopwatch.GetTimestamp() < until)
                foreach (var connection in group)
                {
                    connection.Receive();
                    connection.Send();
                }
            foreach (var connection in group)
                connection.Receive();
            return null;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            return error;
        }
    }

    static Socket Connect(Uri server)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Connect(server.Host, server.Port);
        return socket;
    }

    /// <summary>One connection's calls: their latencies, in milliseconds, and how many had another status.</summary>
    sealed class Connection(Socket socket, Request request)
    {
        readonly AnswerReader reader = new(socket);
        long[] ticks = new long[1 << 16];
        int count;
        long start;

        public int Errors { get; private set; }

        public IEnumerable<double> Latencies => ticks.Take(count).Select(tick => tick * 1000.0 / Stopwatch.Frequency);

        public void Send()
        {
            start = Stopwatch.GetTimestamp();
            socket.Send(request.Bytes);
        }

        public void Receive()
        {
            if (reader.Next() != request.Status)
                Errors++;
            Add(Stopwatch.GetTimestamp() - start);
        }

        void Add(long elapsed)
        {
            if (count == ticks.Length)
                Array.Resize(ref ticks, ticks.Length * 2);
            ticks[count++] = elapsed;
        }
    }

    /// <summary>Reads one HTTP/1.1 answer after another, of a known length or chunked, and gives their statuses.</summary>
    sealed class AnswerReader(Socket socket)
    {
        byte[] buffer = new byte[64 * 1024];
        int start;
        int end;

        public int Next()
        {
            int headEnd;
            while ((headEnd = Find("\r\n\r\n"u8, start)) < 0)
                Fill();
            var head = buffer.AsSpan(start, headEnd + 2 - start);
            start = headEnd + 4;
            var status = Number(head.Slice(9, 3), 10);
            if (Header(head, "content-length:"u8) is { IsEmpty: false } length)
                Skip(Number(length, 10));
            else if (Header(head, "transfer-encoding:"u8).IndexOf("chunked"u8) >= 0)
                while (Chunk() > 0) { }
            return status;
        }

        /// <summary>The value of the header, trimmed, among lines that each end in CR LF.</summary>
        static ReadOnlySpan<byte> Header(ReadOnlySpan<byte> head, ReadOnlySpan<byte> name)
        {
            for (int lineEnd; (lineEnd = head.IndexOf("\r\n"u8)) >= 0; head = head[(lineEnd + 2)..])
            {
                var line = head[..lineEnd];
                if (line.Length > name.Length && Ascii.EqualsIgnoreCase(line[..name.Length], name))
                    return line[name.Length..].Trim((byte)' ');
            }
            return default;
        }

        static int Number(ReadOnlySpan<byte> digits, int radix)
        {
            var value = 0;
            foreach (var digit in digits)
                value = value * radix + (digit <= '9' ? digit - '0' : (digit | 0x20) - 'a' + 10);
            return value;
        }

        int Chunk()
        {
            int lineEnd;
            while ((lineEnd = Find("\r\n"u8, start)) < 0)
                Fill();
            var line = buffer.AsSpan(start, lineEnd - start);
            if (line.IndexOf((byte)';') is var extension and >= 0)
                line = line[..extension];
            var size = Number(line.Trim((byte)' '), 16);
            start = lineEnd + 2;
            Skip(size + 2);
            return size;
        }

        void Skip(int count)
        {
            while (end - start < count)
            {
                count -= end - start;
                (start, end) = (0, 0);
                Fill();
            }
            start += count;
        }

        int Find(ReadOnlySpan<byte> mark, int from)
        {
            var at = buffer.AsSpan(from, end - from).IndexOf(mark);
            return at < 0 ? -1 : from + at;
        }

        void Fill()
        {
            if (start > 0)
            {
                Buffer.BlockCopy(buffer, start, buffer, 0, end - start);
                (end, start) = (end - start, 0);
            }
            if (end == buffer.Length)
                Array.Resize(ref buffer, buffer.Length * 2);
            var read = socket.Receive(buffer, end, buffer.Length - end, SocketFlags.None);
            if (read == 0)
                throw new IOException("The server closed the connection.");
            end += read;
        }
    }
}
