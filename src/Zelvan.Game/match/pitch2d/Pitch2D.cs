namespace Zelvan.Game;

public enum TeamState
{
    SetInPositions,
    StartMatch,
    Defence,
    Attack,
}

public enum PlayerState2
{
    Idle,
    Pressing,
    Supporting,
    Defending,
    Attacking,
    Passing,
    Shooting,
    Marking,
    Returning,
    KickOff,
}

public enum FieldArea
{
    None,
    LeftTeamPenaltyArea,
    LeftTeamLeftCornerArea,
    LeftTeamRightCornerArea,
    LeftTeamCenterArea,
    LeftTeamLeftArea,
    LeftTeamRightArea,
    CenterArea,
    LeftArea,
    RightArea,
    RightTeamCenterArea,
    RightTeamLeftArea,
    RightTeamRightArea,
    RightTeamPenaltyArea,
    RightTeamLeftCornerArea,
    RightTeamRightCornerArea,
}

/// <summary>The 2D pitch is measured from the centre spot, in units of which ten reach to either goal line.</summary>
static class Pitch2D
{
    /// <summary>Canvas units to one of the pitch.</summary>
    public const float Unit = 39.4f;
    public const float GoalLine = 10;
    public const float TouchLine = 6.4f;

    public static readonly Vector2 Size = new(840, 544);

    static Node Ground => GamePlay2D.instance.Ground;

    /// <summary>Where a side that defends the left goal stands at the kick-off.</summary>
    public static IEnumerable<(string Post, Vector2 At)> KickOffPlaces =>
        [
            ("GK", new(-9.2f, 0)),
            .. Flanks("B", -6.6f),
            .. Flanks("M", -3.4f),
            .. Flanks("W", -1.4f),
            .. Line("CB", -7.3f, 2.1f),
            .. Line("DM", -5.5f, 1.9f),
            .. Line("CM", -3.9f, 2.3f),
            .. Line("AM", -2.5f, 2.6f),
            .. Line("CF", -0.9f, 1.7f),
        ];

    /// <summary>The pitch in five bands from the left goal, each split into a middle and two flanks.</summary>
    public static Rect BoxOf(FieldArea area)
    {
        const float Length = 2 * GoalLine / 5,
            Breadth = 2 * TouchLine / 3;
        var (band, lane) = Math.DivRem((int)area - 1, 3);
        return new(
            band * Length - GoalLine,
            (
                lane switch
                {
                    0 => 1,
                    1 => 2,
                    _ => 0,
                }
            ) * Breadth
                - TouchLine,
            Length,
            Breadth
        );
    }

    public static T OnGrass<T>(this T element, Vector2 at = default)
        where T : Element => element.Size(0).CenteredAt(Align.Center, at.X * Unit, at.Y * Unit);

    extension(Element element)
    {
        /// <summary>Its place on the pitch, however its side is turned.</summary>
        public Vector2 Place
        {
            get => Ground.ToLocal(element.Node.Position).XY() / Unit;
            set => element.Node.LocalPosition = element.Local(value);
        }

        public Vector3 Local(Vector2 spot) =>
            element.Node.Parent!.ToLocal(Ground.ToWorld(new(spot * Unit, 0))) with
            {
                Z = 0,
            };

        /// <param name="speed">In pitch units a second.</param>
        public Tween Travel(Vector2 spot, float speed) =>
            element
                .Node.TweenLocalPosition(element.Local(spot), Vector2.Distance(element.Place, spot) / speed)
                .Eased(Ease.Linear);

        public Tween JumpTo(Vector2 spot, float power, int jumps, float seconds) =>
            element.Node.TweenJump(Ground.ToWorld(new(spot * Unit, 0)), power * Unit, jumps, seconds);
    }

    static (string, Vector2)[] Flanks(string post, float x) =>
        [($"L{post}", new(x, 4.9f)), ($"R{post}", new(x, -4.9f))];

    static (string, Vector2)[] Line(string post, float x, float spread) =>
        [($"L{post}", new(x, spread)), (post, new(x, 0)), ($"R{post}", new(x, -spread))];
}
