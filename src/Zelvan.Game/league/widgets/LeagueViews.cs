namespace Zelvan.Game;

/// <summary>What the league's screens have in common.</summary>
static class LeagueViews
{
    public static LeagueClass League => SignedIn.Profile.leagueClass;
    public static LeagueConfig Tier => MetaHandler.Instance.LeagueConfigClass.GetLeagueConfig();

    /// <summary>The home side stands on the left; otherwise the player's always does.</summary>
    public static bool HomeIsLeft => MetaHandler.Instance.LeagueConfigClass.IsBackCurrentLeague();

    public static string TypeName(int tier) => $"LeagueType{tier}".GetLocalizedString();

    /// <summary>The crest of a club that may be missing from the league's data.</summary>
    public static Sprite Crest(int? logo) => logo is { } id ? DataController.Instance.DSOUI.GetLogo(id) : Art.NoCrest;

    /// <summary>A member's name and crest, without building its whole squad.</summary>
    public static TeamResponse? Club(string? userId) => League.teams_data.Find(team => team.id == userId);

    /// <summary>
    /// Brings the player's own club in the league's data in line with his club after a rename or a new crest, which
    /// the league's screens would otherwise show only once the league is loaded again.
    /// </summary>
    public static void TakeOwnClub(TeamClass team)
    {
        if (Club(SignedIn.UserId) is { } own)
            (own.name, own.logo_id) = (team.name, team.logo);
    }

    public static string ColorTag(MatchResultType result) =>
        result switch
        {
            MatchResultType.Win => "<color=green>",
            MatchResultType.Loss => "<color=red>",
            _ => "<color=white>",
        };

    /// <summary>Total goals decide a match, however the halves went.</summary>
    public static MatchResultType ResultFor(this LeagueMatchClass match, string userId) =>
        match.IsHomeTeam(userId)
            ? MatchRules.Result(match.GoalHome, match.GoalAway)
            : MatchRules.Result(match.GoalAway, match.GoalHome);

    /// <summary>Runs the action on a freshly loaded league, or at once when there is no league to load.</summary>
    public static void AfterLoad(Action open)
    {
        if (League is { active: false, Started: false })
            open();
        else
            League.LoadLeague(_ => open(), isShowLoading: true);
    }

    public static void OpenProfile(string? teamId, bool isLeague) =>
        ProfilePopup.Open(teamId == SignedIn.UserId ? null : teamId, isLeague, false);

    public static Particles VipSparkle() =>
        new Particles(Art.Spark)
        {
            PerSecond = 5,
            Scatter = 12,
            FramesPerSecond = Theme.SparkleFrames,
        }
            .Floating()
            .Hidden();

    public static void ShowVip(this Particles sparkle, int? logo)
    {
        var look = logo is { } id ? DataController.Instance.DSOUI.GetLogoData(id) : null;
        sparkle.SetActive(look is { IsVip: true });
        if (look is { IsVip: true })
            sparkle.Color = look.BackColor;
    }

    /// <summary>Fills a row of the pool for each item, and hides the rest.</summary>
    public static void ShowEach<TRow, TItem>(this List<TRow> pool, IEnumerable<TItem> items, Action<TRow, TItem> fill)
        where TRow : Element
    {
        pool.ForEach(row => row.SetActive(false));
        foreach (var (index, item) in items.Index())
            fill(pool.GetItem(index).With(row => row.SetActive(true)), item);
    }
}
