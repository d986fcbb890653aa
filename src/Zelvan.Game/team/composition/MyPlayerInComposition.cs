/*
 * Shows the club's cards by line and lets two players of a line change places. Refresh refills
 * each section from the team and drops the pick, so it is the common way back to a neutral state.
 * Taps arrive through SelectCard or SelectPlayerForSubstitution: the first one stores
 * SelectedPlayer and blocks the cards that cannot answer it, the second goes to Exchange. A
 * successful exchange raises NeedUpdateArrange, and the change is handed to CompositionSend only
 * when CheckUpdateArrange or IsUpdateArrange is called.
 */
namespace Zelvan.Game;

/// <summary>
/// Every card of the club by line, those in the matchday list beside those out of it. A tap on a card's strip picks it,
/// and a tap on another of its line exchanges the two.
/// </summary>
public sealed partial class MyPlayerInComposition : ContentTab, ICompositionTab, ISquadScreen
{
    [Wired]
    internal List<ItemInMyComposition> sections;

    [Wired]
    TmpItemOVR ovrRate,
        ovrPower,
        ovrRateBench,
        ovrPowerBench;

    /// <summary>
    /// Raised by a successful exchange and lowered by the callback given to CompositionSend.Send,
    /// so it outlives Refresh and DeActive.
    /// </summary>
    public bool NeedUpdateArrange { get; private set; }

    public TeamClass Team => ProfileHandler.Instance.Profile.team;

    TeamClass ISquadScreen.TeamClass => Team;

    public PlayerClass? SelectedPlayer { get; private set; }

    public override void Active()
    {
        base.Active();
        Init();
    }

    public void Init() => Refresh();

    public override void Refresh()
    {
        SelectedPlayer = null;
        foreach (var section in sections)
            section.Init(
                Team.playerCollection.FindAll(player => ItemInMyComposition.IsInLine(player, section.Line)),
                isComposition: false,
                isOther: false,
                CompositionSend.Posts(section.Line)
            );
        SetOvrTeam();
    }

    public void SetOvrTeam()
    {
        ovrRate.Init(Team.RateArrange, TmpOvrType.OvrTeam);
        ovrPower.Init(Team.PowerArrange, TmpOvrType.PowerTeam);
        ovrRateBench.Init(Team.RateBench, TmpOvrType.OvrBench);
        ovrPowerBench.Init(Team.PowerBench, TmpOvrType.PowerBench);
    }

    /// <summary>
    /// Drops the pick by unblocking the cards in place, whereas Refresh fills every section again.
    /// </summary>
    public void Cancel()
    {
        SelectedPlayer = null;
        sections.ForEach(section => section.UnblockPlayers());
        SetOvrTeam();
    }

    public void SelectPlayerForSubstitution(ItemCardCompositionController card)
    {
        // With a pick already made, this card is the other half of the exchange and the blocking
        // below is skipped.
        if (SelectedPlayer is { } first)
        {
            Exchange(first, card.GetPlayerClass);
            return;
        }
        SelectedPlayer = card.GetPlayerClass;
        card.detail.ChangeColor(Theme.Bad);
        // Only a card of the same line, on the other side of the list, can take its place.
        foreach (var section in sections)
            if (section.GetItemCardCollection().Contains(card))
            {
                section.BlockUnavailablePlayers(card);
                // Those who may come on are often below the list.
                if (section.cardCharecterCollection.Contains(card) && section.outOfList.Count > 0)
                    ShourtCutMoveToItem(section, section.outOfListCollection[0]);
            }
            else
                section.BlockPlayers(false);
    }

    public void ShourtCutMoveToItem(ItemInMyComposition section, Element target) =>
        section.ScrollerVertical(target, 0.5f);

    public void CancelSelectPlayer() => Refresh();

    /// <summary>A second tap on the picked card opens its details.</summary>
    public void SelectCard(PlayerClass player)
    {
        // Players are compared by pk here and in CardOf, not by reference.
        if (SelectedPlayer?.pk == player.pk)
        {
            CancelSelectPlayer();
            UiHandler.Instance.GoPopup<DetailCard>().Init(player, isOther: false, InitType.SquadMenu, team: Team);
        }
        else if (SelectedPlayer is { } first)
            Exchange(first, player);
        else if (CardOf(player) is { } card)
            SelectPlayerForSubstitution(card);
    }

    public void DeselectCard() => CancelSelectPlayer();

    /// <summary>
    /// Runs the action at once when there is nothing to send or Send returns false. When Send
    /// returns true, the action is not invoked here.
    /// </summary>
    public void CheckUpdateArrange(Action? action)
    {
        if (!IsUpdateArrange())
            action?.Invoke();
    }

    /// <summary>
    /// The short circuit keeps Send from being called while no exchange is pending.
    /// </summary>
    public bool IsUpdateArrange() => NeedUpdateArrange && CompositionSend.Send(Team, () => NeedUpdateArrange = false);

    ItemCardCompositionController? CardOf(PlayerClass player) =>
        sections
            .SelectMany(section => section.GetItemCardCollection())
            .FirstOrDefault(card => card.GetPlayerClass.pk == player.pk);

    /// <summary>
    /// The section is looked up by the second player, and its SelectCard decides whether the
    /// exchange takes place. If no section holds that player, the null result counts as no
    /// exchange.
    /// </summary>
    void Exchange(PlayerClass first, PlayerClass second)
    {
        var section = sections.Find(section => section.CardNameCollection.Contains(second));
        bool exchanged = section?.SelectCard(first, second) == true;
        // Or-ed in, so a refused exchange does not wipe out an earlier one that still waits to be
        // sent.
        NeedUpdateArrange |= exchanged;
        Refresh();
        if (!exchanged)
            return;
        // CardOf is asked after Refresh, because the sections have been filled again and a card
        // found earlier might now show someone else.
        foreach (var player in new[] { first, second })
            if (CardOf(player) is { } card)
                AnimationUI.PunchScale(card.cardCharecter, 0.3f, 0);
    }

    public override void DeActive()
    {
        SelectedPlayer = null;
        base.DeActive();
    }
}
