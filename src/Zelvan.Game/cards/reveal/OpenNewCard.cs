/*
 * Plays the reveal of one won card as a chain of stages, then waits for the tap that closes it.
 * Init hides the menus and starts the chain; each stage starts the next from a fade's OnComplete
 * or from a delayed call made with Step, in the order StepA, StepB, Open, ShowFlag, HideFlag,
 * CardBurst, ShowCard. Counted from Init, the flag comes at about 1.8 s, the card burst at 3.9 s
 * and the card at 5.1 s. A tap before canSkip is set stops the timers and tweens and puts the end
 * values in by hand; a later one closes through DeActive.
 */
namespace Zelvan.Game;

/// <summary>
/// The staged reveal of a new card of the squad: a black blend, a zoom, side bursts, the flag flying in, a glowing card
/// of the card's type turning, and at last the card with its post. One tap jumps to the end; the next closes.
/// </summary>
public sealed class OpenNewCard : BasePopup
{
    /// <summary>
    /// SideBursts indexes both image arrays with its three gaps, so fewer images than gaps would
    /// make a delayed burst fail.
    /// </summary>
    const int Bursts = 3;

    [Wired]
    internal CardCharecters CardCharecters;

    [Wired]
    Image ImgCard,
        ImgCountry,
        ImgWhiteTransparent,
        ParticleCard;

    [Wired]
    Label TxtPost;

    [Wired]
    Node PostObject,
        Camera,
        ParticleSystemCountry,
        LeftParent,
        RightParent;

    [Wired]
    Image[] LeftParticals,
        RightParticals;

    /// <summary>The particle card's look by type: amateur, semi-professional, professional.</summary>
    static readonly Color[] MatsGlowBorder = [Color.Hex("#C98A55"), Color.Hex("#E2E8F2"), Color.Hex("#FFE27A")];

    /// <summary>
    /// The delayed calls of the running reveal. Finished ones stay in the list too, until StopSteps
    /// empties it.
    /// </summary>
    readonly List<Routine> steps = [];
    float fieldOfView;
    /// <summary>
    /// Decides what a tap does: false jumps to the end, true closes the popup.
    /// </summary>
    internal bool canSkip;
    PlayerClass? player;

    /// <summary>
    /// Zoom tweens go through this property, so the stored value and the scale change together: 0
    /// shrinks the scene to nothing and 42 gives a scale of 42 / 40 = 1.05.
    /// </summary>
    float FieldOfView
    {
        get => fieldOfView;
        set
        {
            fieldOfView = value;
            // A 2D camera's field of view is its zoom: 40 frames the card at its size.
            Camera.Scale = new(value / 40);
        }
    }

    /// <summary>
    /// A finished reveal leaves its card and post showing, so they are hidden before the popup
    /// opens again.
    /// </summary>
    public override void Active()
    {
        CardCharecters.SetActive(false);
        ImgCountry.Node.SetActive(false);
        PostObject.SetActive(false);
        base.Active();
    }

    /// <summary>
    /// An ID that the squad does not hold starts no reveal.
    /// </summary>
    public void Init(string playerID)
    {
        if (ProfileHandler.Instance.Profile.team.GetPlayer(playerID) is { } card)
            Init(card);
    }

    /// <summary>For a card that is won but not yet in the squad, as a pack's best card is while the pack is open.</summary>
    public void Init(PlayerClass card)
    {
        player = card;
        LeftParent.SetActive(false);
        RightParent.SetActive(false);
        UiHandler.ChangeActiveUi(false);
        CardCharecters.Init(card, isOther: true, canClick: false);
        CardCharecters.Node.Scale = Vector3.Zero;
        canSkip = false;
        // Timers left from an earlier reveal would otherwise call their stages in the middle of
        // this one.
        StopSteps();

        ImgWhiteTransparent.Color = Color.Black;
        ImgWhiteTransparent.Node.SetActive(true);
        // Black is opaque already, so this fade changes nothing on screen: it is a 0.2 s wait that
        // leads to StepA.
        Fade(ImgWhiteTransparent, 1, 0.2f).OnComplete(StepA);
    }

