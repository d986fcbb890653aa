/*
 * Loads the content in one constructor and keeps it as properties that the endpoints reach through
 * their Call. The order of the reads matters: later checks look into properties set by earlier
 * ones, and some are handed this object while it is still half built. The first file that fails
 * its check ends the construction with a ContentException. A given seasonDays changes the leagues
 * and the seasons on the way, before the steps that build on them.
 */
namespace Zelvan.Server;

/// <summary>The content files that the server's own rules read, checked. Nothing here changes while it runs.</summary>
sealed partial class Content
{
    /// <param name="seasonDays">Overrides the length of a season, to see one end on a single machine.</param>
    public Content(ContentFiles files, int? seasonDays = null)
    {
        // The catalogue comes first, since the starter's and the rivals' checks look for players
        // in it.
        Catalogue = files.Read<Catalogue>(CatalogueFile, catalogue => catalogue.Check());
        Power = files.Section<PlayerPowerData>("playersPowerConfig", CheckPower, Json.AsDeclared);
        // Read before the levels and the starter, whose bundles may name packs.
        Packs = files.Section<Dictionary<string, List<PackVariant>>>("packData", CheckPacks);
        Formations = files.Section<List<Formation>>("formationData", CheckFormations);
        Levels = files.Section<List<Level>>("levelToCredit", CheckLevels);
        Rarities = files.Section<RarityTable>("playerRarity", CheckRarities).Rarity;
        // The same section is read twice, into two shapes that each take their own part of it.
        LevelUpRules = files.Section<LevelUpRules>("crafting");
        Crafting = files.Section<CraftRecipes>("crafting", recipes => recipes.Check());
        Coaching = files.Section<CoachingRules>("coachData", rules => rules.Check());
        LevelUpPrices = files.Section<CardPrices>("levelupPlayerPrice", prices => prices.Check());
        SellPrices = files.Section<CardPrices>("sellPlayerPrice", prices => prices.Check());
        Starter = files.Read<Starter>("clubs/starter.json", CheckStarter);

        // With leagues of 30 days, a seasonDays of 3 cuts them to 3, while 40 leaves them at 30.
        // Null compares as false and changes nothing.
        Leagues = files.Section<LeagueRules>("leagueConfig", rules => rules.Check());
        // A shortened season shortens the leagues played in it, so that the hub's two countdowns tell one story.
        if (seasonDays < Leagues.Days)
            Leagues = Leagues with { Days = seasonDays.Value, EndsWithSeason = true };
        LeaguePrizes = files.Section<List<TierPrizes>>("leaguePrize", tiers => TierPrizes.Check(tiers, this));
        MatchPrizes = files.Section<MatchPrizes>("matchPrize", prizes => prizes.Check(this));
        // Checked against the leagues as possibly shortened above, so it has to stay below that
        // step.
        RivalPlans = files.Read<List<RivalPlan>>("clubs/rivals.json", plans => Rivals.Check(plans, Leagues));
        // This rule spans three sources, so it runs outside a read, where no file name would be
        // added to its error. The catch adds the catalogue's.
        try
        {
            Rivals.CheckRoom(RivalPlans, Starter, Catalogue);
        }
        catch (InvalidDataException error)
        {
            throw new ContentException(CatalogueFile, error);
        }
        // The value is not kept; the read is there for its check.
        files.Section<PlaybackSettings>("MatchConfig", settings => settings.Check());

        // The check has made sure that the list of logos exists and that one of them is free, so
        // neither the lookup nor the result comes up empty.
        FreeLogos = files
            .Section<Dictionary<GameItemType, List<GameItem>>>("gameItemData", CheckGameItems)[GameItemType.Logo]
            .Where(logo => logo.Cost.Price == 0)
            .Select(logo => logo.ItemId)
            .ToList();

        // If several rows are for Friendly, the last one counts.
        var energy = files
            .Section<List<EnergyRow>>("energy", CheckEnergy)
            .Last(row => row.Type == TypeGamePlay.Friendly);
        Energy = new(energy.Max, energy.Count, energy.Len);
        Seasons = files.Section<SeasonCalendar>("Season", season => season.Check());
        if (seasonDays is { } days)
            Seasons = Seasons with { LenDay = days };
        // The check during the read saw the length from the file. An overridden length has not
        // been tested yet, so the calendar is checked again.
        Seasons.Check();
        SeasonPrizes = files.Section<List<SeasonPrize>>("SeasonPrize", prizes => SeasonPrize.Check(prizes, this));
        SeasonReset = files.Section<ResetRules>("SeasonReset", rules => rules.Check());
        ReadQuests(files);
        // The shop receives this object unfinished: what is set further down is still null for it.
        Shop = new ShopContent(files, this);
        // Has to wait for the shop, whose gacha offers name the players.
        Catalogue.Reserve(Shop.Gacha.SelectMany(Starring));
        Clans = new ClanSettings(files);
        ClanLeague = new ClanLeagueSettings(files);
        (Prediction, Bets, Stories) = MiniGames(files);
        GoalChance = files.Section<GoalChanceRules>("goalChanceMode", rules => rules.Check());
        WorldGame = files.Section<WorldGameRules>("WorldGame", rules => rules.Check());
        WinPacks = files.Section<List<WinPackLevel>>("winPack", WinPackLevel.Check);
        Lottery = files.Section<LotteryRules>("lotteryData", rules => rules.Check(this));
        ClientSections.Check(files, this);
        // Built after the season override and the mini games, because it takes the final Seasons
        // and Bets; moved up, it would be given values not yet set.
        Remote = new RemoteConfig(files, Seasons) { Bets = Bets };
    }

