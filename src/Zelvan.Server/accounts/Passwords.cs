using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Identity;

namespace Zelvan.Server;

/// <summary>Hashing is slow on purpose: do it outside a transaction, or every other request waits for it.</summary>
static class Passwords
{
    static readonly PasswordHasher<NoData> Hasher = new();

    public static string Hash(string password) => Hasher.HashPassword(new(), password);

    public static bool Matches([NotNullWhen(true)] Account? account, string password) =>
        account?.PasswordHash is { } hash
        && Hasher.VerifyHashedPassword(new(), hash, password) != PasswordVerificationResult.Failed;
}
