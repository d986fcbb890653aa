using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Identity;

namespace Zelvan.Server;

/// <summary>Hashing is slow on purpose: do it outside a transaction, or every other request waits for it.</summary>
static class Passwords
{
    static readonly PasswordHasher<NoData> Hasher = new();

    public static string Hash(string password) => Hasher.HashPassword(new(), password);

    // Checked in place of a password that is not there, so that a wrong name takes as long as a wrong password.
    static readonly Lazy<string> Decoy = new(() => Hasher.HashPassword(new(), "no password"));

    public static bool Matches([NotNullWhen(true)] Account? account, string password)
    {
        var hash = account?.PasswordHash;
        var matches = Hasher.VerifyHashedPassword(new(), hash ?? Decoy.Value, password);
        return hash is not null && matches != PasswordVerificationResult.Failed;
    }
}
