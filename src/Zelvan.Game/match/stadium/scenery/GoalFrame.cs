namespace Zelvan.Game;

/// <summary>One end's goal and corner flags. The goal comes in two halves, so that keeper and ball can be inside it.</summary>
/// <param name="end">-1 for the left, 1 for the right.</param>
sealed class GoalFrame(int end) : IActor
{
    public const float HalfWidth = Field.GoalPostLine + 0.2f;
    public const float Height = 3.1f;
    public const float Depth = 2.8f;

    const float PostRadius = 0.12f;
    const float CordRadius = 0.022f;
    const int Across = 16;
    const int Up = 8;
    const int Back = 6;
    const float SwingSeconds = 2;

    static readonly Color Cord = new(1, 1, 1, 0.62f);
    static readonly Color Mesh = new(1, 1, 1, 0.09f);

    Vector3 struck;
    float struckAt = float.NegativeInfinity;

    public Vector3 Position => At(0, 0, -1);

    /// <summary>The seconds that the flags have been flying, which set how they wave.</summary>
    public float FlagClock { get; set; }

    bool IsSwinging => Time.Real - struckAt <= SwingSeconds;

    public void Bulge(Vector3 point) => (struck, struckAt) = (point, Time.Real);

    /// <summary>What lies behind anyone in the goal mouth: the shadow, the far side and the back of the net.</summary>
    public void DrawUnder(in Brush brush)
    {
        DrawFlag(brush, Field.OutLine);
        DrawFlag(brush, -Field.OutLine);
        if (!brush.Shows(At(0, 0.5f, 0), 8))
            return;
        var shade = new Color(0, 0, 0, 0.16f);
        brush.Face(At(0, 0, -1), At(1, 0, -1), At(1, 0, 1), At(0, 0, 1), shade.WithAlpha(0.03f), shade);
        for (int side = -1; side <= 1; side += 2)
        {
            brush.Shadow(At(-0.5f, 0, side * 1.1f), new(-end * 1.8f, 0, side * 0.4f), 0.25f, 0.2f);
            brush.Line(At(1.35f, 0, side), At(1.35f, 1.05f, side), 0.05f, Theme.Muted);
            brush.Line(At(1.35f, 1.05f, side), At(1, 1, side), CordRadius, Cord);
        }

        brush.Face(At(1, 0, -1), At(1, 1, -1), At(1, 1, 1), At(1, 0, 1), Mesh, Mesh);
        // A still net's cords are straight, each drawn as one line; a swinging one bends at every knot.
        var (upward, sideways) = IsSwinging ? (1, 1) : (Up, Across);
        for (int i = 0; i <= Across; i++)
        for (int j = 0; j <= Up; j++)
        {
            if (j < Up && j % upward == 0)
                brush.Line(Knot(i, j), Knot(i, j + upward), CordRadius, Cord);
            if (i < Across && i % sideways == 0)
                brush.Line(Knot(i, j), Knot(i + sideways, j), j == 0 ? 0.05f : CordRadius, Cord);
        }
        DrawSide(brush, 1);
    }

    public void Draw(in Brush brush)
    {
        if (!brush.Shows(At(0, 0.5f, 0), 8))
            return;
        DrawPanel(brush, At(0, 1, -1), At(1, 1, -1), At(1, 1, 1), At(0, 1, 1), Back, Across);
        brush.Limb(At(0, 1, 1), At(0, 1, -1), PostRadius, PostRadius, Color.White);
        DrawSide(brush, -1);
    }

    static void DrawPanel(in Brush brush, Vector3 a, Vector3 b, Vector3 c, Vector3 d, int fromAToB, int fromAToD)
    {
        brush.Face(a, b, c, d, Mesh, Mesh);
        for (float i = 1; i <= fromAToB; i++)
            brush.Line(Vector3.Lerp(a, b, i / fromAToB), Vector3.Lerp(d, c, i / fromAToB), CordRadius, Cord);
        for (float i = 0; i <= fromAToD; i++)
            brush.Line(Vector3.Lerp(a, d, i / fromAToD), Vector3.Lerp(b, c, i / fromAToD), CordRadius, Cord);
    }

    void DrawSide(in Brush brush, int side)
    {
        DrawPanel(brush, At(0, 0, side), At(1, 0, side), At(1, 1, side), At(0, 1, side), Back, Up);
        brush.Line(At(0, 0, side), At(1, 0, side), 0.05f, Cord);
        brush.Limb(At(0, 0, side), At(0, 1, side), PostRadius, PostRadius, Color.White);
    }

    void DrawFlag(in Brush brush, float z)
    {
        var top = new Vector3(end * Field.GoalLine, 2.3f, z);
        float wave = MathF.Sin(FlagClock * 5 + z);
        var (hem, tip) = (top with { Y = 1.6f }, top + new Vector3(0.95f, -0.4f + wave * 0.08f, wave * 0.3f));
        brush.Face(hem, top, tip, tip, Theme.Alert, Theme.Alert);
        brush.Line(top, tip, 0.03f, Theme.Alert);
        brush.Line(hem, tip, 0.03f, Theme.Alert);
        brush.Line(top with { Y = 0 }, top, 0.05f, Theme.Highlight);
    }

    /// <summary>A point of the goal: back and up from 0 to 1, across from -1 (the near post) to 1.</summary>
    Vector3 At(float back, float up, float across) =>
        new(end * (Field.GoalLine + back * Depth), up * Height * (1 - 0.1f * back), across * HalfWidth);

    Vector3 Knot(int across, int up)
    {
        var knot = At(1, (float)up / Up, 2f * across / Across - 1);
        float age = Time.Real - struckAt;
        if (age > SwingSeconds || across is 0 or Across || up is 0 or Up)
            return knot;
        float swing = MathF.Exp(-2.5f * age) * MathF.Sin(age * 9);
        return knot with { X = knot.X + end * 1.7f * swing / (1 + 0.35f * Vector3.DistanceSquared(knot, struck)) };
    }
}
