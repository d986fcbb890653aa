/*
 * Runs the board from a MatchSlotContext. Init waits a frame before Open subscribes to both teams
 * and draws everything in place, and a second after Init the possession of the latest match
 * response is handed to the teams. From then on the teams' event leads to OnSideChanged, which
 * reads both totals and passes them through UpdateState to the bar's model, the pitch and the two
 * columns. Delayed steps compare their context with the current one, so those left over from an
 * earlier Init do nothing.
 */
namespace Zelvan.Game;

/// <summary>
/// The board of a member match over the pitch: both sides' members ranked by possession, the clans' emblems, the
/// possession bar with the chance of a goal, and the players and the ball, which slide towards the zone of the side
/// that leads. The camera of the pitch behind turns with them.
/// </summary>
public sealed class MatchSlotUI : Component
{
    /// <summary>
    /// Shift of the ball in local x inside the players' group. It runs against the group's own
    /// move: when the left side leads, the group heads for the zone at 150 and the ball goes to
    /// -25.
    /// </summary>
    const float BallReach = 25;

    /// <summary>
    /// The two distances between which the players are drawn out of the middle: at the larger one
    /// they stay there, at the smaller one the pull is full.
    /// </summary>
    public float minDistanceMetr = 6;
    public float maxDistanceMetr = 52.5f;
    /// <summary>
    /// Bends that pull and also multiplies it. At half the way, 1 gives 0.5; 2 gives a power of
    /// 0.25 and, doubled, again 0.5 for the players, while the camera receives the 0.25.
    /// </summary>
    public float midBiasExponent = 1;
    public float hideDefendingAssistingDistance = 10;
    public float assistingVisibilityDuration = 0.4f;

    [Wired]
    ProgressBarMatchSlotUI progressBarMatchSlotUI;

    [Wired]
    Node LTRAttackingZone,
        MidZone,
        RTLAttackingZone,
        pivotPlayers,
        ballUI;

    [Wired]
    internal TeamSlotMachineUI leftTeamUI,
        rightTeamUI;

    [Wired]
    ProfileClanVisualUI clanVisualLeft,
        clanVisualRight;

    /// <summary>A sweep of light across the pitch when the lead changes hands.</summary>
    [Wired]
    Particles sweep;

    [Wired]
    Image[] leftShirts = new Image[3],
        rightShirts = new Image[3];

    public static MatchSlotUI? Instance { get; private set; }

    public MatchSlotContext? Context { get; private set; }
    public MatchLeagueClanModel? MatchSlotModel { get; private set; }

    int leftTeamPosition,
        rightTeamPosition;
    /// <summary>
    /// The share and the leading side of the last MovePitch, kept to notice a change of lead and to
    /// choose the direction of the sweep.
    /// </summary>
    float lastLeftRatio = 0.5f;
    PositionType lastPosCamera = PositionType.Left;

    public void Init(MatchSlotContext? context)
    {
        // Must run while Context still holds the old match, since that is where it finds the teams
        // to leave. Removing a handler that was not added yet does no harm.
        Unlisten();
        Context = context;
        if (context is null)
        {
            Log.Error("[MatchSlotUI] Context is null!");
            return;
        }
        SpecialHandler.Instance?.ToNextFrame(() => Open(context));
        SpecialHandler.Instance?.ToNextTime(
            () =>
            {
                // Another match may have been opened within that second, and its own Init has
                // scheduled its own update.
                if (Context == context)
                    UpdatePossession();
            },
            1
        );
    }

    void Open(MatchSlotContext context)
    {
        // A second Init in the same frame makes this call outdated. Subscribing to the old teams
        // now would leave handlers that Unlisten can no longer reach, as it knows only the current
        // Context.
        if (Context != context)
            return;
        context.HomeTeam.OnTeamPossessionUpdated += OnSideChanged;
        context.AwayTeam.OnTeamPossessionUpdated += OnSideChanged;
        sweep.Stop(clear: true);
        (leftTeamPosition, rightTeamPosition) = (context.HomeTeam.TotalPossessions, context.AwayTeam.TotalPossessions);
        leftTeamUI.Init(context.MatchNumber, context.HomeTeam, context.IsMyHome);
        rightTeamUI.Init(context.MatchNumber, context.AwayTeam, !context.IsMyHome);
        clanVisualLeft.Init(context.Home);
        clanVisualRight.Init(context.Away);
        // Place goes by home and away, colour by whose side it is: home is at the left, and the
        // player's side is blue at either end.
        Paint(leftShirts, context.IsMyHome);
        Paint(rightShirts, !context.IsMyHome);
        MatchSlotModel = new(context.Index, context.IsMyHome, leftTeamPosition, rightTeamPosition);
        // Bind draws the bar at once from the totals given to the model's constructor, so the
        // model has to be complete by now.
        progressBarMatchSlotUI.Bind(MatchSlotModel);
        progressBarMatchSlotUI.SetTimeMatch(context.MemberMatchHandler.MatchTime);
        // A duration of zero puts the players, ball and camera in place without a slide.
        UpdateState(0);
    }

