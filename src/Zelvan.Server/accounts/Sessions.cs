namespace Zelvan.Server;

/// <summary>
/// A device's stay signed in. Its refresh token works once: each use brings the next one, and one that comes back
/// after it has been used ends the session, since somebody must have copied it.
/// </summary>
sealed class Sessions(Tokens tokens)
{
    /// <summary>Parallel calls each renew with the token they hold; those that follow the first this soon are answered.</summary>
    public static readonly TimeSpan Overlap = TimeSpan.FromSeconds(30);

    const int PurgedAtOnce = 16;

    public TokenPair Start(Call call, long accountId, string? origin = null)
    {
        var id = call.Db.ExecuteScalar<long>(
            """
            DELETE FROM sessions WHERE id IN (SELECT id FROM sessions WHERE expires_at <= @Now LIMIT @PurgedAtOnce);
            INSERT INTO sessions (account_id, generation, renewed_at, expires_at, origin)
            VALUES (@accountId, 1, @Now, @expiresAt, @origin)
            RETURNING id
            """,
            new
            {
                call.Now,
                PurgedAtOnce,
                accountId,
                expiresAt = ExpiresAt(call),
                origin,
            }
        );
        return tokens.Issue(accountId, id, 1);
    }

    /// <summary>The next tokens, or null when the session has ended: then it stays ended, so do not throw.</summary>
    /// <param name="requestKey">The refresh request's key. Its retry gets tokens again.</param>
    public TokenPair? Renew(Call call, TokenClaims claims, string token, string? requestKey)
    {
        var origin = claims.SessionId is null ? tokens.Fingerprint(token) : null;
        var session = call.Db.QuerySingleOrDefault<Session>(
            "SELECT * FROM sessions WHERE id = @SessionId OR origin = @origin",
            new { claims.SessionId, origin }
        );
        if (session is null)
            return origin is null ? null : Start(call, claims.UserId, origin);
        if (session.AccountId != claims.UserId)
            return null;

        if (session.ExpiresAt > call.Now && claims.Generation == session.Generation)
        {
            call.Db.Execute(
                """
                UPDATE sessions SET generation = generation + 1, renewed_at = @Now, renewed_by = @requestKey,
                    expires_at = @expiresAt
                WHERE id = @Id
                """,
                new
                {
                    call.Now,
                    requestKey,
                    expiresAt = ExpiresAt(call),
                    session.Id,
                }
            );
            return tokens.Issue(claims.UserId, session.Id, (int)session.Generation + 1);
        }

        var isRetry = requestKey is not null && requestKey == session.RenewedBy;
        var isParallel = call.Now - session.RenewedAt <= Overlap.TotalSeconds;
        if (session.ExpiresAt > call.Now && claims.Generation == session.Generation - 1 && (isRetry || isParallel))
            return tokens.Issue(claims.UserId, session.Id, (int)session.Generation);

        End(call, session.AccountId, session.Id);
        return null;
    }

    // Rises once sessions have been ended and that is committed, so that what was found open may be believed until then.
    static long endings;

    /// <summary>How many times sessions have been ended: while it stands, a session found open stays so until it expires.</summary>
    public static long Endings => Interlocked.Read(ref endings);

    /// <summary>When the session expires, as unix seconds; 0 when it has ended.</summary>
    public static long OpenUntil(Call call, long accountId, long sessionId) =>
        call.Db.ExecuteScalar<long?>(
            "SELECT expires_at FROM sessions WHERE id = @sessionId AND account_id = @accountId AND expires_at > @Now",
            new
            {
                sessionId,
                accountId,
                call.Now,
            }
        ) ?? 0;

    /// <summary>Whether there was such a session to end.</summary>
    public static bool End(Call call, long accountId, long sessionId)
    {
        Ended(call);
        return call.Db.Execute(
                "DELETE FROM sessions WHERE id = @sessionId AND account_id = @accountId",
                new { sessionId, accountId }
            ) > 0;
    }

    /// <summary>Every session of the account but the one kept, if any.</summary>
    public static void EndAll(Call call, long accountId, long? kept = null)
    {
        Ended(call);
        call.Db.Execute(
            "DELETE FROM sessions WHERE account_id = @accountId AND id IS NOT @kept",
            new { accountId, kept }
        );
    }

    static void Ended(Call call) => call.AfterCommit(() => Interlocked.Increment(ref endings));

    static long ExpiresAt(Call call) => (call.Time + Tokens.RefreshLife).ToUnixTimeSeconds();

    sealed record Session(
        long Id,
        long AccountId,
        long Generation,
        long RenewedAt,
        string? RenewedBy,
        long ExpiresAt,
        string? Origin
    );
}
