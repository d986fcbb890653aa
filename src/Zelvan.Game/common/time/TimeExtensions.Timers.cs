namespace Zelvan.Game;

public static partial class TimeExtensions
{
    /// <summary>Counts down in a label; null when the scheduler or the label is gone.</summary>
    public static TimerRegistration? RegisterTimer(
        this SpecialHandler? handler,
        Label? text,
        long unixTime,
        Action? onComplete = null,
        TimerType timerType = TimerType.ToClock
    ) => handler.IsAlive() && text.IsAlive() ? new(handler, text, unixTime, onComplete, timerType) : null;

    /// <summary>Counts down in the argument of an entry; null when the scheduler or the text is gone.</summary>
    public static TimerRegistration? RegisterTimer(
        this SpecialHandler? handler,
        LocalizeStringEventUI? localizeEvent,
        long unixTime,
        string key,
        LocalizeStringTable table,
        Action? onComplete = null,
        TimerType timerType = TimerType.ToClock
    ) =>
        handler.IsAlive() && localizeEvent.IsAlive()
            ? new(handler, localizeEvent, unixTime, key, table, onComplete, timerType)
            : null;
}
