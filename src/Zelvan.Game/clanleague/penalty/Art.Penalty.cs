using System.Text;
using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

partial class Art
{
    /// <summary>The goal of a penalty seen from the spot: posts and bar in front, the net running back behind them.</summary>
    public static Sprite PenaltyGoal => Once(null, new(720, 300), PaintPenaltyGoal, maxScale: 2);

    /// <summary>A keeper on his line, arms out, in the other side's bright kit.</summary>
    public static Sprite PenaltyKeeper => Once(null, new(180, 220), PaintKeeper, maxScale: 2);

    /// <summary>A corner to aim at: a faint ring with a dot, so that the net shows through it.</summary>
    public static Sprite PenaltyTarget => Once(null, new(96), PaintTarget, maxScale: 2);

    const float GoalPost = 12;
    const float GoalDepth = 44;

    static void PaintPenaltyGoal(Sketch g)
    {
        // The back of the net is smaller than the mouth: the goal's depth, seen head on.
        var (left, right, top, bottom) = (GoalPost, 720 - GoalPost, GoalPost, 300f);
        var (backLeft, backRight, backTop) = (left + GoalDepth, right - GoalDepth, top + GoalDepth * 0.6f);
        g.Fill(Box(left, top, right - left, bottom - top), Down(top, bottom, "#0B1A2ECC", "#10263CE6"));
        g.Fill(Box(backLeft, backTop, backRight - backLeft, bottom - backTop), "#FFFFFF08");

        var mesh = new StringBuilder();
        for (var x = backLeft; x <= backRight + 0.5f; x += 22)
            mesh.Append(Invariant($"M{x} {backTop}L{x} {bottom}"));
        for (var y = backTop; y <= bottom + 0.5f; y += 22)
            mesh.Append(Invariant($"M{backLeft} {y}L{backRight} {y}"));
        // The side and roof nets run from the mouth's frame to the back's.
        for (var t = 0f; t <= 1.001f; t += 0.125f)
        {
            var (xl, xr, yt) = (left + GoalDepth * t, right - GoalDepth * t, top + (backTop - top) * t);
            mesh.Append(Invariant($"M{xl} {yt}L{xl} {bottom}M{xr} {yt}L{xr} {bottom}M{xl} {yt}L{xr} {yt}"));
        }
        for (var x = left; x <= right + 0.5f; x += 36)
            mesh.Append(
                Invariant($"M{x} {top}L{backLeft + (x - left) * (backRight - backLeft) / (right - left)} {backTop}")
            );
        g.Stroke(mesh.ToString(), "#FFFFFF2E", 1.4f);
        g.Stroke(
            Invariant($"M{left} {top}L{backLeft} {backTop}L{backLeft} {bottom}M{right} {top}L{backRight} {backTop}")
                + Invariant($"L{backRight} {bottom}M{backLeft} {backTop}L{backRight} {backTop}"),
            "#FFFFFF66",
            2.2f
        );

        // The frame, lit from above, with a shade on its inner edge.
        var frame = Invariant(
            $"M{GoalPost / 2} {bottom}L{GoalPost / 2} {GoalPost / 2}L{720 - GoalPost / 2} {GoalPost / 2}L{720 - GoalPost / 2} {bottom}"
        );
        g.Stroke(frame, "#00000055", GoalPost + 4);
        g.Stroke(frame, Down(0, bottom, "#FFFFFF", "#DCE4EE"), GoalPost);
        g.Stroke(
            Invariant(
                $"M{GoalPost / 2 - 2} {bottom}L{GoalPost / 2 - 2} {GoalPost / 2 - 2}L{720 - GoalPost / 2 + 2} {GoalPost / 2 - 2}"
            ),
            "#FFFFFFAA",
            2
        );
    }

    static void PaintKeeper(Sketch g)
    {
        const string Kit = "#F2B705";
        const string Trim = "#1B2433";
        const string Skin = "#C98E62";
        // Legs apart, knees bent a little, boots on the line.
        g.Stroke("M72 146L62 180L56 206M108 146L118 180L124 206", Skin, 15);
        g.Stroke("M62 180L57 200M118 180L123 200", Kit, 16);
        g.Fill(Box(44, 200, 24, 12, 5) + Box(112, 200, 24, 12, 5), Trim);
        g.Fill(Box(60, 126, 60, 30, 7), Trim);
        // Arms out and up, ready to dive either way.
        g.Stroke("M66 86L36 66L16 38M114 86L144 66L164 38", Kit, 17);
        g.Stroke("M36 66L16 38M144 66L164 38", "#00000022", 17);
        foreach (var x in new[] { 14f, 166f })
        {
            g.Disc(x, 32, 15, "#FFFFFF");
            g.Stroke(Circle(x, 32, 15), "#2E8B47", 4);
        }
        g.Fill(Box(58, 72, 64, 62, 16), Down(72, 134, Kit, "#D99A00"));
        g.Fill(Box(58, 72, 64, 10, 5), Trim);
        g.Fill(Box(86, 86, 8, 34, 3), "#FFFFFF55");
        g.Fill(Box(82, 58, 16, 16, 4), Skin);
        g.Disc(90, 44, 20, Skin);
        g.Fill("M70 42C70 20 110 20 110 42C104 32 76 32 70 42Z", Trim);
    }

    static void PaintTarget(Sketch g)
    {
        g.Disc(48, 48, 40, "#FFFFFF14");
        g.Stroke(Circle(48, 48, 38), "#FFFFFFCC", 4);
        g.Stroke(Circle(48, 48, 22), "#FFFFFF66", 3);
        g.Disc(48, 48, 7, "#FFFFFF");
    }

    static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
