/*
 * Carries one team's league counts from JSON and works out draws and goal difference on each read,
 * while Rank stays 0 until LeagueClass sorts the table.
 */
namespace Zelvan.Game;

/// <summary>A row of the league table.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class TableRank
{
    [JsonProperty("id")]
    public int Id;

    [JsonProperty("user")]
    public string User;

    [JsonProperty("match")]
    public int Match;

    [JsonProperty("win")]
    public int Win;

    [JsonProperty("loss")]
    public int Loss;

    [JsonProperty("point_win")]
    public int GoalScored;

    [JsonProperty("point_lose")]
    public int GoalConceded;

    [JsonProperty("point")]
    public int Point;

    /// <summary>From 1; written when the table is sorted.</summary>
    public int Rank;

    /// <summary>
    /// With 10 matches, 6 wins and 3 losses this gives 1.
    /// </summary>
    public int Draw => Match - Win - Loss;
    public int GoalDifference => GoalScored - GoalConceded;
}
