namespace Zelvan.Rules;

/// <summary>The logos a club or a clan can wear. Their ids run from 1 up to the count.</summary>
public static class Crests
{
    public const int Count = 60;
    public const int ClanCount = 24;

    public static IEnumerable<int> Ids => Enumerable.Range(1, Count);
    public static IEnumerable<int> ClanIds => Enumerable.Range(1, ClanCount);
}
