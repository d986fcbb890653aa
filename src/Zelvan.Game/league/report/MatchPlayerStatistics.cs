/*
 * Turns the blocks of a match into counts per player, with one list for TeamA as the home side and
 * one for every other team value. Count adds a single block to what is already there, so passing
 * the same block twice counts it twice. The rows come from Of, which creates them on first need; a
 * player with nothing counted has no row and cannot be a best player.
 */
namespace Zelvan.Game;

public sealed class PlayerStatistics : MatchCounters
{
    public string? pk;

    /// <summary>
    /// A goal that ends a block with a shot by the same player is worth 2 here, 1 as the shot and 1
    /// as the goal.
    /// </summary>
    [JsonIgnore]
    public int Point => goals + passes + shots;
}

/// <summary>What each player did in a match, counted from its moves.</summary>
public sealed class MatchPlayerStatistics
{
    public List<PlayerStatistics> home_team = [];
    public List<PlayerStatistics> away_team = [];

    /// <summary>
    /// Null while the side has no rows; on equal points the row that was added first wins.
    /// </summary>
    public PlayerStatistics? GetHomeTeamBestPlayer() => home_team.MaxBy(player => player.Point);

    public PlayerStatistics? GetAwayTeamBestPlayer() => away_team.MaxBy(player => player.Point);

    internal void Count(MatchBlock block)
    {
        if (block.FoulInfo is { } foul)
            CountFoul(Of(foul.Team, foul.Fouler), foul.Card);
        if (block.Possession.Situation == StartSituation.Corner)
            Of(block.Possession.Team, block.Possession.Player).corners++;
        if (block.Shot is { } shot)
            Of(shot.Team, shot.Player).shots++;

        var end = block.FinalEvent;
        // Credit goes to whoever touched the ball last, under the team of that touch, which need
        // not be the team in possession.
        if (end.EventType == BlockEventType.GoalkeeperSave)
            Of(end.LastTouchedTeam, end.LastTouched).saves++;
        else if (end.EventType == BlockEventType.Goal)
            Of(end.LastTouchedTeam, end.LastTouched).goals++;
        else if (end.EventType == BlockEventType.Offside)
            Of(end.LastTouchedTeam, end.LastTouched).offsides++;
    }

    static void CountFoul(PlayerStatistics offender, string? card)
    {
        offender.fouls++;
        if (card == MatchRules.RedCard)
            offender.redCards++;
        else if (card == MatchRules.YellowCard)
            offender.yellowCards++;
    }

    /// <summary>
    /// Finds by a linear search and adds a row when there is none, so the caller can increment the
    /// result directly. Events with a null pk share one row per side.
    /// </summary>
    PlayerStatistics Of(TeamNames team, string? pk)
    {
        var side = team == TeamNames.TeamA ? home_team : away_team;
        var player = side.Find(entry => entry.pk == pk);
        if (player is null)
            side.Add(player = new() { pk = pk });
        return player;
    }
}
