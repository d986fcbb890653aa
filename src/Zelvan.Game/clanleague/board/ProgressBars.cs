/*
 * Draws the possession bars of a member match from a MatchLeagueClanModel. Bind is the way in: it
 * subscribes to the model and calls Init, which sets both ends and the slider at once, and each
 * later OnDataChanged moves them with an animation. The two subclasses bring their own layout and
 * override Init to add the colours; the board's bar also overrides UpdateSlider to place the
 * chance of a goal. Bind with null detaches the bar again.
 */
namespace Zelvan.Game;

/// <summary>One end of a possession bar: the side's arrow, strip and rolling count.</summary>
public sealed class ProgressSideMatchSlotView(PositionDirection positionDirection, float width = 124) : Component
{
    [Wired]
    Image iconPosition,
        navbar;

    [Wired]
    RTLDigitScroller rtlDSPosition;

    public PositionThemeConfig PositionThemeConfig { get; private set; }

    public void Init(bool isBlue, int total)
    {
        PositionThemeConfig = DataController.Instance.PositionThemeConfigSO.GetVisuals(
            isBlue ? ColorPosition.Blue : ColorPosition.Red
        );
        // The arrow follows the end of the bar it stands at, while its look follows the side's
        // colour.
        iconPosition.Sprite = PositionThemeConfig.Refrence.GetValue(positionDirection);
        (navbar.Sprite, navbar.Color) = (PositionThemeConfig.Navbar, Color.White);
        // Sets the count without rolling, for a new model; ChangePosition rolls it from there.
        rtlDSPosition.Init(total.ToSymbolic(oneDecimal: false));
    }

    public void ChangePosition(int total, float duration) =>
        rtlDSPosition.AnimateTo(total.ToSymbolic(oneDecimal: false), duration);

    public Image GetIcon() => iconPosition;

    protected override Element Build()
    {
        var icon = new Image().Size(34).Ref(out iconPosition);
        // The 60 held back leaves room for the icon, the gap and the padding: a width of 124 gives
        // the count 64, and the narrow 88 gives it 28, hence the smaller type.
        var count = Kit.Label()
            .Strong(width < 100 ? 20 : 24)
            .Centered()
            .Shadowed()
            .Having(new RTLDigitScroller { slideDistance = 14 }, out rtlDSPosition)
            .Width(width - 60);
        var strip = new Row(4, icon, count).Padded(8, 0);
        if (positionDirection == PositionDirection.LeftToRight)
            strip.LeftToRight();
        return new Image().Height(width < 100 ? 38 : 46).Width(width).Ref(out navbar).Holding(strip.Fill());
    }
}

/// <summary>A possession bar: the home side's share of all possession, each end with its side's colours and count.</summary>
public class BaseProgressBarMatchUI : Component
{
    /// <summary>
    /// Shared by the slider and both counts, so that they arrive together.
    /// </summary>
    public float durationAnimChangeState = 0.5f;

    [Wired]
    protected Slider sliderBar;

    [Wired]
    protected ProgressSideMatchSlotView progressSideLeftView,
        progressSideRightView;

    protected MatchLeagueClanModel? m_Model;

    Image? track;

    public MatchLeagueClanModel? Model => m_Model;

    public void Bind(MatchLeagueClanModel? model)
    {
        // Without this the earlier model would keep moving the bar alongside the new one.
        if (m_Model is { } old)
            old.OnDataChanged -= HandleDataChanged;
        m_Model = model;
        if (model is null)
            return;
        model.OnDataChanged += HandleDataChanged;
        Init();
    }

    /// <summary>
    /// The ends get opposite colours from the same flag, so they are not both blue or both red.
    /// </summary>
    public virtual void Init()
    {
        if (m_Model is not { } model)
            return;
        progressSideLeftView.Init(model.IsLeftBlue, model.HomePositions);
        progressSideRightView.Init(!model.IsLeftBlue, model.AwayPositions);
        UpdateSlider(false);
    }

