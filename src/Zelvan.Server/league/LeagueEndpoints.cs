using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

static class LeagueEndpoints
{
    public static void Map(Api api)
    {
        api.Post("/api/league/join/", Join);
        api.MapAsync<LeagueRequest>(HttpMethods.Get, "/api/league/get/", Get);
        api.Get<TeamRequest>("/api/league/getteam/", GetTeam).ReadOnly();
        api.Get<MatchesRequest>("/api/league/matches/", GetMatches).ReadOnly();
        api.MapAsync<HalfRequest>(HttpMethods.Patch, "/api/league/simulate/", PlayFirstHalf);
        api.MapAsync<HalfRequest>(HttpMethods.Patch, "/api/league/simulatehalf2/", PlaySecondHalf);
        api.Patch<ShownRequest>("/api/league/shown/", TellShown);
        api.MapAsync<LeagueRequest>(HttpMethods.Patch, "/api/league/exit/", Exit);
        api.Get("/api/profile/getleaguerecord/", GetRecords).ReadFirst();
    }

    /// <summary>Joining twice gives the same league. A prize left uncollected stays in the records.</summary>
    static LeagueAnswer Join(Call call)
    {
        LeaguePlay.CatchUp(call);
        var league = League.Find(call, call.Club.LeagueId) is { IsRunning: true } running
            ? running
            : League.Start(call);
        var answer = Describe(call, league);
        // The client reads the teams of a join from inside the league, and those of a load from beside it.
        return answer with { League = answer.League! with { TeamsData = answer.TeamsData } };
    }

    /// <summary>Loads are frequent, so only one that finds the league overdue queues up with the writers.</summary>
    static async Task<object> Get(Caller caller, LeagueRequest request) =>
        caller.Read(call =>
            Own(call, request.LeagueId) is var league && league.IsOverdue(call) ? null : Describe(call, league)
        )
        ?? await caller.Write(call =>
        {
            LeaguePlay.CatchUp(call);
            return Describe(call, Own(call, request.LeagueId));
        });

    static LeagueAnswer GetTeam(Call call, TeamRequest request) =>
        new(
            null,
            LeagueView.Teams(call, Own(call, request.LeagueId).Clubs.FindAll(id => $"{id}" == request.OpponentId))
        );

    static List<Verbatim> GetMatches(Call call, MatchesRequest request)
    {
        var league = Own(call, request.LeagueId);
        var member = league.Clubs.FindIndex(id => $"{id}" == request.UserId);
        var fixtures = league.Fixtures.FindAll(fixture => fixture.Home == member || fixture.Away == member);
        return LeagueView.Reports(league, fixtures, LeagueMatch.AllOf(call, league));
    }

    static Task<object> PlayFirstHalf(Caller caller, HalfRequest request) =>
        Play(caller, request, (play, fixture) => play.FirstHalf(fixture));

    static Task<object> PlaySecondHalf(Caller caller, HalfRequest request) =>
        Play(caller, request, (play, fixture) => play.SecondHalf(fixture, request.ArrangeProfile));

    /// <summary>
    /// The round is first played on a snapshot, beside other requests, so that the one writer only takes up its
    /// halves and saves them; a round that the world has overtaken in between is played again in the write.
    /// </summary>
    static async Task<object> Play(Caller caller, HalfRequest request, Func<LeaguePlay, Fixture, HalfAnswer> half)
    {
        var ahead = new PlayedHalves();
        caller.World.Rehearse(caller.UserId, call => Play(call, request, half, ahead));
        return await caller.WriteAnswer(call => Play(call, request, half, ahead), StatusCodes.Status200OK);
    }

    static HalfAnswer Play(
        Call call,
        HalfRequest request,
        Func<LeaguePlay, Fixture, HalfAnswer> half,
        PlayedHalves ahead
    )
    {
        call.Ahead = ahead;
        var (league, fixture) = OwnFixture(call, request.MatchId);
        return half(new LeaguePlay(call, league), fixture);
    }

    static object TellShown(Call call, ShownRequest request)
    {
        var (league, fixture) = OwnFixture(call, request.MatchId);
        return new { Match = new LeaguePlay(call, league).Tell(fixture, request.Half, request.Match) };
    }

    /// <summary>Rehearsed as a round is: the player's reports lose their moves on the snapshot, and the write stores them.</summary>
    static async Task<object> Exit(Caller caller, LeagueRequest request)
    {
        var ahead = new PlayedHalves();
        caller.World.Rehearse(caller.UserId, call => Exit(call, request, ahead));
        return await caller.WriteAnswer(call => Exit(call, request, ahead), StatusCodes.Status200OK);
    }

    static object Exit(Call call, LeagueRequest request, PlayedHalves ahead)
    {
        call.Ahead = ahead;
        var league = Own(call, request.LeagueId);
        Refusal.Unless(!league.IsRunning, Errors.LeagueRecordNotFound);
        LeagueMatch.DropMoves(call, league);
        var earn = league.CollectPrize(call);
        return new { Earn = earn, Quest = call.Records(call.Club) };
    }

    static object GetRecords(Call call)
    {
        LeaguePlay.CatchUp(call);
        return new { LeagueRecord = League.Records(call) };
    }

    static LeagueAnswer Describe(Call call, League league) =>
        new(LeagueView.Of(call, league), LeagueView.Teams(call, league.Clubs));

    static League Own(Call call, long id) => League.Find(call, id) ?? throw new Refusal(Errors.LeagueRecordNotFound);

    /// <summary>One of the caller's fixtures as far as it has been played, or null before its kick-off.</summary>
    internal static MatchReport? Report(Call call, long id)
    {
        var fixture = League.Find(call, id / Schedule.IdsPerLeague)?.Fixtures.Find(fixture => fixture.Id == id);
        return fixture is not null && LeagueMatch.Find(call, fixture) is { } stored
            ? MatchReport.Read(stored.Report)
            : null;
    }

    static (League, Fixture) OwnFixture(Call call, long id)
    {
        var league = League.Find(call, id / Schedule.IdsPerLeague);
        var fixture = league?.Fixtures.Find(fixture => fixture.Id == id) ?? throw new Refusal(Errors.MatchNotFound);
        return (league, fixture);
    }

    sealed record LeagueRequest(long LeagueId);

    sealed record TeamRequest(long LeagueId, string OpponentId);

    sealed record MatchesRequest(long LeagueId, string UserId);

    sealed record HalfRequest(long MatchId, Tactic? ArrangeProfile = null);

    sealed record ShownRequest(long MatchId, int Half, ShownMatch Match);

    sealed record LeagueAnswer(LeagueView? League, List<Verbatim> TeamsData);
}

static partial class Errors
{
    public const string LeagueRecordNotFound = "League-Record-Not-Found";
    public const string LeagueEnded = "League-Ended";
}
