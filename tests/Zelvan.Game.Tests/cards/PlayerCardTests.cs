/*
 * Checks the numbers behind a player's card: abilities by rate and post, morale, price and credit
 * level, and the building of a team from server records. The expected values follow from the small
 * tables SquadTest loads, so changing a factor there changes results here. Cards made by Sign
 * start with all abilities equal, which makes any single change visible.
 */
using static Zelvan.Rules.PlayerPost;

namespace Zelvan.Game.Tests;

public class PlayerCardTests : SquadTest
{
    /// <summary>
    /// The rate's distance from the base of 60 is multiplied by 2 for main abilities and by 1 for
    /// secondary ones. Rate 70 gives 15 + 20 and 15 + 10. Rate 50 gives 15 - 20, held at 0, and 15
    /// - 10. Tackling is in neither list and stays 15.
    /// </summary>
    [Theory]
    [InlineData(70, 35, 25)]
    [InlineData(50, 0, 5)]
    public void RateMovesOnlyTheAbilitiesOfTheMainPost(int rate, int main, int secondary)
    {
        var card = Sign(CF, power: 15, rate, PlayerType.PRO);
        card.SetPower();
        // The second call must change nothing: the power is worked out afresh and not added to the
        // last result.
        card.SetPower();

        var power = card.power;
        Assert.Equal((main, secondary, 15), (power.Finishing, power.LowPass, power.Tackling));
        // Listed by their own codes, these two leave their groups.
        Assert.Equal((main, secondary), (power.Curl, power.KickingPower));
    }

    /// <summary>
    /// A post costs a share of the power plus a fixed amount. LW, the card's second post, takes 0 +
    /// 1. CB is not among its posts and takes 7.5 + 2, leaving 65.5, shown as 66. GK is listed
    /// third but goes by the goalkeeper's factors: half of 75 is 37.5, shown as 38.
    /// </summary>
    [Theory]
    [InlineData(CF, 75)]
    [InlineData(LW, 74)]
    [InlineData(CB, 66)]
    [InlineData(GK, 38)]
    public void PlayingOutOfPositionCostsPower(PlayerPost post, float expected)
    {
        var card = Sign(CF, power: 75);
        card.post.AddRange([LW, GK]);
        card.CurrentPost = post;

        Assert.Equal((expected, expected), (card.GetOverallPowerInPost(post), card.OverallPower));
        // The loss touches the overall figure and leaves the abilities as they were.
        Assert.Equal(75, card.power.Finishing);
    }

    [Fact]
    public void GroupsRoundUpAndOutfieldCardsShowSpeedForGoalkeeping()
    {
        var card = Sign(CF);
        // One raised ability is enough to lift the Passing group to 71, while the overall power
        // keeps its decimals.
        card.power.Curl = 71;

        Assert.Equal(70.2f, card.OverallPower);
        Assert.Equal(
            ["Speed 70", "Passing 71", "KickingPower 70"],
            card.GetAbility(isMain: false, isFull: true).Select(row => $"{row.Title} {row.Value}")
        );
    }

    /// <summary>
    /// A gain whose due second is Now is still pending. The sum is kept between 1 and 5: 4 + 3
    /// gives 5, and 0 + 0 gives 1.
    /// </summary>
    [Theory]
    [InlineData(3, 2, -1, 5, 0)]
    [InlineData(3, 2, 0, 3, 2)]
    [InlineData(4, 3, -1, 5, 0)]
    [InlineData(0, 0, -1, 1, 0)]
    public void AMoraleGainCountsOnceAfterItsDueSecond(int now, int add, int dueIn, int expected, int pending)
    {
        var spirit = new SpiritClass(now, Now + dueIn, add);
        // Tuple items are evaluated from left to right, so the second Get shows that the gain is
        // not added twice, and add is read after both.
        Assert.Equal((expected, expected, pending), (spirit.Get(), spirit.Get(), spirit.add));
    }

    [Fact]
    public void ATeamIsBuiltFromServerRecordsAndTheCatalogue()
    {
        Meta.PlayerDataControl = Read<PlayerDataControl>(
            """
            {"PlayerCollection": [{"id": "a", "Height": 300, "Post": ["CF"], "power": {"FIN": 50, "TKL": -4}}]}
            """
        );
        var players = Read<List<PlayerResponse>>(
            """
            [{"pk": 0, "id": "77", "player_id": "a", "player_type": "PRO", "rate": 200, "number": "bad", "spirit": {"now": 2}},
             {"pk": 2, "player_id": "A", "player_type": "PRO"}, {"pk": 3, "player_id": "a"}]
            """
        );
        // Must be listening before the team is built, as that is when the line is logged.
        using var log = new LoggedLines();

        // The record with player_id A, which differs from the catalogue's a in case, and the one
        // without a type yield no card.
        var card = Assert.Single(new TeamClass(new(), players, Meta).playerCollection);

        // A pk of 0 gives way to the id, and rate and height are held at 109 and 230.
        Assert.Equal(("77", 109, 230, 2), (card.pk, card.rate, card.height, card.Spirit.Get()));
        // Finishing is 50 + (109 - 60) x 2 = 148, and a negative ability is raised to 0.
        Assert.Equal((148, 0), (card.power.Finishing, card.power.Tackling));
        // The catalogue's own entry keeps its power untouched by the card built from it.
        Assert.Equal(0, Meta.PlayerDataControl.GetPlayer("a")!.power.Finishing);
        Assert.StartsWith("Can't Clone PlayerClass", Assert.Single(log));
    }

    /// <summary>
    /// The list starts at rate 40 with one entry per rate: 41 takes the second, 30 falls back on
    /// the first and 109 on the last.
    /// </summary>
    [Theory]
    [InlineData(30, 10)]
    [InlineData(41, 20)]
    [InlineData(109, 30)]
    public void PricesHoldAtTheEndsOfTheirList(int rate, int coin)
    {
        var prices = Read<PlayerPricesClass>(
            """{"startRate": 40, "AMT": [{"coin": 10}, {"coin": 20}, {"coin": 30}]}"""
        );
        Assert.Equal(coin, prices.GetPrice(Sign(rate: rate))!.coin);
        Assert.Null(prices.GetPrice(Sign(type: PlayerType.None)));
    }

    [Fact]
    public void ALevelStartsAtItsCredit()
    {
        var levels = new CreditClass([
            new() { credit = 0, lvl = 1 },
            new() { credit = 100, lvl = 2 },
            new() { credit = 250, lvl = 3 },
        ]);
        // 249.9 must not be rounded up to the 250 that level 3 asks for.
        Profile.credit = 249.9f;

        Assert.Equal([1, 1, 2, 3], new[] { -5, 99, 100, 1000 }.Select(credit => levels.GetCurrentLvl(credit).Lvl));
        // Asking for level 7, past the end of the table, gives the last level.
        Assert.Equal((2, 3), (levels.GetCurrentLvl().Lvl, levels.GetCreditInLvl(7).Lvl));
        Assert.Null(levels.GetLogoNextLvl(3));
    }
}
