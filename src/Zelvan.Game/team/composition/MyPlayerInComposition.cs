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

    public void Cancel()
    {
        SelectedPlayer = null;
        sections.ForEach(section => section.UnblockPlayers());
        SetOvrTeam();
    }

    public void SelectPlayerForSubstitution(ItemCardCompositionController card)
    {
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
                section.BlockUnavailablePlayers(card);
            else
                section.BlockPlayers(false);
    }

    public void CancelSelectPlayer() => Refresh();

    public void SelectCard(PlayerClass player) => UiHandler.Instance.GoPopup<DetailCard>().Init(player, isOther: false);

    public void DeselectCard() => CancelSelectPlayer();

    public void CheckUpdateArrange(Action? action)
    {
        if (!IsUpdateArrange())
            action?.Invoke();
    }

    public bool IsUpdateArrange() => NeedUpdateArrange && CompositionSend.Send(Team, () => NeedUpdateArrange = false);

    void Exchange(PlayerClass first, PlayerClass second)
    {
        var section = sections.Find(section => section.CardNameCollection.Contains(second));
        if (section?.SelectCard(first, second) == true)
            NeedUpdateArrange = true;
        Refresh();
    }

    public override void DeActive()
    {
        SelectedPlayer = null;
        base.DeActive();
    }
}
