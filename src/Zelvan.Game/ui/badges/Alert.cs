/*
 * Names the conditions that a badge can watch, one bit each, so that several combine in one value.
 */
namespace Zelvan.Game;

[Flags]
public enum Alert
{
    None = 0,
    CountLowSpirit = 1,
    CanCrafte = 2,
    HasNot3TopPleyarInTeam = 4,
    HasNotTopPlayerInTeam = 8,
    HasOffer = 16,
    FullEnergy = 32,
    HasEnergy = 64,
    HasNewCard = 128,
    IsNewCard = 256,
    FailedPurchase = 512,
    CanBetterArrange = 1024,
    HasMatch = 2048,
}