    /// <summary>
    /// Works behind the opaque blend, so the flag, the text and the hiding of the whole scene are
    /// not seen. Its fade from 1 to 1 is again only a wait.
    /// </summary>
    void StepA()
    {
        CardLooks.ShowFlag(ImgCountry, false, player!);
        TxtPost.Text = Localization.Get("UI", $"{player!.OrginalPost}");
        foreach (var child in Camera.Children)
            child.SetActive(false);
        Fade(ImgWhiteTransparent, 1, 0.2f).OnComplete(StepB);
    }

    void StepB()
    {
        // The scene is scaled to nothing before the blend clears, so that Open can zoom it in from
        // there.
        FieldOfView = 0;
        // StepA switched every child off; this brings back all but those that a later stage shows.
        // The card and the particle card are caught by the loop as well, hence the two calls after
        // it.
        foreach (var child in Camera.Children)
            child.SetActive(child != ImgCard.Node && child != ImgCountry.Node && child != PostObject);
        CardCharecters.SetActive(false);
        ParticleCard.Node.SetActive(false);
        Fade(ImgWhiteTransparent, 0, 0.5f).OnComplete(Open);
    }

    void Open()
    {
        AudioHanlder.Instance.ChangeAudio(0, SourceMusicType.OpenCard, false);
        LeftParent.SetActive(true);
        RightParent.SetActive(true);
        // The zoom shoots past its goal to 42, a scale of 1.05, and settles back at 40.
        new Sequence(Camera)
            .Append(Zoom(0.3f, 0.01f).Eased(Ease.OutQuad))
            .Append(Zoom(42, 1.5f))
            .Append(Zoom(40, 0.2f));
        SideBursts();
        // The nested steps add up: the flag comes 0.9 s after Open, between the second side burst
        // at 0.7 s and the third at 1 s.
        Step(() => Step(ShowFlag, 0.3f), 0.6f);
    }

    void ShowFlag()
    {
        var flag = ImgCountry.Node;
        ImgCountry.Color = ImgCountry.Color.WithAlpha(0);
        flag.Scale = Vector3.Zero;
        // Without a sprite the flag stays hidden, but the stage still runs its full time, since
        // the chain goes on from the fade below.
        flag.SetActive(ImgCountry.Sprite is not null);
        new Sequence(flag)
            .Append(flag.TweenScale(1.1f, 0.3f).Eased(Ease.OutCirc))
            .Append(flag.TweenScale(1, 0.15f).Eased(Ease.OutCirc));
        Burst(ParticleSystemCountry);
        Fade(ImgCountry, 1, 0.5f);
        // The blend is clear already, so this fade is a 0.8 s timer. With the step after it,
        // HideFlag starts 1.6 s after the flag appears.
        Fade(ImgWhiteTransparent, 0, 0.8f).OnComplete(() => Step(HideFlag, 0.8f));
    }

    void HideFlag() => Fade(ImgCountry, 0, 0.5f).OnComplete(CardBurst);

    void CardBurst()
    {
        LeftParent.SetActive(false);
        RightParent.SetActive(false);
        ImgCountry.Node.SetActive(false);
        // Picks the index into MatsGlowBorder. Any type other than PRO and SEM gets the first
        // colour.
        int look = player!.type switch
        {
            PlayerType.PRO => 2,
            PlayerType.SEM => 1,
            _ => 0,
        };
        ParticleCard.Sprite = Art.CardShape;
        ParticleCard.Color = MatsGlowBorder[look];
        ParticleCard.Node.Rotation = Vector3.Zero;
        ParticleCard.Node.SetActive(true);
        // Burst kills the node's running tweens, so it has to come before the rotation tween is
        // started below.
        Burst(ParticleCard.Node);
        LeftParent.SetActive(true);
        RightParent.SetActive(true);
        SideBursts();
        ParticleCard.Node.TweenRotation(new(0, 180.9f, 0), 2).Eased(Ease.OutCirc);
        // The card appears while the 2 s turn is still running, just after the last side burst at
        // 1 s.
        Step(ShowCard, 1.2f);
    }

