namespace Zelvan.Game;

public enum ColorPosition
{
    Blue,
    Red,
}

/// <summary>The way a side attacks; the home side plays left to right.</summary>
public enum PositionDirection
{
    LeftToRight,
    RightToLeft,
}

/// <summary>The look of one side of a member match.</summary>
public readonly record struct PositionThemeConfig(
    ColorPosition ColorPositionType,
    KeyValueCollection<PositionDirection, Sprite> Refrence,
    Color Color,
    Sprite Navbar,
    Sprite CardGamePlay,
    Sprite OnItem
)
{
    public bool IsCheckType(ColorPosition type) => ColorPositionType == type;
}

/// <summary>The player's side is blue and the other red.</summary>
public sealed class PositionThemeConfigSO
{
    public List<PositionThemeConfig> ThemeConfig =
    [
        Of(ColorPosition.Blue, Tone.Neutral),
        Of(ColorPosition.Red, Tone.Danger),
    ];

    public PositionThemeConfig GetVisuals(ColorPosition type) =>
        ThemeConfig.FirstOrDefault(theme => theme.IsCheckType(type), ThemeConfig.FirstOrDefault());

    static PositionThemeConfig Of(ColorPosition side, Tone tone) =>
        new(
            side,
            new()
            {
                { PositionDirection.LeftToRight, Art.AttackArrow(tone.Edge, pointsRight: true) },
                { PositionDirection.RightToLeft, Art.AttackArrow(tone.Edge, pointsRight: false) },
            },
            tone.Top,
            Navbar: Surfaces.Shaded(tone, 8),
            CardGamePlay: Surfaces.Shaded(tone, Theme.ControlRadius),
            OnItem: Art.RowMarker(tone.Top)
        );
}
