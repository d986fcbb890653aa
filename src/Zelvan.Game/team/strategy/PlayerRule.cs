/*
 * Ties each special role of a tactic to the profile member that stores its holder, to the order in
 * which players suit it and to the key of its title.
 */
namespace Zelvan.Game;

public enum PlayerRule
{
    Capitan,
    PenaltyTaker,
    LeftCornerTaker,
    RightCornerTaker,
    FreeKickTaker,
    LongFreeKickTaker,
}

public static class PlayerRules
{
    /// <summary>The member of the tactic that holds the pk of the role's player.</summary>
    public static ref string? HolderOf(this ArrangeProfileClass profile, PlayerRule rule)
    {
        // Returning a reference lets callers assign a new pk through the same call that reads it.
        switch (rule)
        {
            case PlayerRule.PenaltyTaker:
                return ref profile.PenaltyTaker;
            case PlayerRule.LeftCornerTaker:
                return ref profile.LeftCornerTaker;
            case PlayerRule.RightCornerTaker:
                return ref profile.RightCornerTaker;
            case PlayerRule.FreeKickTaker:
                return ref profile.FreeKickTaker;
            case PlayerRule.LongFreeKickTaker:
                return ref profile.LongFreeKickTaker;
            default:
                // Capitan has no case of its own and lands here.
                return ref profile.Captain;
        }
    }

    /// <summary>The best for the role first; equals keep their order.</summary>
    public static IEnumerable<PlayerClass> RankedFor(this IEnumerable<PlayerClass> players, PlayerRule rule) =>
        players.OrderByDescending<PlayerClass, (float, int)>(player =>
        {
            var power = player.BasePower;
            // Tuples compare by their first item, and the second only breaks ties: of two equal
            // passers, the right-footed one (1) precedes the other (0) for left corners.
            return rule switch
            {
                PlayerRule.PenaltyTaker => (power.SetPieceTaking, power.KickingPower),
                PlayerRule.LeftCornerTaker => (power.Passing, player.PreferredFoot == PlayerPreferredFoot.R ? 1 : 0),
                PlayerRule.RightCornerTaker => (power.Passing, player.PreferredFoot == PlayerPreferredFoot.L ? 1 : 0),
                PlayerRule.FreeKickTaker => (power.KickingPower, power.Passing),
                PlayerRule.LongFreeKickTaker => (power.Passing, power.KickingPower),
                _ => (player.OverallPower, 0),
            };
        });

    /// <summary>
    /// The member's name is part of the key, as in RulePenaltyTaker, so renaming a member changes
    /// its key.
    /// </summary>
    public static string TitleKey(this PlayerRule rule) => $"Rule{rule}";
}
