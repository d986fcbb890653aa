/*
 * Draws a player as limbs and dots over his shadows. DrawUnder must come first in each frame: it
 * decides whether he is in sight and poses the skeleton that Draw then reads. Draw has no depth
 * test to lean on, so it works out which side is nearer the camera and paints the parts in an
 * order where later ones cover earlier ones.
 */
namespace Zelvan.Game;

partial class Footballer
{
    // For girths: a sturdy build shows its colours from afar.
    const float Metre = Skeleton.Scale * 1.12f;

    /// <summary>
    /// How far a shadow shifts over the ground for each unit of height: a point 2 up falls 1.24
    /// along x and -1 along z.
    /// </summary>
    static readonly Vector3 MainLight = new(0.62f, 0, -0.5f);
    static readonly Vector3[] OtherLights = [new(-0.7f, 0, -0.55f), new(0.7f, 0, 0.7f), new(-0.7f, 0, 0.7f)];
    static readonly Color[] BootColours =
    [
        Color.Hex("#14161F"),
        Color.White,
        Color.Hex("#FF6A2B"),
        Color.Hex("#E8F53A"),
    ];

    Skeleton body;
    bool isInSight;

    public void DrawUnder(in Brush brush)
    {
        // When he is out of sight the skeleton is left as it was, possibly from an earlier frame,
        // so Draw has to heed this flag too.
        isInSight = brush.Shows(Position, 5);
        if (!isInSight)
            return;
        body = new(pose, Position, heading);
        foreach (var light in OtherLights)
            brush.Shadow(Position + light * 1.3f, light * 1.7f, 0.42f, 0.09f);
        brush.Shadow(Position, new(0.75f, 0, 0), 0.6f, 0.24f);

        Cast(brush, body.Pelvis, body.Head, 0.5f);
        Cast(brush, body.LeftLeg.Root, body.LeftLeg.End, 0.22f);
        Cast(brush, body.RightLeg.Root, body.RightLeg.End, 0.22f);
    }

    public void Draw(in Brush brush)
    {
        if (!isInSight)
            return;
        var toCamera = (brush.Lens.Position - body.Pelvis).Normalized();
        bool isRightNearer = Vector3.Dot(body.Right, toCamera) > 0;
        // Above zero when his chest is turned to the camera, below when his back is. Dividing by
        // the scale lets the limits further down be plain fractions.
        float facing = Vector3.Dot(body.Forward, toCamera) / Skeleton.Scale;

        // The far arm goes behind everything and the near arm over the trunk and head.
        DrawArm(brush, isRightNearer ? body.LeftArm : body.RightArm);
        DrawLeg(brush, isRightNearer ? body.LeftLeg : body.RightLeg);
        DrawLeg(brush, isRightNearer ? body.RightLeg : body.LeftLeg);
        DrawTrunk(brush, isRightNearer ? 1 : -1, facing);
        DrawHead(brush, facing);
        DrawArm(brush, isRightNearer ? body.RightArm : body.LeftArm);
    }

    static void Cast(in Brush brush, Vector3 start, Vector3 end, float halfWidth)
    {
        (start, end) = (start with { Y = 0 } + MainLight * start.Y, end with { Y = 0 } + MainLight * end.Y);
        // The shadow reaches this far to either side of its middle, so at three quarters of the
        // span, not half, it runs past both ends and neighbouring shadows overlap.
        brush.Shadow((start + end) / 2, (end - start) * 0.75f, halfWidth, 0.26f);
    }

    void DrawLeg(in Brush brush, in Joints leg)
    {
        // Shorts come last, to cover the top 45% of a thigh first drawn bare. The sock starts 22%
        // of the way down from the knee.
        var (hip, knee, ankle, toe) = leg;
        brush.Limb(hip, knee, 0.088f * Metre, 0.066f * Metre, looks.Skin);
        brush.Limb(Vector3.Lerp(knee, ankle, 0.22f), ankle, 0.068f * Metre, 0.048f * Metre, Strip.Shirt);
        brush.Limb(ankle, toe, 0.055f * Metre, 0.045f * Metre, BootColours[looks.ShirtStyle % BootColours.Length]);
        brush.Limb(hip, Vector3.Lerp(hip, knee, 0.45f), 0.112f * Metre, 0.1f * Metre, Strip.Shorts);
    }

