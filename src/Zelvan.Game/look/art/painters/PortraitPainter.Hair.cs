/*
 * Paints hair and beard as layers of the portrait, with shapes and shades picked by the look. Hair
 * comes in two passes: HairBehind is painted before the torso and the head, HairInFront is the
 * last step of Head, so a cut with volume at the back needs a case in both. FacialHair runs
 * between them, over the shaded face but under eyes, nose and mouth. The shared face outline keeps
 * shadows and light beard tints on the skin.
 */
using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

partial class PortraitPainter
{
    /// <summary>
    /// Lower edge shared by the two caps below, from the temple at y = 90 to the forehead. It opens
    /// with L because it continues a path, and it must end on the middle line x = 100, where
    /// Mirrored joins the halves.
    /// </summary>
    const string Hairline = "L62 90 L66 88 C66 78 68 72 72 66 C72 58 74 54 81 53 C88 54 94 54 100 54";

    static readonly string Cropped = Mirrored("M100 21 C74 21 58 36 59 64 " + Hairline);
    static readonly string Shaved = Mirrored("M100 28 C76 28 61 43 62 70 " + Hairline);

    Pigment Mane => Linear(80, 10, 110, 90, look.Hair.Lighten(0.13f), look.Hair, look.Hair.Darken(0.2f));

    void HairBehind()
    {
        var dark = look.Hair.Darken(0.2f);
        // Cuts without a case here paint nothing behind the head.
        switch (look.Haircut)
        {
            case Haircut.Long:
                g.Fill(
                    Mirrored(
                        "M100 24 C62 24 54 56 55 84 C56 98 56 108 51 116 L60 115 L59 126 L68 123 L72 132 L100 132"
                    ),
                    dark
                );
                break;
            case Haircut.Bun:
                g.Oval(100, 18, 15, 13, dark);
                break;
            case Haircut.Afro:
                g.Disc(100, 58, 46, Mane);
                // Thirteen curls centred 42 out with radius 11 reach 53, so they break up the
                // smooth edge of the disc of 46. The underside, towards the neck, gets none.
                for (int angle = -120; angle <= 120; angle += 20)
                    Curl(Around(100, 58, 42, angle), 11);
                break;
            case Haircut.Locks:
                g.BothSides(100, () => g.Stroke("M80 32Q50 40 48 96M74 44Q54 66 55 118M72 70Q62 100 66 128", dark, 9));
                break;
        }
    }

    void HairInFront()
    {
        switch (look.Haircut)
        {
            case Haircut.Bald:
                g.Oval(88, 44, 13, 6, Soft("#FFFFFF40", 3));
                break;
            case Haircut.Buzz:
                g.Fill(
                    Shaved,
                    Down(30, 90, look.Hair.WithAlpha(0.95f), look.Hair.WithAlpha(0.75f), look.Hair.WithAlpha(0.35f))
                );
                break;
            case Haircut.Quiff:
                Style(
                    "M62 90C56 66 56 48 65 39C66 24 84 13 106 14C118 14 127 13 133 9C138 16 137 24 134 31C144 42 143 66 138 90L134 88C134 74 131 64 126 54C112 60 92 50 77 54C70 62 66 74 66 88Z",
                    "M76 44Q84 26 114 23M90 45Q104 32 126 27M108 48Q120 44 129 37"
                );
                break;
            case Haircut.Parting:
                Style(
                    "M62 92C51 56 60 20 98 19C112 17 122 22 126 29C144 36 144 64 138 92L134 88C133 74 130 62 122 51C110 64 88 69 70 66C67 72 66 80 66 88Z",
                    "M116 33Q90 26 71 48M114 42Q100 56 76 58M128 39Q136 50 136 62"
                );
                break;
            case Haircut.Spikes:
                Style(
                    "M62 90C57 70 57 58 59 48L53 42L64 37L63 25L76 27L80 13L92 21L102 9L110 21L124 14L125 27L139 27L136 38L146 44L141 50C143 62 142 74 138 90L134 88C134 76 131 66 127 57L120 62L114 54L104 63L99 54L88 62L85 54L74 60C69 68 66 78 66 88Z",
                    "M80 46L76 35M93 43L88 28M106 44L104 26M118 46L122 32"
                );
                break;
            case Haircut.Fade:
                // The sides thin out from full colour at y = 48 to 0.15 at y = 92; Style then lays
                // the solid top over them.
                g.Fill(Shaved, Down(48, 92, look.Hair, look.Hair.WithAlpha(0.15f)));
                Style(
                    "M66 56C60 36 72 18 100 17C128 16 141 34 134 56C124 53 112 56 100 56S76 52 66 56Z",
                    "M78 44Q78 32 88 26M94 45Q95 32 105 25M111 45Q113 35 121 30"
                );
                break;
            case Haircut.Long:
                Style(
                    Mirrored("M100 22 C70 16 54 42 55 74 C56 80 59 86 64 90 C66 80 66 72 70 64 C78 52 92 52 100 46"),
                    "M92 30Q68 36 62 72M108 30Q132 36 138 72"
                );
                break;
            case Haircut.Curls:
                g.Fill(Cropped, Mane);
                for (int angle = -80; angle <= 80; angle += 20)
                    Curl(Around(100, 60, 35, angle), 10);
                // Five curls along the forehead. As x % 8 is 4 and 0 in turn, their y alternates
                // between 51.8 and 49.
                for (int x = 76; x <= 124; x += 12)
                    Curl(new(x, 49 + x % 8 * 0.7f), 9);
                break;
            case Haircut.Locks:
                g.Fill(Cropped, Mane);
                g.BothSides(
                    100,
                    () =>
                    {
                        const string locks = "M97 26Q70 20 59 66M97 32Q78 32 70 60M97 36Q87 40 84 57";
                        // The same strokes are painted twice. The dark ones are 3 units wider and
                        // leave a rim of 1.5 on either side of the light ones.
                        g.Stroke(locks, look.Hair.Darken(0.4f), 10);
                        g.Stroke(locks, look.Hair.Lighten(0.08f), 7);
                    }
                );
                break;
            case Haircut.Afro:
                g.Fill(Cropped, Mane);
                break;
            // Cuts without a case of their own, such as Bun, get the cropped cap.
            default:
                Style(Cropped, "M77 46Q79 35 88 29M93 46Q93 35 98 28M108 46Q109 36 108 28M122 47Q123 39 119 32");
                break;
        }
    }

