namespace Zelvan.Game;

/// <summary>A club's profile: its badge and best three, level and seasons; the player's own has its edits and settings.</summary>
public sealed class ProfilePopup : BasePopup
{
    [Wired]
    internal ItemTeamOVR ItemTeamOVR;

    [Wired]
    internal ItemCurrentLevelAndPrizeProfile ItemCurrentLevelAndPrizeProfile;

    [Wired]
    internal PreviewInPorfilePointChampion PreviewInPorfileLastSeason,
        PreviewInPorfileBestSeason;

    [Wired]
    internal Node mainProfilePanel,
        ReportButton,
        SettingButton,
        offInOtherProfile;

    public ProfileClass? MainProfile;
    bool m_isLeague;
    public bool WithSetting;

    static ProfileClass Own => ProfileHandler.Instance.Profile;

    public string userId => MainProfile?.UserId ?? "";

    /// <summary>Opens a club's profile by its id, the player's own with none.</summary>
    /// <param name="onClose">Runs once when it closes, such as a paused story going on.</param>
    public static void Open(string? userId, bool isLeague = false, bool withSetting = false, Action? onClose = null)
    {
        var popup = UiHandler.Instance.GoPopup<ProfilePopup>();
        popup.SetEndAction(onClose);
        popup.Init(userId, isLeague, withSetting).Forget();
    }

    /// <summary>Opens a profile that the caller has loaded already.</summary>
    public static void Open(ProfileClass profile, bool isLeague = false, bool withSetting = false) =>
        UiHandler.Instance.GoPopup<ProfilePopup>().Init(profile, isLeague, withSetting);

    public bool isOther => MainProfile?.UserId != Own.UserId;

    /// <param name="userId">With none, the player's own profile.</param>
    public async Task Init(string? userId, bool isLeague, bool withSetting)
    {
        mainProfilePanel.SetActive(false);
        var profile = await Own.ShowProfile(userId, isLoading: true);
        if (profile is null)
        {
            // Nothing to show: the load has told the player why.
            ForceDeActive(false);
            UiHandler.OnNextPopup(true);
            return;
        }
        Init(profile, isLeague, withSetting);
    }

    public void Init(ProfileClass mainClass, bool isLeague, bool withSetting)
    {
        mainProfilePanel.SetActive(false);
        (WithSetting, m_isLeague) = (withSetting, isLeague);
        SetMainProfile(mainClass);
    }

    public void SetMainProfile(ProfileClass res)
    {
        MainProfile = res;
        InitializeMainProfile();
        mainProfilePanel.SetActive(true);
        SetButtons();
        this.FixedLayout();
    }

    void InitializeMainProfile()
    {
        if (MainProfile is not { } profile)
            return;
        PreviewInPorfileLastSeason.Init(profile.lastSeason, false);
        PreviewInPorfileBestSeason.Init(profile.bestSeason, true);
        ItemCurrentLevelAndPrizeProfile.Init(profile);
        ItemTeamOVR.Init(profile.team, true, !HidesPower(profile), isOther);
    }

    /// <summary>From the league, a next opponent's power stays hidden until the analyst has studied the match.</summary>
    bool HidesPower(ProfileClass profile)
    {
        var league = LeagueViews.League;
        if (!m_isLeague || !league.active || !isOther)
            return false;
        var id =
            league.GetNextMatch(string.IsNullOrEmpty(profile.team.id) ? profile.UserId : profile.team.id, false)?.id
            ?? -2;
        return !Own.analyst.CanShow(id);
    }

    public void SetButtons()
    {
        offInOtherProfile.SetActive(!isOther);
        ReportButton.SetActive(isOther);
        SettingButton.SetActive(!isOther && WithSetting);
    }

    public override void Refresh(bool _OnBack = false)
    {
        if (_OnBack)
            InitializeMainProfile();
        else if (MainProfile is { } profile)
            ItemTeamOVR.Init(profile.team, true, !HidesPower(profile), isOther);
    }

    public void OnClick_Setting() => UiHandler.GoPopup<SettingMenu>().Init();

    public void OnClick_Report()
    {
        if (MainProfile is { } profile)
            UiHandler.GoPopup<ReportPopupUI>().Init(profile);
    }

    public void OnClick_EditLogo()
    {
        UiHandler.GoPopup<LogoBuyPopup>().Init(Own.team.logo);
        ForceDeActive(false);
    }

