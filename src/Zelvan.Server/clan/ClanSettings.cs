using System.Text.Json;
using System.Text.Json.Nodes;
using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>The clan rules of "clanData", "clanLevelData" and the clan row of "energy", and the computer clans.</summary>
sealed class ClanSettings
{
    public const int MinName = 3;
    public const int MaxName = 16;
    public const int MaxMessage = 300;

    /// <summary>A player may say this many lines in this many seconds: room for a quick exchange, and none for a flood.</summary>
    public const int ChatLinesAWhile = 10;
    public const int ChatWhileSeconds = 30;

    /// <summary>The latest lines a clan keeps, ten pages of history; an open help request stays besides.</summary>
    public const int KeptChat = 300;

    /// <summary>The latest news a member keeps, some weeks of them; a prize not yet taken stays besides.</summary>
    public const int KeptNews = 50;
    public const int MaxNumber = 99;

    public ClanSettings(ContentFiles files)
    {
        Data = files.Section<ClanData>("clanData", Check, Json.AsDeclared);
        Levels = files.Section<List<ClanLevel>>("clanLevelData", CheckLevels);
        var energy = files.Section<List<ClanEnergyRow>>("energy").Last(row => row.Type == TypeGamePlay.Clan);
        Energy = new(energy.Max, energy.Count, energy.Len);
        World = files.Read<ClanWorldPlan>("clubs/clans.json", CheckWorld);
        Logos = files
            .Section<Dictionary<GameItemType, List<LogoItem>>>("gameItemData")[GameItemType.ClanLogo]
            .ToDictionary(logo => logo.ItemId);
        FreeLogos = [.. Logos.Values.Where(logo => logo.Cost.Price == 0).Select(logo => logo.ItemId)];
        Require(World.Clans.TrueForAll(clan => FreeLogos.Contains(clan.Logo)), "computer clans wear free emblems");
    }

    /// <summary>The emblems that any clan may wear.</summary>
    public List<int> FreeLogos { get; }

    /// <summary>Every clan emblem of the catalogue with its price.</summary>
    public Dictionary<int, LogoItem> Logos { get; }

    /// <summary>Whether this player may put the emblem on a clan: a free one, one he bought, or one the clan has.</summary>
    public bool MayWear(Club club, ClanRecord? clan, int logo) =>
        FreeLogos.Contains(logo) || club.OwnedClanLogos.Contains(logo) || clan?.UnlockedLogos.Contains(logo) == true;

    public ClanData Data { get; }
    public List<ClanLevel> Levels { get; }
    public EnergyRefill Energy { get; }
    public ClanWorldPlan World { get; }

    public ClanLevel? Level(int level) => Levels.Find(row => row.Level == level);

    public HelpKind? Help(int id) => Data.HelpRequest.Find(kind => kind.Id == id);

    /// <summary>The window that is open at this time, or else the next one.</summary>
    public (int Start, int End) TransferWindow(DateTimeOffset time) => Window(Data.League.TransferWindow, time);

    static (int Start, int End) Window(ClanWindowData window, DateTimeOffset time)
    {
        var (anchor, duration, every) = window;
        long now = time.ToUnixTimeSeconds();
        long start = anchor;
        if (every > 0 && now >= anchor)
        {
            start = anchor + (now - anchor) / every * every;
            if (now >= start + duration)
                start += every;
        }
        return ((int)start, (int)(start + duration));
    }

    public bool IsTransferOpen(DateTimeOffset time) =>
        TransferWindow(time) is var (start, end) && time.ToUnixTimeSeconds() >= start && time.ToUnixTimeSeconds() < end;

    /// <summary>The "clanData" section with the transfer window of the moment.</summary>
    public static object Served(object section, DateTimeOffset time)
    {
        var node = JsonSerializer.SerializeToNode(section)!.AsObject();
        var window = node["league"]!["transferWindow"].Deserialize<ClanWindowData>()!;
        var (start, end) = Window(window, time);
        node["league"]!["transferWindow"] = new JsonObject { ["start"] = start, ["duration"] = end - start };
        return node;
    }

