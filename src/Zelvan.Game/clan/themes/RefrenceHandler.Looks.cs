/*
 * Holds the tables behind the lookups of RefrenceHandler: colours, icons, trophies, button themes
 * and popup factories, keyed mostly by enum values. They are instance fields filled when the
 * handler is created, some written out by hand and others built by the static helpers at the end,
 * which walk an enum and paint one picture for each value. The getters in the other half of the
 * class only read them. Some getters have a fallback for a missing key and others do not, so check
 * the getter before taking an entry out.
 */
namespace Zelvan.Game;

partial class RefrenceHandler
{
    /// <summary>
    /// There is no entry for a kick, because GetClanActivityTheme maps it to Leave.
    /// </summary>
    public ClanActivityTheme[] clanActivityThemeCollection =
    [
        new(ClanActivityType.Join, Icons.Get("emoji:handshake"), Theme.Good),
        new(ClanActivityType.Leave, Icons.Get("emoji:door"), Theme.Bad),
    ];
    public Color CostColor = Theme.Bad;
    public Color EarnColor = Theme.Good;
    public Color OddColor = Color.Hex("#22356A");
    public Color EvenColor = Color.Hex("#1A2A56");
    /// <summary>
    /// Built from the enum itself, so a new LeagueLeadersType value gets an entry here without an
    /// edit, but Art.RankingSign must then be able to paint it.
    /// </summary>
    public KeyValueCollection<LeagueLeadersType, Sprite> IconScoreLeaderbordLeague = Table(
        Enum.GetValues<LeagueLeadersType>(),
        Art.RankingSign
    );
    public KeyValueCollection<LeaderBordType, Sprite> IconScoreLeaderbord = Table(
        Enum.GetValues<LeaderBordType>(),
        ScoreSign
    );
    public KeyValueCollection<int, Sprite> IconRankLeaderbord = Table([1, 2, 3], Art.RankBadge);
    /// <summary>
    /// One theme for each ButtonThemeType, so GetThemeButton finds a match for every defined value.
    /// </summary>
    public ButtonTheme[] buttonThemeCollection =
    [
        .. Enum.GetValues<ButtonThemeType>().Select(type => new ButtonTheme(type)),
    ];
    public KeyValueCollection<OnItemType, Sprite> OnItem = new()
    {
        { OnItemType.BuyInNews, Art.RowMarker(Theme.Highlight) },
        { OnItemType.HasRewardNews, Art.RowMarker(Theme.Good) },
        { OnItemType.MyInClan, Art.RowMarker(Theme.Accent) },
        { OnItemType.MyGamePlay, Art.RowMarker(Theme.Highlight) },
    };

    /// <summary>By whether the clan is open.</summary>
    public KeyValueCollection<bool, Sprite> SpriteStateLock = new()
    {
        { false, Icons.Get("emoji:locked") },
        { true, Icons.Get("emoji:unlocked") },
    };
    /// <summary>
    /// Only these news types have a colour of their own; GetColorChatNewsType gives white for the
    /// others.
    /// </summary>
    public KeyValueCollection<ChatNewsType, Color> ChatNewsColor = new()
    {
        { ChatNewsType.Purchase, Theme.Highlight },
        { ChatNewsType.ClanEnergy, Theme.Accent },
        { ChatNewsType.Level, Theme.Good },
    };
    public KeyValueCollection<TrophyType, Sprite> Trophy = Trophies();

    /// <summary>
    /// The values are factories and not popups, so each call builds a new item and two openings
    /// never share one. Categories may share a class, as League, Goal, Assist and Possession do.
    /// </summary>
    public KeyValueCollection<FloatingItemCategory, Func<BaseDetailsPopup>> ItemFloating = new()
    {
        { FloatingItemCategory.HelperRequestClan, () => new HelperRequestMemberDetailsItem() },
        { FloatingItemCategory.League, () => new TrophyDetailsItem() },
        { FloatingItemCategory.Goal, () => new TrophyDetailsItem() },
        { FloatingItemCategory.Assist, () => new TrophyDetailsItem() },
        { FloatingItemCategory.Possession, () => new TrophyDetailsItem() },
        { FloatingItemCategory.GoalLegends, () => new LegendsDetailsItem() },
        { FloatingItemCategory.AssistLegends, () => new LegendsDetailsItem() },
        { FloatingItemCategory.PossessionLegends, () => new LegendsDetailsItem() },
    };

    /// <summary>Tints; a trophy not yet won is a dark shape.</summary>
    public ThemeActiveMode trophyTheme = new(Color.White, Color.Hex("#3B4769B4"), Color.Hex("#3B476900"));
    public ThemeActiveMode messageTheme = new(Theme.Selected, Theme.Band, Tone.Off.Edge);

    static KeyValueCollection<TKey, Sprite> Table<TKey>(TKey[] keys, Func<TKey, Sprite> picture)
    {
        var table = new KeyValueCollection<TKey, Sprite>();
        foreach (var key in keys)
            table.Add(key, picture(key));
        return table;
    }

    /// <summary>
    /// Pairs each ranking with each rank and keeps the pairs whose joined names spell a TrophyType.
    /// The link is by name alone, so renaming a member of any of the three enums silently drops its
    /// trophies from the table. The None entry is added by hand because GetTrophy needs it as the
    /// fallback for a prize without a match.
    /// </summary>
    static KeyValueCollection<TrophyType, Sprite> Trophies()
    {
        // A rank outside the medals falls back on the first entry.
        var trophies = new KeyValueCollection<TrophyType, Sprite>
        {
            { TrophyType.None, Art.ClanTrophy(LeagueLeadersType.League, 0) },
        };
        foreach (var ranking in Enum.GetValues<LeagueLeadersType>())
        foreach (var rank in Enum.GetValues<ItemRank>())
            if (Enum.TryParse($"{ranking}{rank}", out TrophyType trophy))
                trophies.Add(trophy, Art.ClanTrophy(ranking, (int)rank));
        return trophies;
    }

    /// <summary>
    /// Picks the icon of the unit that a board counts in. Boards without a case show the cup, so a
    /// new LeaderBordType compiles and displays without an edit here, but with the cup until it
    /// gets its own case.
    /// </summary>
    static Sprite ScoreSign(LeaderBordType board) =>
        board switch
        {
            LeaderBordType.CreditLeaderBoard
            or LeaderBordType.ClanCreditLeaderBoard
            or LeaderBordType.ClanCreditLeaderBoardPreviousSeason => Art.Currency(CurrencyType.Credit),
            LeaderBordType.WeeklyCoach => Art.Currency(CurrencyType.CoachPoint),
            LeaderBordType.SeasonLeaderBoard => Art.Currency(CurrencyType.SeasonPoint),
            LeaderBordType.LotteryLeaderBoard => Art.Currency(CurrencyType.LotteryTicket),
            LeaderBordType.BetLeaderBoard => Art.Currency(CurrencyType.BetPoint),
            LeaderBordType.TeamRateLeaderBoard or LeaderBordType.ClanStarsLeaderBoard => Art.RankingSign(
                LeagueLeadersType.PointClan
            ),
            LeaderBordType.ClanGoalLeaderBoard or LeaderBordType.ClanMemberGoalLeaderBoard => Art.RankingSign(
                LeagueLeadersType.Goal
            ),
            LeaderBordType.ClanMemberAssistLeaderBoard => Art.RankingSign(LeagueLeadersType.Assist),
            LeaderBordType.ClanMemberPossessionLeaderBoard => Art.RankingSign(LeagueLeadersType.Possession),
            _ => Art.Currency(CurrencyType.Cup),
        };
}
