/*
 * Moves currencies in and out of a club's wallet and builds the reward lines that report it.
 * Grants and charges, of one currency or a whole bundle, end in Change, which brings the balance
 * up to date, applies the signed amount, refuses a result below zero and stamps the line with the
 * wallet's count of changes. Packs in a bundle are opened as cards instead.
 */
namespace Zelvan.Server;

/// <summary>Every change of a balance. Each returns the lines that tell the client of it.</summary>
static class Payments
{
    /// <summary>Season points count towards the quests and on the season's board, wherever they come from.</summary>
    public static List<RewardLine> Grant(this Call call, Club club, Bundle prize)
    {
        call.CountQuest(club, QuestCondition.TakeSeasonPoint, prize.SeasonPoint ?? 0);
        // This feeds the season's side only; the same points also enter the wallet through Amounts
        // below.
        if (prize.SeasonPoint is > 0 and var points)
            call.AddPrizePoints(club, points);
        return
        [
            .. prize.Amounts().Select(part => Change(call, club, part.Currency, part.Amount)),
            .. (prize.Pack ?? []).SelectMany(name => call.OpenPack(club, name)),
        ];
    }

    /// <summary>
    /// Charged in the order of Amounts, so the first currency that falls short names the refusal.
    /// </summary>
    public static List<RewardLine> Charge(this Call call, Club club, Bundle price) =>
        [.. price.Amounts().Select(part => call.Charge(club, part.Currency, part.Amount))];

    public static RewardLine Grant(this Call call, Club club, CurrencyType currency, int amount) =>
        Change(call, club, currency, amount);

    /// <summary>Refuses the request when the club has too little.</summary>
    public static RewardLine Charge(this Call call, Club club, CurrencyType currency, int amount) =>
        Change(call, club, currency, -amount);

    /// <summary>A line that changes nothing, with the balance as it stands: what a repeated call answers with.</summary>
    public static RewardLine Balance(this Call call, Club club, CurrencyType currency) =>
        Change(call, club, currency, 0);

    static RewardLine Change(Call call, Club club, CurrencyType currency, int change)
    {
        // What has built up since the last call is added first, or a club could be refused energy
        // or tickets it already has.
        var wallet = club.Wallet;
        if (currency == CurrencyType.Energy)
            wallet.RefillEnergy(call.Content.Energy, call.Now);
        else if (currency == CurrencyType.LotteryTicket)
            call.RollTickets(club);

        // Anything above the cap is lost, though the line still reports the full amount:
        // 16,777,000 plus 500 stops at 16,777,216 and reports 500.
        var balance = Math.Min(wallet[currency] + change, Wallet.MaxBalance);
        if (balance < 0)
            throw new Refusal(Errors.NotEnough(currency));
        wallet.Balances[currency] = balance;
        // A change of zero leaves the count alone, so Balance reads without making older lines
        // look stale.
        if (change != 0)
            wallet.Changed(call);
        if (currency != CurrencyType.Energy)
            return new(currency, Math.Abs(change), balance, Reading: wallet.Changes);

        // No period runs while energy is full. With a maximum of 10, spending 2 from 10 starts one
        // now; spending 2 more keeps that start, so time already waited isn't lost.
        if (balance >= call.Content.Energy.Max)
            wallet.LastRefill = EnergyRefill.Full;
        else if (wallet.LastRefill == EnergyRefill.Full)
            wallet.LastRefill = call.Now;
        return new(currency, Math.Abs(change), balance, wallet.LastRefill, Reading: wallet.Changes);
    }
}

static partial class Errors
{
    /// <summary>
    /// Credit's code has underscores where the others have hyphens, so codes can't be built from a
    /// pattern. Currencies without a code of their own get the general one.
    /// </summary>
    public static string NotEnough(CurrencyType currency) =>
        currency switch
        {
            CurrencyType.Coin => "Not-Enough-Coin",
            CurrencyType.Gem => "Not-Enough-Gem",
            CurrencyType.Energy => "Not-Enough-Energy",
            CurrencyType.TrainingPoint => "Not-Enough-Training-Point",
            CurrencyType.Ticket => "Not-Enough-Ticket",
            CurrencyType.PlayToken => "Not-Enough-Play-Token",
            CurrencyType.Credit => "Not_Enough_Credit",
            _ => InvalidData,
        };
}
