/*
 * Flashes a short localized text on a dark band while two lines cross in opposite directions. Init
 * resets everything the last run left behind, then returns a sequence that sweeps in, drifts,
 * sweeps out and hides the node, 1.25 seconds in all after the delay.
 */
namespace Zelvan.Game;

/// <summary>A few words across the picture, between two lines that sweep past them.</summary>
public sealed class TextMotiveUI : Component
{
    const float Sweep = 0.25f;
    const float Drift = 0.75f;

    [Wired]
    LocalizedText Text;

    [Wired]
    Image Line1;

    [Wired]
    Image Line2;

    [Wired]
    Image band;

    /// <param name="color">With none, white.</param>
    /// <param name="arguments">Only the first is used.</param>
    public Sequence Init(string key, Color color = default, float delay = 0, params object?[] arguments)
    {
        var (words, width) = (Text.Label!, Screen.Width);
        // A default colour is zero in all four parts and counts as none; opaque black has an alpha
        // of 1, so it is kept.
        bool hasColor = new Vector4(color.R, color.G, color.B, color.A).LengthSquared() >= 1e-10f;
        // An earlier run left alive would hide the node in the middle of this one.
        this.KillTweens();
        // Also brings back the alpha of the words, which the last run faded to 0.
        words.Color = Line1.Color = Line2.Color = (hasColor ? color : Color.White).WithAlpha(0.9f);
        Text.Reference = Kit.Entry(key, [.. arguments.Take(1)]);
        (band.Alpha, words.Node.Scale) = (0, new(1, 0, 1));
        Line1.Node.LocalPosition = Line1.Node.LocalPosition with { X = -width };
        Line2.Node.LocalPosition = Line2.Node.LocalPosition with { X = width };
        Node.SetActive(true);
        // On a screen 1000 wide Line1 goes from -1000 to -100, drifts to 50 and leaves at 1000,
        // with Line2 as its mirror image. During the delay the node is active, but the band is
        // clear and the words are flat.
        return new Sequence(this)
            .Append(MoveLines(-width / 10, Sweep))
            .Join(band.TweenAlpha(0.8f, Sweep))
            .Join(words.Node.TweenScaleY(1, 0.1f))
            .Append(MoveLines(width / 20, Drift))
            .Append(MoveLines(width, Sweep))
            .Join(words.TweenAlpha(0, Sweep))
            .Join(band.TweenAlpha(0, Sweep))
            .AppendCallback(() => Node.SetActive(false))
            .Delayed(delay);
    }

    protected override Element Build() =>
        new Image()
            .Tinted(Theme.Well)
            .Height(150)
            .Ref(out band)
            .Holding(
                Kit.Label().Strong(56).Centered().Bound(out Text),
                Line(54).Ref(out Line1),
                Line(-54).Ref(out Line2)
            )
            .Hidden();

    static Image Line(float y) => Kit.Box(Color.White, 3).Size(560, 6).CenteredAt(Align.Center, y: y);

    /// <summary>
    /// One x serves both lines, since Line2 takes its negative.
    /// </summary>
    Sequence MoveLines(float x, float seconds) =>
        new Sequence().Append(Line1.Node.TweenLocalX(x, seconds)).Join(Line2.Node.TweenLocalX(-x, seconds));
}
