namespace Zelvan.Game;

// From the opening to the final whistle, with the half-time steps between.
partial class MatchRuner
{
    const float SecondHalfPause = 3.5f;

    public void StartHalf2()
    {
        Schedule(MatchState.SecondHalf);
        TimerHandler.HideHalfExtraTime();
        TimerHandler.UpdateTimer(CurrTime);
        loadingMoveHalf2.SetActive(!Is2D);
        if (Is2D)
        {
            GamePlay2D.LineUp();
            Commentary.StartSecondHalf();
        }
        else
            GamePlay3D.MoveToStart(false);
        Tweens.After(SecondHalfPause, Resume, this).Unscaled();

        void Resume()
        {
            loadingMoveHalf2.SetActive(false);
            if (CurrentState != MatchState.Finished)
                KickOff(lastSpeed);
        }
    }

    /// <summary>
    /// Skips the rest of the half. A tap in the pause before the half's kick-off is kept, and skips it once its clock
    /// runs.
    /// </summary>
    public void OnClick_End()
    {
        if (!TimerHandler.IsRunning)
        {
            // Also while the sides walk out, before the first half is scheduled: the button is there already.
            skipAtKickOff =
                Time.Scale != 0 && CurrentState is MatchState.None or MatchState.FirstHalf or MatchState.SecondHalf;
            return;
        }
        skipAtKickOff = false;
        if (IsFirstHalf)
        {
            ShowFirstHalfScore();
            EndHalf1();
        }
        else
        {
            SetScore(Match.GoalHome, Match.GoalAway);
            EndHalf2();
            // The skipped time has gone by: the clock shows the whistle, not the moment of the skip.
            TimerHandler.UpdateTimer(EndTime);
        }
    }

    public Sequence End() => new Sequence(this).OnComplete(EndHalf2);

    void PlayOpening()
    {
        BackTimer.LocalPosition = new(0, 150, 0);
        WindowLineupGamePlay.Action = BringInTheClock;
        curtain.TweenAlpha(0, 0.6f).From(1).OnComplete(EndAnimShowTop);
    }

    void BringInTheClock()
    {
        if (Is2D)
            Commentary.Init(ResultScore);
        BackTimer.TweenLocalY(0, 1).Eased(Ease.OutQuart).OnComplete(StartHalf1);
    }

    void StartHalf1()
    {
        Schedule(MatchState.FirstHalf);
        KickOff(speed: 0);
    }

    internal void KickOff(int speed)
    {
        currentSpeed = speed;
        SetCurrentSpeed();
        if (Is2D)
            GamePlay2D.StartMatch(IsFirstHalf);
        else
            GamePlay3D.StartMtach(IsFirstHalf);
        RunBlock();
        Play(SourceMusicType.Soot);
    }

    void EndHalf1()
    {
        (skipAtKickOff, atHalfTime) = (false, true);
        TimerHandler.Reset();
        TimerHandler.UpdateTimer(MatchRules.HalfSeconds);
        GamePlay3D.arrows.KillShowFakeArrow();
        (lastSpeed, Time.Scale) = (currentSpeed, 1);
        // A resumed match has shown nothing yet.
        if (IsFirstHalf)
        {
            KeepShownGoals(1);
            // The line of the last move, cut short by a skip, would go on under the half-time screens.
            if (Is2D)
                Commentary.Say("CommentHalfTime");
            if (!Is2D)
            {
                GamePlay3D.Stop();
                GamePlay3D.teamA.MoveToDefualtPosition();
                GamePlay3D.teamB.MoveToDefualtPosition();
            }
        }
        QueueHalfTimePopups(UiHandler.Instance);
    }

    void QueueHalfTimePopups(UiHandler ui)
    {
        var firstHalf = new LeagueMatchClass();
        firstHalf.Clones(Match);
        if (firstHalf.IsFinished)
        {
            firstHalf.result.RemoveAt(firstHalf.result.Count - 1);
            firstHalf.blocks.RemoveAll(block => block.half > 1);
        }
        ui.GoPopup<EndMatchPopup>(addToCurrent: true)
            .Init(ui.OppProfileClass!, firstHalf, MatchResultType.None, null, isLeague: false, isGameFinish: false);
        if (Match.OwnSpiritChanges is { } changes)
        {
            ui.GoPopup<SpiritPlayerPopup>(isForceToNext: false).Init(changes);
            HomeTeam.ChangeTeamSpirit(changes);
        }
        ui.GoPopup<SterategyPopup>(isForceToNext: false).Init(HomeTeam, AwayTeam);
    }

    void EndHalf2()
    {
        skipAtKickOff = false;
        CurrentState = MatchState.Finished;
        Killer();
        if (Is2D)
            Commentary.Say("CommentFullTime");
        KeepShownGoals(2, endCallBack);
    }

    /// <summary>
    /// The goals the player saw become the match's, on this screen and, in the league, on the server, which every
    /// other screen reads. A replay only shows them again.
    /// </summary>
    void KeepShownGoals(int half, Action? then = null)
    {
        var shown = new List<MatchBlock>(shownGoals);
        if (isReplay || matchMode != TypeGamePlay.League)
        {
            Match.SetGoalBlock(isReplay ? [] : shown, half);
            then?.Invoke();
            return;
        }
        Match.SetGoalBlock(shown, half);
        LeagueViews.League.TellShown(Match.id, half, Told(shown, half), then);
    }

    /// <summary>The goals as shown, and the half's goal chances as answered: an answer may have unmade a goal.</summary>
    List<MatchBlock> Told(List<MatchBlock> shown, int half) =>
        [
            .. shown
                .Concat(Match.GetBlock(half).Where(block => block.IsGoalChance && !shown.Contains(block)))
                .Select(block => new MatchBlock(block) { IsGoalChance = block.IsGoalChance }),
        ];

    void Killer()
    {
        Time.Scale = 1;
        TimerHandler.Stop();
        GamePlay3D.arrows.SetDefaultBall();
        GamePlay3D.arrows.KillShowFakeArrow();
        if (!Is2D)
            GamePlay3D.KillAll();
    }
}
