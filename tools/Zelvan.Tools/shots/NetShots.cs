/*
 * Stages connection notices and debugging panels without a real network failure. Several shots
 * read Game only to start it, because the instances and boxes they use next belong to the running
 * game.
 */
namespace Zelvan.Tools;

sealed class NetShots : GameShots
{
    public void Reconnecting()
    {
        _ = Game;
        ReconectingSocket.Instance!.SetActive(true);
    }

    public void HalfTimeNoAnswer()
    {
        _ = Game;
        // Both answers do nothing, as the box is only looked at.
        NetBoxes.ShowRetryOrLeave("HalfTimeNoAnswer", "HalfTimeLater", () => { }, () => { });
    }

    public void SessionEnded()
    {
        _ = Game;
        NetBoxes.ShowSessionEnded();
    }

    public void DebugConsole()
    {
        Ui.Node.Attach(new ConsoleLogHandler { ShowLog = true });
        // Steps once with the console attached, so that it is in place before the two lines are
        // logged.
        Driver.Step();
        Log.Info("GET /api/profile/ 200");
        Log.Warning("The socket was closed; connecting again.");
    }

    public void DebugPanels()
    {
        _ = Game;
        HalvexBackend.Instance.DEBUG = true;
        Scene.Root.Add(new DebugRequestUI(), new HalvexWebSocket.Overlay(HalvexWebSocket.Instance).Ref(out var socket));
        Game.OpenTab(NameMenu.Main);
        Driver.Tap(socket);
    }
}
