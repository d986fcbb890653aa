/*
 * Names the rankings, prizes, trophies and slot machine results of clan play. Numbers differ
 * between the enums, so convert by name and not by cast: Possession is 3 in LeagueLeadersType but
 * 2 in RemoteClanPrizeType.
 */
namespace Zelvan.Rules;

public enum LeagueLeadersType
{
    None,
    Goal,
    Assist,
    Possession,
    League,
    PointClan,
}

public enum RemoteClanPrizeType
{
    None,
    League,
    Possession,
    Goal,
    Assist,
}

public enum TrophyType
{
    None,
    LeagueGold,
    LeagueSilver,
    LeagueBronze,
    GoalGold,
    GoalSilver,
    GoalBronze,
    AssistGold,
    AssistSilver,
    AssistBronze,
    PossessionGold,
    PossessionSilver,
    PossessionBronze,
}

public enum SlotMachineResultType
{
    None,
    Calory1x,
    Calory2x,
    Calory3x,
    Calories1x,
    Calories2x,
    Calories3x,
    ClanEnergy,
    Gloves,
    Possession,
    Penalty,
    PenaltyGoal,
    PenaltySave,
}
