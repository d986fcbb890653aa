/*
 * Shows that a reward flight which throws cannot hold back the balance: the queued coin flight
 * fails and is logged, yet the gem line still sets gems to 777.
 */
namespace Zelvan.Game.Tests;

public sealed class FailedFlightTests : HubTest
{
    [Fact]
    public void RewardLinesAreAppliedThoughTheirFlightThrows()
    {
        Driver.Step();
        using var logged = new LoggedLines();
        RewardParticleManager.Instance.QueueReward(
            new(RewardType.Coin, 5) { OnComplete = () => throw new InvalidOperationException("lost icon") }
        );

        ProfileHandler.Instance.ApplyItem([new(CurrencyType.Gem, 5, 777)], ShowParticale: true);

        Driver.RunUntil(() => Game.Profile.gem == 777);
        Assert.Contains("The reward flight failed: lost icon", logged);
    }
}
