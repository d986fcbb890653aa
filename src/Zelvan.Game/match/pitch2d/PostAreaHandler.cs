namespace Zelvan.Game;

/// <summary>The zone of one post: where its player starts, and where he defends.</summary>
public sealed class PostAreaHandler(string post, Vector2 start) : Component
{
    static readonly Vector2 OwnGoal = new(-Pitch2D.GoalLine, 0);
    static readonly Vector2 Reach = new(2.5f, 2);

    public string Post => post;
    public PostAreas DefenceAreas { get; } = new(start, Reach);

    public Vector2 GetStartPosition() => this.Place;

    public bool IsInDefensiveArea(Vector2 position) =>
        Rect.FromCorners(this.Place - Reach, this.Place + Reach).Contains(position);

    /// <summary>Goal-side of the ball, as far as the zone allows.</summary>
    public Vector2? GetDefensivePosition(FieldArea area)
    {
        if (DefenceAreas.GetArea(area) is not { } box)
            return null;
        var ball = Ball.Instance.Place;
        var goalSide = Vector2.Distance(ball, OwnGoal) < 1e-5f ? ball : ball + Vector2.Normalize(OwnGoal - ball);
        return Vector2.Clamp(goalSide, box.Min, box.Max);
    }

    protected override Element Build() => new Node().Named(post).OnGrass(start);
}

/// <summary>A post's box for each area that the ball may be in: its own zone, drawn some way towards that area.</summary>
public sealed class PostAreas(Vector2 start, Vector2 reach)
{
    public Rect? GetArea(FieldArea area)
    {
        if (area == FieldArea.None)
            return null;
        var centre = Vector2.Lerp(start, Pitch2D.BoxOf(area).Center, 0.25f);
        return Rect.FromCorners(centre - reach, centre + reach);
    }
}

/// <summary>Announces the ball when it enters one area of the pitch.</summary>
public sealed class ZoneTrigger(FieldArea area) : Component
{
    bool hasBall;

    protected override void FixedUpdate()
    {
        bool isInside = Pitch2D.BoxOf(area).Contains(Ball.Instance.Place);
        if (isInside && !hasBall)
            GameEvents.onBallAreaChanged.TriggerStart(area);
        hasBall = isInside;
    }

    protected override Element Build() => new Node().OnGrass(Pitch2D.BoxOf(area).Center);
}
