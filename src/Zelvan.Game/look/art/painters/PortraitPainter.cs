/*
 * Builds a head and shoulders from an Appearance, back to front, since later fills cover earlier
 * ones. Player and Coach paint torso, clothes and neck in plain coordinates and pass the head to
 * AsHead, which widens it and may mirror it. Features that match are drawn once for the left and
 * doubled by BothSides, while one-sided shadows have to allow for the mirroring themselves. The
 * face outline is set at construction and serves both as a fill and as a clip.
 */
using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

/// <summary>Paints a bust in a square of 200, lit from the left.</summary>
sealed partial class PortraitPainter(Sketch g, Appearance look)
{
    static readonly string Torso = Mirrored("M100 150 L80 146 C70 156 48 159 34 165 C20 171 14 184 11 200 L100 200");

    /// <summary>
    /// Jaw moves the lower points outwards, the chin most: a value of 6 gives x = 66, 69 and 82
    /// instead of 68, 72 and 88, so a larger one makes a broader face.
    /// </summary>
    readonly string face = Mirrored(
        $"M100 30 C76 30 63 46 63 72 C63 86 64 98 {68 - look.Jaw / 3} 110 C{72 - look.Jaw / 2} 124 {88 - look.Jaw} 141 100 141"
    );

    public static void Silhouette(Sketch g)
    {
        g.Fill(Torso, Color.White);
        g.Box(81, 120, 38, 40, Color.White);
        g.Oval(100, 82, 41, 58, Color.White);
        g.BothSides(100, () => g.Oval(60, 92, 7, 12, Color.White));
    }

    public void Player(Color main, Color second)
    {
        AsHead(HairBehind);
        g.Fill(Torso, main);
        g.Inside(
            Torso,
            () =>
            {
                // Style 0 has five stripes, 15 wide and 15 apart, 1 and 2 have coloured sleeves,
                // and 3 and up a thin line. The collar goes by odd and even instead, which is what
                // tells 1 from 2.
                if (look.ShirtStyle == 0)
                    for (int x = 32; x < 170; x += 30)
                        g.Box(x, 140, 15, 60, second);
                else if (look.ShirtStyle < 3)
                    g.BothSides(100, () => g.Fill("M0 150H60Q44 176 44 200H0Z", second));
                else
                    g.BothSides(100, () => g.Stroke("M76 155Q56 164 38 169T15 196", second, 4));
            }
        );
        ShadeTorso();
        var collar =
            look.ShirtStyle % 2 == 0 ? "M79 147Q82 170 100 170T121 147" : "M79 147Q86 164 100 175Q114 164 121 147";
        Neck(collar);
        // Stroked after Neck, so that it covers the seam between skin and shirt.
        g.Stroke(collar, second, 6);
        AsHead(Head);
    }

    public void Coach(Color jacket, Color tie, bool hasGlasses)
    {
        g.Fill(Torso, jacket);
        g.Fill("M79 146L88 200H112L121 146Z", "#F4F7FF");
        Neck("M80 146L100 166L120 146");
        g.Fill("M100 166L107 173L103 179L107 200H93L97 179L93 173Z", tie);
        g.BothSides(
            100,
            () =>
            {
                g.Fill("M81 141L100 166L89 176L76 150Z", "#DDE4F4");
                g.Fill("M77 147L92 200H76L60 178L69 173L61 166Z", jacket.Lighten(0.14f));
            }
        );
        ShadeTorso();
        AsHead(() =>
        {
            Head();
            g.BothSides(
                100,
                () => g.Stroke("M87 107Q82 112 82 118M76 95Q82 98 88 95", look.Crease.WithAlpha(0.4f), 1.3f)
            );
            if (hasGlasses)
                Glasses();
        });
    }

    /// <summary>
    /// A negative horizontal scale mirrors the head about x = 100. With a Width of 1, x = 60 lands
    /// at 58.4, or at 141.6 when flipped; heights do not change.
    /// </summary>
    void AsHead(Action draw) => g.Scaled(100, 138, look.Width * (look.IsFlipped ? -1.04f : 1.04f), 1, draw);

    void ShadeTorso()
    {
        g.Fill(Torso, Across(11, 189, "#FFFFFF22", "#00000000", "#00001444"));
        g.BothSides(100, () => g.Fill("M44 184Q42 192 43 200H48Q45 192 44 184Z", "#00001433"));
    }

    void Neck(string collar)
    {
        // The collar has to be an open path from left to right, because this closes it across the
        // top of the neck at y = 120.
        var neck = collar + "L119 120H81Z";
        g.Fill(neck, look.Skin.Darken(0.04f));
        g.Inside(neck, () => g.Fill("M78 118H124V142Q110 156 98 153T78 136Z", look.Shade));
    }

