/*
 * Takes the game from the menus into a match and back, switching MenuRoot and GameRoot in opposite
 * directions. GoGamePlay starts the first or second half; its end callback reports the playing
 * time and enters AfterMatch, which queues the result popups behind a banner. Closing the last
 * popup runs ChangeMode, which settles items, and then ReturnFrom, which picks the menu.
 * SkipEndMatch and LeaveAtHalfTime leave without the result popups. While isRunGamePlay is set,
 * CheckDisplaying shows nothing, so each way out clears it first and calls CheckDisplaying
 * afterwards.
 */
namespace Zelvan.Game;

// The hand-over from the menus to a match, and the way back through its result and rewards.
partial class UiHandler
{
    const float BannerSeconds = 2.25f;

    [Wired]
    public MatchRuner GameRoot;

    [Wired]
    internal EndWin EndWin;

    /// <summary>The opponent in the match being played.</summary>
    public ProfileClass? OppProfileClass;

    /// <summary>When the match began, until its length has been reported.</summary>
    float? TimeReal;

    /// <summary>A match is being played, or its end is being shown.</summary>
    public bool isRunGamePlay { get; private set; }

    public void GoGamePlay(
        MatchEndResponse match,
        ProfileClass ProfileHome,
        ProfileClass ProfileAway,
        bool _isLeague,
        bool _isHome,
        TypeGamePlay _currentTypeGamePlay,
        bool _isHalf2
    )
    {
        (TimeReal, isRunGamePlay) = (Time.Real, true);
        // ProfileHome is the opponent only when the player is away and HomeIsLeft holds; in the
        // other three combinations it is ProfileAway.
        OppProfileClass = !_isHome && LeagueViews.HomeIsLeft ? ProfileHome : ProfileAway;
        ChangeModeMenu(false);
        var view = MetaHandler.Instance.MatchConfig.GetPlayMode(_currentTypeGamePlay);
        Log.Info($"Run Match - Mode:{_currentTypeGamePlay} - GamePlayType:{view} ");
        if (_isHalf2)
            GameRoot.InitFromHalf2(match, ProfileHome.team, ProfileAway.team, _currentTypeGamePlay, view, OnEnd);
        else
            GameRoot.InitHalf1(match, ProfileHome.team, ProfileAway.team, _currentTypeGamePlay, view, OnEnd);

        void OnEnd()
        {
            // Reported before AfterMatch, so the time covers the play alone, without the banner
            // and popups.
            SendGamePlayTime();
            AfterMatch(GameRoot.MatchEndData, _currentTypeGamePlay);
        }
    }

    /// <summary>A member match of the clan league, on the slot machine over the empty stadium.</summary>
    public void GoGamePlaySlot(MatchSlotContext context)
    {
        // Unlike GoGamePlay, this sets neither TimeReal nor isRunGamePlay, so it starts no time
        // measurement.
        ChangeModeMenu(false);
        GameRoot.InitSlotMachine(context);
    }

    public PreMatchMenuV2 GetPrematchMenu(bool _isShow = true) => ChangeMenu<PreMatchMenuV2>();

    public void ChangeModeMenu(bool _isMenu)
    {
        MenuRoot.SetActive(_isMenu);
        GameRoot.ChangeActive(!_isMenu);
    }

    public void SendGamePlayTime()
    {
        if (!isRunGamePlay || TimeReal is not { } start)
            return;
        AnalyticsHandler.SendEvent("GamePlayTime", Time.Real - start);
        // Cleared so that a second call for the same match sends nothing.
        TimeReal = null;
    }

    /// <summary>The banner, then the result popups; closing the last of them leads back to the menus.</summary>
    public void AfterMatch(MatchEndResponse SerializedBody, TypeGamePlay matchMode)
    {
        Time.Scale = 1;
        if (SerializedBody.meta_data is { } metaData)
            Profile.userMetaData.Apply(metaData);
        Profile.winPack.Clone(SerializedBody.win_pack);
        // ChangeMode reads the cost and earnings from here when the last popup closes, so this
        // must be set before then.
        MatchHandler.Instance.Match = SerializedBody;
        var match = SerializedBody.match;
        if (matchMode == TypeGamePlay.League)
        {
            Profile.leagueClass.SetMatchData(match);
            SecondHalfToSee.Seen(match.id);
        }
        var result = match.ResultFor(SignedIn.UserId);

        ResetPopup();
        ShowBanner(result);
        // Queued without being forced forward: it waits for the OnNextPopup that ShowBanner calls
        // after 2.25 seconds.
        BasePopup last = GoPopup<EndMatchPopup>(isForceToNext: false, addToCurrent: true)
            .With(popup =>
                popup.Init(OppProfileClass!, match, result, SerializedBody.earn, isLeague: false, isGameFinish: true)
            );
        // A league match reloads the league first, so Finish, and with it the way back to the
        // menus, waits for that callback; other modes go on at once.
        if (matchMode == TypeGamePlay.League)
            Profile.leagueClass.LoadLeague(_ => Finish(), isIgnore: true, isShowLoading: true);
        else
            Finish();

        void Finish()
        {
            if (match.OwnSpiritChanges is { } changes)
            {
                // The end action below belongs on whichever popup closes the sequence: this one
                // when there are spirit changes, else the match result.
                last = GoPopup<SpiritPlayerPopup>(isForceToNext: false).With(popup => popup.Init(changes));
                AlertSystem.EvaluateAsync([AlertType.CountLowSpirit]).Forget();
            }
            last.SetEndAction(() =>
            {
                ChangeMode(true);
                ReturnFrom(matchMode, match, result);
                RefreshLastMenu();
            });
        }
    }

