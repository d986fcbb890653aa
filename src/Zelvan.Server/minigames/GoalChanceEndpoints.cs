namespace Zelvan.Server;

/// <summary>
/// A goal chance in a match, its shot, and the prize of a goal-chance match. The client reports the tap; the server
/// decides everything a tap can meet, and what it makes of the match.
/// </summary>
static class GoalChanceEndpoints
{
    /// <summary>Enough for a few matches' chances: a replay finds its own, and older ones are never asked for.</summary>
    const int OffersKept = 32;

    public static void Map(Api api)
    {
        api.Post<ChanceRequest>("/api/match/gamemode/goalchance/", Chance);
        api.Post<ShotRequest>("/api/match/gamemode/goalchance/shot/", Shoot);
        api.Post<EndRequest>("/api/match/gamemode/end/", End);
    }

    /// <summary>
    /// Offers the chance of one flagged block, once: asking again shows the same offer. The cells that score stay
    /// here until the tap.
    /// </summary>
    static GoalChanceGame.Offer Chance(Call call, ChanceRequest request)
    {
        Refusal.Unless(
            request.MyPlayer is { Count: > 0 } && request.OppPlayer is { Count: > 0 },
            Errors.InvalidPlayers
        );
        var (isLeague, match, block) = Flagged(call, request.MatchMode, request.MatchId, request.Half, request.Time);
        var club = call.Club;
        if (Find(club, isLeague, match.Id, request.Half, request.Time) is { } made)
            return made.Shown;
        // A half already told has had its chances.
        Refusal.Unless(!match.Retold.Contains(request.Half), Errors.MatchNotValid);

        var mine = Candidates(call, club, request.MyPlayer);
        var opponent = OpponentOf(call, request.OppPlayer) ?? throw new Refusal(Errors.PlayerNotFound);
        var theirs = Candidates(call, opponent, request.OppPlayer);
        bool isAttack = block.FinalEvent.LastTouchedTeam == TeamNames.TeamA;
        var offer = GoalChanceGame.Set(call, mine, theirs, isAttack, block.Shot?.ShotType != ShotType.OutBox);
        var shown = offer with { GoalIndex = null };
        var offers = club.GoalChances ??= [];
        offers.Add(new(isLeague, match.Id, request.Half, request.Time, isAttack, offer.GoalIndex!, shown));
        if (offers.Count > OffersKept)
            offers.RemoveRange(0, offers.Count - OffersKept);
        return shown;
    }

    /// <summary>
    /// Takes the first tap of a chance and tells whether it scores, with the cells that would have. A later tap, or
    /// one after the half was told, gets the answer the first one had.
    /// </summary>
    static ShotAnswer Shoot(Call call, ShotRequest request)
    {
        Refusal.Unless(request.Cell is >= 0 and < GoalChanceCells.Count, Errors.InvalidData);
        var (isLeague, match, _) = Flagged(call, request.MatchMode, request.MatchId, request.Half, request.Time);
        var club = call.Club;
        var offer =
            Find(club, isLeague, match.Id, request.Half, request.Time) ?? throw new Refusal(Errors.MatchNotValid);
        if (offer.Cell is null && !match.Retold.Contains(request.Half))
        {
            var taken = offer with { Cell = request.Cell };
            club.GoalChances![club.GoalChances.IndexOf(offer)] = taken;
            offer = taken;
        }
        return new(offer.Cells, offer.IsCorrect, offer.Cell ?? request.Cell);
    }

