/*
 * Exercises the scheduler's repeating callbacks, frame and time delays, and countdown labels. The
 * driver supplies all time, in ordinary runs or one long frame, so call times are exact. Tests
 * that read a countdown first set the server clock with SetNow, because timers end at a Unix time.
 */
namespace Zelvan.Game.Tests;

public sealed class SchedulerTests : UtilityTest
{
    [Fact]
    public void Aligned_callbacks_fall_on_multiples_and_a_stall_costs_one_call()
    {
        List<int> calls = [];
        Driver.Run(2.5f);
        // An interval of zero is refused with -1 and uses up no id, so the next registration still
        // gets 1.
        Assert.Equal(-1, Scheduler.Register(() => { }, 0));
        Assert.Equal(1, Scheduler.Register(() => calls.Add((int)Time.Real), 2, alignToInterval: true));

        Driver.Run(4);
        // One frame jumps from about 6.5 to 15.5. The multiples 8, 10, 12 and 14 collapse into the
        // single call at 15, and 16 is back on the grid.
        Driver.Stage.Step(9);
        Driver.Run(1);

        Assert.Equal([4, 6, 15, 16], calls);
    }

    [Fact]
    public void Callbacks_may_fail_and_change_the_table_during_a_pass()
    {
        List<string> calls = [];
        Driver.AllowError("boom");
        Scheduler.Register(() => throw new InvalidOperationException("boom"), 1, immediate: true);
        Scheduler.Register(
            () =>
            {
                // Clearing mid-pass must stop the callback registered after this one, while the
                // new entry waits for the next pass. The throwing callback before it must not end
                // the pass.
                Scheduler.UnRegisterAll();
                Scheduler.Register(() => calls.Add("new"), 1, immediate: true);
            },
            1,
            immediate: true
        );
        Scheduler.Register(() => calls.Add("dropped"), 1, immediate: true);

        Driver.Step();
        Assert.Empty(calls);
        Driver.Step();
        Assert.Equal(["new"], calls);
    }

    [Fact]
    public void Deferred_actions_take_a_frame_each_and_delays_ignore_a_pause()
    {
        string calls = "";
        // The pause freezes scaled time, so "c" can only arrive if delays count real time.
        Time.Scale = 0;
        // A second handler must not take over the singleton, as the last assertion checks.
        Show(new SpecialHandler());
        Scheduler.ToNextFrame(() => calls += "a", null, () => calls += "b");
        Scheduler.ToNextTime(() => calls += "c", 1);
        Scheduler.KillCoroutine(null, Scheduler.ToNextTime(() => calls += "killed", 1));

        Driver.Step(2);
        // Two frames have run "a" but not yet "b", which has an empty entry ahead of it.
        Assert.Equal("a", calls);
        Driver.Run(1);
        Assert.Equal("abc", calls);
        Assert.Same(Scheduler, SpecialHandler.Instance);
    }

    /// <summary>
    /// Each row compares a prefix, leaving out digits that frame timing may shift. 3610 - 25 = 3585
    /// seconds is 59m 45s, checked as "59m 4". The minute clock rounds up: 125 - 70 = 55 seconds
    /// shows 00:01.
    /// </summary>
    [Theory]
    [InlineData(TimerType.ToClock, 125, 70, "00:01")]
    [InlineData(TimerType.toClockWithSecend, 65, 10, "00:00:5")]
    [InlineData(TimerType.ToTime, 3790, 80, "1h 1m ")]
    [InlineData(TimerType.ToTime, 2 * 86400, 2, "1d 23h ")]
    [InlineData(TimerType.ToTime, 3610, 25, "59m 4")]
    public void A_countdown_keeps_up_and_completes_once(TimerType type, int seconds, int wait, string expectedStart)
    {
        var label = Show(new Label());
        int completions = 0;
        SetNow(1000);
        var timer = Scheduler.RegisterTimer(label, 1000 + seconds, () => completions++, type)!;

        Driver.Run(wait);
        Assert.StartsWith(expectedStart, label.Text);

        timer.SetUnixTime(TimeExtensions.Now + 2);
        Driver.Run(6);
        // A new end time after completion must neither restart the countdown nor complete it
        // again.
        timer.SetUnixTime(TimeExtensions.Now + 60);
        Assert.Equal(("00:00", 1), (label.Text, completions));
    }

    [Fact]
    public void A_countdown_ends_silently_with_its_label()
    {
        var label = Show(new Label());
        SetNow(1000);
        var timer = Scheduler.RegisterTimer(label, 1002, () => Assert.Fail("It completed."))!;

        label.Node.Destroy();
        Driver.Run(4);

        Assert.True(timer.IsCompleted);
        // The timer made the first registration on this scheduler, hence id 1.
        Assert.False(Scheduler.IsRegistered(1));
    }
}
