namespace Zelvan.Rules;

/// <summary>
/// The logos a club or a clan can wear. A player's run from 1 up to the count; after them come those that only
/// computer clubs wear, one to a club, so that no other club wears a crest a player picked or bought; and last those of
/// the clubs of the player catalogue, whose badges the cards show.
/// </summary>
public static class Crests
{
    public const int Count = 60;
    public const int ComputerCount = 48;
    public const int CatalogueCount = 24;
    public const int ClanCount = 24;

    public static IEnumerable<int> Ids => Enumerable.Range(1, Count);
    public static IEnumerable<int> ComputerIds => Enumerable.Range(Count + 1, ComputerCount);
    public static IEnumerable<int> CatalogueIds => Enumerable.Range(Count + ComputerCount + 1, CatalogueCount);
    public static IEnumerable<int> ClanIds => Enumerable.Range(1, ClanCount);

    public static bool IsComputers(int id) => id is > Count and <= Count + ComputerCount;

    /// <summary>The crest of the catalogue club at this place of the catalogue's list, counted from 0.</summary>
    public static int OfCatalogueClub(int index) => Count + ComputerCount + 1 + index % CatalogueCount;
}
