namespace Zelvan.Tools;

static class SampleCards
{
    /// <summary>Seven of the club's players, each rated into the next rarity.</summary>
    public static List<PlayerClass> OfEveryRarity(Playtest game) =>
        [.. game.Profile.team.LineupPlayers.Take(7).Select((card, i) => Rated(card, 44 + 10 * i))];

    static PlayerClass Rated(PlayerClass card, int rate)
    {
        var copy = new PlayerClass(card) { Rate = rate };
        copy.SetPower();
        return copy;
    }
}
