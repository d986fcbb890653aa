using System.Text.RegularExpressions;

namespace Zelvan.Game;

/// <summary>Checks and lookups for text that a player typed or the server sent.</summary>
public static partial class Extention
{
    // \z, because $ would let a trailing line break through.
    static readonly Regex Username = new(@"(^[a-zA-Z])([a-zA-Z0-9._~!@#$%^&*()+=?<>\-]{1,14})([a-zA-Z0-9]\z)");
    static readonly Regex Password = new(@"([a-zA-Z0-9._~!@#$%^&*()+=?<>\-]{5,16})");
    static readonly Regex Email = new(@"^[\w-\.]+@([\w-]+\.)+[\w-]{2,4}\z");
    static readonly Regex NotLetterOrDigit = new(@"[^a-zA-Z0-9\u0600-\u06FF]");

    public static bool ValidateUsername(this string text) => Username.IsMatch(text);

    /// <summary>Five allowed characters in a row are enough, whatever else the text holds.</summary>
    public static bool ValidatePassword(this string text) => Password.IsMatch(text);

    public static bool ValidateEmail(this string text) => Email.IsMatch(text);

    /// <summary>From 0 for nothing in common to 1 for the same text in any letter case.</summary>
    public static double Similarity(this string first, string second)
    {
        int longest = Math.Max(first.Length, second.Length);
        return longest == 0
            ? 1
            : 1 - (double)LevenshteinDistance(first.ToLowerInvariant(), second.ToLowerInvariant()) / longest;
    }

    /// <summary>Reduces a name to bare letters and digits, so that two spellings of it compare equal.</summary>
    public static string Clean(this string? input) =>
        string.Concat(NotLetterOrDigit.Replace(input ?? "", "").ToLowerInvariant().Select(Unify));

    public static ItemRank GetItemRank(this int rank) => rank is >= 1 and <= 3 ? (ItemRank)rank : ItemRank.None;

    public static ShopSku GetSku(this string? key) =>
        Array.Find(Enum.GetValues<ShopSku>(), sku => sku.ToString().Equals(key, StringComparison.OrdinalIgnoreCase));

    static char Unify(char letter) =>
        letter switch
        {
            'ي' or 'ئ' => 'ی',
            'ك' => 'ک',
            'ة' => 'ه',
            'أ' or 'إ' or 'ٱ' or 'آ' => 'ا',
            'ؤ' => 'و',
            _ => letter,
        };

    static int LevenshteinDistance(string a, string b)
    {
        var cost = new int[a.Length + 1, b.Length + 1];
        for (int i = 0; i <= a.Length; i++)
        {
            for (int j = 0; j <= b.Length; j++)
            {
                cost[i, j] =
                    i == 0 || j == 0
                        ? i + j
                        : Math.Min(
                            Math.Min(cost[i - 1, j], cost[i, j - 1]) + 1,
                            cost[i - 1, j - 1] + (a[i - 1] == b[j - 1] ? 0 : 1)
                        );
            }
        }
        return cost[a.Length, b.Length];
    }
}
