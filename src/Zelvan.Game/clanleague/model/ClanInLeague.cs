/*
 * Carries one clan's league standing as JSON; serialization is opt-in, so draws, win rate and the
 * resolved clan stay out of it and are worked out on each read.
 */
namespace Zelvan.Game;

/// <summary>A row of the league table.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class ClanInLeague
{
    [JsonProperty("pk")]
    public int Pk;

    [JsonProperty("clan_pk")]
    public int ClanPk;

    [JsonProperty("clan")]
    public Clan? Clan;

    [JsonProperty("league")]
    public int League;

    [JsonProperty("rank")]
    public int Rank;

    [JsonProperty("rank_in_league")]
    public int RankInLeague;

    [JsonProperty("points")]
    public int Point;

    [JsonProperty("matches")]
    public int Matches;

    [JsonProperty("wins")]
    public int Wins;

    [JsonProperty("losses")]
    public int Losses;

    [JsonProperty("goals_scored")]
    public int GoalsScored;

    [JsonProperty("goals_conceded")]
    public int GoalsConceded;

    [JsonProperty("goals_diffrence")]
    public int GoalDifference;

    [JsonProperty("trophies")]
    public Dictionary<TrophyType, int> Trophies = [];

    /// <summary>
    /// The clan sent with the row comes first, else ClanPk is looked up; callers must allow for
    /// null.
    /// </summary>
    public Clan? GetClan => Clan ?? ClanManager.Current.GetClan(ClanPk);
    /// <summary>
    /// 10 matches with 6 wins and 3 losses leave 1 draw, so the three counts must change together.
    /// </summary>
    public int Draws => Matches - Wins - Losses;

    /// <summary>In percent.</summary>
    public float WinRate => Matches <= 0 ? 0 : (float)Wins / Matches * 100;
}
