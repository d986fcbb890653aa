/*
 * Draws one line of a player board, either for an entry or, with no entry, for the signed-in
 * player. Init hands the board type and entry to the base class, starts the entrance tween, fills
 * rank, club and coach, and ends in SetScore, which picks the score's form by board type. Rows are
 * reused, so both first undo marks that another board may have switched on. The medal is set apart
 * through SetMedalSeason, because last season's standings may arrive after the row is drawn.
 */
namespace Zelvan.Game;

/// <summary>A club's line on a player board: its rank, its medal of the season before, and its score.</summary>
public sealed class ItemLeaderBord : BaseItemLeaderBord<LeaderBoardMemberClass?>
{
    /// <summary>
    /// The number of markers built and also the limit in SetScore; PrizeIcons needs at least this
    /// many names.
    /// </summary>
    const int PrizeMarkers = 5;

    [Wired]
    Image imgLogoTeam;

    [Wired]
    internal Label txtNameTeam;

    [Wired]
    internal Label txtNameManager;

    [Wired]
    internal Label txtScore;

    [Wired]
    Image imgBackRate;

    [Wired]
    Image medal;

    [Wired]
    Node ownMark;

    [Wired]
    Node objTitlePrize;

    [Wired]
    List<Image> prizeCollection;

    [Wired]
    OpacityGroup visibility;

    /// <summary>The rows of the list come in one after another; the player's own row below the list just stands.</summary>
    public bool CanRunAnim = true;

    bool isShowMe;

    /// <summary>The player the row shows; empty for the player's own unranked row.</summary>
    public string UserId => m_data?.UserId ?? "";

    public override void SetContent() => throw new NotSupportedException("A board row is drawn by Init.");

    public override void Init(LeaderBordType leaderbordType, LeaderBoardMemberClass? data)
    {
        base.Init(leaderbordType, data);
        if (CanRunAnim)
        {
            // The row is active but transparent until its delayed tween starts, so it is not seen
            // standing while it waits. At sibling index 10 that wait is 0.3 seconds.
            visibility.Alpha = 0;
            SetActive(true);
            Node.KillTweens();
            Node.TweenScale(1, 0.2f)
                .From(new Vector3(1.15f))
                .Delayed(0.03f * Node.SiblingIndex)
                .OnStart(() => visibility.Alpha = 1);
        }
        // No entry means the player's own row, so it counts as own without an id to compare.
        isShowMe = data is null || data.UserId == SignedIn.UserId;
        SetRank(data?.Rank ?? -1, LeaderBordType.None);

        var team = SignedIn.Profile.team;
        string name = data is { TeamName: { Length: > 0 } own } ? own : team.name;
        if (txtNameTeam.Text != name)
            txtNameTeam.Text = name;
        var logo = LeagueViews.Crest(data?.TeamLogo ?? team.logo);
        if (imgLogoTeam.Sprite != logo)
            imgLogoTeam.Sprite = logo;
        // An entry's own coach name comes first; without one, the player's row takes the name from
        // the signed-in team and another's takes the default.
        txtNameManager.Text =
            data is { Coach: { Length: > 0 } coach } ? coach
            : isShowMe ? team.CoachName
            : DataController.GetDefualtCoachName;

        ownMark.SetActive(isShowMe);
        // Prize marks are cleared before SetScore, which turns one back on for the weekly board;
        // in the other order that marker would vanish.
        objTitlePrize.SetActive(false);
        prizeCollection.ForEach(marker => marker.SetActive(false));
        SetScore(data?.ScoreValue ?? 0, data?.Score ?? 0);
    }

    /// <summary>Ranks beyond the fiftieth have no medal; so has a player absent from the season before.</summary>
    public void SetMedalSeason(int rank)
    {
        medal.SetActive(rank <= LeaderBordPopup.MaxRows);
        if (rank <= LeaderBordPopup.MaxRows)
            medal.Sprite = DataController.Instance.DSOUI.LeagueData.GetAchievement(rank);
    }

    public override void OnClick()
    {
        if (m_data is { } entry)
            LeagueViews.OpenProfile(entry.UserId, isLeague: false);
    }

