using System.Text.RegularExpressions;

namespace Zelvan;

/// <summary>
/// Reads along while the game is played, and logs an error for a label that shows a key, an English word or an unfilled
/// place. Many labels show a text that is no key as it is, so nothing else would notice a missing one.
/// </summary>
public sealed partial class Proofreader : Component
{
    const int FramesBetweenReadings = 10;

    /// <summary>Benchmarks switch it off.</summary>
    public static bool IsOn { get; set; } = true;

    /// <summary>The labels on screen that end in an ellipsis.</summary>
    public static IEnumerable<string> CutShort() =>
        Shown().Where(label => Screen.Rect.Overlaps(label.Node.WorldRect) && label.IsCutShort).Select(Describe);

    protected override void LateUpdate()
    {
        if (IsOn && Time.Frame % FramesBetweenReadings == 0 && Shown().Find(IsRaw) is { } label)
            Log.Error($"A player would see {Describe(label)}.");
    }

    static List<Label> Shown() => Scene.FindAll<Label>(includeHidden: false);

    // Plain labels hold what people typed, and the debug panels read from the left.
    static bool IsRaw(Label label) =>
        label is { RichText: true, Direction: not TextDirection.LeftToRight, Alpha: > 0 }
        && RawText().IsMatch(label.Text)
        && RawText().IsMatch(label.PlainText);

    static string Describe(Label label) => $"\"{label.PlainText}\" in {label.Node.Path}";

    // Abbreviations and units, such as "GK" and "2h", are meant.
    [GeneratedRegex(@"[A-Z][a-z]{2}|[a-z]{2}[A-Z]|\{\d\}")]
    private static partial Regex RawText();
}
