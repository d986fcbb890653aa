/*
 * Holds the length rule for names and the two ways of reporting it. IsValid is the bare test;
 * Check adds a message box for a refused name, and ShowCount keeps a counter beside the field.
 */
namespace Zelvan.Game;

/// <summary>Clan and member names: 3 to 16 UTF-16 units, as typed.</summary>
static class ClanNames
{
    public const int minNameCharecter = 3;
    public const int maxNameCharecter = 16;

    public static bool IsValid(string text) => text.Length is >= minNameCharecter and <= maxNameCharecter;

    /// <summary>Says why a name will not do, and whether it would.</summary>
    public static bool Check(string text)
    {
        if (IsValid(text))
            return true;
        // Valid lengths have already returned, so the last arm means too long: 0 takes the first,
        // 2 the second, 17 the last.
        var (title, description) = text.Length switch
        {
            0 => ("TitleInputNameNull", "inputNameNull"),
            < minNameCharecter => ("TitleInputNameLowAsMin", "inputNameLowAsMin"),
            _ => ("TitleInputNameLowAsMax", "inputNameLowAsMax"),
        };
        UiHandler.Instance.MsgBox.Show(title, description);
        return false;
    }

    public static void ShowCount(Label counter, string text, bool isFirstClick)
    {
        counter.Text = Kit.Entry("MinimumCharecterArgumans", text.Length, maxNameCharecter).Text;
        // An invalid text with isFirstClick false leaves the colour as it is.
        if (IsValid(text))
            counter.Color = Theme.Muted;
        else if (isFirstClick)
            counter.Color = Theme.Bad;
    }
}
