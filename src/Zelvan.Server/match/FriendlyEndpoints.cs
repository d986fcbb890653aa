namespace Zelvan.Server;

/// <summary>
/// Friendlies against computer clubs. They cost energy, are played at full morale and leave it as it was. A bet
/// match is one too, paid with its event's energy and rewarded with the event's points.
/// </summary>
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
        if (request.MatchMode == nameof(TypeGamePlay.Bet) && BetMatches.WaitingRival(call) is { } waiting)
            return Offer(waiting.Facing(call, call.Club), paid: true);
        // A goal-chance match cut off before its prize, by a quit or a crash, is offered again rather than lost.
        if (
            request.MatchMode == nameof(TypeGamePlay.GoalChance)
            && GoalChanceEndpoints.Unsettled(call) is { } unsettled
            && call.Rivals.Find($"{unsettled.RivalId}") is { } rival
        )
            return Offer(rival.Facing(call, call.Club), paid: true);
        var power = call.Club.History.MmrPoint;
        var closest = call.Rivals.All.OrderBy(rival => Math.Abs(rival.Power - power)).Take(OpponentsToChooseFrom);
        var random = request.MatchMode == nameof(TypeGamePlay.Bet) ? BetOpponentDraw(call) : call.Random;
        return Offer(random.Pick([.. closest]).Facing(call, call.Club));
    }

    /// <summary>
    /// The bet hub announces its opponent before anything is paid: until the club plays another match it is drawn
    /// the same at every look, a restart's too, so the one announced is the one met.
    /// </summary>
    static Random BetOpponentDraw(Call call)
    {
        var mixed = (ulong)call.Club.Id * 0x9E3779B97F4A7C15 + (ulong)(Friendly.Latest(call)?.Id ?? 0);
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return new Random((int)((mixed ^ (mixed >> 31)) >> 33));
    }

    /// <param name="paid">Tells the bet hub that the match needs no energy, which may have run out since.</param>
    static object Offer(Rival rival, bool paid = false)
    {
        var profile = ProfileView.Public(rival.Club);
        return new
        {
            Profile = profile,
            profile.Players,
            Paid = paid,
        };
    }

    static HalfAnswer PlayFirstHalf(Call call, FirstHalfRequest request)
    {
        RequireFriendly(request.MatchMode);
        var club = call.Club;
        var rival = (call.Rivals.Find(request.OppPk) ?? throw new Refusal(Errors.OpponentTeamProblem)).Facing(
            call,
            club
        );
        var bet = request.MatchMode == nameof(TypeGamePlay.Bet) ? BetMatches.Entry(call, request.MiniGameId) : null;
        bool isGoalChance = request.MatchMode == nameof(TypeGamePlay.GoalChance);
        bool isWorld = request.MatchMode == nameof(TypeGamePlay.WorldGame);
        var price = call.Content.GoalChance.Cost;
        if (isWorld)
            WorldGame.Slot(call, rival);

        // The versus screen asks as it opens. Coming back to a match that was paid for costs nothing more.
        var friendly = Friendly.Latest(call);
        var waiting = bet is null ? null : BetMatches.Waiting(club, friendly, bet.Key);
        Refusal.Unless(
            waiting is null || waiting.RivalId == rival.Club.Id || call.Rivals.Find($"{waiting.RivalId}") is null,
            Errors.OpponentTeamProblem
        );
        // A goal-chance match is paid for until its prize is, even with both its halves played.
        bool isPaid =
            friendly is not null
            && (friendly.Receipt is null || isGoalChance && club.GoalChancePaid != friendly.Id)
            && friendly.RivalId == rival.Club.Id
            && (club.PendingBetMatch?.FriendlyId == friendly.Id) == (bet is not null)
            && (bet is null || club.PendingBetMatch?.Key == bet.Key)
            && (club.GoalChanceMatch == friendly.Id) == isGoalChance
            && (club.WorldGameMatch == friendly.Id) == isWorld;
        var energy = call.Balance(club, CurrencyType.Energy);
        var cost =
            bet?.EnergyLine(bet.Cost(call))
            ?? (
                isWorld ? energy
                : isGoalChance ? call.Balance(club, price.Currency) with { Amount = price.Price }
                : energy with { Amount = EnergyCost }
            );
        if (!isPaid || friendly is null)
        {
            // The day's world matches are free: each opponent is played once.
            // A bet match paid for before a friendly of another kind took its place is not paid for again.
            cost =
                (waiting is null ? bet?.ChargeEnergy(call, bet.Cost(call)) : cost)
                ?? (isWorld ? energy : null)
                ?? call.Charge(
                    club,
                    isGoalChance ? price.Currency : CurrencyType.Energy,
                    isGoalChance ? price.Price : EnergyCost
                );
            var unplayed = BetMatches.Waiting(club, friendly);
            friendly = Friendly.Arrange(call, rival);
            club.PendingBetMatch = bet is null ? unplayed : new(friendly.Id, bet.Key, rival.Club.Id);
            club.GoalChanceMatch = isGoalChance ? friendly.Id : null;
            club.WorldGameMatch = isWorld ? friendly.Id : null;
        }

        // Played to its end before the game lost it: shown again from the kick-off as it was played, to its prize.
        if (friendly.Receipt is not null)
            return HalfAnswer.Of(call, MatchReport.Read(friendly.Report), Receipt.Empty, cost);
        var fixture = new MatchReport(friendly.Id, $"{club.Id}", $"{rival.Club.Id}", Stage: 0, $"{call.Now}");
        var match = fixture.PlayHalf(Field(call, club.Tactic), rival.Side, friendly.Seed);
        if (isGoalChance)
            match = GoalChanceGame.Flag(
                match,
                1,
                call.Content.GoalChance.ChancesPerHalf,
                new(friendly.Seed),
                everyGoal: true
            );
        friendly.Save(call, match, receipt: null);
        return HalfAnswer.Of(call, match, Receipt.Empty, cost);
    }

    static HalfAnswer PlaySecondHalf(Call call, SecondHalfRequest request)
    {
        RequireFriendly(request.MatchMode);
        var friendly = Friendly.Latest(call);
        Refusal.Unless(friendly is not null && friendly.Id == request.Match.Id, Errors.MatchNotFound);
        var club = call.Club;
        var (rival, match) = (call.Rivals[friendly.RivalId].Facing(call, club), MatchReport.Read(friendly.Report));
        bool isBet = request.MatchMode == nameof(TypeGamePlay.Bet);
        bool isGoalChance = request.MatchMode == nameof(TypeGamePlay.GoalChance);
        Refusal.Unless(isBet == (club.PendingBetMatch?.FriendlyId == friendly.Id), Errors.MatchNotFound);
        Refusal.Unless(isGoalChance == (club.GoalChanceMatch == friendly.Id), Errors.MatchNotFound);
        bool isWorld = request.MatchMode == nameof(TypeGamePlay.WorldGame);
        Refusal.Unless(isWorld == (club.WorldGameMatch == friendly.Id), Errors.MatchNotFound);
        if (match.IsFinished)
        {
            var paid = Receipt.Read(friendly.Receipt);
            return HalfAnswer.Of(call, match, isBet ? paid : paid.Repeat(call));
        }

        match = request
            .Match.Retell(
                match,
                1,
                team => team == TeamNames.TeamA ? club : rival.Club,
                club.ChancesOf(isLeague: false, friendly.Id)
            )
            .PlayHalf(Field(call, call.HalfTimeTactic(request.ArrangeProfile)), rival.Side, friendly.Seed);
        if (isGoalChance)
            match = GoalChanceGame.Flag(
                match,
                2,
                call.Content.GoalChance.ChancesPerHalf,
                new(friendly.Seed + 1),
                everyGoal: true
            );
        // A goal-chance match is paid by its own call once the player has seen the final score.
        var receipt = new Receipt(
            isBet ? BetMatches.Award(call, club.PendingBetMatch!, match)
            : isGoalChance ? []
            : isWorld ? WorldGame.Settle(call, rival, match)
            : call.Content.MatchPrizes.Award(call, TypeGamePlay.Friendly, match)
        );
        friendly.Save(call, match, receipt);
        return HalfAnswer.Of(call, match, receipt);
    }

    static Side Field(Call call, Tactic tactic) => call.Club.Field(tactic, call.Content, MoraleRules.Max);

    static void RequireFriendly(string mode) =>
        Refusal.Unless(
            mode
                is nameof(TypeGamePlay.Friendly)
                    or nameof(TypeGamePlay.Bet)
                    or nameof(TypeGamePlay.GoalChance)
                    or nameof(TypeGamePlay.WorldGame),
            Errors.MatchModeNotFound
        );

    sealed record FindRequest(string MatchMode);

    sealed record FirstHalfRequest(string MatchMode, string OppPk, int? MiniGameId = null);

    sealed record SecondHalfRequest(
        string MatchMode,
        ShownMatch Match,
        Tactic? ArrangeProfile = null,
        int? MiniGameId = null
    );
}

static partial class Errors
{
    public const string MatchNotFound = "Match-Not-Found";
    public const string MatchModeNotFound = "Match-Mode-Not-Found";
    public const string OpponentTeamProblem = "Opponent-Team-Problem";
}
