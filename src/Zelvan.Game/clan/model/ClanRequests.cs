/*
 * Carries the values of clan calls to the server under the JSON names given here. A caller builds
 * one of these and hands it to ClanCall, as Member does for its shirt and its help request. Most
 * hold only an id or a few plain values; those for a clan, an emblem and a shirt copy the fields
 * out of the model as they are built, so a later edit of the model does not alter a request
 * already made.
 */
namespace Zelvan.Game;

public readonly record struct IDRequest([property: JsonProperty("id")] int Id);

public readonly record struct GetClanRequest([property: JsonProperty("clan_id")] int ClanId);

public readonly record struct SetClanRequest(
    [property: JsonProperty("name")] string? Name,
    [property: JsonProperty("is_open")] bool? IsOpen,
    [property: JsonProperty("logo")] int? Logo,
    [property: JsonProperty("visual")] EmblemDesignRequest? Visual = null
)
{
    /// <summary>
    /// A clan with no visual sends logo 0 and a null design; one whose visual is not designed sends
    /// that visual's logo, still with a null design; a designed one sends both.
    /// </summary>
    public SetClanRequest(Clan clan)
        : this(
            clan.Name,
            clan.IsOpen,
            clan.Visual?.Logo ?? 0,
            clan.Visual is { IsDesigned: true } visual ? new(visual) : null
        ) { }
}

/// <summary>
/// What the emblem designer chose, sent while the clan wears it; the logo goes on its own, since the clan must own it,
/// and sent without a design it is worn in the design's place.
/// </summary>
public readonly struct EmblemDesignRequest(ClanVisual visual)
{
    /// <summary>
    /// The numbered colours follow the emblem's layers: 1 is the shape's, 2 the pattern's and 3 the
    /// symbol's.
    /// </summary>
    [JsonProperty("color1")]
    public readonly int Color1 = visual.ColorShapeId;

    [JsonProperty("color2")]
    public readonly int Color2 = visual.ColorPatternId;

    [JsonProperty("color3")]
    public readonly int Color3 = visual.ColorSymbolId;

    [JsonProperty("shape")]
    public readonly int Shape = visual.ShapeId;

    [JsonProperty("pattern")]
    public readonly int Pattern = visual.PatternId;

    [JsonProperty("symbol")]
    public readonly int Symbol = visual.SymbolId;
}

/// <summary>
/// Null keeps an unset filter apart from a real value: IsOpen = false is a different question from
/// leaving IsOpen out.
/// </summary>
public readonly record struct SearchClanRequest(
    [property: JsonProperty("name")] string? Name,
    [property: JsonProperty("is_open")] bool? IsOpen = null,
    [property: JsonProperty("min_level")] int? MinLevel = null,
    [property: JsonProperty("member_count")] int? MemberCount = null,
    [property: JsonProperty("total_level")] int? TotalLevel = null
);

public readonly struct SetTshirtMemberRequest(Member member)
{
    [JsonProperty("name")]
    public readonly string? Name = member.Name;

    [JsonProperty("number")]
    public readonly int? Number = member.Tshirt.number;

    [JsonProperty("pattern")]
    public readonly int? Pattern = member.Tshirt.patternId;

    /// <summary>
    /// Colours 1 to 4 are main, secondary, background and text, so the same keys mean something
    /// else here than in an emblem design.
    /// </summary>
    [JsonProperty("color1")]
    public readonly int? Color1 = member.Tshirt.mainColorId;

    [JsonProperty("color2")]
    public readonly int? Color2 = member.Tshirt.secondaryColorId;

    [JsonProperty("color3")]
    public readonly int? Color3 = member.Tshirt.backgroundColorId;

    [JsonProperty("color4")]
    public readonly int? Color4 = member.Tshirt.textColorId;
}

/// <summary>
/// Names a member by one key: each constructor fills its own field and leaves the other null. A bot
/// has no user id, so it can be told apart only by pk.
/// </summary>
public readonly struct GetMemberRequest
{
    [JsonProperty("member_id")]
    public readonly int? MemberPk;

    [JsonProperty("user_id")]
    public readonly string? UserId;

    public GetMemberRequest(int memberPk) => MemberPk = memberPk;

    public GetMemberRequest(string userId) => UserId = userId;
}

public readonly record struct KickMemberRequest([property: JsonProperty("member_id")] int MemberPk);

public readonly record struct SetCaptainRequest([property: JsonProperty("member_id")] int MemberPk);

public readonly record struct TakeNewsEarnRequest([property: JsonProperty("news_id")] int NewsPk);

/// <summary>
/// With no attribute to name it, the parameter's own name serves as the JSON key, hence the lower
/// case; renaming it would change what is sent.
/// </summary>
public readonly record struct RemotePrizeRequest(int id);

public readonly record struct SendRequestRequest([property: JsonProperty("clan_id")] int ClanPk);

public readonly record struct CancelRequest([property: JsonProperty("request_id")] int RequestPk);

public readonly record struct ResponseToRequestRequest([property: JsonProperty("request_id")] int RequestPk);

public readonly record struct ChatHistoryRequest(
    [property: JsonProperty("pk")] int Pk,
    [property: JsonProperty("count")] int? Count = null
);

/// <summary>
/// Wraps the text one level down: "hi" goes out as a content object whose msg is "hi".
/// </summary>
public readonly struct ChatMessageRequest(string message)
{
    [JsonProperty("content")]
    public readonly ContentMessageRequest Content = new(message);
}

public readonly record struct ContentMessageRequest([property: JsonProperty("msg")] string Message);

public readonly record struct GetLeaderboardRequest([property: JsonProperty("leaderboard")] string Leaderboard);

public readonly record struct GetWeekResultRequest(
    [property: JsonProperty("league_id")] int LeagueId,
    [property: JsonProperty("week")] int Week
);

public readonly record struct GetLeadersRequest(
    [property: JsonProperty("league_id")] int LeagueId,
    [property: JsonProperty("type")] LeagueLeadersType Type
);

public readonly record struct GetMatchRequest([property: JsonProperty("match_id")] int MatchPk);

public readonly record struct TakeMatchPrizeRequest([property: JsonProperty("match_id")] int MatchPk);

/// <summary>
/// Takes the id of a member's match, not the match_id that the two requests above carry.
/// </summary>
public readonly record struct ClanPlayMatchRequest(
    [property: JsonProperty("member_match_id")] int MemberMatchId,
    [property: JsonProperty("multiplier")] int? Multiplier = null
);
