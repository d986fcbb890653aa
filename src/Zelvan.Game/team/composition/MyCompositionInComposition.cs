/*
 * Lets two players be picked, from the bench or the pitch, and exchanges them in the team. Both
 * ways in meet in SelectPlayerForSubstitution, which keeps the first pick in Player1 and on the
 * second calls SelectCard. That changes the team, marks it as unsent and redraws everything
 * through Init, which also clears the picks. The change stays local until IsUpdateArrange sends
 * it.
 */
namespace Zelvan.Game;

/// <summary>
/// The lineup on the pitch with the bench by line. A card's exchange button and a player on the pitch, in either
/// order, exchange the two.
/// </summary>
public sealed partial class MyCompositionInComposition : ContentTab, ICompositionTab, ILineupScreen
{
    [Wired]
    internal LineupUI ItemCurrentCompositionTeam;

    [Wired]
    internal List<ItemInMyComposition> PostPlayers;

    [Wired]
    internal FormationItemUI Formation;

    [Wired]
    TmpItemOVR ovrRate,
        ovrPower;

    /// <summary>Another club's team is only looked at.</summary>
    public bool isOther;

    /// <summary>
    /// Set by an exchange that went through and cleared only when the server has accepted the send.
    /// </summary>
    public bool NeedUpdateArrange { get; private set; }

    public PlayerClass? Player1 { get; private set; }
    public PlayerClass? Player2 { get; private set; }

    public TeamClass Team { get; private set; } = new();

    TeamClass? ILineupScreen.Team => Team;
    int ILineupScreen.currentLeftBadge => 1;
    int ILineupScreen.currentRightBadge => 0;

    public override void Active()
    {
        base.Active();
        // Another club's team has to be given through Init; only the player's own is loaded here.
        if (!isOther)
            Init(ProfileHandler.Instance.Profile.team);
    }

    public void Init(TeamClass team)
    {
        Team = team;
        foreach (var section in PostPlayers)
            section.Init(
                team.BenchPlayers.FindAll(player => ItemInMyComposition.IsInLine(player, section.Line)),
                isComposition: !isOther,
                isOther,
                CompositionSend.Posts(section.Line)
            );
        ItemCurrentCompositionTeam.Show(team, isOther);
        Formation.Init(team);
        SetOvr();
        // Comes last so that the freshly filled cards start unselected and with their exchange
        // buttons open.
        CancelSelectPlayer();
    }

    public override void Refresh() => Init(Team);

    public void SetOvr()
    {
        ovrRate.Init(Team.RateArrange, TmpOvrType.OvrTeam);
        ovrPower.Init(Team.PowerArrange, TmpOvrType.PowerTeam);
    }

    /// <summary>The first tap keeps the player; the second exchanges the two.</summary>
    public void SelectPlayerForSubstitution(PlayerClass player)
    {
        if (Player1 is null)
        {
            // Must be set before SetChangeCards, which looks at Player1 to tell where the pick
            // came from.
            Player1 = player;
            SetChangeCards(false);
            // Finds nothing when the pick is from the pitch, so only a bench card is marked here.
            BenchCards.FirstOrDefault(card => card.GetPlayerClass.pk == player.pk)?.cardCharecter.Select();
            return;
        }
        Player2 = player;
        SetChangeCards(true);
        SelectCard(Player1, Player2);
    }

    public void SelectCard(PlayerClass first, PlayerClass second)
    {
        bool exchanged = Team.Substitution(first, second);
        // The |= keeps an earlier unsent exchange marked when a later one is refused.
        NeedUpdateArrange |= exchanged;
        // Runs after a refused exchange too, since it also drops both picks.
        Refresh();
        if (!exchanged)
            return;
        // The one who went to the bench lands there with a little bounce.
        var benched = BenchCards.FirstOrDefault(card =>
            card.GetPlayerClass.pk == first.pk || card.GetPlayerClass.pk == second.pk
        );
        if (benched is not null)
            AnimationUI.PunchScale(benched.cardCharecter, 0.3f, 0);
    }

    public void CancelSelectPlayer()
    {
        // With true, every bench button opens whatever Player1 holds, so it may run before the
        // picks are cleared.
        SetChangeCards(true);
        (Player1, Player2) = (null, null);
        ItemCurrentCompositionTeam.Node.FindAll<CirclePlayerCard>().ForEach(card => card.Deselect(anim: false));
        foreach (var card in BenchCards)
            card.cardCharecter.Deselect();
    }

    public void ShowFormation() => UiHandler.Instance.GoPopup<FormationPopupUI>().Init();

    /// <summary>
    /// Sends as well as answers, and the mark stays until the server accepts, so a second call
    /// before then sends again.
    /// </summary>
    public bool IsUpdateArrange() =>
        NeedUpdateArrange && !isOther && CompositionSend.Send(Team, () => NeedUpdateArrange = false);

    public override void DeActive()
    {
        // A tab that is already closed has no selection to undo.
        if (Node.ActiveSelf)
            CancelSelectPlayer();
        base.DeActive();
    }

    IEnumerable<ItemCardCompositionController> BenchCards =>
        PostPlayers.SelectMany(section => section.GetItemCardCollection());

    // A bench card's exchange button is the one way in from the bench, so it stays open while a pitch player waits.
    void SetChangeCards(bool interactable)
    {
        // After a pick from the bench, all bench exchange buttons close and the second must come
        // from the pitch. After a pick from the pitch they stay open.
        bool fromBench = Player1 is { } first && Team.IsPlayerInBench(first.pk);
        foreach (var card in BenchCards)
            card.SetChangeCard(interactable || !fromBench);
    }

    bool ILineupScreen.SelectCard(CirclePlayerCard card)
    {
        // A second tap on the same player takes the pick back instead of exchanging him with
        // himself.
        if (Player1?.pk == card.PlayerClass.pk)
            CancelSelectPlayer();
        else
            SelectPlayerForSubstitution(card.PlayerClass);
        return true;
    }

    void ILineupScreen.DeselectCard() => CancelSelectPlayer();

    void ILineupScreen.DragBegin(CirclePlayerCard card) { }

    void ILineupScreen.Drag(CirclePlayerCard card) { }

    void ILineupScreen.DragEnd(CirclePlayerCard card) { }

    protected override void OnAttached()
    {
        // The sections last as long as the tab, while their cards are refilled, so one
        // subscription for each section is enough.
        foreach (var section in PostPlayers)
            section.Exchanging += card => SelectPlayerForSubstitution(card.GetPlayerClass);
    }
}
