using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>The section "matchPrize". Each list has an entry a player level, and its last serves the levels beyond.</summary>
sealed record MatchPrizes(
    List<Bundle> Win,
    List<Bundle> Draw,
    List<Bundle> Lose,
    List<Bundle> LeagueWin,
    List<Bundle> LeagueDraw,
    List<Bundle> LeagueLoss
)
{
    /// <summary>Counts a finished match of the caller, who is always the home side, and pays for it.</summary>
    public List<RewardLine> Award(Call call, TypeGamePlay kind, MatchReport match)
    {
        var (club, isLeague) = (call.Club, kind == TypeGamePlay.League);
        club.History.PlayCount++;
        call.CountQuest(club, QuestCondition.PlayMatch);
        if (match.HomeResult == MatchResultType.Win)
        {
            club.History.WinCount++;
            call.CountQuest(club, isLeague ? QuestCondition.WinLeague : QuestCondition.WinSupplies);
        }
        if (isLeague)
            call.CountQuest(club, QuestCondition.TakeLeagueScore, Table.Points(match.HomeResult));

        var prizes = match.HomeResult switch
        {
            MatchResultType.Win => isLeague ? LeagueWin : Win,
            MatchResultType.Draw => isLeague ? LeagueDraw : Draw,
            _ => isLeague ? LeagueLoss : Lose,
        };
        return call.Grant(club, prizes.AtOrLast(club.TopLevel));
    }

    public void Check(Content content)
    {
        foreach (var prizes in new[] { Win, Draw, Lose, LeagueWin, LeagueDraw, LeagueLoss })
        {
            Require(prizes.Count > 0, "every result needs a prize");
            prizes.ForEach(content.CheckBundle);
        }
    }
}
