/*
 * Turns a credit amount into one of the profile's levels, with its logo and its successor. The
 * level list is built once from the response objects and searched in the order given, since
 * nothing here sorts it. Lookups of a level fall back to a substitute instead of null, while the
 * search for the next level gives null when there is none.
 */
namespace Zelvan.Game;

/// <summary>The profile's levels, in rising order of the credit at which each starts.</summary>
public sealed class CreditClass(IEnumerable<ItemCreditClassResponse>? levels = null)
{
    public List<ItemCreditClass> CreditClasseCollection =
    [
        .. (levels ?? []).Select(level => new ItemCreditClass(level)),
    ];

    public ItemCreditClass GetCurrentLvl() => GetCurrentLvl((int)ProfileHandler.Instance.Profile.credit);

    /// <summary>
    /// Takes the last entry that starts at or below the credit: with starts 0, 100 and 250, a
    /// credit of 120 gives the second. When no entry qualifies, the result is level 1 starting at
    /// 0.
    /// </summary>
    public ItemCreditClass GetCurrentLvl(int credit) =>
        CreditClasseCollection.FindLast(level => level.Credit <= credit) ?? new(0, 1, null);

    /// <summary>
    /// An unknown level gives the last entry; only an empty list leads to the substitute that
    /// starts at 999.
    /// </summary>
    public ItemCreditClass GetCreditInLvl(int lvl) =>
        CreditClasseCollection.Find(level => level.Lvl == lvl)
        ?? CreditClasseCollection.LastOrDefault()
        ?? new(999, 1, null);

    public ItemCreditClass? GetNextLvl(int lvl) => CreditClasseCollection.Find(level => level.IsNextLvl(lvl));

    public Sprite? GetLogoLvl() => GetLogoLvl(GetCurrentLvl().Lvl);

    public Sprite? GetLogoLvl(int lvl) => Sprites.Find($"Lvl_{lvl}");

    /// <summary>Null at the top level.</summary>
    public Sprite? GetLogoNextLvl(int lvl) => GetNextLvl(lvl) is { } next ? GetLogoLvl(next.Lvl) : null;
}

public sealed class ItemCreditClass(int credit = 0, int lvl = 0, EarnShopClass? earn = null)
{
    public int Credit = credit;
    public int Lvl = lvl;
    public EarnShopClass? Earn = earn;

    public ItemCreditClass(ItemCreditClassResponse response)
        : this(response.credit, response.lvl, response.earn) { }

    public int ShowCredit => Credit.CreditShower();

    public bool IsNextLvl(int level) => Lvl == level + 1;
}

public sealed class ItemCreditClassResponse
{
    public int credit;
    public int lvl;
    public EarnShopClass? earn;
}
