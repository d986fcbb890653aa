/*
 * Bundles a played match with its costs, earnings and other updates, so LeagueClass can make the
 * whole answer the current match. A replay fills in the match alone, which leaves the lists empty
 * and the optional parts null.
 */
namespace Zelvan.Game;

/// <summary>The answer to a played half, of whatever kind of match.</summary>
public sealed class MatchEndResponse
{
    public List<ItemReward> cost = [];
    public List<ItemReward> earn = [];
    public List<LeaderBoardMemberClass> leaderboards = [];
    /// <summary>
    /// Stays null unless the JSON or the caller sets it, so LeagueClass.TakeHalf checks it before
    /// accepting an answer.
    /// </summary>
    public LeagueMatchClass match;
    public WinPackProfile? win_pack;
    public UserMetaData? meta_data;
    public List<UserQuestClass> quest = [];

    public MatchEndResponse() { }

    public MatchEndResponse(
        List<ItemReward> cost,
        List<ItemReward> earn,
        List<LeaderBoardMemberClass> leaderboards,
        LeagueMatchClass match,
        WinPackProfile? win_pack,
        UserMetaData? meta_data,
        List<UserQuestClass> quest
    )
    {
        (this.cost, this.earn, this.leaderboards, this.match) = (cost, earn, leaderboards, match);
        (this.win_pack, this.meta_data, this.quest) = (win_pack, meta_data, quest);
    }

    /// <summary>The copy shares the other answer's match and lists.</summary>
    public MatchEndResponse(MatchEndResponse other)
        : this(other.cost, other.earn, other.leaderboards, other.match, other.win_pack, other.meta_data, other.quest)
    { }
}
