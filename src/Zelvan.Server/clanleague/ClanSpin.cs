using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelvan.Server;

sealed record ClanPlayMatchRequest(int MemberMatchId = 0, int Multiplier = 1);

sealed record SpinAnswer(
    SlotMachineResultType Result,
    List<RewardLine> Cost,
    List<RewardLine> Earn,
    RewardLine? OpponentCost,
    DuelView MemberMatch
);

/// <summary>
/// A spin of the slot machine in a member match, for players and computer members alike: it costs clan energy times
/// the multiplier, pays what the reels give times the multiplier, and moves the ball to the spinner's side.
/// </summary>
static class ClanSpin
{
    /// <summary>The targets of the penalty screen; a keeper's gloves cover more of them.</summary>
    const int PenaltyTargets = 6;

    /// <summary>The calories a keeper loses for each goal he lets in, at multiplier 1.</summary>
    const int ConcededCalory = 10;

    public const int MaxGloves = 3;

    /// <summary>A player's spin, answered once for each id.</summary>
    public static object Answer(ClanCall clan, string spinId, ClanPlayMatchRequest request)
    {
        var me = clan.Me;
        var store = new ClanMatchStore(clan.Store.Db);
        if (store.FindSpin(me.Id, spinId) is { } memo)
            return JsonNode.Parse(memo)!;
        ClanLeagueWorld.SettleDue(clan);
        var pk = request.MemberMatchId;
        var match = store.Find(ClanMatchRecord.MatchOfDuel(pk)) ?? throw new Refusal(Errors.MatchNotFound);
        var duel = match.Duels.Find(duel => match.DuelPk(duel.Index) == pk) ?? throw new Refusal(Errors.MatchNotFound);
        Refusal.Unless(match.Has(me.ClanId), Errors.NotInClan);
        Refusal.Unless(!match.Settled && clan.Call.Now <= match.MatchTime, Errors.MatchPlayed);

        var answer = JsonSerializer.SerializeToNode(Play(clan, me, match, duel, request.Multiplier), Json.Options)!;
        store.Save(match);
        store.KeepSpin(me.Id, spinId, match.Id, answer.ToJsonString());
        clan.Store.Save(me);
        return answer;
    }

    /// <summary>Charges, rolls and credits; the caller saves the match and the member.</summary>
    public static SpinAnswer Play(
        ClanCall clan,
        MemberRecord member,
        ClanMatchRecord match,
        DuelRecord duel,
        int multiplier
    )
    {
        var rules = clan.Call.Content.ClanLeague;
        Refusal.Unless(multiplier > 0 && rules.IsMultiplier(multiplier), Errors.InvalidData);
        var price = rules.SpinCost * multiplier;
        clan.RefillEnergy(member);
        Refusal.Unless(member.Energy >= price, Errors.NotEnoughClanEnergy);
        member.Energy -= price;
        if (member.Energy < clan.Settings.Energy.Max && member.EnergyRefill == EnergyRefill.Full)
            member.EnergyRefill = clan.Call.Now;
        var cost = new RewardLine(CurrencyType.ClanEnergy, price, member.Energy, member.EnergyRefill);

        var home = match.Home == member.ClanId;
        var side = duel.Side(home);
        var line = side.Find(line => line.Member == member.Id);
        if (line is null)
            side.Add(line = new() { Member = member.Id });

        var result = ClanReels.Roll(clan.Call.Random);
        RewardLine? keeper = null;
        if (result == SlotMachineResultType.Penalty)
            (result, keeper) = Penalty(clan, member, duel.Side(!home), multiplier);

        var earn = new List<RewardLine>();
        if (ClanReels.Calory(result) * multiplier is > 0 and var calory)
        {
            member.Calory = Math.Min(member.Calory + calory, Wallet.MaxBalance);
            earn.Add(
                new(ClanReels.IsCalories(result) ? CurrencyType.Calories : CurrencyType.Calory, calory, member.Calory)
            );
        }
        if (ClanReels.Energy(result) * multiplier is > 0 and var energy)
            earn.Add(ClanLevels.AddEnergy(clan, member, energy));
        if (Math.Min(ClanReels.Gloves(result) * multiplier, MaxGloves - member.Gloves) is > 0 and var gloves)
        {
            member.Gloves += gloves;
            earn.Add(new(CurrencyType.Gloves, gloves, member.Gloves));
        }
        var possession = ClanReels.Possession(result) * multiplier;
        line.Possession += possession;
        line.Spins++;
        earn.Add(new(CurrencyType.Possession, possession, side.Sum(line => line.Possession)));
        return new(result, [cost], earn, keeper, ClanLeagueViews.View(match, duel));
    }

    /// <summary>
    /// The other side's main member keeps goal. The more gloves he has the likelier he saves; a save uses one of them,
    /// a goal costs him calories, and either way he hears of it.
    /// </summary>
    static (SlotMachineResultType, RewardLine) Penalty(
        ClanCall clan,
        MemberRecord shooter,
        List<PossessionLine> keepers,
        int multiplier
    )
    {
        var keeper = keepers.Find(line => line.Main) is { } main ? clan.Store.FindMember(main.Member) : null;
        var gloves = keeper?.Gloves ?? 0;
        var saved =
            keeper is not null && clan.Call.Random.Next(PenaltyTargets) < 1 + Math.Min(gloves, PenaltyTargets - 2);
        var used = saved && gloves > 0 ? 1 : 0;
        if (keeper is not null)
        {
            if (saved)
            {
                keeper.Gloves -= used;
                clan.Notify(keeper, ClanNewsType.PenaltySave, shooter, cost: used > 0 ? new(Gloves: used) : null);
            }
            else
            {
                var lost = Math.Min(keeper.Calory, ConcededCalory * multiplier);
                keeper.Calory -= lost;
                clan.Notify(keeper, ClanNewsType.PenaltyGoal, shooter, cost: new(Calory: lost));
            }
        }
        // The gloves he had before the shot, split so that the amount is what the save used.
        var shown = Math.Max(used, Math.Min(gloves, 1));
        return (
            saved ? SlotMachineResultType.PenaltySave : SlotMachineResultType.PenaltyGoal,
            new(CurrencyType.Gloves, shown, gloves - shown, keeper?.Id ?? 0)
        );
    }
}

static partial class Errors
{
    public const string NotEnoughClanEnergy = "Not-Enough-Clan-Energy";
}
