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
    public ClubStore Clubs { get; } = new(db);

    /// <summary>Unix seconds. The client holds them in 32 bits.</summary>
    public int Now => (int)time.ToUnixTimeSeconds();

    /// <summary>The caller's own club.</summary>
    public Club Club => (Clubs.Find(userId) ?? throw Refusal.BadToken()).Settled(Now);
}
