namespace Zelvan.Rules;

/// <summary>How a move in a match report begins.</summary>
public enum StartSituation
{
    GoalKick,
    Kickoff,
    Corner,
    ThrowIn,
    FreeKick,
}

/// <summary>How a move ends. <see cref="EndTime"/> is added by playback and is never in a report.</summary>
public enum BlockEventType
{
    None,
    GoalkeeperSave,
    Goal,
    Out,
    PostOut,
    Corner,
    Foul,
    Offside,
    EndTime,
}

public enum ShotType
{
    InBox,
    OutBox,
}

public enum PassType
{
    ThroughBall,
    ShortPass,
    LongBall,
    Cross,
    Backheel,
    CutBack,
    None,
}

public enum FoulType
{
    Tackle,
    Push,
    Handball,
    ShirtPull,
    Trip,
}

public enum AttackStrategy
{
    DirectAttack,
    CombinationPlay,
    CounterAttack,
    WingPlay,
    VerticalAttack,
    PossessionBasedAttack,
    OverloadandPenetration,
    False9,
}

public enum DeffendStrtegy
{
    LowBlock,
    MidBlock,
    HighPress,
    ZonalMarking,
    Man_to_ManMarking,
    OffsideTrap,
}
