namespace Zelvan.Game;

/// <summary>A board's tile: the player's rank on it and the season's countdown. It opens the board.</summary>
public sealed partial class ItemPreviewLeaderBord : BasePreviewInMenu
{
    [Wired]
    LocalizedText rank;

    /// <summary>Only the team rating's tile shows the lineup's power.</summary>
    TmpItemOVR? ovr;

    /// <summary>The countdown's sentence; a tile without one shows no countdown.</summary>
    internal LocalizeStringEventUI? txt_TitleClock;

    /// <summary>The season's own tile shows the time in this widget, under its sentence.</summary>
    ClockController? clockController;

    /// <summary>False for a clan board's tile.</summary>
    public bool isMain = true;

    public LeaderBordType TypeLeaderBord;

    bool isFirstRun;
    TimerRegistration? countdown;

    static SeasonClass SeasonClass => MetaHandler.Instance.Season;

    static ProfileClass ProfileClass => ProfileHandler.Instance.Profile;

    public override void Init() => Init(false);

    public void Init(bool isDefult)
    {
        if (isDefult)
        {
            if (!isFirstRun)
                rank.SetLocalizedStringArguments(RankKey, "---");
            isFirstRun = true;
            return;
        }
        if (ProfileClass.leaderBoard.GetMember($"{TypeLeaderBord}") is { } standing)
            rank.SetLocalizedStringArguments(RankKey, standing.Rank > 0 ? $"{standing.Rank}" : "---");

        ovr?.Init(ProfileClass.team.PowerArrange, TmpOvrType.PowerArrange);
        countdown?.Dispose();
        if (TypeLeaderBord != LeaderBordType.SeasonLeaderBoard && txt_TitleClock is not null)
            CountToSeasonEnd(txt_TitleClock);
        else if (clockController is not null && txt_TitleClock is not null)
            ShowSeason(txt_TitleClock, clockController);
        this.FixedLayout();
    }

    /// <summary>A clan tile's rank, from the clan boards' answer.</summary>
    public void SetRank(List<Leaderbord<LeaderBordType>>? leaderbordCollection) =>
        rank.SetLocalizedStringArguments(
            RankKey,
            leaderbordCollection?.Find(entry => entry.Data == TypeLeaderBord) is { } entry ? $"{entry.Rank}" : "---"
        );

    public void OnClick()
    {
        if (!isMain)
        {
            UiHandler.Instance.GoPopup<LeaderBordClanPopup>().InitDefault(TypeLeaderBord);
            return;
        }
        var popup = UiHandler.Instance.GoPopup<LeaderBordPopup>();
        if (TypeLeaderBord == LeaderBordType.SeasonLeaderBoard)
            popup.Season();
        else
            popup.Init(TypeLeaderBord);
    }

    public override void OnCLick_ShowMenu() { }

    string RankKey => isMain ? "LeaderBordRankArguments" : "LeaderBordRankClanArguments";

    /// <summary>
    /// Counts only while the end lies ahead: a countdown already at zero would finish inside this call, and start
    /// itself again. Past the end it says so until the season that follows has come.
    /// </summary>
    void CountToSeasonEnd(LocalizeStringEventUI title)
    {
        if (SeasonClass.TimeEnd > TimeExtensions.Now)
            countdown = SpecialHandler.Instance.RegisterTimer(
                title,
                SeasonClass.TimeEnd,
                "SeasonTimeLeft",
                LocalizeStringTable.UI,
                () => Init(false),
                TimerType.ToTime
            );
        else
        {
            title.SetLocalized("EndedSeason");
            SeasonClass.Renew(() => Init(false));
        }
    }

    void ShowSeason(LocalizeStringEventUI title, ClockController clock)
    {
        if (SeasonClass.ToStart)
        {
            title.SetLocalized("ToStartSeason");
            clock.Init(SeasonClass.startUnix, false, true);
        }
        else if (!SeasonClass.ToEnd)
        {
            title.SetLocalized("EndedSeason");
            clock.SetActive(false);
            SeasonClass.Renew(() => Init(false));
        }
        else
        {
            title.SetLocalized("StartedSeason");
            clock.Init(SeasonClass.TimeEnd, false, true);
            clock.SetEndMethod(_ => Init(false));
        }
    }
}
