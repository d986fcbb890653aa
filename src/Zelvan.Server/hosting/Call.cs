using System.Data;

namespace Zelvan.Server;

/// <summary>One request's transaction, with all that a handler needs inside it.</summary>
sealed class Call(IDbConnection db, Content content, Rivals rivals, DateTimeOffset time, Random random, long userId)
{
    public IDbConnection Db => db;
    public Content Content => content;
    public Rivals Rivals => rivals;
    public DateTimeOffset Time => time;
    public Random Random => random;
    public long UserId => userId;
    public ClubStore Clubs => field ??= new(db, Kept);

    /// <summary>What is to happen once the call's change is durable, in order; dropped when the call fails.</summary>
    public List<Action> Committed { get; init; } = [];

    /// <summary>Tells others of the call's change, once nothing can undo it: never from inside the transaction.</summary>
    public void AfterCommit(Action action) => Committed.Add(action);

    /// <summary>Where the call takes its clubs from as they were last kept; null to read each anew.</summary>
    public KeptClubs? Kept { get; init; }

    /// <summary>
    /// Set on a call that runs on a snapshot and is answered only when it has changed no club: what its answer shows
    /// of a club may then be taken as it was written for the same stored document.
    /// </summary>
    public ShownClubs? Shown { get; init; }

    /// <summary>
    /// On a snapshot, where its caller's account may be taken from, with the count of saves taken before the snapshot;
    /// null on a write, which sees its own saves.
    /// </summary>
    public (KeptAccounts Kept, long Saves)? Accounts { get; init; }

    /// <summary>Drawn once a server, so that no player can work out a match's seed from its id.</summary>
    public required ulong Salt { get; init; }

    public required RecordLists RecordLists { get; init; }

    public required SettledMatches SettledMatches { get; init; }

    public required ShownClans ShownClans { get; init; }

    /// <summary>On a snapshot beside the writer, which sees only what is on disk.</summary>
    public bool IsSnapshot { get; init; }

    /// <summary>Halves that were played on a snapshot before this call's write, for it to take up.</summary>
    public PlayedHalves? Ahead { get; set; }

    /// <summary>
    /// A match's seed, from its id: the same wherever and whenever it is simulated, so that a round can be played on a
    /// snapshot beside other requests and its write finds the same halves.
    /// </summary>
    public int SeedOf(long matchId)
    {
        var mixed = (ulong)matchId + Salt * 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (int)((mixed ^ (mixed >> 31)) >> 33);
    }

    /// <summary>Unix seconds. The client holds them in 32 bits.</summary>
    public int Now => (int)time.ToUnixTimeSeconds();

    /// <summary>The caller's own club.</summary>
    public Club Club => (Clubs.Find(userId) ?? throw Refusal.BadToken()).Settled(Now);
}
