/*
 * Draws the sections of a club's profile: level and next prize, a season's result, placement bands
 * and trophy rank. Each component creates its labels and pictures in Build and writes to them in
 * Init, so Init needs a built component and can be called again for another profile.
 * PreviewInProfileAchievement owns one ItemProfileAchievement per band and passes each its count.
 * ItemProfileLeaderboardCoach passes the profile on to its InfoController.
 */
namespace Zelvan.Game;

/// <summary>The level reached, the way to the next, and the gems it pays.</summary>
public sealed class ItemCurrentLevelAndPrizeProfile : Component
{
    [Wired]
    Label level,
        countNextPrize;

    [Wired]
    internal ProgresController ProgresController;

    [Wired]
    Image imgNextLvl;

    [Wired]
    Node objParentNextLvl;

    public void Init(ProfileClass profile)
    {
        var table = MetaHandler.Instance.CreditClass;
        var current = table.GetCurrentLvl((int)profile.credit);
        var next = table.GetCreditInLvl(current.Lvl + 1);
        // A next level exists only if the table answers with a higher one. Otherwise the current
        // level's threshold serves as the target and the prize row is hidden.
        bool hasNext = next.Lvl > current.Lvl;
        int now = ((int)profile.credit).CreditShower();
        level.Text = Kit.Entry("ProfileLevel", current.Lvl).Text;
        imgNextLvl.Sprite = table.GetLogoLvl(current.Lvl);
        ProgresController.SetLogo(table.GetLogoLvl(next.Lvl));
        var full = (hasNext ? next : current).ShowCredit;
        // Past the last threshold the bar stays full rather than running over.
        int scale = Math.Max(full, 1);
        // With full 500 and now 620, the bar gets 500 of 500 while the text keeps the real
        // 620/500. A full of 0 gives a scale of 1, so the range is never empty.
        ProgresController.Init(scale, Math.Min(now, scale), $"{now:N0}/{full:N0}");
        // Standing exactly on the last threshold keeps the plain numbers; only credit beyond it
        // gets the end text.
        if (!hasNext && now > full)
            ProgresController.SetEnd("حداکثر");
        objParentNextLvl.SetActive(hasNext);
        countNextPrize.Text = $"{next.Earn?.gem ?? 0:N0}";
    }

    protected override Element Build()
    {
        // Made ahead of the tree because it is needed twice: as an element in the row and as the
        // wired controller, which also receives the logo picture beside it.
        var bar = ProgresController.Bar(height: 24);
        return Kit.Panel(
                new Row(8, Kit.Picture().Size(40).Ref(out imgNextLvl), Kit.Label().Strong().Ref(out level).Grow()),
                new Row(6, bar.Grow(), Kit.Picture().Size(32).Ref(out var logo)).Aligned(Align.Center),
                new Row(
                    6,
                    Kit.Text("ProfileNextPrize").Muted().Grow(),
                    Kit.Label().Ref(out countNextPrize),
                    Kit.Icon("emoji:gem-stone", 22)
                ).RefNode(out objParentNextLvl)
            )
            .With(_ => (ProgresController = bar).logoEndProgress = logo);
    }
}

/// <summary>One season's points and rank: the last one, or the best.</summary>
public sealed class PreviewInPorfilePointChampion : Component
{
    [Wired]
    internal Label txt_Title,
        txt_Point,
        txt_Rank;

    public SeasonItemLeaderBord? SeasonItemLeaderBord;
    /// <summary>
    /// Decides which rank is shown and whether a score of 0 may appear.
    /// </summary>
    bool isBest;

    public void Init(SeasonItemLeaderBord? record, bool best)
    {
        (SeasonItemLeaderBord, isBest) = (record, best);
        // Reads the two fields set just above, so it has to come after them.
        SetLeaderBord();
        // The best season is named from its record, with a dash if there is none or its number is
        // 0; the other title takes the season id from the metadata, not from the record.
        txt_Title.Text = isBest
            ? Kit.Entry("BestSeason", record is { season: not 0 } ? $"{record.season}" : "-").Text
            : Kit.Entry("CurrentSeason", MetaHandler.Instance.Season.id).Text;
    }

    /// <summary>A best season that ended without points still ended at a place.</summary>
    public void SetLeaderBord()
    {
        // A best season with score 0 and rank 7 shows 0 and #7; with score 0 and rank 0 it shows
        // dashes. For the last season a score of 0 gives dashes whatever its rank.
        if (SeasonItemLeaderBord is not { } record || record.score == 0 && !(isBest && record.rank > 0))
        {
            (txt_Point.Text, txt_Rank.Text) = ("-", "#-");
            return;
        }
        txt_Point.Text = $"{record.score}";
        txt_Rank.Text = $"#{(isBest ? record.rank : record.calculated_rank)}";
    }

