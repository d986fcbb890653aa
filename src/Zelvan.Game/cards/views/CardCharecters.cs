/*
 * Holds which player the card shows and under what conditions, and starts each redraw. The first
 * Init overload settles team, isOther and canClick by initType, then calls the second, which
 * stores the values, draws and resets the marks. InitPreview and the copying overload go straight
 * to the second. A card marked as new then listens to the scroll list around it until it has been
 * in view, and takes its player off the list of new ones.
 */
namespace Zelvan.Game;

/// <summary>The player card. Screens keep one and initialise it again for another player, which redraws all of it.</summary>
public sealed partial class CardCharecters : ActiveHandler
{
    const string UnknownRate = "<size=150%>?";

    /// <summary>The rows pop in whenever the card is shown.</summary>
    public bool IsAnimShowDetail;

    /// <summary>The club by which the card's place, post and power are judged.</summary>
    public TeamClass? team;

    /// <summary>
    /// Until an Init says otherwise, the card counts as another's, so a tap in the squad shows
    /// details instead of selecting.
    /// </summary>
    bool isOther = true;
    bool canClick = true;
    bool withState;
    int previewRate;
    bool isShowSubsidiary;

    /// <summary>The list in which a new card waits to be seen.</summary>
    ScrollView? watchedList;

    public PlayerClass PlayerClass { get; private set; }
    public InitType initType { get; private set; } = InitType.Default;
    public bool IsShowSubsidiary => isShowSubsidiary && itemPowerSubsidiaryCollection.Count > 0;

    ILineupScreen? LineupScreen => Node.FindInParents<ILineupScreen>();
    ISquadScreen? SquadScreen => Node.FindInParents<ISquadScreen>();

    /// <param name="isOther">With none, the card keeps the value it has.</param>
    [System.Runtime.CompilerServices.OverloadResolutionPriority(1)]
    public void Init(
        PlayerClass player,
        bool? isOther = null,
        bool setActive = true,
        bool withState = false,
        InitType initType = InitType.Default,
        int previewRate = 0,
        bool isShowSubsidiary = false
    )
    {
        // The overload priority sends short calls here. The calls below pass eight arguments, one
        // more than this overload has, and so reach the second.
        this.isOther = isOther ?? this.isOther;
        switch (initType)
        {
            case InitType.LineupMenu:
                team = LineupScreen?.Team ?? team;
                // Morale and flag come after this call, because it redraws the card. Without a
                // lineup screen the comparison with 0 is false, so the flag shows; it also shows
                // when the morale has no sprite.
                Init(player, false, true, setActive, withState, initType, previewRate, false);
                CardLooks.ShowMorale(morale, LineupScreen?.currentRightBadge == 0, player);
                flag.SetActive(!morale.Node.ActiveSelf);
                return;
            case InitType.SquadMenu:
                // Looking up SquadScreen asks for Node, which makes the view, so alertController
                // is set before the next line uses it. WatchNewMark later depends on that flag.
                team = SquadScreen?.TeamClass ?? team;
                alertController?.alert = Alert.IsNewCard;
                break;
            case InitType.GoalChance:
                // Stays false for later calls of this overload, which pass the field on, until the
                // second one is given true.
                canClick = false;
                break;
            case InitType.DirectPlayer or InitType.GachaOffer:
                this.isOther = true;
                break;
        }
        Init(player, this.isOther, canClick, setActive, withState, initType, previewRate, isShowSubsidiary);
    }

    public void Init(
        PlayerClass player,
        bool isOther,
        bool canClick,
        bool setActive = true,
        bool withState = false,
        InitType initType = InitType.Default,
        int previewRate = 0,
        bool isShowSubsidiary = false
    )
    {
        (PlayerClass, this.isOther, this.canClick, this.withState) = (player, isOther, canClick, withState);
        (this.initType, this.previewRate, this.isShowSubsidiary) = (initType, previewRate, isShowSubsidiary);
        // False leaves the card's active state as it is; it does not hide the card.
        if (setActive)
            SetActive(true);
        // Brings back a body that ShowPlaceholder hid, and makes sure that the view exists before
        // Draw.
        Body.SetActive(true);
        Draw();
        if (initType != InitType.PredictionGame)
            ClearMark();
        if (initType != InitType.GoalChance)
            Deselect();
        WatchNewMark();
    }

    /// <summary>
    /// Takes over the settled values without the steps for each initType. The team is not copied.
    /// </summary>
    public void Init(CardCharecters other, bool setActive = true) =>
        Init(
            other.PlayerClass,
            other.isOther,
            other.canClick,
            setActive,
            other.withState,
            other.initType,
            other.previewRate,
            other.isShowSubsidiary
        );

    /// <summary>Shows the player in the colours of a rating, which itself stays a secret; -1 is his own.</summary>
    public void InitPreview(PlayerClass player, int rate = -1)
    {
        // The argument name matters: a plain third true would pick the first overload and mean
        // setActive. The colours and the hidden rating follow because Init draws the player's own.
        Init(player, true, canClick: true);
        rate = rate == -1 ? player.rate : rate;
        Wear(CardLooks.DSOUI.GetCardData(player.type, CardLooks.DSOUI.GetOvr(rate).PlayerRarity), rate);
        itemRBValue.Init(UnknownRate);
    }

    public void ShowPlaceholder()
    {
        Body.SetActive(false);
        Placehold?.SetActive(true);
    }

    /// <summary>
    /// Asking for Node makes the view first, so Placehold is already assigned when the lambda runs.
    /// </summary>
    public void HidePlaceholder() => Node.With(_ => Placehold?.SetActive(false));

    public void SetTeam(TeamClass? team) => this.team = team;

    public string GetPK() => PlayerClass.pk;

    /// <summary>Replaces the player without redrawing.</summary>
    public void ResetPlayer(PlayerClass? player = null) => PlayerClass = player ?? new();

    public void SetAlert(Alert alert) => alertController?.Init(alert);

    public void Tmp_SetAlert(bool active) => alertRed?.SetActive(active);

    /// <summary>
    /// Each call returns a new list, main rows first, but the rows in it are the card's own.
    /// </summary>
    public List<ItemValue> GetItemPowerCollection() => [.. itemPowerCollection, .. itemPowerSubsidiaryCollection];

    void WatchNewMark()
    {
        // A card is initialised repeatedly, so the old subscription has to go first, or scrolling
        // would call CheckSeen several times.
        StopWatching();
        if (alertController?.alert.HasFlag(Alert.IsNewCard) != true)
            return;
        alertController.Init(PlayerClass);
        if (!UiHandler.Instance.NewPlayer.IsNew(PlayerClass.pk))
            return;
        watchedList = Node.FindInParents<ScrollView>();
        watchedList?.Scrolled += CheckSeen;
        // Checks once without any scrolling, for a card that is in view from the start or lies in
        // no list.
        SpecialHandler.Instance.ToNextFrame(() => CheckSeen(default));
    }

    void CheckSeen(Vector2 _)
    {
        // While the card is out of view the subscription stays, and the next scroll tries again.
        if (!Node.ActiveInHierarchy || alertController?.IsVision(0, 1) != true)
            return;
        StopWatching();
        UiHandler.Instance.NewPlayer.Remove(PlayerClass.pk);
    }

    void StopWatching()
    {
        watchedList?.Scrolled -= CheckSeen;
        watchedList = null;
    }
}
