/*
 * Carries a drag from DragBegin to DragEnd and plays the exchange that a drop or a second tap
 * causes. Substitution changes the team first; SwapCards then flies two copies and reseats the
 * real tokens when they land. SelectedCard and TargetCard are shared with SelectCard, which also
 * ends in Substitution. While flight is set, new taps and drags are ignored.
 */
namespace Zelvan.Game;

// Dragging a token, and the flight of two tokens that change places.
partial class LineupEditor
{
    /// <summary>
    /// Exclusive limit on the distance between node positions: 49 is a hit, 50 is not.
    /// </summary>
    const float DropReach = 50;
    const float HoverSeconds = 0.2f;
    const float PassedScale = 0.8f;
    const float TargetScale = 0.9f;
    const int SoundLayer = 3;

    /// <summary>Keeps the seat of a substitute while his copy is in the air.</summary>
    [Wired]
    Node EmptyObject;

    [Wired]
    CirclePlayerCard SwapCard1;

    [Wired]
    CirclePlayerCard SwapCard2;

    [Wired]
    CirclePlayerCard DragCard;

    /// <summary>
    /// Doubles as the busy flag, so whatever ends a flight must also set it to null, or the editor
    /// would go on ignoring taps and drags.
    /// </summary>
    Sequence? flight;

    public float SwapSeconds { get; init; } = 0.2f;
    public Ease SwapEase { get; init; } = Ease.OutQuad;

    bool isSwap => flight is not null;
    /// <summary>
    /// The drag has no flag of its own. Hiding DragCard, as StopSwap does, therefore cancels it,
    /// and later Drag and DragEnd calls do nothing.
    /// </summary>
    bool IsDragging => DragCard.Node.ActiveSelf;

    public void DragBegin(CirclePlayerCard card)
    {
        // The two tokens of a flight still hold their old players.
        if (isSwap)
            return;
        // Must come before Hold, since it clears the SelectedCard that Hold sets.
        DeselectCard();
        Hold(card);
        Copy(DragCard, card);
        DragCard.Select(false);
    }

    public void Drag(CirclePlayerCard card)
    {
        if (!IsDragging)
            return;
        DragCard.Node.Position = Pointer.Position.WithZ();
        CheckDistance(card);
    }

    public void DragEnd(CirclePlayerCard card)
    {
        if (!IsDragging)
            return;
        DragCard.SetActive(false);
        // A drop near its own seat makes the dragged token its own target, and nothing is
        // exchanged. With no target, Substitution returns at once.
        if (TargetCard != SelectedCard)
            Substitution();
        // After a successful exchange the selection stays until the copies land, and the end of
        // the flight clears it.
        if (!isSwap)
            DeselectCard();
    }

    /// <summary>The first token within reach of the dragged copy becomes the target.</summary>
    public void CheckDistance(CirclePlayerCard? card)
    {
        if (card is null)
            return;
        // List order decides, not nearness: with tokens at distances 30 and 10, the one at 30 wins
        // if it comes earlier in AllPlayers.
        var target = AllPlayers.Find(other =>
            Vector2.Distance(other.Node.Position.XY(), DragCard.Node.Position.XY()) < DropReach && IsInSight(other)
        );
        // Without this, every pointer move would restart the scale tweens.
        if (target == TargetCard)
            return;
        Resize(TargetCard, PassedScale);
        Resize(TargetCard = target, TargetScale);

        static void Resize(CirclePlayerCard? token, float scale)
        {
            token?.Node.KillTweens();
            token?.Node.TweenScale(scale, HoverSeconds);
        }
    }

    public void Substitution()
    {
        if (SelectedCard is null || TargetCard is null)
            return;
        if (!TeamClass.Substitution(SelectedCard.PlayerClass, TargetCard.PlayerClass))
            return;
        TeamClass.SetCurrentPost();
        SwapCards();
        // Raised as the flight starts, when the team is already changed but the tokens still show
        // their old players; listeners should read the team.
        Changed?.Invoke();
    }

    /// <summary>The tokens keep their places and exchange their players; copies fly between them meanwhile.</summary>
    public void SwapCards()
    {
        if (SelectedCard is not { } first || TargetCard is not { } second)
            return;
        SetOvr();
        CloneCard(SwapCard1, first);
        CloneCard(SwapCard2, second);
        AudioHanlder.Instance?.PlayOneShot(SoundLayer, SourceMusicType.OnClick, 1);
        // Both end points are read before either copy moves, so the copies truly trade places.
        flight = new Sequence(this)
            .Append(SwapCard1.Node.TweenPosition(SwapCard2.Node.Position, SwapSeconds).Eased(SwapEase))
            .Join(SwapCard2.Node.TweenPosition(SwapCard1.Node.Position, SwapSeconds).Eased(SwapEase))
            .OnComplete(() =>
            {
                // The copies still hold the old players, so reseating the first token loses
                // nothing that the second one needs.
                Seat(first, SwapCard2.PlayerClass);
                Seat(second, SwapCard1.PlayerClass);
                StopSwap();
                DeselectCard();
            });
    }

    public void CloneCard(CirclePlayerCard copy, CirclePlayerCard source)
    {
        Copy(copy, source);
        if (!source.Node.IsInside(Lineup.Node))
        {
            EmptyObject.SetParent(source.Node.Parent);
            // Moving to the end first keeps the next index right. With the placeholder at 1 and
            // the source at 3, the source slides to 2 and the placeholder then lands at 3,
            // directly behind it.
            EmptyObject.MoveToLast();
            EmptyObject.SiblingIndex = source.Node.SiblingIndex + 1;
            EmptyObject.SetActive(true);
        }
        source.SetActive(false);
    }

    void Copy(CirclePlayerCard copy, CirclePlayerCard source)
    {
        copy.Init(source.PlayerClass, false, false, true, TeamClass);
        copy.Node.Position = source.Node.Position;
    }

    void Seat(CirclePlayerCard card, PlayerClass player) => card.Init(player, false, true, true, TeamClass);

    /// <summary>
    /// Also runs with no flight, from Refresh, which then redraws the tokens from the team.
    /// </summary>
    void StopSwap()
    {
        flight?.Kill();
        flight = null;
        MonoHandleExtensions.SetActiveCollection([SwapCard1, SwapCard2, DragCard, EmptyObject], false);
    }

    /// <summary>On a bench too long for its panel, a steep drag is left to the list.</summary>
    void MakeDraggable(CirclePlayerCard card)
    {
        card.AddDragAndDrop();
        // A list with nothing to scroll leaves every drag to the token. Otherwise the slope
        // decides: a travel of (10, 20) moves the token, as 20 < 25, while (10, 30) scrolls.
        if (card.Node.IsInside(Bench.Node))
            card.Node.Get<DragAndDropEventHandler>()?.accepts = drag =>
                Bench.Scroll.Range < 1 || Math.Abs(drag.Travel.Y) < 2.5f * Math.Abs(drag.Travel.X);
    }

    /// <summary>
    /// Bench tokens scrolled out of the panel keep a position and could otherwise be hit unseen.
    /// </summary>
    bool IsInSight(CirclePlayerCard card) =>
        !card.Node.IsInside(Bench.Node) || Bench.Node.WorldRect.Contains(card.Node.Position.XY());
}
