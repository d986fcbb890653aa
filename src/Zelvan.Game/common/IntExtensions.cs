/*
 * Turns a count of seconds into clock text: 3725 splits into 1 hour and 125 seconds, giving
 * "01:02:05".
 */
namespace Zelvan.Game;

public static class IntExtensions
{
    /// <summary>"02:05", or "01:02:05" from an hour up.</summary>
    public static string ToTimerString(this int totalSeconds)
    {
        var (hours, rest) = Math.DivRem(totalSeconds, 3600);
        return (hours > 0 ? $"{hours:D2}:" : "") + $"{rest / 60:D2}:{rest % 60:D2}";
    }
}
