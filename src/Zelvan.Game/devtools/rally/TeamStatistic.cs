/*
 * Keeps a tally of actions for one simulated side, split first by player id and then by action
 * type. TeamStatistic finds or creates the player's entry and hands the count on to it. An entry
 * appears when its player is first counted, so the log lists only players that were counted.
 */
namespace Zelvan.Game;

public enum PlayerStatisticType
{
    SrvAction,
    SrvPoint,
    SrvErr,
    SpkAction,
    SpkPoint,
    SpkcErr,
    BlkAction,
    BlkPoint,
    BlkErr,
    PasAction,
    PasGood,
    PasErr,
    RsvAction,
    RsvGood,
    RsvErr,
}

/// <summary>The counts of one player's actions in a simulated match.</summary>
public sealed class PlayerStatistic
{
    public string PlayerId = "";
    public Dictionary<PlayerStatisticType, int> Statistic = [];

    /// <summary>
    /// A type not counted yet reads as 0, so a first call with 1 stores 1 and a second stores 2.
    /// </summary>
    public void AddStatistic(PlayerStatisticType type, int count) =>
        Statistic[type] = Statistic.GetValueOrDefault(type) + count;

    public string LogStatistic() => string.Concat(Statistic.Select(entry => $"{entry.Key}:{entry.Value}, "));
}

public sealed class TeamStatistic
{
    public List<PlayerStatistic> allplayer = [];

    public void AddStatistic(string playerId, PlayerStatisticType type, int count)
    {
        var player = allplayer.Find(entry => entry.PlayerId == playerId);
        if (player is null)
            allplayer.Add(player = new() { PlayerId = playerId });
        player.AddStatistic(type, count);
    }

    public void LogStatistic() =>
        allplayer.ForEach(player => Log.Info($"{player.PlayerId}  [{player.LogStatistic()}]"));
}