    void ShowCard()
    {
        ImgCard.Color = ImgCard.Color.WithAlpha(0);
        ImgCard.Node.SetActive(true);
        PostObject.SetActive(true);
        CardCharecters.SetActive(true);
        CardCharecters.Node.TweenScale(1.2f, 0.3f).From(Vector3.Zero).Eased(Ease.OutCirc);
        Fade(ImgCard, 1, 0.3f);
        // Another fade of a clear blend used as a timer: a tap in the 2.5 s after the card appears
        // still takes the skip branch, and only later ones close.
        Fade(ImgWhiteTransparent, 0, 2.5f).OnComplete(() => canSkip = true);
    }

    /// <summary>Three pairs, 0.3 s, 0.4 s and 0.3 s apart.</summary>
    void SideBursts()
    {
        float at = 0;
        foreach (var (i, gap) in new[] { 0.3f, 0.4f, 0.3f }.Index())
        {
            // The gaps are summed, so the pairs fire 0.3 s, 0.7 s and 1 s after the call.
            at += gap;
            Step(
                () =>
                {
                    Burst(LeftParticals[i].Node);
                    Burst(RightParticals[i].Node);
                },
                at
            );
        }
    }

    /// <summary>
    /// Restarts the pop from a fifth of the size however often it is called; killing the old tweens
    /// first keeps two of them from pulling at one scale.
    /// </summary>
    static void Burst(Node node)
    {
        node.SetActive(true);
        node.KillTweens();
        node.TweenScale(1, 0.5f).From(new Vector3(0.2f)).Eased(Ease.OutCirc);
    }

    public void OnClick_Skip()
    {
        if (canSkip)
        {
            UiHandler.ChangeActiveUi(true);
            DeActive(false);
            return;
        }
        // The timers go first, so that none of them starts a new stage after the tweens are
        // killed.
        StopSteps();
        AudioHanlder.Instance.ChangeAudio(0, false, SourceMusicType.None, true, 1);
        foreach (
            var target in (Node[])
                [
                    Camera,
                    CardCharecters.Node,
                    ImgCard.Node,
                    ImgCountry.Node,
                    ImgWhiteTransparent.Node,
                    ParticleCard.Node,
                ]
        )
            target.KillTweens();
        // The alpha fades belong to the images and not to their nodes, so they are killed
        // separately. Their OnComplete calls are what link the stages.
        foreach (var image in (Image[])[ImgCard, ImgCountry, ImgWhiteTransparent])
            Tweens.Kill(image);
        ImgCountry.Node.SetActive(false);
        ParticleCard.Node.SetActive(false);
        PostObject.SetActive(true);
        CardCharecters.SetActive(true);
        ImgCard.Node.SetActive(true);
        ImgCard.Color = ImgCard.Color.WithAlpha(1);
        FieldOfView = 40;
        // The same size that the tween in ShowCard ends at.
        CardCharecters.Node.Scale = new(1.2f);
        ImgWhiteTransparent.BlocksPointer = false;
        canSkip = true;
    }

    /// <summary>Whatever closes the reveal brings the menus back and the menu music with them.</summary>
    public override void DeActive(bool _isBack = false)
    {
        // Asked before the base call closes the popup, so that closing one that is not showing
        // leaves the music alone.
        if (Node.ActiveSelf)
            AudioHanlder.Instance.ChangeAudio(0, SourceMusicType.MusicBackMenu, true);
        StopSteps();
        UiHandler.ChangeActiveUi(true);
        base.DeActive(_isBack);
    }

    /// <summary>
    /// Makes the next tap close the popup, wherever the reveal stands.
    /// </summary>
    public void FinalWork() => canSkip = true;

    public override void Refresh(bool _OnBack = false) { }

