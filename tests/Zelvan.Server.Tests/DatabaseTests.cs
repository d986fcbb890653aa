/*
 * Checks how Database groups queued writes: the second write runs inside the first one's
 * transaction, and its callback runs after the commit. Two events hold the first write open until
 * the second is queued, and Said counts the lines as a separate read sees them.
 */
using Dapper;

namespace Zelvan.Server.Tests;

public class DatabaseTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelvan-database-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task A_write_that_arrives_while_a_group_runs_joins_it_and_hears_only_after_its_commit()
    {
        using var database = new Database(Path.Combine(folder.FullName, "zelvan.db"));
        await database.Write(db => db.Execute("CREATE TABLE said (line INTEGER)"));
        int Said() => database.Read(db => db.ExecuteScalar<int>("SELECT count(*) FROM said"));

        using var running = new ManualResetEventSlim();
        using var go = new ManualResetEventSlim();
        var first = database.Write(db =>
        {
            db.Execute("INSERT INTO said VALUES (1)");
            running.Set();
            go.Wait();
            return 1;
        });
        // Without this wait the second write might be queued before the first has begun to run.
        running.Wait();
        // Queued while the first runs: within its transaction, so that one flush makes both durable.
        var committed = new List<int>();
        var second = database.Write(
            db =>
            {
                db.Execute("INSERT INTO said VALUES (2)");
                return Said();
            },
            [() => committed.Add(Said())]
        );
        go.Set();

        Assert.Equal(1, await first);
        // Neither insert is committed yet when the second body counts, so it sees 0; the callback
        // later sees both.
        Assert.Equal(0, await second);
        Assert.Equal([2], committed);
    }
}
