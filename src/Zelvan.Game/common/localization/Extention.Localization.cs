namespace Zelvan.Game;

// Lookups for texts that may or may not be keys, such as names from the server: a miss is no fault here.
public static partial class Extention
{
    /// <summary>An argument that is itself a key of the table is replaced by its text.</summary>
    public static LocalizedString GetLocalizedStringWithArguments(
        string table,
        string entry,
        IEnumerable<string?>? arguments
    ) => new(table, entry, arguments?.Select(object? (argument) => Lookup(table, argument) ?? argument).ToArray());

    /// <summary>Binds the entry, or shows the key itself when the table has no such entry.</summary>
    public static void SetLocalizedStringOrText(
        this LocalizedText? binding,
        string table,
        string? entry,
        IEnumerable<string?>? arguments = null
    )
    {
        if (!binding.IsAlive())
            return;

        if (string.IsNullOrEmpty(entry))
            binding.Enabled = false;
        else if (Localization.Has(table, entry))
            (binding.Reference, binding.Enabled) = (GetLocalizedStringWithArguments(table, entry, arguments), true);
        else
            ShowPlain(binding, entry);
    }

    /// <summary>Binds the entry, or else the default, which may be a key or a text.</summary>
    public static void SetLocalizedStringOrDefault(
        this LocalizedText? binding,
        string table,
        string? entry,
        string? defaultValue,
        IEnumerable<string?>? arguments = null
    )
    {
        if (!binding.IsAlive())
            return;

        if (string.IsNullOrEmpty(entry))
            ShowPlain(binding, defaultValue);
        else
            binding.SetLocalizedStringOrText(table, Localization.Has(table, entry) ? entry : defaultValue, arguments);
    }

    /// <summary>The text of the entry or of the default entry; failing both, the key itself.</summary>
    public static string GetLocalizedStringOrText(string table, string entry, string defaultEntry = "") =>
        Lookup(table, entry) ?? Lookup(table, defaultEntry) ?? entry;

    /// <summary>
    /// The text of the entry or of the default entry; failing both, null. To fill in arguments, use
    /// <see cref="ExtensionMethods.GetLocalizedString(string, object[])"/>.
    /// </summary>
    public static string? GetLocalizedString(
        string? entry,
        string table = "UI",
        string defaultEntry = "",
        string languageCode = ""
    )
    {
        if (string.IsNullOrEmpty(entry) && string.IsNullOrEmpty(defaultEntry))
            return entry;
        if (!Enum.IsDefined(typeof(LocalizeStringTable), table))
        {
            Log.Error("Localize string not found");
            return "";
        }

        string selected = Localization.Language;
        if (Localization.Languages.Contains(languageCode))
            Localization.Language = languageCode;
        string? text = Lookup(table, entry) ?? Lookup(table, defaultEntry);
        Localization.Language = selected;
        return text;
    }

    static string? Lookup(string table, string? entry) =>
        Localization.Has(table, entry) ? Localization.Get(table, entry) : null;

    static void ShowPlain(LocalizedText binding, string? text)
    {
        binding.Enabled = false;
        binding.Label?.Text = text ?? "";
    }
}
