namespace Zelvan.Game;

/// <summary>Keeps both teams' colours, moving the away one only as far as it takes to tell them apart.</summary>
public static class TeamColorResolver
{
    public const float MinDistance = 0.35f;

    public readonly record struct Result(ThemeGamePlayer Home, ThemeGamePlayer Away, bool Adjusted);

    public static Result Resolve(Color home, Color away)
    {
        bool clash = ColorDistance(home, away) < MinDistance;
        return new(new(home), new(clash ? ImproveAway(home, away) : away), clash);
    }

    public static float ColorDistance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();

    /// <summary>Tries nearby hues, then lighter and darker shades; when nothing helps, the colour stays.</summary>
    public static Color ImproveAway(Color home, Color away)
    {
        var (hue, saturation, value) = away.ToHsv();
        var best = away;
        float bestCost = float.MaxValue;

        for (int degrees = 2; degrees <= 30; degrees += 2)
        {
            Try(Repeat(hue + degrees / 360f), value);
            Try(Repeat(hue - degrees / 360f), value);
        }
        if (best.ChangeColor(away))
            return best;

        int awayFromHome = GetLuminance(home) > GetLuminance(away) ? -1 : 1;
        for (float step = 0.05f; step <= 0.3f; step += 0.05f)
        {
            Try(hue, value + awayFromHome * step);
            Try(hue, value - awayFromHome * step);
        }
        return best;

        void Try(float h, float v) =>
            TestCandidate(home, away, Color.FromHsv(h, saturation, MathEx.Clamp01(v)), ref best, ref bestCost);
    }

    /// <summary>A candidate wins when it is distinct from home and nearer to the away colour than the best so far.</summary>
    public static void TestCandidate(Color home, Color away, Color candidate, ref Color best, ref float bestCost)
    {
        float cost = ColorDistance(away, candidate);
        if (ColorDistance(home, candidate) >= MinDistance && cost < bestCost)
            (best, bestCost) = (candidate, cost);
    }

    /// <summary>Wraps into 0..1; a whole turn stays 1.</summary>
    public static float Repeat(float value) => value > 0 ? value - (MathF.Ceiling(value) - 1) : MathEx.Repeat(value, 1);

    public static float GetLuminance(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;

    public static Color GetTextColor(Color background) => GetLuminance(background) > 0.58f ? Color.Black : Color.White;
}
