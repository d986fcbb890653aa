/*
 * Draws the lobby tile and carries out the joining of a league. Init is the way to redraw: it
 * resets the tile to the invitation, then moves on to the wait or the running view if the league
 * is still active. A successful join ends in OnJoined, which shrinks the button and redraws when
 * the animation completes; if the league has already started, it is also loaded again and the hub
 * reopened. SetTime and a loaded league lead back to Init too, while Update keeps the countdown
 * text going between redraws.
 */
namespace Zelvan.Game;

/// <summary>The hub's large tile while no league is running: join one, wait for it to fill, or see the last one out.</summary>
public sealed partial class PreviewLeague(PreviewGamePreparation preparation) : Component
{
    const string TutorialKey = "LeagueTutorial";
    const int PreparingSeconds = 15;

    [Wired]
    internal Node buttonJoin;

    [Wired]
    ItemTeamOVR CurrentTeam;

    [Wired]
    ItemTeamOVR OppTeam;

    [Wired]
    Node contentAfterJoin;

    [Wired]
    Node contentBeforeJoin;

    [Wired]
    LocalizedText txtTitleArgoman;

    [Wired]
    LocalizedText txtCountJoin;

    [Wired]
    Label txtTitleInLeagueArgoman;

    [Wired]
    Node[] AfterClickCollection;

    [Wired]
    Node[] BeforClickCollection;

    [Wired]
    Node[] objectClean;

    [Wired]
    ClockController clockController;

    [Wired]
    Node amar;

    [Wired]
    Node fixture;

    [Wired]
    Node noFixture;

    LeagueMatchClass? NextMatch;
    /// <summary>
    /// The redraw that SetTime has scheduled, kept so that a later one can stop it and not run
    /// beside it.
    /// </summary>
    Routine? pendingInit;
    /// <summary>
    /// Set once Update has laid the tile out after the league's end, so that this happens once;
    /// ShowRunning clears it.
    /// </summary>
    bool isFirst;
    /// <summary>
    /// True from a join request until it fails or Init redraws the tile, so that further clicks
    /// send no second request.
    /// </summary>
    bool isClick;

    static LeagueClass League => LeagueViews.League;
    static UiHandler Ui => UiHandler.Instance;
    /// <summary>
    /// Null when the player's records hold nothing for the current league.
    /// </summary>
    static LeagueRecord? Record => SignedIn.Profile.leagueRecord.find(League.id);

    public void Init()
    {
        isClick = false;
        Init(League);
    }

    public void Init(LeagueClass league)
    {
        NextMatch = null;
        // OnJoined leaves the button shrunk to nothing. Without stopping the tween and restoring
        // the scale, the next invitation would have no visible button.
        buttonJoin.KillTweens();
        buttonJoin.Scale = Vector3.One;
        ShowLobby(isWaiting: false);
        amar.SetActive(league.id != LeagueClass.NoLeague);
        // The invitation is already drawn, so returning here leaves it standing.
        if (!isActiveLeague())
            return;
        if (league.Started)
            ShowRunning(league);
        else
            ShowWaiting(league);
    }

    public void InitForTutorial(LeagueClass league) => ShowRunning(league);

    /// <summary>An ended league still counts until its prize has been taken.</summary>
    public bool isActiveLeague() => League.active || Record is { exited: false };

    public void OnClick()
    {
        if (League.isTutorial)
            return;
        // A known, active league is loaded afresh, and the hub is reopened only if the answer
        // finds it started. Otherwise the hub is reopened at once, provided the league is active
        // or has a record; with neither, the click does nothing.
        if (isActiveLeague() && League.id != LeagueClass.NoLeague)
            League.LoadLeague(OnLoaded, isShowLoading: true);
        else if (isActiveLeague() || Record is not null)
            Ui.ChangeMenu(NameMenu.League);

        void OnLoaded(HttpResponse<GetLeagueResponce>? response)
        {
            // An answer without a league leaves the tile as it is.
            if (response?.SerializedBody?.league is null)
                return;
            Init();
            if (League.Started)
                Ui.ChangeMenu(NameMenu.League);
        }
    }

    public void OnClickJoinToLeague() => OnClickJoinToLeague(null);

    public void OnClickJoinToLeague(Action? resOk)
    {
        if (isClick)
            return;
        // Set before the request goes out. A refusal or a failure clears it first, because the
        // retries below come back through this method and would be turned away.
        isClick = true;
        League.JoinLegue(response =>
        {
            if (response.StatusCode == StatusCode.HTTP_200_OK)
            {
                OnJoined();
                resOk?.Invoke();
                return;
            }
            isClick = false;
            // A bad request lets the error handler ask whether to try again, while any other
            // failure goes to the connection message, whose callback retries. Both pass resOk on,
            // so it still runs if a later try succeeds.
            if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                response.OnErrorHandler(true, JoinIfWanted);
            else
                response.OnShowFailedConnection(_ => OnClickJoinToLeague(resOk));
        });

        void JoinIfWanted(bool isWanted)
        {
            if (isWanted)
                OnClickJoinToLeague(resOk);
        }
    }

    public void OnClickReadyToLeague() => preparation.OnClick();

    public void OnClick_GetOtherProfile(bool isHome) =>
        LeagueViews.OpenProfile((isHome ? CurrentTeam : OppTeam).teamClass?.id, isLeague: true);

