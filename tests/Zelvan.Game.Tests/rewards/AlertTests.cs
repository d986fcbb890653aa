/*
 * Checks the alert store and the badges that display it. AlertSystem is static and outlives a
 * test, so both classes clear it in their constructors. The first class sets or evaluates alerts
 * and reads the totals back; the second mounts badges on alert targets and watches them follow the
 * store.
 */
namespace Zelvan.Game.Tests;

public sealed class AlertTests : ProfileTest
{
    public AlertTests() => AlertSystem.ClearAllAlerts();

    [Fact]
    public void ATotalCountsEveryActivePartAtLeastOnce()
    {
        // The active parts give 3 + 1, as an active part with count 0 still counts as one; the
        // inactive 9 adds nothing.
        AlertSystem.SetAlert(AlertType.NewPlayerCard, true, 3, SubAlertType.Attacker);
        AlertSystem.SetAlert(AlertType.NewPlayerCard, true, 0, SubAlertType.Goalkeeper);
        AlertSystem.SetAlert(AlertType.NewPlayerCard, false, 9, SubAlertType.Defender);

        Assert.Equal(new(true, 4), AlertSystem.GetAlert(AlertType.NewPlayerCard));
    }

    [Fact]
    public void RulesRunAFrameApartUntilOneLacksItsInput()
    {
        // Only the request that isn't cancelled counts, which gives the total of 1 below.
        Handler.ClanManager.Clan.Requests = [new(), new() { Status = RequestStatus.Canceled }];
        StoredClan.Save(new() { Pk = 4 });

        var run = AlertSystem.EvaluateAsync(
            AlertType.MiniGameClanHasRequest,
            AlertType.MiniGameClanNewNews,
            AlertType.MiniGameClanHaveNotClan
        );
        // The first rule has already run when EvaluateAsync returns, while the rest wait for later
        // frames.
        Assert.Equal(new(true, 1), AlertSystem.GetAlert(AlertType.MiniGameClanHasRequest));
        Assert.False(run.IsCompleted);
        Game.Await(run);
        Assert.False(AlertSystem.GetAlert(AlertType.MiniGameClanHaveNotClan).IsActive);

        // Evaluated alone, the last rule does raise its alert, which proves that the run above
        // stopped before reaching it.
        Game.Await(AlertSystem.EvaluateAsync(AlertType.MiniGameClanHaveNotClan));
        Assert.True(AlertSystem.GetAlert(AlertType.MiniGameClanHaveNotClan).IsActive);
    }
}

public sealed class AlertBadgeTests : IDisposable
{
    readonly List<Driver> games = [];

    public AlertBadgeTests() => AlertSystem.ClearAllAlerts();

    public void Dispose() => games.ForEach(game => game.Dispose());

    /// <summary>
    /// A count of 1 is a mark for Lineup but a number for None, sums above 99 are capped as "99+",
    /// and canShowNumber false forces the mark.
    /// </summary>
    [Theory]
    [InlineData(SubAlertType.Lineup, 1, true, "<size=150%>!")]
    [InlineData(SubAlertType.None, 1, true, "<size=20px>1")]
    [InlineData(SubAlertType.None, 42, true, "42")]
    [InlineData(SubAlertType.Lineup, 150, true, "99+")]
    [InlineData(SubAlertType.None, 42, false, "<size=150%>!")]
    public void ABadgeShowsAMarkOrItsSum(SubAlertType subKey, int count, bool canShowNumber, string shown)
    {
        var badge = Badge(new AlertTarget(AlertType.BetterTeamArrange, subKey));
        badge.canShowNumber = canShowNumber;
        AlertSystem.SetAlert(AlertType.BetterTeamArrange, true, count, subKey);

        Assert.True(badge.visualObject.ActiveSelf && badge.countText.Node.ActiveSelf);
        Assert.Equal(shown, badge.countText.Text);
        // The text must leave 4 units of the badge's width free, which is what the size tags on
        // short texts have to respect.
        Assert.InRange(badge.countText.PreferredWidth, 0, badge.visualObject.Width - 4);
    }

    [Fact]
    public void ABadgeGoesOutWithItsLastActiveTargetAndOneWithoutTargetsHides()
    {
        var badge = Badge(new(AlertType.Analyz), new(AlertType.HasMatch, SubAlertType.Friendly));
        AlertSystem.SetAlert(AlertType.Analyz, true);
        AlertSystem.SetAlert(AlertType.HasMatch, true, 1, SubAlertType.Friendly);
        AlertSystem.ClearAlert(AlertType.Analyz);
        // The badge was the last one mounted, so games[^1] is its driver; after a clear it gets
        // time to run before it is read.
        games[^1].Run(1);
        Assert.True(badge.visualObject.ActiveSelf);

        AlertSystem.ClearAlert(AlertType.HasMatch, SubAlertType.Friendly);
        games[^1].Run(1);
        Assert.False(badge.visualObject.ActiveSelf);
        Assert.False(Badge().Node.ActiveSelf);
    }

    /// <summary>
    /// Gives each badge a driver of its own, kept in games for Dispose. The local is filled when
    /// the driver builds the scene, so the badge can be returned after the step.
    /// </summary>
    AlertBadgeUI Badge(params AlertTarget[] targets)
    {
        AlertBadgeUI? badge = null;
        var game = new Driver(() => new Node(new AlertBadgeUI(targets).Ref(out badge)));
        game.Step();
        games.Add(game);
        return badge!;
    }
}
