/*
 * Binds a team's two lists, in game and assisting, to fixed card slots, and moves the visuals
 * inside the cards so that a member seems to travel while the slots stay put. Init binds without
 * motion; UpdatePosition sorts, binds again and animates from the ranks kept at the last change.
 * SetAssistingVisible runs a second sequence over the same helper visuals, and the hiding and
 * showing flags tell UpdatePosition when to leave them to it. Build has to fill the card arrays
 * and the header before Init binds to them.
 */
namespace Zelvan.Game;

/// <summary>
/// One side of the board: its members as cards ranked by possession, those in the game first, then the helpers, and a
/// button counting the helpers that have no card. After each change every card moves from where its member stood.
/// </summary>
public sealed class TeamSlotMachineUI(PositionDirection stateTeamSide) : Component
{
    const int InGameCards = 1;
    const int AssistingCards = 3;

    public float animDuration = 0.6f;
    public float horizontalOffset = 60;
    public float entryVerticalOffset = 120;
    public Ease moveEase = Ease.InOutQuad;
    public Ease entryEase = Ease.OutBack;
    public float assistingVisibilityDuration = 0.4f;

    [Wired]
    internal MatchPlayerCardUI[] playerInGameCollection = new MatchPlayerCardUI[InGameCards];

    [Wired]
    internal MatchPlayerCardUI[] playerAssistingCollection = new MatchPlayerCardUI[AssistingCards];

    [Wired]
    internal MoreAssisting moreAssisting;

    [Wired]
    Node assistingHeader;

    public TeamMachineSlot? TeamData { get; set; }

    bool m_cachedIsBlue;
    int m_numberMatch;
    /// <summary>
    /// Rank of each member at the last RecordRanks, counted over the whole list, so a rank of 3 or
    /// more among the helpers means the member had no card.
    /// </summary>
    Dictionary<PlayerMatchSlot, int> m_lastInGameIndices = [],
        m_lastAssistingIndices = [];
    readonly Dictionary<Node, Vector3> m_originalScales = [];
    /// <summary>
    /// Local places of the visuals before they flew to the button; PutHiddenBack needs them, since
    /// the flight overwrites LocalPosition.
    /// </summary>
    readonly Dictionary<Node, Vector3> m_assistingHidePositions = [];
    readonly HashSet<Node> m_assistingHidingVisuals = [];
    /// <summary>
    /// Null until the first SetAssistingVisible, and null counts as visible because AssistingHidden
    /// tests for false alone.
    /// </summary>
    bool? m_assistingVisibleState;
    bool m_isAssistingHiding,
        m_isAssistingShowing;
    Sequence? m_animationSequence,
        m_visibilitySequence;

    bool AssistingHidden => m_assistingVisibleState == false;

    public void Init(int numberMatch, TeamMachineSlot? team, bool isBlue)
    {
        (m_numberMatch, TeamData, m_cachedIsBlue) = (numberMatch, team, isBlue);
        if (team is null)
            return;
        team.Sort();
        Rebind();
        UpdateMoreAssisting();
        RecordRanks();
    }

    public void UpdatePosition()
    {
        if (TeamData is not { } team)
            return;
        m_animationSequence?.Kill();
        // Taken before RecordRanks runs below; it stores new dictionaries, so these two keep the
        // old ranks.
        var (oldInGame, oldAssisting) = (m_lastInGameIndices, m_lastAssistingIndices);
        // Read before UpdateMoreAssisting can switch the button off; without a live button, this
        // component's own node is the place helpers come from.
        var buttonAt = (moreAssisting.IsAlive() ? moreAssisting.Node : Node).Position;
        team.Sort();
        Rebind();
        UpdateMoreAssisting();
        var sequence = m_animationSequence = new Sequence(Node);
        Animate(sequence, playerInGameCollection, team.PlayerInGame, oldInGame, Vector3.Zero, assisting: false);
        // Visuals in flight to the button keep their tweens. Another helper card that Rebind has
        // just made active has no part in that flight, so it is shrunk to zero rather than left
        // standing. During a show neither branch runs, and the growing cards carry on.
        if (m_isAssistingHiding)
            foreach (
                var visual in ActiveVisuals(playerAssistingCollection).Where(v => !m_assistingHidingVisuals.Contains(v))
            )
            {
                visual.KillTweens();
                visual.Scale = Vector3.Zero;
            }
        else if (!m_isAssistingShowing)
            Animate(sequence, playerAssistingCollection, team.PlayerAssisting, oldAssisting, buttonAt, assisting: true);
        RecordRanks();
        // The lists are read again when the motion ends, so the cards and the count match what
        // TeamData holds by then.
        sequence.OnComplete(() =>
        {
            Rebind();
            UpdateMoreAssisting();
        });
    }

