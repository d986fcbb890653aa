/*
 * Shows a title and a value as plain text, as localized keys, or as a number that counts up or
 * down to its target. The setters end in Write, which skips a missing label or a null text and
 * turns the plain-text binding off before setting literal text. Labels are reached through
 * TitleLabel and ValueLabel, which ask for the node first so that Build has run. The running count
 * is kept in a field, because a new InitAnim must stop the old one before both write to the same
 * label.
 */
using System.Globalization;

namespace Zelvan.Game;

public class ParametrItemValue(string _title = "", string _value = "")
{
    public ParametrItemValue(string _title, int _value)
        : this(_title, $"{_value}") { }

    public string Title { get; set; } = _title;
    public string Value { get; set; } = _value;
}

/// <summary>A title and its value. Standing alone in a view, it is a line with the title at the right.</summary>
public sealed class ItemValue : ActiveHandler
{
    /// <summary>
    /// Kept back from the end of the count's colour change, then spent fading to the default
    /// colour.
    /// </summary>
    const float SettleSeconds = 0.075f;

    public Label? txtTitle;

    [Wired]
    public Label txtValue;

    Tween? count;

    /// <summary>
    /// The last record given to Init or InitAnim; the overloads that take bare texts leave it as it
    /// was.
    /// </summary>
    public ParametrItemValue? parametr { get; private set; }

    /// <summary>Asking for the node makes the row's own labels, if it was attached to no view.</summary>
    ItemValue Built
    {
        get
        {
            _ = Node;
            return this;
        }
    }

    Label? TitleLabel => Built.txtTitle;
    Label ValueLabel => Built.txtValue;

    /// <summary>A line whose title never changes.</summary>
    public static ItemValue Titled(string key) =>
        new ItemValue().With(row => row.txtTitle!.Bound<LocalizedText>(out _, key));

    public void Init(ParametrItemValue _parametr, bool _isTitleKey = false, bool _isValueKey = false)
    {
        parametr = _parametr;
        // A null in the record becomes an empty text, so it clears the label, whereas a null given
        // to the overload below would keep the old text.
        Init(_parametr.Title ?? "", _parametr.Value ?? "", _isTitleKey, _isValueKey);
    }

    /// <summary>A null text leaves its label as it is.</summary>
    public void Init(
        string? _title,
        string? _value,
        bool _isTitleKey = false,
        bool _isValueKey = false,
        string _titleTable = "UI",
        string _valueTable = "UI"
    )
    {
        Write(TitleLabel, _title, _isTitleKey ? _titleTable : null);
        Write(ValueLabel, _value, _isValueKey ? _valueTable : null);
        Active();
    }

    /// <summary>
    /// Leaves the title alone; a null value clears the label.
    /// </summary>
    public void Init(string? _value) => Init(null, _value ?? "");

    public void Init(int _value) => Init($"{_value}");

    public void SetKeyTitle(string _title, string _table = "UI") => Write(TitleLabel, _title, _table);

    public void SetKeyValue(string _value, string _table = "UI") => Write(ValueLabel, _value, _table);

    /// <summary>
    /// Appends to the text on show, so repeated calls add up: "5" with "a" and then "b" gives
    /// "5ab".
    /// </summary>
    public void SetExtraValue(string _extraValue) => Write(ValueLabel, ValueLabel.Text + _extraValue);

    public void InitAnim(ParametrItemValue _parametr, float _duration) =>
        InitAnim(_parametr, _duration, Color.White, Color.Green);

    public void InitAnim(int _value, float _duration) => InitAnim(_value, _duration, Color.White, Color.Green);

    /// <summary>
    /// Without a default colour, the value stays in the target colour once the count ends.
    /// </summary>
    public void InitAnim(int _value, float _duration, Color targetColor) =>
        InitAnim(_value, _duration, null, targetColor);

    public void InitAnim(int _value, float _duration, Color? defualtColor, Color targetColor) =>
        InitAnim(new ParametrItemValue("", _value), _duration, defualtColor, targetColor);

    /// <summary>Counts from the number shown to the record's, with what is still to come in green behind it.</summary>
    public void InitAnim(ParametrItemValue _parametr, float _duration, Color? defualtColor, Color targetColor)
    {
        parametr = _parametr;
        var label = ValueLabel;
        int end = LeadingNumber(_parametr.Value) ?? 0;
        // Reads the number on show, even mid-count, since the text then still begins with it. From
        // "120" to "150" the label passes through "130" followed by +20. With no number to read,
        // start equals end and nothing counts.
        int start = LeadingNumber(label.Text) ?? end;

        count?.Kill();
        // A duration of 0.5 gives 0.425 seconds here; one shorter than the settle time gives 0
        // rather than a negative length.
        label.TweenColor(targetColor, Math.Max(0, _duration - SettleSeconds));
        count = Tweens
            .To(() => start, now => Write(label, $"{now} <color=#00ff00>+{end - now}"), end, _duration, this)
            .OnComplete(() =>
            {
                if (defualtColor is { } color)
                    label.TweenColor(color, SettleSeconds);
            });
    }

    public void ChangeColor(Color _color)
    {
        ChangeTitleColor(_color);
        ValueLabel.Color = _color;
    }

    public void ChangeTitleColor(Color _color) => TitleLabel?.Color = _color;

    public void ChangeValueColor(Color _color)
    {
        // A colour tween still running would overwrite the new colour on its next step.
        ValueLabel.KillTweens();
        ValueLabel.Color = _color;
    }

    /// <summary>
    /// Ends on the given colour and does not return by itself; a caller that wants the old one back
    /// can set it in _action.
    /// </summary>
    public void FlashColor(
        Color _color,
        float _duration,
        Ease ease = Ease.OutQuad,
        float _delay = 0,
        Action? _action = null
    ) => ValueLabel.TweenColor(_color, _duration).Eased(ease).Delayed(_delay).Unscaled().OnComplete(_action);

    public void FlashScale(
        float _value,
        float _duration,
        Ease ease = Ease.OutQuad,
        float _delay = 0,
        Action? _action = null
    ) => ValueLabel.Node.TweenScale(_value, _duration).Eased(ease).Delayed(_delay).Unscaled().OnComplete(_action);

    public void Active() => SetActive(true);

    public void DeActive() => SetActive(false);

    protected override Element Build() =>
        new Row(8, txtTitle = Kit.Label().Muted().Grow(), Kit.Label().Strong().Ref(out txtValue)).Height(30);

    /// <summary>
    /// Parses what stands before the first space, in the current culture and with group separators
    /// allowed; null when that is no whole number in int range.
    /// </summary>
    static int? LeadingNumber(string text) =>
        int.TryParse(text.Split(' ')[0], NumberStyles.Number, null, out int number) ? number : null;

    /// <summary>With a table, the text is a key of it.</summary>
    static void Write(Label? label, string? text, string? table = null)
    {
        if (label is null || text is null)
            return;
        if (table is null)
        {
            // Left on, the binding would bring its old entry back the next time the row is shown.
            label.Node.Get<LocalizedText>()?.Enabled = false;
            label.Text = text;
            return;
        }
        if (label.Node.Get<LocalizeStringEventUI>() is null)
            label.Bound<LocalizeStringEventUI>(out _);
        label.Node.Get<LocalizeStringEventUI>()!.SetLocalizedStringOrText(table, text);
    }
}
