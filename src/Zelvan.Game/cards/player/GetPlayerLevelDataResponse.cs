/*
 * Holds the level tables and looks up the card, coin and xp figures for one level. The lookup by
 * rarity and level goes through the table chosen for the rarity, and gives null if that table is
 * missing.
 */
namespace Zelvan.Game;

public sealed class GetPlayerLevelDataResponse
{
    public PlayerAllLevelDataResponse? Rki;
    public PlayerAllLevelDataResponse? Pro;
    public PlayerAllLevelDataResponse? Str;

    /// <summary>Every rarity shares one table.</summary>
    public PlayerAllLevelDataResponse? GetData(PlayerRarity rarity) => Rki;

    public PlayerLevelDataResponse? GetData(PlayerRarity rarity, int level) => GetData(rarity)?.GetData(level);
}

public sealed class PlayerAllLevelDataResponse
{
    public List<int> card = [];
    public List<int> coin = [];
    public List<int> xp = [];

    public PlayerLevelDataResponse GetData(int level)
    {
        // Levels count from 1 and stop at the last entry: with 10 entries, level 3 reads index 2
        // and level 12 reads index 9. The length of card bounds all three lists.
        var index = Math.Min(level, card.Count) - 1;
        return new()
        {
            card = card.Pick(index),
            coin = coin.Pick(index),
            xp = xp.Pick(index),
        };
    }
}

public sealed class PlayerLevelDataResponse
{
    public int card;
    public int coin;
    public int xp;
}