    public void ForceClean(bool isClean) => Array.ForEach(objectClean, node => node.SetActive(!isClean));

    /// <summary>Counts down to a time, and redraws once the server has had a while to act on it.</summary>
    public void SetTime(int nextTime)
    {
        clockController.SetEndMethod(isReached =>
        {
            clockController.txtTime.Text = "در حال آماده سازی";
            if (!isReached)
                return;
            pendingInit?.Stop();
            // Waits until 15 seconds past nextTime, less what has already gone by. With nextTime
            // 1000, a clock at 1004 leaves 11 seconds, while at 1020 the result is -5 and the tile
            // is redrawn at once.
            int wait = nextTime + PreparingSeconds - UnixTimeHandler.Instance.Now_unix;
            if (wait > 0)
                pendingInit = SpecialHandler.Instance.ToNextTime(Init, wait);
            else
                Init();
        });
        clockController.Init(nextTime, false, false);
    }

    protected override void Update()
    {
        // Refreshing every tenth frame is enough for a text that counts in seconds.
        if (Time.Frame % 10 != 0 || !League.active)
            return;
        int remaining = League.end_date - UnixTimeHandler.Instance.Now_unix;
        if (remaining > 0)
            clockController.txtTime.Text = remaining.ShortTimeClockEN();
        else if (!isFirst)
        {
            isFirst = true;
            this.FixedLayout();
        }
    }

    void OnJoined()
    {
        // The redraw waits for the animation, since Init would stop the tween and bring the button
        // back to full size.
        buttonJoin
            .TweenScale(0, 0.5f)
            .Eased(Ease.InBack)
            .Delayed(0.3f)
            .OnComplete(() =>
            {
                Init();
                Ui.RefreshLastMenu();
                this.FixedLayout();
            });
        // The stored rank belongs to the previous league, and would be a wrong starting point for
        // showing movement in the new one.
        Prefs.Delete(LeagueClass.LastRankKey);
        Prefs.Delete(TutorialKey);
        Prefs.Save();
        // A league still filling needs nothing more: the redraw after the animation shows the
        // wait.
        if (!League.Started)
            return;
        League.ResetLastLoad();
        OnClick();
        AlertSystem.EvaluateAsync([AlertType.Analyz]).Forget();
    }

    /// <summary>
    /// Also hides the running layer, so a caller need not know which view was up before.
    /// </summary>
    void ShowLobby(bool isWaiting)
    {
        contentBeforeJoin.SetActive(true);
        contentAfterJoin.SetActive(false);
        Array.ForEach(AfterClickCollection, node => node.SetActive(isWaiting));
        Array.ForEach(BeforClickCollection, node => node.SetActive(!isWaiting));
    }

    void ShowWaiting(LeagueClass league)
    {
        ShowLobby(isWaiting: true);
        txtCountJoin.SetLocalizedStringArguments("CountJoinArgomans", league.member_count, LeagueViews.Tier.capacity);
        txtTitleArgoman.SetLocalizedStringArguments("CurrentLeagueArgomans", LeagueViews.TypeName(league.type));
        // The tutorial must not open over a popup, so with one on screen the check is put off
        // until it has ended.
        if (Ui.HasActivePopup())
            Ui.SetEndedPopup(CheckGameModeTutorial);
        else
            CheckGameModeTutorial();
    }

    /// <summary>
    /// Also serves an ended league whose prize is still to be taken. If no playable match is left,
    /// the notice that the league is over replaces the fixture, and the countdown shows only while
    /// the league is active and not ended.
    /// </summary>
    void ShowRunning(LeagueClass league)
    {
        contentAfterJoin.SetActive(true);
        contentBeforeJoin.SetActive(false);
        isFirst = false;
        NextMatch = league.GetNextMatch(SignedIn.UserId, canPlay: true);
        fixture.SetActive(NextMatch is not null);
        noFixture.SetActive(NextMatch is null);
        clockController.SetActive(league.active && !league.IsEnd());
        if (NextMatch is not null)
            HubKit.ShowFixture(NextMatch, CurrentTeam, OppTeam);
        string title = league.isTutorial
            ? LeagueViews.TypeName(0)
            : "LeagueArgomans".GetLocalizedString(LeagueViews.TypeName(league.type));
        txtTitleInLeagueArgoman.Text = "<align=left>" + title;
        // Measures the checklist again, so the percentage is current whenever this view is drawn.
        preparation.Init();
    }

    /// <summary>A newcomer who has to wait for a league is shown what else there is to play.</summary>
    static void CheckGameModeTutorial()
    {
        var profile = SignedIn.Profile;
        // A stored flag that does not parse counts as not yet shown. The member count must be
        // neither zero nor the tier's capacity: with a capacity of 10, a league of 4 qualifies,
        // while 0 or 10 does not.
        bool isDue =
            MetaHandler.Instance.TutorialController.is_go_gameplay
            && profile is { isEndTutorial: true, leagueRecord.collections: [] }
            && !Ui.HasActivePopup()
            && !(bool.TryParse(Prefs.GetString("GoToGameMode", "False"), out bool wasShown) && wasShown)
            && League is { id: not LeagueClass.NoLeague, member_count: not 0 }
            && League.member_count != LeagueViews.Tier.capacity;
        if (!isDue)
            return;
        TutorialHandler.Instance.GoToGameMode302_0();
    }
}
