/*
 * Drives one small graph through flags, a trigger and a timed edge, reading the state's name after
 * each stretch of time.
 */
namespace Zelvan.Engine.Tests;

public class StateMachineTests
{
    sealed class Nothing : StateBehaviour;

    [Fact]
    public void FlagsTriggersAndTimeLeadThroughTheGraphButNotWhileTimeStandsStill()
    {
        var machine = new StateMachine
        {
            Graph = new StateGraph()
                .Add("idle", new Nothing())
                .Add("run", new Nothing())
                .Add("kick", new Nothing())
                .When("idle", "run", "go")
                .When("run", "idle", "go", false)
                .On("idle", "kick", "shoot")
                .After("kick", "idle", 0.5f),
        };
        using var driver = new Driver(() => machine);
        string? StateAfter(float seconds)
        {
            driver.Run(seconds);
            return machine.StateName;
        }

        machine.SetBool("go", true);
        machine.SetTrigger("shoot");
        // Both edges out of idle are open; the one to run is taken, and the trigger stays pending
        // because run has no edge for it.
        Assert.Equal("run", StateAfter(0.1f));
        machine.SetBool("go", false);
        Time.Scale = 0;
        Assert.Equal("run", StateAfter(1));
        Time.Scale = 1;
        // Back in idle, the pending trigger leads on to kick within the same stretch.
        Assert.Equal("kick", StateAfter(0.3f));
        // 0.3 + 0.4 passes the 0.5 limit, and the used trigger does not fire again.
        Assert.Equal("idle", StateAfter(0.4f));
    }
}
