namespace Zelvan.Game.Tests;

public sealed class AlertTests : ProfileTest
{
    public AlertTests() => AlertSystem.ClearAllAlerts();

    [Fact]
    public void ATotalCountsEveryActivePartAtLeastOnce()
    {
        AlertSystem.SetAlert(AlertType.NewPlayerCard, true, 3, SubAlertType.Attacker);
        AlertSystem.SetAlert(AlertType.NewPlayerCard, true, 0, SubAlertType.Goalkeeper);
        AlertSystem.SetAlert(AlertType.NewPlayerCard, false, 9, SubAlertType.Defender);

        Assert.Equal(new(true, 4), AlertSystem.GetAlert(AlertType.NewPlayerCard));
    }

    [Fact]
    public void RulesRunAFrameApartUntilOneLacksItsInput()
    {
        Handler.ClanManager.Clan.Requests = [new(), new() { Status = RequestStatus.Canceled }];
        StoredClan.Save(new() { Pk = 4 });

        var run = AlertSystem.EvaluateAsync(
            AlertType.MiniGameClanHasRequest,
            AlertType.MiniGameClanNewNews,
            AlertType.MiniGameClanHaveNotClan
        );
        Assert.Equal(new(true, 1), AlertSystem.GetAlert(AlertType.MiniGameClanHasRequest));
        Assert.False(run.IsCompleted);
        Game.Await(run);
        Assert.False(AlertSystem.GetAlert(AlertType.MiniGameClanHaveNotClan).IsActive);

        Game.Await(AlertSystem.EvaluateAsync(AlertType.MiniGameClanHaveNotClan));
        Assert.True(AlertSystem.GetAlert(AlertType.MiniGameClanHaveNotClan).IsActive);
    }
}
