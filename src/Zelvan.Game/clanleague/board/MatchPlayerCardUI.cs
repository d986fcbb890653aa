/*
 * Keeps a card in step with one player's slot in a member match. Init subscribes to the slot and
 * draws it; each later change arrives in OnPositionChanged and goes on to SetPossession, which
 * writes the count and makes it bounce. Disabling or destroying the card ends the subscription and
 * forgets the slot, so a card that was disabled needs Init again before it follows anything.
 */
namespace Zelvan.Game;

/// <summary>A member of a member match: his shirt, name and possession, in his side's colours. A tap opens his profile.</summary>
public class MatchPlayerCardUI : ActiveHandler
{
    public static readonly Vector2 Size = new(216, 56);

    [Wired]
    protected TShirtProfileViewer tshirtProfileViewer;

    [Wired]
    internal Label txtName,
        txtPoints;

    [Wired]
    protected Image iconPosition,
        backCard;

    bool isBlueTeam;
    PositionDirection m_PositionDirection;
    PlayerMatchSlot? playerMatchData;

    public PositionThemeConfig PositionThemeConfig { get; private set; }

    /// <summary>What moves and scales; the card itself keeps its place in the column.</summary>
    public Node baseVisual => backCard.Node;

    public PlayerMatchSlot? Entry => playerMatchData;

    public void Init(PlayerMatchSlot entry, PositionDirection direction, bool isBlueTeam)
    {
        (this.isBlueTeam, m_PositionDirection) = (isBlueTeam, direction);
        // For the slot already shown this part is skipped, as a second subscription would handle
        // each change twice. The side's colours and the direction are still applied below, so they
        // can change without a new slot.
        if (entry != playerMatchData)
        {
            // Has to come before the field is replaced, because it detaches from the slot held
            // there.
            Unlisten();
            playerMatchData = entry;
            entry.OnPositionChanged += OnPositionChanged;
            tshirtProfileViewer.Init(entry.Member);
            txtName.Text = entry.PlayerName ?? "";
            // The first count is written without a bounce, which is kept for real changes.
            SetPossession(entry.CurrentPossessions, false);
        }
        PositionThemeConfig = DataController.Instance.PositionThemeConfigSO.GetVisuals(
            isBlueTeam ? ColorPosition.Blue : ColorPosition.Red
        );
        iconPosition.Sprite = PositionThemeConfig.Refrence.GetValue(direction);
        backCard.Sprite = PositionThemeConfig.CardGamePlay;
        SetActive(true);
    }

    /// <summary>
    /// The opponent's cards are red, whatever end of the board they stand at.
    /// </summary>
    public void InitOpp(PlayerMatchSlot entry, PositionDirection direction) => Init(entry, direction, false);

    public void SetPossession(int count, bool animate)
    {
        txtPoints.Text = count.ToSymbolic(oneDecimal: false);
        if (!animate)
            return;
        var points = txtPoints.Node;
        // Counts can change faster than the bounce lasts. Stopping it and going back to full scale
        // keeps the next one from starting at a size left halfway.
        points.KillTweens();
        points.Scale = Vector3.One;
        points.PunchScale(new(0.35f), 0.3f, 6, 0.5f);
    }

    public void OnClick_ShowProfile() =>
        UiHandler.Instance.GoPopup<ProfilePopup>().Init(playerMatchData?.Pk ?? 0, false).Forget();

    void OnPositionChanged(int total)
    {
        Log.Info(
            $"[PossessionChanged] Card: {Node.Name} | Player: {playerMatchData?.PlayerName} | PK: {playerMatchData?.Pk} | Value: {total}"
        );
        SetPossession(total, true);
    }

    void Unlisten()
    {
        if (playerMatchData is { } shown)
            shown.OnPositionChanged -= OnPositionChanged;
        // Forgetting the slot makes the next Init treat even the same one as new, and so subscribe
        // again.
        playerMatchData = null;
    }

    protected override void OnDisable() => Unlisten();

    protected override void OnDestroy() => Unlisten();

    // A long name takes a second line, not an ellipsis, beside a count of three digits.
    protected override Element Build() =>
        Kit.Tappable(
                new Node(
                    new Image()
                        .Fill()
                        .Holding(
                            new Row(
                                8,
                                new TShirtProfileViewer().Size(44).Ref(out tshirtProfileViewer),
                                Kit.PlainLabel().Strong(Theme.MutedSize).Shadowed().Wrapped().Grow().Ref(out txtName),
                                Kit.Label().Strong(20).Tinted(Theme.Highlight).Shadowed().Ref(out txtPoints),
                                new Image().Size(26).Ref(out iconPosition)
                            )
                                .Padded(8, 4)
                                .Fill()
                        )
                        .Ref(out backCard)
                ).Size(Size.X, Size.Y),
                OnClick_ShowProfile
            )
            .Size(Size.X, Size.Y);
}
