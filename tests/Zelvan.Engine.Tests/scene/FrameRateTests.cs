namespace Zelvan.Engine.Tests;

public sealed class FrameRateTests
{
    const int Full = 60;

    [Fact]
    public void AStillSceneRestsAndOnlySlowMotionLowersTheRate()
    {
        var moving = new Node().Size(10);
        var sparkle = new Particles(new Sprite("speck", new(4), _ => { })) { FramesPerSecond = 20 };
        var specks = new Node(sparkle).Size(40).Hidden();
        using var driver = new Driver(() => new Node(moving, specks));
        var stage = driver.Stage;

        driver.Step();
        Assert.Equal(0, stage.FramesNeeded(changed: false, Full));
        // Something unknown changed the picture: it is drawn at the full rate.
        Assert.Equal(Full, stage.FramesNeeded(changed: true, Full));

        specks.SetActive(true);
        driver.Step();
        Assert.Equal(20, stage.FramesNeeded(changed: true, Full));

        moving.TweenAnchoredX(100, 1);
        driver.Step();
        Assert.Equal(Full, stage.FramesNeeded(changed: true, Full));

        driver.Run(2);
        Assert.Equal(20, stage.FramesNeeded(changed: true, Full));
        // A small motion with a rate of its own asks for that while it moves, the sparks' rate once it has ended.
        moving.TweenScale(0.5f, 1).AtFrameRate(30);
        driver.Step();
        Assert.Equal(30, stage.FramesNeeded(changed: true, Full));
        driver.Run(2);
        Assert.Equal(20, stage.FramesNeeded(changed: true, Full));
        // A wait before a callback draws nothing; what the callback starts does.
        Tweens.After(5, () => moving.TweenAnchoredX(0, 1), moving);
        driver.Step();
        Assert.Equal(20, stage.FramesNeeded(changed: true, Full));
        driver.Run(5);
        Assert.Equal(Full, stage.FramesNeeded(changed: true, Full));
        driver.Run(2);

        // A tween on game time moves nothing while the game is paused, and one on real time goes on.
        moving.TweenAnchoredX(0, 1);
        Time.Scale = 0;
        try
        {
            driver.Step();
            Assert.Equal(0, stage.FramesNeeded(changed: false, Full));
            moving.TweenAnchoredY(100, 1).Unscaled();
            driver.Step();
            Assert.Equal(Full, stage.FramesNeeded(changed: false, Full));
            driver.Run(2);
        }
        finally
        {
            Time.Scale = 1;
        }
        Assert.Equal(Full, stage.FramesNeeded(changed: false, Full));
        driver.Run(2);
        stage.Input.Move(new(5, 5));
        driver.Step();
        Assert.Equal(Full, stage.FramesNeeded(changed: false, Full));
    }
}
