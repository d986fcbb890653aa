namespace Zelvan.Server;

/// <summary>Member levels, bought with calories, and the clan prizes paid to a member.</summary>
static class ClanLevels
{
    /// <summary>Crosses every level the calories cover at once, and pays the prizes of the levels reached.</summary>
    public static object LevelUp(ClanCall clan)
    {
        var me = clan.Me;
        var crossed = Cross(clan, me);
        Refusal.Unless(crossed is not null, Errors.NotEnoughCalory);
        clan.Store.Save(me);
        return new
        {
            level = me.Level,
            cost = new[] { crossed!.Value.Cost },
            earn = crossed.Value.Earn,
        };
    }

    /// <summary>
    /// Crosses every level the member's calories cover, pays the prizes of the levels reached and tells his clan, as
    /// a level-up call does; the caller saves the member. Gives none when his calories reach no level.
    /// </summary>
    public static (RewardLine Cost, List<RewardLine> Earn)? Cross(ClanCall clan, MemberRecord member)
    {
        var (level, left) = (member.Level, member.Calory);
        var prizes = new List<ClanPrize>();
        while (
            clan.Settings.Level(level) is { } row && left >= row.Calory && clan.Settings.Level(level + 1) is { } next
        )
        {
            left -= row.Calory;
            level++;
            if (next.Earn is { } earn)
                prizes.Add(earn);
        }
        if (level == member.Level)
            return null;
        var cost = new RewardLine(CurrencyType.Calory, member.Calory - left, left);
        (member.Level, member.Calory) = (level, left);
        var earned = Grant(
            clan,
            member,
            new ClanPrize(
                prizes.Sum(prize => prize.Calory ?? 0) is > 0 and var calory ? calory : null,
                prizes.Sum(prize => prize.ClanEnergy ?? 0) is > 0 and var energy ? energy : null,
                prizes.Sum(prize => prize.Gem ?? 0) is > 0 and var gem ? gem : null
            )
        );
        if (member.ClanId != MemberRecord.NoClan)
        {
            clan.News(member.ClanId, member, ChatNewsType.Level, level);
            clan.PushClan(member.ClanId, SocketMessageType.UpdateMember, null, member.UserId);
        }
        return (cost, earned);
    }

    /// <summary>Pays a prize; the caller saves the member.</summary>
    public static List<RewardLine> Grant(ClanCall clan, MemberRecord member, ClanPrize? prize)
    {
        var lines = new List<RewardLine>();
        if (prize is null)
            return lines;
        if (prize.Calory is > 0 and var calory)
        {
            member.Calory = Math.Min(member.Calory + calory, Wallet.MaxBalance);
            lines.Add(new(CurrencyType.Calory, calory, member.Calory));
        }
        if (prize.ClanEnergy is > 0 and var energy)
            lines.Add(AddEnergy(clan, member, energy));
        if (prize.Gem is > 0 and var gem && member.UserId is { } user && clan.Call.Clubs.Find(user) is { } club)
            lines.AddRange(clan.Call.Grant(club, new Bundle { Gem = gem }));
        return lines;
    }

    /// <summary>Energy may be given beyond the counter's maximum; it then stops refilling until spent below it.</summary>
    public static RewardLine AddEnergy(ClanCall clan, MemberRecord member, int amount)
    {
        clan.RefillEnergy(member);
        member.Energy = Math.Min(member.Energy + amount, Wallet.MaxBalance);
        if (member.Energy >= clan.Settings.Energy.Max)
            member.EnergyRefill = EnergyRefill.Full;
        return new(CurrencyType.ClanEnergy, amount, member.Energy, member.EnergyRefill);
    }
}
