namespace Zelvan.Server;

/// <summary>Friendlies against computer clubs. They cost energy, are played at full morale and leave it as it was.</summary>
static class FriendlyEndpoints
{
    const int EnergyCost = 1;
    const int OpponentsToChooseFrom = 6;

    public static void Map(Api api)
    {
        api.Get<FindRequest>("/api/match/find/", Find).ReadOnly();
        api.Patch<FirstHalfRequest>("/api/match/end/", PlayFirstHalf);
        api.Patch<SecondHalfRequest>("/api/match/endhalf2/", PlaySecondHalf);
    }

    static object Find(Call call, FindRequest request)
    {
        RequireFriendly(request.MatchMode);
        var power = call.Club.History.MmrPoint;
        var closest = call.Rivals.All.OrderBy(rival => Math.Abs(rival.Power - power)).Take(OpponentsToChooseFrom);
        var profile = ProfileView.Public(call.Random.Pick([.. closest]).Club);
        return new { Profile = profile, profile.Players };
    }

    static HalfAnswer PlayFirstHalf(Call call, FirstHalfRequest request)
    {
        RequireFriendly(request.MatchMode);
        var club = call.Club;
        var rival = call.Rivals.Find(request.OppPk) ?? throw new Refusal(Errors.OpponentTeamProblem);

        // The versus screen asks as it opens. Coming back to a match that was paid for costs nothing more.
        var friendly = Friendly.Latest(call);
        var cost = call.Balance(club, CurrencyType.Energy) with { Amount = EnergyCost };
        if (friendly is not { Receipt: null } || friendly.RivalId != rival.Club.Id)
        {
            cost = call.Charge(club, CurrencyType.Energy, EnergyCost);
            friendly = Friendly.Arrange(call, rival);
        }

        var fixture = new MatchReport(friendly.Id, $"{club.Id}", $"{rival.Club.Id}", Stage: 0, $"{call.Now}");
        var match = fixture.PlayHalf(Field(call, club.Tactic), rival.Side, friendly.Seed);
        friendly.Save(call, match, receipt: null);
        return HalfAnswer.Of(club, match, Receipt.Empty, cost);
    }

    static HalfAnswer PlaySecondHalf(Call call, SecondHalfRequest request)
    {
        RequireFriendly(request.MatchMode);
        var friendly = Friendly.Latest(call);
        Refusal.Unless(friendly is not null && friendly.Id == request.Match.Id, Errors.MatchNotFound);
        var (club, rival, match) = (call.Club, call.Rivals[friendly.RivalId], MatchReport.Read(friendly.Report));
        if (match.IsFinished)
            return HalfAnswer.Of(club, match, Receipt.Read(friendly.Receipt).Repeat(call));

        match = request
            .Match.Retell(match, 1, team => team == TeamNames.TeamA ? club : rival.Club)
            .PlayHalf(Field(call, call.HalfTimeTactic(request.ArrangeProfile)), rival.Side, friendly.Seed);
        var receipt = new Receipt(call.Content.MatchPrizes.Award(call, TypeGamePlay.Friendly, match));
        friendly.Save(call, match, receipt);
        return HalfAnswer.Of(club, match, receipt);
    }

    static Side Field(Call call, Tactic tactic) => call.Club.Field(tactic, call.Content, MoraleRules.Max);

    // TODO(minigames): play the WorldGame, Bet and GoalChance kinds
    static void RequireFriendly(string mode) =>
        Refusal.Unless(mode == nameof(TypeGamePlay.Friendly), Errors.MatchModeNotFound);

    sealed record FindRequest(string MatchMode);

    sealed record FirstHalfRequest(string MatchMode, string OppPk);

    sealed record SecondHalfRequest(string MatchMode, ShownMatch Match, Tactic? ArrangeProfile = null);
}

static partial class Errors
{
    public const string MatchNotFound = "Match-Not-Found";
    public const string MatchModeNotFound = "Match-Mode-Not-Found";
    public const string OpponentTeamProblem = "Opponent-Team-Problem";
}
