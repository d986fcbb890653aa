using System.Collections.Concurrent;
using System.Data;
using Microsoft.Data.Sqlite;

namespace Zelvan.Server;

/// <summary>
/// One thread does all the writing, so no two changes ever interleave. Those that queue up while the disk is busy are
/// committed together, each in a savepoint of its own: one flush then makes them all durable. What a change is to tell
/// others is told only after that flush, in the order of the changes, by a thread of its own while the writer goes on
/// with the next group.
/// </summary>
sealed class Database : IDisposable
{
    const int MaxBatch = 32;

    readonly string path;
    readonly PreparedConnection writer;
    readonly Thread writing;
    readonly Thread telling;
    readonly BlockingCollection<Job> queue = [];
    readonly BlockingCollection<List<Job>> done = [];
    readonly ConcurrentBag<PreparedConnection> readers = [];

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    public Database(string path)
    {
        this.path = path;
        if (!File.Exists(path))
            PrivateFiles.Open(path, FileMode.OpenOrCreate).Dispose();

        writer = Connect("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
        try
        {
            Migrations.Apply(writer);
            Identity = writer.ExecuteScalar<string>("SELECT id FROM installation")!;
        }
        catch
        {
            writer.Dispose();
            throw;
        }
        writing = new Thread(WriteQueued) { Name = "Database", IsBackground = true };
        writing.Start();
        telling = new Thread(TellDone) { Name = "Database answers", IsBackground = true };
        telling.Start();
    }

    /// <summary>Tells this database from one that was deleted and made again under the same name.</summary>
    public string Identity { get; }

    /// <param name="committed">
    /// Filled by the work with what is to happen once its change is durable; run on the writer's thread after the
    /// commit, and dropped when the work or the commit fails.
    /// </param>
    public async Task<T> Write<T>(Func<IDbConnection, T> work, List<Action>? committed = null)
    {
        var job = new Job(connection => work(connection), committed);
        queue.Add(job);
        return (T)(await job.Done.Task)!;
    }

    public T Read<T>(Func<IDbConnection, T> work)
    {
        if (!readers.TryTake(out var reader))
            reader = Connect("PRAGMA query_only = ON");
        reader.Execute("BEGIN DEFERRED");
        try
        {
            return work(reader);
        }
        finally
        {
            reader.Execute("ROLLBACK");
            readers.Add(reader);
        }
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        writing.Join();
        done.CompleteAdding();
        telling.Join();
        while (readers.TryTake(out var reader))
            reader.Dispose();
        writer.Dispose();
    }

    PreparedConnection Connect(string pragmas)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new PreparedConnection(settings.ToString());
        connection.Open();
        connection.Execute(pragmas);
        return connection;
    }

    void WriteQueued()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            try
            {
                writer.Execute("BEGIN IMMEDIATE");
                Run(first);
                // What arrives while the group runs joins it, rather than waiting for its flush.
                while (batch.Count < MaxBatch && queue.TryTake(out var next))
                {
                    batch.Add(next);
                    Run(next);
                }
                writer.Execute("COMMIT");
            }
            catch (SqliteException error)
            {
                batch.ForEach(job => job.Error = error);
                // After some failures, a full disk among them, SQLite has rolled back already.
                if (SQLitePCL.raw.sqlite3_get_autocommit(writer.Handle) == 0)
                    writer.Execute("ROLLBACK");
            }
            done.Add(batch);
        }
    }

    /// <summary>Runs what each change of a group is to tell, once the group is durable or has failed, and answers it.</summary>
    void TellDone()
    {
        foreach (var batch in done.GetConsumingEnumerable())
        {
            batch.ForEach(job => job.Committed());
            batch.ForEach(job => job.Finish());
        }
    }

    void Run(Job job)
    {
        writer.Execute("SAVEPOINT job");
        try
        {
            job.Result = job.Work(writer);
        }
        catch (Exception error)
        {
            job.Error = error;
            writer.Execute("ROLLBACK TO job");
        }
        writer.Execute("RELEASE job");
    }

    sealed class Job(Func<IDbConnection, object?> work, List<Action>? committed)
    {
        public Func<IDbConnection, object?> Work => work;
        public object? Result { get; set; }
        public Exception? Error { get; set; }
        public TaskCompletionSource<object?> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Committed()
        {
            if (Error is not null || committed is null)
                return;
            foreach (var action in committed)
            {
                try
                {
                    action();
                }
                catch (Exception error)
                {
                    // The change stands; only its telling failed, and the writer must go on.
                    Console.Error.WriteLine(error);
                }
            }
        }

        public void Finish()
        {
            if (Error is null)
                Done.SetResult(Result);
            else
                Done.SetException(Error);
        }
    }
}