    static void Paint(Image[] shirts, bool blue)
    {
        var color = DataController
            .Instance.PositionThemeConfigSO.GetVisuals(blue ? ColorPosition.Blue : ColorPosition.Red)
            .Color;
        foreach (var shirt in shirts)
            shirt.Color = color;
    }

    /// <summary>Always into a new copy, as a clone empties its receiver first.</summary>
    public void UpdatePossession()
    {
        if (Context is { } context)
            UpdatePossession(new MatchMemberInLeague().Clone(context.MemberMatchHandler.ClanMatchResponse));
    }

    /// <summary>
    /// Only hands the figures to the teams; the totals on the board follow when the teams raise
    /// their event. A missing response leaves the board as it is.
    /// </summary>
    public void UpdatePossession(MatchMemberInLeague? matchData)
    {
        if (Context is not { } context || matchData is null)
            return;
        context.HomeTeam.UpdatePossession(matchData.HomePossession);
        context.AwayTeam.UpdatePossession(matchData.AwayPossession);
    }

    public void AddPositionToLeft(int addedPosition, int memberPk) =>
        Context?.HomeTeam.AddPossessionToPlayer(memberPk, addedPosition);

    public void AddPositionToRight(int addedPosition, int memberPk) =>
        Context?.AwayTeam.AddPossessionToPlayer(memberPk, addedPosition);

    public Node GetTargetPositionBlue() => progressBarMatchSlotUI.GetTargetPositionBlue().Node;

    public Sprite? GetSprite() => progressBarMatchSlotUI.GetSprite();

    void OnSideChanged()
    {
        if (Context is not { } context)
            return;
        (leftTeamPosition, rightTeamPosition) = (context.HomeTeam.TotalPossessions, context.AwayTeam.TotalPossessions);
        UpdateState(1);
    }

    void UpdateState(float duration)
    {
        MatchSlotModel?.SetPositions(leftTeamPosition, rightTeamPosition);
        var sum = leftTeamPosition + rightTeamPosition;
        // No possession at all counts as a tie and avoids dividing by zero. The cast keeps the
        // fraction: 30 against 10 gives 0.75, where whole numbers would give 0.
        var ratio = sum <= 0 ? 0.5f : (float)leftTeamPosition / sum;
        MovePitch(ratio, duration);
        // A column has no team until Open has initialised it, and then there is nothing to update.
        if (leftTeamUI.TeamData is not null)
            leftTeamUI.UpdatePosition();
        if (rightTeamUI.TeamData is not null)
            rightTeamUI.UpdatePosition();
    }

    /// <summary>The closer the leading side gets to goal, the further the players go into its attacking zone.</summary>
    void MovePitch(float ratio, float duration)
    {
        if (Context is not { } context)
            return;
        float distance = MetaHandler.Instance.ClanGamePlayMetaData.GetDistance(context);
        var fade = duration > 0 ? assistingVisibilityDuration : 0;
        // Near the goal the helpers of the side that is behind make room. With a ratio of 0.4 and
        // a distance of 8, the left helpers are hidden and the right ones stay; on a tie both
        // stay.
        leftTeamUI.SetAssistingVisible(!(ratio < 0.5f && distance <= hideDefendingAssistingDistance), fade);
        rightTeamUI.SetAssistingVisible(!(ratio > 0.5f && distance <= hideDefendingAssistingDistance), fade);
        // Maps the distance to 0 at the far limit and 1 at the near one: with the defaults, 52.5
        // gives 0, 29.25 gives 0.5 and 6 gives 1. Equal limits would divide by zero, so they give
        // 0.
        var t =
            minDistanceMetr == maxDistanceMetr
                ? 0
                : MathEx.Clamp01((distance - maxDistanceMetr) / (minDistanceMetr - maxDistanceMetr));
        var p = MathF.Pow(t, midBiasExponent);
        var w = MathEx.Clamp01(midBiasExponent * p);
        // The leader decides the zone, the ball's shift and the camera's side together, so that
        // the three agree.
        var (zone, ballX, side) =
            ratio > 0.5f ? (LTRAttackingZone, -BallReach, PositionType.Right)
            : ratio < 0.5f ? (RTLAttackingZone, BallReach, PositionType.Left)
            : (MidZone, 0f, PositionType.Mid);
        // The zones are empty nodes that serve only as marks. A weight of 0.5 stops halfway
        // between the middle and the leader's zone.
        var target = MidZone.Position + w * (zone.Position - MidZone.Position);
        // Also needed before the direct placement below, where an older slide would otherwise
        // carry the nodes away again.
        pivotPlayers.KillTweens();
        ballUI.KillTweens();
        if (duration > 0)
        {
            pivotPlayers.TweenPosition(target, duration).Eased(Ease.OutCubic);
            ballUI.TweenLocalX(ballX, duration).Eased(Ease.OutCubic);
        }
        else
            (pivotPlayers.Position, ballUI.LocalPosition) = (target, ballUI.LocalPosition with { X = ballX });
        // The camera takes the pull before it is multiplied, and none on a tie.
        MatchRuner.Instance?.GamePlay3D?.MoveCamera(side, side == PositionType.Mid ? 0 : p, duration, Ease.OutCubic);
        // The opening placement only records its side, so no light crosses the pitch for it. A
        // sweep already under way is left to finish.
        if (duration > 0 && side != lastPosCamera && !sweep.IsPlaying)
        {
            // The light runs towards the side that gained: when the left share falls from 0.6 to
            // 0.4 it starts at -15 and moves with a positive speed.
            var toRight = lastLeftRatio > ratio;
            sweep.Duration = duration;
            sweep.Node.LocalPosition = sweep.Node.LocalPosition with { X = toRight ? -15 : 15 };
            sweep.Velocity = sweep.Velocity with { X = toRight ? 100 : -100 };
            sweep.Stop(clear: true);
            sweep.Play();
        }
        (lastPosCamera, lastLeftRatio) = (side, ratio);
    }

