/*
 * Sorts cards by rarity, which CardRules looks up from the rate, and by type, which selects the
 * configured growth factors.
 */
namespace Zelvan.Rules;

public enum PlayerRarity
{
    None,
    Bronze,
    Silver,
    Gold,
    Ultra,
    Elite,
    SuperElite,
    Legendary,
}

public enum PlayerType
{
    None,
    AMT,
    SEM,
    PRO,
}

public enum PlayerPreferredFoot
{
    None,
    R,
    L,
}
