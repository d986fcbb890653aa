/*
 * Plays queued rewards over the hub's top bar and checks at every step that the training points'
 * counter keeps its place and width, clear of the clan button on its left.
 */
namespace Zelvan.Game.Tests;

public sealed class TopBarTests : HubTest
{
    [Theory]
    // Reputation flies to the level bar, beside the training points' counter and the clan button.
    [InlineData(RewardType.Credit)]
    [InlineData(RewardType.Coin, RewardType.Credit, RewardType.TrainingPoint)]
    public void TheCountersStandStillWhileAMatchsPrizeFliesToTheBar(params RewardType[] prize)
    {
        Driver.Run(1);
        var bar = (MainTopMenu)Ui.MainMenuController.TopMenu;
        var points = bar.TrainingPoint;
        var (at, width) = (points.WorldRect, points.Width);
        foreach (var kind in prize)
            RewardParticleManager.Instance.QueueReward(kind, 5, null);

        RewardParticleManager.Instance.PlayQueuedRewards().Forget();
        // Sampling about 90 steps of 1/30 s catches a brief shift that a check at the end would
        // miss.
        for (float second = 0; second < 3; second += 1 / 30f)
        {
            Driver.Run(1 / 30f);
            Assert.True(
                points.ActiveInHierarchy && points.Width == width && points.WorldRect == at,
                $"at {second:0.00} s"
            );
            Assert.True(bar.ClanEntry.Node.WorldRect.Right < at.Left);
        }
    }
}