    public void OnClick_ChangeNameTeam()
    {
        UiHandler.GoPopup<MSGTeamNamePopup>().Init();
        ForceDeActive(false);
    }

    public void OnClick_ChangeNameCoach()
    {
        UiHandler.GoPopup<MSGCoachNamePopup>().Init();
        ForceDeActive(false);
    }

    protected override Element Build() =>
        Dialog(
            "ProfileTitle",
            980,
            new Column(
                Theme.Gap,
                new ItemTeamOVR(3).Height(170).Ref(out ItemTeamOVR),
                new Row(
                    10,
                    Kit.Button("ProfileEditCrest", Tone.Quiet, OnClick_EditLogo).Grow(),
                    Kit.Button("ProfileEditName", Tone.Quiet, OnClick_ChangeNameTeam).Grow(),
                    Kit.Button("ProfileEditCoach", Tone.Quiet, OnClick_ChangeNameCoach).Grow()
                ).RefNode(out offInOtherProfile),
                new Row(
                    Theme.Gap,
                    new ItemCurrentLevelAndPrizeProfile().Ref(out ItemCurrentLevelAndPrizeProfile).Grow(),
                    new PreviewInPorfilePointChampion().Ref(out PreviewInPorfileLastSeason).Grow(),
                    new PreviewInPorfilePointChampion().Ref(out PreviewInPorfileBestSeason).Grow()
                ).Height(156),
                new Row(
                    10,
                    Kit.Button("ProfileSettings", Tone.Neutral, OnClick_Setting)
                        .WithIcon("emoji:gear")
                        .RefNode(out SettingButton)
                        .Grow(),
                    Kit.Button("ProfileReport", Tone.Danger, OnClick_Report)
                        .WithIcon("emoji:warning")
                        .RefNode(out ReportButton)
                        .Grow()
                )
            )
                .Hidden()
                .RefNode(out mainProfilePanel)
        );
}

/// <summary>The level reached, the way to the next, and the gems it pays.</summary>
public sealed class ItemCurrentLevelAndPrizeProfile : Component
{
    [Wired]
    Label level,
        progress,
        countNextPrize;

    [Wired]
    Node objParentNextLvl;

    [Wired]
    Image bar;

    public void Init(ProfileClass profile)
    {
        var table = MetaHandler.Instance.CreditClass;
        var current = table.GetCurrentLvl((int)profile.credit);
        var next = table.GetCreditInLvl(current.Lvl + 1);
        bool hasNext = next.Lvl > current.Lvl;
        int full = (hasNext ? next : current).ShowCredit;
        int now = ((int)profile.credit).CreditShower();
        level.Text = Kit.Entry("ProfileLevel", current.Lvl).Text;
        progress.Text = hasNext || now <= full ? $"{now:N0}/{full:N0}" : "حداکثر";
        bar.FillAmount = full <= 0 ? 1 : Math.Clamp(now / (float)full, 0, 1);
        objParentNextLvl.SetActive(hasNext);
        countNextPrize.Text = $"{next.Earn?.gem ?? 0:N0}";
    }

    protected override Element Build() =>
        Kit.Panel(
            Kit.Label().Strong().Ref(out level),
            new Image(Sprite.White) { Color = Theme.Accent, FillFrom = FillFrom.Right }
                .Height(10)
                .Ref(out bar),
            Kit.Label().Muted().Ref(out progress),
            new Row(
                6,
                Kit.Text("ProfileNextPrize").Muted().Grow(),
                Kit.Label().Ref(out countNextPrize),
                Kit.Icon("emoji:gem-stone", 22)
            ).RefNode(out objParentNextLvl)
        );
}

/// <summary>One season's points and rank: the last one, or the best.</summary>
public sealed class PreviewInPorfilePointChampion : Component
{
    [Wired]
    Label txt_Title,
        txt_Point,
        txt_Rank;

    public SeasonItemLeaderBord? SeasonItemLeaderBord;
    bool isBest;

    public void Init(SeasonItemLeaderBord? record, bool best)
    {
        (SeasonItemLeaderBord, isBest) = (record, best);
        SetLeaderBord();
        txt_Title.Text = isBest
            ? Kit.Entry("BestSeason", record is { season: not 0 } ? $"{record.season}" : "-").Text
            : Kit.Entry("CurrentSeason", MetaHandler.Instance.Season.id).Text;
    }

    public void SetLeaderBord()
    {
        if (SeasonItemLeaderBord is not { score: not 0 } record)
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
