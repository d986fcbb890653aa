/*
 * Runs rigid bodies in a Driver for set times and checks where they come to rest and what they
 * touch on the way.
 */
namespace Zelvan.Engine.Tests;

public class RigidBodyTests
{
    [Fact]
    public void ADroppedBallSettlesAndDragTakesItsSpeed()
    {
        var ball = new RigidBody
        {
            Drag = 2,
            Bounce = 0.5f,
            IsKinematic = false,
        };
        using var driver = new Driver(() => ball);
        ball.Position = new(0, 5, 0);
        driver.Run(4);
        Assert.Equal(Vector3.Zero, ball.Position);

        // Drag 2 wears down a speed of 10 exponentially, so the distance nears 10 / 2 = 5 without
        // passing it.
        ball.AddImpulse(new(10, 0, 0));
        driver.Run(5);
        Assert.InRange(ball.Position.X, 4.8f, 5);
    }

    /// <summary>
    /// The ball is within reach for 2 * (0.5 + 0.2) = 1.4 units, or 0.0028 s at speed 500, shorter
    /// than a 60 Hz frame. From height 6 it clears the post.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 0)]
    public void ABallTooFastToBeSeenInsideStillTouchesWhatItPassesThrough(float height, int expected)
    {
        var (post, layer, touches) = (new Node(), new CapsuleLayer(), 0);
        var ball = new RigidBody
        {
            Layer = layer,
            TriggerRadius = 0.2f,
            IsKinematic = false,
            Velocity = new(500, 0, 0),
        };
        using var driver = new Driver(() => new Node(post, ball));
        layer.Add(new(post, radius: 0.5f, height: 2));
        ball.Touching += _ => touches++;
        ball.Position = new(-25, height, 0);
        driver.Run(0.2f);
        Assert.Equal(expected, touches);
    }
}