    /// <summary>The side's helpers fly into the button when it defends close to its goal, and come out again after.</summary>
    public void SetAssistingVisible(bool visible, float duration = -1)
    {
        if (m_assistingVisibleState == visible)
            return;
        // The first call sets the scales at once whatever the duration, so the board opens in its
        // state without a flight.
        var first = m_assistingVisibleState is null;
        m_assistingVisibleState = visible;
        // A negative duration means the default of assistingVisibilityDuration; zero is kept and
        // skips the animation.
        if (duration < 0)
            duration = assistingVisibilityDuration;
        m_visibilitySequence?.Kill();
        // A hide cut short leaves visuals partway to the button. They go back before a new hide
        // records their places, or the halfway point would become their home.
        PutHiddenBack();
        (m_isAssistingHiding, m_isAssistingShowing) = (false, false);
        var visuals = ActiveVisuals(playerAssistingCollection).ToList();
        if (duration <= 0 || first)
        {
            foreach (var visual in visuals)
            {
                visual.KillTweens();
                visual.Scale = visible ? ScaleOf(visual) : Vector3.Zero;
            }
            UpdateMoreAssisting();
            m_visibilitySequence = null;
            return;
        }
        var sequence = m_visibilitySequence = new Sequence(Node);
        if (visible)
        {
            m_isAssistingShowing = true;
            foreach (var visual in visuals)
            {
                visual.KillTweens();
                visual.Scale = Vector3.Zero;
                sequence.Join(visual.TweenScale(ScaleOf(visual), duration).Eased(Ease.OutBack));
            }
            // The state has already changed, so the count changes as the motion starts: with five
            // helpers and three cards it drops from 5 to 2 here, and rises from 2 to 5 on a hide.
            UpdateMoreAssisting();
            sequence.OnComplete(() =>
            {
                m_isAssistingShowing = false;
                UpdateMoreAssisting();
            });
            return;
        }
        m_isAssistingHiding = true;
        var button = (moreAssisting.IsAlive() ? moreAssisting.Node : Node).Position;
        // Visuals already shrunk, with a scale length of 0.01 or less, have nothing to show in
        // flight and stay where they are.
        foreach (var visual in visuals.Where(visual => visual.Scale.LengthSquared() > 0.0001f))
        {
            visual.KillTweens();
            m_assistingHidePositions[visual] = visual.LocalPosition;
            m_assistingHidingVisuals.Add(visual);
            // The button's position is in world space while the tween drives LocalPosition, so it
            // is converted into the space of the visual's parent.
            var target = visual.Parent is { } parent ? parent.ToLocal(button) : button;
            sequence.Join(visual.TweenLocalPosition(target, duration).Eased(Ease.InOutCubic));
            sequence.Join(visual.TweenScale(0, duration).Eased(Ease.InBack));
        }
        UpdateMoreAssisting();
        sequence.OnComplete(() =>
        {
            // The scale stays at zero while the position returns, so a later show only has to grow
            // the card in place.
            PutHiddenBack();
            UpdateMoreAssisting();
        });
    }

    void Rebind()
    {
        if (TeamData is not { } team)
            return;
        Bind(playerInGameCollection, team.PlayerInGame);
        Bind(playerAssistingCollection, team.PlayerAssisting);
        assistingHeader.SetActive(team.PlayerAssisting.Count > 0);
    }

    /// <summary>
    /// Slots past the end of the list are switched off; entries past the last slot get no card
    /// here, and for helpers UpdateMoreAssisting counts them.
    /// </summary>
    void Bind(MatchPlayerCardUI[] cards, List<PlayerMatchSlot> entries)
    {
        for (var i = 0; i < cards.Length; i++)
        {
            if (cards[i] is not { } card)
                continue;
            if (i >= entries.Count)
            {
                card.SetActive(false);
                continue;
            }
            card.Init(entries[i], stateTeamSide, m_cachedIsBlue);
            // Only the first scale seen is kept, so a later bind in mid-tween can't replace it. A
            // zero scale is stored as one, or the card would grow back to nothing.
            m_originalScales.TryAdd(
                card.baseVisual,
                card.baseVisual.Scale == Vector3.Zero ? Vector3.One : card.baseVisual.Scale
            );
        }
    }

    void UpdateMoreAssisting()
    {
        if (!moreAssisting.IsAlive() || TeamData is not { } team)
            return;
        var count = team.PlayerAssisting.Count;
        // Hidden helpers all count; otherwise those beyond the cards do. With three cards, five
        // helpers give 2, and two helpers give 0, which switches the button off.
        var hidden = AssistingHidden
            ? count
            : count - Math.Min(count, playerAssistingCollection.Count(card => card is not null));
        if (hidden >= 1)
            moreAssisting.Init(hidden, m_numberMatch, team, m_cachedIsBlue);
        else
            moreAssisting.SetActive(false);
    }

    void RecordRanks()
    {
        if (TeamData is not { } team)
            return;
        m_lastInGameIndices = Ranks(team.PlayerInGame);
        m_lastAssistingIndices = Ranks(team.PlayerAssisting);
    }

    static Dictionary<PlayerMatchSlot, int> Ranks(List<PlayerMatchSlot> entries)
    {
        var ranks = new Dictionary<PlayerMatchSlot, int>();
        // If an entry is listed twice, TryAdd keeps its first, higher place.
        for (var i = 0; i < entries.Count; i++)
            if (entries[i] is { } entry)
                ranks.TryAdd(entry, i);
        return ranks;
    }

