using System.Security.Cryptography;
using System.Text;

namespace Zelvan.Server;

enum CodePurpose
{
    VerifyEmail,
    ResetPassword,
}

enum CodeVerdict
{
    Right,
    Wrong,
    Expired,
}

/// <summary>
/// Short codes that prove a player reads an address. They go by mail when the data folder names an SMTP host,
/// and otherwise to outbox.txt, for whoever runs the server to pass on.
/// </summary>
sealed class VerificationCodes(World world)
{
    readonly MailSettings? mail = MailSettings.Read(world.DataFolder);

    public const string OutboxFile = "outbox.txt";
    public const int Tries = 5;
    public const int SentAnHour = 5;
    public static readonly TimeSpan Life = TimeSpan.FromMinutes(15);

    // Each new code brings new tries, so asking for codes is limited too, over a restart as well.
    readonly AttemptLimit sent = AttemptLimit.Kept(world, "code by account", SentAnHour, TimeSpan.FromHours(1));
    readonly Lock outbox = new();

    /// <summary>
    /// A code still good for the same address is kept, and nothing is sent: else anyone who knows the address could
    /// replace the owner's code before it arrives. A code for another address replaces it.
    /// </summary>
    public async Task Send(long accountId, CodePurpose purpose, string email)
    {
        var attempt = AttemptLimit.TakeAll((sent, $"{accountId} {purpose}"));
        var code = RandomNumberGenerator.GetString("0123456789", 6);
        var isNew = await world.Write(
            accountId,
            call =>
            {
                var row = new
                {
                    accountId,
                    purpose = purpose.ToString(),
                    email,
                    hash = world.Tokens.Fingerprint(code),
                    expiresAt = (call.Time + Life).ToUnixTimeSeconds(),
                    Tries,
                    call.Now,
                };
                var kept = call.Db.ExecuteScalar<bool>(
                    """
                    SELECT EXISTS (SELECT 1 FROM verification_codes WHERE account_id = @accountId
                        AND purpose = @purpose AND email = @email AND tries_left > 0 AND expires_at > @Now)
                    """,
                    row
                );
                if (kept)
                    return false;
                call.Db.Execute(
                    "REPLACE INTO verification_codes VALUES (@accountId, @purpose, @email, @hash, @expiresAt, @Tries)",
                    row
                );
                attempt.Keep(call);
                return true;
            }
        );
        if (!isNew)
        {
            attempt.GiveBack();
            return;
        }

        if (mail is null)
        {
            lock (outbox)
            {
                using var file = PrivateFiles.Open(Path.Combine(world.DataFolder, OutboxFile), FileMode.Append);
                file.Write(Encoding.UTF8.GetBytes($"{world.Clock.GetUtcNow():u}\t{email}\t{purpose}\t{code}\n"));
            }
            return;
        }
        try
        {
            await mail.Send(
                email,
                "زلوان: کد تأیید",
                $"کد تأیید تو: {code}\nاین کد تا {Life.TotalMinutes} دقیقه معتبر است."
            );
        }
        catch (Exception error) when (error is not Refusal)
        {
            // A code that never arrived must not be kept, or asking again would send nothing until it expires.
            await world.Write(
                accountId,
                call =>
                {
                    call.Db.Execute(
                        "DELETE FROM verification_codes WHERE account_id = @accountId AND purpose = @purpose",
                        new { accountId, purpose = purpose.ToString() }
                    );
                    attempt.GiveBack(call);
                    return 0;
                }
            );
            // The player is told it failed, and may ask again.
            throw new Refusal(Errors.EmailNotSent);
        }
    }

    /// <summary>
    /// Spends a try, or the code itself when it is right. Refuse only after the transaction has ended: a refusal inside
    /// it would hand the try back.
    /// </summary>
    public CodeVerdict Redeem(Call call, long accountId, CodePurpose purpose, string code, out string email)
    {
        var row = new
        {
            accountId,
            purpose = purpose.ToString(),
            call.Now,
        };
        (email, var hash) = call.Db.QuerySingleOrDefault<(string, string?)>(
            """
            UPDATE verification_codes SET tries_left = tries_left - 1
            WHERE account_id = @accountId AND purpose = @purpose AND tries_left > 0 AND expires_at > @Now
            RETURNING email, code_hash
            """,
            row
        );
        if (hash is null)
            return CodeVerdict.Expired;
        // Compared in constant time, so that the time an answer takes tells nothing of how near a guess came.
        var typed = Encoding.UTF8.GetBytes(world.Tokens.Fingerprint(code.Trim()));
        if (!CryptographicOperations.FixedTimeEquals(typed, Encoding.UTF8.GetBytes(hash)))
            return CodeVerdict.Wrong;

        call.Db.Execute("DELETE FROM verification_codes WHERE account_id = @accountId AND purpose = @purpose", row);
        return CodeVerdict.Right;
    }
}

static partial class Errors
{
    public const string EmailNotSent = "Email-Not-Sent";
}
