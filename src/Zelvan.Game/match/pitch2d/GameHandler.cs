namespace Zelvan.Game;

/// <summary>The small pictures that a figure of the 2D pitch can wear.</summary>
public static class GameHandler
{
    public static Sprite GetRarity(PlayerRarity rarity, PlayerType type) => Art.SmallCard(rarity, type);

    public static Sprite? GetFlag(string country) => Sprites.Find(country);

    /// <param name="line">"DEF", "MID" or "ATT".</param>
    public static Sprite? GetPost(string line) => Sprites.Find(line);
}
