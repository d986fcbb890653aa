namespace Zelvan.Server;

/// <summary>
/// The devices and addresses an account has been signed in from, as fingerprints, the latest few of each account. Its
/// owner signs in from them however often strangers elsewhere have guessed its password.
/// </summary>
static class SignIns
{
    const int KeptAnAccount = 20;

    /// <summary>What marks the caller: his address and, when the game names it, his device.</summary>
    public static List<string> Marks(World world, Caller caller) =>
        [
            world.Tokens.Fingerprint($"address {caller.Address}"),
            .. caller.Device is { } device ? [world.Tokens.Fingerprint($"device {device}")] : Array.Empty<string>(),
        ];

    public static bool Knows(Call call, long accountId, List<string> marks) =>
        call.Db.ExecuteScalar<bool>(
            "SELECT EXISTS (SELECT 1 FROM sign_ins WHERE account_id = @accountId AND fingerprint IN @marks)",
            new { accountId, marks }
        );

    public static void Note(Call call, long accountId, List<string> marks)
    {
        foreach (var fingerprint in marks)
            call.Db.Execute(
                "REPLACE INTO sign_ins (account_id, fingerprint, at) VALUES (@accountId, @fingerprint, @Now)",
                new
                {
                    accountId,
                    fingerprint,
                    call.Now,
                }
            );
        call.Db.Execute(
            """
            DELETE FROM sign_ins WHERE account_id = @accountId AND fingerprint NOT IN
                (SELECT fingerprint FROM sign_ins WHERE account_id = @accountId ORDER BY at DESC LIMIT @KeptAnAccount)
            """,
            new { accountId, KeptAnAccount }
        );
    }
}