    /// <summary>
    /// Starts each visual where its member was and tweens it to its own slot. Ranks are looked up
    /// within the same list, so a member who moved between in game and assisting enters as a
    /// newcomer.
    /// </summary>
    void Animate(
        Sequence sequence,
        MatchPlayerCardUI[] cards,
        List<PlayerMatchSlot> entries,
        Dictionary<PlayerMatchSlot, int> oldRanks,
        Vector3 outside,
        bool assisting
    )
    {
        var visible = !assisting || !AssistingHidden;
        for (var i = 0; i < Math.Min(entries.Count, cards.Length); i++)
        {
            if (cards[i] is not { } card || card.baseVisual is not { } visual)
                continue;
            var target = visual.LocalPosition;
            var scale = assisting && AssistingHidden ? Vector3.Zero : ScaleOf(visual);
            visual.KillTweens();
            if (oldRanks.TryGetValue(entries[i], out var old))
            {
                // The member had no card before: a helper going from rank 4 to 1 with three cards
                // comes out of the button at 0.7 of its scale.
                if (old >= cards.Length)
                    Enter(sequence, visual, visible, target, scale, visual.Parent?.ToLocal(outside) ?? outside, 0.7f);
                else if (!visible)
                    (visual.LocalPosition, visual.Scale) = (target, Vector3.Zero);
                else if (old != i && cards[old] is { } from)
                {
                    var start = visual.Parent?.ToLocal(from.Node.Position) ?? from.Node.Position;
                    // The path bows by opposite signs for moves down and up the ranks, so two
                    // members who swap don't cross through each other. With both X at 0, going
                    // from 0 to 1 passes X -60 and going from 1 to 0 passes X 60.
                    var bend = i > old ? -horizontalOffset : horizontalOffset;
                    var middle = new Vector3((start.X + target.X) / 2 + bend, (start.Y + target.Y) / 2, target.Z);
                    visual.LocalPosition = start;
                    sequence.Join(visual.TweenLocalPath([start, middle, target], animDuration).Eased(moveEase));
                    if (assisting)
                        sequence.Join(visual.TweenScale(scale, animDuration).Eased(entryEase));
                }
                else if (assisting)
                    sequence.Join(visual.TweenScale(scale, animDuration).Eased(entryEase));
            }
            else if (visible)
                Enter(sequence, visual, true, target, scale, target - new Vector3(0, entryVerticalOffset, 0), 0);
            else
                (visual.LocalPosition, visual.Scale) = (target, Vector3.Zero);
        }
    }

    void Enter(
        Sequence sequence,
        Node visual,
        bool visible,
        Vector3 target,
        Vector3 scale,
        Vector3 from,
        float fromScale
    )
    {
        // Hidden helpers are put in place at zero scale with no tween, ready for the next show.
        if (!visible)
        {
            (visual.LocalPosition, visual.Scale) = (target, Vector3.Zero);
            return;
        }
        (visual.LocalPosition, visual.Scale) = (from, scale * fromScale);
        sequence.Join(visual.TweenLocalPosition(target, animDuration).Eased(Ease.OutCubic));
        sequence.Join(visual.TweenScale(scale, animDuration).Eased(entryEase));
    }

    void PutHiddenBack()
    {
        foreach (var (visual, place) in m_assistingHidePositions)
            if (visual.IsAlive())
                visual.LocalPosition = place;
        m_assistingHidePositions.Clear();
        m_assistingHidingVisuals.Clear();
        m_isAssistingHiding = false;
    }

    /// <summary>
    /// A visual that was never bound has no stored scale and counts as one.
    /// </summary>
    Vector3 ScaleOf(Node visual) => m_originalScales.GetValueOrDefault(visual, Vector3.One);

    static IEnumerable<Node> ActiveVisuals(MatchPlayerCardUI[] cards) =>
        cards.Where(card => card is not null && card.Node.ActiveSelf).Select(card => card.baseVisual);

    protected override void OnDestroy()
    {
        m_animationSequence?.Kill();
        m_visibilitySequence?.Kill();
        // The visuals can carry tweens of their own, so they are stopped besides the two
        // sequences.
        foreach (var visual in m_originalScales.Keys)
            visual.KillTweens();
    }

    protected override Element Build()
    {
        var cards = new List<Element>();
        for (var i = 0; i < InGameCards; i++)
            cards.Add((playerInGameCollection[i] = new MatchPlayerCardUI()).Hidden());
        cards.Add(
            Kit.Text("ClanGame/AssistingTeam").Muted().Height(24).Centered().Hidden().RefNode(out assistingHeader)
        );
        for (var i = 0; i < AssistingCards; i++)
            cards.Add((playerAssistingCollection[i] = new MatchPlayerCardUI()).Hidden());
        cards.Add(new MoreAssisting().Hidden().Ref(out moreAssisting));
        return new Column(8, [.. cards]).Aligned(Align.Top).Width(MatchPlayerCardUI.Size.X);
    }
}
