namespace Zelvan.Engine;

/// <summary>The frame loop's clocks, in seconds since the application started.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>After a stall, motion goes on from where it was instead of leaping.</summary>
    const float LongestStep = 1 / 3f;

    static double now;
    static double real;
    static double simulated;
    static float frameDelta;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time, which follows <see cref="Scale"/>.</summary>
    public static float Now => (float)now;

    public static float Real => (float)real;

    /// <summary>Game time since the last frame; inside a physics step, <see cref="FixedDelta"/>.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>How far game time has gone from the last physics step towards the next, from 0 to 1.</summary>
    public static float FixedFraction => MathEx.Clamp01((float)(now - simulated) / FixedDelta);

    public static int Frame { get; private set; }

    /// <summary>
    /// The fewest frames a second that what moves on screen this frame needs, when only such motion is left; 0 when
    /// nothing has asked. A window may then draw less often, and rest between frames.
    /// </summary>
    public static int WantedFrameRate { get; private set; }

    /// <summary>Asks for at least so many frames a second, for this frame's motion.</summary>
    public static void WantFrames(int perSecond) => WantedFrameRate = Math.Max(WantedFrameRate, perSecond);

    internal static double Clock(bool realTime) => realTime ? real : now;

    internal static void Reset() =>
        (now, real, simulated, Delta, RealDelta, Frame, WantedFrameRate) = (0, 0, 0, 0, 0, 0, 0);

    internal static void Advance(float seconds)
    {
        Frame++;
        WantedFrameRate = 0;
        real += seconds;
        RealDelta = Math.Min(seconds, LongestStep);
        now += Delta = frameDelta = RealDelta * Scale;
    }

    internal static bool BeginFixedStep()
    {
        bool due = simulated + FixedDelta <= now;
        if (due)
            simulated += FixedDelta;
        Delta = due ? FixedDelta : frameDelta;
        return due;
    }
}
