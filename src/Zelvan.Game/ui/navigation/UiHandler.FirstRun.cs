namespace Zelvan.Game;

// What may come between start-up and free play, in order: tutorial, season end, league end, daily prize, notices.
partial class UiHandler
{
    const string Key_ShowInfoSeason = "CanShowInfoSeason";
    const float LastVersionWithoutTutorial = 0.04f;

    public readonly NewPlayer NewPlayer = new();

    /// <summary>The season whose reset or prize is being dealt with.</summary>
    public SeasonItemLeaderBord? LastSeason;

    /// <summary>The lottery has opened by itself in this run.</summary>
    internal bool isShowPopup;

    // The start shows a pending prize by itself twice over, by its own check and by pressing the lottery: once is enough.
    readonly HashSet<int> prizesShownAtStart = [];

    /// <summary>What the start offers by itself has been offered, so that a prize arriving later may be shown.</summary>
    internal bool isPastStart;

    /// <summary>A season's reset has come over a game that was past its start: the draw's prize is not shown by it.</summary>
    bool isResetPastStart;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    static bool IsReturningPlayer => Profile.isEndTutorial && Profile.userMetaData.LoginCount > 1;

    /// <summary>Starts free play. It runs again whenever the profile is reloaded after a league has ended.</summary>
    public void Init()
    {
        AlertSystem.EvaluateAsync([.. Enumerable.Range(1, 10).Select(type => (AlertType)type)]).Forget();
        // A season's reset that the player is at keeps its screen, and the cards chosen on it.
        if (!IsResetUnderWay)
            OpenLeagueMenu();
        CheckFirstRun();
        Profile.team.SetEmptyCapitan();
    }

    public bool IsTutorial()
    {
        if (HalvexBackend.Instance.TEST || Profile.isEndTutorial)
            return false;
        bool isOldAccount =
            float.TryParse(Profile.userMetaData.CreateVersion, out float version)
            && version <= LastVersionWithoutTutorial;
        bool hasPlayed =
            Profile.userMetaData.GamePlayedCount > 0
            || Profile.league != -1
            || Profile.leagueRecord.collections is [_, ..];
        return !(isOldAccount && hasPlayed);
    }

    /// <param name="_action">Runs only when the tutorial starts.</param>
    public void CheckFirstRun(Action? _action = null)
    {
        if (IsTutorial())
        {
            _action?.Invoke();
            OpenLeagueMenu();
            TutorialHandler.Instance.Init();
            return;
        }
        if (!Profile.isEndTutorial && HalvexBackend.Instance.TEST)
        {
            Profile.RequestEndTutorial(_ => Log.Info("Tutorial Ended With Test Mode"));
            Profile.isEndTutorial = true;
        }
        if (Profile.dailyLoginProfile.take_step >= MetaHandler.Instance.DailyRewardClass.PrizeCollection.Count)
            GetMenu<LeagueMenu>()?.previewDailyLogin.SetActive(false);
        if (CheckSeason())
            return;
        EndResetSeason();
        CheckCoachName();
    }

    public void FirstRun()
    {
        ClearMenuHistory();
        prizesShownAtStart.Clear();
        isPastStart = false;
        HasDaily();
        // A level reached and not yet taken when the game last closed is offered again, not only at the next credit.
        ProfileHandler.Instance.UserLevelCheck();
        QuestHandler.instance.Init();
        NewPlayer.Load();
        OpenLeagueMenu();
        Scene.AtEndOfFrame(CheckShowInfoSeason);
        SpecialHandler.Instance.ToNextTime(() => SetEndedPopup(CheckRemotePrize), 0.75f);
        ShowPopup();
    }

    /// <summary>Offers the day that has opened since the last claim, after the popup that is showing.</summary>
    public bool HasDaily()
    {
        if (!IsReturningPlayer || Profile.dailyLoginProfile.step == Profile.dailyLoginProfile.take_step)
            return false;
        OfferDaily(() => GoPopupSafeMode<DailyRewardPopup>(true, true));
        return true;
    }

    public void CheckDaily()
    {
        if (Profile.isEndTutorial && !Profile.dailyLoginProfile.IsTake(-1))
            OfferDaily(() => GoPopupSafeMode<DailyRewardPopup>(true, false));
    }

