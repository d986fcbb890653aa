/*
 * Numbers the kinds of reward explicitly, so reordering lines changes no value, and a new kind
 * needs an unused number.
 */
namespace Zelvan.Rules;

/// <summary>The kind of a reward bundle.</summary>
public enum ShopItemType
{
    None = 0,
    Coin = 1,
    Gem = 2,
    Energy = 3,
    Pack = 4,
    Card = 5,
    Post = 6,
    TrainingPoint = 7,
    Credit = 8,
    Ball = 9,
    Cup = 10,
    GameItem = 11,
    CoachPoint = 12,
    SeasonPoint = 13,
    Ticket = 14,
    PlayToken = 15,
    Calory = 16,
    ClanEnergy = 17,
    Gloves = 18,
}
