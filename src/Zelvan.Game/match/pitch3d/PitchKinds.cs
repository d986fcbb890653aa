namespace Zelvan.Game;

/// <summary>The end a side defends; the value is the sign of that end's x.</summary>
public enum FieldSide
{
    Left = -1,
    Right = 1,
}

/// <summary>Where the ball is. "OutZ" is over an end line beside the goal, "Out" over a touch line.</summary>
public enum BallPos
{
    GoalRight,
    GoalLeft,
    OutZRight,
    OutZLeft,
    Out,
    InYard,
}

public enum TeamGameState
{
    Attack,
    Defend,
    Idle,
}

public enum SpeedMove
{
    None,
    VerySlow,
    Slow,
    Normal,
    Fast,
    VeryFast,
}

/// <summary>How much game time a block has left, from none to plenty.</summary>
public enum TimeRemainingEnum
{
    Late,
    NowTime,
    Immediate,
    Near,
    HaveTime,
    Far,
}

/// <summary>The camera's places in a clan match.</summary>
public enum PositionType
{
    Left,
    Mid,
    Right,
}
