namespace Zelvan.Server;

/// <summary>
/// Moves a league on. It runs at its player's pace: each home match is free, and finishing it plays the rest of its
/// round, the return fixtures included.
/// </summary>
sealed class LeaguePlay(Call call, League league)
{
    /// <summary>Plays out the caller's league if its time has run out. Matches played this way pay nothing.</summary>
    public static void CatchUp(Call call)
    {
        if (League.Find(call, call.Club.LeagueId) is { } league)
            new LeaguePlay(call, league).CatchUp();
    }

    public HalfAnswer FirstHalf(Fixture fixture)
    {
        CatchUp();
        if (LeagueMatch.Find(call, fixture) is { } stored)
        {
            var receipt = stored.IsFinished ? Receipt.Empty : Receipt.Read(stored.Receipt);
            return HalfAnswer.Of(call.Club, MatchReport.Read(stored.Report).FirstHalf(), receipt);
        }

        var previous = league.Fixtures.Find(other => other.Stage == fixture.Stage - 1);
        Refusal.Unless(
            fixture.Home == Schedule.Player
                && (previous is null || LeagueMatch.Find(call, previous) is { IsFinished: true }),
            Errors.MatchNotFound
        );
        return PlayHalf(fixture, league.Unplayed(fixture), call.Random.Next(), Field(call.Club.Tactic));
    }

    /// <summary>A match that has kicked off may be finished after the league's last day.</summary>
    public HalfAnswer SecondHalf(Fixture fixture, Tactic? tactic)
    {
        var stored = LeagueMatch.Find(call, fixture) ?? throw new Refusal(Errors.MatchNotFound);
        var match = MatchReport.Read(stored.Report);
        if (match.IsFinished)
        {
            // Either a lost answer, or the calendar replaying an away match, or one that the last day overtook.
            Refusal.Unless(stored.Receipt is not null || fixture.Home != Schedule.Player, Errors.LeagueEnded);
            return HalfAnswer.Of(call.Club, match, Receipt.Read(stored.Receipt).Repeat(call));
        }

        var side = Field(call.HalfTimeTactic(tactic));
        var answer = PlayHalf(fixture, match, stored.Seed, side);
        foreach (var other in league.Fixtures.Where(other => other.Round == fixture.Round && other != fixture))
            PlayOut(other, league.Unplayed(other), call.Random.Next(), side);
        if (fixture.Round == league.Fixtures[^1].Round)
            End();
        return answer;
    }

    HalfAnswer PlayHalf(Fixture fixture, MatchReport match, int seed, Side side)
    {
        match = match.PlayHalf(side, SideOf(fixture.Away, side), seed);
        var receipt = new Receipt(
            match.IsFinished ? call.Content.MatchPrizes.Award(call, TypeGamePlay.League, match) : [],
            Morale.Apply(call.Club, side, match, call.Random)
        );
        call.CountSeasonPoints(fixture, match);
        LeagueMatch.Save(call, match, seed, receipt);
        return HalfAnswer.Of(call.Club, match, receipt);
    }

    void CatchUp()
    {
        if (!league.IsOverdue(call))
            return;
        var side = Field(call.Club.Tactic);
        foreach (var fixture in league.Fixtures)
        {
            var stored = LeagueMatch.Find(call, fixture);
            if (stored is null)
                PlayOut(fixture, league.Unplayed(fixture), call.Random.Next(), side);
            else if (!stored.IsFinished)
                PlayOut(fixture, MatchReport.Read(stored.Report), stored.Seed, side);
        }
        End();
    }

    void PlayOut(Fixture fixture, MatchReport match, int seed, Side player)
    {
        var played = match.PlayOut(SideOf(fixture.Home, player), SideOf(fixture.Away, player), seed);
        if (!match.IsFinished)
            call.CountSeasonPoints(fixture, played);
        LeagueMatch.Save(call, played, seed);
    }

    void End()
    {
        var table = Table.Of(league, LeagueMatch.AllOf(call, league));
        league.End(call, rank: table.FindIndex(row => row.User == $"{call.UserId}") + 1);
    }

    Side Field(Tactic tactic) => call.Club.Field(tactic, call.Content);

    Side SideOf(int member, Side player) => member == Schedule.Player ? player : call.Rivals[league.Clubs[member]].Side;
}
