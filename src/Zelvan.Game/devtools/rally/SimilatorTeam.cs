namespace Zelvan.Game;

/// <summary>How one phase of a rally ends.</summary>
public enum SimulatePossibleAction
{
    Out,
    In,
    Action,
}

/// <summary>One side of a simulated match, with the players it gives each role.</summary>
public sealed class SimilatorTeam
{
    public TeamNames TeamName;
    public TeamStatistic Statistic = new();
    public TeamClass Team = new();
    public PlayerClass? SrvPlayer;
    public PlayerClass? RsvPlayer;
    public PlayerClass? SpkPlayer;
    public PlayerClass? BlkPlayer;
    public PlayerClass? PasPlayer;

    public PlayerClass SelectSrvPlayer() => SrvPlayer = First;

    public PlayerClass SelectRsvPlayer() => RsvPlayer = First;

    public PlayerClass SelectSpkPlayer() => SpkPlayer = First;

    public PlayerClass SelectBlkPlayer() => BlkPlayer = First;

    public PlayerClass SelectPasPlayer() => PasPlayer = First;

    public void Count(PlayerClass player, PlayerStatisticType type) => Statistic.AddStatistic(player.pk, type, 1);

    // Every role goes to the first card: the simulator tries out the rally's rules, not a squad.
    PlayerClass First =>
        Team.playerCollection.FirstOrDefault()
        ?? throw new InvalidOperationException($"{TeamName} has no player to put on the court.");
}