    /// <summary>
    /// Used for the read and for the error of the rivals' check, so that both name the same file.
    /// </summary>
    public const string CatalogueFile = "catalogue/players.json";

    static IEnumerable<string> Starring(GachaOffer offer) => offer.Players.Select(player => player.Id);

    public Catalogue Catalogue { get; }
    public PlayerPowerData Power { get; }
    public Dictionary<string, List<PackVariant>> Packs { get; }
    public List<Formation> Formations { get; }
    public List<Level> Levels { get; }
    public Starter Starter { get; }

    /// <summary>Whether new clubs start past the tutorial (see <see cref="ServerOptions.SkipTutorial"/>).</summary>
    public bool SkipTutorial { get; init; }
    public ShopContent Shop { get; }
    public LeagueRules Leagues { get; }
    public List<TierPrizes> LeaguePrizes { get; }
    public MatchPrizes MatchPrizes { get; }
    public List<RivalPlan> RivalPlans { get; }
    public List<RarityBand> Rarities { get; }
    public LevelUpRules LevelUpRules { get; }
    public CraftRecipes Crafting { get; }
    public CoachingRules Coaching { get; }
    public CardPrices LevelUpPrices { get; }
    public CardPrices SellPrices { get; }

    /// <summary>The crests a new club may start with.</summary>
    public List<int> FreeLogos { get; }

    /// <summary>How match energy refills.</summary>
    public EnergyRefill Energy { get; }

    public SeasonCalendar Seasons { get; }
    public List<SeasonPrize> SeasonPrizes { get; }
    public ResetRules SeasonReset { get; }

    /// <summary>Every section, as the client is sent it.</summary>
    public RemoteConfig Remote { get; }

    /// <summary>
    /// Made anew on each call from the card, its catalogue entry and the power table; nothing is
    /// stored.
    /// </summary>
    public RatedCard Rate(Card card) => new(card, Catalogue[card.PlayerId], Power);

    /// <summary>
    /// The id must match exactly; an unknown one gives null.
    /// </summary>
    public Formation? FindFormation(string id) => Formations.Find(formation => formation.Id == id);
}
