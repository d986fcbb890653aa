/*
 * Defines the account record and its database access, as extensions of Call. Lookups by id, name,
 * email or phone query the table directly, while Account() goes through the call's kept accounts
 * when it has them. Save writes the whole row, so callers change a copy made with "with" and pass
 * that.
 */
namespace Zelvan.Server;

/// <summary>How a player signs in. It shares its id with the player's club.</summary>
sealed record Account(
    long Id,
    string Username,
    string? PasswordHash,
    string? Email,
    string? Phone,
    string? NotificationToken
)
{
    /// <summary>No chosen name can start like this, so a guest's name is always free.</summary>
    public const string GuestPrefix = "guest#";

    public bool IsGuest => PasswordHash is null;

    /// <summary>
    /// Built anew on each read, in the fixed order email, phone, token, leaving out those that are
    /// null.
    /// </summary>
    public List<AccountLink> Links =>
        [
            .. new (string Type, string? Link)[] { ("email", Email), ("phone", Phone), ("token", NotificationToken) }
                .Where(entry => entry.Link is not null)
                .Select(entry => new AccountLink(entry.Type, entry.Link!)),
        ];
}

sealed record AccountLink(string Type, string Link);

static class AccountStore
{
    const string Select = "SELECT id, username, password_hash, email, phone, notification_token FROM accounts";

    /// <summary>The caller's own account: on a snapshot, as kept when no account has been saved since.</summary>
    public static Account Account(this Call call)
    {
        // A call without kept accounts reads the row from its own database view each time.
        if (call.Accounts is not ({ } kept, var saves))
            return call.FindAccount(call.UserId) ?? throw Refusal.BadToken();
        if (kept.Find(call.UserId) is { } known)
            return known;
        var account = call.FindAccount(call.UserId) ?? throw Refusal.BadToken();
        // Filed under the count that came with the call, not the current one: if that was 7 and a
        // save has since made it 8, Find ignores this entry.
        kept.Keep(saves, account);
        return account;
    }

    public static Account? FindAccount(this Call call, long id) =>
        call.Db.QuerySingleOrDefault<Account>($"{Select} WHERE id = @id", new { id });

    public static Account? FindByUsername(this Call call, string username) =>
        call.Db.QuerySingleOrDefault<Account>($"{Select} WHERE username = @username", new { username });

    public static Account? FindByEmail(this Call call, string email) =>
        call.Db.QuerySingleOrDefault<Account>($"{Select} WHERE email = @email", new { email });

    public static Account? FindByPhone(this Call call, string phone) =>
        call.Db.QuerySingleOrDefault<Account>($"{Select} WHERE phone = @phone", new { phone });

    public static void Save(this Call call, Account account)
    {
        // Counted only after the commit; counted earlier, a concurrent read could keep the old row
        // under the new count and go on serving it.
        call.AfterCommit(KeptAccounts.Saved);
        call.Db.Execute(
            """
            INSERT INTO accounts VALUES (@Id, @Username, @PasswordHash, @Email, @Phone, @NotificationToken)
            ON CONFLICT (id) DO UPDATE SET username = @Username, password_hash = @PasswordHash, email = @Email,
                phone = @Phone, notification_token = @NotificationToken
            """,
            account
        );
    }
}
