/*
 * Plays a timed announcement: an icon fades in, a band opens sideways behind it with crest,
 * picture, name and minute, holds, and fades out. Init fills the contents, cuts off any
 * announcement still running and starts Play with the pace for the event. When the sequence
 * completes, the node is hidden and the caller's action runs.
 */
namespace Zelvan.Game;

/// <summary>The band across the 3D picture that announces a goal or a foul.</summary>
public sealed class ShowGoalInGamePlay : Component
{
    const float BandHeight = 245;
    const float ContentWidth = 275;

    /// <summary>The band is drawn small and low, clear of the players it is about.</summary>
    const float BandScale = 0.7f;
    const float BandLevel = 104;

    /// <summary>
    /// Adds up to 3.4 seconds, counting the extra 0.1 second swell of the icon that only this pace
    /// gets.
    /// </summary>
    static readonly Pace Normal = new(
        FadeIn: 0.2f,
        Settle: 0.25f,
        Beat: 0.3f,
        Open: 0.35f,
        Hold: 1.75f,
        Close: 0.25f,
        FadeOut: 0.2f
    );
    /// <summary>
    /// Adds up to 2.25 seconds, so a foul holds the picture for less time than a goal.
    /// </summary>
    static readonly Pace Fast = new(
        FadeIn: 0.15f,
        Settle: 0.15f,
        Beat: 0.2f,
        Open: 0.25f,
        Hold: 1.25f,
        Close: 0.15f,
        FadeOut: 0.1f
    );

    [Wired]
    internal Label time;

    [Wired]
    internal Label txtName;

    [Wired]
    Label txtEvent;

    [Wired]
    Image TeamLogo;

    [Wired]
    Image PlayerImage;

    [Wired]
    Image imgEvent;

    [Wired]
    Node deemBack;

    [Wired]
    Node rectContent;

    [Wired]
    OpacityGroup fader;

    /// <summary>
    /// Kept so that the next Init can stop it; null until the first announcement.
    /// </summary>
    Sequence? sequence;

    /// <summary>A second announcement cuts the first short, whose end action then never runs.</summary>
    public void Init(BlockEventType type, int minute, TeamClass team, PlayerClass? player, Action? end)
    {
        // Every type other than a foul is announced as a goal, so callers must pass only those two
        // kinds.
        bool isFoul = type == BlockEventType.Foul;
        imgEvent.Sprite = isFoul ? Sprites.Get("icon:whistle") : Art.Ball;
        txtEvent.Text = (isFoul ? "OverlayFoul" : "OverlayGoal").GetLocalizedString();
        (time.Text, txtName.Text) = ($"{minute}'", player?.FullName ?? "");
        (TeamLogo.Sprite, PlayerImage.Sprite) = (LeagueViews.Crest(team.logo), Sprites.Find(player?.id ?? ""));
        Node.SetActive(true);
        // Stopped before Play resets the sizes, or two sequences would drive the same nodes and
        // the older one would hide the newer.
        sequence?.Kill();
        sequence = Play(isFoul ? Fast : Normal)
            .Unscaled()
            .OnComplete(() =>
            {
                // Hidden before the action runs, so an action that starts another announcement
                // does not have it hidden straight away.
                Node.SetActive(false);
                end?.Invoke();
            });
    }

    /// <summary>
    /// The band and the text holder are clipped and start with no width, while their contents keep
    /// fixed sizes; widening them uncovers the contents and does not stretch them. The event icon
    /// lies outside both, so it can be seen before the band opens.
    /// </summary>
    protected override Element Build() => new Node(
            new Image { BottomColor = Theme.Well }
                .Tinted(Theme.Band.WithAlpha(0.9f))
                .Size(0)
                .Clipped()
                .RefNode(out deemBack)
                .Holding(
                    new Image(Art.Sunburst).Tinted(Theme.Accent.WithAlpha(0.25f)).Size(900),
                    new Image().Tinted(Theme.Highlight).Dock(Align.Top, 4),
                    new Image().Tinted(Theme.Highlight).Dock(Align.Bottom, 4),
                    Kit.Picture().Size(150).CenteredAt(Align.Center, -480).Ref(out TeamLogo),
                    Kit.Picture().Size(230).At(Align.Bottom, -265, 4).Ref(out PlayerImage),
                    Kit.Label()
                        .Strong(88)
                        .Centered()
                        .Shadowed()
                        .Tinted(Theme.Highlight)
                        .Size(220, 130)
                        .CenteredAt(Align.Center, 470)
                        .Ref(out txtEvent)
                ),
            new Node(
                new Column(
                    0,
                    Kit.PlainLabel().Strong(36).Centered().Shadowed().Ref(out txtName),
                    Kit.Label().Strong(44).Centered().Tinted(Theme.Good).Ref(out time)
                )
                    .Aligned(Align.Center)
                    .Size(ContentWidth, BandHeight)
            )
                .Size(0, BandHeight)
                .Clipped()
                .Ref(out rectContent),
            Kit.Picture().Size(150).CenteredAt(Align.Center, 260).Ref(out imgEvent)
        ).Size(0).At(Align.Bottom, y: BandLevel).Scaled(BandScale).Fading(out fader);

    /// <summary>
    /// Puts back every size and alpha that the last run changed, since a killed sequence may have
    /// stopped anywhere.
    /// </summary>
    Sequence Play(Pace pace)
    {
        (fader.Alpha, deemBack.SizeDelta, rectContent.Width) = (0, Vector2.Zero, 0);
        imgEvent.Node.Scale = new(0.75f);
        // The band gets its full height in one step while its width is still zero, so it only
        // opens sideways. The whole node is drawn at BandScale, hence the division: on a screen
        // 1280 wide, 1330 / 0.7 = 1900 units are needed to cover it with 50 to spare.
        return new Sequence(this)
            .Append(fader.TweenAlpha(1, pace.FadeIn).Eased(Ease.OutQuart))
            .Append(pace == Normal ? imgEvent.Node.TweenScale(1.1f, 0.1f).Eased(Ease.OutQuart) : null)
            .Append(imgEvent.Node.TweenScale(1, pace.Settle).Eased(Ease.OutQuart))
            .AppendInterval(pace.Beat)
            .AppendCallback(() => deemBack.Height = BandHeight)
            .Append(deemBack.TweenWidth((Screen.Width + 50) / BandScale, pace.Open).Eased(Ease.OutQuart))
            .Join(rectContent.TweenWidth(ContentWidth, pace.Open).Eased(Ease.OutQuart))
            .AppendInterval(pace.Hold)
            .Append(rectContent.TweenWidth(0, pace.Close).Eased(Ease.InQuart))
            .Append(fader.TweenAlpha(0, pace.FadeOut).Eased(Ease.OutQuart));
    }

    /// <summary>
    /// All in seconds. Records compare by value, so the test against Normal in Play looks at the
    /// figures, not at the instance.
    /// </summary>
    sealed record Pace(float FadeIn, float Settle, float Beat, float Open, float Hold, float Close, float FadeOut);
}
