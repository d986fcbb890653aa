/*
 * Holds the value types that tie clan activities, item kinds and buttons to their looks.
 * ButtonTheme derives its tone, ink and sprite key from its type alone.
 */
namespace Zelvan.Game;

public enum ClanActivityType
{
    Join,
    Leave,
}

public enum ButtonThemeType
{
    None,
    Yellow,
    Green,
    Blue,
    Gray,
    Red,
}

public enum OnItemType
{
    BuyInNews,
    HasRewardNews,
    MyInClan,
    MyGamePlay,
}

public sealed record ClanActivityTheme(ClanActivityType type, Sprite icon, Color color);

public sealed record ThemeActiveMode(Color colorActive, Color colorDeActive, Color colorHide);

/// <summary>
/// None, like a value outside the enum, falls through to the quiet tone.
/// </summary>
public sealed record ButtonTheme(ButtonThemeType type)
{
    /// <summary>The tone for a kit button of this theme.</summary>
    public Tone Tone =>
        type switch
        {
            ButtonThemeType.Yellow => Tone.Price,
            ButtonThemeType.Green => Tone.Go,
            ButtonThemeType.Blue => Tone.Neutral,
            ButtonThemeType.Gray => Tone.Off,
            ButtonThemeType.Red => Tone.Danger,
            _ => Tone.Quiet,
        };

    public Color ContentColor => Tone.Ink;
    /// <summary>
    /// Built from the enum member's name, so Yellow gives "Btn_Yellow" and renaming a member
    /// changes its key.
    /// </summary>
    public string KeySprite => $"Btn_{type}";
}
