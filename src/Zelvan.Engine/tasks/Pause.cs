namespace Zelvan.Engine;

/// <summary>What a routine yields to wait. Every wait lasts at least until the next frame.</summary>
public sealed class Pause
{
    /// <summary>Frame times do not add up exactly: sixty sixtieths must still count as a second.</summary>
    const double Tolerance = 1e-5;

    public static readonly Pause EndOfFrame = new();

    float seconds;
    bool realTime;
    Func<bool>? condition;

    Pause() { }

    public static Pause Seconds(float seconds) => new() { seconds = seconds };

    public static Pause RealSeconds(float seconds) => new() { seconds = seconds, realTime = true };

    public static Pause Until(Func<bool> condition) => new() { condition = condition };

    internal double Deadline => Time.Clock(realTime) + seconds - Tolerance;

    internal bool IsOver(double deadline) => condition?.Invoke() ?? Time.Clock(realTime) >= deadline;
}