    protected virtual void HandleDataChanged()
    {
        if (m_Model is not { } model)
            return;
        UpdateSlider(true);
        progressSideLeftView.ChangePosition(model.HomePositions, durationAnimChangeState);
        progressSideRightView.ChangePosition(model.AwayPositions, durationAnimChangeState);
    }

    public virtual void UpdateSlider(bool animate)
    {
        if (m_Model is not { } model)
            return;
        // Stops an earlier slide, which would otherwise compete with the new one or overwrite the
        // value set directly.
        sliderBar.KillTweens();
        if (animate)
            sliderBar.TweenValue(model.LeftRatio, durationAnimChangeState);
        else
            sliderBar.Value = model.LeftRatio;
    }

    /// <summary>
    /// Clears the model as well as the subscription, so a late call to Init, UpdateSlider or
    /// HandleDataChanged returns at its first check.
    /// </summary>
    protected override void OnDestroy() => Bind(null);

    /// <summary>The home side's part fills in its colour from its end, the rest shows the away side's.</summary>
    protected Element Bar(float height, FillFrom homeEnd = FillFrom.Left)
    {
        // The fill stands for the home side and the track under it for the away side. Both tints
        // here are only a start, replaced once Paint runs. The slider takes no input, and begins
        // at an even split.
        return new Slider(
            new Image(Surfaces.Rounded(height / 2))
                .Tinted(Theme.Bad)
                .With(image => track = image)
                .Holding(
                    new Image(Surfaces.Rounded(height / 2)) { FillFrom = homeEnd }
                        .Tinted(Theme.Accent)
                        .Fill()
                        .Ref(out var fill)
                )
        )
        {
            FillImage = fill,
            Interactable = false,
            Enabled = false,
            Value = 0.5f,
        }
            .Height(height)
            .Grow()
            .Ref(out sliderBar);
    }

    /// <summary>Colours the bar by which side is the player's.</summary>
    protected void Paint()
    {
        // Needs both the model and the built bar, and does nothing while either is missing.
        if (m_Model is not { } model || sliderBar.FillImage is not { } fill || track is null)
            return;
        var themes = DataController.Instance.PositionThemeConfigSO;
        fill.Color = themes.GetVisuals(model.IsLeftBlue ? ColorPosition.Blue : ColorPosition.Red).Color;
        track.Color = themes.GetVisuals(model.IsLeftBlue ? ColorPosition.Red : ColorPosition.Blue).Color;
    }

    protected override Element Build() =>
        new Row(
            8,
            new ProgressSideMatchSlotView(PositionDirection.LeftToRight).Ref(out progressSideLeftView),
            Bar(14),
            new ProgressSideMatchSlotView(PositionDirection.RightToLeft).Ref(out progressSideRightView)
        )
            .LeftToRight()
            .Aligned(Align.Center)
            .Height(46);
}

/// <summary>The bar of the match day's rows, with narrower ends; the home side is at the right, as in the rows.</summary>
public sealed class ProgressbarMatchUI : BaseProgressBarMatchUI
{
    const float SideWidth = 88;

    public override void Init()
    {
        // The base sets the ends and the slider, and Paint then adds the colours of the model just
        // bound.
        base.Init();
        Paint();
    }

    /// <summary>
    /// The bar fills from the right, so that the home side's part grows out of the end where that
    /// side stands in these rows.
    /// </summary>
    protected override Element Build() =>
        new Row(
            6,
            new ProgressSideMatchSlotView(PositionDirection.LeftToRight, SideWidth).Ref(out progressSideLeftView),
            Bar(12, FillFrom.Right),
            new ProgressSideMatchSlotView(PositionDirection.RightToLeft, SideWidth).Ref(out progressSideRightView)
        )
            .Aligned(Align.Center)
            .Height(40);
}

/// <summary>The bar over the board: also the member match's number, day and clock, and the chance of a goal.</summary>
public sealed class ProgressBarMatchSlotUI : BaseProgressBarMatchUI
{
    [Wired]
    Label txtTitleNumberMatch,
        txtDay,
        txtTimeMatch;

    [Wired]
    RTLDigitScroller txtChanceGoal;