    public override void DeActive()
    {
        Node.KillTweens();
        SetActive(false);
    }

    void SetScore(int value, float exact)
    {
        // The backdrop and label go back to their defaults first, since the rating board tints the
        // one and the default case hides the other.
        imgBackRate.Color = Theme.Well;
        txtScore.SetActive(true);
        switch (m_leaderbordType)
        {
            case LeaderBordType.CreditLeaderBoard:
                txtScore.Text = value.ToSymbolic();
                break;
            // Ratings use the exact value with one decimal, so 84.26 reads as 84.3, and the first
            // tier whose check accepts that value tints the box; with no match it stays plain.
            case LeaderBordType.TeamRateLeaderBoard:
                txtScore.Text = exact.ToString("N1");
                if (DataController.Instance.DSOUI.DataOvr.FirstOrDefault(tier => tier.IsCheck(exact)) is { } tier)
                    imgBackRate.Color = tier.ColorRarity.WithAlpha(0.45f);
                break;
            case LeaderBordType.WeeklyCoach:
                txtScore.Text = $"{value}";
                objTitlePrize.SetActive(true);
                // Ranks 1 to 4 light markers 0 to 3 and later ranks share the last, so rank 3
                // lights marker 2 and rank 12 lights marker 4.
                int rank = m_data?.Rank ?? 1;
                prizeCollection[
                    rank is >= 1 and < PrizeMarkers ? rank - 1
                    : m_data is null ? 0
                    : PrizeMarkers - 1
                ]
                    .SetActive(true);
                break;
            case LeaderBordType.SeasonLeaderBoard:
                txtScore.Text = value < 0 ? "EmptySeasonScore".GetLocalizedString() : $"{value}";
                break;
            case LeaderBordType.ChampionLeaderBoard or LeaderBordType.TrophyLeaderBoard:
                txtScore.Text = $"{value}";
                break;
            default:
                txtScore.SetActive(false);
                break;
        }
    }

    protected override Element Build()
    {
        // The list must exist before the tree is built, because the icons below add themselves to
        // it in the order of their index.
        prizeCollection = [];
        return new Button(
            Kit.Box(
                Theme.Plate,
                12,
                Kit.OwnMark().RefNode(out ownMark),
                new Row(
                    10,
                    new Node(
                        Kit.Label().Strong(20).Centered().Fill().Ref(out txtRank),
                        Kit.Picture().Size(40).CenteredAt(Align.Center).Ref(out iconCup)
                    ).Size(56, 44),
                    Kit.Picture().Size(36).Ref(out medal),
                    Kit.Picture().Size(44).Ref(out imgLogoTeam),
                    new Column(
                        -2,
                        Kit.PlainLabel().Strong().Justified(Align.Right).Ref(out txtNameTeam),
                        Kit.PlainLabel().Muted(Theme.SmallSize).Justified(Align.Right).Ref(out txtNameManager)
                    )
                        .Aligned(Align.Center)
                        .Grow(),
                    new Row(
                        4,
                        [
                            .. Enumerable
                                .Range(0, PrizeMarkers)
                                .Select(i => Kit.Icon(PrizeIcons[i], 30).With(prizeCollection.Add).Hidden()),
                        ]
                    )
                        .Width(40)
                        .RefNode(out objTitlePrize),
                    Kit.Box(
                            Theme.Well,
                            10,
                            Kit.Label().Strong(20).Centered().Tinted(Theme.Highlight).Fill().Ref(out txtScore)
                        )
                        .Size(104, 38)
                        .Ref(out imgBackRate)
                ).Padded(12, 0)
            )
        )
            .OnClick(OnClick)
            .Height(58)
            .Fading(out visibility);
    }

    /// <summary>
    /// Ordered by marker index: SetScore picks by position, so moving a name changes which rank
    /// gets which icon.
    /// </summary>
    static readonly string[] PrizeIcons =
    [
        "emoji:1st-place-medal",
        "emoji:2nd-place-medal",
        "emoji:3rd-place-medal",
        "emoji:sports-medal",
        "emoji:thumbs-up",
    ];
}
