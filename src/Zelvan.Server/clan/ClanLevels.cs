namespace Zelvan.Server;

/// <summary>Member levels, bought with calories, and the clan prizes paid to a member.</summary>
static class ClanLevels
{
    /// <summary>Crosses every level the calories cover at once, and pays the prizes of the levels reached.</summary>
    public static object LevelUp(ClanCall clan)
    {
        var me = clan.Me;
        var (level, left) = (me.Level, me.Calory);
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
        Refusal.Unless(level > me.Level, Errors.NotEnoughCalory);

        var cost = new RewardLine(CurrencyType.Calory, me.Calory - left, left);
        (me.Level, me.Calory) = (level, left);
        var earned = Grant(
            clan,
            me,
            new ClanPrize(
                prizes.Sum(prize => prize.Calory ?? 0) is > 0 and var calory ? calory : null,
                prizes.Sum(prize => prize.ClanEnergy ?? 0) is > 0 and var energy ? energy : null,
                prizes.Sum(prize => prize.Gem ?? 0) is > 0 and var gem ? gem : null
            )
        );
        clan.Store.Save(me);
        if (me.ClanId != MemberRecord.NoClan)
        {
            clan.News(me.ClanId, me, ChatNewsType.Level, level);
            clan.PushClan(me.ClanId, SocketMessageType.UpdateMember, null, me.UserId);
        }
        return new
        {
            level,
            cost = new[] { cost },
            earn = earned,
        };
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
