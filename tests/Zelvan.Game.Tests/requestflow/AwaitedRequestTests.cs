/*
 * Checks how an awaited request combines the server's answer with an animation. The fake server
 * answers from Remote, while a TaskCompletionSource stands for the animation, so each test decides
 * when, or whether, it ends.
 */
namespace Zelvan.Game.Tests;

public class AwaitedRequestTests : NetTest
{
    const string Path = "/api/thing/";

    [Theory]
    [InlineData(201, "ok 7")]
    [InlineData(202, "error")]
    public void TheStepForTheStatusRunsAfterTheAnimation(int status, string expected)
    {
        Remote.On(Path, status, 7);
        Game.Step();
        var animation = new TaskCompletionSource();
        var steps = new List<string>();
        var send = Backend
            .PostAsync<int>(Path, false)
            .WithAnimation(animation.Task)
            .OnOk(body => steps.Add($"ok {body}"))
            .OnError(_ => steps.Add("error"))
            .SendAsync();
        // The answer has had time to arrive, yet no step may run while the animation is pending.
        Game.Run(1);
        Assert.Empty(steps);

        animation.SetResult();
        Assert.Equal(status, (int)Game.Await(send).StatusCode);
        Assert.Equal([expected], steps);
    }

    [Fact]
    public void CancellingEndsTheWaitButNotTheRequest()
    {
        // The token is cancelled beforehand and the animation never ends, so only cancellation can
        // finish the wait; the request must still reach the server once.
        Remote.On(Path, 200, 7);
        Game.Step();
        var send = Backend
            .GetAsync<int>(Path)
            .WithAnimation(new TaskCompletionSource().Task)
            .SendAsync(new(canceled: true));
        Game.Run(1);
        Assert.True(send.IsCanceled);
        Assert.Single(Remote.RequestsTo(Path));
        Assert.False(Ui.Loading.IsRun);
    }
}
