namespace Zelvan.Game;

/// <summary>Dresses the sides on the pitch: home in its own colour, away in black or white, whichever stands out.</summary>
public static class TeamColorResolverSample
{
    public readonly record struct Result(ThemeGamePlayer Home, ThemeGamePlayer Away);

    public static Result Resolve(Color home) => new(new(home), new(GetContrastColor(home)));

    public static Color GetContrastColor(this Color background) =>
        TeamColorResolver.GetLuminance(background) > 0.55f ? Color.Black : Color.White;
}
