namespace Zelvan.Game;

/// <summary>The colours of one side on the pitch.</summary>
public class ThemeGamePlayer(Color backColor, Color textColor)
{
    public Color backColor = backColor;
    public Color textColor = textColor;

    public ThemeGamePlayer(Color backColor)
        : this(backColor, backColor.GetContrastColor()) { }
}
