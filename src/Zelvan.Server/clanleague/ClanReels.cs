/*
 * Draws a slot machine result by weight and turns it into amounts. Roll picks from the Odds table
 * with the caller's Random; the other methods are pure lookups on the result, so they can be
 * called in any order and repeated. PenaltyGoal and PenaltySave have amounts here but no weight,
 * so Roll never returns them and a caller must supply them.
 */
namespace Zelvan.Server;

/// <summary>What one spin of the slot machine gives, for players and computer members alike.</summary>
static class ClanReels
{
    /// <summary>Each result's weight in a hundred.</summary>
    static readonly (SlotMachineResultType Result, int Weight)[] Odds =
    [
        (SlotMachineResultType.None, 16),
        (SlotMachineResultType.Calory1x, 16),
        (SlotMachineResultType.Calory2x, 10),
        (SlotMachineResultType.Calory3x, 4),
        (SlotMachineResultType.Calories1x, 8),
        (SlotMachineResultType.Calories2x, 5),
        (SlotMachineResultType.Calories3x, 2),
        (SlotMachineResultType.ClanEnergy, 6),
        (SlotMachineResultType.Gloves, 6),
        (SlotMachineResultType.Possession, 17),
        (SlotMachineResultType.Penalty, 10),
    ];

    /// <summary>Every spin moves the ball a little, whatever the reels show.</summary>
    public const int BasePossession = 2;

    public static SlotMachineResultType Roll(Random random)
    {
        // The bound is the sum of the weights, so changing one weight shifts the chance of all the
        // others.
        var draw = random.Next(Odds.Sum(odd => odd.Weight));
        // A draw of 45 falls to 29, 13, 3 and then -1, which gives Calory3x.
        foreach (var (result, weight) in Odds)
            if ((draw -= weight) < 0)
                return result;
        // Not reached while the weights are positive, since the draw is below their sum.
        return SlotMachineResultType.None;
    }

    /// <summary>
    /// Penalty itself falls to 0; only its two outcomes pay.
    /// </summary>
    public static int Calory(SlotMachineResultType result) =>
        result switch
        {
            SlotMachineResultType.Calory1x => 10,
            SlotMachineResultType.Calory2x => 20,
            SlotMachineResultType.Calory3x => 50,
            SlotMachineResultType.Calories1x => 40,
            SlotMachineResultType.Calories2x => 80,
            SlotMachineResultType.Calories3x => 150,
            SlotMachineResultType.PenaltyGoal => 20,
            SlotMachineResultType.PenaltySave => 30,
            _ => 0,
        };

    public static bool IsCalories(SlotMachineResultType result) =>
        result
            is SlotMachineResultType.Calories1x
                or SlotMachineResultType.Calories2x
                or SlotMachineResultType.Calories3x;

    /// <summary>
    /// The base is added to every result: Possession gives 12, PenaltyGoal 17, PenaltySave just 2.
    /// </summary>
    public static int Possession(SlotMachineResultType result) =>
        BasePossession
        + result switch
        {
            SlotMachineResultType.Possession => 10,
            SlotMachineResultType.PenaltyGoal => 15,
            _ => 0,
        };

    public static int Energy(SlotMachineResultType result) => result == SlotMachineResultType.ClanEnergy ? 2 : 0;

    public static int Gloves(SlotMachineResultType result) => result == SlotMachineResultType.Gloves ? 1 : 0;
}
