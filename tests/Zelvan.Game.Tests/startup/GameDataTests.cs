/*
 * Checks the data a running game works from: remote configuration, the clock, crests, clubs,
 * formations, lookup fallbacks and the analytics file. Configure sets a section by name, and the
 * values count only once Meta.SetRemoteData has read them, so every section is set first and the
 * results are then read through Meta and Looks. The catalogue tests change nothing and compare
 * tables that must agree on the same ids.
 */
namespace Zelvan.Game.Tests;

public class GameDataTests : ProfileTest
{
    static DSOUI Looks => DataController.Instance.DSOUI;

    [Fact]
    public void ABadSectionIsNamedAndTheRestAreRead()
    {
        // An empty list is a valid section: these three must add nothing to the two errors
        // expected below.
        foreach (var list in new[] { "formationData", "leaguePrize", "SeasonPrize" })
            Configure(list, "[]");
        Configure("levelToCredit", "{}");
        Configure("clanData", "[1]");
        // The upper bound is exclusive, so 54 is Bronze and 55 is not. Silver must still be found
        // at 55 though this section names Bronze alone.
        Configure("playerRarity", "{rarity: [{min: 30, max: 55, type: 'Bronze'}]}");
        Configure("SeasonReset", "{AverageCancellationFee: 12.5}");

        Meta.SetRemoteData();

        // Assert.Collection also fixes the number and order of the errors, so the good sections
        // around the two bad ones must report none.
        Assert.Collection(
            Game.TakeErrors(),
            error => Assert.Contains("levelToCredit", error),
            error => Assert.Contains("clanData", error)
        );
        Assert.Equal(12, Meta.ResetSeason.GetAverageCancellationFee(100));
        Assert.Equal(PlayerRarity.Bronze, Looks.GetOvr(54).PlayerRarity);
        Assert.Equal(PlayerRarity.Silver, Looks.GetOvr(55).PlayerRarity);
        Assert.Equal(GamePlayType.Mode3D, Meta.MatchConfig.GetPlayMode(TypeGamePlay.League));
    }

    [Fact]
    public void TheClockRunsOnRealTimeAndCatchesUpAfterAFreeze()
    {
        // With the scale at zero, scaled time stands still, so the second counted in 1.1 s can
        // only come from real time.
        Time.Scale = 0;
        Game.Run(1.1f);
        Assert.Equal((Now + 1, 0), (Clock.Now_unix, Clock.Now_second));

        Clock.init(Now, 0);
        Clock.SetActiveUpdate(false);
        Game.Run(3);
        Assert.Equal(Now, Clock.Now_unix);

        // Switching updates on must add the three missed seconds at once, with no further run of
        // the game.
        Clock.SetActiveUpdate(true);
        Assert.Equal(Now + 3, Clock.Now_unix);
    }

    [Fact]
    public void EveryCrestCanBeSoldAndShown()
    {
        Assert.All(
            Crests.Ids,
            id => Assert.Equal(Meta.GameItemDataControl.GetLogo($"{id}")?.Item_id, Looks.GetLogo(id).Name)
        );
        Assert.All(
            Crests.ClanIds,
            id =>
                Assert.Equal(
                    Meta.GameItemDataControl.GetGameItem(GameItemType.ClanLogo, $"{id}")?.Item_id,
                    Looks.GetClanLogo(id).Name
                )
        );
    }

    [Fact]
    public void EveryCatalogueClubWearsABadgeOfItsOwn()
    {
        var clubs = Meta.TeamDataControl.TeamCollection;
        // A club without a look gives an empty string, which then fails the comparison with its
        // logo instead of throwing.
        var badges = clubs.ConvertAll(club => CardLooks.Find(club.id)?.Name ?? "");
        Assert.Equal(clubs.ConvertAll(club => $"{club.logo}"), badges);
        Assert.Equal(clubs.Count, badges.Distinct().Count());
        var worn = Crests.Ids.Concat(Crests.ComputerIds).Select(id => $"{id}");
        Assert.Empty(badges.Intersect(worn));
        Assert.All(
            Meta.PlayerDataControl.PlayerCollection,
            player => Assert.Contains(player.club, clubs.Select(c => c.id))
        );
    }

    /// <summary>
    /// A slot that shares its name or its place with an earlier one drops out of the count, so the
    /// total is reached only when both are unique. The default layout holds 22 slots, the others
    /// 11.
    /// </summary>
    [Fact]
    public void EveryFormationPlacesElevenSlotsApart() =>
        Assert.All(
            Looks.ArrangePositionsData,
            layout =>
                Assert.Equal(
                    layout.Title == ArrangePositions.DefaultTitle ? 22 : 11,
                    layout.Posts.DistinctBy(slot => slot.Post).DistinctBy(slot => slot.Position).Count()
                )
        );

    [Fact]
    public void LookupsFallBackAsTheirCallersExpect()
    {
        Assert.Equal(PlayerRarity.Legendary, Looks.GetOvr(500).PlayerRarity);
        Assert.Equal(PlayerRarity.Gold, Looks.GetCardData(PlayerType.None, PlayerRarity.Gold).PlayerRarity);
        Assert.Equal(Morale.VeryGood, Looks.GetMorale(Morale.None).morale);
        // A title that has no layout gets the default one, not null.
        Assert.Equal(ArrangePositions.DefaultTitle, Looks.GetArrangePositions("1234")!.Title);
        Assert.Equal(0, Looks.LeagueData.GetPoint(1, 9));
    }

    [Fact]
    public void EventsAreRecordedOnlyForTheProductionServer()
    {
        var backend = HalvexBackend.Instance;
        (backend.Server, backend.DEBUG, Profile.activeTest) = (Server.Local, false, "B");
        AnalyticsHandler.SendEvent("Launch");
        backend.Server = Server.Remote;
        AnalyticsHandler.SendEvent("Launch");

        // Only the second event may reach the file; its name carries the active test as a prefix,
        // B:Launch.
        Assert.Contains("\"B:Launch\"", Assert.Single(File.ReadAllLines(AnalyticsFile.FilePath)));
    }
}
