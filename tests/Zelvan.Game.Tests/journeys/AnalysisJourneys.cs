/*
 * Plays through the analysis of an opponent as a user would, from starting it to seeing it expire.
 * The test taps its way through the menus with the playtest's driver and compares the screen with
 * both the client's profile and the server's state. The analysis belongs to one fixture, so the
 * steps build on each other: start it, pay to finish it early, view the result, then play the
 * match and find the checklist step open again.
 */
namespace Zelvan.Game.Tests;

public sealed class AnalysisJourneys
{
    [Fact]
    public void An_analysis_counts_on_the_checklist_of_its_own_match_and_not_of_the_next()
    {
        using var game = Playtest.AtHub();
        game.JoinLeague();
        var league = game.League;
        var fixture = league.GetNextMatch(game.Profile.UserId, canPlay: true)!;

        game.OpenTab(NameMenu.Training);
        game.Driver.Tap(game.Ui.GetMenu<TrainingMenu>().PreviewCoachAnalyz.button);
        game.Driver.Shown<AnalyzMenu>();
        var menu = game.Ui.GetMenu<AnalyzMenu>();
        AssertNamesRead(menu.Node, menu.ItemTeamOVR.topPlayers);
        game.Driver.Tap(menu.BTN_StartAnalyst);
        // The tap only sends the request; the profile names the fixture once the answer has
        // arrived.
        game.Driver.RunUntil(() => game.Profile.analyst.MatchId == fixture.id);

        // Still running: the checklist's strategy step waits for it, and the hub asks before a kick-off.
        var checklist = Checklist(game);
        var (analysis, strategy) = (checklist.baseItemGamePreprations[2], checklist.baseItemGamePreprations[3]);
        // A running analysis already ticks its own step on the checklist, but its result must not
        // open from the strategy step yet.
        Assert.True(analysis.IsFinal());
        game.Driver.Tap(strategy.goButton);
        Assert.False(game.Ui.IsLastMenu<ShowAnalyzMenu>());
        game.Driver.Tap(checklist.Panel.CloseButton);
        game.Driver.Run(1);

        int gems = game.Profile.gem;
        CoachingJourneys.PassTime(game, 100);
        // The price is read after the time has passed and just before paying, so that it matches
        // both the label and the amount taken.
        int due = menu.GetFinishPrice().price;
        Assert.Equal(
            Kit.Entry("ForceEndAnalyst", menu.GetFinishPrice().ToCurrency(100)).Text,
            menu.localizeToFinish.Text
        );
        game.Driver.Tap(menu.BTN_ToFinishAnalyst);
        // A Unix value of zero marks the analysis as finished. Only then are the gems compared,
        // first between server and client and then against the balance noted before paying.
        game.Driver.RunUntil(() => game.Profile.analyst.Unix == 0);
        Assert.Equal(game.OnServer(call => call.Club.Wallet[Rules.CurrencyType.Gem]), game.Profile.gem);
        Assert.Equal(gems - due, game.Profile.gem);
        game.Driver.Tap(menu.BTN_ShowAnalyst);
        game.Driver.Shown<ShowAnalyzMenu>();
        var shown = game.Ui.GetMenu<ShowAnalyzMenu>().arrange;
        Assert.Equal(fixture.away_team, league.GetTeam(fixture.away_team)!.id);
        // The card called MB shows the first player of the opponent's lineup, whose post is GK, so
        // the card's name does not tell the post.
        Assert.Equal(league.GetTeam(fixture.away_team)!.Arrange!.Lineup[0].Id, shown.MB.PlayerClass.pk);
        Assert.Equal(Rules.PlayerPost.GK, league.GetTeam(fixture.away_team)!.Arrange!.Lineup[0].Post);
        AssertNamesRead(game.Ui.GetMenu<ShowAnalyzMenu>().Node, [shown.MB, shown.OP, shown.S]);

        // From the checklist, the strategy step opens the next opponent's side.
        game.Back();
        game.Driver.Run(1);
        checklist = Checklist(game);
        game.Driver.Tap(checklist.baseItemGamePreprations[3].goButton);
        game.Driver.Shown<ShowAnalyzMenu>();
        Assert.Equal(shown.MB.PlayerClass.pk, game.Ui.GetMenu<ShowAnalyzMenu>().arrange.MB.PlayerClass.pk);
        game.Back();
        game.Driver.Run(1);

        // With the fixture played, the finished analysis no longer counts: the step is open again,
        // and its button leads to the menu where a new one can be started.
        game.SkipMatches(1);
        checklist = Checklist(game);
        Assert.False(checklist.baseItemGamePreprations[2].IsFinal());
        game.Driver.Tap(checklist.baseItemGamePreprations[2].goButton);
        game.Driver.Shown<AnalyzMenu>();
        Assert.True(menu.BTN_StartAnalyst.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// Opens the checklist and calls Init so that its steps are filled from the current state, then
    /// gives it a second to settle before anything is tapped.
    /// </summary>
    static GamePreparationPopup Checklist(Playtest game)
    {
        var checklist = game.Ui.GoPopup<GamePreparationPopup>();
        checklist.Init();
        game.Driver.Run(1);
        return checklist;
    }

    /// <summary>The cards' names are written no smaller than the smallest text of the game.</summary>
    static void AssertNamesRead(Node screen, IEnumerable<CardCharecters> cards)
    {
        // Hidden cards are left out, and players who share a nickname count once, which is why
        // there may be more labels than names.
        var names = cards
            .Where(card => card.Node.ActiveInHierarchy)
            .Select(card => card.PlayerClass.Nickname)
            .ToHashSet();
        var sizes = screen
            .FindAll<Label>(includeHidden: false)
            .Where(label => names.Contains(label.Text))
            .Select(label => label.FontSize * label.Node.WorldScale.Y)
            .ToList();
        // Without this check an empty set of cards would pass the size test below with nothing
        // examined.
        Assert.NotEmpty(names);
        Assert.True(sizes.Count >= names.Count);
        Assert.All(sizes, size => Assert.InRange(size, 14, 40));
    }
}
