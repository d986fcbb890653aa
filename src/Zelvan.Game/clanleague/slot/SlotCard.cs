/*
 * Moves one reel card by setting the position, scale and rotation of its node frame by frame. The
 * motions are coroutines built on Phase, so a caller waits for one by yielding it. A face comes
 * from PlayToHidden followed by ApplyAndRecover, from StartSpinning followed by SetFinalResult, or
 * from FlipToFaceRoutine. MoveToCenterRoutine stores where the card stood and
 * MoveBackFromCenterRoutine returns it there face down, so the two run as a pair. One image, back,
 * draws both the back and the front, and CurrentData holds the card kind last applied.
 */
using System.Collections;

namespace Zelvan.Game;

/// <summary>
/// StartSpinning enters FastSpinning, SetFinalResult moves on to Stopping, and SpinSteps reaches
/// Stopped once the face lies flat. StopSpinLoop jumps to Stopped from either of the others.
/// </summary>
public enum SpinState
{
    FastSpinning,
    Stopping,
    Stopped,
}

/// <summary>One kind of reel card: what it shows, and the badge of three of a kind.</summary>
public sealed class SlotData(SlotMachineCardType kind, Sprite sprite, Sprite? special = null)
{
    public readonly SlotMachineCardType type = kind;
    public readonly Sprite rewardSprite = sprite;
    public readonly Sprite? rewardSpecial = special;
    public int baseValue = 10;
}

/// <summary>
/// One reel of the slot machine. It decides nothing: the machine says which face to show, runs the card's motions and
/// waits for them. A turn about Y to 90 degrees puts the card edge-on, the moment its face or back is swapped.
/// </summary>
public sealed partial class SlotCard : Component
{
    /// <summary>
    /// Added to the card's own position for the first, short step of a combo, while comboOffset
    /// below is added to the meeting point.
    /// </summary>
    public Vector3 comboStartOffset;
    public float comboStartRotationZ = 5;
    public float comboStartScale = 0.95f;
    public float comboPreMoveDuration = 0.2f;
    /// <summary>
    /// The approach stops at center + comboOffset and the return passes center - comboOffset, so
    /// one value shapes both sides of the combo.
    /// </summary>
    public Vector3 comboOffset;
    public float comboOffsetRotationZ = -5;
    public float comboOffsetScale = 0.98f;
    public float comboMoveToOffsetDuration = 0.35f;
    public float comboHoldDuration = 0.25f;
    public float comboMoveToCenterDuration = 0.3f;
    public float comboCenterRotationZ;
    public float comboCenterScale = 1;
    /// <summary>
    /// These two end values serve only a return for which no combo start was stored; otherwise the
    /// card goes back to its stored scale and angle.
    /// </summary>
    public float moveBackEndRotationZ;
    public float moveBackEndScale = 1;
    public float comboReturnFlipDuration = 0.3f;
    public float comboReturnMoveDuration = 0.4f;
    /// <summary>
    /// The flipAnticipation values belong to FlipToBackRoutine, where the scale multiplies the
    /// current one. The anticipation values after them belong to PlayToHidden and Recovery, where
    /// the scale is absolute.
    /// </summary>
    public float flipAnticipationDuration = 0.15f;
    public float flipAnticipationScale = 1.04f;
    public float flipAnticipationRotationZ = 5;
    public float anticipationDuration = 0.15f;
    public float anticipationScale = 1.04f;
    public float anticipationRotationZ = 5;

    /// <summary>
    /// The anchored position is what ResetToDefault restores; the world position is the fallback
    /// target of MoveBackFromCenterRoutine.
    /// </summary>
    Vector3 originalPosition;
    Vector3 originalWorldPosition;
    /// <summary>
    /// Null until SetCardBack gets a sprite; ShowBack then uses the default back.
    /// </summary>
    Sprite? currentCardBack;
    Routine? spinRoutine,
        recoveryRoutine;
    Vector3 comboOriginalWorldPosition;
    Vector3 comboOriginalScale;
    float comboOriginalRotationZ;
    /// <summary>
    /// True from the start of MoveToCenterRoutine until the return or a reset, and only then do the
    /// three stored values above count.
    /// </summary>
    bool hasComboOriginalData;
    SpinState currentState = SpinState.Stopped;
    SlotData? finalResultData;

