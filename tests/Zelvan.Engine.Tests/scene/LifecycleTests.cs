/*
 * Checks the order of component callbacks and what becomes of routines, awaits, tweens and clones
 * when their owner or scene goes away. Probes and local functions write to the shared calls list,
 * and each test compares it with the expected sequence. Frames pass only when the driver steps,
 * runs or awaits, so the lists are exact.
 */
using System.Collections;

namespace Zelvan.Engine.Tests;

public class LifecycleTests
{
    readonly List<string> calls = [];

    sealed class Probe(string name, List<string> calls) : Component
    {
        /// <summary>
        /// Runs inside Awake, before the component would be enabled, so a test can change its state
        /// at that moment.
        /// </summary>
        public Action? OnAwake { get; init; }

        protected override void Awake()
        {
            calls.Add($"{name} awake");
            OnAwake?.Invoke();
        }

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void Start() => calls.Add($"{name} start");

        protected override void Update() => calls.Add($"{name} update");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }

    [Fact]
    public void CallbacksFollowActivationThroughAncestors()
    {
        var parent = new Probe("a", calls).Holding(new Probe("b", calls), new Probe("never", calls).Hidden()).Hidden();
        using var driver = new Driver(() => parent);
        Assert.Empty(calls);

        parent.SetActive(true);
        // Each component wakes and is enabled before the next one wakes, parents first; the child
        // hidden on its own account stays untouched.
        Assert.Equal(["a awake", "a enable", "b awake", "b enable"], calls);

        calls.Clear();
        driver.Step();
        parent.Node.Destroy();
        driver.Step();
        // Both starts come before the first update. There is one update each, because the second
        // step no longer updates the destroyed nodes.
        Assert.Equal(
            ["a start", "b start", "a update", "b update", "a disable", "b disable", "a destroy", "b destroy"],
            calls
        );
    }

    [Fact]
    public void AComponentThatHidesItselfWhileWakingIsNeverEnabled()
    {
        Probe probe = null!;
        probe = new Probe("a", calls) { OnAwake = () => probe.SetActive(false) };
        using var driver = new Driver(() => probe);
        driver.Step();
        // Without an enable there is no disable, start or update either.
        Assert.Equal(["a awake"], calls);
    }

    [Fact]
    public void RoutinesFollowTheirClockAndDieWithTheirNode()
    {
        var owner = new Button();
        using var driver = new Driver(() => owner);
        owner.StartRoutine(Steps());
        Time.Scale = 0;
        driver.Run(5);
        // At scale 0 the real-time pause runs out, while the one on game time holds the routine.
        Assert.Equal(["at once", "real"], calls);

        // Half a real second at scale 2 is the one second of game time that the pause needs.
        Time.Scale = 2;
        driver.Run(0.5f);
        // The routine now waits at yield return null. Hiding the owner even for a moment ends it,
        // and showing it again does not revive it.
        owner.SetActive(false);
        owner.SetActive(true);
        driver.Run(5);
        Assert.Equal(["at once", "real", "scaled"], calls);

        IEnumerator Steps()
        {
            calls.Add("at once");
            yield return Pause.RealSeconds(1);
            calls.Add("real");
            yield return Pause.Seconds(1);
            calls.Add("scaled");
            yield return null;
            calls.Add("too late");
        }
    }

    [Fact]
    public void AReloadLeavesNothingOfTheOldSceneRunning()
    {
        int builds = 0;
        using var driver = new Driver(() => new Button().With(_ => builds++));
        var old = Scene.Find<Button>()!;
        Tweens.After(1, () => calls.Add("tween"));
        WaitThenCall(Wait.Seconds(1)).Forget();
        WaitThenCall(Wait.Seconds(1, old.Lifetime)).Forget();

        Scene.Reload();
        driver.Run(3);
        Assert.Empty(calls);
        Assert.True(old.IsDestroyed);
        // One build by the driver and one by the reload.
        Assert.Equal(2, builds);

        async Task WaitThenCall(Task task)
        {
            try
            {
                await task;
            }
            finally
            {
                // The finally block would record a cancelled wait too, so an empty list proves
                // that neither await resumed in any way.
                calls.Add("await");
            }
        }
    }

    [Fact]
    public void AwaitsResumeInTheLoopAndAJoinEndsAtTheFirstFailure()
    {
        using var driver = new Driver(() => new Node());
        int thread = Environment.CurrentManagedThreadId;
        Assert.Equal(thread, driver.Await(ThreadAfterBackgroundWork()));

        var failing = new TaskCompletionSource();
        var all = Wait.All(Wait.Seconds(100), failing.Task);
        failing.SetException(new IOException());
        // The join fails at once, without a step and with 100 seconds left on the other wait.
        Assert.True(all.IsFaulted);

        // Forget hands the failure to the loop, and the driver throws it at the next step.
        all.Forget();
        Assert.Throws<DriverException>(() => driver.Step());

        static async Task<int> ThreadAfterBackgroundWork()
        {
            await Background.Run(() => Task.Delay(5));
            return Environment.CurrentManagedThreadId;
        }
    }

    /// <summary>
    /// The template runs its factory again for each clone, so b in the handler is the new button. A
    /// copied handler would add the first one to the list.
    /// </summary>
    [Fact]
    public void ACloneIsRebuiltSoItsHandlersAreItsOwn()
    {
        List<Button> tapped = [];
        var first = View.Template(() => new Button().Height(50).With(b => b.Clicked += () => tapped.Add(b)));
        using var driver = new Driver(() => new Column(0, first));
        var copy = first.Clone().Clone();
        driver.Tap(copy);
        Assert.Equal([copy], tapped);
        // The original is 0, its clone 1 and the clone's clone 2.
        Assert.Equal(2, copy.Node.SiblingIndex);
        Assert.Throws<InvalidOperationException>(() => new Node().Clone());
    }
}
