/*
 * Explains the lottery in a popup whose panels slide in one after another and leave the same way.
 * Init fills the ticket texts and the prize pictures from the lottery's data. AnimationShow
 * measures where the moving nodes rest, keeps the heights in restY and tweens towards them;
 * AnimationHide starts from the same heights and hands over to the base class only when its last
 * tween ends. IsRunAnim stays true during both.
 */
namespace Zelvan.Game;

/// <summary>How the lottery works: the ticket tiers, the ways to win tickets and the first places' prizes.</summary>
public sealed class InfoLottery : BasePopup
{
    /// <summary>
    /// How far the close button travels along Y between its resting place and its hidden one.
    /// </summary>
    const float PanelLift = 125;

    [Wired]
    internal LocalizedText bilit1,
        bilit2,
        bilit3;

    [Wired]
    internal Image reward1,
        reward2,
        reward3;

    [Wired]
    internal Node rectL,
        rectC,
        rectR,
        ArrowL,
        ArrowR;

    [Wired]
    internal KitButton btnClose;

    /// <summary>
    /// Resting heights by node, taken on the first show and used by both animations.
    /// </summary>
    readonly Dictionary<Node, float> restY = [];

    static LotteryData Lottery => MetaHandler.Instance.LotteryData;

    public void Init()
    {
        var places = Lottery.LeaderboardPrize;
        var tiers = Lottery.LotteryPrize;
        // With no places in the data the pictures are left alone; with fewer than three, Pick
        // gives the last place's prize to the rest.
        foreach (var (index, image) in new[] { reward1, reward2, reward3 }.Index())
            if (places.Count > 0)
                places.Pick(index).ShowPicture(image, isTier: false);
        // Index 0 fills bilit1 with the first tier's MinTicket, and so on; an empty tier list
        // writes 0.
        foreach (var (index, text) in new[] { bilit1, bilit2, bilit3 }.Index())
            text.SetLocalized($"bilit{index + 1}", arguments: tiers.Count > 0 ? tiers.Pick(index).MinTicket : 0);
    }

    public override void AnimationShow()
    {
        // The panels' resting places are where the layout puts them.
        this.FixedLayout();
        base.AnimationShow();
        // TryAdd keeps the first measurement. After a hide the nodes stand away from their places,
        // and reading them again could store those positions as the resting ones.
        foreach (var node in Moving())
            restY.TryAdd(node, node.LocalPosition.Y);
        IsRunAnim = true;
        float d = showDuration;
        // The centre panel leads, then the left and the right, 0.15 seconds apart.
        foreach (var (index, panel) in new[] { rectC, rectL, rectR }.Index())
            panel
                .TweenLocalY(restY[panel], d)
                .From(restY[panel] - Screen.Height)
                .Eased(showAnim)
                .Delayed(index * 0.15f)
                .Unscaled();
        ArrowL.TweenScale(1, 0.75f * d).From(Vector3.Zero).Delayed(0.5f * d + 0.15f).Unscaled();
        ArrowR.TweenScale(1, 0.75f * d).From(Vector3.Zero).Delayed(0.5f * d + 0.3f).Unscaled();
        var close = btnClose.Node;
        // This tween finishes last, so it ends the animation: a delay of 2 * d and a run of d make
        // 3 * d, the time set below. With d at 0.4 that is 1.2 seconds.
        close
            .TweenLocalY(restY[close], d)
            .From(restY[close] + PanelLift)
            .Delayed(2 * d)
            .Unscaled()
            .OnComplete(() => IsRunAnim = false);
        durationAnimToEnd = Time.Real + 3 * d;
    }

    public override void AnimationHide(Action? _res)
    {
        IsRunAnim = true;
        float h = hideDuration;
        // An upper bound: the close button's tween ends at 2 * h + 0.75 * h = 2.75 * h.
        durationAnimToEnd = Time.Real + 3 * h;
        // The order of the show reversed, so the centre panel leaves last. A node that was never
        // measured counts as resting at 0 here, where the show would throw.
        foreach (var (index, panel) in new[] { rectR, rectL, rectC }.Index())
            panel.TweenLocalY(restY.GetValueOrDefault(panel) - Screen.Height, h).Delayed(index * 0.15f).Unscaled();
        ArrowR.TweenScale(0, 0.75f * h).Unscaled();
        ArrowL.TweenScale(0, 0.75f * h).Delayed(0.15f).Unscaled();
        var close = btnClose.Node;
        close
            .TweenLocalY(restY.GetValueOrDefault(close) + PanelLift, 0.75f * h)
            .Delayed(2 * h)
            .Unscaled()
            .OnComplete(() =>
            {
                // The flag is cleared before the base class takes over, and _res is passed on only
                // now, so the popup isn't closed while its panels still move.
                IsRunAnim = false;
                base.AnimationHide(_res);
            });
    }

    /// <summary>
    /// A node that AnimationShow looks up in restY must be listed here, or the lookup throws for a
    /// missing key.
    /// </summary>
    IEnumerable<Node> Moving() => [rectL, rectC, rectR, btnClose.Node];

    protected override Element Build()
    {
        // The first panel in the row is bound to rectR and the last to rectL; the order of the
        // slides rests on these bindings.
        var view = Dialog(
            "LotteryInfoTitle",
            1120,
            onClose: null,
            new Row(12, Tier(1, out bilit1).Grow(), Tier(2, out bilit2).Grow(), Tier(3, out bilit3).Grow()).Height(64),
            new Row(
                10,
                new DetailInfoLottery(DetailInfoType.Win, "emoji:soccer-ball").Grow().RefNode(out rectR),
                Arrow().RefNode(out ArrowR),
                new DetailInfoLottery(DetailInfoType.TopLeague, "emoji:trophy").Grow().RefNode(out rectC),
                Arrow().RefNode(out ArrowL),
                new DetailInfoLottery(DetailInfoType.BuyShop, "emoji:shopping-cart").Grow().RefNode(out rectL)
            ).Height(340),
            new Row(
                16,
                Kit.Text("LotteryPlacesHint").Muted().Grow(),
                Place(1, out reward1),
                Place(2, out reward2),
                Place(3, out reward3)
            ).Height(72),
            new Node(
                Kit.Button("LotteryClose", Tone.Neutral, () => DeActive(true)).Width(220).Ref(out btnClose)
            ).Height(60)
        );
        // Escape closes the popup by the same call as the button, so both play the hide animation.
        OnEscape = () => DeActive(true);
        return view;
    }

    static Element Tier(int tier, out LocalizedText text) =>
        Kit.Well(
            new Row(
                10,
                new Image(Art.LotteryTicket(tier)).Size(64, 42),
                Kit.Label().Strong().Bound(out text).Grow()
            ).Padded(12, 0)
        );

    static Element Place(int rank, out Image picture) =>
        new Row(6, Kit.Picture().Size(60).Ref(out picture), Kit.Text($"LotteryPlace{rank}").Strong()).Aligned(
            Align.Center
        );

    static Element Arrow() => new Image(Glyphs.Left).Tinted(Theme.Muted).Size(26);
}
