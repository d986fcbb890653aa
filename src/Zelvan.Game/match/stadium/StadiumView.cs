namespace Zelvan.Game;

/// <summary>
/// The picture of the match: the ground, the crowd, the players and the ball, as flat shapes from back to front.
/// It only watches. Runs, kicks and dives are read from how things move, so it can never change a result.
/// </summary>
sealed partial class StadiumView : Graphic
{
    public const int TeamSize = 11;

    static readonly Color Horizon = Color.Hex("#1A2F66");

    readonly Stands stands = new();
    readonly GoalFrame[] goals = [new(-1), new(1)];
    readonly IActor[] everyone;

    public StadiumView()
    {
        Players = [.. Enumerable.Range(0, 2 * TeamSize).Select(i => new Footballer(i / TeamSize, i % TeamSize))];
        everyone = [.. goals, .. Players, Ball];
    }

    /// <summary>The hosts, then the visitors, each with the keeper first.</summary>
    public Footballer[] Players { get; }
    public BallFigure Ball { get; } = new();
    public Lens Lens { get; set; }
    public Livery Livery { get; set; } = Livery.League;
    public bool ShowsPlayers { get; set; } = true;
    public bool ShowsBall { get; set; } = true;

    public void SeatFans(Strip home, Strip away)
    {
        stands.Seat(0, home);
        stands.Seat(1, away);
    }

    protected override void Draw(DrawList list)
    {
        var brush = new Brush(list, Lens, Node.Rect);
        brush.Backdrop(Theme.Ground, Horizon.Darken(0.4f));
        Turf.Draw(brush, Livery);
        stands.Draw(brush, Livery);

        SortFarToNear();
        foreach (var actor in everyone)
            if (Shows(actor))
                actor.DrawUnder(brush);
        if (ShowsPlayers && Carrier is { } carrier)
            DrawRing(brush, carrier);
        foreach (var actor in everyone)
            if (Shows(actor))
                actor.Draw(brush);
    }

    static void DrawRing(in Brush brush, Footballer carrier)
    {
        const int Steps = 24;
        for (int i = 0; i < Steps; i++)
            brush.Marking(Rim(i), Rim(i + 1), 0.11f, Theme.Highlight);

        Vector3 Rim(int step)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / Steps);
            return carrier.Position + new Vector3(cos, 0, sin) * 1.5f;
        }
    }

    bool Shows(IActor actor) => actor is GoalFrame || (actor == Ball ? ShowsBall : ShowsPlayers);

    // By insertion: the order hardly changes from one frame to the next.
    void SortFarToNear()
    {
        for (int i = 1; i < everyone.Length; i++)
        for (int j = i; j > 0 && Lens.DepthOf(everyone[j].Position) > Lens.DepthOf(everyone[j - 1].Position); j--)
            (everyone[j], everyone[j - 1]) = (everyone[j - 1], everyone[j]);
    }
}
