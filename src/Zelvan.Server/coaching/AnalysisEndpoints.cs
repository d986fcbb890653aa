namespace Zelvan.Server;

/// <summary>The analyst studies the opponent of the club's next fixture, one study at a time.</summary>
static class AnalysisEndpoints
{
    public static void Map(Api api)
    {
        api.Post<StartRequest>("/api/profile/startanalys/", Start);
        api.Post("/api/profile/finishanalys/", Finish);
    }

    static AnalysisView Start(Call call, StartRequest request)
    {
        var club = call.Club;
        Refusal.Unless(NextFixture(call) is { } next && next.Id == request.Matchid, Errors.MatchNotFound);
        // Asked again for the same match, it goes on; a study of an earlier match is of no more use, and gives way.
        if (club.Analysis is not { } analysis || analysis.MatchId != request.Matchid)
        {
            club.Analysis = new(request.Matchid, call.Now + call.Content.Coaching.AnalysisSeconds);
            call.CountQuest(club, QuestCondition.Analyze);
        }
        return AnalysisView.Of(club.Analysis, call.Records(club));
    }

    static object Finish(Call call)
    {
        var club = call.Club;
        var analysis =
            club.Analysis is { } running && running.Unix > call.Now ? running : throw new Refusal(Errors.NotFound);
        var cost = call.Charge(club, CurrencyType.Gem, call.Content.Coaching.FinishNowGems(analysis.Unix, call.Now));
        club.Analysis = analysis with { Unix = 0 };
        return new { Cost = new[] { cost }, Earn = Array.Empty<RewardLine>() };
    }

    /// <summary>The first fixture of the player's own that is not yet over, at home or away: he starts both.</summary>
    public static Fixture? NextFixture(Call call)
    {
        if (League.Find(call, call.Club.LeagueId) is not { IsRunning: true } league)
            return null;
        var played = LeagueMatch.AllOf(call, league);
        return league.Fixtures.Find(fixture =>
            (fixture.Home == Schedule.Player || fixture.Away == Schedule.Player)
            && !(played.TryGetValue(fixture.Id, out var match) && match.IsFinished)
        );
    }

    sealed record StartRequest(long Matchid);
}

/// <summary>The analysis on the wire, in the profile and in the answer that starts one.</summary>
sealed record AnalysisView(long Matchid, int Unix, List<QuestRecord>? Quest = null)
{
    public static AnalysisView Of(Analysis analysis, List<QuestRecord>? quest = null) =>
        new(analysis.MatchId, analysis.Unix, quest);
}
