using System.Text;

namespace Zelvan.Game;

partial class Art
{
    /// <summary>A patch of goal net for one cell of the goal: white mesh on nothing, so the cell's colour shows through.</summary>
    public static Sprite GoalNet => Once(null, new(128, 96), PaintNet);

    static void PaintNet(Sketch g)
    {
        const int Mesh = 16;
        var path = new StringBuilder();
        // Two sets of diagonals, each line long enough to cross the whole patch.
        for (int x = -96; x <= 128; x += Mesh)
            path.Append(FormattableString.Invariant($"M{x} 0L{x + 96} 96M{x + 96} 0L{x} 96"));
        g.Stroke(path.ToString(), Color.White.WithAlpha(0.16f), 1.5f);
    }
}
