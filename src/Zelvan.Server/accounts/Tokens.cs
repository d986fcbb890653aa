using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zelvan.Server;

/// <summary>Issues and checks the signed tokens that say who is calling, and in which session.</summary>
sealed class Tokens(string keyPath, string issuer, TimeProvider clock)
{
    const string Access = "access";
    const string Refresh = "refresh";
    const string Generation = "gen";

    // The socket never renews its token, so it lives a week; a session ends with its refresh token, unused a month.
    public static readonly TimeSpan AccessLife = TimeSpan.FromDays(7);
    public static readonly TimeSpan RefreshLife = TimeSpan.FromDays(30);

    readonly SymmetricSecurityKey key = new(LoadOrCreateKey(keyPath));
    readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };

    // Counted aside, so that a flood of distinct tokens cannot grow it without end: counting the dictionary itself
    // would take all its locks.
    const int MostCheckedTokens = 1 << 14;
    readonly ConcurrentDictionary<string, (TokenClaims Claims, DateTimeOffset Expires)> checkedTokens = [];
    int checkedCount;

    public TokenPair Issue(long userId, long sessionId, int generation) =>
        new(
            Create(userId, sessionId, null, Access, AccessLife),
            Create(userId, sessionId, generation, Refresh, RefreshLife)
        );

    /// <summary>The caller's claims, which still have to be checked against the session.</summary>
    public async Task<TokenClaims> ReadAccessToken(HttpRequest request)
    {
        const string scheme = "Bearer ";
        var header = request.Headers.Authorization.ToString();
        var token = header.StartsWith(scheme) ? header[scheme.Length..] : null;
        // Every call shows its token, and checking a signature costs more than most calls: a token once found sound
        // stays so, and only its time runs out.
        if (token is not null && checkedTokens.TryGetValue(token, out var known))
            return known.Expires > clock.GetUtcNow() ? known.Claims : throw Refusal.BadToken();

        var (claims, expires) = await Validate(token, Access);
        if (Interlocked.Increment(ref checkedCount) > MostCheckedTokens)
        {
            checkedTokens.Clear();
            checkedCount = 0;
        }
        checkedTokens[token!] = (claims, expires);
        return claims;
    }

    public async Task<TokenClaims> ReadRefreshToken(string? token) => (await Validate(token, Refresh)).Claims;

    /// <summary>A keyed hash, for secrets so short that a plain hash could be guessed from a copy of the database.</summary>
    public string Fingerprint(string secret) =>
        Convert.ToHexString(HMACSHA256.HashData(key.Key, Encoding.UTF8.GetBytes($"fingerprint:{secret}")));

    string Create(long userId, long sessionId, int? generation, string audience, TimeSpan life)
    {
        var claims = new Dictionary<string, object>
        {
            [JwtRegisteredClaimNames.Sub] = userId.ToString(),
            [JwtRegisteredClaimNames.Sid] = sessionId.ToString(),
        };
        if (generation is { } number)
            claims[Generation] = number.ToString();
        return handler.CreateToken(
            new SecurityTokenDescriptor
            {
                Issuer = issuer,
                Audience = audience,
                Claims = claims,
                Expires = (clock.GetUtcNow() + life).UtcDateTime,
                SigningCredentials = new(key, SecurityAlgorithms.HmacSha256),
            }
        );
    }

    /// <summary>
    /// A token from before sessions has no session and counts as generation 0. A signed token that says nothing
    /// sensible is as bad as a forged one.
    /// </summary>
    async Task<(TokenClaims Claims, DateTimeOffset Expires)> Validate(string? token, string audience)
    {
        var result = await handler.ValidateTokenAsync(
            token,
            new TokenValidationParameters
            {
                ValidIssuer = issuer,
                ValidAudience = audience,
                IssuerSigningKey = key,
                ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
                LifetimeValidator = (_, expires, _, _) => expires > clock.GetUtcNow().UtcDateTime,
            }
        );
        if (!result.IsValid || result.SecurityToken is not JsonWebToken signed)
            throw Refusal.BadToken();
        long? sessionId = null;
        var generation = 0;
        var sound =
            long.TryParse(signed.Subject, NumberStyles.None, CultureInfo.InvariantCulture, out var userId)
            && userId > 0
            && (
                !signed.TryGetPayloadValue<string>(JwtRegisteredClaimNames.Sid, out var sid)
                || Number(sid, out sessionId)
            )
            && (!signed.TryGetPayloadValue<string>(Generation, out var gen) || int.TryParse(gen, out generation));
        return sound ? (new(userId, sessionId, generation), signed.ValidTo) : throw Refusal.BadToken();

        static bool Number(string text, out long? number)
        {
            number = long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;
            return number is not null;
        }
    }

    static byte[] LoadOrCreateKey(string path)
    {
        if (!File.Exists(path))
        {
            // Written aside and then moved, so that a crash cannot leave half a key.
            var draft = path + ".new";
            using (var file = PrivateFiles.Open(draft, FileMode.Create))
            {
                file.Write(RandomNumberGenerator.GetBytes(64));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path);
        }
        return File.ReadAllBytes(path);
    }
}

sealed record TokenPair(string Access, string Refresh);

/// <param name="SessionId">Null for a token from before sessions.</param>
/// <param name="Generation">Of a refresh token: which turn of its session it serves.</param>
sealed record TokenClaims(long UserId, long? SessionId, int Generation);
