/*
 * Shows how a penalty ended and keeps the ball's shadow in place during the shot. ResultPanel.Show
 * stores the answer, picks the win or save column, slides the panel up from below the screen and
 * then plays the matching animation. Close slides it out again and reports to the popup through
 * OnResultClosed, which lets the waiting callback run. The resolved flag spans one showing: Show
 * clears it, and Close sets it before its animation starts. BallShadowController2D is independent
 * of the panel and works from the ball's distance to its resting place.
 */
namespace Zelvan.Game;

/// <summary>The outcome of a penalty with its reward; collecting flies the calories to their counter.</summary>
public sealed class ResultPanel : Component
{
    public float slideDuration = 0.5f;
    public float popDuration = 0.4f;
    public Ease slideEase = Ease.OutBack;

    [Wired]
    Node panelRoot,
        winState,
        loseState,
        rewardContainer,
        loseContainer;

    [Wired]
    OpacityGroup bgFadeGroup;

    [Wired]
    Image rewardPicture;

    [Wired]
    Label rewardPosition,
        rewardWinCalory,
        rewardLoseCalory;

    [Wired]
    Particles winParticles;

    [Wired]
    internal KitButton btnCollect,
        btnClose;

    /// <summary>
    /// Keyed by the way the player's side attacks; both directions hold the same picture.
    /// </summary>
    KeyValueCollection<PositionDirection, Sprite> refrenceWinPossession = new()
    {
        { PositionDirection.LeftToRight, Art.Currency(CurrencyType.Possession) },
        { PositionDirection.RightToLeft, Art.Currency(CurrencyType.Possession) },
    };

    bool resolved;
    /// <summary>
    /// The panel's resting place, taken at the first Show and kept, because later the panel is
    /// moved off the screen and its current position would no longer tell.
    /// </summary>
    Vector2? originalPanelAnchoredPos;
    MemberMatchResult? m_memberMatch;
    Member? m_member;
    PositionDirection m_positionDirection;

    /// <summary>
    /// Set by the popup in its Awake. Close falls back on PenaltyGameManager.Instance while this is
    /// null.
    /// </summary>
    public PenaltyGameManager? Popup { get; set; }

    /// <summary>
    /// The first earned line of either calory type, or null when the answer is missing or earned
    /// none.
    /// </summary>
    ItemReward? CaloryLine =>
        m_memberMatch?.Earn.FirstOrDefault(line => line.Type is CurrencyType.Calory or CurrencyType.Calories);

    /// <summary>
    /// The cast drops any fraction, and a missing line counts as 0.
    /// </summary>
    int Calories => (int)(CaloryLine?.Amount ?? 0);

    int Possession =>
        (int)(m_memberMatch?.Earn.FirstOrDefault(line => line.Type == CurrencyType.Possession)?.Amount ?? 0);

    public bool IsResolved => resolved;

    /// <summary>
    /// The side is the opponent's direction, as the popup stores it. A missing answer is shown as a
    /// save, since only PenaltyGoal counts as won.
    /// </summary>
    public void Show(Member? member, MemberMatchResult? answer, PositionDirection side)
    {
        (m_member, m_memberMatch, m_positionDirection, resolved) = (member, answer, side, false);
        Node.SetActive(true);
        var won = answer?.Result == SlotMachineResultType.PenaltyGoal;
        // Turns the opponent's direction into the player's: a keeper's side of RightToLeft looks
        // up LeftToRight.
        if (won)
            rewardPicture.Sprite = refrenceWinPossession.GetValue(
                side == PositionDirection.LeftToRight ? PositionDirection.RightToLeft : PositionDirection.LeftToRight
            );
        winState.SetActive(won);
        loseState.SetActive(!won);
        bgFadeGroup.Alpha = 0;
        _ = bgFadeGroup.TweenAlpha(1, 0.3f);
        var rest = originalPanelAnchoredPos ??= panelRoot.AnchoredPosition;
        panelRoot.SetActive(true);
        // Starts one screen height below, keeping the resting X, so that only Y has to be
        // animated.
        panelRoot.AnchoredPosition = rest with { Y = -Screen.Height };
        // Shrunk to nothing before the slide, so the reward is not seen until PlayGoal pops it up.
        rewardContainer.Scale = Vector3.Zero;
        SetTexts(won);
        _ = panelRoot
            .TweenAnchoredY(rest.Y, slideDuration)
            .Eased(slideEase)
            .OnComplete(() =>
            {
                if (won)
                    PlayGoal();
                else
                    PlaySave();
            });
    }

