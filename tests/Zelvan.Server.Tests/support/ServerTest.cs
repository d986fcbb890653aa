using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Zelvan.Server.Tests;

/// <summary>Base of the server's tests: each gets a real server on loopback, a fresh data folder and a clock that stands still.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    readonly KeptLog log = new();
    GameServer? server;

    protected TestClock Clock { get; } = new();
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("zelvan-").FullName;
    protected GameServer Server => server!;
    protected IEnumerable<string> Logged => log.Lines;
    internal Content Content => Server.World.Content;

    /// <summary>New guests start past the first-run tutorial, with a name, coach and crest, unless a test wants it ahead.</summary>
    protected virtual bool SkipTutorial => true;

    protected ServerOptions Options =>
        new()
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = 1,
            SkipTutorial = SkipTutorial,
            Logging = logging => logging.SetMinimumLevel(LogLevel.Trace).AddProvider(log),
        };

    public virtual async Task InitializeAsync() => server = await GameServer.StartAsync(Options);

    public async Task DisposeAsync()
    {
        if (server is not null)
            await server.DisposeAsync();
        Directory.Delete(DataFolder, recursive: true);
        Assert.True(log.Errors.IsEmpty, string.Join('\n', log.Errors));
    }

    /// <summary>Half past noon in the game's zone: the day's clan match is open for hours, and no day turns soon.</summary>
    protected static readonly TimeSpan Midday = new(12, 30, 0);

    /// <summary>
    /// Steps the clock on from where it started to the next moment at this time of the game's day, on this day of
    /// its week if one is given, and on a day that leaves the season as many whole days as the test's story needs.
    /// </summary>
    protected void StepToGameTime(TimeSpan timeOfDay, int seasonDaysLeft = 1, DayOfWeek? weekDay = null) =>
        Clock.Now = Content.Seasons.Next(Clock.Now, timeOfDay, weekDay, seasonDaysLeft);

    /// <summary>
    /// Waits until the server's own loops, which act on the clock by themselves, have done all that was due by the
    /// clock's time: after a step of the clock, in place of a wait that a busy machine may outlast.
    /// </summary>
    protected async Task CaughtUp()
    {
        var time = Clock.Now;
        for (var waited = Stopwatch.StartNew(); !Server.World.Loops.HaveSeen(time); await Task.Delay(5))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(60))
                throw new TimeoutException($"The server's loops never caught up with {time:O}.");
            Server.World.Loops.Nudge();
        }
    }

    protected async Task Restart()
    {
        await Server.DisposeAsync();
        server = await GameServer.StartAsync(Options);
    }

    /// <param name="from">A loopback address, as if the caller were on another machine.</param>
    protected TestPlayer Stranger(string from = "127.0.0.1") => new(() => Server.Address, from);

    protected async Task<TestPlayer> NewGuest(string from = "127.0.0.1")
    {
        var player = Stranger(from);
        var created = (await player.Post("/api/profile/create/", new { apk_name = "Myket" })).Expect(201);
        (player.Id, player.Token) = ((string)created["id"]!, (string)created["access"]!);
        player.RefreshToken = (string)created["refresh"]!;
        return player;
    }

    /// <summary>Looks at, or sets up, a player's state behind the API's back.</summary>
    internal Task<T> As<T>(TestPlayer player, Func<Call, T> work) => Server.World.Write(long.Parse(player.Id), work);

    /// <summary>
    /// How often SQLite compiled the statements of a read again when it was done a few times over on one snapshot: it
    /// does so at every run when a value bound to a statement may change its plan, as a limit's.
    /// </summary>
    internal long Recompiled(TestPlayer player, Action<Call> read) =>
        Server.World.Read(
            long.Parse(player.Id),
            call =>
            {
                read(call);
                var handle = ((SqliteConnection)call.Db).Handle!.DangerousGetHandle();
                var before = Recompiled(handle);
                for (var i = 0; i < 3; i++)
                    read(call);
                return Recompiled(handle) - before;
            }
        );

    static long Recompiled(nint db)
    {
        long count = 0;
        for (var statement = NextStatement(db, 0); statement != 0; statement = NextStatement(db, statement))
            count += StatementStatus(statement, Reprepared, 0);
        return count;
    }

    // SQLITE_STMTSTATUS_REPREPARE
    const int Reprepared = 5;

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_next_stmt")]
    static extern nint NextStatement(nint db, nint statement);

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_stmt_status")]
    static extern int StatementStatus(nint statement, int counter, int reset);

    /// <summary>The player's whole club as text, for showing that a request changed nothing.</summary>
    protected Task<string> Stored(TestPlayer player) => As(player, call => Json.Write(call.Club));

    sealed class KeptLog : ILoggerProvider, ILogger
    {
        public ConcurrentQueue<string> Lines { get; } = [];
        public ConcurrentQueue<string> Errors { get; } = [];

        public ILogger CreateLogger(string category) => this;

        public bool IsEnabled(LogLevel level) => true;

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public void Log<TState>(
            LogLevel level,
            EventId id,
            TState state,
            Exception? error,
            Func<TState, Exception?, string> format
        )
        {
            var line = $"{format(state, error)} {error}";
            Lines.Enqueue(line);
            if (level >= LogLevel.Error)
                Errors.Enqueue(line);
        }

        public void Dispose() { }
    }
}

/// <summary>A clock that moves only when a test sets it, from where every test clock starts.</summary>
public sealed class TestClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = Engine.TestNow.Start;

    public override DateTimeOffset GetUtcNow() => Now;
}
