/*
 * Weighs stored history by driving a real server process and opening its SQLite file directly
 * while no server runs. One player signs up, plays a few leagues and is then timed loading the
 * profile, first with that history and again after SQL has multiplied it. The player object
 * outlives each server, so its Http is pointed at the new process before every further call. Sizes
 * are taken only between servers.
 */
using Microsoft.Data.Sqlite;

namespace Zelvan.Tools;

/// <summary>
/// What a league adds to the server's database for one player, and how a profile load bears a long history: the
/// leagues played are copied up to <see cref="Long"/> behind the server's back, and the load is timed again.
/// </summary>
sealed class StorageBench : Bench
{
    const int Played = 10;
    const int Long = 500;

    protected override void Run()
    {
        var data = Directory.CreateTempSubdirectory("zelvan-");
        try
        {
            Measure(data.FullName).GetAwaiter().GetResult();
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    async Task Measure(string folder)
    {
        string database = Path.Combine(folder, "server", "zelvan.db");
        var player = await SignUp(folder);
        // Taken after sign-up, so the account's own rows are in the baseline and the difference
        // holds only what playing added.
        long before = Bytes(database);

        using (var server = new ServerProcess(folder))
        {
            player.Http = server.Http;
            for (int i = 0; i < Played; i++)
                await player.PlayLeague();
            server.Kill();
        }
        long club = Scalar<long>(database, "SELECT MAX(LENGTH(document)) FROM clubs WHERE NOT is_computer");
        double perLeague = (Bytes(database) - before) / (double)Played;
        Report("league", perLeague / 1024, "KB");
        Report("league.over_club", perLeague / club, "x");

        double atPlayed = await LoadTime(folder, player);
        Report($"profile_load_{Played}", atPlayed, "ms");
        // With 10 played and 500 wanted, copies counts from 1 to 49, so each finished league gains
        // 49 copies: 490 new rows and the 10 played make 500. An unfinished league has no rank and
        // is not copied. The closing SELECT gives Scalar the row it needs; its count is ignored.
        Scalar<long>(
            database,
            $"""
            WITH RECURSIVE copies(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM copies WHERE n < {Long / Played - 1})
            INSERT INTO leagues (club_id, tier, members, starts_at, ends_at, rank, prize, receipt)
            SELECT club_id, tier, members, starts_at, ends_at, rank, prize, receipt
            FROM leagues, copies WHERE rank IS NOT NULL;
            SELECT COUNT(*) FROM leagues
            """
        );
        double atLong = await LoadTime(folder, player);
        Report($"profile_load_{Long}", atLong, "ms");
        Report($"profile_load_{Long}.over_{Played}", atLong / atPlayed, "x");
    }

    static async Task<LoadPlayer> SignUp(string folder)
    {
        using var server = new ServerProcess(folder);
        var player = new LoadPlayer { Http = server.Http };
        await player.SignUp();
        server.Kill();
        return player;
    }

    /// <summary>The median of one player's loads, one after another, once the server has warmed up.</summary>
    static async Task<double> LoadTime(string folder, LoadPlayer player)
    {
        // A fresh process for each timing, so nothing held in memory from before the copying can
        // answer.
        using var server = new ServerProcess(folder);
        player.Http = server.Http;
        using (var warming = new CancellationTokenSource(TimeSpan.FromSeconds(1)))
            await player.LoadProfiles(warming.Token);
        // Drops what the warm-up and earlier calls recorded, leaving only the two timed seconds in
        // the median.
        player.Latencies.Clear();
        using (var timed = new CancellationTokenSource(TimeSpan.FromSeconds(2)))
            await player.LoadProfiles(timed.Token);
        return Median(player.Latencies);
    }

    /// <summary>The size of the database with everything written back into it.</summary>
    static long Bytes(string path)
    {
        // VACUUM drops free pages, which would otherwise count as league data.
        Scalar<long>(path, "VACUUM; PRAGMA wal_checkpoint(TRUNCATE)");
        return new FileInfo(path).Length;
    }

    static T Scalar<T>(string path, string sql)
    {
        // Without pooling, disposing really closes the file before the next server opens it.
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // The SQL must yield a value: a null or an empty MAX makes the conversion throw.
        return (T)Convert.ChangeType(command.ExecuteScalar()!, typeof(T));
    }
}
