/*
 * Checks the texts that a best-season panel shows and the number of league titles that a profile
 * reports. One test goes through the view's Init and reads its labels, the other fills a
 * ProfileClass by hand and calls ChampionCount. Look.Load runs first, as xUnit builds the class
 * anew for each case.
 */
namespace Zelvan.Game.Tests;

public class ProfileSectionsTests : UtilityTest
{
    public ProfileSectionsTests() => Look.Load();

    /// <summary>
    /// Zero points still read "0" while there is a rank (44); with rank 0 both texts turn into
    /// dashes.
    /// </summary>
    [Theory]
    [InlineData(true, 363, 0, 44, 0, "0", "#44")]
    [InlineData(true, 12, 310, 3, 0, "310", "#3")]
    [InlineData(true, 0, 0, 0, 0, "-", "#-")]
    public void A_best_season_shows_its_place_even_without_points(
        bool best,
        int season,
        float score,
        int rank,
        int runningRank,
        string points,
        string place
    )
    {
        var preview = Show(new PreviewInPorfilePointChampion());
        preview.Init(
            new()
            {
                season = season,
                score = score,
                rank = rank,
                calculated_rank = runningRank,
            },
            best
        );
        Assert.Equal((points, place), (preview.txt_Point.Text, preview.txt_Rank.Text));
    }

    /// <summary>
    /// Titles of the first three tiers count, from the summaries that every club has, or from a player's own records
    /// when a profile carries no summaries.
    /// </summary>
    [Theory]
    [InlineData("""[{"type":1,"ranks":{"1":2,"2":5}},{"type":3,"ranks":{"1":1}},{"type":4,"ranks":{"1":9}}]""", 3)]
    [InlineData("""[{"type":2,"ranks":{"2":4,"3":1,"other":7}}]""", 0)]
    [InlineData("[]", 2)]
    public void A_profiles_league_titles_are_counted_for_its_sparkle(string summaries, int titles)
    {
        var profile = new ProfileClass();
        profile.userMetaData.LeagueSummary = Newtonsoft.Json.JsonConvert.DeserializeObject<LeagueSummary[]>(summaries)!;
        // These records matter only for the empty summary list, where the rank 1 entries of types
        // 1 and 2 give 2. Otherwise the summaries decide: 2 + 1 gives 3 with type 4 ignored, and
        // no "1" key gives 0.
        profile.leagueRecord.collections =
        [
            new() { type = 1, rank = 1 },
            new() { type = 2, rank = 1 },
            new() { type = 2, rank = 2 },
            new() { type = 5, rank = 1 },
        ];
        Assert.Equal(titles, ProfilePopup.ChampionCount(profile));
    }
}
