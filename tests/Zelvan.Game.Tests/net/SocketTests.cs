/*
 * Runs the game's socket channel against the loopback server and checks its heartbeat,
 * reconnection schedule, request matching and frame reading. Connect yields the server's end of
 * the socket: Frames lists what the game sent, while Push and Drop act for the server. Channel is
 * the game's end, and each handshake is recorded as a request, which is how attempts are counted.
 * Timing is checked on the game's clock, so tests that wait out a limit turn WaitsForBackground
 * off first.
 */
using System.Net.WebSockets;
using Newtonsoft.Json.Linq;

namespace Zelvan.Game.Tests;

public sealed class SocketTests : NetTest
{
    const string Heartbeat = """{"type":"Heartbeat"}""";

    int Attempts => Remote.RequestsTo(LoopbackServer.SocketPath).Count;
    static bool ShowsIndicator => ReconectingSocket.Instance!.Node.ActiveSelf;

    [Fact]
    public void TheChannelIntroducesItselfAndBeatsEveryTwentySeconds()
    {
        var socket = Connect();
        // A second connect on an open channel returns false and, as the single handshake below
        // shows, sends nothing.
        Assert.False(Game.Await(Channel.TryConnect()));
        // Beats fall at 0, 20 and 40 seconds. Stopping just short of 60 makes the chat request the
        // fourth frame.
        Game.Run(59);
        Channel.GetChatHistory();

        Game.Await(() => socket.Frames.Count == 4);
        Assert.Equal([Heartbeat, Heartbeat, Heartbeat, """{"type":"ChatHistory"}"""], socket.Frames);
        var handshake = Assert.Single(Remote.Requests);
        Assert.Equal(
            ($"Bearer {Access}", GameVersion.Current),
            (handshake.Authorization, handshake.Headers["Version"])
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADroppedSocketIsTriedAgainOnScheduleAndOnlyTheClanFrameHearsOfIt(bool inClanFrame)
    {
        Ui.CurrentMenuController = inClanFrame ? Ui.ClanMenuController : Ui.MainMenuController;
        var socket = Connect();
        Game.Await(() => socket.Frames.Count == 1);
        Channel.OnlineUserCollection.Add("7");
        Remote.On(LoopbackServer.SocketPath, 503, "");

        socket.Drop();
        Game.Await(() => !Channel.IsConnected);
        Assert.Equal((inClanFrame, false), (ShowsIndicator, Channel.IsMemberOnline("7")));
        // Seconds before each of the first five retries. Every attempt creates a new WebSocket, so
        // a changed reference marks the moment of a retry.
        foreach (float wait in (float[])[0.2f, 0.5f, 1, 2, 2])
        {
            var (failed, since) = (Channel.WebSocket, Time.Now);
            Game.RunUntil(() => Channel.WebSocket != failed);
            Assert.InRange(Time.Now - since, wait, wait + 0.05f);
        }
        // The sixth retry is due 2 seconds after the fifth, so at 1.9 the channel has not given up
        // and no box may show.
        Game.Run(1.9f);
        Assert.False(BoxShows(ConnectionBox));
        Game.Run(30);
        // The first connection plus six retries. The 30 seconds add no more, and the box takes the
        // place of the indicator if the clan frame is open.
        Assert.Equal((1 + 6, inClanFrame, false), (Attempts, BoxShows(ConnectionBox), ShowsIndicator));

        if (!inClanFrame)
            return;
        Remote.AcceptSockets();
        AnswerBox("OK");
        Game.RunUntil(() => Channel.IsConnected && !Ui.Loading.IsRun && !ShowsIndicator);
    }

    [Fact]
    public void AHandshakeThatIsNeverAnsweredFailsAfterTenSeconds()
    {
        Remote.On(LoopbackServer.SocketPath, LoopbackServer.Silence);
        Game.Step();
        Game.WaitsForBackground = false;

        Assert.False(Game.Await(Channel.TryConnect()));

        Assert.InRange(Time.Now, 10, 10.2f);
        Game.WaitsForBackground = true;
        Remote.AcceptSockets();
        // A timed-out handshake must leave the channel able to connect again.
        Connect();
    }

    [Fact]
    public void SigningOutClosesTheSocketForGood()
    {
        var socket = Connect();

        Backend.LogoutAction();
        // Longer than the whole retry schedule of under 8 seconds, so a reconnection would show up
        // in Attempts.
        Game.Run(30);

        Game.Await(() => socket.ClosedWith == WebSocketCloseStatus.NormalClosure);
        Assert.Equal(1, Attempts);
    }

    [Fact]
    public void AReplyGoesToItsRequestAndALateOneToTheHandlers()
    {
        var socket = Connect();
        List<int> pushed = [];
        Channel.RegisterAction(SocketMessageType.Match, message => pushed.Add(message.GetData<int>()));

        var answered = Channel.SendRequestAsync<int, int>(new(SocketMessageType.Match, 5));
        // Frame 0 is the heartbeat, so the request is frame 1. Its generated id has to be echoed
        // for the reply to find its caller.
        Game.Await(() => socket.Frames.Count == 2);
        socket.Push(
            new
            {
                id = (string?)JObject.Parse(socket.Frames[1])["id"],
                success = true,
                type = "Match",
                data = 42,
            }
        );
        Assert.Equal(42, Game.Await(answered)?.SerializedData);

        Game.WaitsForBackground = false;
        var unanswered = Channel.SendRequestAsync<int, int>("slow", SocketMessageType.Match, 6);
        Game.Await(() => socket.Frames.Count == 3);
        // With no reply the wait ends by itself, and handling the result shows the connection box.
        Game.Await(unanswered).Handler();
        Assert.True(BoxShows(ConnectionBox));

        socket.Push(
            new
            {
                id = "slow",
                success = true,
                type = "Match",
                data = 43,
            }
        );
        Game.Await(() => pushed.Count > 0);
        // 43 came after its request had been given up and so went to the handler. 42 is absent
        // because a matched reply is not pushed as well.
        Assert.Equal([43], pushed);
    }

    [Fact]
    public void FragmentsAreJoinedAndBadFramesCostOnlyThemselves()
    {
        Game.AllowError("Failed to process WebSocket");
        var socket = Connect();
        List<string?> heard = [];
        Channel.RegisterAction(SocketMessageType.Match, _ => throw new InvalidOperationException());
        Channel.RegisterAction(SocketMessageType.Spin, message => heard.Add(message.GetData<string>()));
        // The first text takes at least 18,000 bytes, so it spans several fragments, and cuts may
        // fall inside a letter. The second looks like a date and must arrive as the same string.
        string[] texts = [string.Concat(Enumerable.Repeat("گل! ", 3000)), "2030-01-01T00:00:00Z"];

        // The last of these is well formed, but its handler throws; that too must leave the socket
        // open and later frames readable.
        foreach (
            string bad in (string[])["<html>", "null", "[1]", """{"type":"Spin","data":"cut""", """{"type":"Match"}"""]
        )
            socket.Push(bad);
        socket.Push(new { type = "Spin", data = texts[0] }, fragmentBytes: 5001);
        socket.Push(new { type = "Spin", data = texts[1] }, fragmentBytes: 3);

        Game.Await(() => heard.Count == 2);
        Assert.Equal(texts, heard);
        Assert.Equal(1, Attempts);
    }
}
