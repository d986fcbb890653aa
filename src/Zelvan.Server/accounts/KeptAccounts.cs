using System.Collections.Concurrent;

namespace Zelvan.Server;

/// <summary>
/// Accounts as a snapshot last read them, for the profile, which shows its caller's account on every load. Saves are
/// few, so any account saved makes them all be read again: a read keeps what it found under the count of saves taken
/// before its snapshot, and a kept account stands only while no save has been committed since.
/// </summary>
sealed class KeptAccounts
{
    const int MostAccounts = 16_384;

    // Every server in the process counts alike: a save elsewhere only makes an account be read again.
    static long saves;

    readonly ConcurrentDictionary<long, (long Saves, Account Account)> kept = [];

    // Counting the dictionary itself would take all its locks on every call.
    int count;

    public static long Saves => Interlocked.Read(ref saves);

    /// <summary>Called once a save is durable.</summary>
    public static void Saved() => Interlocked.Increment(ref saves);

    public Account? Find(long id) => kept.TryGetValue(id, out var entry) && entry.Saves == Saves ? entry.Account : null;

    /// <param name="savesBefore">The count of saves taken before the snapshot that read the account.</param>
    public void Keep(long savesBefore, Account account)
    {
        if (!kept.TryAdd(account.Id, (savesBefore, account)))
            kept[account.Id] = (savesBefore, account);
        else if (Interlocked.Increment(ref count) > MostAccounts)
        {
            kept.Clear();
            count = 0;
        }
    }
}
