/*
 * Checks the clan league's calendar arithmetic by direct calls: pairings from a list of clan ids
 * and a week number, day bounds from a Unix time.
 */
namespace Zelvan.Server.Tests;

public class ClanScheduleTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(7)]
    [InlineData(2)]
    public void Every_clan_meets_every_other_once_a_half_and_the_second_half_swaps_home_and_away(int count)
    {
        var clans = Enumerable.Range(10, count).ToList();
        // An odd count leaves one clan idle each week, so 7 clans need 7 rounds of 3 matches,
        // while 8 clans need 7 rounds of 4.
        var rounds = count % 2 == 0 ? count - 1 : count;
        var weeks = Enumerable.Range(1, rounds * 2).Select(week => ClanSchedule.Pairs(clans, week)).ToList();

        foreach (var week in weeks)
        {
            var playing = week.SelectMany(pair => new[] { pair.Home, pair.Away }).ToList();
            Assert.Equal(playing.Distinct().Count(), playing.Count);
            Assert.Equal(count / 2, week.Count);
        }
        var first = weeks.Take(rounds).SelectMany(week => week).ToList();
        var second = weeks.Skip(rounds).SelectMany(week => week).ToList();
        // Ordering each pair's ids makes home and away one meeting: 8 clans must give 28 different
        // pairs.
        Assert.Equal(
            count * (count - 1) / 2,
            first.Select(pair => (Math.Min(pair.Home, pair.Away), Math.Max(pair.Home, pair.Away))).Distinct().Count()
        );
        Assert.Equal(first.ToHashSet(), second.Select(pair => (pair.Away, pair.Home)).ToHashSet());
        // The season goes round again after its last week.
        Assert.Equal(weeks[0], ClanSchedule.Pairs(clans, rounds * 2 + 1));
    }

    [Fact]
    public void A_day_runs_from_midnight_of_the_game_zone_and_its_deadline_is_that_evening()
    {
        var midnight = new DateTimeOffset(2027, 3, 10, 0, 0, 0, TimeSpan.FromHours(3.5)).ToUnixTimeSeconds();
        var day = ClanSchedule.Day((int)midnight);
        // The second before midnight still belongs to the day before.
        Assert.Equal(day - 1, ClanSchedule.Day((int)midnight - 1));
        Assert.Equal(midnight + 22 * 3600, ClanSchedule.Deadline(day));
    }
}
