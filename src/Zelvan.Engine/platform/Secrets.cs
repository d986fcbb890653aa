using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Zelvan.Engine;

/// <summary>Tokens, stored encrypted among the settings. Every change is saved at once.</summary>
public static class Secrets
{
    /// <summary>Null when there is no such secret, or its key is gone.</summary>
    public static string? Get(string key)
    {
        if (!Prefs.Has(Slot(key)))
            return null;
        try
        {
            return Host.Current.Protector.Unprotect(Prefs.GetString(Slot(key)));
        }
        catch (CryptographicException)
        {
            Log.Warning($"The secret '{key}' can no longer be read.");
            return null;
        }
    }

    public static void Set(string key, string value)
    {
        Prefs.SetString(Slot(key), Host.Current.Protector.Protect(value));
        Prefs.Save();
    }

    public static void Delete(string key)
    {
        Prefs.Delete(Slot(key));
        Prefs.Save();
    }

    static string Slot(string key) => $"secret:{key}";
}
