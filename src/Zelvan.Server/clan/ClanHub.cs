using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Threading.Channels;

namespace Zelvan.Server;

/// <summary>The open sockets of one server, by user, and the pushes sent through them.</summary>
sealed class ClanHub
{
    static readonly ConditionalWeakTable<World, ClanHub> Hubs = [];

    /// <summary>A clan's chat is pruned with one line in so many.</summary>
    public const int PruneEvery = 50;

    readonly ConcurrentDictionary<long, ConcurrentDictionary<Peer, byte>> peers = [];
    readonly ConcurrentDictionary<int, int> linesSincePrune = [];

    public static ClanHub Of(World world) => Hubs.GetValue(world, _ => new ClanHub(world.Clock, world.ChatLinesAWhile));

    ClanHub(TimeProvider clock, int chatLines) =>
        ChatLines = new(clock, chatLines, TimeSpan.FromSeconds(ClanSettings.ChatWhileSeconds));

    /// <summary>What each player has said in the chat of late.</summary>
    public AttemptLimit ChatLines { get; }

    /// <summary>Whether a line of the clan's is to prune its chat: its first since the server started, then one in so many.</summary>
    public bool IsPruneDue(int clanId) =>
        linesSincePrune.AddOrUpdate(clanId, 0, static (_, lines) => (lines + 1) % PruneEvery) == 0;

    int seasonsClosed;

    /// <summary>
    /// The last clan league season that has been handed out, on disk, in every league a player had a clan in when it
    /// was: a call after that need not look at each league again.
    /// </summary>
    public int SeasonsClosed => Volatile.Read(ref seasonsClosed);

    public void ClosedSeason(int season)
    {
        for (var known = SeasonsClosed; season > known; known = SeasonsClosed)
            if (Interlocked.CompareExchange(ref seasonsClosed, season, known) == known)
                return;
    }

    /// <summary>The computer members' plans, once the clan calls are mapped.</summary>
    public ClanWorld? Bots { get; set; }

    /// <summary>Raised when a user's first socket opens, or the last one closes.</summary>
    public event Action<long, bool>? PresenceChanged;

    public bool IsOnline(long userId) => peers.TryGetValue(userId, out var open) && !open.IsEmpty;

    public Peer Open(long userId, Func<byte[], Task> send, CancellationToken stopping)
    {
        var peer = new Peer(userId, send, stopping);
        var open = peers.GetOrAdd(userId, _ => []);
        bool first = open.IsEmpty;
        open[peer] = 0;
        if (first)
            PresenceChanged?.Invoke(userId, true);
        return peer;
    }

    public void Close(Peer peer)
    {
        peer.Complete();
        if (peers.TryGetValue(peer.UserId, out var open) && open.TryRemove(peer, out _) && open.IsEmpty)
            PresenceChanged?.Invoke(peer.UserId, false);
    }

    public void Push(long userId, SocketMessageType type, object? data) => Push([userId], type, data);

    /// <summary>One frame, written once, to every open socket of the users.</summary>
    public void Push(IEnumerable<long> userIds, SocketMessageType type, object? data)
    {
        byte[]? bytes = null;
        foreach (var userId in userIds)
        {
            if (!peers.TryGetValue(userId, out var open) || open.IsEmpty)
                continue;
            bytes ??= Frame(null, true, type.ToString(), data);
            foreach (var peer in open.Keys)
                peer.Send(bytes);
        }
    }

    public static byte[] Frame(string? id, bool success, string type, object? data) =>
        JsonSerializer.SerializeToUtf8Bytes(new Wire(id, success, type, data), Json.Options);

    /// <param name="Id">Present on a reply; a push has none.</param>
    sealed record Wire(string? Id, bool Success, string Type, object? Data);

    /// <summary>One socket. Frames go out one at a time, in the order they were given.</summary>
    public sealed class Peer
    {
        readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
        readonly Task sending;

        /// <param name="send">Sends one frame; the socket's own, which also sends its closing.</param>
        public Peer(long userId, Func<byte[], Task> send, CancellationToken stopping)
        {
            UserId = userId;
            sending = Pump(send, stopping);
        }

        public long UserId { get; }

        public void Send(byte[] frame) => outgoing.Writer.TryWrite(frame);

        public void Complete() => outgoing.Writer.TryComplete();

        /// <summary>Waits until every frame given so far is out, or the socket has failed.</summary>
        public Task Drained => sending;

        async Task Pump(Func<byte[], Task> send, CancellationToken stopping)
        {
            try
            {
                await foreach (var frame in outgoing.Reader.ReadAllAsync(stopping))
                    await send(frame);
            }
            catch (Exception error)
                when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The peer went away; its frames have nowhere to go.
            }
        }
    }
}