    void SetTexts(bool won)
    {
        // The keeper's name is typed by a player: it shows as it stands, tags and all.
        var name = Markup.Escape(m_member?.Name);
        if (won)
        {
            // A goal that earned no possession hides this label instead of showing a zero; the
            // calory text below is set in either case.
            rewardPosition.Node.SetActive(Possession > 0);
            if (Possession > 0)
                rewardPosition.Text = Kit.Entry("ClanGame/WinPenaltyRewardPossession", Possession.ToCurrency()).Text;
            rewardWinCalory.Text = Kit.Entry("ClanGame/WinPenaltyBottomCalory", name, Calories.ToCurrency()).Text;
        }
        else
            rewardLoseCalory.Text = Kit.Entry("ClanGame/LosePenaltyBottomCalory", name, Calories.ToCurrency()).Text;
    }

    /// <summary>
    /// Grows to 1.15 in 0.4 s, settles to 1 in 0.15 s, then punches for 0.3 s, one after the other.
    /// The particles are cleared first, so that a second showing starts with a fresh burst.
    /// </summary>
    void PlayGoal()
    {
        rewardContainer.Scale = Vector3.Zero;
        _ = new Sequence(rewardContainer)
            .Append(rewardContainer.TweenScale(1.15f, popDuration).Eased(slideEase))
            .Append(rewardContainer.TweenScale(1, 0.15f))
            .Append(rewardContainer.PunchScale(new(0.1f), 0.3f, 5, 1));
        winParticles.Stop(clear: true);
        winParticles.Play();
    }

    void PlaySave()
    {
        // The scale and the shake touch different properties, so they can run at the same time
        // without a sequence.
        loseContainer.Scale = Vector3.Zero;
        _ = loseContainer.TweenScale(1, popDuration).Eased(Ease.OutBack);
        _ = loseContainer.ShakePosition(new(15, 0, 0), 0.4f, 10);
    }

    public void Collect()
    {
        if (resolved)
            return;
        CollectColary();
        Close();
    }

    /// <summary>
    /// Does nothing once the panel is resolved, so a second press during the closing animation
    /// neither restarts it nor reports to the popup again.
    /// </summary>
    public void Close()
    {
        if (resolved)
            return;
        resolved = true;
        var rest = originalPanelAnchoredPos ?? panelRoot.AnchoredPosition;
        var sequence = new Sequence(panelRoot);
        // Only a win has a reward to shrink first: closing then takes 0.2 + 0.35 s, against 0.35 s
        // after a save.
        if (winState.ActiveSelf)
            sequence.Append(rewardContainer.TweenScale(0, 0.2f).Eased(Ease.InBack));
        sequence.Append(panelRoot.TweenAnchoredY(-Screen.Height, 0.35f).Eased(slideEase));
        // Joined to the slide, so the backdrop fades while the panel leaves rather than after it.
        sequence.Join(bgFadeGroup.TweenAlpha(0, 0.3f));
        _ = sequence.OnComplete(() =>
        {
            CollectColary();
            // Hidden before the panel goes back to its resting place, so the move is not seen. The
            // popup is told last, when this panel is already out of the way.
            Node.SetActive(false);
            panelRoot.AnchoredPosition = rest;
            (Popup ?? PenaltyGameManager.Instance)?.OnResultClosed();
        });
    }

    /// <summary>The calories fly from the panel to their counter and are applied when they land.</summary>
    void CollectColary()
    {
        if (CaloryLine is not { } line)
            return;
        // The flight shows the amount in the answer, but what is applied is looked up in
        // EarnAsLanded only when the flight ends, so it can be less than the number that flew. It
        // starts from whichever calory label is visible.
        RewardParticleManager
            .Instance.PlayRewardAnimation(
                new(RewardType.Calory, Calories)
                {
                    StartTarget = rewardWinCalory.Node.ActiveInHierarchy ? rewardWinCalory.Node : rewardLoseCalory.Node,
                    EndTarget = SlotMachineManager.Instance?.GetIcon(RewardType.Calory),
                    Config = ParticleExtentions.ClanGame.Chained(1) with { DurationFirstInstantiateWait = 1 },
                    OnComplete = () =>
                        ProfileHandler.Instance.ApplyItem(
                            m_memberMatch!.EarnAsLanded.Find(landed => landed.Type == line.Type)!,
                            false
                        ),
                }
            )
            .Forget();
    }

