namespace Zelvan.Game;

/// <summary>One member match as the slot machine, its board and the match day's rows see it.</summary>
public sealed class MatchSlotContext
{
    public ClanMemberMatchHandler MemberMatchHandler;
    public bool IsMyHome;
    public int Index;
    public int MatchNumber;

    /// <summary>The match day's day, for the record; empty once the clan match is over.</summary>
    public string State;
    public TeamMachineSlot HomeTeam;
    public TeamMachineSlot AwayTeam;
    public Member? CurrentUser;
    public Clan? Home;
    public Clan? Away;
    public bool IsCompleted;

    public MatchSlotContext(
        ClanMemberMatchHandler handler,
        bool isMyHome,
        string state,
        Clan? home,
        Clan? away,
        bool isCompleted
    )
    {
        (Home, Away) = (home, away);
        Index = handler.ClanMatchResponse.Index;
        CurrentUser = ClanManager.Current.CurrentMember;
        (MemberMatchHandler, State, IsMyHome, MatchNumber) = (handler, state, isMyHome, Index + 1);
        var match = handler.ClanMatchResponse;
        (HomeTeam, AwayTeam) =
            home is not null && away is not null
                ? (new TeamMachineSlot(home, match.HomePossession), new TeamMachineSlot(away, match.AwayPossession))
                : (new TeamMachineSlot(), new TeamMachineSlot());
        IsCompleted = isCompleted;
    }

    /// <summary>Until the deadline, to the second.</summary>
    public bool CanPlay => MemberMatchHandler.MatchTime >= TimeExtensions.Now;

    /// <summary>The side that kept the ball longer shoots; a tie goes to the home side.</summary>
    public bool HomeShoot => HomeTeam.TotalPossessions >= AwayTeam.TotalPossessions;

    public PositionDirection Direction => IsMyHome ? PositionDirection.LeftToRight : PositionDirection.RightToLeft;

    public Member? GetMember(int pk) => Home?.GetMember(pk) ?? Away?.GetMember(pk);
}
