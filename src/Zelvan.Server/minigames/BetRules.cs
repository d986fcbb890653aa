namespace Zelvan.Server;

/// <summary>The bet events and the energy their matches take.</summary>
sealed class BetRules(List<BetEventPlan> plans, EnergyRefill energy)
{
    public List<BetEventPlan> Plans => plans;
    public EnergyRefill Energy => energy;

    /// <summary>The round of each event that the time falls in, as the client is sent them.</summary>
    public List<object> Served(DateTimeOffset time) =>
        plans.ConvertAll(plan => plan.At((int)time.ToUnixTimeSeconds()).Served());

    /// <summary>The event of a key that is on show now; a past round's key finds nothing.</summary>
    public BetEvent? Find(string? key, int now)
    {
        foreach (var plan in plans)
            if (plan.At(now) is var current && current.Key == key)
                return current;
        return null;
    }
}

static class BetRecords
{
    /// <summary>Refills the record's energy by the clock.</summary>
    public static BetRecord CatchUp(this BetRecord record, Call call)
    {
        (record.Energy, record.LastRefill) = call.Content.Bets.Energy.Advance(
            record.Energy,
            record.LastRefill,
            call.Now
        );
        return record;
    }

    public static BetRecord? FindBet(this Club club, int pk) => club.BetGames.Find(record => record.Pk == pk);

    /// <summary>The club's record of the event, made with full energy on its first visit.</summary>
    public static BetRecord Open(this Call call, Club club, BetEvent bet)
    {
        if (club.BetGames.Find(record => record.Key == bet.Key) is { } found)
            return found.CatchUp(call);
        // Pks follow the event's round, so that a record never takes over an earlier one's pk.
        var record = new BetRecord
        {
            Key = bet.Key,
            Pk = 1000 + bet.Round * 10 + call.Content.Bets.Plans.IndexOf(bet.Plan) + 1,
            Energy = call.Content.Bets.Energy.Max,
        };
        club.BetGames.Add(record);
        return record;
    }

    /// <summary>The line that tells the client of a change of the event's energy.</summary>
    public static RewardLine EnergyLine(this BetRecord record, int change) =>
        new(CurrencyType.BetEnergy, Math.Abs(change), record.Energy, record.LastRefill, ExtraString: record.Key);

    /// <summary>Spends bet energy; a refusal changes nothing.</summary>
    public static RewardLine ChargeEnergy(this BetRecord record, Call call, int amount)
    {
        record.CatchUp(call);
        Refusal.Unless(record.Energy >= amount, "Not-Enough-Energy");
        var rule = call.Content.Bets.Energy;
        if (record.Energy >= rule.Max)
            record.LastRefill = call.Now;
        record.Energy -= amount;
        return record.EnergyLine(-amount);
    }

    public static RewardLine AddPoints(this BetRecord record, Call call, int points)
    {
        record.Points += points;
        record.LastChange = call.Now;
        return new(CurrencyType.BetPoint, points, record.Points);
    }
}
