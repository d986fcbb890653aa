namespace Zelvan.Game;

/// <summary>What the scene needs for talking to the server.</summary>
public static class NetServices
{
    /// <summary>Goes first in the scene: the other managers use the backend as they wake.</summary>
    public static Node Clients() =>
        new(
            new HalvexBackend(),
            new HalvexBackendV2(),
            new HalvexWebSocket(),
            new ImageDownloader(),
            new RequestLogger()
        );

    /// <summary>Goes above the menus and popups.</summary>
    public static Node Indicators() => new(new ReconectingSocket(), new DebugRequestUI());
}
