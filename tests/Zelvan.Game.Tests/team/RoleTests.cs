/*
 * Ranks the same four cards for each role and compares the order of their pks, which follow the
 * order of signing.
 */
namespace Zelvan.Game.Tests;

public class RoleTests : SquadTest
{
    [Theory]
    [InlineData(PlayerRule.Capitan, "3 1 2 4")]
    [InlineData(PlayerRule.PenaltyTaker, "4 3 1 2")]
    [InlineData(PlayerRule.LeftCornerTaker, "3 2 1 4")]
    [InlineData(PlayerRule.RightCornerTaker, "3 1 2 4")]
    public void TheBestForARoleComeFirst(PlayerRule rule, string pks)
    {
        Sign().preferredFoot = PlayerPreferredFoot.L;
        Sign().preferredFoot = PlayerPreferredFoot.R;
        Sign(power: 80);
        // Weak but for its SPT, this card leads for penalties and comes last elsewhere. The two
        // corners rank the left-footed card 1 and right-footed card 2 in opposite orders.
        Sign(power: 50).BasePower[Ability.SPT] = 99;
        Assert.Equal(pks, string.Join(' ', Team.playerCollection.RankedFor(rule).Select(card => card.pk)));
    }
}
