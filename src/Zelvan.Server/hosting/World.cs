using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Zelvan.Server;

/// <summary>Everything the requests of one server share.</summary>
sealed class World : IDisposable
{
    readonly Database database;
    readonly Random random;
    readonly ulong salt;
    readonly RecordLists recordLists = new();
    readonly SettledMatches settledMatches = new();
    readonly ShownClans shownClans = new();
    readonly Rivals rivals = new();
    readonly KeptClubs kept = new();
    readonly ShownClubs shown = new();
    readonly KeptAccounts accounts = new();
    readonly ConcurrentDictionary<long, long> writes = [];
    readonly ConcurrentDictionary<long, (long AccountId, long Endings, long Until)> openSessions = [];

    const int MostOpenSessions = 16_384;

    World(ServerOptions options, Content content, Database database)
    {
        this.database = database;
        random = options.Seed is { } seed ? new Random(seed) : new Random();
        salt = (ulong)(options.Seed ?? Random.Shared.NextInt64());
        Content = content;
        Clock = options.Clock;
        DataFolder = options.DataFolder;
        ChatLinesAWhile = options.ChatLinesAWhile;
        Tokens = new Tokens(Path.Combine(DataFolder, "signing.key"), database.Identity, Clock);
        Sessions = new Sessions(Tokens);
        Write(userId: 0, rivals.Load).GetAwaiter().GetResult();
    }

    public Content Content { get; }
    public TimeProvider Clock { get; }
    public Tokens Tokens { get; }
    public Sessions Sessions { get; }
    public RequestKeys Keys { get; } = new();
    public ClockLoops Loops { get; } = new();
    public string DataFolder { get; }
    public int ChatLinesAWhile { get; }

    /// <summary>How many writes each user's requests have queued since the server started.</summary>
    public long WritesBy(long userId) => writes.GetValueOrDefault(userId);

