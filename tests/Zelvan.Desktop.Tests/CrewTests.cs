namespace Zelvan.Desktop.Tests;

public class CrewTests
{
    [Fact]
    public async Task A_run_does_not_wait_for_a_helper_that_has_not_woken()
    {
        using var held = new ManualResetEventSlim();
        using var crew = new Crew(helpers: 2, onWaking: () => held.Wait());
        var done = new int[1000];
        int caller = Environment.CurrentManagedThreadId;
        int elsewhere = 0;

        // Both helpers are kept from waking, as a busy machine may keep them: the caller does the whole loop.
        var run = Task.Run(() =>
        {
            caller = Environment.CurrentManagedThreadId;
            crew.Run(done.Length, 64, (from, to) => Mark(done, from, to, caller, ref elsewhere));
        });
        // Only a run that waits for a helper to wake would take this long.
        Assert.Same(run, await Task.WhenAny(run, Task.Delay(TimeSpan.FromSeconds(30))));
        Assert.All(done, times => Assert.Equal(1, times));
        Assert.Equal(0, elsewhere);

        // Woken after it ended, they stay out of it, and join the runs after.
        held.Set();
        for (int round = 0; round < 200; round++)
        {
            Array.Clear(done);
            crew.Run(done.Length, 8, (from, to) => Mark(done, from, to, -1, ref elsewhere));
            Assert.All(done, times => Assert.Equal(1, times));
        }
    }

    [Fact]
    public void Runs_cover_each_item_once_while_helpers_wake_at_random()
    {
        var random = new Random(7);
        using var crew = new Crew(
            helpers: 3,
            onWaking: () =>
            {
                int wait;
                lock (random)
                    wait = random.Next(4);
                if (wait == 0)
                    Thread.Sleep(1);
                else
                    Thread.SpinWait(wait * 500);
            }
        );
        int unused = 0;
        for (int round = 0; round < 300; round++)
        {
            var done = new int[round % 7 * 130 + 1];
            crew.Run(done.Length, 16, (from, to) => Mark(done, from, to, -1, ref unused));
            Assert.All(done, times => Assert.Equal(1, times));
        }
    }

    static void Mark(int[] done, int from, int to, int caller, ref int elsewhere)
    {
        if (caller >= 0 && Environment.CurrentManagedThreadId != caller)
            Interlocked.Increment(ref elsewhere);
        for (int i = from; i < to; i++)
            Interlocked.Increment(ref done[i]);
    }
}
