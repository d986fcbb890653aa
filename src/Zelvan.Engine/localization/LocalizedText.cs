namespace Zelvan.Engine;

/// <summary>
/// Shows an entry in the label on its node, or else the first label below it; standing alone in a view, it makes
/// its own. It writes at once, hidden or not. While it is disabled, or its key is empty, the label is left alone.
/// </summary>
public class LocalizedText : Component
{
    LocalizedString reference = new();

    public LocalizedText() { }

    public LocalizedText(string table, string key, params object?[]? arguments) =>
        reference = new(table, key, arguments);

    /// <summary>Raised with each text that is written.</summary>
    public event Action<string>? TextChanged;

    public LocalizedString Reference
    {
        get => reference;
        set
        {
            reference = value;
            Refresh();
        }
    }

    /// <summary>Replaces the arguments and keeps the entry.</summary>
    public object?[] Arguments
    {
        get => Reference.Arguments;
        set => Reference = Reference.With(value);
    }

    public Label? Label => Node.Find<Label>();

    public void Set(string? table, string? key, params object?[]? arguments) => Reference = new(table, key, arguments);

    public void Refresh()
    {
        if (!Enabled || !IsAttached || IsDestroyed || Reference.IsEmpty)
            return;
        string text = Reference.Text;
        Label?.Text = text;
        TextChanged?.Invoke(text);
    }

    protected override Element Build() => new Label();

    protected override void OnAttached() => Refresh();

    protected override void OnEnable() => Refresh();
}
