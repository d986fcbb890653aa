using Newtonsoft.Json.Linq;

namespace Zelvan.Game.Tests;

public sealed class MatchDayPollTests : NetTest
{
    [Fact]
    public void TheMatchDayAsksAgainAfterAPauseWhenUnansweredAndAtTheNextRoundWhenRefusedWithoutTheLoadingVeil()
    {
        var socket = Connect();
        // The clock runs on while a request waits, so that a silence can last.
        Game.WaitsForBackground = false;
        List<JObject> Asks() =>
            [.. socket.Frames.Select(JObject.Parse).Where(frame => (string?)frame["type"] == "Match")];
        // The frames reach the test's end of the socket a few stepped frames late, so the times are loose; the
        // faults they guard against are a resend at once after a refusal, and none for a whole round after a silence.
        var veiled = false;
        float Ask(int count)
        {
            Game.RunUntil(
                () =>
                {
                    // A moment for the frame to cross the loopback before the next step.
                    Thread.Sleep(2);
                    veiled |= Ui.Loading.IsRun;
                    return Asks().Count == count;
                },
                seconds: 40
            );
            return Time.Now;
        }
        var day = new MatchLeagueClanMenu();
        Scene.Root.Add(day);
        Game.Step();
        var opened = Time.Now;
        day.Init(new MatchInLeague { Pk = 42, Week = 1 });

        // The first request goes out a round after the screen opens, not at once.
        var first = Ask(1);
        Assert.InRange(first - opened, 15, 17);

        // A refusal waits for the next round.
        socket.Push(
            new
            {
                id = (string?)Asks()[0]["id"],
                success = false,
                type = "Match",
                data = "Match-Not-Found",
            }
        );
        var second = Ask(2);
        Assert.InRange(second - first, 13.5f, 18);

        // No answer at all: after the reply's time-out, a short pause, then once more.
        var third = Ask(3);
        Assert.InRange(third - second, 11.5f, 20);
        Assert.False(veiled);

        day.KillRequestMatch();
        Game.Run(30);
        Assert.Equal(3, Asks().Count);
    }
}
