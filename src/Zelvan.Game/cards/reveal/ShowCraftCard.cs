/*
 * Plays the result of a craft in three parts and then waits for a tap to close it. Init fills
 * every view and starts PlayMerge, whose sequence ends in EndShowCard; that one runs the type reel
 * and the slides of post, flag and rating, and ends in ShowCard. OnSkip kills whichever sequence
 * is running and goes straight to ShowCard. Two flags steer the taps: isEndAnim says that the card
 * is out, and isEnd makes taps count for nothing.
 */
namespace Zelvan.Game;

/// <summary>
/// After a craft: the merged cards come together, a reel of card types stops on the new card's, its post, flag and
/// rating slide in one by one, and the card itself pops up in a sunburst. A tap skips to the card; the next closes.
/// </summary>
public sealed class ShowCraftCard : BasePopup
{
    /// <summary>
    /// The height of one tile and also of the window, so one type shows at a time. The reel's
    /// stopping points in EndShowCard are worked out from it.
    /// </summary>
    const float TileGap = 180;
    const float SlideSeconds = 0.75f;
    const float StaySeconds = 1;

    [Wired]
    Image flag;

    [Wired]
    Label post,
        rate;

    [Wired]
    internal Node animCard,
        Sun,
        typeSelector,
        reel,
        stage;

    [Wired]
    internal CardCharecters CardCharecters;

    /// <summary>
    /// A pool of views for the merged cards. It only grows, and later crafts use its views again.
    /// </summary>
    readonly List<CardCharecters> CardCharecterCollection = [];
    public Ease EaseShow = Ease.OutCubic;

    PlayerClass? PlayerClass;
    Sequence? Sequence;
    Sequence? merge;
    /// <summary>
    /// While true, taps are ignored: for half a second after a skip, and from the closing tap until
    /// the next Init.
    /// </summary>
    bool isEnd;
    /// <summary>
    /// Set by ShowCard. Until then a tap skips, afterwards it closes.
    /// </summary>
    internal bool isEndAnim;

    public void Init(List<PlayerClass> consumed, PlayerClass made)
    {
        PlayerClass = made;
        (isEnd, isEndAnim) = (false, false);
        foreach (var part in (Node[])[flag.Node, post.Node, rate.Node, Sun, typeSelector])
            part.SetActive(false);
        CardCharecters.SetActive(false);

        CardLooks.ShowFlag(flag, true, made);
        // Filling the flag must not show it yet; EndShowCard brings it in when its slide is due.
        flag.Node.SetActive(false);
        post.Text = Localization.Get("UI", $"{made.OrginalPost}");
        rate.Text = $"{made.Rate}";
        CardCharecters.Init(made, isOther: true, canClick: false, setActive: false);
        CardCharecters.Node.Scale = Vector3.Zero;

        // Adds only the views that are lacking: with three in the pool and five cards consumed,
        // two are made.
        while (CardCharecterCollection.Count < consumed.Count)
        {
            var view = CardCharecters.Small();
            animCard.Add(view);
            CardCharecterCollection.Add(view);
        }
        foreach (var (i, view) in CardCharecterCollection.Index())
        {
            // Views beyond this craft's cards are left over from a larger one and stay hidden.
            view.SetActive(i < consumed.Count);
            if (i < consumed.Count)
                view.Init(consumed[i], isOther: true, canClick: false);
        }
        animCard.SetActive(true);
        PlayMerge(Math.Min(consumed.Count, CardCharecterCollection.Count));
    }

    /// <summary>The merged cards spread round the middle, then fly into it.</summary>
    void PlayMerge(int count)
    {
        // The views are shared between crafts, so an unfinished merge would go on moving them.
        merge?.Kill();
        merge = new Sequence(animCard);
        for (var i = 0; i < count; i++)
        {
            var node = CardCharecterCollection[i].Node;
            // Spaces the cards evenly on an ellipse. Four cards start at (260, 0), (0, 150),
            // (-260, 0) and (0, -150).
            var angle = MathF.Tau * i / count;
            var from = new Vector3(MathF.Cos(angle) * 260, MathF.Sin(angle) * 150, 0);
            node.LocalPosition = from;
            // An earlier merge leaves the views small and turned, so scale and rotation are reset
            // along with the position.
            node.Scale = Vector3.One;
            node.Rotation = Vector3.Zero;
            // Joined sequences run side by side, and only the growing wait staggers them: the
            // first card lands at 1.2 s, the fourth at 1.65 s.
            merge.Join(
                new Sequence(node)
                    .AppendInterval(0.6f + 0.15f * i)
                    .Append(node.TweenLocalPosition(Vector3.Zero, 0.6f).Eased(Ease.InQuad))
                    .Join(node.TweenScale(0.2f, 0.6f).Eased(Ease.InQuad))
                    .Join(node.TweenAngle(180, 0.6f))
            );
        }
        merge.OnComplete(EndShowCard);
    }

