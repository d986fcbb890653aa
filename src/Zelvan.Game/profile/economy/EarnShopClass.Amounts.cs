/*
 * Works out what a bundle is worth, which kind it is and what to display. Coins, training points
 * and lottery tickets are resolved through LevelPrize, the match prize at the top level of
 * ProfileClass; calory and clan energy follow the current clan member's level instead. Type is
 * derived from the amounts on first need, using MainKind before SideKind, and is then stored. Code
 * that adds to a referenced amount must go through AddAmount, which stores a plain sum and clears
 * the reference.
 */
namespace Zelvan.Game;

partial class EarnShopClass
{
    /// <summary>The profile whose level referenced amounts follow; kept from the first use on.</summary>
    public ProfileClass ProfileClass
    {
        // Setting null makes the next read fetch the signed-in player's profile again. Assign
        // another profile to have amounts worked out for that player's level.
        get => field ??= ProfileHandler.Instance.Profile;
        set;
    }

    public int Coin
    {
        get => BundleAmounts.OfPrize(coin, coin_refrence, reference => LevelPrize(reference).coin);
        // Replaces the stored amount and leaves the reference on, so with a reference set the
        // getter need not return the number just assigned.
        set => coin = value;
    }

    public int TrainingPoint
    {
        get =>
            BundleAmounts.OfPrize(
                trainingPoint,
                trainingPoint_refrence,
                reference => LevelPrize(reference).trainingPoint
            );
        set => trainingPoint = value;
    }

    public int LotteryTicket
    {
        get =>
            BundleAmounts.OfPrize(
                lotteryTicket,
                lotteryTicket_refrence,
                reference => LevelPrize(reference).lotteryTicket
            );
        set => lotteryTicket = value;
    }

    public int Calory => BundleAmounts.OfLevel(calory, caloryRef, MemberLevel);
    public int ClanEnergy => BundleAmounts.OfLevel(clanEnergy, energyRef, MemberLevel);

    public ShopItemType Type
    {
        get
        {
            // An empty bundle stays None and is examined again at the next read. Once a kind is
            // found it is kept, even when amounts of another kind are added later; SetType works
            // it out afresh.
            if (type == ShopItemType.None)
                SetType();
            return type;
        }
        set => type = value;
    }

    /// <summary>
    /// Level 1 stands in when there is no profile handler, clan manager or current member.
    /// </summary>
    static int MemberLevel => ProfileHandler.Instance?.ClanManager?.CurrentMember?.Level ?? 1;

    /// <summary>
    /// The order is the priority: a bundle with 5 gems and 3 energy is a Gem bundle. Null means
    /// that none of these kinds is present, which lets the callers fall back.
    /// </summary>
    ShopItemType? MainKind =>
        Coin > 0 ? ShopItemType.Coin
        : gem > 0 ? ShopItemType.Gem
        : energy > 0 ? ShopItemType.Energy
        : pack?.Count > 0 ? ShopItemType.Pack
        : TrainingPoint > 0 ? ShopItemType.TrainingPoint
        : CurrencyPost.amount != 0 ? ShopItemType.Post
        : card?.Count > 0 ? ShopItemType.Card
        : null;

    /// <summary>
    /// Consulted only when MainKind is null, so a bundle with 10 coins and 2 tickets is a Coin
    /// bundle.
    /// </summary>
    ShopItemType? SideKind =>
        ticket > 0 ? ShopItemType.Ticket
        : playToken > 0 ? ShopItemType.PlayToken
        : ClanEnergy > 0 ? ShopItemType.ClanEnergy
        : Calory > 0 ? ShopItemType.Calory
        : gloves > 0 ? ShopItemType.Gloves
        : null;

    /// <summary>Takes the kind of the first amount that the bundle holds.</summary>
    public void SetType() => type = MainKind ?? SideKind ?? type;

    /// <summary>As <see cref="SetType"/>, leaving out tickets, tokens and the clan's currencies.</summary>
    public void CulcType() => type = MainKind ?? type;

