/*
 * Tests three helpers on a small stage: a counter of components by type name, a tracker of method
 * calls and an animated tap hint. The first two speak mainly through the log, so entries are
 * gathered from construction on and compared as text. Settings changed on a helper carry over to
 * its next call, which makes the order of steps matter.
 */
namespace Zelvan.Game.Tests;

public sealed class DiagnosticsTests : UtilityTest
{
    readonly List<LogEntry> log = [];

    public DiagnosticsTests() => Log.Written += log.Add;

    /// <summary>
    /// Evaluated anew at each use, so it includes entries logged since the last check.
    /// </summary>
    IEnumerable<string> Lines => log.Select(entry => entry.Text);

    [Fact]
    public void TheCounterFindsTypesByNameInItsScope()
    {
        // The marker sits below the hidden node, not on it, so it tests whether inactivity is
        // inherited.
        var hidden = new Node(new Node().Named("deep").Having(new HierarchyColor())).Named("hidden").Hidden();
        var counter = new ComponentCounter { scriptNamesToCheck = ["HierarchyColor", "SortChildrenByName"] };
        var root = Show(
            new Node(counter, new Node().Named("shown").Having(new HierarchyColor()), hidden).Named("root")
        );

        counter.CountAllComponents();
        Assert.Equal(["shown", "deep"], counter.results[0].gameObjectNames);
        Assert.Contains("[NOT FOUND] SortChildrenByName: 0 found", Lines);
        Assert.Contains("[SCOPE] Whole Scene (Include Children: True)", Lines);

        counter.includeInactiveObjects = false;
        // Besides counting, this narrows the scope to root and leaves it so, and the next
        // CountAllComponents still searches there.
        counter.CheckSpecificObject(root);
        Assert.Equal(["shown"], counter.results[0].gameObjectNames);
        Assert.False(counter.searchInWholeScene);
        Assert.Contains("        Objects: shown", Lines);
        Assert.Contains("[TOTAL OBJECTS CHECKED] 3 objects", Lines);

        counter.includeChildren = false;
        counter.CountAllComponents();
        // Root carries no marker of its own, and its children no longer count.
        Assert.Equal(0, counter.results[0].count);

        counter.ClearScriptList();
        counter.CountAllComponents();
        Assert.Empty(counter.results);
        Assert.Contains("Script list is empty! Use 'Get Scripts from Assets' button.", Lines);
    }

    [Fact]
    public void TheTrackerWarnsOfCountsOverItsThresholdOncePerInterval()
    {
        var tracker = Show(new ExternalMethodCallTracker { warningThreshold = 2 });
        Show(new ComponentCounter());
        tracker.TrackAllScripts();
        // Tracking lists declared methods at zero before any call, without those inherited from
        // Component.
        Assert.Equal(0, tracker.methodCallCounts["ComponentCounter.CountAllComponents"]);
        Assert.DoesNotContain(
            tracker.methodCallCounts.Keys,
            key => key.StartsWith("Component.", StringComparison.Ordinal)
        );
        foreach (var _ in Enumerable.Range(0, 3))
            tracker.Count("A.B");
        // Three calls exceed the threshold of 2. Passing the one-second mark brings the warning
        // and empties the table for the next interval.
        Driver.Run(1.2f);
        Assert.Contains("[Warning] تعداد کال متد A.B در 1 ثانیه: 3", Lines);
        Assert.Empty(tracker.methodCallCounts);
    }

    [Fact]
    public void TheTapHintStartsOverFromItsFirstPlaceAndPlaysItsRingsOnEveryReturn()
    {
        var hint = new TestAnimationCard { duration = 0.2f };
        var view = Show(new Node(hint));
        var start = hint.defultPositionHand;
        Driver.Run(0.25f);
        // The first ring is still at zero scale after 0.25 seconds and has begun to grow by 0.45.
        Assert.Equal(Vector3.Zero, hint.Circles[0].Node.Scale);
        Driver.Run(0.2f);
        Assert.True(hint.Circles[0].Node.Scale.X > 0);
        view.SetActive(false);
        // Hiding the hint mid-play must leave it ready to run again, with the hand back at its
        // first place and unturned on return.
        Assert.True(hint.canRun);
        view.SetActive(true);
        Assert.Equal((start, Vector3.Zero), (hint.Hand.LocalPosition, hint.Hand.WorldRotation));

        var bare = new TestAnimationCard { duration = 0.1f };
        Show(new Node(bare));
        // With no rings left to play, the hand must still move.
        bare.Circles.Clear();
        Driver.Run(0.5f);
        Assert.NotEqual(bare.defultPositionHand, bare.Hand.LocalPosition);
    }
}