    static void Check(ClanData data)
    {
        Require(data.MinLevel >= 0, "minLevel must not be negative");
        Require(
            data.League.Capacity >= 2 && data.League.Capacity % 2 == 0,
            "league.capacity must be even and at least 2"
        );
        Require(data.Chat.HelpRequestExpire > 0, "chat.helpRequestExpire must be positive");
        Require(data.HelpRequest is [{ Id: 1 }, ..], "helpRequest must start with id 1");
        Require(
            data.HelpRequest.TrueForAll(kind => kind.Count >= 1 && kind.Earn.ClanEnergy > 0),
            "each help needs a count and clan_energy"
        );
        var window = data.League.TransferWindow;
        Require(
            window.Duration >= 0 && window.Every >= window.Duration && window.Start + window.Duration < int.MaxValue,
            "transferWindow must fit its period"
        );
    }

    static void CheckLevels(List<ClanLevel> levels)
    {
        Require(levels.Count > 0, "there must be a level");
        for (var i = 0; i < levels.Count; i++)
            Require(levels[i].Level == i + 1 && levels[i].Calory > 0, "levels must run from 1 and cost calories");
    }

    static void CheckWorld(ClanWorldPlan plan)
    {
        Require(plan.Clans.Count > 0 && plan.Clans.Exists(clan => clan.IsOpen), "there must be an open computer clan");
        Require(
            plan.Clans.TrueForAll(clan => clan.Members is > 0 and < ClanRules.MaximumMember),
            "a computer clan needs room"
        );
        Require(plan.Names.Count >= 10 && plan.Answers.Count > 0, "computer members need names and answers");
        Require(
            plan.Clans.TrueForAll(clan => clan.Design is null or { IsValid: true }),
            "emblem designs use known ids"
        );
    }
}

sealed record ClanData(
    [property: JsonPropertyName("minLevel")] int MinLevel,
    [property: JsonPropertyName("league")] ClanLeagueData League,
    [property: JsonPropertyName("chat")] ClanChatData Chat,
    [property: JsonPropertyName("helpRequest")] List<HelpKind> HelpRequest
);

sealed record ClanLeagueData(
    [property: JsonPropertyName("capacity")] int Capacity,
    [property: JsonPropertyName("transferWindow")] ClanWindowData TransferWindow
);

/// <summary>The first window opens at <paramref name="Start"/>, and another every <paramref name="Every"/> seconds.</summary>
sealed record ClanWindowData(
    [property: JsonPropertyName("start")] long Start,
    [property: JsonPropertyName("duration")] long Duration,
    [property: JsonPropertyName("every")] long Every
);

sealed record ClanChatData([property: JsonPropertyName("helpRequestExpire")] long HelpRequestExpire);

sealed record HelpKind(
    [property: JsonPropertyName("id")] int Id,
    [property: JsonPropertyName("count")] int Count,
    [property: JsonPropertyName("earn")] ClanPrize Earn
);

sealed record ClanLevel(int Level, int Calory, int Energy, ClanPrize? Earn = null);

sealed record ClanEnergyRow(TypeGamePlay Type, int Max, int Count, int Len);

/// <summary>clubs/clans.json: the computer clans, the names of their members and what they say.</summary>
/// <param name="Places">More places for the names of the clans that fill a league, beside those of the planned clans.</param>
/// <param name="Surnames">The family names that follow the first names of <paramref name="Names"/>.</param>
sealed record ClanWorldPlan(
    List<ComputerClanPlan> Clans,
    List<string> Names,
    List<string> Answers,
    List<string> Greetings,
    List<string>? Places = null,
    List<string>? Surnames = null
)
{
    /// <summary>Every first name with every family name, or the first names alone without them.</summary>
    [JsonIgnore]
    public List<string> FullNames { get; } =
        Surnames is { Count: > 0 }
            ? [.. Names.SelectMany(name => Surnames.Select(surname => $"{name} {surname}"))]
            : Names;
}

/// <param name="Design">The emblem it wears over its logo, drawn to match its name; none wears the logo.</param>
sealed record ComputerClanPlan(string Name, int Logo, bool IsOpen, int Members, int Level, EmblemDesign? Design = null);
