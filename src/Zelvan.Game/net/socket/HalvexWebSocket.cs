/*
 * Keeps one socket open for as long as the component lives. TryConnect swaps in a new socket and
 * waits for its Opened, Failed or Closed event to settle the attempt; an open raises OnConnect and
 * starts the heartbeat. Update pumps the current socket, and received frames go to HandleMessage.
 * A close runs ConnectionLost, whose reconnection loop calls TryConnect again. Shutting down sets
 * m_isQuited, after which neither the loop nor TryConnect starts anything.
 */
using System.Collections;

namespace Zelvan.Game;

/// <summary>The one websocket channel to the server; it serves the clans. All its waits count game time.</summary>
public sealed partial class HalvexWebSocket : Component
{
    public const int ConnectionTimeout = 10;
    public const float HeartbeatInterval = 20;

    const string SocketPath = "/ws/";

    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(1);

    bool m_isConnecting;
    bool m_isQuited;
    Routine? heartbeat;

    public event Action? OnConnect;
    public event Action? OnDisconnect;

    public static HalvexWebSocket Instance { get; private set; }

    public bool DEBUG { get; init; } = GameSettings.Current.Debug;
    public Task<string> WindowsLocalServerWebSocketAddress { get; init; } = ServerAddresses.Local.Then(SocketAddress);
    public Task<string> RemoteServerWebSocketAddress { get; init; } = ServerAddresses.Remote.Then(SocketAddress);
    public Task<string> AddressConnection { get; set; }

    /// <summary>Every attempt to connect makes a new one.</summary>
    public SocketClient? WebSocket { get; private set; }

    public bool IsConnected => WebSocket?.State == SocketState.Open;

    protected override int ExecutionOrder => 2;

    static UiHandler Ui => UiHandler.Instance;

    public Dictionary<string, string> GetHeader(string? token) =>
        new() { ["Authorization"] = $"Bearer {token}", ["Version"] = GameVersion.Current };

    public Task Connect() => TryConnect();

    /// <summary>One attempt. False at once while another is under way, and when the socket is open already.</summary>
    public async Task<bool> TryConnect()
    {
        // False does not prove the channel is down, which is why KeepTrying tests IsConnected as
        // well before it waits for the next attempt.
        if (m_isConnecting || IsConnected || m_isQuited)
            return false;
        m_isConnecting = true;
        // Taken before the handshake, so that a clan joined or founded while the socket is opening
        // already counts as newer than the greeting HandleConnectionContext receives.
        clanChangesAtOpen = ClanManager.OwnChanges;
        try
        {
            var opened = new TaskCompletionSource<bool>();
            var socket = ReplaceSocket(opened);
            ConnectSocketAsync(socket, opened).Forget();
            // An open in time is not enough: the socket may have closed or been replaced before
            // this resumes, so it must still be the current one and open.
            if (await opened.Task.EndsWithin(ConnectionTimeout))
                return opened.Task.Result && WebSocket == socket && IsConnected;
            Log.Warning("[WebSocket] Connection timeout!");
            socket.Abandon();
        }
        catch (Exception error)
        {
            Log.Error($"[WebSocket] Connection failed: {error}");
        }
        finally
        {
            m_isConnecting = false;
        }
        return false;
    }

    /// <summary>The close that follows is taken like any other, so the channel then reconnects.</summary>
    public void Disconnect()
    {
        StopReconnectionLoop();
        StopHeartbeat();
        OnlineUserCollection.Clear();
        if (IsConnected)
            Close(WebSocket!).Forget();

        static async Task Close(SocketClient socket)
        {
            try
            {
                await socket.Close();
            }
            catch (Exception error)
            {
                Log.Error($"WebSocket close failed: {error}");
            }
        }
    }

    public void StartHeartbeat()
    {
        StopHeartbeat();
        heartbeat = StartRoutine(Beat());

        IEnumerator Beat()
        {
            // The first beat goes out at once, the next 20 seconds later. The check matters
            // because SendMessage on a closed channel calls StopReconnectionLoop, so a stray beat
            // would end the attempts to reconnect.
            while (IsConnected)
            {
                SendHeartbeat();
                yield return Pause.Seconds(HeartbeatInterval);
            }
        }
    }

