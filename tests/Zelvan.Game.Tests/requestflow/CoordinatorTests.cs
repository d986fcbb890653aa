/*
 * Drives AnimationTaskCoordinator by hand through a run's two halves, the animation and the
 * request. Run stores the callback that ends each half in endAnimation and deliver, and the tests
 * call these in the order they want to check. The events list records sends, results and refusals
 * in sequence.
 */
namespace Zelvan.Game.Tests;

public class CoordinatorTests : HubTest
{
    readonly List<string> events = [];
    Action endAnimation = () => { };
    Action<HttpResponse<int>> deliver = _ => { };

    static bool IsBlocked => BlockerHandler.Instance.Node.ActiveSelf;

    [Fact]
    public void AnEarlyAnswerWaitsForTheAnimation()
    {
        Run();
        Reply(200, "7");
        Assert.True(IsBlocked);
        Assert.Equal(["sent"], events);

        endAnimation();
        Assert.Equal(["sent", "got 7"], events);
        Assert.False(IsBlocked || Ui.Loading.IsRun);
    }

    [Fact]
    public void ALostConnectionIsRetriedFromABoxAboveTheLoadingView()
    {
        // With the animation over, status 204 counts as a lost connection: the box's button sends
        // again, hence the second "sent", and the new request's callback replaces deliver.
        Run();
        endAnimation();
        Reply(204, "");
        Assert.True(Ui.Loading.IsRun);
        Answer(Box.btnExit);
        Reply(201, "7");
        Assert.Equal(["sent", "sent", "got 7"], events);
        Assert.False(Ui.Loading.IsRun);
    }

    [Theory]
    [InlineData("""{"error":"Average-Rate"}""")]
    [InlineData("""{"error":"Player-Post"}""")]
    [InlineData("{}")]
    public void EveryRefusalEndsTheRun(string body)
    {
        Run();
        endAnimation();
        deliver(new(StatusCode.HTTP_400_BadRequest, 0, body));
        Answer(Box.btnOk);
        Assert.Equal(["sent", "refused"], events);
        Assert.False(IsBlocked || Ui.Loading.IsRun);
    }

    [Fact]
    public void TheAnimationOfARefusedRunLeavesTheNextRunAlone()
    {
        Run();
        // The next Run overwrites endAnimation, so the first callback is kept to be called late,
        // when it must not lift the second run's blocker.
        var endFirstAnimation = endAnimation;
        deliver(new(StatusCode.HTTP_400_BadRequest, 0, "{}"));
        Answer(Box.btnOk);
        Run();
        endFirstAnimation();
        Assert.True(IsBlocked);
    }

    void Reply(int status, string body) => deliver(new((StatusCode)status, body));

    /// <summary>
    /// Reading Game is for its effect alone; the value is dropped. A retry calls the request lambda
    /// again, so deliver belongs to the latest attempt.
    /// </summary>
    void Run()
    {
        _ = Game;
        new AnimationTaskCoordinator<int>()
            .WithAnimation(done => endAnimation = done)
            .WithRequest(report =>
            {
                events.Add("sent");
                deliver = report;
            })
            .OnComplete(body => events.Add($"got {body}"))
            .ErrorHandler(_ => events.Add("refused"))
            .Run();
    }
}
