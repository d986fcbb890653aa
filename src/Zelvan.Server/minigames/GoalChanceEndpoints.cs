namespace Zelvan.Server;

/// <summary>
/// A goal chance in a match, and the prize of a goal-chance match. The client reports the taps; the server decides
/// everything a tap can meet.
/// </summary>
static class GoalChanceEndpoints
{
    public static void Map(Api api)
    {
        api.Post<ChanceRequest>("/api/match/gamemode/goalchance/", Chance);
        api.Post<EndRequest>("/api/match/gamemode/end/", End);
    }

    static GoalChanceGame.Offer Chance(Call call, ChanceRequest request)
    {
        Refusal.Unless(
            request.MyPlayer is { Count: > 0 } && request.OppPlayer is { Count: > 0 },
            Errors.InvalidPlayers
        );
        var mine = Candidates(call, call.Club, request.MyPlayer);
        var opponent = OpponentOf(call, request.OppPlayer) ?? throw new Refusal(Errors.PlayerNotFound);
        var theirs = Candidates(call, opponent, request.OppPlayer);
        return GoalChanceGame.Set(call, mine, theirs, request.IsAttack, request.ShotType != "Out");
    }

    /// <summary>
    /// Writes the second half's chances into the match as the player answered them, and pays the prize by its
    /// result, once. A game that sends only the score is paid by that.
    /// </summary>
    static object End(Call call, EndRequest request)
    {
        var club = call.Club;
        var friendly = Friendly.Latest(call);
        Refusal.Unless(
            request.MatchMode == nameof(TypeGamePlay.GoalChance)
                && friendly is not null
                && club.GoalChanceMatch == friendly.Id
                && $"{friendly.RivalId}" == request.OppPk,
            Errors.MatchNotValid
        );
        var match = MatchReport.Read(friendly.Report);
        // The score is the one the player saw, which only the goal chances can have moved, by one goal each.
        int chances = match.Blocks.Count(block => block.IsGoalChance);
        int moved =
            Math.Abs(request.HomeTeamGoals - match.HomeGoals) + Math.Abs(request.AwayTeamGoals - match.AwayGoals);
        Refusal.Unless(match.IsFinished && moved <= chances, Errors.MatchNotValid);
        if (club.GoalChancePaid == friendly.Id)
            return new { Earn = Array.Empty<RewardLine>() };
        club.GoalChancePaid = friendly.Id;
        var result = MatchRules.Result(request.HomeTeamGoals, request.AwayTeamGoals);
        if (request.Match is { } shown)
        {
            var rival = call.Rivals[friendly.RivalId];
            var told = match.Retell(shown, 2, team => team == TeamNames.TeamA ? club : rival.Club);
            friendly.Save(call, told, Receipt.Read(friendly.Receipt));
            result = told.HomeResult;
        }
        return new { Earn = call.Grant(club, call.Content.GoalChance.Prize.For(result)) };
    }

    static List<GoalChanceGame.Candidate> Candidates(Call call, Club club, List<PkPost> asked) =>
        asked.ConvertAll(candidate =>
        {
            var card = club.FindCard($"{candidate.Pk}") ?? throw new Refusal(Errors.PlayerNotFound);
            var post =
                Enum.TryParse(candidate.Post, out PlayerPost held) && Enum.IsDefined(held) ? held : PlayerPost.None;
            return new GoalChanceGame.Candidate(card, call.Content.Catalogue[card.PlayerId], post);
        });

    /// <summary>The side the player is facing: the friendly's rival, else the club holding every card asked about.</summary>
    static Club? OpponentOf(Call call, List<PkPost> asked)
    {
        bool holdsAll(Club club) => asked.All(candidate => club.FindCard($"{candidate.Pk}") is not null);
        if (
            Friendly.Latest(call) is { } friendly
            && call.Rivals.Find($"{friendly.RivalId}") is { } rival
            && holdsAll(rival.Club)
        )
            return rival.Club;
        return call.Rivals.All.Select(rival => rival.Club).FirstOrDefault(holdsAll);
    }

    sealed record PkPost(int Pk, string Post);

    sealed record ChanceRequest(List<PkPost> MyPlayer, List<PkPost> OppPlayer, bool IsAttack, string ShotType = "In");

    sealed record EndRequest(
        int HomeTeamGoals,
        int AwayTeamGoals,
        string OppPk,
        string MatchMode,
        ShownMatch? Match = null
    );
}

static partial class Errors
{
    public const string MatchNotValid = "Match-Not-Valid";
}