    /// <summary>
    /// Every delayed call of the reveal has to go through here, or StopSteps cannot reach it.
    /// </summary>
    void Step(Action action, float seconds) => steps.Add(SpecialHandler.Instance.ToNextTime(action, seconds));

    void StopSteps()
    {
        steps.ForEach(step => step.Stop());
        steps.Clear();
    }

    /// <summary>
    /// The tween is tied to Camera, which is how killing that node's tweens on a skip ends the
    /// zoom. The easing set here is a default that Open replaces on its first leg.
    /// </summary>
    ValueTween<float> Zoom(float to, float seconds) =>
        Tweens.Float(FieldOfView, to, seconds, value => FieldOfView = value, Camera).Eased(Ease.OutCirc);

    static ValueTween<float> Fade(Image image, float to, float seconds) =>
        image.TweenAlpha(to, seconds).Eased(Ease.OutCirc);

    /// <summary>
    /// The blend lies outside Camera, so neither the zoom nor the hiding of Camera's children
    /// touches it. The clear tappable image comes last, above everything, and takes the taps.
    /// </summary>
    protected override Element Build()
    {
        OnEscape = OnClick_Skip;
        // Both arrays are filled before the tree is built, because the tree places their images:
        // the left ones at (-260, 120), (-320, 0) and (-380, -120), the right ones mirrored.
        LeftParticals = [.. Enumerable.Range(0, Bursts).Select(_ => BurstImage())];
        RightParticals = [.. Enumerable.Range(0, Bursts).Select(_ => BurstImage())];
        return new Node(
            new Image { Color = Theme.Ground }.Fill(),
            new Node(
                Kit.Glow(Theme.Accent.WithAlpha(0.5f)).Size(1100, 900).CenteredAt(Align.Center),
                new Node([
                    .. LeftParticals.Select(
                        (burst, i) => (Element)burst.CenteredAt(Align.Center, -260 - 60 * i, 120 - 120 * i)
                    ),
                ])
                    .Fill()
                    .RefNode(out LeftParent),
                new Node([
                    .. RightParticals.Select(
                        (burst, i) => (Element)burst.CenteredAt(Align.Center, 260 + 60 * i, 120 - 120 * i)
                    ),
                ])
                    .Fill()
                    .RefNode(out RightParent),
                new Image(Art.Sunburst)
                    .Tinted(Theme.Highlight.WithAlpha(0.35f))
                    .Size(560)
                    .CenteredAt(Align.Center)
                    .Having(new Spin(-10, Spin.RaysSeconds))
                    .RefNode(out ParticleSystemCountry),
                new Image(Art.Sunburst)
                    .Tinted(Theme.Highlight.WithAlpha(0.6f))
                    .Size(700)
                    .CenteredAt(Align.Center)
                    .Ref(out ImgCard),
                new Image()
                    .Size(CardCharecters.Size.X * 1.3f, CardCharecters.Size.Y * 1.3f)
                    .CenteredAt(Align.Center)
                    .Ref(out ParticleCard),
                new Image().Size(220).CenteredAt(Align.Center).Ref(out ImgCountry),
                new CardCharecters().CenteredAt(Align.Center).Ref(out CardCharecters),
                new Node(
                    Kit.Box(Theme.Band, 14, Kit.Label().Strong(26).Centered().Fill((12f, 0f)).Ref(out TxtPost))
                        .Size(280, 50)
                )
                    .Size(280, 50)
                    .CenteredAt(Align.Center, 0, -205)
                    .RefNode(out PostObject)
            )
                .Fill()
                .RefNode(out Camera),
            new Image { Color = Color.Black }
                .Fill()
                .Ref(out ImgWhiteTransparent),
            Kit.Tappable(new Image { Color = Color.Clear }.Fill(), OnClick_Skip).Fill()
        ).Fill();
    }

    /// <summary>
    /// Hidden until Burst switches it on.
    /// </summary>
    static Image BurstImage() => new Image(Art.Sunburst).Tinted(Theme.Accent.WithAlpha(0.55f)).Size(200).Hidden();
}