    void DrawArm(in Brush brush, in Joints arm)
    {
        var (shoulder, elbow, wrist, hand) = arm;
        // A keeper's whole arm takes the shirt's colour and his hands are larger and white; for
        // others only the upper 45% of the upper arm is covered, by the last limb.
        var bare = IsKeeper ? Strip.Shirt : looks.Skin;
        brush.Limb(shoulder, elbow, 0.056f * Metre, 0.05f * Metre, bare);
        brush.Limb(elbow, wrist, 0.05f * Metre, 0.042f * Metre, bare);
        brush.Dot(hand, (IsKeeper ? 0.08f : 0.05f) * Metre, IsKeeper ? Color.White : looks.Skin, 0.25f);
        brush.Limb(shoulder, Vector3.Lerp(shoulder, elbow, 0.45f), 0.074f * Metre, 0.066f * Metre, Strip.Shirt);
    }

    void DrawTrunk(in Brush brush, int nearSide, float facing)
    {
        // The far flank goes first, then the near one, then a slightly lighter middle over both.
        var (waist, chest) = (body.Pelvis + body.Up * 0.16f, body.Pelvis + body.Up * 0.44f);
        var near = body.Right * nearSide;
        brush.Limb(chest - near * 0.085f, waist - near * 0.05f, 0.125f * Metre, 0.11f * Metre, Strip.Shirt);
        brush.Limb(chest + near * 0.085f, waist + near * 0.05f, 0.125f * Metre, 0.11f * Metre, Strip.Shirt);
        brush.Limb(chest, waist, 0.135f * Metre, 0.12f * Metre, Strip.Shirt.Lighten(0.04f));

        // Stripe and number fade as he turns side-on: half strength at a facing of 0.3, full at
        // 0.45, so the switch from chest to back at zero is not seen.
        var ink = Strip.Trim.WithAlpha(MathEx.InverseLerp(0.15f, 0.45f, Math.Abs(facing)));
        if (facing > 0)
        {
            var breast = chest + body.Forward * 0.1f - body.Up * 0.06f;
            brush.Line(breast - body.Right * 0.12f, breast + body.Right * 0.12f, 0.035f * Metre, ink);
            return;
        }
        var back = (waist + chest) / 2 + body.Up * 0.04f - body.Forward * 0.09f;
        var (across, up) = (body.Right * 0.16f, body.Up * 0.19f);
        // Corners run bottom left, top left, top right, bottom right as seen from behind, where
        // his left is also the viewer's. Starting from his right would mirror the number.
        brush.Face(number, back - across - up, back - across + up, back + across + up, back + across - up, ink);
    }

    void DrawHead(in Brush brush, float facing)
    {
        var hair = looks.Haircut == Haircut.Bald ? looks.Shade : looks.Hair;
        float volume = looks.Haircut is Haircut.Afro or Haircut.Curls or Haircut.Locks or Haircut.Long
            ? 0.145f
            : 0.125f;
        var crown = body.Head + body.Up * 0.03f - body.Forward * 0.025f;
        var face = body.Head - body.Up * 0.025f + body.Forward * 0.03f;
        brush.Limb(body.Head - body.Up * 0.17f, body.Head, 0.052f * Metre, 0.052f * Metre, looks.Shade);
        // The hair is drawn once, before the face or after it. Seen well from behind, it has to
        // cover the face; otherwise the face lies over it and leaves a rim of hair.
        if (facing > -0.35f)
            brush.Dot(crown, volume * Metre, hair, 0.2f);
        brush.Dot(face, 0.105f * Metre, looks.Skin, 0.3f);
        if (facing <= -0.35f)
            brush.Dot(crown, volume * Metre, hair, 0.2f);
    }
}
