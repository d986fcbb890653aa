/*
 * Names the roles, request states and message kinds of a clan. Values follow declaration order
 * except Canceled, so a member inserted midway renumbers those after it.
 */
namespace Zelvan.Rules;

public enum RoleClan
{
    None,
    Member,
    Captain,
    LowActivityBot,
    ActiveBot,
    HighActivityBot,
}

public enum RequestStatus
{
    /// <summary>
    /// Being 0, it is also what an unset status reads as.
    /// </summary>
    Pending,
    Approved,
    Rejected,
    Canceled = 4,
}

public enum ClanNewsType
{
    None,
    PenaltySave,
    PenaltyGoal,
    Purchase,
    Level,
    Request,
}

public enum ChatContentType
{
    None,
    Message,
    News,
    Request,
}

public enum ChatNewsType
{
    None,
    League,
    Goal,
    Assist,
    Possession,
    Purchase,
    Level,
    ClanEnergy,
    Join,
    Kick,
    Leave,
    Captain,
    ClanVisual,
}