    void Style(string outline, string strands)
    {
        // The shadow is the outline itself, moved 3.5 down and kept inside the face. It has to
        // come before the hair, which then covers all but a strip along the hairline.
        g.Inside(face, () => g.Place(0, 3.5f, 1, 0, () => g.Fill(outline, look.Shade.WithAlpha(0.6f))));
        g.Fill(outline, Mane);
        g.Stroke(strands, look.Hair.Lighten(0.35f).WithAlpha(0.35f), 2);
    }

    void Curl(Vector2 at, float radius)
    {
        g.Disc(at.X, at.Y, radius, Mane);
        g.Stroke($"M{at.X - 5} {at.Y}a5 5 0 0 1 7 -4", look.Hair.Lighten(0.3f).WithAlpha(0.35f), 1.8f);
    }

    void FacialHair()
    {
        const string moustache =
            "M84 120C85 111 94 110.5 100 112.5C106 110.5 115 111 116 120C110 116 105 116.5 100 116.5S90 116 84 120Z";
        const string aroundMouth = "M86 120C86 114 114 114 114 120C114 127 107 130 100 130S86 127 86 120Z";
        // This shape overshoots the face, out to x = 56 and down to y = 150, so it is filled only
        // inside the face outline, which gives the beard its outer edge.
        var jaw = Mirrored("M100 111 C92 109 86 112 81 113 C72 111 68 100 66 86 L56 86 L56 150 L100 150");
        var hair = look.Hair;
        switch (look.Beard)
        {
            // Moustache shares the faint tint of Stubble and gets its solid shape at the end of
            // the method.
            case Beard.Stubble or Beard.Moustache:
                g.Inside(face, () => g.Fill(jaw, hair.WithAlpha(0.22f)));
                break;
            case Beard.Short:
                g.Inside(face, () => g.Fill(jaw, Down(90, 135, hair.WithAlpha(0.5f), hair.WithAlpha(0.88f))));
                g.Fill(aroundMouth, look.Skin.WithAlpha(0.8f));
                break;
            case Beard.Full:
                // Unlike the shorter beards, this one brings its own outer edge and is not
                // clipped: it hangs down to y = 151, 10 below the chin at 141.
                g.Fill(
                    Mirrored(
                        "M100 111 C92 109 86 112 81 112 C72 110 68 100 66 86 L62.5 86 C61 108 64 124 73 136 C82 147 90 151 100 151"
                    ),
                    Down(90, 150, hair.Lighten(0.05f), hair.Darken(0.15f))
                );
                g.Fill(aroundMouth, look.Skin);
                break;
            case Beard.Goatee:
                g.Fill(Mirrored("M100 112 C88 109 82 115 82.5 124 C83 136 90 144 100 144"), hair.WithAlpha(0.92f));
                g.Fill(aroundMouth, look.Skin);
                break;
        }
        // The comparison goes by the order of the enum: what ranks above Stubble gets a moustache,
        // so the place of a new member matters. It is painted after the skin around the mouth,
        // which overlaps it and would otherwise cover part of it.
        if (look.Beard > Beard.Stubble)
            g.Fill(moustache, hair);
    }
}
