/*
 * Records one day's opponents and how each match ended, looked up by the opponent's user id. A
 * match begins at None and counts as played once SetState gives it W, L or D.
 */
namespace Zelvan.Game;

public enum ResultMatch
{
    /// <summary>
    /// The zero value, so a stored match without a result reads as not played.
    /// </summary>
    None,
    W,
    L,
    D,
}

/// <summary>The player's world-game opponents and results of one day.</summary>
public sealed class WorldGameProfile
{
    /// <summary>
    /// WorldGameMenu starts a new record when this falls on another game day; zero means never
    /// started.
    /// </summary>
    public int startUnix;

    [JsonProperty("matchs")]
    public List<WorldGameMatch> matchCollection = [];

    public bool HasTeam(string userId) => Against(userId) is not null;

    public bool IsPlay(string userId) => Against(userId) is { IsPlay: true };

    public int GetCountMatchPlay() => matchCollection.Count(match => match.IsPlay);

    public void SetState(string userId, MatchResultType result)
    {
        // An opponent outside the day's set is ignored.
        if (Against(userId) is not { } match)
            return;
        match.stateWin = result switch
        {
            MatchResultType.Win => ResultMatch.W,
            MatchResultType.Draw => ResultMatch.D,
            MatchResultType.Loss => ResultMatch.L,
            _ => match.stateWin,
        };
    }

    WorldGameMatch? Against(string userId) => matchCollection.Find(match => match.id == userId);
}

public sealed class WorldGameMatch
{
    /// <summary>The opponent's user id.</summary>
    public string id;
    public float factor;
    public ResultMatch stateWin;

    [JsonIgnore]
    public bool IsPlay => stateWin != ResultMatch.None;
}
