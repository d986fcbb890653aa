namespace Zelvan.Game;

public enum TimerType
{
    None,

    /// <summary>1h 5m</summary>
    ToTime,

    /// <summary>01:05</summary>
    ToClock,

    /// <summary>01:05:30</summary>
    toClockWithSecend,
}
