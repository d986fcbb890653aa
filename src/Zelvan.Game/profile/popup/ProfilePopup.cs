namespace Zelvan.Game;

/// <summary>
/// A club's profile: its badge and best three, level, seasons, bands and trophies; the player's own has its edits
/// and settings. A second tab shows its owner as a clan member.
/// </summary>
public sealed partial class ProfilePopup : BasePopup
{
    public enum ProfileTab
    {
        Main,
        Member,
    }

    public ProfileClass? MainProfile;
    public MemberProfileResponse? MemberProfile;
    bool m_isLeague;
    public bool WithSetting;
    ProfileTab m_currentTab;

    static ProfileClass Own => ProfileHandler.Instance.Profile;

    public string userId => MainProfile?.UserId ?? "";

    public bool isOther => MainProfile?.UserId != Own.UserId;

    public ProfileTab CurrentTab => m_currentTab;

    /// <summary>A computer member has no club of its own to show.</summary>
    bool HoldsBot => MemberProfile?.Member is { IsBot: true };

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

    /// <summary>Opens a clan member on the member tab.</summary>
    public static void Open(BaseMember? member)
    {
        if (member is not null)
            UiHandler.Instance.GoPopup<ProfilePopup>().Init(member, false).Forget();
    }

    /// <param name="userId">With none, the player's own profile.</param>
    public async Task Init(string? userId, bool isLeague, bool withSetting)
    {
        HidePages();
        var profile = await Own.ShowProfile(userId, isLoading: true);
        if (profile is null)
        {
            // Nothing to show: the load has told the player why.
            CloseEmpty();
            return;
        }
        Init(profile, isLeague, withSetting);
    }

    public void Init(ProfileClass mainClass, bool isLeague, bool withSetting)
    {
        MemberProfile = null;
        HidePages();
        (WithSetting, m_isLeague) = (withSetting, isLeague);
        SetMainProfile(mainClass);
    }

    public async Task<ProfilePopup> Init(BaseMember member, bool withSetting)
    {
        (MainProfile, WithSetting, m_isLeague) = (null, withSetting, false);
        HidePages();
        var response = await member.GetProfile(true, Lifetime);
        if (response.IsOk() && response.SerializedBody is { } answer)
            SetMember(answer);
        else
        {
            response.Handle(_ => { });
            CloseEmpty();
        }
        return this;
    }

    /// <param name="pk">0 or less: the player's own member.</param>
    public Task<ProfilePopup> Init(int pk, bool withSetting) =>
        Init(pk <= 0 && ClanManager.Current.CurrentMember is { } mine ? mine : new BaseMember { Pk = pk }, withSetting);

    void CloseEmpty()
    {
        ForceDeActive(false);
        UiHandler.OnNextPopup(true);
    }

    void HidePages()
    {
        mainProfilePanel.SetActive(false);
        memberProfilePanel.SetActive(false);
    }

    public void SetMainProfile(ProfileClass res)
    {
        MainProfile = res;
        InitializeMainProfile();
        SetTab(ProfileTab.Main);
        SetButtons();
        this.FixedLayout();
    }

    public void SetMember(MemberProfileResponse res)
    {
        MemberProfile = res;
        memberProfileContent.Init(res);
        SetTab(ProfileTab.Member);
        this.FixedLayout();
    }

    public void SetTab(ProfileTab tab)
    {
        m_currentTab = tab;
        mainProfilePanel.SetActive(tab == ProfileTab.Main);
        if (tab == ProfileTab.Main)
        {
            HasMember.SetActive(!HoldsBot);
            HasNotMember.SetActive(HoldsBot);
        }
        memberProfilePanel.SetActive(tab == ProfileTab.Member);
        tabs.Select((int)tab);
        Panel.Title.Text = Kit.Entry(tab == ProfileTab.Main ? "ProfileTitle" : "ProfileMemberTitle").Text;
    }

    public void OnClick_MainProfileTab()
    {
        if (MainProfile is not null || HoldsBot)
            SetTab(ProfileTab.Main);
        else if (MemberProfile?.Member is { } member)
            Own.ShowProfile(member.UserId, SetMainProfile, isLoading: true, isShowMessage: true);
    }

    public async void OnClick_MemberProfileTab()
    {
        if (MemberProfile is not null)
        {
            SetTab(ProfileTab.Member);
            return;
        }
        if (await GetMemberProfile(false, default) is { } answer)
            SetMember(answer);
        else
            tabs.Select((int)m_currentTab);
    }

    /// <summary>The member of the shown club's owner; a failure is told to the player and clears it.</summary>
    public async Task<MemberProfileResponse?> GetMemberProfile(bool withLoading, CancellationToken cancel)
    {
        var response = await ClanCall.Get<MemberProfileResponse>(
            "/api/clan/member/profile/",
            new GetMemberRequest(userId),
            withLoading,
            cancel
        );
        MemberProfile = null;
        response.Handle(answer => MemberProfile = answer ?? new());
        return MemberProfile;
    }

    void InitializeMainProfile()
    {
        if (MainProfile is not { } profile)
            return;
        PreviewInPorfileLastSeason.Init(profile.lastSeason, false);
        PreviewInPorfileBestSeason.Init(profile.bestSeason, true);
        m_profileAchievement.Init(profile);
        ItemCurrentLevelAndPrizeProfile.Init(profile);
        ItemTeamOVR.Init(profile.team, true, !HidesPower(profile), isOther);
        SetPartical(profile);
        var coach = profile.leaderBoard.GetMember(nameof(LeaderBordType.TrophyLeaderBoard));
        m_leaderboardCoach.Init(profile, $"{coach?.ScoreValue ?? 0:N0}", $"{coach?.Rank ?? 0:N0}");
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

    /// <summary>One second of sparkle for each league title of the first three tiers.</summary>
    void SetPartical(ProfileClass profile)
    {
        int count = ChampionCount(profile);
        goPartical1.SetActive(count > 0);
        goPartical2.SetActive(count > 0);
        if (count <= 0)
            return;
        foreach (var particles in (Particles[])[partical1, partical2])
        {
            particles.Stop(clear: true);
            particles.Duration = count;
            particles.Play();
        }
    }

    /// <summary>
    /// Another club's league records are not public, so its titles are counted from its summaries, which the server
    /// keeps for every club alike; the records count only where there are no summaries.
    /// </summary>
    public static int ChampionCount(ProfileClass profile)
    {
        int[] types = [1, 2, 3];
        if (profile.userMetaData?.LeagueSummary is [_, ..] summaries)
            return summaries.Where(summary => types.Contains(summary.type)).Sum(summary => summary.ranks.First);
        return types.Sum(type => profile.leagueRecord.ChampionCount(type, 1));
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
        {
            InitializeMainProfile();
            memberProfileContent.RefreshContent();
            SetTab(m_currentTab);
        }
        else if (MainProfile is { } profile)
        {
            ItemTeamOVR.Init(profile.team, true, !HidesPower(profile), isOther);
            memberProfileContent.RefreshContent();
        }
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
}
