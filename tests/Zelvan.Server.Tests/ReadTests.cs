/*
 * Checks that pages which only read are answered while a write is in progress, and that a read
 * which finds something to change still gets it changed. The first test takes each page's answer,
 * blocks the writer inside a call, asks for the pages again and compares. The second makes a
 * league overdue in the database and then asks for the record.
 */
namespace Zelvan.Server.Tests;

public class ReadTests : ServerTest
{
    /// <summary>The pages a player opens over and over, each asked once before so that it has drawn what it keeps.</summary>
    static readonly (string Path, Func<string, object?> Body)[] Pages =
    [
        ("/api/profile/getleaguerecord/", _ => null),
        ("/api/match/bet/get/", key => new { key, with_user_data = true }),
        ("/api/profile/worldgame/", _ => null),
    ];

    [Fact]
    public async Task Pages_that_change_nothing_are_answered_while_the_writer_is_busy()
    {
        var player = await NewGuest();
        var key = Content.Bets.Plans[0].At((int)Clock.Now.ToUnixTimeSeconds()).Key;
        var first = new List<string>();
        foreach (var (path, body) in Pages)
            first.Add((await player.Get(path, body(key))).Expect(200).ToJsonString());

        using var release = new ManualResetEventSlim();
        // Not awaited here: the call has to stay blocked in the writer while the pages are asked
        // for.
        var busy = As(
            player,
            _ =>
            {
                release.Wait();
                return true;
            }
        );
        try
        {
            // A page that queues behind the writer fails with a timeout after a minute instead of
            // hanging the run.
            var again = await Task.WhenAll(Pages.Select(page => player.Get(page.Path, page.Body(key))))
                .WaitAsync(TimeSpan.FromMinutes(1));
            Assert.Equal(first, again.Select(answer => answer.Expect(200).ToJsonString()));
        }
        finally
        {
            // Set before the await, which would otherwise never end, and in finally so that a
            // failed assertion frees the writer too.
            release.Set();
            await busy;
        }
    }

    [Fact]
    public async Task A_league_record_that_finds_its_league_overdue_plays_it_out_as_a_write()
    {
        var player = await NewGuest();
        var league = await player.Join();
        await As(player, call => Dapper.SqlMapper.Execute(call.Db, "UPDATE leagues SET ends_at = 0"));

        var records = (await player.Get("/api/profile/getleaguerecord/")).Expect(200).List("league_record");
        Assert.Equal(league.Id(), records.Single().Id());
    }
}
