using Zelvan.Server;

namespace Zelvan.Tools;

/// <summary>
/// The next instants at which the game's calendar turns, read from the content as the server reads it, a line each
/// in ISO 8601: the time-sensitive tests are run at each of them too, through ZELVAN_TEST_NOW.
/// </summary>
static class TurningPoints
{
    public static int Print()
    {
        foreach (var instant in From(DateTimeOffset.UtcNow))
            Console.WriteLine(instant.ToString("yyyy-MM-ddTHH:mm:ssZ"));
        return 0;
    }

    static IEnumerable<DateTimeOffset> From(DateTimeOffset now)
    {
        var content = new Content(new ContentFiles(Path.Combine(AppContext.BaseDirectory, "content")));
        var unix = (int)now.ToUnixTimeSeconds();
        DateTimeOffset At(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds);

        // Just after the day's clan match deadline, when no match is open until midnight.
        var day = ClanSchedule.Day(unix);
        yield return At(
            (ClanSchedule.Deadline(day) > unix ? ClanSchedule.Deadline(day) : ClanSchedule.Deadline(day + 1)) + 60
        );
        // A minute before midnight in the game's zone, when the daily prize and quests turn.
        yield return At(GameDay.Start(GameDay.Number(unix) + 1) - 60);
        // A minute before the season's end.
        yield return content.Seasons.At(now).End.AddMinutes(-1);
        // A minute before the bet event's round stops taking predictions, and before it ends and pays its best.
        var bet = content.Bets.Plans[0].At(unix);
        var closing = bet.EndUnix > unix ? bet : content.Bets.Plans[0].At(bet.EndShowUnix);
        yield return At(closing.EndUnix - 60);
        yield return At(bet.EndShowUnix - 60);
    }
}
