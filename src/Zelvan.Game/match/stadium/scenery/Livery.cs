namespace Zelvan.Game;

/// <summary>The colours that the ground is dressed in.</summary>
sealed record Livery(Color Grass, Color Concrete, Color Trim)
{
    public static readonly Livery League = new(Color.Hex("#52B548"), Color.Hex("#16224A"), Theme.Accent);
    public static readonly Livery Clan = new(Color.Hex("#33A874"), Color.Hex("#2E1757"), Theme.Highlight);
}
