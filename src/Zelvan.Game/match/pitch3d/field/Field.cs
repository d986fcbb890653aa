namespace Zelvan.Game;

/// <summary>The measures of the pitch, and each side's places on it.</summary>
public sealed class Field : Component
{
    public static readonly Vector3 CenterPos = Vector3.Zero;
    public static readonly Vector3 Pentaly = new(43.5f, 0, 0);
    public const float GoalLine = 55;
    public const float GoalKikLine = 50;
    public const float GoalPostLine = 3.5f;
    public const float OutLine = 32;
    public const float ThirdLine = 20;

    /// <summary>The penalty box: where it starts along the pitch, and half its width.</summary>
    public static readonly Vector2 Box = new(38, 19);

    /// <summary>The goal area, measured like <see cref="Box"/>.</summary>
    public static readonly Vector2 GoalKeeper = new(49.5f, 9.5f);

    /// <summary>The bodies of all twenty-two.</summary>
    public readonly CapsuleLayer Players = new();

    [Wired]
    public FieldPosition Left;

    [Wired]
    public FieldPosition Right;

    /// <param name="pos">The ball's x and z.</param>
    public static BallPos CheckBallPos(Vector2 pos)
    {
        bool betweenPosts = Math.Abs(pos.Y) < GoalPostLine;
        return pos.X switch
        {
            > GoalLine => betweenPosts ? BallPos.GoalRight : BallPos.OutZRight,
            < -GoalLine => betweenPosts ? BallPos.GoalLeft : BallPos.OutZLeft,
            _ => Math.Abs(pos.Y) > OutLine ? BallPos.Out : BallPos.InYard,
        };
    }

    protected override Element Build() =>
        new Node(
            new FieldPosition(FieldSide.Left, Players).Ref(out Left).OnPitch(),
            new FieldPosition(FieldSide.Right, Players).Ref(out Right).OnPitch()
        );
}
