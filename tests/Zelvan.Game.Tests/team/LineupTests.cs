/*
 * Checks how a team builds, repairs and changes its lineup, bench, roles and shirt numbers. Each
 * test starts from eleven fielded cards with pks 1 to 11, so the next card signed has pk 12. Sign
 * only adds a card to the team, while Benched also puts it on the bench, and many results hang on
 * that difference. Team answers the calls, and Arrange shows the formation, slots and bench they
 * leave.
 */
using static Zelvan.Rules.PlayerPost;

namespace Zelvan.Game.Tests;

public class LineupTests : SquadTest
{
    /// <summary>
    /// The faults are stored as actions, so Arrange and Team are looked up when a test runs one and
    /// are those of that test.
    /// </summary>
    static readonly Dictionary<string, Action> Faults = new()
    {
        ["unknown formation"] = () => Arrange.Formation = "999",
        ["wrong post"] = () => Arrange.Lineup[3].Post = DM,
        ["missing slot"] = () => Arrange.Lineup.RemoveAt(3),
        ["one card in two slots"] = () => Arrange.Lineup[3].Id = Arrange.Lineup[2].Id,
        ["sold starter"] = () => Team.RemovePlayerPk("3"),
        ["sold substitute"] = () => Team.RemovePlayerPk("12"),
    };

    public LineupTests() => FieldEleven();

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void CloningRepairsTheCopyAndLeavesTheSource(string fault)
    {
        // Card 12 gives the sold substitute fault something to sell, and leaves eleven cards to
        // field when a starter is sold.
        Benched(Sign(CB));
        Assert.True(Team.IsArrangeValid(true));
        Faults[fault]();
        // Taken after the fault, so that any difference later can only come from the cloning.
        var before = Write(Team.ActiveProfile!);

        var copy = new TeamClass();
        copy.Clone(Team);

        Assert.Equal(before, Write(Team.ActiveProfile!));
        Assert.False(Team.IsArrangeValid(true));
        Assert.True(copy.IsArrangeValid(true));
        Assert.True(copy.IsPlayerInArrange(copy.Captain));
    }

    [Theory]
    [InlineData(80, false)]
    [InlineData(82, true)]
    public void OnlyAStrictlyStrongerCardTakesASlotOutOfPosition(int power, bool starts)
    {
        var substitute = Benched(Sign(AM, power));
        // At 99 this card would win a slot at once, but it is in neither lineup nor bench:
        // MakeArrange leaves it out, and MakeBestArrange, which draws on the whole team, fields it
        // at CF.
        var outsider = Sign(CF, 99);

        Assert.Equal(!starts, Team.IsBestLineup());
        Assert.Equal(!starts, Team.IsBestTeam());
        Assert.True(Team.MakeArrange(null, false));
        Assert.Equal(starts, Team.IsPlayerInArrange(substitute.pk));
        Assert.False(Team.IsPlayerInList(outsider.pk));

        Assert.True(Team.MakeBestArrange(null));
        Assert.Equal(CF, outsider.CurrentPost);
    }

    [Fact]
    public void ARebuiltBenchKeepsToTheQuotas()
    {
        var keepers = new[] { 50, 60, 55 }.Select(power => Sign(GK, power)).ToList();
        Arrange.Lineup.Clear();

        Assert.True(Team.MakeArrange(null, false));
        // Of the spare keepers at 50, 60 and 55 only the strongest is benched; the others stay out
        // though nobody else sits there.
        Assert.Equal([keepers[1].pk], Arrange.Bench);
    }

    [Fact]
    public void TenCardsMakeNoLineup()
    {
        Team.RemovePlayerPk("1");
        using var log = new LoggedLines();

        Assert.False(Team.MakeArrange(null, false));
        // A failed build leaves these values behind, with -1 as the power, and logs one line.
        Assert.Equal((-1f, 1.2f, 0f), (Team.PowerArrange, Team.RateArrange, Team.RateBench));
        Assert.Single(log);
    }

    [Fact]
    public void SubstitutionsCarryNumbersAndRoles()
    {
        // The pks are 10, 12, 13 and 14, in the order of the tuple.
        var (captain, substitute, other, outsider) = (Team.GetPlayer("10")!, Benched(Sign()), Benched(Sign()), Sign());
        Team.SelectCapitan(captain.pk);

        // Two cards that are both on the bench cannot be exchanged.
        Assert.False(Team.Substitution(substitute, other));
        Assert.True(Team.Substitution(captain, substitute));
        // The incoming card takes the slot and the captaincy but keeps its number 12, and card 10
        // takes its place on the bench.
        Assert.Equal(("12", "12", 12), (Team.Captain, Arrange.Lineup[9].Id, substitute.number));
        Assert.Equal(["10", "13"], Arrange.Bench);

        // A card from outside the squad also swaps shirt numbers: 14 gets 12, and the card that
        // goes out gets 14.
        Assert.True(Team.Substitution(outsider, substitute));
        Assert.Equal(
            ("14", "LCF", 12, 14),
            (Team.Captain, Team.GetPostInLineup(outsider), outsider.number, substitute.number)
        );
        Assert.Equal(PlayerPlace.Out, Team.GetPlayerState(substitute));
    }

    [Fact]
    public void ClashingShirtsTakeTheLowestFreeNumbers()
    {
        var cards = Team.playerCollection;
        (cards[0].number, cards[1].number, Sign().number) = (7, 0, 7);

        // The check returns false but repairs as it goes, so the next call passes. Cards 0 and 1
        // gave up 1 and 2: card 1, with no number, gets 1, and card 6, whose 7 clashes with card
        // 0, gets 2. Card 11 is not in the squad and keeps its 7.
        Assert.False(Team.IsShirtNumbersValid());
        Assert.Equal((7, 1, 2, 7), (cards[0].number, cards[1].number, cards[6].number, cards[11].number));
        Assert.True(Team.IsShirtNumbersValid());
    }

    [Fact]
    public void CornersGoToTheRightFootAmongTheFiveBestPassers()
    {
        var cards = Team.playerCollection;
        cards[9].power.LowPass = 99;
        cards[3].preferredFoot = PlayerPreferredFoot.R;
        cards[4].preferredFoot = PlayerPreferredFoot.L;
        Team.PenaltyTaker = "6";

        Team.SetEmptyRules();

        // Right-footed card 4 gets the left corner. Left-footed card 5 is passed over for the
        // right one in favour of the best passer, card 10. The penalty taker was already set and
        // stays.
        Assert.Equal(("4", "10", "6"), (Team.LeftCornerTaker, Team.RightCornerTaker, Team.PenaltyTaker));
    }

    [Fact]
    public void AtEqualPowerANewerCardBeatsARarerOneThatWasMetFirst()
    {
        Team.playerCollection.Clear();
        var (rare, common, strong) = (Sign(rate: 95), Sign(rate: 75), Sign(power: 80, rate: 40));

        // Five are asked for and three exist, so the list is shorter. Power decides first, and
        // rate breaks the tie between the other two.
        Assert.Equal([strong, rare, common], Team.GetBestPlayer(5, 0));
        Assert.Equal([common], Team.GetBestPlayer(5, 1, PlayerRarity.Ultra));
        Arrange.Lineup.Clear();
        Team.RemovePlayer(strong);
        // For a post the same tie goes the other way: the card signed later wins, whatever its
        // rate.
        Assert.Same(common, Team.GetBestPostPlayer(CF));
    }
}
