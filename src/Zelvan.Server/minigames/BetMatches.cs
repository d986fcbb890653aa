namespace Zelvan.Server;

/// <summary>The bet side of a friendly played for an event.</summary>
static class BetMatches
{
    /// <summary>The caller's record of a running event, or a refusal that says why there is none.</summary>
    public static BetRecord Entry(Call call, int? miniGameId)
    {
        var record = call.Club.FindBet(miniGameId ?? 0) ?? throw new Refusal(Errors.MiniGameNotFound);
        var bet = call.Content.Bets.Find(record.Key, call.Now) ?? throw new Refusal(Errors.EventIsEnded);
        Refusal.Unless(call.Now >= bet.StartUnix, Errors.EventNotStartYet);
        Refusal.Unless(bet.IsRunning(call.Now), Errors.EventIsEnded);
        return record;
    }

    /// <summary>
    /// The bet match paid for and not yet played to its end, of the event of that key or of any: a restart or a
    /// step back from the versus screen comes back to it rather than paying for another.
    /// </summary>
    public static BetMatch? Waiting(Club club, Friendly? latest, string? key = null)
    {
        if (club.PendingBetMatch is not { } pending || key is not null && pending.Key != key)
            return null;
        bool isLatest = latest?.Id == pending.FriendlyId;
        if (isLatest && latest!.Receipt is not null)
            return null;
        if (pending.RivalId != 0)
            return pending;
        return isLatest ? pending with { RivalId = latest!.RivalId } : null;
    }

    /// <summary>The rival of a bet match waiting to be played in a running event, as the bet hub should offer him.</summary>
    public static Rival? WaitingRival(Call call) =>
        Waiting(call.Club, Friendly.Latest(call)) is { } waiting
        && call.Content.Bets.Find(waiting.Key, call.Now) is { } bet
        && bet.IsRunning(call.Now)
            ? call.Rivals.Find($"{waiting.RivalId}")
            : null;

    public static int Cost(this BetRecord record, Call call) =>
        call.Content.Bets.Find(record.Key, call.Now)?.Plan.Cost.Price ?? throw new Refusal(Errors.EventIsEnded);

    /// <summary>Points by the result, even after the event's end: the match was paid for while it ran.</summary>
    public static List<RewardLine> Award(Call call, BetMatch pending, MatchReport match)
    {
        var club = call.Club;
        var record = club.BetGames.Find(record => record.Key == pending.Key) ?? throw new Refusal(Errors.MatchNotFound);
        var plan = call.Content.Bets.Plans.Find(plan => pending.Key.StartsWith(plan.Key + "-"))!;
        var prize = match.HomeResult switch
        {
            MatchResultType.Win => plan.MatchWin,
            MatchResultType.Draw => plan.MatchDraw,
            _ => plan.MatchLose,
        };
        call.CountQuest(club, QuestCondition.PlayMatch);
        return [record.AddPoints(call, prize.BetPoint)];
    }

    /// <summary>Fills the running event's energy for the shop's price. Full energy is refused, and costs nothing.</summary>
    public static (List<RewardLine>, List<RewardLine>, PurchaseRecord) BuyEnergy(Call call, Club club)
    {
        var item = call.Content.Shop.Item(ShopSku.BetEnergy1);
        Refusal.Unless(item is { Active: true }, Errors.SkuNotValid);
        var bet = call
            .Content.Bets.Plans.Select(plan => plan.At(call.Now))
            .First(bet => bet.Key.Contains(BetEvent.HomeKey));
        Refusal.Unless(bet.IsRunning(call.Now), Errors.EventIsEnded);
        var record = call.Open(club, bet);
        int max = call.Content.Bets.Energy.Max;
        Refusal.Unless(record.Energy < max, Errors.InvalidData);
        var cost = call.Charge(club, item.Cost.Currency, item.Cost.Price);
        int added = max - record.Energy;
        (record.Energy, record.LastRefill) = (max, EnergyRefill.Full);
        List<RewardLine> earn = [record.EnergyLine(added)];
        call.CountPurchase(club, ShopSku.BetEnergy1, item.Cost);
        return ([cost], earn, call.Log(club, ShopSku.BetEnergy1, item.Cost, earn));
    }
}