    void Unlisten()
    {
        if (Context is not { } context)
            return;
        context.HomeTeam.OnTeamPossessionUpdated -= OnSideChanged;
        context.AwayTeam.OnTeamPossessionUpdated -= OnSideChanged;
    }

    protected override void OnAttached() => Instance = this;

    protected override void OnDestroy() => Unlisten();

    protected override Element Build() =>
        new Node(
            new ProgressBarMatchSlotUI().Width(680).At(Align.Top, y: -14).Ref(out progressBarMatchSlotUI),
            Side(out clanVisualLeft, out leftTeamUI, PositionDirection.LeftToRight).At(Align.TopLeft, 16, -132),
            Side(out clanVisualRight, out rightTeamUI, PositionDirection.RightToLeft).At(Align.TopRight, -16, -132),
            new Node().Size(0).At(Align.Center, 150, -40).RefNode(out LTRAttackingZone),
            new Node().Size(0).At(Align.Center, 0, -40).RefNode(out MidZone),
            new Node().Size(0).At(Align.Center, -150, -40).RefNode(out RTLAttackingZone),
            new Particles(Sprites.Get("emoji:sparkles"))
            {
                PlaysWhenShown = false,
                Loops = false,
                PerSecond = 40,
                Life = 0.8f,
                ParticleSize = 22,
                Scatter = 160,
            }
                .Size(10)
                .CenteredAt(Align.Center, 0, -40)
                .Ref(out sweep),
            new Node(
                Shirts(leftShirts, -1),
                Shirts(rightShirts, 1),
                new Node(Kit.Icon("emoji:soccer-ball", 34).CenteredAt(Align.Center))
                    .Size(40)
                    .CenteredAt(Align.Center)
                    .RefNode(out ballUI)
            )
                .Size(240, 140)
                .CenteredAt(Align.Center, 0, -40)
                .RefNode(out pivotPlayers)
        ).Fill();

    static Element Side(out ProfileClanVisualUI emblem, out TeamSlotMachineUI column, PositionDirection direction) =>
        new Column(
            10,
            new ProfileClanVisualUI { IsActiveCountOnline = false }
                .Size(64)
                .Ref(out emblem),
            new TeamSlotMachineUI(direction).Ref(out column)
        ).Aligned(Align.Top);

    /// <summary>A side's three players on the pitch, in a small triangle.</summary>
    static Element Shirts(Image[] shirts, int side)
    {
        // Written for side 1. Side -1 mirrors them in x, so the first place becomes (70, 0) and
        // the others (30, 40) and (30, -40).
        Vector2[] places = [new(-70, 0), new(-30, 40), new(-30, -40)];
        var node = new Node().Fill();
        // The images go into the caller's array, which is how Paint can recolour them for each
        // match. There are three places, so the array must not be longer than that.
        for (var i = 0; i < shirts.Length; i++)
            node.Holding(
                (shirts[i] = new Image(Art.Shirt)).Size(34).CenteredAt(Align.Center, places[i].X * side, places[i].Y)
            );
        return node;
    }
}
