using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zelvan.Server;

/// <summary>Issues and checks the signed tokens that say who is calling.</summary>
sealed class Tokens(string keyPath, string issuer, TimeProvider clock)
{
    const string Access = "access";
    const string Refresh = "refresh";

    // The socket never renews its token, and the refresh token is a guest's only credential: both live long.
    public static readonly TimeSpan AccessLife = TimeSpan.FromDays(7);
    static readonly TimeSpan RefreshLife = TimeSpan.FromDays(5 * 365);

    readonly SymmetricSecurityKey key = new(LoadOrCreateKey(keyPath));
    readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };

    public TokenPair Issue(long userId) =>
        new(Create(userId, Access, AccessLife), Create(userId, Refresh, RefreshLife));

    public Task<long> Authenticate(HttpRequest request)
    {
        const string scheme = "Bearer ";
        var header = request.Headers.Authorization.ToString();
        return Validate(header.StartsWith(scheme) ? header[scheme.Length..] : null, Access);
    }

    public Task<long> ReadRefreshToken(string? token) => Validate(token, Refresh);

    /// <summary>A keyed hash, for secrets so short that a plain hash could be guessed from a copy of the database.</summary>
    public string Fingerprint(string secret) =>
        Convert.ToHexString(HMACSHA256.HashData(key.Key, Encoding.UTF8.GetBytes($"fingerprint:{secret}")));

    string Create(long userId, string audience, TimeSpan life) =>
        handler.CreateToken(
            new SecurityTokenDescriptor
            {
                Issuer = issuer,
                Audience = audience,
                Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = userId.ToString() },
                Expires = (clock.GetUtcNow() + life).UtcDateTime,
                SigningCredentials = new(key, SecurityAlgorithms.HmacSha256),
            }
        );

    async Task<long> Validate(string? token, string audience)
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
        return result.IsValid ? long.Parse(((JsonWebToken)result.SecurityToken).Subject) : throw Refusal.BadToken();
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
