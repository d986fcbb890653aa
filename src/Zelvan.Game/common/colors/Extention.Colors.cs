namespace Zelvan.Game;

public static partial class Extention
{
    /// <summary>
    /// Takes 3, 4, 6 or 8 digits and gives white for anything else; <see cref="ExtensionMethods.HexToColor"/> is the strict one.
    /// </summary>
    public static Color HexToColor(string? hex) => Color.TryParse(hex, out var color) ? color : Color.White;
}
