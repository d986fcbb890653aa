/*
 * Supplies the pitches, the stadium, the logo and the small white effect shapes. Larger scenes are
 * left to PitchPainter and SplashPainter, while the effects are drawn here from outlines and
 * gradients. Members without a variant pass null to Once, so the member's name alone identifies
 * the sprite.
 */
using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

partial class Art
{
    public static Sprite Pitch => Once(null, new(840, 544), PitchPainter.FromAbove, maxScale: 2);

    /// <summary>
    /// The quarter turn sends (x, y) to (-y, x), and the shift by 544 brings that back into view:
    /// the corner (0, 544) lands on (0, 0) and (840, 0) on (544, 840).
    /// </summary>
    public static Sprite UprightPitch =>
        Once(null, new(544, 840), g => g.Place(544, 0, 1, 90, () => PitchPainter.FromAbove(g)), maxScale: 2);

    public static Sprite PerspectivePitch => Once(null, new(840, 544), PitchPainter.FromBehindGoal, maxScale: 2);

    public static Sprite SmallPitch => Once(null, new(150, 170), PitchPainter.Small, maxScale: 3);

    /// <summary>From the blue of defence to the red of attack.</summary>
    public static Sprite MentalityScale =>
        Once(null, new(256, 14), g => g.Fill(Box(0, 0, 256, 14, 7), Across(0, 256, "#2B6FE0", "#6A4BC8", "#DB3545")));

    public static Sprite LineupPitch => Once(null, new(660, 616), PitchPainter.ForLineup, maxScale: 2);

    /// <summary>For the foot of a panel: it fades out upwards and has the panel's lower corners.</summary>
    public static Sprite HeroPitch => Once(null, new(756, 300), PitchPainter.Hero, maxScale: 2);

    public static Sprite Stadium => Once(null, new(1280, 720), SplashPainter.Stadium, maxScale: 1.5f);
    public static Sprite Logo => Once(null, new(320), SplashPainter.Logo);

    public static Sprite Glow => Once(null, new(128), g => g.Glow(64, 64, 64, Color.White), maxScale: 2);

    /// <summary>
    /// The rays end in straight edges about 258 from the centre, beyond the gradient's radius of
    /// 256, so those edges fall where the light has already faded out.
    /// </summary>
    public static Sprite Sunburst =>
        Once(
            null,
            new(512),
            g => g.Fill(Figures.Rays(256, 256, 260, 14), Pigment.Radial(256, 256, 256, "#FFF", "#FFF6", "#FFF0")),
            maxScale: 1.5f
        );

    public static Sprite Spark =>
        Once(
            null,
            new(64),
            g =>
            {
                g.Glow(32, 32, 24, Color.White.WithAlpha(0.7f));
                g.Fill(Figures.Sparkle(32, 32, 31), Color.White);
            }
        );

    public static Sprite Confetti =>
        Once(null, new(16, 24), g => g.Fill("M3 1H15Q11 12 13 23H1Q-1 12 3 1Z", Color.White));
    public static Sprite Disc => Once(null, new(96), g => g.Disc(48, 48, 47.5f, Color.White));
    /// <summary>
    /// Half the stroke added to the radius gives 47.5, the same outer edge as Disc.
    /// </summary>
    public static Sprite Ring => Once(null, new(96), g => g.Stroke(Figures.Circle(48, 48, 44.5f), Color.White, 6));
}
