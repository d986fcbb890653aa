namespace Zelvan.Game;

/// <summary>One duel of a clan match: a member of each side, and those who assist them.</summary>
public sealed class MatchMemberInLeague
{
    [JsonProperty("pk")]
    public int Pk;

    [JsonProperty("index")]
    public int Index;

    [JsonProperty("home_possession")]
    public List<MemberPossession> HomePossession = [];

    [JsonProperty("away_possession")]
    public List<MemberPossession> AwayPossession = [];

    public bool HasMember(int memberPk) => HomePossession.Concat(AwayPossession).Any(line => line.MemberPk == memberPk);

    /// <summary>Whether the player takes part.</summary>
    public bool IsPlayed() => ClanManager.Current.CurrentMember is { } mine && HasMember(mine.Pk);

    /// <summary>Whether the member has spun in it, and not only been drawn up for it.</summary>
    public bool HasSpun(int memberPk) =>
        HomePossession.Concat(AwayPossession).Any(line => line.MemberPk == memberPk && line.HasSpun);

    /// <summary>Refills the lists in place, as the possession board shares them.</summary>
    public MatchMemberInLeague Clone(MatchMemberInLeague source)
    {
        (Pk, Index) = (source.Pk, source.Index);
        Refill(HomePossession, source.HomePossession);
        Refill(AwayPossession, source.AwayPossession);
        return this;
    }

    static void Refill(List<MemberPossession> lines, List<MemberPossession> source)
    {
        // Two copies of a clan match share their member matches, and clearing would empty the source too.
        if (lines == source)
            return;
        lines.Clear();
        lines.AddRange(source);
    }
}

public sealed class MemberPossession
{
    [JsonProperty("id")]
    public int MemberPk;

    /// <summary>False for a member who only assists.</summary>
    [JsonProperty("main")]
    public bool IsMainMember;

    [JsonProperty("possession")]
    public int Possession;

    /// <summary>Above 0 when this member's shot went in.</summary>
    [JsonProperty("goal")]
    public int Goal;

    /// <summary>The pk of the member who set up the shot; 0 or less for none.</summary>
    [JsonProperty("assist")]
    public int Assist;

    [JsonProperty("time")]
    public int Time;

    [JsonProperty("distance")]
    public int Distance;

    /// <summary>How often this member spun in the member match.</summary>
    [JsonProperty("spins")]
    public int Spins;

    public bool HasSpun => Spins > 0 || Possession > 0;

    public MemberPossession() { }

    public MemberPossession(int pk, int possession) => (MemberPk, Possession) = (pk, possession);
}
