namespace Zelvan.Game;

partial class Art
{
    /// <summary>A tab for the screen's left edge. The chevrons come into view first, the emblem only when it is fully out.</summary>
    public static Sprite HintArrow(Color color, string? emblem) =>
        Once(
            (color, emblem),
            new(200, 110),
            g =>
            {
                g.Box(-30, 2, 228, 106, Color.White, 30);
                g.Box(-30, 6, 224, 98, color, 26);
                g.Stroke("M163 35L148 55L163 75M181 35L166 55L181 75", Color.White, 7);
                if (emblem is not null)
                    g.Put(emblem, 72, 55, 76);
            }
        );
}
