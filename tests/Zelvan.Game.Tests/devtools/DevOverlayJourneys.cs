/*
 * Plays through the developer overlay in a full game at the hub, tapping its buttons by caption as
 * a person would. DevTools.IsOn decides whether the tools are built, so a test sets it before
 * starting the game. The constructor gathers log lines for the checks on the counter, and Dispose
 * detaches from the log and turns the switch off, because both are static and would leak into
 * later tests.
 */
namespace Zelvan.Game.Tests;

public sealed class DevOverlayJourneys : IDisposable
{
    readonly List<string> log = [];

    public DevOverlayJourneys() => Log.Written += Keep;

    public void Dispose()
    {
        Log.Written -= Keep;
        DevTools.IsOn = false;
    }

    void Keep(LogEntry entry) => log.Add(entry.Text);

    [Fact]
    public void WithoutTheSwitchNoneOfTheToolsIsInTheGame()
    {
        using var game = Playtest.AtHub();
        Assert.Null(Scene.Find<DevOverlay>());
        Assert.DoesNotContain(
            Scene.FindAll<Component>(),
            c => c is MatchSimilator or ComponentCounter or SingleGifPlayer
        );
    }

    [Fact]
    public void ADeveloperRunsTheRallySimulatorTheCounterAndTheCardLoaderFromTheOverlay()
    {
        // Must come before AtHub: a hub started without the switch has no overlay to find.
        DevTools.IsOn = true;
        using var game = Playtest.AtHub();
        var overlay = Scene.Find<DevOverlay>()!;
        game.Driver.Tap(overlay.opener);
        Tap(game, overlay, "Rally simulator");
        var simulator = game.Driver.Shown<MatchSimilator>();
        game.Driver.Run(2);
        var match = simulator.Similator.match;
        // Two seconds play 8 to 10 points, about one every 0.2 seconds. Ended sets are added in
        // because a set may finish during the run.
        Assert.InRange(
            match.currentSet.pointSequence.Count + match.endedSetCollection.Sum(s => s.pointSequence.Count),
            8,
            10
        );
        Assert.Contains("point for Team", simulator.txt.Text);
        Assert.StartsWith($"{match.currentSet.teamAPoints}-{match.currentSet.teamBPoints}\n", simulator.txt2.Text);
        Tap(game, overlay, "New match");
        Assert.NotSame(match, simulator.Similator.match);

        Tap(game, overlay, "Scene");
        var field = overlay.Node.FindAll<InputField>(includeHidden: false)[0];
        // One name that exists and one that does not, so the counter has to report both a find and
        // a miss.
        field.Text = "MatchSimilator, NoSuchThing";
        Tap(game, overlay, "Count");
        Assert.Equal([1, 0], overlay.counter.results.Select(result => result.count));
        Assert.Contains("[FOUND] MatchSimilator: 1 found on objects: Rally simulator", log);
        Assert.Contains("[TOTAL] Found: 1, Missing: 1", log);
        Tap(game, overlay, "Track methods");
        Assert.Contains("DevOverlay.Close", overlay.tracker.methodCallCounts.Keys);
        // The counts cover the overlay's own methods but leave out those of the simulator.
        Assert.DoesNotContain("MatchSimilator.Play", overlay.tracker.methodCallCounts.Keys);

        Tap(game, overlay, "Test components");
        Tap(game, overlay, "Load card");
        var loader = overlay.cardLoader;
        game.Driver.Run(0.5f);
        // The placeholder stays up while the card loads. The card then shows the placeholder name
        // and no picture.
        Assert.Equal((true, false), (loader.placeholderUI.ActiveSelf, loader.fullCardUI.ActiveSelf));
        game.Driver.RunUntil(() => loader.fullCardUI.ActiveSelf);
        Assert.Equal(
            (PlayerCardLoader.PlaceholderName, false),
            (loader.playerNameText.Text, loader.playerImage.Node.ActiveSelf)
        );

        Tap(game, overlay, "Close");
        Assert.False(overlay.panel.ActiveSelf);
        game.Driver.Tap(overlay.opener);
        // Reopening returns to the page that was last shown.
        Assert.Equal("Test components", overlay.Shown);
        Tap(game, overlay, "Scene");
        Tap(game, overlay, "Prepare export");
        // Export preparation hides every menu but must leave the match itself active.
        Assert.Empty(Scene.FindAll<BaseMenu>(includeHidden: false));
        Assert.True(Scene.Find<MatchRuner>()!.Node.ActiveInHierarchy);
    }

    [Fact]
    public void AQuickSecondTapOnCloseIsTheOverlaysAsAClosingPopupsIs()
    {
        DevTools.IsOn = true;
        using var game = Playtest.AtHub();
        var overlay = Scene.Find<DevOverlay>()!;
        // A bare point taken while the hub is uncovered, so a later tap hits whatever lies on top
        // there.
        var calendar = Scene.Find<PreviewCalander>()!.Node.WorldRect.Center;
        bool CalendarShown() => Scene.FindAll<CalenderUI>(includeHidden: false).Count > 0;

        // A double tap: the first closes the tools, the second comes before a popup would have closed.
        game.Driver.Tap(overlay.opener);
        Tap(game, overlay, "Close");
        game.Driver.Tap(calendar);
        // Long enough for the calendar to have appeared if the tap had reached it.
        game.Driver.Run(1);
        Assert.False(overlay.panel.ActiveSelf);
        Assert.False(CalendarShown(), "the second tap went through to the hub");

        // Once closed, the hub has its taps again.
        game.Driver.Tap(calendar);
        // Also proves that the point does open the calendar, without which the earlier check would
        // mean nothing.
        game.Driver.RunUntil(CalendarShown, 5, "the calendar");
    }

    static void Tap(Playtest game, DevOverlay overlay, string caption) =>
        game.Driver.Tap(
            overlay.Node.FindAll<KitButton>(includeHidden: false).Single(button => button.Title.Text == caption)
        );
}