    void Head()
    {
        g.BothSides(
            100,
            () =>
            {
                g.Fill("M66 84C58 76 54 84 56 93S62 108 68 104Z", Color.Lerp(look.Skin, look.Shade, 0.4f));
                g.Stroke("M62 87Q58 88 62 98", look.Crease.WithAlpha(0.5f), 1.8f);
            }
        );
        g.Fill(face, look.Skin);
        g.Inside(
            face,
            () =>
            {
                // For a flipped head the shade is drawn on the left, and the mirroring in AsHead
                // brings it to the right.
                g.Fill(
                    look.IsFlipped
                        ? "M78 28C66 60 74 84 72 100S84 134 100 143H56V28Z"
                        : "M122 28C134 60 126 84 128 100S116 134 100 143H144V28Z",
                    look.Shade.WithAlpha(0.55f)
                );
                g.Glow(96, 62, 30, Color.White.WithAlpha(0.16f));
                g.BothSides(100, () => g.Glow(78, 105, 15, Color.Hex("#E8604C30")));
            }
        );
        FacialHair();
        g.BothSides(100, Eye);
        // Both glints lie left of the pupils at 83.8 and 116.2. BothSides would put the second at
        // 117.4, on the wrong side, so they are set singly.
        foreach (float x in (float[])[82.6f, 115.6f])
            g.Disc(x, 85.6f, 1.1f, Color.White);
        Nose();
        Mouth();
        HairInFront();
    }

    void Eye()
    {
        // The lid stays an open path because it is used twice: closed by a lower curve it is the
        // eye, alone it is the dark lid line. A larger EyeHeight lifts its curve.
        var lid = $"M75.5 88C78 {88 - look.EyeHeight} 88 {87.5f - look.EyeHeight} 91.5 88.5";
        var eye = lid + "C87 92 80 92 75.5 88Z";
        g.Oval(84, 85, 10.5f, 6.5f, look.Shade.WithAlpha(0.4f));
        g.Fill(eye, "#FBF8F4");
        g.Inside(
            eye,
            () =>
            {
                g.Disc(83.8f, 87, 4.1f, look.Iris);
                g.Disc(83.8f, 87, 2.1f, "#15100F");
            }
        );
        g.Stroke(lid, "#2A1A16", 1.7f);
        // Brow lowers the inner end, while BrowWeight lifts only the upper edge: with a Brow of 2
        // the lower corner is at y = 80 whatever the weight.
        float inner = 77 + look.Brow;
        g.Plump(
            $"M73 78Q78 {74.5f - look.BrowWeight} 92 {inner + 1.5f - look.BrowWeight}L92.5 {inner + 1}Q80 73.5 73 78Z",
            look.Hair.Darken(0.2f),
            0.6f
        );
    }

    void Nose()
    {
        float half = look.Nose;
        // Flipping here cancels the flip of the head, so the shadow stays on the same side of the
        // picture.
        g.Scaled(
            100,
            0,
            look.IsFlipped ? -1 : 1,
            1,
            () => g.Fill($"M102 86Q103 97 {100 + half} 104L100 109Q105 102 102 86Z", look.Shade.WithAlpha(0.8f))
        );
        g.Fill($"M{100 - half} 105Q100 107 {100 + half} 105Q100 114 {100 - half} 105Z", look.Shade);
        g.Stroke(
            $"M{100 - half} 105Q{101 - half} 108 96.5 107.5Q100 110.5 103.5 107.5Q{99 + half} 108 {100 + half} 105",
            look.Crease,
            1.4f
        );
    }

    void Mouth()
    {
        var lip = look.Skin * new Color(0.88f, 0.64f, 0.64f);
        if (look.Smile > 5.2f)
        {
            const string grin = "M87 117.5Q100 120.5 113 117.5C109 129.5 91 129.5 87 117.5Z";
            g.Plump(grin, lip, 1.4f);
            g.Fill(grin, "#5A1F22");
            g.Inside(grin, () => g.Oval(100, 118, 14, 5.6f, Color.White));
            return;
        }
        // A Smile of 5 puts the corners at 118 and the control point of the curve at 124; 0 gives
        // 121 and 121.5, almost a straight line. Above 5.2 the open grin has already returned.
        float corner = 121 - look.Smile * 0.6f;
        g.Fill($"M88.5 {corner}Q96 117.5 100 119Q104 117.5 111.5 {corner}C107 128.5 93 128.5 88.5 {corner}Z", lip);
        g.Stroke($"M88 {corner}Q100 {121.5f + look.Smile * 0.5f} 112 {corner}", look.Crease.Darken(0.25f), 1.6f);
    }

    void Glasses() =>
        g.BothSides(
            100,
            () =>
            {
                // The bridge stops at x = 100, where it meets its mirrored half.
                var lens = Box(71, 79, 25, 18, 4, 8);
                g.Fill(lens, "#CFE8FF30");
                g.Stroke(lens + "M96 85Q98 83 100 83M71 84L63 82", "#1B2030", 2.4f);
            }
        );
}
