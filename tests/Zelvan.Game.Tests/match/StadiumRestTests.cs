namespace Zelvan.Game.Tests;

public sealed class StadiumRestTests
{
    // Where the slot machine's camera looks, at the stands across the ground.
    static readonly Lens StandsInView = new(
        new(0, 60, -120),
        new(0, -MathF.Sin(float.DegreesToRadians(26)), MathF.Cos(float.DegreesToRadians(26))),
        20,
        new(0, 0, 1280, 720)
    );

    [Fact]
    public void TheCrowdStandsStillWithNothingToWatchAndGoesOnFromThereWhenPlayComes()
    {
        StadiumView? view = null;
        using var driver = new Driver(() => new StadiumView().Ref(out view).Size(1280, 720));
        var stadium = view!;
        (stadium.Lens, stadium.ShowsPlayers) = (StandsInView, false);

        // An empty ground: the picture stays exactly as it is, drawn afresh or given again as kept.
        stadium.ShowsBall = false;
        var still = Frame(driver, stadium);
        for (int i = 0; i < 3; i++)
            Assert.Equal(still, Frame(driver, stadium));

        // The break, with the ball on the spot, rests alike.
        (stadium.ShowsBall, stadium.HasPlay) = (true, false);
        var atBreak = Frame(driver, stadium);
        Assert.Equal(atBreak, Frame(driver, stadium));

        // Play resumes from the pose that the crowd rested in, and it stirs from there.
        stadium.HasPlay = true;
        Assert.Equal(atBreak, Frame(driver, stadium, seconds: 0));
        Assert.NotEqual(atBreak, Frame(driver, stadium));
    }

    /// <summary>The quads of a frame, after the time has gone on this much.</summary>
    static Quad[] Frame(Driver driver, StadiumView stadium, float seconds = 0.7f)
    {
        driver.Run(seconds);
        stadium.Animate(carrier: null);
        return driver.Stage.Draw().Quads.ToArray();
    }
}