    /// <summary>
    /// Zero and negative amounts are ignored. The bundle's type is not touched.
    /// </summary>
    public void AddAmount(ShopItemType type, int amount)
    {
        if (amount > 0)
            Add(type, amount);
    }

    /// <summary>The main amount as text, or the first pack's name.</summary>
    public string? GetValue() =>
        coin != 0 ? $"{Coin}"
        : gem != 0 ? $"{gem}"
        : energy != 0 ? $"{energy}"
        : trainingPoint != 0 ? $"{TrainingPoint}"
        : CurrencyPost.amount != 0 ? $"{CurrencyPost.amount}"
        : pack?.Count > 0 ? pack[0] ?? ""
        : clanEnergy > 0 ? $"{ClanEnergy}"
        : calory > 0 ? $"{Calory}"
        : gloves > 0 ? $"{gloves}"
        : null;

    public int GetAmount() => FirstNonZero(coin, gem, energy, trainingPoint, CurrencyPost.amount, clanEnergy);

    /// <summary>
    /// The order of the arguments decides: with no coins or gems but 5 energy and 2 gloves the
    /// result is 5. An empty bundle gives 0.
    /// </summary>
    public int GetCount() =>
        FirstNonZero(coin, gem, energy, trainingPoint, CurrencyPost.amount, ClanEnergy, Calory, gloves);

    /// <summary>Tickets, tokens, points and cosmetic items do not count.</summary>
    public bool IsNull() =>
        FirstNonZero(
            Coin,
            gem,
            energy,
            TrainingPoint,
            credit,
            CurrencyPost.amount,
            pack?.Count ?? 0,
            card?.Count ?? 0,
            ClanEnergy,
            Calory,
            gloves
        ) == 0;

    /// <summary>The amounts that the clan's prize views show, as reward lines.</summary>
    public List<ItemReward> GetItemReward()
    {
        List<ItemReward> lines =
        [
            new(CurrencyType.Calory, Calory),
            new(CurrencyType.ClanEnergy, ClanEnergy),
            new(CurrencyType.Gem, gem),
        ];
        // Drops empty lines, so a bundle with gems alone gives a single line and one with none of
        // the three an empty list.
        return lines.FindAll(line => line.Amount > 0);
    }

    /// <summary>
    /// Kinds without a case here, such as Pack, Card or Credit, are passed over silently. For coins
    /// the sum starts from the resolved amount: one that resolves to 150 plus 50 is stored as a
    /// plain 200.
    /// </summary>
    void Add(ShopItemType kind, int amount)
    {
        switch (kind)
        {
            // These two sums are plain amounts; with their reference left on they would be read as percentages.
            case ShopItemType.Coin:
                (coin, coin_refrence) = (Coin + amount, CurrentRefrence.None);
                break;
            case ShopItemType.TrainingPoint:
                (trainingPoint, trainingPoint_refrence) = (TrainingPoint + amount, CurrentRefrence.None);
                break;
            case ShopItemType.Gem:
                gem += amount;
                break;
            case ShopItemType.Energy:
                energy += amount;
                break;
            case ShopItemType.Post:
                CurrencyPost.amount += amount;
                break;
            case ShopItemType.Ticket:
                ticket += amount;
                break;
            case ShopItemType.PlayToken:
                playToken += amount;
                break;
        }
    }

    /// <summary>
    /// Any reference other than WinLeague uses the ordinary win prizes. Callers read the prize's
    /// stored fields, not its properties, so a reference inside a prize is not followed further.
    /// Without a prize for the level an empty bundle makes the amounts 0.
    /// </summary>
    EarnShopClass LevelPrize(CurrentRefrence reference)
    {
        var prizes = MetaHandler.Instance.MatchPrize;
        var byLevel = reference == CurrentRefrence.WinLeague ? prizes.league_win : prizes.win;
        return CollectionHandler.PickIndex(byLevel, ProfileClass.TopLvl, null) ?? new();
    }

    /// <summary>
    /// Array.Find gives 0 when nothing matches, which IsNull relies on. A negative amount counts as
    /// present.
    /// </summary>
    static int FirstNonZero(params int[] amounts) => Array.Find(amounts, amount => amount != 0);
}