    /// <summary>
    /// Writes the second half's chances into the match as the server decided them, the scorers and minutes as the
    /// player saw them, and pays the prize by the match as it now stands, once, counting it as a match played. The score
    /// the game sends is not read.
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
        Refusal.Unless(match.IsFinished, Errors.MatchNotValid);
        if (club.GoalChancePaid == friendly.Id)
            return new { Earn = Array.Empty<RewardLine>() };
        club.GoalChancePaid = friendly.Id;
        call.CountQuest(club, QuestCondition.PlayMatch);
        var rival = call.Rivals[friendly.RivalId].Facing(call, club);
        var told = match.Retell(
            request.Match ?? new ShownMatch(friendly.Id),
            2,
            team => team == TeamNames.TeamA ? club : rival.Club,
            club.ChancesOf(isLeague: false, friendly.Id)
        );
        if (told != match)
            friendly.Save(call, told, Receipt.Read(friendly.Receipt));
        return new { Earn = call.Grant(club, call.Content.GoalChance.Prize.For(told.HomeResult)) };
    }

    /// <summary>The caller's goal-chance match that was paid for and has not paid its prize, played to its end or not.</summary>
    public static Friendly? Unsettled(Call call) =>
        Friendly.Latest(call) is { } friendly
        && call.Club.GoalChanceMatch == friendly.Id
        && call.Club.GoalChancePaid != friendly.Id
            ? friendly
            : null;

    /// <summary>The caller's match under way in that mode, and its block flagged for a chance at that time.</summary>
    static (bool IsLeague, MatchReport Match, MatchBlock Block) Flagged(
        Call call,
        string? mode,
        long matchId,
        int half,
        int time
    )
    {
        bool isLeague = mode == nameof(TypeGamePlay.League);
        var match =
            isLeague ? LeagueEndpoints.Report(call, matchId)
            : mode == nameof(TypeGamePlay.GoalChance)
            && Friendly.Latest(call) is { } friendly
            && friendly.Id == matchId
            && call.Club.GoalChanceMatch == friendly.Id
                ? MatchReport.Read(friendly.Report)
            : null;
        var block = match?.Blocks.FirstOrDefault(block =>
            block.IsGoalChance && block.Half == half && block.Possession.Time == time
        );
        Refusal.Unless(block is not null, Errors.MatchNotValid);
        return (isLeague, match!, block);
    }

    static GoalChanceOffer? Find(Club club, bool isLeague, long match, int half, int time) =>
        club.ChancesOf(isLeague, match).FirstOrDefault(offer => offer.Half == half && offer.Time == time);

    static List<GoalChanceGame.Candidate> Candidates(Call call, Club club, List<PkPost> asked) =>
        asked.ConvertAll(candidate =>
        {
            var card = club.FindCard($"{candidate.Pk}") ?? throw new Refusal(Errors.PlayerNotFound);
            var post =
                Enum.TryParse(candidate.Post, out PlayerPost held) && Enum.IsDefined(held) ? held : PlayerPost.None;
            return new GoalChanceGame.Candidate(card, call.Content.Catalogue[card.PlayerId], post);
        });

    /// <summary>
    /// The side the player is facing, as he meets it: the friendly's rival, else the club holding every card asked about.
    /// </summary>
    static Club? OpponentOf(Call call, List<PkPost> asked)
    {
        bool holdsAll(Rival rival) => asked.All(candidate => rival.Club.FindCard($"{candidate.Pk}") is not null);
        var facing =
            Friendly.Latest(call) is { } friendly
            && call.Rivals.Find($"{friendly.RivalId}") is { } rival
            && holdsAll(rival)
                ? rival
                : call.Rivals.All.FirstOrDefault(holdsAll);
        return facing?.Facing(call, call.Club).Club;
    }

    sealed record PkPost(int Pk, string Post);

    /// <param name="MatchMode">"GoalChance" or "League", with the match's id: the match whose block it is.</param>
    /// <param name="Half">The block's half, and <paramref name="Time"/> the second it stands at in the report.</param>
    sealed record ChanceRequest(
        List<PkPost> MyPlayer,
        List<PkPost> OppPlayer,
        bool IsAttack,
        string ShotType = "In",
        string? MatchMode = null,
        long MatchId = 0,
        int Half = 0,
        int Time = 0
    );

    sealed record ShotRequest(string? MatchMode = null, long MatchId = 0, int Half = 0, int Time = 0, int Cell = -1);

    /// <param name="Cell">The tap that counted.</param>
    sealed record ShotAnswer(List<int> GoalIndex, bool IsCorrect, int Cell);

    /// <param name="HomeTeamGoals">With the away goals, the score the game showed: the prize follows the server's own.</param>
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
