using Zelvan.Rules;

namespace Zelvan.Tools;

/// <summary>The questions and the moments of the league road that other shots do not reach.</summary>
sealed class LeagueRoadShots : GameShots
{
    public void TeamNotReadyBox()
    {
        _ = Game;
        MsgHandler.Instance.ShowLowTeamProgress(null);
    }

    /// <summary>The psychologist's session that holds a match back.</summary>
    public void CoachBusyBox()
    {
        _ = Game;
        MsgHandler.Instance.ShowHasTask(null);
    }

    public void SellQuestionBox()
    {
        Ui.MsgBox.ShowQuestion("TitleSellPlayer", "DescriptionSellPlayer", _txtYes: "Sell", _txtNo: "Cancel");
        Ui.MsgBox.MarkYesDestructive();
    }

    /// <summary>The morale sheet at half time, over the clock, which reads the whistle.</summary>
    public void HalfTimeMorale()
    {
        Game.WatchIn(GamePlayType.Mode2D);
        Game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Morale = 3));
        JoinLeague();
        Game.TapPlay();
        Game.TapOnToKickOff();
        Game.SkipHalf();
        Driver.RunUntil(() => Ui.HasActivePopup());
        Driver.Tap<EndMatchPopup>(report => report.buttonContinue);
        Driver.Run(1.5f);
    }

    /// <summary>The week of the whole league after the player's fifth match, its scorers in one line each.</summary>
    public void LeagueWeekResults()
    {
        Game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = CardRules.FullRate));
        JoinLeague(6);
        Game.SkipMatches(5);
        Game.TapOnUntil(() => Ui.IsActiveMenu && !Ui.HasActivePopup());
        Driver.Tap<LeagueMenu>(hub => hub.lastResult);
        Driver.Run(1);
    }

    /// <summary>Another club's calendar: its own home and away games, in the league's order.</summary>
    public void RivalsCalendar()
    {
        JoinLeague(4);
        Game.SkipMatches(3);
        Game.TapOnUntil(() => Ui.IsActiveMenu && !Ui.HasActivePopup());
        Driver.Tap<LeagueMenu>(hub => hub.PreviewCalander);
        Driver.Run(1);
        var calendar = Driver.Shown<CalenderUI>();
        calendar.dropdown.Index = 2;
        Driver.Run(1);
    }
}
