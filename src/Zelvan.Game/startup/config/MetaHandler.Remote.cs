/*
 * Holds the remote configuration as typed records and fills them in SetRemoteData, which start-up
 * calls after the player catalogue is loaded and the shop initialised. A section goes through
 * Read, which gets it by name, rejects null and stores it inside Guard, where an exception is
 * logged and turned into false. Lists that may be absent go through ReadOptional, with their
 * record emptied beforehand. The fields start with default objects, so they are not null before
 * the first read.
 */
namespace Zelvan.Game;

partial class MetaHandler
{
    public List<FormationData> FormationDataCollection = [];
    public StrategyData StrategyData = new();
    public PlayerSetting PlayerSetting = new();
    public CraftingClass CraftingClass = new();
    public CreditClass CreditClass = new([]);
    public PackClass PackData = new();
    public BetHandler BetHandlerClass = new([]);
    public MatchPrizeClass MatchPrize = new();
    public MatchConfigClass MatchConfig = new();
    public VersionClass VersionClass = new();
    public SterategyClass SterategyClass = new();
    public CoachDataController CoachDataController = new(new());
    public LeaguePrizeClass LeaguePrizeClass = new([]);
    public LeagueConfigClass LeagueConfigClass = new();
    public PlayerPricesClass SellPlayerPrice = new();
    public PlayerPricesClass LevelupPlayerPrice = new();
    public DailyRewardClass DailyRewardClass = new();
    public ActiveManager ActiveHandler = new();
    public LogoBuyClass LogoBuyClass = new();
    public SeasonClass Season = new();
    public SeasonPrizeClass SeasonPrizeClass = new([]);
    public WorldGameClass WorldGameClass = new();
    public List<WinPackItemClass> WinPackLadder = [];
    public ResetSeason ResetSeason = new();
    public TutorialController TutorialController = new();
    public FavoriteClubFactorsData FavoriteClubFactorsData = new();
    public GoalChanceData GoalChanceData = new();
    public LotteryData LotteryData = new();
    public RemotePrizeClanMetaHandler RemotePrizeClan = new();
    public ClanMetaData ClanMetaData = new();
    public ClanMatchPrizeMetaData ClanMatchData = new();
    public ClanGamePlayMetaData ClanGamePlayMetaData = new();
    public ClanSlotMachineData ClanSlotMachineData = new();
    public MemberLevelData MemberLevelData = new();

    static ConfigClass Config => HalvexBackend.Instance.RemoteConfig;

