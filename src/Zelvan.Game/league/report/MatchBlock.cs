namespace Zelvan.Game;

/// <summary>One move of a match report. Players are named by the pks of their cards.</summary>
public sealed class MatchBlock
{
    public AttackStrategy attakerStratregy;
    public DeffendStrtegy DefenderStratregy;
    public Possession Possession = new();
    public Shot? Shot;
    public FinalEvent FinalEvent = new();
    public FoulInfo? FoulInfo;
    public int half;
    public int Pass;
    public int LenInSec;

    /// <summary>Playback stops here for the player to take the chance.</summary>
    public bool IsGoalChance;
    public MatchPlayerStatistics? player_statistics;

    public MatchBlock() { }

    public MatchBlock(BlockEventType eventType, TeamNames lastTouchedTeam, int time)
    {
        Possession.Time = time;
        FinalEvent = new(eventType, lastTouchedTeam, "");
    }

    /// <summary>A copy is only looked back on, so it offers no goal chance.</summary>
    public MatchBlock(MatchBlock source)
    {
        (attakerStratregy, DefenderStratregy) = (source.attakerStratregy, source.DefenderStratregy);
        (half, Pass, LenInSec) = (source.half, source.Pass, source.LenInSec);
        (Possession, FinalEvent) = (source.Possession.Copy(), source.FinalEvent.Copy());
        (Shot, FoulInfo) = (source.Shot?.Copy(), source.FoulInfo?.Copy());
    }

    [JsonIgnore]
    public bool IsGoal => FinalEvent.EventType == BlockEventType.Goal;
}

/// <summary>How and when a move starts.</summary>
public sealed class Possession
{
    public TeamNames Team;
    public Location? Location;
    public StartSituation Situation;

    /// <summary>Game seconds from kick-off, also in the second half.</summary>
    public int Time;
    public string? Player;

    public Possession() { }

    public Possession(TeamNames team, int time, StartSituation situation, Location? location) =>
        (Team, Time, Situation, Location) = (team, time, situation, location);

    public Possession Copy() => new(Team, Time, Situation, Location?.Copy()) { Player = Player };
}

public sealed class Location
{
    public float X;
    public float Y;

    public Location Copy() => (Location)MemberwiseClone();
}

public sealed class Shot
{
    public TeamNames Team;
    public string? Player;
    public ShotType ShotType;
    public AssistInfo? Assist;
    public bool Dribling;

    public Shot() { }

    public Shot(TeamNames team, string? player, ShotType shotType, bool dribling, AssistInfo? assist) =>
        (Team, Player, ShotType, Dribling, Assist) = (team, player, shotType, dribling, assist);

    public Shot Copy() => new(Team, Player, ShotType, Dribling, Assist?.Copy());
}

public sealed class AssistInfo
{
    public string? Player;
    public PassType PassType;
    public bool Dribling;

    public AssistInfo Copy() => (AssistInfo)MemberwiseClone();
}

/// <summary>How a move ends.</summary>
public sealed class FinalEvent
{
    public BlockEventType EventType;

    /// <summary>The scorer of a goal, the keeper of a save, the player caught offside.</summary>
    public string? LastTouched;
    public TeamNames LastTouchedTeam;

    public FinalEvent() { }

    public FinalEvent(BlockEventType eventType, TeamNames lastTouchedTeam, string? lastTouched) =>
        (EventType, LastTouchedTeam, LastTouched) = (eventType, lastTouchedTeam, lastTouched);

    public FinalEvent Copy() => (FinalEvent)MemberwiseClone();
}

public sealed class FoulInfo
{
    public string? Fouler;
    public TeamNames Team;
    public FoulType FoulType;
    public string? Card;

    public FoulInfo Copy() => (FoulInfo)MemberwiseClone();
}
