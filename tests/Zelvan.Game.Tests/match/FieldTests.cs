/*
 * Checks the pitch geometry: which zone a point lies in, how a side's positions follow the ball,
 * where a wall stands and how a lofted ball flies. All but the last are plain calculations; the
 * ball needs a `Driver` to advance its motion.
 */
namespace Zelvan.Game.Tests;

public class FieldTests
{
    readonly FieldPosition right = new(FieldSide.Right, new());

    [Theory]
    [InlineData(56, 3.4f, BallPos.GoalRight)]
    [InlineData(56, 3.5f, BallPos.OutZRight)]
    [InlineData(-56, 0, BallPos.GoalLeft)]
    [InlineData(-56, 33, BallPos.OutZLeft)]
    [InlineData(55, 32, BallPos.InYard)]
    [InlineData(55, -32.1f, BallPos.Out)]
    public void TheLinesBelongToThePitch(float x, float z, BallPos expected) =>
        Assert.Equal(expected, Field.CheckBallPos(new(x, z)));

    /// <summary>
    /// The right side attacks towards negative x, so its shift is negative. It stays at 0 while the
    /// ball is at 20, in its own half.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(-20, -13.16f)]
    [InlineData(-50, -25)]
    public void ASidePushesUpOnlyInTheOtherHalf(float ballX, float shift)
    {
        var resting = right.Get_Attack_Pos("CF");
        right.FollowBall(ballX);
        Assert.Equal(shift, right.Get_Attack_Pos("CF").X - resting.X, 0.01f);
    }

    /// <summary>
    /// From a ball at x 30, the wall stands 9 nearer the goal, at 39, with its three places 3 apart
    /// and centred on the ball's line.
    /// </summary>
    [Fact]
    public void AWallStandsAcrossTheWayToTheGoal() =>
        Assert.Equal(
            [new(39, 0, 3), new(39, 0, 0), new(39, 0, -3)],
            right.GetDefendersLinePositions(new(30, 0, 0), 3, 9)
        );

    [Fact]
    public void ALoftedBallPassesThroughItsTargetOnTime()
    {
        var ball = new Ball3d();
        using var driver = new Driver(() => ball);
        var target = new Vector3(35, 8, 4);
        ball.CrossBall(target, power: 1, Ball3d.NoAction);
        driver.Run(1.2f);
        // The distance is taken at one moment, 1.2 seconds after the kick, so a ball that gets
        // there early or late fails too.
        Assert.InRange(Vector3.Distance(ball.Position, target), 0, 0.7f);
    }
}
