/*
 * GetItemRank casts 1 to 3 straight onto these positions, so their order matters.
 */
namespace Zelvan.Game;

public enum ItemRank
{
    None,
    Gold,
    Silver,
    Bronze,
}