    /// <summary>
    /// Null while the back is shown through TurnToBack or ShowCardBackDirectly, which is how
    /// SetCardBack knows it may repaint at once.
    /// </summary>
    public SlotData? CurrentData { get; private set; }

    /// <summary>The machine shrinks it away during a combo.</summary>
    public Node RewardIcon => rewardimage.Node;

    /// <summary>The card itself: only it turns, so the reel keeps its place in the row.</summary>
    Node Card => back.Node;

    public void Init()
    {
        SetDefualt();
        ShowCardBackDirectly();
    }

    /// <summary>
    /// Hands the card back to the row's layout and forgets the combo start. CurrentData is left
    /// alone, so Init and ResetToDefault call ShowCardBackDirectly afterwards to clear it.
    /// </summary>
    public void SetDefualt()
    {
        Neutral();
        Card.IgnoresLayout = false;
        ShowBack();
        rewardimage.Node.SetActive(false);
        hasComboOriginalData = false;
    }

    public void ShowCardBackDirectly()
    {
        CurrentData = null;
        ShowBack();
        rewardimage.Node.SetActive(false);
        Neutral();
        HideRewardText();
    }

    public void SetRefrencePosition()
    {
        originalPosition = Card.AnchoredPosition.WithZ();
        originalWorldPosition = Card.Position;
    }

    public void SetCardBack(Sprite? sprite)
    {
        if (sprite is null)
            return;
        // The sprite is stored even while a face shows; ShowBack picks it up at the next turn, and
        // the face is not painted over.
        currentCardBack = sprite;
        if (CurrentData is null)
            back.Sprite = sprite;
    }

    /// <summary>Grey for a member match that can no longer be played.</summary>
    public void SetMaterial(bool grey) => Card.Grey = grey ? 1 : 0;

    public void HideRewardText() => rewardText.Node.SetActive(false);

    public void ShowRewardText(string text)
    {
        rewardText.Text = text;
        rewardText.Node.SetActive(true);
    }

    public void ApplyCardData(SlotData? data)
    {
        CurrentData = data;
        backMark.Node.SetActive(false);
        back.Sprite = frontCard;
        back.Color = Color.White;
        var sprite = data?.rewardSprite;
        rewardimage.Sprite = sprite;
        rewardimage.Node.SetActive(sprite is not null);
        // The machine shrinks this icon to zero in a combo, so its scale is restored with each new
        // face.
        rewardimage.Node.Scale = Vector3.One;
    }

    /// <summary>Anticipation, then a turn to edge-on, where the card waits for its face.</summary>
    public IEnumerator PlayToHidden(float flipDuration)
    {
        // Half the flip goes to each side of edge-on: 0.4 s gives 0.2 s, and zero gives the 0.01 s
        // floor.
        var half = MathF.Max(flipDuration * 0.5f, 0.01f);
        Neutral();
        yield return Phase(
            anticipationDuration,
            t => Set(float.Lerp(1, anticipationScale, t), 0, float.Lerp(0, anticipationRotationZ, t))
        );
        yield return Phase(half, t => Set(anticipationScale, float.Lerp(0, 90, t), anticipationRotationZ));
    }

    /// <summary>
    /// Expects the card as PlayToHidden leaves it, edge-on at the anticipation scale and tilt,
    /// because Recovery starts from exactly those values.
    /// </summary>
    public void ApplyAndRecover(SlotData? data, float flipDuration)
    {
        ApplyCardData(data);
        // StopSpinLoop would also call Neutral and snap the card flat; only the running routines
        // must end here.
        StopRoutines();
        recoveryRoutine = StartRoutine(Recovery(flipDuration * 0.5f));
    }

