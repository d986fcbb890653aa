/*
 * Stages the ticket lottery before and after its draw. Tickets are granted first, and the reward
 * shots then pass the draw before they open anything. The prize and info shots start from
 * LeaderBoardLottery, whose open popup they tap.
 */
namespace Zelvan.Tools;

sealed class LotteryShots : GameShots
{
    public void LeaderBoardLottery()
    {
        Game.GrantTickets(130);
        Game.TapLottery();
        Driver.Run(2);
    }

    public void LeaderBoardLotteryPrize()
    {
        LeaderBoardLottery();
        Driver.Tap(Ui.GetPopup<LeaderBoardLottery>().LineRewardLottery.itemLineRewardLotteryCollection[2].imgReward);
        Driver.Run(1);
    }

    public void InfoLottery()
    {
        LeaderBoardLottery();
        Driver.Tap<LeaderBoardLottery>(lottery => lottery.buttonInfo);
        Driver.Run(2);
    }

    public void ShowTakeBilit()
    {
        Game.GrantTickets(39);
        Ui.GoPopup<ShowTakeBilit>().Init(MetaHandler.Instance.LotteryData.LotteryPrize[0]);
        Driver.Run(1.5f);
    }

    public void ShowLotteryReward()
    {
        Game.GrantTickets(5000);
        Game.AfterTheDraw();
        Game.TapLottery();
    }

    /// <summary>A tier's draw won: what it pays, where a place would stand.</summary>
    public void ShowLotteryTierReward()
    {
        Game.GrantTickets(5000);
        Game.AfterTheDraw();
        // First throws when the profile holds no lottery prize, so the tickets and the draw must
        // come before it.
        var won = Game.Profile.remotePrize.RemoteOfferCollection.First(prize =>
            prize.Type == RemotePrizeType.LotteryTicket
        );
        Ui.GoPopup<ShowLotteryReward>().Init(won);
        Driver.Run(1.5f);
    }
}
