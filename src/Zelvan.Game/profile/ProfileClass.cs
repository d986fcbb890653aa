namespace Zelvan.Game;

/// <summary>Everything that a player owns. <see cref="ProfileHandler"/> holds the signed-in player's.</summary>
public partial class ProfileClass
{
    public string UserId = "";
    public float credit;
    public int coin;
    public int gem;
    public int trainingPoint;
    public int ticket;
    public int playToken;
    public int league;

    // The wallet's count of changes at the last full reading, and at each balance's latest line since.
    long walletReading;
    readonly Dictionary<CurrencyType, long> walletReadings = [];

    /// <summary>The highest level whose prize was granted, counted from 0 as the server does.</summary>
    public int topLvl;
    public bool isEndTutorial;
    public LeagueClass leagueClass = new();
    public InboxClass inbox = new();
    public LeaderBoardProfile leaderBoard = new();
    public UserMetaData userMetaData = new();
    public PurchaseProfile purchase = new();
    public CoachProfile coache = new();
    public AnalystProfile analyst = new();
    public TeamClass team = new();
    public WorldGameProfile worldgame = new();
    public string activeTest = "";
    public OfferProfile offer = new();
    public GachaPlayerOfferProfile gachaPlayerOffer = new();
    public GameItemProfile gameItem = new();
    public EnergyFill energyFill = new();
    public DailyLoginProfile dailyLoginProfile = new();
    public RemotePrizeProfile remotePrize = new();
    public SeasonItemLeaderBord bestSeason = new();
    public SeasonItemLeaderBord lastSeason = new();
    public SeasonItemLeaderBord resetSeason = new();
    public QuestProfile quest = new();
    public AchievmentProfile achievment = new();
    public CurrencyPostProfile currencyPost = new();
    public MiniGamesProfile miniGames = new();
    public List<RequestJoinClan> requestCollection = [];
    public LeagueRecordHandler leagueRecord = new();

    public ProfileClass() { }

    /// <summary>Reads as the level the player sees, counted from 1, but is written as the server counts.</summary>
    public int TopLvl
    {
        get => topLvl + 1;
        set => topLvl = value;
    }
    public int ShowCredit
    {
        get => (int)credit;
        set => credit = value;
    }
    public int Energy => energyFill.count;

    /// <summary>Tickets belong to the season they were won in.</summary>
    public int LotteryTicket
    {
        get => lastSeason.Lottery;
        set => lastSeason.Lottery = value;
    }

    public bool IsEndTutorial
    {
        get => isEndTutorial;
        set
        {
            Log.Info($"Set Tutorial: {value}");
            isEndTutorial = value;
        }
    }

    public void SetUserId(string userId) => UserId = userId;

    public void SetCurrency(ProfileResponse answer)
    {
        (credit, coin, gem) = (answer.credit, answer.coin, answer.gem);
        (trainingPoint, ticket, playToken) = (answer.training_point, answer.ticket, answer.play_token);
        energyFill = answer.energy_fill ?? new();
        currencyPost = answer.currency_post;
        walletReadings.Clear();
        walletReading = answer.wallet_reading;
    }

    /// <summary>
    /// Whether a balance line is no older than what is shown, noting its reading if so. A line that lands after a
    /// newer one (a reward flown or shown at length, an answer overtaken by a later one) would set an old balance.
    /// </summary>
    public bool TakeReading(ItemReward line)
    {
        if (line.Reading == 0)
            return true;
        if (line.Reading < Math.Max(walletReading, walletReadings.GetValueOrDefault(line.Type)))
            return false;
        walletReadings[line.Type] = line.Reading;
        return true;
    }

    public int GetCurrencyValue(CurrencyType type) =>
        type switch
        {
            CurrencyType.Coin => coin,
            CurrencyType.Gem => gem,
            CurrencyType.Credit => ShowCredit,
            CurrencyType.Energy => Energy,
            CurrencyType.Post => currencyPost.Get(CurrencyPostType.None),
            CurrencyType.TrainingPoint => trainingPoint,
            CurrencyType.Ticket => ticket,
            CurrencyType.PlayToken => playToken,
            _ => 0,
        };

    /// <summary>Whether the player can pay, without a message. Any currency not named here is left to the server.</summary>
    public bool HasCost(CostShopClass cost) =>
        cost.currency switch
        {
            CurrencyType.Coin
            or CurrencyType.Gem
            or CurrencyType.Energy
            or CurrencyType.Ticket
            or CurrencyType.PlayToken => GetCurrencyValue(cost.currency) >= cost.price,
            CurrencyType.Credit => credit >= cost.price,
            CurrencyType.ClanEnergy => ProfileHandler.Instance.ClanManager.CurrentMember?.Energy.Count >= cost.price,
            _ => true,
        };

    public bool Clone(ProfileClass other)
    {
        (credit, energyFill, coin, gem) = (other.credit, other.energyFill, other.coin, other.gem);
        (trainingPoint, ticket, playToken) = (other.trainingPoint, other.ticket, other.playToken);
        (league, leaderBoard, userMetaData) = (other.league, other.leaderBoard, other.userMetaData);
        purchase.Clone(other.purchase);
        return team.Clone(other.team);
    }

    public bool Clone(MatchProfileClass snapshot)
    {
        (credit, coin, gem, userMetaData) = (snapshot.credit, 0, 0, snapshot.userMetaData);
        leaderBoard = new() { RankCollection = snapshot.rankCollection };
        purchase = new();
        return team.Clone(snapshot.team);
    }
}
