/*
 * Fills one lineup row with a player's number, name and position, then fades and slides it in.
 * ShowLineupGamePlay builds the rows and calls Init on each; the row must already sit in its
 * parent by then, because the delay is worked out from its place among its siblings.
 */
namespace Zelvan.Game;

/// <summary>One player's line in the lineup window; it slides in from its own side.</summary>
public sealed class PlayerLineupGamePlay(bool isLeft) : Component
{
    [Wired]
    Image backPost;

    [Wired]
    Label post;

    [Wired]
    Label namePlayer;

    [Wired]
    Label numShort;

    [Wired]
    internal Node capiton;

    [Wired]
    OpacityGroup line;

    /// <summary>
    /// The position shown and its colour come from playsAt, the lineup slot, and not from the
    /// player.
    /// </summary>
    public void Init(PlayerClass player, PlayerPost playsAt, bool isCapiton)
    {
        backPost.Color = DataController.Instance.DSOUI.GetPostColor(playsAt);
        (post.Text, namePlayer.Text, numShort.Text) = ($"{playsAt}", player.FullName, $"{player.Number}");
        capiton.SetActive(isCapiton);
        // Lower rows come first: with eleven rows the last one waits 0.05 + 0.35 = 0.4 seconds and
        // the top one 0.55 + 0.35 = 0.9.
        float delay = (Node.Parent!.Children.Count - Node.SiblingIndex) * 0.05f + 0.35f;
        line.TweenAlpha(1, 0.2f).From(0).Delayed(delay).Unscaled();
        // Moves the inner line and leaves the row's own node where the column put it. The start is
        // 1.1 widths out, so a left row 300 wide comes from -330.
        line.Node.TweenAnchoredX(0, 0.25f).From((isLeft ? -1.1f : 1.1f) * Node.Width).Delayed(delay).Unscaled();
    }

    protected override Element Build() =>
        new Node(
            Kit.Box(
                    Theme.Plate,
                    10,
                    new Row(
                        10,
                        Kit.Label().Strong().Centered().Tinted(Theme.Highlight).Width(32).Ref(out numShort),
                        Kit.PlainLabel().Grow().Ref(out namePlayer),
                        Kit.Box(
                                Theme.Highlight,
                                12,
                                Kit.Label("C").Strong(Theme.SmallSize).Centered().Tinted(Tone.Price.Ink)
                            )
                            .Size(24)
                            .RefNode(out capiton),
                        Kit.Box(
                                Color.White,
                                8,
                                Kit.Label().Strong(Theme.SmallSize).Centered().Tinted(Theme.Ground).Ref(out post)
                            )
                            .Size(46, 26)
                            .Ref(out backPost)
                    ).Padded(8, 0)
                )
                .Fading(out line)
        ).Grow();
}
