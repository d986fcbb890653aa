namespace Zelvan.Game;

/// <summary>
/// A player as he is seen. In the game he starts, stops and turns within one step; the figure follows him on a spring,
/// loosely away from the ball and tightly near it, so that he is seen to build up speed and still meets the ball.
/// </summary>
public sealed class PlayerFigure(PlayerGameHandler player) : Component
{
    const float TightestLag = 0.05f;
    const float LoosestLag = 0.55f;

    public ThemeGamePlayer Theme;
    public bool ShowsPhoto;

    public Vector3 Position { get; private set; }
    public Vector3 Velocity { get; private set; }

    public void Snap() => (Position, Velocity) = (player.Position, Vector3.Zero);

    protected override int ExecutionOrder => 1;

    protected override void FixedUpdate()
    {
        float fromBall = Position.GroundDistance(GamePlay3D.ins.ball.Position);
        bool isInvolved = player.HasBall || player.team?.TargetPass == player;
        float stiffness =
            2 / MathEx.Lerp(TightestLag, LoosestLag, isInvolved ? 0.1f : MathEx.InverseLerp(2, 22, fromBall));
        var gap = Position - player.Position;
        var drift = (Velocity + gap * stiffness) * Time.Delta;
        float kept = MathF.Exp(-stiffness * Time.Delta);
        (Position, Velocity) = (player.Position + (gap + drift) * kept, (Velocity - drift * stiffness) * kept);
    }
}
