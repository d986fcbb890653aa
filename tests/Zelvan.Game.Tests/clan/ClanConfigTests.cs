/*
 * Checks the clan's settings tables at their edges: goal chances, slot machine tiers, member
 * levels, captaincy odds and trophy pictures. Most tests read a small table from JSON and ask it
 * for values on, between and beyond its rows.
 */
namespace Zelvan.Game.Tests;

public sealed class ClanConfigTests : ProfileTest
{
    /// <summary>
    /// What counts is the lead relative to the smaller side, whichever side has it: 40 to 20 is 100
    /// percent, 10 to 40 is 300. 10 to 60 is 500, past the maximum of 400, and gives the same 20 as
    /// an opponent at zero. Index 7 lies beyond the two base chances and takes the last, 5.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 5)]
    [InlineData(40, 20, 8)]
    [InlineData(10, 40, 15)]
    [InlineData(10, 60, 20)]
    [InlineData(0, 12, 20)]
    [InlineData(0, 0, 0)]
    public void TheGoalChanceGrowsWithTheLead(int home, int away, int chance)
    {
        var curve = Read<ClanGamePlayMetaData>("{baseChance: [9, 5], step1: 100, step2: 300, maxDiffrence: 400}");
        Assert.Equal(chance, curve.GetGoalChance(home, away, index: 7));
    }

    /// <summary>
    /// The rows are not sorted. 120 reaches the tier of 50, listed twice, and the later row wins;
    /// 200 reaches its tier exactly; -1 reaches none and gives null.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(120, 3)]
    [InlineData(200, 4)]
    public void TheHighestTierReachedGivesTheMultipliers(int energy, int? factor)
    {
        var machine = Read<ClanSlotMachineData>(
            """
            {energyFactors: [{energy: 200, factors: [4]}, {energy: 50, factors: [2]},
                             {energy: 50, factors: [3]}, {energy: 0, factors: [1]}]}
            """
        );
        Assert.Equal(factor, machine.GetEnergyFactor(energy)?.factors[0]);
    }

    [Fact]
    public void CaloriesAreSpentLevelByLevel()
    {
        var table = new MemberLevelData([
            .. new[] { 1, 2, 3 }.Select(level => new ItemMemberLevelData
            {
                Level = level,
                Calory = level * 100,
                Earn = new() { gem = level },
            }),
        ]);

        // Leaving level 1 costs 100 and level 2 another 200, so 299 stops at level 2 and 300
        // reaches 3. The surplus of 9000 ends at 4, one past the last row.
        Assert.Equal([2, 3, 4], new[] { 299, 300, 9000 }.Select(calories => table.CalculateTargetLevel(1, calories)));
        // The starting level's own prize is not paid again, and level 4 has no row to add one.
        Assert.Equal([2f, 3f], table.GetCombinedRewardsBetweenLevels(1, 4).Select(line => line.Amount));
        Assert.Empty(table.GetCombinedRewardsBetweenLevels(3, 2));
    }

    /// <summary>
    /// The captain's place is his position in the member list, counted from 1. Place 2 has a row; 3
    /// and 4 do not and take the row with captain 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    public void CaptaincyChancesFallBackOnTheRowWithoutACaptain(int captainPlace, int row)
    {
        var table = Read<CaptainClanData>("{chances: [{member: 3, captain: 0}, {member: 3, captain: 2}]}");
        var clan = new Clan { MemberCount = 4, Members = [new(), new(), new(), new()] };
        clan.Members[captainPlace - 1].Role = RoleClan.Captain;

        Assert.Equal(row, table.GetChance(clan)?.CaptainIndex);
    }

    [Fact]
    public void EveryTrophyHasAPictureOfItsOwn()
    {
        var looks = new RefrenceHandler();

        Assert.Distinct(Enum.GetValues<TrophyType>().Select(looks.GetTrophy));
        // Both ways of asking, by trophy and by prize type with rank, must end at the same picture
        // object.
        Assert.Same(looks.GetTrophy(TrophyType.GoalSilver), looks.GetTrophy(RemoteClanPrizeType.Goal, 2));
        Assert.Null(looks.GetTrophy(LeagueLeadersType.PointClan, ItemRank.Gold));
        Assert.Null(looks.GetIconRank(4));
    }
}
