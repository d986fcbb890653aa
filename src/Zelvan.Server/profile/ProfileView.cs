namespace Zelvan.Server;

/// <summary>The profile answer. Members that are null are left out, and the client takes them as empty.</summary>
sealed record ProfileView(
    string Id,
    ProfileState Profile,
    TeamView Team,
    List<CardView> Players,
    ClubHistory MetaData,
    List<InventoryItem> Inventory
)
{
    public string Pk => Id;
    public string? Username { get; init; }
    public bool? IsGuest { get; init; }
    public List<AccountLink>? Links { get; init; }
    public SeasonTickets? LastSeason { get; init; }
    public ClanView? Clan { get; init; }
    public List<RequestView>? Requests { get; init; }

    /// <summary>What anybody may see of a club. Whatever is added here is public.</summary>
    public static ProfileView Public(Club club) =>
        new(
            club.Id.ToString(),
            new ProfileState(club.Wallet[CurrencyType.Credit], club.TopLevel, club.LeagueId, club.TutorialEnded),
            TeamView.Of(club),
            club.Cards.ConvertAll(CardView.Of),
            club.History with
            {
                ApkName = "",
                LoginCount = 0,
                Favorites = [],
            },
            club.OwnedLogos.ConvertAll(logo => new InventoryItem(GameItemType.Logo, logo.ToString()))
        );

    public static ProfileView Own(Call call)
    {
        var (club, account, rule) = (call.Club, call.Account(), call.Content.Energy);
        var wallet = club.Wallet;
        wallet.RefillEnergy(rule, call.Now);

        LeaguePlay.CatchUp(call);

        var view = Public(club);
        return view with
        {
            Username = account.Username,
            IsGuest = account.IsGuest,
            Links = account.Links,
            MetaData = club.History,
            LastSeason = new(wallet[CurrencyType.LotteryTicket]),
            Clan = ClanCall.OwnClan(call),
            Requests = ClanCall.OwnRequests(call),
            Profile = view.Profile with
            {
                Coin = wallet[CurrencyType.Coin],
                Gem = wallet[CurrencyType.Gem],
                TrainingPoint = wallet[CurrencyType.TrainingPoint],
                Ticket = wallet[CurrencyType.Ticket],
                PlayToken = wallet[CurrencyType.PlayToken],
                LeagueRecord = League.Records(call),
                EnergyFill = new(wallet[CurrencyType.Energy], wallet.LastRefill, rule.Period, rule.Max, rule.Amount),
            },
        };
    }
}

sealed record ProfileState(int Credit, int TopLvl, int League, bool IsEndTutorial)
{
    public int? Coin { get; init; }
    public int? Gem { get; init; }
    public int? TrainingPoint { get; init; }
    public int? Ticket { get; init; }
    public int? PlayToken { get; init; }
    public List<LeagueRecord>? LeagueRecord { get; init; }
    public EnergyView EnergyFill { get; init; } = new(0, EnergyRefill.Full, 0, 0, 0);

    // The client needs these three in every profile. Equal steps mean that no daily prize is waiting.
    // TODO(rewards): keep the daily prize's steps
    public object DailyLogin => new { Step = 0, TakeStep = 0 };
    public NoData WorldGame => new();
    public NoData CurrencyPost => new();
}

sealed record EnergyView(
    int Count,
    int Lastunix,
    [property: JsonPropertyName("lenSecound")] int Period,
    int Max,
    [property: JsonPropertyName("CountAdd")] int Amount
);

sealed record InventoryItem(GameItemType Type, string ItemId);

/// <summary>The client keeps its lottery tickets in the season record.</summary>
sealed record SeasonTickets(int Point);