    /// <summary>
    /// Takes about 8.7 s to reach ShowCard: 3.45 s for the reel with its pause, then 1.75 s for
    /// each of the three slides.
    /// </summary>
    public void EndShowCard()
    {
        animCard.SetActive(false);
        // Without a player the reel stops on the amateur tile.
        var type = PlayerClass?.type ?? PlayerType.AMT;
        // The reel runs from its first tile to its last; it stops with the type's tile in the window.
        float H = 1.5f * TileGap,
            S = (type == PlayerType.AMT ? 3 : (int)type - 1) * TileGap,
            T = S - H;
        typeSelector.SetActive(true);
        var right = Node.Width;
        // ToList is needed: a lazy query would be read again by the second loop, after the nodes
        // have moved, and would give the shifted positions as their places.
        var places = new[] { post.Node, flag.Node, rate.Node }.Select(node => (node, node.LocalPosition)).ToList();
        foreach (var (node, place) in places)
        {
            // Moved a full popup width to the right, so that a node can be active before its turn
            // without being seen.
            node.LocalPosition = place with { X = place.X + right };
            node.SetActive(true);
        }
        // Three full laps, each slower than the last, then the run to the stop. The first and last
        // tiles are both amateur, so the jump from H back to -H does not show.
        Sequence = new Sequence(Node)
            .Append(reel.TweenLocalY(H, 0.35f).From(-H))
            .Append(reel.TweenLocalY(H, 0.45f).From(-H))
            .Append(reel.TweenLocalY(H, 0.55f).From(-H))
            .Append(reel.TweenLocalY(T, 0.6f).From(-H))
            .AppendCallback(() => reel.LocalPosition = reel.LocalPosition with { Y = T })
            .AppendInterval(1.5f)
            .AppendCallback(() => typeSelector.SetActive(false));
        // Appended one after another, so each node slides in, stays a second and is hidden before
        // the next one moves.
        foreach (var (node, place) in places)
            Sequence
                .Append(node.TweenLocalPosition(place, SlideSeconds).Eased(EaseShow))
                .AppendInterval(StaySeconds)
                .AppendCallback(() =>
                {
                    node.SetActive(false);
                    node.LocalPosition = place;
                });
        Sequence.AppendCallback(ShowCard);
    }

    /// <summary>
    /// Reached both from the end of the sequence and from OnSkip, so it relies on nothing that the
    /// reel or the slides leave behind.
    /// </summary>
    public void ShowCard()
    {
        CardCharecters.SetActive(true);
        CardCharecters.Node.TweenScale(1.5f, 0.3f).From(Vector3.Zero).Eased(Ease.OutBack);
        Sun.SetActive(true);
        isEndAnim = true;
    }

    public void OnClick_Close()
    {
        if (isEnd)
            return;
        if (!isEndAnim)
        {
            OnSkip();
            return;
        }
        // Set at once because the closing itself waits for the next frame, and a tap in between
        // must not start a second one.
        isEnd = true;
        SpecialHandler.Instance.ToNextFrame(null, () => DeActive(false));
    }

    public void OnSkip()
    {
        // Blocks taps for half a second, so that a quick double tap does not skip and close in one
        // go.
        isEnd = true;
        // Only one of the two is likely to be running, but killing both keeps a pending callback
        // from showing or hiding parts after the skip. Sequence is null until the first reel has
        // started.
        merge?.Kill();
        Sequence?.Kill();
        foreach (var part in (Node[])[flag.Node, post.Node, rate.Node, typeSelector, animCard])
            part.SetActive(false);
        ShowCard();
        SpecialHandler.Instance.ToNextTime(() => isEnd = false, 0.5f);
    }

    public override void Refresh(bool _OnBack = false) { }

    protected override Element Build()
    {
        OnEscape = OnClick_Close;
        // The sunburst comes before the cards and so lies behind them. animCard starts empty, and
        // Init adds the merged cards' views to it.
        return new Node(
            new Image { Color = Theme.Ground.WithAlpha(0.94f) }.Fill(),
            Kit.Glow(Theme.Accent.WithAlpha(0.35f)).Fill(),
            new Node(
                new Image(Art.Sunburst)
                    .Tinted(Theme.Highlight.WithAlpha(0.45f))
                    .Size(760)
                    .CenteredAt(Align.Center)
                    .Having(new Spin(-14, Spin.RaysSeconds))
                    .RefNode(out Sun),
                new Node().CenteredAt(Align.Center).RefNode(out animCard),
                TypeReel().CenteredAt(Align.Center).RefNode(out typeSelector),
                Kit.Label().Strong(64).Centered().Shadowed().Size(600, 100).CenteredAt(Align.Center).Ref(out post),
                new Image().Size(150).CenteredAt(Align.Center).Ref(out flag),
                Kit.Label()
                    .Strong(120)
                    .Centered()
                    .Tinted(Theme.Highlight)
                    .Shadowed()
                    .Size(400, 160)
                    .CenteredAt(Align.Center)
                    .Ref(out rate),
                new CardCharecters().CenteredAt(Align.Center).Ref(out CardCharecters),
                Kit.Text("TapToGoOn").Muted().Centered().Size(600, 30).CenteredAt(Align.Bottom, 0, 40)
            )
                .Fill()
                .RefNode(out stage),
            // Above it all, so that a tap anywhere, on the card too, skips or closes.
            Kit.Tappable(new Image { Color = Color.Clear }.Fill(), OnClick_Close).Fill()
        ).Fill();
    }

    /// <summary>The type tiles lie a tile apart: semi-professional, professional and amateur, from the first step up.</summary>
    Element TypeReel() =>
        Kit.Box(
                Theme.Well,
                24,
                new Column(
                    0,
                    [
                        .. ((PlayerType[])[PlayerType.AMT, PlayerType.SEM, PlayerType.PRO, PlayerType.AMT]).Select(
                            type =>
                                (Element)
                                    new Column(
                                        6,
                                        new Image(Art.TypeBadge(type)).Size(96),
                                        Kit.Text($"{type}").Strong(28).Centered()
                                    )
                                        .Aligned(Align.Center)
                                        .Height(TileGap)
                        ),
                    ]
                )
                    .Size(320, 4 * TileGap)
                    .CenteredAt(Align.Center)
                    .RefNode(out reel)
            )
            .Clipped()
            .Size(320, TileGap);
}
