namespace Zelvan.Game;

/// <summary>The next fixture of a running league, with the button that starts it.</summary>
public sealed partial class PrevewLeagueNextPlayer(PreviewGamePreparation preparation) : Component
{
    const int NoMatch = -1;
    const float LowPreparation = 50;

    [Wired]
    internal KitButton btn_PlayMatch;

    [Wired]
    ItemTeamOVR myTeam;

    [Wired]
    ItemTeamOVR oppTeam;

    [Wired]
    ItemTeamOVR myTeamEnded;

    [Wired]
    ClockController clockDateNameMatch;

    [Wired]
    ClockController clockToEnd;

    [Wired]
    Node readyToMatch;

    [Wired]
    Node endedMatchs;

    [Wired]
    Node offToEnedMatch;

    [Wired]
    internal LocalizedText txtPlayMatchArgoman;

    [Wired]
    LocalizedText txtTitleArgoman;

    [Wired]
    List<Image> LogoOpp;

    LeagueMatchClass? NextMatch;

    static LeagueClass League => LeagueViews.League;
    static UiHandler Ui => UiHandler.Instance;

    /// <summary>Offers the prize of the league that has ended, fetching its record first if need be.</summary>
    public static void CheckLeagueRecord()
    {
        var records = SignedIn.Profile.leagueRecord;
        if (records.find(League.id) is null)
            records.Refresh(OfferPrize);
        else
            OfferPrize();

        static void OfferPrize() => Ui.CheckLeagueEndedHasPrize(_ => Ui.ChangeMenu<LeagueMenu>(), true, true);
    }

    public void Init()
    {
        txtTitleArgoman.SetLocalizedStringArguments("LeaguePackArgomans", LeagueViews.TypeName(League.type));
        offToEnedMatch.SetActive(true);
        clockDateNameMatch.SetEndMethod(_ => Ui.Refresher(false));
        clockDateNameMatch.Init(League.end_date, false, true);
        NextMatch = SecondHalfToSee.Find(League)?.match ?? League.GetNextMatch(SignedIn.UserId, canPlay: true);
        preparation.Init();
        readyToMatch.SetActive(NextMatch is not null);
        endedMatchs.SetActive(NextMatch is null);
        if (NextMatch is null)
            ShowRivalsToPlay();
        else
            ShowFixture(NextMatch);
    }

    public void OnClick() => Ui.ChangeMenu<ResultMatchLeague>();

    public void OnClick_GetOtherProfile(bool isHome) =>
        LeagueViews.OpenProfile((isHome ? myTeam : oppTeam).teamClass?.id, isLeague: true);

    public void OnClick_PlayMatch()
    {
        // Played and paid already: nothing stands before seeing it to its whistle.
        if (SecondHalfToSee.Find(League) is { } unseen)
        {
            PlayBack(unseen);
            return;
        }
        if (League.GetNextMatch(SignedIn.UserId, canPlay: true) is not { } fixture)
            return;
        var (matchId, resumed) = fixture.HasKickedOff ? (NoMatch, fixture) : (fixture.id, null);
        var profile = SignedIn.Profile;
        if (!profile.coache.IsThrapyIsEmpty() || !profile.analyst.IsCanPlayMatch(matchId, true, PlayUnlessPreparing))
            return;
        if (preparation.GetCurrentProfress <= LowPreparation)
            MsgHandler.Instance.ShowLowTeamProgress(PlayUnlessPreparing, resumes: resumed is not null);
        else
            RunMatch(matchId, resumed);

        void PlayUnlessPreparing(bool prepares)
        {
            if (!prepares)
                RunMatch(matchId, resumed);
        }
    }

    public void RunMatch(int matchId, LeagueMatchClass? leagueMatchClass)
    {
        if (leagueMatchClass is null)
            RequestRunMatch(matchId);
        else
            RunMatchHalf2(leagueMatchClass);
    }

    /// <summary>
    /// A home match is played a half at a time. An away match is the server's to play: it comes whole, with the rest
    /// of its week, and is watched as a replay is.
    /// </summary>
    public void RequestRunMatch(int matchId) =>
        League.Simulate(
            matchId,
            response =>
            {
                ResetGameProgress();
                AnalyticsHandler.SendEvent($"Play:{TypeGamePlay.League}");
                // The league is reloaded after the match, when its end may be shown.
                if (response.SerializedBody.match is { IsFinished: true } away)
                {
                    League.SetMatchData(away);
                    League.Replay(away, SignedIn.UserId);
                    return;
                }
                var opponent = new ProfileClass { team = League.GetTeam(League.GetMatch(matchId)?.GetOpp()) ?? new() };
                Ui.ChangeMenu<PreMatchMenuV2>().Init(response.SerializedBody, opponent, TypeGamePlay.League);
            }
        );

    // A record of its own: the last one still holds that match's rewards.
    public void RunMatchHalf2(LeagueMatchClass match) => PlayBack(new() { match = match });

    /// <summary>Takes a match up at half time; one the server has finished plays its second half back.</summary>
    void PlayBack(MatchEndResponse record)
    {
        // A copy of the fixture: at the whistle the fixture takes the result from it, as it keeps it, without the
        // figures that the full-time report is about to show.
        var match = new LeagueMatchClass();
        match.Clones(record.match);
        (record.match, MatchHandler.Instance.Match) = (match, record);
        var (home, away) = (
            PreMatchMenuV2.ProfileOf(League.GetTeam(match.home_team)),
            PreMatchMenuV2.ProfileOf(League.GetTeam(match.away_team))
        );
        Ui.GoGamePlay(record, home, away, true, match.IsHomeTeam(), TypeGamePlay.League, true);
    }

    public void ResetGameProgress()
    {
        Prefs.Delete("StrategyGamePrepration");
        Prefs.Delete("MatchStrategyGamePrepration");
    }

    /// <summary>Settles the shown fixture on this device only.</summary>
    public void PlayMatch(bool isWin)
    {
        foreach (int points in (int[])[10, 15, 20])
            NextMatch?.result.Add(isWin ? new() { home_team = points } : new() { away_team = points });
        Init();
    }

    void ShowFixture(LeagueMatchClass fixture)
    {
        if (LeagueViews.HomeIsLeft)
        {
            txtPlayMatchArgoman.SetLocalizedStringArguments(
                fixture.HasKickedOff ? "ContinueMatchLeagueArgoment" : "PlayMatchLeagueArgoment",
                League.GetCountPlayMatch(isPlayed: true) + (fixture.IsFinished ? 0 : 1),
                League.GetCountPlayMatch(isPlayed: false)
            );
        }
        HubKit.ShowFixture(fixture, myTeam, oppTeam);
    }

    void ShowRivalsToPlay()
    {
        offToEnedMatch.SetActive(false);
        LogoOpp.ShowEach(
            League.GetTeamMatch(SignedIn.UserId, isHome: false).Where(fixture => !fixture.HasKickedOff),
            (crest, fixture) =>
            {
                int? logo = LeagueViews.Club(fixture.home_team)?.logo_id;
                crest.Sprite = LeagueViews.Crest(logo);
                crest.Node.Find<Particles>()?.ShowVip(logo);
            }
        );
        myTeamEnded.Init(SignedIn.Profile.team, false, false, false);
        bool hasTime = UnixTimeHandler.Instance.Now_unix < League.end_date;
        clockToEnd.SetActive(hasTime);
        if (hasTime)
            clockToEnd.Init(League.end_date, true, false);
    }
}