    IEnumerator Recovery(float duration)
    {
        yield return Phase(
            duration,
            t => Set(float.Lerp(anticipationScale, 1, t), float.Lerp(90, 0, t), float.Lerp(anticipationRotationZ, 0, t))
        );
        recoveryRoutine = null;
    }

    public IEnumerator FlipToBackRoutine(float flipDuration)
    {
        // Read before StopSpinLoop, which resets the card to neutral. Putting the values back
        // afterwards lets the flip start from the pose the card was caught in, without a jump.
        var (y, z, scale) = (Card.Rotation.Y, Card.Rotation.Z, Card.Scale.X);
        StopSpinLoop();
        (Card.Rotation, Card.Scale) = (new(0, y, z), new(scale));
        HideRewardText();
        var half = MathF.Max(flipDuration * 0.5f, 0.01f);
        // Relative to the caught scale: a card at 1 peaks at 1.04, one already at 1.04 at 1.0816.
        var peak = scale * flipAnticipationScale;
        yield return Phase(
            flipAnticipationDuration,
            t => Set(float.Lerp(scale, peak, t), y, float.Lerp(z, flipAnticipationRotationZ, t))
        );
        yield return Phase(half, t => Set(peak, float.Lerp(y, 90, t), flipAnticipationRotationZ));
        // The swap falls at 90 degrees, between the two half turns, where the card is too thin for
        // it to be seen.
        TurnToBack();
        yield return Phase(
            half,
            t => Set(float.Lerp(peak, 1, t), float.Lerp(90, 0, t), float.Lerp(flipAnticipationRotationZ, 0, t))
        );
    }

    /// <summary>The three cards of a combo meet at one point: a small start, a pause beside it, then the middle.</summary>
    public IEnumerator MoveToCenterRoutine(Vector3 center)
    {
        SetRefrencePosition();
        (comboOriginalWorldPosition, comboOriginalScale, comboOriginalRotationZ) = (
            Card.Position,
            Card.Scale,
            Card.Rotation.Z
        );
        // From here the return goes to the stored pose, even if this routine is cut short.
        hasComboOriginalData = true;
        // The row's layout would otherwise compete with the positions written here; the return or
        // a reset gives control back.
        Card.IgnoresLayout = true;
        var start = Card.Position;
        var preMove = start + comboStartOffset;
        var offsetPoint = center + comboOffset;
        yield return Smooth(
            comboPreMoveDuration,
            start,
            preMove,
            Card.Scale.X,
            comboStartScale,
            Card.Rotation.Z,
            comboStartRotationZ
        );
        yield return Smooth(
            comboMoveToOffsetDuration,
            preMove,
            offsetPoint,
            comboStartScale,
            comboOffsetScale,
            comboStartRotationZ,
            comboOffsetRotationZ
        );
        if (comboHoldDuration > 0)
            yield return Pause.Seconds(comboHoldDuration);
        // Ends a fade left from an earlier combo before the new one starts. The white reaches full
        // strength halfway, 0.15 s into the default 0.3 s move, and the fade-out after arrival is
        // not waited for.
        whiteCard.KillTweens();
        whiteCard.TweenAlpha(1, comboMoveToCenterDuration * 0.5f);
        whiteCard.Node.SetActive(true);
        yield return Smooth(
            comboMoveToCenterDuration,
            offsetPoint,
            center,
            comboOffsetScale,
            comboCenterScale,
            comboOffsetRotationZ,
            comboCenterRotationZ
        );
        whiteCard.KillTweens();
        whiteCard.TweenAlpha(0, comboMoveToCenterDuration);
        (Card.Position, Card.Scale, Card.Rotation) = (center, new(comboCenterScale), new(0, 0, comboCenterRotationZ));
    }

