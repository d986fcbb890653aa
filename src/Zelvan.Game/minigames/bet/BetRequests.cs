/*
 * Holds the shapes of the bet requests and their answers: loading the day's matches, sending a
 * score prediction and claiming its prize. Members with a JsonProperty keep that name in the JSON
 * even if renamed in C#.
 */
namespace Zelvan.Game;

public readonly record struct GetBetMatchsRequest(string key, int? mini_game_id, bool with_user_data);

public sealed class BetGameMenuResponse
{
    [JsonProperty("mini_game")]
    public MiniGameClass? MiniGame;

    /// <summary>
    /// May be null; BetMenu then passes an empty list on.
    /// </summary>
    [JsonProperty("match_data")]
    public List<BetGameData>? MatchData;
}

/// <summary>Answered with the stored <see cref="BetMiniGameClass"/>.</summary>
public sealed record BetPredictRequest(
    [property: JsonProperty("mini_game_id")] int MiniGameId,
    int id,
    [property: JsonProperty("home_team")] int home,
    [property: JsonProperty("away_team")] int away
)
{
    public const string Path = "/api/match/bet/predict/";
}

/// <summary>Answered with a bare list of reward lines.</summary>
public sealed record BetPredictTakeRewardRequest(
    [property: JsonProperty("mini_game_id")] int MiniGameId,
    [property: JsonProperty("bet_id")] int BetId
)
{
    public const string Path = "/api/match/bet/takeprize/";
}

public sealed record BetPredictResponse(BetMiniGameClass BetMiniGameClass);