    /// <summary>
    /// The two positions are empty marks under the same parent as the chance of a goal, which is
    /// why their local positions can be used for it directly.
    /// </summary>
    [Wired]
    Node rectChanceGoal,
        leftPos,
        rightPos;

    public override void Init()
    {
        base.Init();
        Paint();
        // The index counts from zero and the title from one, so index 0 is announced as number 1.
        if (m_Model is { } model)
            txtTitleNumberMatch.Text = Kit.Entry("ClanGame/MatchPlayNumber", model.Index + 1).Text;
        UpdateSlider(false);
    }

    public void SetTimeMatch(long time) => (txtDay.Text, txtTimeMatch.Text) = (time.ToDay(), time.GetClock());

    /// <summary>
    /// Comparing with false lets a missing model count as blue at the left, so the caller gets an
    /// icon even before Bind.
    /// </summary>
    public Image GetTargetPositionBlue() =>
        (m_Model?.IsLeftBlue != false ? progressSideLeftView : progressSideRightView).GetIcon();

    public Sprite? GetSprite() => GetTargetPositionBlue().Sprite;

    /// <summary>The chance of a goal sits on the side that leads, and hides on a tie.</summary>
    public override void UpdateSlider(bool animate)
    {
        // The slider moves on a tie too; only the part below depends on who leads.
        base.UpdateSlider(animate);
        if (m_Model is not { } model)
            return;
        if (model.HomePositions == model.AwayPositions)
        {
            rectChanceGoal.SetActive(false);
            return;
        }
        var text = $"{model.GetChance}%";
        var place = model.HomePositions > model.AwayPositions ? leftPos : rightPos;
        // Sliding makes sense only from a place already on show. After a tie, or on the first
        // draw, the figure appears directly at the leader's end.
        if (animate && rectChanceGoal.ActiveSelf)
        {
            txtChanceGoal.AnimateTo(text);
            // The lead can change again during the slide, and the figure then turns round from
            // where it is.
            rectChanceGoal.KillTweens();
            // Only x is animated, as the two marks sit at the same height.
            rectChanceGoal.TweenLocalX(place.LocalPosition.X, 0.25f);
            return;
        }
        txtChanceGoal.Init(text);
        // Text and place are set before it is shown, so the former ones do not flash up.
        rectChanceGoal.LocalPosition = place.LocalPosition;
        rectChanceGoal.SetActive(true);
    }

    protected override Element Build() =>
        Kit.Surface(
                new Column(
                    4,
                    new Row(
                        10,
                        Kit.Label().Strong(20).Tinted(Theme.Highlight).Ref(out txtTitleNumberMatch),
                        new Node().Grow(),
                        Kit.Label().Muted().Ref(out txtDay),
                        Kit.Icon("emoji:stopwatch", 20),
                        Kit.Label().Strong(Theme.MutedSize).Ref(out txtTimeMatch)
                    ).Height(26),
                    new Node(
                        new Row(
                            8,
                            new ProgressSideMatchSlotView(PositionDirection.LeftToRight).Ref(out progressSideLeftView),
                            Bar(16),
                            new ProgressSideMatchSlotView(PositionDirection.RightToLeft).Ref(out progressSideRightView)
                        )
                            .LeftToRight()
                            .Aligned(Align.Center)
                            .Fill(),
                        new Node().Size(0).At(Align.Left, 200).RefNode(out leftPos),
                        new Node().Size(0).At(Align.Right, -200).RefNode(out rightPos),
                        Kit.Chip(
                                Kit.Icon("emoji:goal-net", 20),
                                Kit.Label()
                                    .Strong(Theme.MutedSize)
                                    .Having(new RTLDigitScroller { slideDistance = 10 }, out txtChanceGoal)
                                    .Width(48)
                            )
                            .Height(30)
                            .CenteredAt(Align.Center, y: 26)
                            .Hidden()
                            .RefNode(out rectChanceGoal)
                    ).Height(46)
                ).Padded(14, 8)
            )
            .Height(104);
}
