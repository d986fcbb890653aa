namespace Zelvan.Game;

// Steps the clock of the server inside the game; with a server elsewhere there is nothing to step.
partial class DevOverlay
{
    Label clockReport = null!;

    Element ClockTool() =>
        new Column(
            10,
            DebugText.Line(16, "Moves the in-process server's clock on; the game then syncs with it again"),
            new Row(
                8,
                DebugText.Button("+1 hour", () => StepClock(TimeSpan.FromHours(1))).Width(170),
                DebugText.Button("+1 day", () => StepClock(TimeSpan.FromDays(1))).Width(170)
            )
                .LeftToRight()
                .Height(48),
            DebugText.Line(16).Wrapped().Justified(Align.TopLeft).Grow().Ref(out clockReport).With(_ => ShowClock())
        );

    internal void StepClock(TimeSpan span)
    {
        if (DevTools.Clock is not { } clock)
            return;
        clock.Step(span);
        ShowClock();
        Close();
        // The way back from a long absence: the configuration brings the server's time, then the hub opens again
        // and shows what the new time has brought.
        FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
    }

    void ShowClock()
    {
        if (DevTools.Clock is { } clock)
            clockReport.Text =
                $"Server time {clock.GetUtcNow():yyyy-MM-dd HH:mm} UTC, {clock.Ahead.TotalHours:0} h ahead";
    }
}
