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
        using var driver = EmptyStands(out var stadium);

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

    [Fact]
    public void AStillCameraOverAStirringCrowdDrawsWhatItWouldDrawAfresh()
    {
        using var driver = EmptyStands(out var stadium);
        var elsewhere = new Lens(new(0, 60, -100), new(0, -0.4f, 0.9f), 20, new(0, 0, 1280, 720));

        // While the camera stands still and the fans stir, the third frame is the first to be given the still parts of
        // the bowl as kept, and each after it keeps them from one so given. Each is set against the same drawn afresh,
        // after a look elsewhere.
        foreach (int frames in new[] { 3, 5 })
        {
            var (earlier, kept) = (Frame(driver, stadium), Array.Empty<Quad>());
            for (int i = 1; i < frames; i++)
                (earlier, kept) = (kept, Frame(driver, stadium));
            Assert.NotEqual(earlier, kept);
            stadium.Lens = elsewhere;
            Frame(driver, stadium, seconds: 0);
            stadium.Lens = StandsInView;
            Assert.Equal(kept, Frame(driver, stadium, seconds: 0));
        }
    }

    // The least change of a quad draws its part of the window again, and the camera that follows the ball draws all of
    // it: what stands still must be seen exactly where it stands, however the frames fall between the physics steps.
    [Fact]
    public void ABallThatStandsIsSeenExactlyWhereItIsWhateverTheFrameTimes()
    {
        using var driver = new Driver(() => new Node());
        var (spot, track) = (new Vector3(-9.169908f, 0.11f, 4.7463593f), new Track());
        track.Step(spot);
        track.Step(spot);
        for (int frame = 1; frame < 40; frame++)
        {
            driver.Stage.Step(0.0131f * frame % 0.07f);
            Assert.Equal(spot, track.Position);
        }
    }

    [Theory]
    [InlineData(30, 25)]
    [InlineData(-45, 0)]
    public void TheCameraComesToRestWhereItAimsOnceTheBallStops(float x, float z)
    {
        var (ball, stop, camera) = (new Vector3(-x, 0, -z), new Vector3(x, 0, z), new CameraOperator());
        camera.CutTo(ball);
        while (ball != stop)
        {
            var next = MathEx.MoveTowards(ball, stop, 0.5f);
            camera.Follow(Driver.FrameSeconds, next, (next - ball) / Driver.FrameSeconds, isCloseUp: false);
            ball = next;
        }
        for (int frame = 0; frame < 5 * 60; frame++)
            camera.Follow(Driver.FrameSeconds, ball, default, isCloseUp: false);
        var cut = new CameraOperator();
        cut.CutTo(ball);
        Assert.Equal(cut.Framing, camera.Framing);
    }

    /// <summary>A stadium whose camera looks at the stands, with no players on the ground.</summary>
    static Driver EmptyStands(out StadiumView stadium)
    {
        StadiumView? view = null;
        var driver = new Driver(() => new StadiumView().Ref(out view).Size(1280, 720));
        stadium = view!;
        (stadium.Lens, stadium.ShowsPlayers) = (StandsInView, false);
        return driver;
    }

    /// <summary>The quads of a frame, after the time has gone on this much.</summary>
    static Quad[] Frame(Driver driver, StadiumView stadium, float seconds = 0.7f)
    {
        driver.Run(seconds);
        stadium.Animate(carrier: null);
        return driver.Stage.Draw().Quads.ToArray();
    }
}
