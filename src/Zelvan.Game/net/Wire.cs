using System.Text.RegularExpressions;

namespace Zelvan.Game;

/// <summary>Records to and from the text that travels, and that text made fit for a log.</summary>
static class Wire
{
    const string Hidden = "***";

    /// <summary>For documents that are read into records later: a text that looks like a date must stay as it is.</summary>
    public static readonly JsonSerializerSettings Verbatim = new(ExtensionMethods.SafeSettings)
    {
        DateParseHandling = DateParseHandling.None,
    };

    // Matched in the raw text, so that a body which is cut short or is not JSON at all is covered too.
    static readonly Regex SecretMember = new(
        """(?<name>"(?:(?:old_|confirm_)?password|access|refresh)"\s*:\s*)"(?<value>(?:\\.?|[^"\\])*)"?""",
        RegexOptions.IgnoreCase
    );

    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, ExtensionMethods.SafeSettings);

    public static T? ReadOrDefault<T>(string? text)
    {
        try
        {
            return Read<T>(text ?? "");
        }
        catch (Exception)
        {
            return default;
        }
    }

    public static string Write(object? record) => JsonConvert.SerializeObject(record, ExtensionMethods.SafeSettings);

    /// <summary>A record that cannot be written goes out as no body, for the server to refuse.</summary>
    public static string WriteOrEmpty(object? record)
    {
        try
        {
            return Write(record);
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>Hides passwords and tokens.</summary>
    public static string Mask(string? body) => SecretMember.Replace(body ?? "", $"${{name}}\"{Hidden}\"");

    /// <summary>Hides the secrets of a body in a text that may quote them, such as the reader's complaint.</summary>
    public static string MaskQuotes(string text, string body) =>
        SecretMember
            .Matches(body)
            .Select(match => match.Groups["value"].Value)
            .Where(secret => secret != "")
            .Aggregate(text, (masked, secret) => masked.Replace(secret, Hidden));
}
