namespace Zelvan.Game;

/// <summary>The server knows a board by this name; a past season's board has the season's id appended.</summary>
public enum LeaderBordType
{
    None,
    CreditLeaderBoard,
    TeamRateLeaderBoard,
    ChampionLeaderBoard,
    WeeklyCoach,
    SeasonLeaderBoard,
    TrophyLeaderBoard,
    LotteryLeaderBoard,
    BetLeaderBoard,
    ClanGoalLeaderBoard,
    ClanPointLeaderBoard,
    ClanPointLeaderBoardTotal,
    ClanStarsLeaderBoard,
    ClanMemberGoalLeaderBoard,
    ClanMemberAssistLeaderBoard,
    ClanMemberPossessionLeaderBoard,
    ClanCreditLeaderBoard,
    ClanCreditLeaderBoardPreviousSeason,
}