    public IEnumerator MoveBackFromCenterRoutine(float duration)
    {
        Card.IgnoresLayout = true;
        // Without a stored start the card returns to the last reference position, with the
        // moveBackEnd scale and angle.
        if (!hasComboOriginalData)
            (comboOriginalWorldPosition, comboOriginalScale, comboOriginalRotationZ) = (
                originalWorldPosition,
                new(moveBackEndScale),
                moveBackEndRotationZ
            );
        var center = Card.Position;
        // The card leaves on the far side from where it came: with the centre at x 100 and an
        // offset of 20 it arrives through 120 and leaves through 80, with the offset tilt of -5
        // turned into 5.
        var mirrored = center - comboOffset;
        var turned = -comboOffsetRotationZ;
        var half = MathF.Max(comboReturnFlipDuration * 0.5f, 0.01f);
        var centerZ = Card.Rotation.Z;
        yield return Phase(half, t => Card.Rotation = new(0, float.Lerp(0, 90, Smooth(t)), centerZ));
        TurnToBack();
        HideRewardText();
        // The second half of the flip already moves the card away from the centre, so the back
        // opens on the way to the mirrored point.
        yield return Phase(
            half,
            t =>
            {
                var s = Smooth(t);
                Card.Position = Vector3.Lerp(center, mirrored, s);
                Card.Scale = new(float.Lerp(comboCenterScale, comboOffsetScale, s));
                Card.Rotation = new(0, float.Lerp(90, 0, s), centerZ + MathEx.DeltaAngle(centerZ, turned) * s);
            }
        );
        yield return Smooth(
            comboReturnMoveDuration,
            mirrored,
            comboOriginalWorldPosition,
            comboOffsetScale,
            comboOriginalScale.X,
            turned,
            comboOriginalRotationZ
        );
        Card.IgnoresLayout = false;
        hasComboOriginalData = false;
    }

    /// <summary>
    /// Stops routines and tweens first, since any still running would overwrite the pose set below.
    /// The card returns to the reference position, face down, and the layout takes it over again.
    /// </summary>
    public void ResetToDefault()
    {
        StopSpinLoop();
        StopAllRoutines();
        Card.KillTweens();
        foreach (var child in Card.Children)
            child.KillTweens();
        whiteCard.KillTweens();
        whiteCard.Alpha = 0;
        Card.AnchoredPosition = originalPosition.XY();
        (Card.Scale, Card.Rotation) = (Vector3.One, default);
        SetDefualt();
        ShowCardBackDirectly();
    }

    public void StopSpinLoop()
    {
        // Releases WaitForSpinToComplete too, so a cancelled spin does not keep its waiter.
        currentState = SpinState.Stopped;
        StopRoutines();
        Neutral();
    }

    /// <summary>A card that waits, turning, until it is told its face.</summary>
    public void StartSpinning(SlotData[]? cards, float flipDuration)
    {
        // Must come first, as it sets the state to Stopped. Clearing the old result then keeps
        // SpinSteps from showing the face of the previous spin.
        StopSpinLoop();
        (currentState, finalResultData) = (SpinState.FastSpinning, null);
        spinRoutine = StartRoutine(SpinSteps(flipDuration));
    }

    /// <summary>
    /// A null result leaves the card waiting: SpinSteps needs both the Stopping state and data
    /// before it shows a face.
    /// </summary>
    public void SetFinalResult(SlotData? data) => (finalResultData, currentState) = (data, SpinState.Stopping);

    public IEnumerator WaitForSpinToComplete()
    {
        while (currentState != SpinState.Stopped)
            yield return null;
    }

    IEnumerator SpinSteps(float flipDuration)
    {
        var half = MathF.Max(flipDuration * 0.5f, 0.01f);
        yield return PlayToHidden(flipDuration);
        var loading = false;
        while (currentState != SpinState.Stopping || finalResultData is null)
        {
            // Loading starts once, on the first frame the card is edge-on with no result, and ends
            // once below. A result that came during PlayToHidden skips both.
            if (!loading)
                UiHandler.Instance.Loading.StartLoading();
            loading = true;
            yield return null;
        }
        if (loading)
            UiHandler.Instance.Loading.EndLoading();
        ApplyCardData(finalResultData);
        yield return Recovery(half);
        spinRoutine = null;
        // Set last, after Recovery, so that whoever waits for the spin goes on only when the card
        // lies flat.
        currentState = SpinState.Stopped;
    }

