namespace Zelvan.Server;

// What the developer's tools of the game that holds this server may give its player. No endpoint reaches these: only
// the process that started the server can call them, and each is one write like any request's.
partial class GameServer
{
    /// <summary>What a wallet keeps a balance of; cards, items and posts are kept elsewhere.</summary>
    public static readonly IReadOnlyList<string> Balances =
    [
        .. new[]
        {
            CurrencyType.Coin,
            CurrencyType.Gem,
            CurrencyType.Energy,
            CurrencyType.Credit,
            CurrencyType.TrainingPoint,
            CurrencyType.Ticket,
            CurrencyType.PlayToken,
            CurrencyType.LotteryTicket,
            CurrencyType.ClanEnergy,
        }.Select(type => type.ToString()),
    ];

    /// <summary>Raises the club a level as if it had earned the credit, with the level's prize.</summary>
    /// <returns>The level it is at now, counted from 1.</returns>
    /// <exception cref="InvalidOperationException">The club is at the last level.</exception>
    public Task<int> GrantLevel(long userId) =>
        World.Write(
            userId,
            call =>
            {
                var club = call.Club;
                var next =
                    call.Content.Levels.ElementAtOrDefault(club.TopLevel + 1)
                    ?? throw new InvalidOperationException("The club is at the last level.");
                int missing = next.Credit - club.Wallet[CurrencyType.Credit];
                if (missing > 0)
                    call.Grant(club, CurrencyType.Credit, missing);
                return ProfileEndpoints.LevelUp(call).TopLvl + 1;
            }
        );

    /// <summary>
    /// Adds to a balance of the club's wallet, named as the currency is ("Coin", "ClanEnergy"...); clan energy goes to the
    /// club's member once there is one.
    /// </summary>
    /// <returns>The balance after it, which stops at the wallet's largest.</returns>
    /// <exception cref="ArgumentException">No balance of the wallet has that name.</exception>
    public Task<int> Grant(long userId, string currency, long amount)
    {
        if (!Enum.TryParse(currency, ignoreCase: true, out CurrencyType type) || !Balances.Contains(type.ToString()))
            throw new ArgumentException($"The wallet holds no \"{currency}\".", nameof(currency));
        int added = (int)Math.Clamp(amount, 0, Wallet.MaxBalance);
        return World.Write(
            userId,
            call =>
                type == CurrencyType.ClanEnergy && new ClanCall(call, null) is { Mine: { } member } clan
                    ? GrantClanEnergy(clan, member, added)
                    : call.Grant(call.Club, type, added).CurrentValue
        );
    }

    // A member's clan energy is kept on the member, which is what the clan screens show and spend.
    static int GrantClanEnergy(ClanCall clan, MemberRecord member, int amount)
    {
        ClanLevels.AddEnergy(clan, member, amount);
        clan.Store.Save(member);
        return member.Energy;
    }
}
