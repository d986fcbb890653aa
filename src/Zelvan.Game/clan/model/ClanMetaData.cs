namespace Zelvan.Game;

/// <summary>The "clanData" section.</summary>
public sealed class ClanMetaData
{
    [JsonProperty("active")]
    public bool IsActive;

    /// <summary>The player level that unlocks clans.</summary>
    [JsonProperty("minLevel")]
    public int MinLevel;

    [JsonProperty("league")]
    public LeagueMetaData LeagueData = new();

    [JsonProperty("clan")]
    public ClanMetadata ClanData = new();

    [JsonProperty("match")]
    public MatchClanMetaData MatchData = new();

    [JsonProperty("captain")]
    public CaptainClanData CaptainData = new();

    [JsonProperty("chat")]
    public ChatMetaData ChatData = new();

    [JsonProperty("helpRequest")]
    public List<HelpData> HelpRequestCollection = [];

    public HelpData? GetHelpRequestData(int id) => HelpRequestCollection.Find(kind => kind.id == id);
}

public sealed class LeagueMetaData
{
    public int count;

    /// <summary>Clans in one league.</summary>
    public int capacity;
    public TransferWindowMetaData transferWindow = new();

    [JsonIgnore]
    public int CountWeek => ClanRules.Weeks(capacity);
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class TransferWindowMetaData
{
    [JsonProperty("start")]
    public long Start;

    [JsonProperty("duration")]
    public long Duration;

    public long End => Start + Duration;
    public bool IsOpen => Start < TimeExtensions.Now && TimeExtensions.Now < End;
}

public sealed class ClanMetadata
{
    public int minMember;
    public int capacity;
}

public sealed class MatchClanMetaData
{
    public int interval;
    public int playBotInterval;
    public int showMatchTime;
}

/// <summary>Each member's chance of the captaincy, by the size of the clan and the place of its present captain.</summary>
public sealed class CaptainClanData
{
    [JsonProperty("clanMemberCount")]
    public int ClanMemberCount;

    [JsonProperty("minLevel")]
    public int MinLevel;

    [JsonProperty("chances")]
    public ChanceCaptainClan[] ChanceCollection = [];

    /// <summary>Places are counted in the order of the clan's member list.</summary>
    public ChanceCaptainClan? GetChance(Clan clan)
    {
        if (ChanceCollection.Length == 0)
            return null;
        int counted = Math.Min(clan.MemberCount, Math.Max(0, ChanceCollection.Max(row => row.MinMemberCount)));
        int captain = clan.Members.Take(counted).ToList().FindIndex(ClanModelHelper.IsCaptain) + 1;
        return FindChance(counted, captain) ?? FindChance(counted, 0);
    }

    public ChanceCaptainClan? FindChance(int memberCount, int captainIndex) =>
        Array.Find(ChanceCollection, row => row.MinMemberCount == memberCount && row.CaptainIndex == captainIndex);
}

public sealed class ChanceCaptainClan
{
    [JsonProperty("member")]
    public int MinMemberCount;

    [JsonProperty("chance")]
    public int[] ChanceCollection = [];

    /// <summary>Counted from 1; 0 when none of the counted members is captain.</summary>
    [JsonProperty("captain")]
    public int CaptainIndex;
}

public sealed class ChatMetaData
{
    public long expire;

    /// <summary>Seconds that a help request stays open, and so the wait before the next.</summary>
    public long helpRequestExpire;
}

/// <summary>A kind of help: <see cref="count"/> members can each give <see cref="earn"/>.</summary>
public sealed class HelpData
{
    public int id;
    public int count;
    public EarnShopClass earn = new();
}