    public IEnumerator FlipToFaceRoutine(SlotData? data, float flipDuration)
    {
        StopSpinLoop();
        ApplyCardData(data);
        var half = MathF.Max(flipDuration * 0.5f, 0.01f);
        yield return Phase(half, t => Card.Rotation = new(0, float.Lerp(0, 90, t), 0));
        back.Sprite = frontCard;
        yield return Phase(half, t => Card.Rotation = new(0, float.Lerp(90, 0, t), 0));
        Card.Rotation = default;
    }

    public void KillLastFlip()
    {
        StopSpinLoop();
        Card.KillTweens();
        Card.Rotation = default;
    }

    /// <summary>
    /// Null for a null or empty array. A draw equal to last moves to a neighbour: with six cards,
    /// last 2 gives 3 and last 5 gives 4. A single card may repeat.
    /// </summary>
    public static SlotData? GetRndomAvailableCard(SlotData[]? cards, int last)
    {
        if (cards is not { Length: > 0 })
            return null;
        var index = Rng.Range(0, cards.Length);
        if (index == last && cards.Length > 1)
            index = last == cards.Length - 1 ? last - 1 : last + 1;
        return cards[index];
    }

    void StopRoutines()
    {
        spinRoutine?.Stop();
        recoveryRoutine?.Stop();
        (spinRoutine, recoveryRoutine) = (null, null);
    }

    void ShowBack()
    {
        backMark.Node.SetActive(true);
        back.Sprite = currentCardBack ?? defaultCardBackSprite;
        back.Color = Color.White;
    }

    /// <summary>
    /// Used at edge-on by both flips to the back; clearing CurrentData also lets SetCardBack
    /// repaint at once.
    /// </summary>
    void TurnToBack()
    {
        ShowBack();
        rewardimage.Node.SetActive(false);
        rewardimage.Sprite = null;
        CurrentData = null;
    }

    void Neutral() => (Card.Scale, Card.Rotation) = (Vector3.One, default);

    void Set(float scale, float y, float z) => (Card.Scale, Card.Rotation) = (new(scale), new(0, y, z));

    IEnumerator Smooth(float duration, Vector3 from, Vector3 to, float scaleFrom, float scaleTo, float zFrom, float zTo)
    {
        // The signed difference between the angles, so the card tilts the short way round even if
        // the engine reports -5 as 355.
        var turn = MathEx.DeltaAngle(zFrom, zTo);
        yield return Phase(
            duration,
            t =>
            {
                var s = Smooth(t);
                Card.Position = Vector3.Lerp(from, to, s);
                Card.Scale = new(float.Lerp(scaleFrom, scaleTo, s));
                Card.Rotation = new(0, 0, zFrom + turn * s);
            }
        );
        (Card.Position, Card.Scale, Card.Rotation) = (to, new(scaleTo), new(0, 0, zTo));
    }

    /// <summary>
    /// Eases in and out: 0.25 gives about 0.16, 0.5 stays 0.5, and 0.75 gives about 0.84.
    /// </summary>
    static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>One timed phase: at least 0.01 s, stepped each frame, ending exactly on its end values.</summary>
    static IEnumerator Phase(float duration, Action<float> apply)
    {
        duration = MathF.Max(duration, 0.01f);
        // Applies t = 0 before the first wait. With 0.25 s and frames of 0.1 s, t runs 0, 0.4,
        // 0.8, 1: the clamp turns the overshoot at 0.3 s into the exact end.
        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            apply(MathEx.Clamp01(elapsed / duration));
            if (elapsed >= duration)
                yield break;
            yield return null;
        }
    }

    protected override void Start() => SetRefrencePosition();
}
