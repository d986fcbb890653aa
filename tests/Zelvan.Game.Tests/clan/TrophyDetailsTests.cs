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

        LegendsDetailsItem Open(int slot)
        {
            game.Driver.Tap(history.seasonTrophy.groupedTrophies[slot]);
            game.Driver.Run(0.5f);
            return FloatingDetailsWindowPanel
                .Instance!.Node.FindAll<LegendsDetailsItem>()
                .Last(item => item.Node.ActiveInHierarchy);
        }

        var goals = Open(1);
        var shown = goals.viewCollection.Select(view => view.Node.ActiveSelf ? view.Node.Name : null).ToList();
        Assert.Equal(["Gold", null, "Bronze"], shown);
        Assert.Equal(
            ["14", "9"],
            goals
                .viewCollection.Where(view => view.Node.ActiveSelf)
                .Select(view => view.Node.FindAll<Label>().Last().Text)
        );
        FloatingDetailsWindowPanel.Instance!.Hide();
        game.Driver.Run(0.5f);

        Assert.Equal(
            ["Silver"],
            Open(2).viewCollection.Where(view => view.Node.ActiveSelf).Select(view => view.Node.Name)
        );
        FloatingDetailsWindowPanel.Instance!.Hide();
        game.Driver.Run(0.5f);

        var possession = Open(3);
        Assert.True(possession.viewCollection.TrueForAll(view => !view.Node.ActiveSelf));
        Assert.Contains(
            possession.Node.FindAll<Label>(),
            label => label.Node.ActiveInHierarchy && label.Text == Kit.Entry("FloatingPanel/NoLegends").Text
        );
    }
}
