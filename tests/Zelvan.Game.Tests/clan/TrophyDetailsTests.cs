/*
 * Drives the running game to the clan's history screen and a member's profile, and checks what
 * their trophy and legend panels write. The history tests open the menu by a tap and then hand its
 * widgets made-up records through Init, so the expected rows are known exactly. Trophy details
 * appear in one shared floating window, which has to be hidden before the next slot is opened.
 * After each tap or Init the driver runs game time, so that the interface settles before labels
 * are read.
 */
namespace Zelvan.Game.Tests;

public sealed class TrophyDetailsTests
{
    [Fact]
    public void ATrophySlotListsItsOwnRankingsWinnersByMedal_AndSaysSoWhenThereAreNone()
    {
        using var game = Playtest.ClanMember();
        game.Driver.Tap<ClanProfileMenu>(menu => menu.buttonHistory);
        var history = game.Driver.Shown<HistoryClanMenu>();
        var members = game.Clans.Clan.Members;
        // The winners mix two goal medals with one assist medal, so a slot that failed to filter
        // by its own ranking would show a wrong row. Silver for goals is left out to test a gap.
        var season = new ClanSeasonRecords
        {
            Season = 3,
            Clan = game.Clans.Clan,
            Trophies = new() { [TrophyType.GoalGold] = 1, [TrophyType.GoalBronze] = 1 },
            TrophyWinners =
            [
                new()
                {
                    Member = members[0],
                    TrophyType = TrophyType.GoalGold,
                    record = 14,
                },
                new()
                {
                    Member = members[1],
                    TrophyType = TrophyType.AssistSilver,
                    record = 11,
                },
                new()
                {
                    Member = members[2],
                    TrophyType = TrophyType.GoalBronze,
                    record = 9,
                },
            ],
        };
        history.seasonTrophy.Init([season]);
        history.seasonTrophy.SetActive(true);
        game.Driver.Run(0.5f);

        // Taps a slot and returns the details item it brings up. Inactive items in the window are
        // skipped, since the search finds them too.
        LegendsDetailsItem Open(int slot)
        {
            game.Driver.Tap(history.seasonTrophy.groupedTrophies[slot]);
            game.Driver.Run(0.5f);
            return FloatingDetailsWindowPanel
                .Instance!.Node.FindAll<LegendsDetailsItem>()
                .Last(item => item.Node.ActiveInHierarchy);
        }

        // Slots 1, 2 and 3 are goals, assists and possession. A hidden row becomes null, so the
        // check covers the place of each medal as well as its presence.
        var goals = Open(1);
        var shown = goals.viewCollection.Select(view => view.Node.ActiveSelf ? view.Node.Name : null).ToList();
        Assert.Equal(["Gold", null, "Bronze"], shown);
        Assert.Equal(
            ["14", "9"],
            goals
                .viewCollection.Where(view => view.Node.ActiveSelf)
                .Select(view => view.Node.FindAll<Label>().Last().Text)
        );
        // Hidden and given time to go, so that the next Open cannot pick up the goals item as the
        // last active one.
        FloatingDetailsWindowPanel.Instance!.Hide();
        game.Driver.Run(0.5f);

        Assert.Equal(
            ["Silver"],
            Open(2).viewCollection.Where(view => view.Node.ActiveSelf).Select(view => view.Node.Name)
        );
        FloatingDetailsWindowPanel.Instance!.Hide();
        game.Driver.Run(0.5f);

        var possession = Open(3);
        // Nobody won a possession medal, so no row may show and the window must explain the empty
        // list.
        Assert.True(possession.viewCollection.TrueForAll(view => !view.Node.ActiveSelf));
        Assert.Contains(
            possession.Node.FindAll<Label>(),
            label => label.Node.ActiveInHierarchy && label.Text == Kit.Entry("FloatingPanel/NoLegends").Text
        );
    }

    [Theory]
    // A clan whose members scored and never assisted, one with both, and one with neither (the whole list says so).
    [InlineData(2, 0, false, true, false)]
    [InlineData(2, 1, false, false, false)]
    [InlineData(0, 0, false, false, true)]
    public void EachSideOfTheLegendsWithNoOneOnItSaysSoInWords(
        int scorers,
        int assisters,
        bool noScorers,
        bool noAssists,
        bool noLegends
    )
    {
        using var game = Playtest.ClanMember();
        game.Driver.Tap<ClanProfileMenu>(menu => menu.buttonHistory);
        var history = game.Driver.Shown<HistoryClanMenu>();
        var members = game.Clans.Clan.Members;
        // Totals fall from 9 by one a row, which keeps the rows in ranked order. Take yields fewer
        // rows if the clan has fewer members than asked for.
        List<LegendMemberRecords> Rows(int count) =>
            [.. members.Take(count).Select((member, i) => new LegendMemberRecords { Member = member, total = 9 - i })];
        history.legendMember.Init(
            new LegendResponse
            {
                TopScorer = Rows(scorers),
                TopAssists = Rows(assisters),
                Goal = 17 * scorers,
                Assists = 9 * assisters,
            }
        );
        game.Driver.Run(0.5f);

        // Only labels active in the hierarchy count, so a message that exists but is hidden reads
        // as not said.
        bool Says(string key) =>
            history
                .legendMember.Node.FindAll<Label>()
                .Any(label => label.Node.ActiveInHierarchy && label.Text == Kit.Entry(key).Text);
        // With 0 and 0 only the message for the whole list may show; the two for the single sides
        // must stay away.
        Assert.Equal(
            (noScorers, noAssists, noLegends),
            (Says("ClanGame/NoLegendScorers"), Says("ClanGame/NoLegendAssists"), Says("ClanGame/NoLegends"))
        );
        // Rows beyond the number of assisters must be inactive, not merely blank.
        Assert.Equal(assisters, history.legendMember.m_itemAssists.Count(row => row.Node.ActiveSelf));
    }

    [Fact]
    public void AMembersAssistsWearTheirOwnIconAndAnEmptyCabinetStillNamesAndCountsItsTrophies()
    {
        using var game = Playtest.ClanCaptain("خودی‌ها");
        var (_, popup) = game.OpenOwnMemberProfile();
        game.Driver.Run(1);
        var career = popup.memberProfileContent.m_trophyHandler;
        Assert.Same(Sprites.Get("emoji:running-shoe"), career.iconSecond.Sprite);

        game.Driver.Tap(career.groupedTrophies[1]);
        game.Driver.Run(0.5f);
        var details = FloatingDetailsWindowPanel
            .Instance!.Node.FindAll<TrophyDetailsItem>()
            .Last(item => item.Node.ActiveInHierarchy);
        // The query is lazy and reads the labels anew on each use, so the game must not be stepped
        // before the assertions are done.
        var shown = details
            .Node.FindAll<Label>()
            .Where(label => label.Node.ActiveInHierarchy)
            .Select(label => label.Text);
        string[] expected =
        [
            .. new[] { "GoalGold", "GoalSilver", "GoalBronze" }.Select(type => Kit.Entry($"FloatingPanel/{type}").Text),
            "×0",
        ];
        Assert.All(expected, text => Assert.Contains(text, shown));
        // The check above is met by a single ×0; this one requires a count for each of the three
        // medals.
        Assert.Equal(3, shown.Count(text => text == "×0"));
    }
}