    /// <summary>Settles the match's cost and earnings, and brings the menus back.</summary>
    public void ChangeMode(bool _isMenu)
    {
        if (!_isMenu)
            return;
        // Nothing here marks the match as settled, and each call with true applies its items
        // again, so a way out of a match must call this just once.
        var played = MatchHandler.Instance.Match;
        ProfileHandler.Instance.ApplyItem(played?.cost, _isShowPopup: true);
        ProfileHandler.Instance.ApplyItem(played?.earn, ShowParticale: true, _isShowPopup: true);
        ChangeModeMenu(true);
        RefreshLastMenu();
        // Comes last, so that the next popup opens over menus that are active and refreshed.
        OnNextPopup();
    }

    /// <summary>The way out of a match that cannot be finished.</summary>
    public void SkipEndMatch()
    {
        Time.Scale = 1;
        ResetPopup();
        ChangeMode(true);
        ChangeMenu<LeagueMenu>().LoadLeague(true, false);
        // The offer is chosen as for a loss. Only this call clears isRunGamePlay, so flights asked
        // for during ChangeMode are held until its CheckDisplaying.
        ExitGameMenu(MatchResultType.Loss);
    }

    /// <summary>Back to the menus with the second half unplayed: the fixture offers it again from half time.</summary>
    public void LeaveAtHalfTime(TypeGamePlay matchMode)
    {
        Time.Scale = 1;
        ResetPopup();
        ChangeMode(true);
        if (matchMode == TypeGamePlay.League)
            ChangeMenu<LeagueMenu>().LoadLeague(true, false);
        else
            ChangeMenu<MainMenu>();
        // The same steps as ExitGameMenu except ShowOffer, which takes a result that a half-played
        // match does not have.
        isRunGamePlay = false;
        AudioHanlder.Instance.ChangeAudio(0, SourceMusicType.MusicBackMenu, true);
        CheckDisplaying();
    }

    public void ExitGameMenu(MatchResultType _matchResultType)
    {
        // Must come before CheckDisplaying, since CanShowDisplaying is false while a match runs.
        isRunGamePlay = false;
        AudioHanlder.Instance.ChangeAudio(0, SourceMusicType.MusicBackMenu, true);
        ShowOffer(_matchResultType);
        CheckDisplaying();
    }

    public void RefreshGame() => Scene.Reload();

    /// <summary>A developer's button: the slot machine on the player's own member match of today.</summary>
    public void OnClick_TestSlotMachine()
    {
        var clans = ClanManager.Current;
        if (clans.League?.Matches.FirstOrDefault() is not { } match)
            return;
        var handler = new ClanMatchHandler(match);
        // Only a pair already played will do; without one the button does nothing.
        if (match.MemberMatches.Find(pair => pair.IsPlayed()) is not { } mine)
            return;
        GoGamePlaySlot(
            new(
                new ClanMemberMatchHandler(mine, match.MatchTime),
                handler.IsHome,
                match.GetDay,
                handler.GetClan(true),
                handler.GetClan(false),
                match.IsCompleted
            )
        );
    }

    /// <summary>A developer's button: the reveal of the squad's first card.</summary>
    public void OnClickTest()
    {
        objs.ForEach(node => node.SetActive(false));
        if (ProfileHandler.Instance.Profile.team.playerCollection.FirstOrDefault() is { } first)
            GoPopup<OpenNewCard>().Init(first.pk);
    }

    public void OnClick_LeagueEndFakes() => CheckLeagueEndedHasPrize(null, false, true);

    void ShowBanner(MatchResultType result)
    {
        if (result == MatchResultType.Win)
        {
            VibrateManager.Play(VibrationType.Win);
            MetaHandler.Instance.RateUs.AddLevel(1);
        }
        EndWin.Init(result);
        SpecialHandler.Instance.ToNextTime(
            () =>
            {
                EndWin.Off();
                OnNextPopup();
            },
            BannerSeconds
        );
    }

    void ReturnFrom(TypeGamePlay matchMode, LeagueMatchClass match, MatchResultType result)
    {
        // A mode not listed here stays on the menu that was current.
        switch (matchMode)
        {
            case TypeGamePlay.League:
                AlertSystem.EvaluateAsync([AlertType.Analyz]).Forget();
                ChangeMenu<LeagueMenu>().LoadLeague(true, false);
                break;
            case TypeGamePlay.WorldGame:
                var round = Profile.worldgame;
                // The result is recorded for the home team if the round has it, otherwise for the
                // away team without a further check.
                round.SetState(round.HasTeam(match.home_team) ? match.home_team : match.away_team, result);
                ChangeMenu<WorldGameMenu>();
                break;
            case TypeGamePlay.Bet:
                ChangeMenu<BetMenu>();
                break;
            case TypeGamePlay.Friendly or TypeGamePlay.GoalChance:
                ChangeMenu<MainMenu>();
                break;
        }
        // These two modes ask for the coach's name before ExitGameMenu turns to the offer and the
        // waiting rewards; the others ask after it.
        bool asksFirst = matchMode is TypeGamePlay.WorldGame or TypeGamePlay.Bet;
        if (asksFirst)
            CheckCoachName();
        ExitGameMenu(result);
        if (!asksFirst)
            CheckCoachName();
    }
}
