namespace Zelvan.Game;

/// <summary>The pieces that views are put together from. A text key is "Key" in the UI table, or "Table/Key".</summary>
public static partial class Kit
{
    /// <summary>A label for code to fill, in the body style.</summary>
    public static Label Label(string text = "") => new(text) { Color = Theme.Text, FontSize = Theme.BodySize };

    /// <summary>A label for what other people wrote: it reads no tags.</summary>
    public static Label PlainLabel(string text = "") => Label(text).With(label => label.RichText = false);

    /// <summary>A label that shows an entry of the text tables.</summary>
    public static Label Text(string key, params object?[] arguments) =>
        Label().Having(new LocalizedText { Reference = Entry(key, arguments) });

    /// <summary>A heading at the right, with anything else at the far left of its line.</summary>
    public static Row Header(string key, params Element?[] trailing) => Header(Text(key), trailing);

    public static Row Header(Label title, params Element?[] trailing) =>
        new Row(8, [title.Heading().Grow(), .. trailing]).Height(36);

    /// <summary>A name at the right and its value at the left.</summary>
    public static Row Fact(string key, out Label value) =>
        new Row(8, Text(key).Muted().Grow(), Label().Strong().Ref(out value)).Height(30);

    /// <summary>What a list shows when it has nothing.</summary>
    public static Column Empty(string key, string icon = "emoji:open-mailbox-with-lowered-flag") =>
        new Column(8, Icon(icon, 64), Text(key).Muted().Centered().Wrapped()).Aligned(Align.Center);

    public static LocalizedString Entry(string key, params object?[] arguments) =>
        key.Split('/', 2) is [var table, var name] ? new(table, name, arguments) : new("UI", key, arguments);
}