    /// <summary>
    /// Both outcome columns are built together in a box of fixed height, and Show switches one on.
    /// The sparkles neither loop nor play when shown, so that they wait for PlayGoal.
    /// </summary>
    protected override Element Build() =>
        new Node(
            new Image().Tinted(Theme.Dim).Fill().Fading(out bgFadeGroup),
            Kit.Panel(new Node(new Column(10, Kit.Text("ClanGame/PenaltyGoalTitle").Heading().Centered(), new Node(
                                new Image().Size(110).CenteredAt(Align.Center).Ref(out rewardPicture),
                                new Particles(Sprites.Get("emoji:sparkles"))
                                {
                                    PlaysWhenShown = false,
                                    Loops = false,
                                    Burst = 24,
                                }
                                    .Size(10)
                                    .CenteredAt(Align.Center)
                                    .Ref(out winParticles)
                            ).Height(120).RefNode(out rewardContainer), Kit.Label().Strong(22).Tinted(Theme.Highlight).Centered().Ref(out rewardPosition), Kit.Label().Centered().Ref(out rewardWinCalory)).RefNode(out winState), new Column(10, Kit.Text("ClanGame/PenaltySaved").Heading().Centered(), new Node(Kit.Icon("emoji:gloves", 110).CenteredAt(Align.Center)).Height(120).RefNode(out loseContainer), Kit.Label().Centered().Ref(out rewardLoseCalory)).RefNode(out loseState)).Height(250), new Row(14, Kit.Button("ClanGame/PenaltyCollect", Tone.Go, Collect).Grow().Ref(out btnCollect), Kit.Button("ClanGame/PenaltyClose", Tone.Quiet, Close).Width(150).Ref(out btnClose)))
                .Width(520)
                .CenteredAt(Align.Center)
                .RefNode(out panelRoot)
        ).Fill();
}

/// <summary>Keeps the ball's shadow under it as it flies: further, smaller and fainter as the ball goes away.</summary>
public sealed class BallShadowController2D : Component
{
    public Node? ballRoot,
        ballVisual,
        shadow;
    /// <summary>
    /// The offset, scale and alpha the shadow reaches once the ball is maxDistance or more from its
    /// start. The scale and alpha are factors on the recorded values, while the offset replaces the
    /// recorded one.
    /// </summary>
    public Vector3 endShadowOffset = new(0, -30, 0);
    public float maxDistance = 300;
    public float minScale = 0.5f;
    public float minAlpha = 0.25f;

    Vector3 startBallPosition,
        startShadowOffset,
        initialShadowScale;
    Image? shadowRenderer;
    float initialShadowAlpha;
    bool started;

    /// <summary>
    /// Without all three nodes the component warns and switches itself off.
    /// </summary>
    protected override void Start()
    {
        if (ballRoot is not null && ballVisual is not null && shadow is not null)
            return;
        Log.Warning("BallShadowController2D: Assign BallRoot, BallVisual and Shadow.");
        Enabled = false;
    }

    /// <summary>
    /// Takes the resting state that later frames are measured from, so it must run while the ball
    /// is still at its starting place. A shadow without an Image counts as alpha 1 and is then only
    /// moved and scaled.
    /// </summary>
    void Record()
    {
        startBallPosition = ballRoot!.Position;
        startShadowOffset = shadow!.Position - startBallPosition;
        initialShadowScale = shadow.Scale;
        shadowRenderer = shadow.Get<Image>();
        initialShadowAlpha = shadowRenderer?.Alpha ?? 1;
        started = true;
    }

    protected override void LateUpdate()
    {
        if (ballRoot is null || shadow is null)
            return;
        // Recorded once the layout has placed the ball, at the end of its first frame.
        if (!started)
        {
            Record();
            return;
        }
        var now = ballRoot.Position;
        // Runs from 0 at rest to 1 at maxDistance and stays there. A ball 150 away of 300 gives
        // 0.5: the offset is halfway to its end, the scale factor 0.75 and the alpha factor 0.625.
        // The lower bound of 0.01 prevents a division by zero.
        var t = MathEx.Clamp01(Vector2.Distance(now.XY(), startBallPosition.XY()) / MathF.Max(maxDistance, 0.01f));
        // Computed from the recorded start values, not from the shadow's last state, so the
        // changes do not build up from frame to frame.
        shadow.Position = now + Vector3.Lerp(startShadowOffset, endShadowOffset, t);
        shadow.Scale = initialShadowScale * (1 + t * (minScale - 1));
        if (shadowRenderer is { } image)
            image.Alpha = initialShadowAlpha * (1 + t * (minAlpha - 1));
    }
}