    /// <summary>
    /// Turns the configuration's sections into records. A section that cannot be read is logged by name and keeps
    /// its previous record, and the rest are still read.
    /// </summary>
    public void SetRemoteData()
    {
        Read("formationData", ref FormationDataCollection);
        Read("strategy", ref StrategyData);
        Read<PlayerSetting>(
            "playerRarity",
            setting =>
            {
                PlayerSetting = setting;
                // Without a DataController only the record is kept. This runs inside the guard, so
                // an exception from SetData is logged as a failure of playerRarity although
                // PlayerSetting has already been replaced.
                DataController.Instance?.DSOUI.SetData(this);
            }
        );
        Read<TimeDataResponse>("time_data", time => UnixTimeHandler.Instance.SetTimeData(time));
        Read("crafting", ref CraftingClass);
        // The wrapper is built before the assignment, so if its constructor throws, the old table
        // stays.
        Read<List<ItemCreditClassResponse>>("levelToCredit", levels => CreditClass = new(levels));
        Read("packData", ref PackData);
        Read<GameItemMeta>(GameItemDataControl.Section, SetLogoPrices);
        // Emptied first, unlike the records above: when betConfig is absent or unreadable, no bets
        // remain, rather than those of the previous load.
        BetHandlerClass = new([]);
        ReadOptional<List<BetConfigClass>>("betConfig", bets => BetHandlerClass = new(bets));
        if (Has(OfferDataControl.Section))
            Guard(OfferDataControl.Section, OfferDataControl.Init);
        Read("matchPrize", ref MatchPrize);
        Read("MatchConfig", ref MatchConfig);
        Read("version", ref VersionClass);
        // The same section that fills StrategyData above, taken here as a second type, so a change
        // to its layout touches both records.
        Read("strategy", ref SterategyClass);
        Read<CoachData>("coachData", coaches => CoachDataController = new(coaches));
        Read<List<LeaguePrizeItemClass>>("leaguePrize", prizes => LeaguePrizeClass = new(prizes));
        Read("leagueConfig", ref LeagueConfigClass);
        Read("sellPlayerPrice", ref SellPlayerPrice);
        Read("levelupPlayerPrice", ref LevelupPlayerPrice);
        Read("DailyLogin", ref DailyRewardClass);
        if (!Read("ActiveHandlers", ref ActiveHandler))
            Log.Error("Error Handler: Remote SetActiveHandler");
        Read("LogoBuy", ref LogoBuyClass);
        Read("Season", ref Season);
        Read<List<SeasonPrize>>("SeasonPrize", prizes => SeasonPrizeClass = new(prizes));
        Read("WorldGame", ref WorldGameClass);
        Read("winPack", ref WinPackLadder);
        Read("SeasonReset", ref ResetSeason);
        Read("TutorialController", ref TutorialController);
        Read("favoriteClubFactorsData", ref FavoriteClubFactorsData);
        Read("goalChanceMode", ref GoalChanceData);
        // The record is replaced before SetSprites runs, so an exception there leaves the new data
        // in place and is logged under lotteryData.
        Read<LotteryData>("lotteryData", lottery => (LotteryData = lottery).SetSprites());
        // Guarded so that an exception cannot keep the clan sections from being read. It logs
        // under the same section name as the logo prices above, so one message can come from
        // either step.
        Guard(GameItemDataControl.Section, GameItemDataControl.SyncData);
        ReadClanSections();
    }

    void ReadClanSections()
    {
        Read("clanLeaguePrizeData", ref RemotePrizeClan);
        Read("clanData", ref ClanMetaData);
        Read("clanMatchPrizeData", ref ClanMatchData);
        Read("clanGameplayData", ref ClanGamePlayMetaData);
        Read("clanSlotMachineData", ref ClanSlotMachineData);
        // Emptied first for the same reason as the bets: levels from an earlier load must not
        // outlive their section.
        MemberLevelData = new();
        ReadOptional<ItemMemberLevelData[]>("clanLevelData", levels => MemberLevelData = new(levels));
    }

    void SetLogoPrices(GameItemMeta section)
    {
        // OfType drops null entries, and an Item_id for which GetLogo finds nothing is passed
        // over, so only the cost of known logos changes.
        foreach (var entry in section.Logo.OfType<GameItemMetaClass>())
            GameItemDataControl.GetLogo(entry.Item_id)?.Cost = entry.Cost;
    }

    static bool Has(string section) => Config.CachedKeyCollection.ContainsKey(section);

    static bool Read<T>(string section, ref T record)
    {
        // A lambda cannot capture a ref parameter, so the value goes through a local. If the read
        // fails, the local still holds the old record and copying it back changes nothing.
        var latest = record;
        var succeeded = Read<T>(section, read => latest = read);
        record = latest;
        return succeeded;
    }

    /// <summary>
    /// Null is turned into an exception so that Guard reports it like any other failure and store
    /// does not receive it.
    /// </summary>
    static bool Read<T>(string section, Action<T> store) =>
        Guard(section, () => store(Config.GetKey<T>(section) ?? throw new JsonException("It is null.")));

    // An absent object reads as its defaults, but an absent list fails, and these lists may well be left out.
    static void ReadOptional<T>(string section, Action<T> store)
    {
        if (Has(section))
            Read(section, store);
    }

    static bool Guard(string section, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"The configuration section '{section}' could not be read: {error.Message}");
            return false;
        }
    }
}
