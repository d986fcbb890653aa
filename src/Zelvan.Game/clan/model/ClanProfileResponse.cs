/*
 * Holds the answer that describes a clan's honours: the clan, its totals, its legends and a list
 * of seasons. Season rows extend the table row ClanInLeague, and their trophy winners extend the
 * legend row, so one screen row can show either kind of member through Record.
 */
namespace Zelvan.Game;

/// <summary>A clan's honours.</summary>
public sealed class ClanProfileResponse
{
    [JsonProperty("clan")]
    public Clan Clan = new();

    /// <summary>All seasons added up.</summary>
    [JsonProperty("honors")]
    public ClanInLeague TotalRecords = new();

    [JsonProperty("legends")]
    public LegendResponse Legends = new();

    [JsonProperty("season_records")]
    public List<ClanSeasonRecords> SeasonRecords = [];
}

public sealed class LegendResponse
{
    [JsonProperty("top_scorers")]
    public List<LegendMemberRecords> TopScorer = [];

    [JsonProperty("top_assists")]
    public List<LegendMemberRecords> TopAssists = [];

    [JsonProperty("top_players")]
    public List<LegendMemberRecords> TopPlayers = [];

    [JsonProperty("top_honors")]
    public List<LegendMemberRecords> TopHonors = [];

    [JsonProperty("goals")]
    public int Goal;

    [JsonProperty("assists")]
    public int Assists;
}

[JsonObject(MemberSerialization.OptIn)]
public class LegendMemberRecords
{
    [JsonProperty("member")]
    public Member Member = new();

    /// <summary>
    /// The class is opt-in, so the bare attribute is what lets this field be read, under its own
    /// name.
    /// </summary>
    [JsonProperty]
    public int total;

    /// <summary>The number that the row shows.</summary>
    public virtual int Record => total;
}

public sealed class SeasonMemberRecords : LegendMemberRecords
{
    [JsonProperty("trophy")]
    public TrophyType TrophyType;

    [JsonProperty]
    public int record;

    /// <summary>
    /// With a total of 40 and a record of 7, a row read through the base type shows 7.
    /// </summary>
    public override int Record => record;
}

public sealed class ClanSeasonRecords : ClanInLeague
{
    [JsonProperty("season")]
    public int Season;

    [JsonProperty("trophy_winners")]
    public List<SeasonMemberRecords> TrophyWinners = [];
}
