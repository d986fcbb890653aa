/*
 * Halts playback for goals, fouls and goal chances, and settles what each does to the score. A
 * goal is counted first and then announced, by commentary in GoalScore2D or an overlay in
 * GoalScore, and the callback given to the announcement sets time going again. A goal chance waits
 * for an answer instead: OfferGoalChance opens the menu, and BackToGame rewrites the current
 * block's ending and corrects the set's figures before the pitch view hears of it.
 */
using static Zelvan.Game.SourceMusicType;

namespace Zelvan.Game;

// Goals, fouls and goal chances hold game time at zero; whatever ends them puts the chosen speed back.
partial class MatchRuner
{
    static readonly SourceMusicType[] gozareshgarRND =
    [
        GozareshgarGoal01,
        GozareshgarGoal02,
        GozareshgarGoal03,
        GozareshgarGoal04,
        GozareshgarGoal05,
        GozareshgarGoal06,
        GozareshgarGoal08,
        GozareshgarGoal09,
        GozareshgarGoal10,
        GozareshgarGoal11,
    ];

    int Minute => TimerHandler.CurrentSecond / 60;

    public void GoalScore2D(TeamNames team, string? playerPk)
    {
        // Counted first, so that the board and the commentary read a ResultScore with this goal in
        // it.
        CountGoal(team);
        ScoreBoard.ShowGoal(ResultScore, team, playerPk);
        Commentary
            .GoalScore(ResultScore, team, playerPk)
            .OnComplete(() =>
            {
                Commentary.EndAnim();
                RestartAfterGoal();
            });
    }

    public void GoalScore(TeamNames team, string? playerPk)
    {
        CountGoal(team);
        ShowGoal(Minute, team, playerPk, RestartAfterGoal);
    }

    public void Foul(TeamNames team, string? playerPk)
    {
        Interrupt(Soot);
        ShowFoul(Minute, team, playerPk, SetCurrentSpeed);
    }

    /// <summary>
    /// Takes the team's next kept goal off its queue, if there is one, and lets its minute and
    /// scorer override the arguments. Otherwise the block is stamped with the arguments, to the
    /// whole minute: a goal at second 754 comes in as minute 12 and is stored as 720.
    /// </summary>
    public void ShowGoal(int minute, TeamNames team, string? pk, Action? end)
    {
        // A match watched before names its goals as they were first seen, whoever is on the ball this time.
        if (keptGoals.GetValueOrDefault(team)?.TryDequeue(out var kept) == true)
            (minute, pk) = (kept.Possession.Time / 60, Block.FinalEvent.LastTouched = kept.FinalEvent.LastTouched);
        else
            (Block.FinalEvent.LastTouched, Block.Possession.Time) = (pk, minute * 60);
        shownGoals.Add(Block);
        Announce(BlockEventType.Goal, minute, team, pk, end);
    }

    public void ShowFoul(int minute, TeamNames team, string? pk, Action? end) =>
        Announce(BlockEventType.Foul, minute, team, pk, end);

    public void Goal()
    {
        Play(SourceMusicType.Goal);
        Play(AnyCheer());
    }

    public void PlayGoalChance(bool isGoal)
    {
        TimerHandler.Stop();
        Time.Scale = 0;
    }

    public void OfferGoalChance(MatchBlock block)
    {
        OfferedBlock = block;
        PlayGoalChance(isGoal: true);
        var ending = block.FinalEvent;
        // A shot that the block already has is kept; only a missing one is made up, with a random
        // type.
        block.Shot ??= new(
            ending.LastTouchedTeam,
            ending.LastTouched,
            (ShotType)Rng.Range(0, 2),
            dribling: false,
            assist: null
        );
        int second = block.Possession.Time;
        GoalChanceMenu.Init(
            HomeTeam,
            AwayTeam,
            isAtk: ending.LastTouchedTeam == TeamNames.TeamA,
            IsFirstHalf,
            ending.LastTouched,
            isGoal: true,
            block.Shot.ShotType == ShotType.OutBox ? GoalChanceShotType.Out : GoalChanceShotType.In,
            $"{second / 60:D2}:{second % 60:D2}"
        );
    }