    protected override Element Build() =>
        Kit.Panel(
            Kit.Label().Muted().Ref(out txt_Title),
            new Row(6, Kit.Text("ProfilePoints").Grow(), Kit.Label().Strong().Ref(out txt_Point)),
            new Row(6, Kit.Text("ProfileRank").Grow(), Kit.Label().Strong().Ref(out txt_Rank))
        );
}

/// <summary>How often the club finished a season in each placement band, best band first.</summary>
public sealed class PreviewInProfileAchievement : Component
{
    /// <summary>
    /// This order is the order on the row. A further band also needs its sprite in
    /// AchievementSprite and a ProfileBand text ending in its enum number.
    /// </summary>
    static readonly AchievementType[] Bands =
    [
        AchievementType.ST1,
        AchievementType.ST2,
        AchievementType.ST3,
        AchievementType.ST4To10,
        AchievementType.ST11To50,
    ];

    [Wired]
    internal List<ItemProfileAchievement> itemProfileAchievements;

    public void Init(ProfileClass profile)
    {
        // A band that the profile has no entry for counts as 0 and so turns grey.
        foreach (var row in itemProfileAchievements)
            row.Init(profile.achievment.Get(row.TypeAchievement)?.count ?? 0);
    }

    /// <summary>
    /// The field is assigned inside the row's own list, so Init later writes to the very items that
    /// are on screen.
    /// </summary>
    protected override Element Build() =>
        Kit.Surface(
            new Row(
                6,
                [
                    Kit.Text("ProfileAchievements").Muted().Width(90).Wrapped(),
                    .. itemProfileAchievements = [.. Bands.Select(band => new ItemProfileAchievement(band))],
                ]
            ).Padded(12, 8)
        );
}

/// <summary>One band's wreath and count; a band never reached is drawn grey.</summary>
public sealed class ItemProfileAchievement(AchievementType type) : Component
{
    /// <summary>
    /// Build picks the sprite and text by it, and the parent finds the count by it.
    /// </summary>
    public readonly AchievementType TypeAchievement = type;

    [Wired]
    Label txt_Count;

    [Wired]
    Node wreath;

    public void Init(int count)
    {
        txt_Count.Text = $"×{count}";
        wreath.Grey = count != 0 ? 0 : 1;
        // The wreath is wired as a plain node, so its picture is looked up here; First throws if
        // Build no longer puts an Image on it.
        wreath.Components.OfType<Image>().First().Alpha = count != 0 ? 1 : 0.45f;
    }

    protected override Element Build() =>
        new Column(
            2,
            Kit.Picture(DataController.Instance.DSOUI.LeagueData.AchievementSprite.GetValue(TypeAchievement))
                .Size(56)
                .RefNode(out wreath),
            new Row(
                4,
                Kit.Text($"ProfileBand{(int)TypeAchievement}").Muted(Theme.SmallSize),
                Kit.Label().Strong(Theme.SmallSize).Ref(out txt_Count)
            ).Aligned(Align.Center)
        )
            .Aligned(Align.Center)
            .Grow();
}

/// <summary>The club's place among the coaches by trophies; its "i" unfolds the cups of each league.</summary>
public sealed class ItemProfileLeaderboardCoach(InfoDetailComtroller trophies) : Component
{
    [Wired]
    Label txt_Point,
        txt_Rank;

    [Wired]
    internal InfoController InfoController;

    /// <summary>
    /// Score and rank come already formatted; the profile serves only the InfoController.
    /// </summary>
    public void Init(ProfileClass profile, string point, string rank)
    {
        (txt_Point.Text, txt_Rank.Text) = (point, rank);
        InfoController.Init(profile);
    }

    /// <summary>
    /// The trophies panel is only handed to the InfoController, not placed here; whoever creates
    /// this item must put the panel into the page.
    /// </summary>
    protected override Element Build() =>
        Kit.Surface(
            new Row(
                10,
                Kit.Icon("emoji:trophy", 48),
                new Column(
                    4,
                    Kit.Text("ProfileCoachTrophies").Strong(),
                    new Row(6, Kit.Text("ProfilePoints").Muted().Grow(), Kit.Label().Strong().Ref(out txt_Point)),
                    new Row(6, Kit.Text("ProfileRank").Muted().Grow(), Kit.Label().Strong().Ref(out txt_Rank))
                ).Grow(),
                new InfoController(trophies).Ref(out InfoController)
            )
                .Aligned(Align.Center)
                .Padded(14, 8)
        );
}
