using System.Runtime.CompilerServices;

namespace Zelvan.Game;

/// <summary>
/// A binding for texts that may or may not be keys: it is enabled while it shows an entry, and disabled while it shows
/// the text itself. Such a text may be a name that somebody typed, so its tags are not read.
/// </summary>
public class LocalizeStringEventUI : LocalizedText
{
    public static LocalizedString GetLocalizedString(string table, string entry, string?[]? arguments) =>
        Extention.GetLocalizedStringWithArguments(table, entry, arguments);

    [OverloadResolutionPriority(1)]
    public void SetLocalizedStringOrText(string? entry, string?[]? arguments = null) => Show("UI", entry, arguments);

    public virtual void SetLocalizedStringOrText(string table, string? entry, string?[]? arguments = null) =>
        Show(table, entry, arguments);

    public void SetLocalizedStringOrDefault(
        LocalizeStringTable table,
        string? entry,
        string? defaultEntry,
        string?[]? arguments = null
    ) => SetLocalizedStringOrDefault(table.ToString(), entry, defaultEntry, arguments);

    public void SetLocalizedStringOrDefault(
        string table,
        string? entry,
        string? defaultEntry,
        string?[]? arguments = null
    )
    {
        if (IsDestroyed)
            return;
        if (Localization.Has(table, entry) || string.IsNullOrEmpty(entry + defaultEntry))
            Show(table, entry, arguments);
        else if (Localization.Has(table, defaultEntry))
            (Reference, Enabled) = (new(table, defaultEntry, [.. arguments ?? []]), true);
        else
            Show(table, $"{entry}: {string.Join(' ', arguments ?? [])}", null);
    }

    public void SetTheme(Color color) => Label?.Color = color;

    protected override Element Build() => Kit.Label();

    void Show(string table, string? entry, string?[]? arguments) =>
        Extention.SetLocalizedStringOrText(
            this,
            table,
            Localization.Has(table, entry) ? entry : Markup.Escape(entry),
            arguments
        );
}
