namespace Zelvan.Game.Tests;

public sealed class SpinTests
{
    [Fact]
    public void RaysSlowToAStopWhileABusySignTurnsOn()
    {
        Node? rays = null;
        Node? busy = null;
        using var driver = new Driver(() =>
            new Node(
                new Node().Having(new Spin(-14, Spin.RaysSeconds)).RefNode(out rays),
                new Node().Having(new Spin(-360)).RefNode(out busy)
            )
        );
        driver.Run(1);
        float turning = rays!.Angle;
        driver.Run(Spin.RaysSeconds);
        float stopped = rays.Angle;
        Assert.NotEqual(turning, stopped);
        // Slowing evenly from 14 degrees a second, it stops after turning half as far as it would have at full speed.
        Assert.Equal(-14 * Spin.RaysSeconds / 2, stopped, 0.5f);

        float busyAngle = busy!.Angle;
        driver.Run(0.3f);
        Assert.Equal(stopped, rays.Angle);
        Assert.NotEqual(busyAngle, busy.Angle);
    }
}
