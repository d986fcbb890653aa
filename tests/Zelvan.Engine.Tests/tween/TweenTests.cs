/*
 * Runs tweens and sequences on one node and checks values, callbacks and waiters at chosen times.
 * The node is hidden throughout, which does not stop its tweens. Callbacks write to calls, and the
 * driver moves time on.
 */
namespace Zelvan.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Node node = new Node().Size(10).Hidden();
    readonly List<string> calls = [];
    readonly Driver driver;

    public TweenTests() => driver = new(() => node);

    float X => node.AnchoredPosition.X;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AFromValueAppliesAtOnceAndTheStartComesAfterTheDelay()
    {
        node.TweenAnchoredX(0.3f, 1).From(50).Delayed(1).Eased(Ease.OutBack).OnStart(() => calls.Add("start"));
        Assert.Equal(50, X);
        driver.Run(0.9f);
        Assert.Empty(calls);
        driver.Run(1.2f);
        Assert.Equal(["start"], calls);
        // OutBack overshoots on the way, yet after 2.1 seconds, past delay and duration, the value
        // is exactly the target.
        Assert.Equal(0.3f, X);
    }

    [Fact]
    public void NoDurationAppliesAtOnceUnlessDelayed()
    {
        node.TweenAnchoredX(5, 0);
        Assert.Equal(5, X);
        node.TweenAnchoredX(9, 0).Delayed(1).OnComplete(() => calls.Add("done"));
        driver.Run(0.5f);
        Assert.Equal(5, X);
        driver.Run(0.6f);
        // The count of 1 shows that the delayed tween completed once only.
        Assert.Equal((9, 1), (X, calls.Count));
    }

    [Fact]
    public void KillingRunsNoCallbackButReleasesWaitersAndCompletingRunsThem()
    {
        var killed = node.TweenAnchoredX(100, 1).OnComplete(() => calls.Add("killed"));
        // Both are taken before the kill: Ended then yields false, while Completion is cancelled.
        var (ended, completion) = (killed.Ended, killed.Completion);
        node.KillTweens();
        Assert.False(driver.Await(ended));
        Assert.True(completion.IsCanceled);

        new Sequence(node).Append(node.TweenAnchoredX(7, 1)).AppendCallback(() => calls.Add("completed"));
        // Jumps to the end and runs the callback at once, without a driver step.
        Tweens.Complete(node);
        Assert.Equal(["completed"], calls);
        Assert.Equal(7, X);
    }

    [Fact]
    public void ASequenceKeepsItsOrderAndSurvivesAThrowingCallback()
    {
        // The driver would otherwise fail the test for the exception thrown in the callback.
        driver.AllowError("boom");
        // The joined pair ends at 2 s with the longer tween, where the callback throws. The inner
        // interval lasts until 3 s, then X goes from 10 to 20 until 4 s, so it is 15 at 3.5 s.
        new Sequence()
            .Append(node.TweenAnchoredX(10, 1))
            .Join(node.TweenAnchoredY(10, 2))
            .AppendCallback(() => throw new InvalidOperationException("boom"))
            .Append(new Sequence().AppendInterval(1).Append(node.TweenAnchoredX(20, 1).Eased(Ease.Linear)))
            .OnComplete(() => calls.Add("done"));
        new Sequence().OnComplete(() => calls.Add("empty"));
        driver.Run(3.5f);
        Assert.Equal(15, X, 0.2f);
        driver.Run(0.6f);
        Assert.Equal(["empty", "done"], calls);
    }

    /// <summary>
    /// At 1.25 s the second loop is a quarter done: Restart is at 2.5 again, Yoyo on its way back
    /// at 10 - 2.5 = 7.5.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10)]
    [InlineData(LoopMode.Yoyo, 7.5f, 0)]
    public void LoopsPlayAlikeAloneAndAsASequence(LoopMode mode, float inSecondLoop, float end)
    {
        node.TweenAnchoredX(10, 1).Eased(Ease.Linear).Looping(2, mode);
        new Sequence().Append(node.TweenAnchoredY(10, 1).Eased(Ease.Linear)).Looping(2, mode);
        driver.Run(1.25f);
        Assert.True(Vector2.Distance(new(inSecondLoop), node.AnchoredPosition) < 0.3f);
        driver.Run(1);
        Assert.Equal(new Vector2(end), node.AnchoredPosition);
    }

    [Fact]
    public void AnUnscaledShakeRunsDuringAPauseAndEndsWhereItBegan()
    {
        Time.Scale = 0;
        var shake = node.ShakePosition(new(20, 20, 0), 1).Unscaled();
        driver.Run(0.15f);
        Assert.NotEqual(0, X);
        driver.Await(shake.Ended);
        // The shake must return to exactly zero, not merely close to it, or repeated shakes would
        // shift the node.
        Assert.Equal(Vector3.Zero, node.LocalPosition);
    }
}
