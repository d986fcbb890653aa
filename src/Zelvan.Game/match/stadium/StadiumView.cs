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

    // How long the ground has stood still, taken from the real clock: see StirClock.
    float stillFor;

    // The ground and the stands are most of the picture's quads, and only the fans move while the camera and the
    // window stand still: drawn twice alike, the rest is kept and given again until either moves, and the fans too
    // while the crowd stands still. The kept quads of each still part lie between those of the fans.
    Quad[] scenery = [];
    int sceneryCount;
    readonly Range[] stillParts = new Range[Stands.StillParts];
    Setting? keptFor;
    Setting? stillKeptFor;
    Setting? lastSetting;

    readonly record struct Setting(
        Lens Lens,
        float Stir,
        int? Cheering,
        (Sprite, Sprite) Fans,
        Livery Livery,
        Rect Frame,
        float PixelsPerUnit,
        Matrix3x2 Transform,
        float Alpha,
        Rect Clip,
        Effects Effects
    );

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

    /// <summary>
    /// The clock by which the crowd bobs and the corner flags wave. It follows the real clock while there is play to
    /// watch or a goal to cheer, and stands at the break or on an empty ground, so that a screen over it rests.
    /// </summary>
    float StirClock { get; set; }

    /// <summary>Whether a half is under way or about to be: not at the break, after the end or on an empty ground.</summary>
    public bool HasPlay { get; set; } = true;

    bool HasPlayToWatch => Scorer is not null || (HasPlay && (ShowsBall || ShowsPlayers));

    public void SeatFans(Strip home, Strip away)
    {
        stands.Seat(0, home);
        stands.Seat(1, away);
    }

    protected override void Draw(DrawList list)
    {
        var brush = new Brush(list, Lens, Node.Rect);
        DrawScenery(list, brush);
        foreach (var goal in goals)
            goal.FlagClock = StirClock;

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

    void DrawScenery(DrawList list, in Brush brush)
    {
        var setting = new Setting(
            Lens,
            StirClock,
            stands.Cheering,
            stands.Fans,
            Livery,
            Node.Rect,
            Screen.PixelsPerUnit,
            list.Transform,
            list.Alpha,
            list.Clip,
            list.Effects
        );
        if (setting == keptFor)
        {
            list.AddPlaced(scenery.AsSpan(0, sceneryCount));
            return;
        }
        int first = list.Count;
        bool isStillKept = Still(setting) == stillKeptFor;
        Span<Range> parts = stackalloc Range[Stands.StillParts];
        for (int part = 0; part < Stands.StillParts; part++)
        {
            if (part > 0)
                stands.DrawFans(brush, Stands.FansBefore(part), StirClock);
            int start = list.Count - first;
            if (isStillKept)
                list.AddPlaced(scenery.AsSpan(stillParts[part]));
            else
                DrawStill(brush, part);
            parts[part] = start..(list.Count - first);
        }
        // Kept only once the camera stands still, since copying every frame of a match would cost more than it saves.
        (keptFor, stillKeptFor) = (null, null);
        if (lastSetting is { } last && Still(setting) == Still(last))
        {
            var drawn = list.Quads[first..];
            if (scenery.Length < drawn.Length)
                scenery = new Quad[drawn.Length];
            drawn.CopyTo(scenery);
            parts.CopyTo(stillParts);
            (sceneryCount, stillKeptFor) = (drawn.Length, Still(setting));
            keptFor = setting == last ? setting : null;
        }
        lastSetting = setting;
    }

    /// <summary>What the still parts of the scenery are drawn by: all but how the fans stir and who they are.</summary>
    static Setting Still(Setting setting) => setting with { Stir = 0, Cheering = null, Fans = default };

    void DrawStill(in Brush brush, int part)
    {
        if (part == 0)
        {
            brush.Backdrop(Theme.Ground, Horizon.Darken(0.4f));
            Turf.Draw(brush, Livery);
        }
        Stands.DrawStill(brush, Livery, part);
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
