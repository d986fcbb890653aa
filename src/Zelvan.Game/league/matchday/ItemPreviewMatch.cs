/*
 * Shows one club before the match and animates its entrance. Init passes the team to ItemTeamOVR,
 * which Build wires to the labels, crest and cards, and then starts ShowAnimation. The base class
 * moves the crest and the name bar, and ItemPreviewMatchV2 adds the club's colour, a sweep across
 * the crest and the rising cards. A screen can ask IsRinAnim whether cards are still moving and
 * call FinishAnim to put them in place at once.
 */
namespace Zelvan.Game;

/// <summary>A club's panel before a match: the crest drops in and the name slides in from the side.</summary>
public abstract class ItemPreviewMatch(bool isLeft) : Component
{
    const float LogoFrom = 260;
    const float LogoDuration = 0.6f;
    const float NavFrom = 320;
    const float NavDuration = 0.45f;
    const float NavDelay = 0.2f;

    [Wired]
    internal ItemTeamOVR ItemTeamOVR;

    [Wired]
    protected Node logo;

    [Wired]
    protected OpacityGroup Navbar;

    public virtual void Init(TeamClass team, bool isOther)
    {
        ItemTeamOVR.Init(team, true, true, isOther);
        // The call is virtual, so in ItemPreviewMatchV2 this one line also starts the sweep and
        // the cards.
        ShowAnimation();
    }

    public virtual bool IsRinAnim() => false;

    public virtual void ShowAnimation()
    {
        // Tweens left from an earlier showing are stopped first, or they would pull the same parts
        // against the new ones. The bar's fade runs on Navbar and its slide on Navbar.Node, hence
        // both are listed.
        Array.ForEach<Element>([logo, Navbar, Navbar.Node], part => part.KillTweens());
        // The bar waits NavDelay before it moves, and zero alpha keeps it unseen until then. It is
        // in place after 0.2 + 0.45 = 0.65 seconds, just behind the crest at 0.6.
        Navbar.Alpha = 0;
        logo.TweenAnchoredY(0, LogoDuration).From(LogoFrom).Eased(Ease.OutBack);
        Navbar
            .Node.TweenAnchoredX(0, NavDuration)
            .From(isLeft ? -NavFrom : NavFrom)
            .Eased(Ease.OutCubic)
            .Delayed(NavDelay);
        Navbar.TweenAlpha(1, NavDuration).Delayed(NavDelay);
    }

    public virtual void FinishAnim() => Array.ForEach<Element>([logo, Navbar, Navbar.Node], Tweens.Complete);
}

/// <summary>The panel in the club's colour, where its best players rise into view.</summary>
public sealed class ItemPreviewMatchV2(bool isLeft) : ItemPreviewMatch(isLeft)
{
    const int CardCount = 3;
    const float DurationCard = 0.75f;
    const float DelayShowCard = 0.2f;
    /// <summary>
    /// Cards start 300 below their place, which is more than the 270 of their row, and the panel's
    /// clipping hides them there.
    /// </summary>
    const float CardFrom = -300;

    [Wired]
    Image back;

    [Wired]
    Image lightLogo;

    [Wired]
    List<CardCharecters> Card;

    public override void Init(TeamClass team, bool isOther)
    {
        base.Init(team, isOther);
        back.Color = DataController.Instance.DSOUI.GetLogoData(team.logo).BackColor;
    }

    /// <summary>
    /// The cards are the last to settle, so they stand for the whole entrance: the third starts at
    /// 2 × 0.2 = 0.4 seconds and ends at 1.15, after the 1.1 of the sweep.
    /// </summary>
    public override bool IsRinAnim() => Card.Exists(card => Tweens.IsPlaying(card.Node.Parent!));

    public override void ShowAnimation()
    {
        lightLogo.KillTweens();
        Tweens.Float(0, 1, 1.1f, sweep => lightLogo.Sweep = sweep, lightLogo);
        base.ShowAnimation();
        foreach (var (index, card) in Card.Index())
        {
            // Build wraps each card in two nodes. The outer one holds the card's place in the row,
            // and the inner one, the parent taken here, is free to move without disturbing the
            // layout.
            var slot = card.Node.Parent!;
            slot.KillTweens();
            slot.TweenAnchoredY(0, DurationCard).From(CardFrom).Eased(Ease.OutBack).Delayed(index * DelayShowCard);
        }
    }

    public override void FinishAnim()
    {
        base.FinishAnim();
        Card.ForEach(card => Tweens.Complete(card.Node.Parent!));
    }

    protected override Element Build()
    {
        // The list is filled once, before the tree, because the row and ItemTeamOVR.topPlayers
        // must hold the same card objects.
        Card = [.. Enumerable.Range(0, CardCount).Select(_ => new CardCharecters())];
        return Kit.Surface(
                new Node(
                    Kit.Glow(Color.White).Size(620, 420).CenteredAt(Align.Top, y: -90).Ref(out back),
                    new Node(Kit.Picture().Size(136).Ref(out lightLogo).RefNode(out logo)).Dock(Align.Top, 160),
                    new Node(
                        new Row(
                            12,
                            new Column(
                                0,
                                Kit.PlainLabel().Strong(26).Justified(Align.Right).Ref(out var name),
                                Kit.PlainLabel().Muted().Justified(Align.Right).Ref(out var coach)
                            )
                                .Aligned(Align.Center)
                                .Grow(),
                            TmpItemOVR.Inline(56).Ref(out var power)
                        )
                            .Padded(24, 0)
                            .Fading(out Navbar)
                    ).Dock(Align.Top, 76, margin: new(Top: 160)),
                    new Row(10, [.. Card.Select(card => new Node(new Node(card)).Size(Art.CardSize.X, Art.CardSize.Y))])
                        .Aligned(Align.Center)
                        .Dock(Align.Bottom, 270)
                )
                    .Fill(2)
                    .Clipped()
            )
            .Having(
                new ItemTeamOVR
                {
                    imgIconTeam = lightLogo,
                    txtNameTeam = name,
                    txtCoachName = coach,
                    ItemOvrPower = power,
                    topPlayers = Card,
                    hasColor = false,
                    hastextColor = false,
                },
                out ItemTeamOVR
            );
    }
}
