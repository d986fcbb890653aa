/*
 * Plays the team composition menu on its two tabs and checks that exchanges are kept once the menu
 * is left. An exchange shows at once in the client's team and raises a flag, on the tab for a
 * manual swap and on the menu for an automatic lineup. Going back saves the change and clears the
 * flag, which the tests wait for before they restart and read the lineup again. Tests not about
 * the lesson switch it off through Prefs before Open, since it would otherwise lie over the menu.
 */
namespace Zelvan.Game.Tests;

public class CompositionJourneys
{
    [Fact]
    public void TheLessonRunsOnceAndAnExchangeOfLinesIsKeptOnceTheMenuIsLeft()
    {
        using var game = Playtest.AtHub();
        game.GrantCards(6, PlayerPostType.Attacker);
        var menu = Open(game);
        Assert.True(menu.Lesson.Node.ActiveInHierarchy);
        for (int step = 0; step < 4; step++)
            game.Driver.Tap(menu.Lesson);
        // The fourth tap closes the lesson and stores "False" under its key, which keeps it away
        // after the restart below.
        Assert.Equal((false, "False"), (menu.Lesson.Node.ActiveSelf, Prefs.GetString(ArrangeTeamLesson.Key)));

        var attack = menu.MyPlayerInComposition.sections[0];
        var (starter, outsider) = (attack.GetCard(0)!, attack.outOfListCollection[0]);
        // The players are noted before the swap, so the later checks follow the people and not the
        // cards that showed them.
        var (leaver, joiner) = (starter.GetPlayerClass, outsider.GetPlayerClass);
        game.Driver.Tap(starter.detail);
        game.Driver.Run(0.6f);
        // With one starter picked, another starter is blocked while the outsider stays free, so
        // the next tap can only bring someone on.
        Assert.True(attack.GetCard(1)!.cardCharecter.IsBlocked);
        Assert.False(outsider.cardCharecter.IsBlocked);
        // Picking a starter brings those who may come on into sight.
        game.Driver.Tap(outsider.cardCharecter);
        Assert.Equal(PlayerPlace.Lineup, game.Profile.team.GetPlayerState(joiner));
        // The new lineup is so far the client's alone; the flag marks it as still to be saved.
        Assert.True(menu.MyPlayerInComposition.NeedUpdateArrange);

        game.Back();
        game.Driver.RunUntil(() => !menu.MyPlayerInComposition.NeedUpdateArrange);
        game.Restart();
        var team = game.Profile.team;
        Assert.Equal((PlayerPlace.Lineup, PlayerPlace.Out), (team.GetPlayerState(joiner), team.GetPlayerState(leaver)));

        menu = Open(game);
        Assert.False(menu.Lesson.Node.ActiveInHierarchy);
    }

    [Fact]
    public void OnTheLineupTabABenchCardAndAPitchPlayerChangePlacesAndAnAutomaticLineupIsKept()
    {
        using var game = Playtest.AtHub();
        Prefs.SetString(ArrangeTeamLesson.Key, "False");
        game.GrantCards(20);
        var menu = Open(game);
        game.Driver.Tap(menu.ButtonTabTarkib);
        game.Driver.Run(0.5f);
        var tab = menu.MyCompositionInComposition;
        var team = game.Profile.team;
        var bench = tab.PostPlayers.SelectMany(section => section.GetItemCardCollection()).First();
        var substitute = bench.GetPlayerClass;
        var pitch = tab.ItemCurrentCompositionTeam.Node.FindAll<CirclePlayerCard>(includeHidden: false);
        // The starter is picked from the same group of posts as the substitute, so that the two
        // may change places.
        var starter = pitch.First(card => card.PlayerClass.OrginalPost.Group() == substitute.OrginalPost.Group());
        var leaver = starter.PlayerClass;

        game.Driver.Tap(bench.Node.FindAll<KitButton>(includeHidden: false)[0]);
        // The first tap only remembers the player in Player1; the second makes the exchange and
        // empties it again.
        Assert.Equal(substitute, tab.Player1);
        game.Driver.Tap(starter);
        Assert.Null(tab.Player1);
        Assert.Equal(
            (PlayerPlace.Lineup, PlayerPlace.Bench),
            (team.GetPlayerState(substitute), team.GetPlayerState(leaver))
        );

        game.Back();
        game.Driver.RunUntil(() => !tab.NeedUpdateArrange);
        // Each tab answers for its own changes, so a swap here must leave the players' tab with
        // nothing to save.
        Assert.False(menu.MyPlayerInComposition.IsUpdateArrange());
        game.Restart();
        Assert.Equal(PlayerPlace.Lineup, game.Profile.team.GetPlayerState(substitute));

        // The automatic lineup puts the stronger starter back, and is kept although no tab has an exchange.
        menu = Open(game);
        game.Driver.Tap(menu.buttonAuto);
        Assert.True(menu.isUpdate);
        // The ids are copied before leaving, and compared in order after the restart, so each
        // player must also be in the same slot.
        var made = game.Profile.team.Arrange!.Lineup.Select(slot => slot.Id).ToList();
        game.Back();
        game.Driver.RunUntil(() => !menu.isUpdate);
        game.Restart();
        Assert.Equal(made, game.Profile.team.Arrange!.Lineup.Select(slot => slot.Id));
    }

    [Fact]
    public void LookingChangesAndSendsNothing()
    {
        using var game = Playtest.AtHub();
        Prefs.SetString(ArrangeTeamLesson.Key, "False");
        game.GrantCards(10);
        var before = OnServer(game);
        var menu = Open(game);
        game.Driver.Tap(menu.ButtonTabTarkib);
        game.Driver.Run(0.5f);
        game.Back();
        game.Driver.Run(1);
        // The second's wait above gives a stray save time to arrive. The tactic is compared as
        // serialized text, which covers its nested values too.
        Assert.Equal(before, OnServer(game));
        Assert.False(menu.isUpdate || menu.MyCompositionInComposition.NeedUpdateArrange);
    }

    static string OnServer(Playtest game) =>
        game.OnServer(call => System.Text.Json.JsonSerializer.Serialize(call.Club.Tactic));

    static CompositionMenu Open(Playtest game)
    {
        game.OpenTab(NameMenu.MyTeam);
        game.Driver.Tap<PreviewComposition>(tile => tile.buttonComposition);
        game.Driver.Run(1);
        return game.Driver.Shown<CompositionMenu>();
    }
}
