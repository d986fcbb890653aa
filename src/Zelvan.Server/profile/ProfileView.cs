/*
 * Builds the profile answer in two layers. `Public` makes the part anybody may see, and `Own` lays
 * the caller's account, seasons, quests and balances over it before passing the view through the
 * `With…` steps. `Own` also changes the club: the daily login may open a new day, and quest
 * records are added or dropped. Those updates come before the values they affect are copied, since
 * a finished view does not follow the club.
 */
namespace Zelvan.Server;

/// <summary>The profile answer. Members that are null are left out, and the client takes them as empty.</summary>
sealed partial record ProfileView(
    string Id,
    ProfileState Profile,
    Verbatim Team,
    Verbatim Players,
    ClubHistory MetaData,
    List<InventoryItem> Inventory
)
{
    /// <summary>
    /// Computed from `Id`, so the two cannot differ, even in a copy made by `with`.
    /// </summary>
    public string Pk => Id;
    public string? Username { get; init; }
    public bool? IsGuest { get; init; }
    public List<AccountLink>? Links { get; init; }
    public SeasonView? LastSeason { get; init; }
    public SeasonView? BestSeason { get; init; }
    public SeasonView? ResetSeason { get; init; }
    public List<QuestRecord>? Quests { get; init; }
    public Verbatim? Questsdata { get; init; }
    public List<CoachView>? Coaches { get; init; }
    public List<MiniGameView>? MiniGames { get; init; }

    /// <summary>What anybody may see of a club. Whatever is added here is public.</summary>
    /// <param name="shown">The club's team and cards as the wire has them, when the caller has them already.</param>
    public static ProfileView Public(Club club, ShownClub? shown = null)
    {
        // A caller without a written copy gets the team and cards written afresh. The null says
        // that they are tied to no stored document.
        shown ??= ShownClub.Write(club, null);
        // `with` copies the history, so blanking three members here leaves `club.History` itself
        // whole. `Own` later replaces this copy with the full one.
        return new(
            club.Id.ToString(),
            new ProfileState(club.Wallet[CurrencyType.Credit], club.TopLevel, club.LeagueId, club.TutorialEnded),
            shown.Team,
            shown.Cards,
            club.History with
            {
                ApkName = "",
                LoginCount = 0,
                Favorites = [],
            },
            club.OwnedLogos.ConvertAll(logo => new InventoryItem(GameItemType.Logo, logo.ToString()))
        );
    }

    public static ProfileView Own(Call call)
    {
        var (club, account, rule) = (call.Club, call.Account(), call.Content.Energy);
        // The refill runs before `EnergyFill` reads the energy balance and `LastRefill` below.
        var wallet = club.Wallet;
        wallet.RefillEnergy(rule, call.Now);

        // Both must run before the view is built: `Public` copies the credit and league into it,
        // and a later change would not show.
        LeaguePlay.CatchUp(call);
        club.DailyLogin.CatchUp(call);

        var view = Public(club, ShownClubs.Of(call, club));
        // Asked once, so that `Quests` and `Questsdata` come from one list and match by position:
        // three quests of the moment and one ended with a prize waiting give four entries in both,
        // the ended one last.
        var quests = call.Running(club);
        // `ResetSeason` and `BestSeason` stay null when there is none, but `LastSeason` is then an
        // empty season, because its `Point` must carry the club's tickets either way. The inner
        // `with` keeps the four members that `Public` set on the profile.
        return (
            view with
            {
                Username = account.Username,
                IsGuest = account.IsGuest,
                Links = account.Links,
                MetaData = club.History,
                ResetSeason = call.Pending(club) is { } pending ? SeasonView.Of(club, pending) : null,
                BestSeason = call.Best(club) is { } best ? SeasonView.Of(club, best) : null,
                LastSeason = (
                    call.Last(club) is { } last ? SeasonView.Of(club, last) : SeasonView.Of(club, 0, 0, 0, null)
                ) with
                {
                    Point = call.Tickets(club),
                },
                Quests = quests.ConvertAll(entry => entry.Record),
                Questsdata = call.Content.Quests.Written(quests.ConvertAll(entry => entry.Quest)),
                Coaches = club.Coaches.ConvertAll(CoachView.Of),
                MiniGames = MiniGameView.All(call),
                Profile = view.Profile with
                {
                    Coin = wallet[CurrencyType.Coin],
                    Gem = wallet[CurrencyType.Gem],
                    TrainingPoint = wallet[CurrencyType.TrainingPoint],
                    Ticket = wallet[CurrencyType.Ticket],
                    PlayToken = wallet[CurrencyType.PlayToken],
                    WalletReading = wallet.Changes,
                    LeagueRecord = League.CarriedRecords(call),
                    EnergyFill = new(
                        wallet[CurrencyType.Energy],
                        wallet.LastRefill,
                        rule.Period,
                        rule.Max,
                        rule.Amount
                    ),
                    DailyLogin = club.DailyLogin.View,
                    ActiveCoach = club.ActiveCoach,
                    Analyst = club.Analysis is { } analysis ? AnalysisView.Of(analysis) : null,
                    CurrencyPost = club.PostBalances,
                },
            }
        )
            .WithShop(call)
            .WithWorldGame(call)
            .WithWinPack(call)
            .WithClan(call)
            .WithInbox(call)
            .WithRemotePrizes(call);
    }
}

sealed partial record ProfileState(int Credit, int TopLvl, int League, bool IsEndTutorial)
{
    /// <summary>
    /// Null and 0 differ here: a public view leaves the balance out, while an owner with none left
    /// is sent 0.
    /// </summary>
    public int? Coin { get; init; }
    public int? Gem { get; init; }
    public int? TrainingPoint { get; init; }
    public int? Ticket { get; init; }
    public int? PlayToken { get; init; }

    /// <summary>The wallet's count of changes these balances were read at.</summary>
    public long? WalletReading { get; init; }
    public Verbatim? LeagueRecord { get; init; }
    /// <summary>
    /// Not nullable, so a public view carries this placeholder instead of leaving the member out.
    /// </summary>
    public EnergyView EnergyFill { get; init; } = new(0, EnergyRefill.Full, 0, 0, 0);
    public int? ActiveCoach { get; init; }
    public AnalysisView? Analyst { get; init; }
    public PostAmounts CurrencyPost { get; init; } = new();

    // The client needs these in every profile. Equal steps mean that no daily prize is waiting.
    public DailyLoginView DailyLogin { get; init; } = new(0, 0, 0);
}

/// <summary>
/// Five ints in a row: two arguments swapped by mistake would still compile, so keep the order in
/// step with both places that build one.
/// </summary>
sealed record EnergyView(
    int Count,
    int Lastunix,
    [property: JsonPropertyName("lenSecound")] int Period,
    int Max,
    [property: JsonPropertyName("CountAdd")] int Amount
);

/// <summary>
/// The id is text whatever the type: a logo written as 7 becomes (`Logo`, "7").
/// </summary>
sealed record InventoryItem(GameItemType Type, string ItemId);