    /// <summary>
    /// The daily prize is offered once however often the profile reloads (a clock stepped day by day, a game left
    /// open over several days): one already open or waiting shows the day reached instead of queueing again, since a
    /// second entry would come back after the claim with a prize already taken.
    /// </summary>
    void OfferDaily(Func<DailyRewardPopup> queue)
    {
        if (!IsPopupDue<DailyRewardPopup>())
            queue().Init(true);
        else if (FindPopup<DailyRewardPopup>() is { Node.ActiveSelf: true } open)
            open.Init(true);
    }

    public void CheckHasPrize() => CheckDaily();

    /// <summary>What the tutorial's last step leads to, since the first-run checks do not run after it.</summary>
    public void OnTutorialEnded()
    {
        QuestHandler.instance.Init();
        OfferDaily(() => GoPopupSafeMode<DailyRewardPopup>());
        // A welcome gift waits in the mail, which the tutorial's steps never pass: it opens after the day's prize.
        if (Profile.inbox.MailCollection.Exists(mail => mail.IsPrizeExist()))
            GoPopup<InboxPopup>(isForceToNext: false).Init();
    }

    public bool CanShowInfoSeason() => IsReturningPlayer && Prefs.GetString(Key_ShowInfoSeason, "True") != "False";

    /// <summary>From the second login, the end of the season is explained once.</summary>
    public void CheckShowInfoSeason()
    {
        if (!CanShowInfoSeason())
            return;
        // After whatever is queued already, such as the day's prize.
        GoPopup<InfoHandler>(isForceToNext: !HasActivePopup()).Init(TypeInfo.EndSeason);
        Prefs.SetString(Key_ShowInfoSeason, "False");
        Prefs.Save();
    }

    public bool IsShowCoachName() => Profile.team.IsNullCoachName() && Profile.userMetaData.GamePlayedCount > 1;

    public void CheckCoachName()
    {
        if (IsShowCoachName())
            GoPopupSafeMode<CoachNamePopup>().Init(null);
    }

    public void CheckRemotePrize()
    {
        var prize = Profile.remotePrize.RemoteOfferCollection.Find(granted => granted.Type == RemotePrizeType.WorldCup);
        if (prize is not null && prizesShownAtStart.Add(prize.Id))
            PreviewIconLottery.Open(prize);
        // A season that ended with the game open pays its draw with the reset's profile, and the lottery, which
        // shows the first prize it holds at the start, has opened by itself in this run already.
        else if (isResetPastStart && FirstLotteryPrize() is { } won)
        {
            // The draw's other prizes follow it, one after another, where the lottery's entry is at hand.
            if (CurrentMenuController is MainMenuController { IsMain: true } main)
                main.Bar.LotteryEntry.ShowInTurn(LotteryPrizes(), prizesShownAtStart);
            else if (prizesShownAtStart.Add(won.Id))
                PreviewIconLottery.Open(won);
        }
        isResetPastStart = false;
        isPastStart = true;
        ClanSeasonPrize.Offer();
    }

    static RemotePrizeClass? FirstLotteryPrize() => LotteryPrizes().FirstOrDefault();

    static IEnumerable<RemotePrizeClass> LotteryPrizes() =>
        Profile.remotePrize.RemoteOfferCollection.Where(granted =>
            granted.Type is RemotePrizeType.TopLottery or RemotePrizeType.LotteryTicket
        );

    /// <summary>Opens the lottery by itself, once a run, when nothing else is in the way.</summary>
    public bool ShowPopup()
    {
        if (!Profile.isEndTutorial || isShowPopup || ShowReward())
            return false;
        SpecialHandler.Instance.ToNextTime(OpenLottery, 0.5f);
        return true;

        void OpenLottery()
        {
            if (HasActivePopup())
            {
                SetEndedPopup(() => ShowPopup());
                return;
            }
            isShowPopup = true;
            if (!ShowReward() && CurrentMenuController is MainMenuController { IsMain: true } main)
                main.Bar.LotteryEntry.Press(prizesShownAtStart);
        }
    }

    public static bool ShowReward() => !MetaHandler.Instance.Season.ToEnd || !MetaHandler.Instance.LotteryData.IsActive;

    void OpenLeagueMenu() => ChangeMenu<LeagueMenu>();
}