    public static World Open(ServerOptions options)
    {
        var content = new Content(new ContentFiles(options.ContentFolder), options.SeasonDays)
        {
            SkipTutorial = options.SkipTutorial,
        };
        PrivateFiles.CreateFolder(options.DataFolder);
        var database = new Database(Path.Combine(options.DataFolder, "zelvan.db"));
        try
        {
            return new World(options, content, database);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Who is calling, by a token whose session is still open.</summary>
    public async Task<Bearer> Authenticate(HttpRequest request)
    {
        var claims = await Tokens.ReadAccessToken(request);
        return claims.SessionId is { } session && IsSessionOpen(claims.UserId, session)
            ? new(claims.UserId, session)
            : throw Refusal.BadToken();
    }

    /// <summary>
    /// Looks the session up only when some session has ended, or its time is up, since it was last found open: most
    /// calls, and a socket's frames, are then let in without a read.
    /// </summary>
    public bool IsSessionOpen(long accountId, long sessionId)
    {
        // Taken before the read, so that an ending committed meanwhile makes the next call look again.
        var endings = Sessions.Endings;
        if (
            openSessions.TryGetValue(sessionId, out var known)
            && known.AccountId == accountId
            && known.Endings == endings
            && Clock.GetUtcNow().ToUnixTimeSeconds() < known.Until
        )
            return true;
        var until = Read(0, call => Sessions.OpenUntil(call, accountId, sessionId));
        if (until <= 0)
        {
            openSessions.TryRemove(sessionId, out _);
            return false;
        }
        if (openSessions.Count >= MostOpenSessions)
            openSessions.Clear();
        openSessions[sessionId] = (accountId, endings, until);
        return true;
    }

    /// <summary>Runs the work alone and whole: on disk before the task completes, or undone if it throws.</summary>
    /// <param name="done">
    /// Takes the clubs of the call once they are saved, for <see cref="Keep"/> when nothing refers to them any more;
    /// with it, the call may take its clubs from those kept.
    /// </param>
    public Task<T> Write<T>(long userId, Func<Call, T> work, List<(byte[] Stored, Club Club)>? done = null)
    {
        writes.AddOrUpdate(userId, 1, static (_, count) => count + 1);
        List<Action> committed = [];
        return database.Write(
            connection =>
            {
                var call = new Call(connection, Content, rivals, Clock.GetUtcNow(), random, userId)
                {
                    Salt = salt,
                    RecordLists = recordLists,
                    SettledMatches = settledMatches,
                    ShownClans = shownClans,
                    Kept = done is null ? null : kept,
                    Committed = committed,
                };
                var result = work(call);
                call.Clubs.SaveChanges();
                if (done is not null)
                    call.Clubs.Release(done);
                return result;
            },
            committed
        );
    }

    /// <summary>Keeps the clubs of calls whose answers have been written, for the next calls to take up.</summary>
    public void Keep(List<(byte[] Stored, Club Club)> done) => kept.Keep(done);

    /// <summary>
    /// Runs the work on a snapshot, beside other requests. Nothing it changes is saved; what it would tell others is
    /// told once it is done, since it tells only of what is durable already.
    /// </summary>
    /// <param name="done">As for <see cref="Write"/>: takes the clubs of the call when it changed none of them.</param>
    public T Read<T>(long userId, Func<Call, T> work, List<(byte[] Stored, Club Club)>? done = null)
    {
        List<Action> after = [];
        var saves = KeptAccounts.Saves;
        var result = database.Read(connection =>
        {
            var call = new Call(connection, Content, rivals, Clock.GetUtcNow(), Random.Shared, userId)
            {
                Accounts = (accounts, saves),
                Salt = salt,
                RecordLists = recordLists,
                SettledMatches = settledMatches,
                ShownClans = shownClans,
                IsSnapshot = true,
                Kept = done is null ? null : kept,
                Committed = after,
            };
            var result = work(call);
            if (done is not null && !call.Clubs.HasChanges)
                call.Clubs.Release(done);
            return result;
        });
        after.ForEach(action => action());
        return result;
    }

    /// <summary>
    /// Runs the work on a snapshot, beside other requests and without waiting for the writer, and gives its result
    /// when it has changed nothing; else null, and the work is to be done again as a write.
    /// </summary>
    /// <param name="done">As for <see cref="Write"/>: takes the clubs of a call that changed nothing.</param>
    public T? ReadIfUnchanged<T>(long userId, Func<Call, T> work, List<(byte[] Stored, Club Club)>? done = null)
        where T : class
    {
        List<Action> after = [];
        var saves = KeptAccounts.Saves;
        try
        {
            var answer = database.Read(connection =>
            {
                var call = new Call(connection, Content, rivals, Clock.GetUtcNow(), Random.Shared, userId)
                {
                    Accounts = (accounts, saves),
                    Salt = salt,
                    RecordLists = recordLists,
                    SettledMatches = settledMatches,
                    ShownClans = shownClans,
                    IsSnapshot = true,
                    Kept = done is null ? null : kept,
                    Committed = after,
                    Shown = done is null ? null : shown,
                };
                var result = work(call);
                if (call.Clubs.HasChanges)
                    return null;
                if (done is not null)
                    call.Clubs.Release(done);
                return result;
            });
            if (answer is not null)
                after.ForEach(action => action());
            return answer;
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SQLitePCL.raw.SQLITE_READONLY)
        {
            // It wanted to store something besides the clubs.
            return null;
        }
    }

    /// <summary>
    /// Runs the work on a snapshot, beside other requests, for what it works out on the way: it stops, unsaved, at
    /// its first change to the database, or at a refusal, and the write that follows does it all again.
    /// </summary>
    public void Rehearse(long userId, Action<Call> work)
    {
        try
        {
            Read(
                userId,
                call =>
                {
                    work(call);
                    return true;
                }
            );
        }
        catch (Exception error) when (error is Refusal or SqliteException)
        {
            // The write meets the same refusal, or makes the change.
        }
    }

    public void Dispose() => database.Dispose();
}

/// <summary>A caller who has shown a token: the account, and the session on the device that holds it.</summary>
sealed record Bearer(long UserId, long SessionId)
{
    public static readonly Bearer Nobody = new(0, 0);
}