    public void StopHeartbeat()
    {
        heartbeat?.Stop();
        heartbeat = null;
    }

    public void SendHeartbeat() => SendMessage(SocketMessageType.Heartbeat).Forget();

    protected override void Awake()
    {
        Instance = this;
        AddressConnection =
            HalvexBackend.Instance.Server == Server.Local
                ? WindowsLocalServerWebSocketAddress
                : RemoteServerWebSocketAddress;
    }

    protected override void OnEnable() => RegisterClanHandlers();

    protected override void Start()
    {
        if (DEBUG)
            Scene.Root.Add(overlay = new(this));
    }

    protected override void Update() => WebSocket?.Pump();

    /// <summary>
    /// Drops the handlers of other registrants too; OnEnable puts back only the clan's. Without the
    /// clearing, enabling again would add those a second time, as RegisterAction appends.
    /// </summary>
    protected override void OnDisable() => ReceivedMessages.Clear();

    protected override void OnQuit()
    {
        try
        {
            // Blocks for one second at most, then quits whether or not the close has finished. A
            // failure within that time arrives wrapped in an AggregateException.
            ShutDown().Wait(QuitPatience);
        }
        catch (AggregateException error)
        {
            Log.Error($"WebSocket close on application quit failed: {error.InnerException}");
        }
    }

    protected override void OnDestroy()
    {
        ShutDown();
        if (overlay.IsAlive())
            overlay.Node.Destroy();
    }

    /// <summary>Ends the channel for good; the task is the close frame going out.</summary>
    Task ShutDown()
    {
        // Set before the close, so that the Closed event it causes finds StartReconnectionLoop
        // refusing to run.
        m_isQuited = true;
        StopHeartbeat();
        StopReconnectionLoop();
        if (IsConnected)
            return WebSocket!.Close();
        if (WebSocket?.State == SocketState.Connecting)
            WebSocket.Abandon();
        return Task.CompletedTask;
    }

    /// <summary>The old socket is abandoned, so only the current one ever raises an event.</summary>
    SocketClient ReplaceSocket(TaskCompletionSource<bool> opened)
    {
        WebSocket?.Abandon();
        var socket = WebSocket = new(AddressConnection, GetHeader(HalvexBackend.Instance.CurrentUser.AccessToken));
        socket.Opened += () =>
        {
            opened.TrySetResult(true);
            Log.Guard(OnConnect);
            StartHeartbeat();
        };
        // A failed open only settles the attempt and leaves the next try to the caller; a close
        // also starts the reconnection loop.
        socket.Failed += _ => opened.TrySetResult(false);
        socket.Closed += _ =>
        {
            opened.TrySetResult(false);
            ConnectionLost();
        };
        socket.Received += HandleMessage;
        return socket;
    }

    void ConnectionLost()
    {
        Log.Guard(OnDisconnect);
        StopHeartbeat();
        OnlineUserCollection.Clear();
        // Starts without the loading screen, and does nothing when a loop is already running.
        StartReconnectionLoop(false);
    }

    /// <summary>Lets a playtest lose a frame with the connection, as happens when the line drops while it comes in.</summary>
    internal Predicate<SocketMessage>? LoseWithConnection;

    bool LostWithConnection(SocketMessage message)
    {
        if (LoseWithConnection?.Invoke(message) != true)
            return false;
        // Cleared first, so one match loses one frame. The abandoned socket raises no Closed
        // event, hence the direct call to ConnectionLost; true makes HandleMessage drop the frame.
        LoseWithConnection = null;
        WebSocket?.Abandon();
        ConnectionLost();
        return true;
    }

    static async Task ConnectSocketAsync(SocketClient socket, TaskCompletionSource<bool> connectionSource)
    {
        try
        {
            await socket.Connect();
        }
        catch (Exception error)
        {
            Log.Error($"[WebSocket] Connect exception: {error}");
            // Settles the attempt at once; otherwise TryConnect would sit out its full ten
            // seconds.
            connectionSource.TrySetResult(false);
        }
    }

    /// <summary>"http" becomes "ws", and so "https" "wss".</summary>
    static string SocketAddress(string server) => "ws" + server["http".Length..] + SocketPath;
}