    /// <summary>The block that the last goal chance stopped at.</summary>
    internal MatchBlock? OfferedBlock { get; private set; }

    /// <summary>Applies the answer to a goal chance, which may make or unmake the current block's goal.</summary>
    public void BackToGame(bool homeIsGoal, bool isAttak, bool isCorect, int pk)
    {
        // Stop follows the speed change, so game time runs again while the clock stands still
        // until StartTimer gives it a mode.
        SetCurrentSpeed();
        TimerHandler.Stop();
        // A goal stands when an attacker answers right or a defender answers wrong: true/true and
        // false/false both give true.
        bool isGoal = isCorect == isAttak;
        // Has to come before the event type is overwritten, since ChangeGoals must know whether
        // the shot was saved.
        if (isGoal != Block.IsGoal)
            ChangeGoals(
                Block.FinalEvent.LastTouchedTeam,
                isGoal ? 1 : -1,
                Block.FinalEvent.EventType == BlockEventType.GoalkeeperSave
            );
        Block.FinalEvent.EventType = isGoal ? BlockEventType.Goal : BlockEventType.PostOut;
        Block.FinalEvent.LastTouched = $"{pk}";
        bool isTeamA = isAttak == homeIsGoal;
        if (Is2D)
            GamePlay2D.BackToGame(homeIsGoal, isAttak, isCorect, pk);
        else
            GamePlay3D.BackToGame(isGoal && isTeamA ? 1 : 0, isGoal && !isTeamA ? 1 : 0, pk);
    }

    static SourceMusicType AnyCheer() => gozareshgarRND[Rng.Range(0, gozareshgarRND.Length)];

    /// <summary>
    /// Leaves the clock's mode alone: TimerHandler counts nothing while Time.Scale is zero, and
    /// carries on from the same second once the speed returns.
    /// </summary>
    static void Interrupt(SourceMusicType sound)
    {
        VibrateManager.Play(VibrationType.Click);
        Play(sound);
        Time.Scale = 0;
    }

    /// <summary>
    /// A goal is a shot on target, as the server writes it too; a save that becomes a goal is no longer the other
    /// keeper's save.
    /// </summary>
    void ChangeGoals(TeamNames team, int by, bool wasSave)
    {
        var set = Match.result[^1];
        if (team == TeamNames.TeamB)
            set.away_team += by;
        else
            set.home_team += by;
        set.home_statistics?.goals = set.home_team;
        set.away_statistics?.goals = set.away_team;
        var (shooter, keeper) =
            team == TeamNames.TeamB
                ? (set.away_statistics, set.home_statistics)
                : (set.home_statistics, set.away_statistics);
        // A save was on target already, so turning it into a goal adds no shot, but the figure is
        // kept from falling below the goals: 3 on target, with goals going from 3 to 4, becomes 4.
        if (shooter is not null)
            shooter.shotsonTarget = Math.Max(shooter.shotsonTarget + (wasSave ? 0 : by), shooter.goals);
        if (wasSave && keeper is not null)
            keeper.saves = Math.Max(keeper.saves - by, 0);
    }

    void CountGoal(TeamNames team)
    {
        Interrupt(AnyCheer());
        if (team == TeamNames.TeamB)
            SetScore(teamAScore, teamBScore + 1);
        else
            SetScore(teamAScore + 1, teamBScore);
    }

    void RestartAfterGoal()
    {
        Play(Soot);
        SetCurrentSpeed();
    }

    void Announce(BlockEventType type, int minute, TeamNames side, string? pk, Action? end)
    {
        var team = GetTeam(side);
        // A pk unknown to this side falls back to the first of its line-up; without a line-up the
        // player may be null.
        var player = team.GetPlayer(pk) ?? team.GetPlayer(team.Arrange?.Lineup.FirstOrDefault()?.Id);
        ShowGoalInGamePlay.Init(type, minute, team, player, end);
    }
}
