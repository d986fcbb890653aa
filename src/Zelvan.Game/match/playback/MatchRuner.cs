namespace Zelvan.Game;

/// <summary>
/// Plays back a match that the server has decided: each half is a schedule of blocks, which the clock runs through
/// and one of the pitch views acts out.
/// </summary>
public sealed partial class MatchRuner : Component
{
    public enum MatchState
    {
        None,
        FirstHalf,
        HalfTimeBreak,
        ExtraTimeFirst,
        SecondHalf,
        ExtraTimeSecond,
        PenaltyShootout,
        Finished,
    }

    const int MatchSoundLayer = 1;

    public TypeGamePlay matchMode;
    public TeamClass HomeTeam;
    public TeamClass AwayTeam;
    public int teamAScore;
    public int teamBScore;

    Action? endCallBack;

    public static MatchRuner Instance { get; private set; }

    public GamePlayType GamePlayType { get; private set; }
    public MatchState CurrentState { get; private set; }
    public bool IsFirstHalf => CurrentState < MatchState.SecondHalf;
    public string ResultScore => $"{teamAScore} - {teamBScore}";

    /// <summary>Shared with the screens, so the second half's answer replaces it for everyone.</summary>
    public MatchEndResponse MatchEndData
    {
        get => MatchHandler.Instance.Match!;
        set => MatchHandler.Instance.Match = value;
    }

    LeagueMatchClass Match => MatchEndData.match;
    bool Is2D => GamePlayType == GamePlayType.Mode2D;

    public TeamClass GetTeam(bool isHome) => isHome ? HomeTeam : AwayTeam;

    public TeamClass GetTeam(TeamNames side) => GetTeam(side != TeamNames.TeamB);

    public PlayerClass? GetPlayerData(string? pk) => HomeTeam.GetPlayer(pk) ?? AwayTeam.GetPlayer(pk);

    public string NameOf(string? pk)
    {
        if (GetPlayerData(pk) is { } player)
            return player.FullName;
        Log.Info($"Not Found: {pk}");
        return "UnknownScorer".GetLocalizedString(pk);
    }

    public void InitHalf1(
        MatchEndResponse matchData,
        TeamClass home,
        TeamClass away,
        TypeGamePlay mode,
        GamePlayType view,
        Action? onEnd
    )
    {
        Prepare(matchData, home, away, mode, view, onEnd);
        isReplay = Match.IsFinished;
        (CurrentState, skipAtKickOff, atHalfTime) = (MatchState.None, false, false);
        SetScore(0, 0);
        InitView(isFirstHalf: true);
        PlayOpening();
    }

    /// <summary>Resumes a match whose first half has been played already.</summary>
    public void InitFromHalf2(
        MatchEndResponse matchData,
        TeamClass home,
        TeamClass away,
        TypeGamePlay mode,
        GamePlayType view,
        Action? onEnd
    )
    {
        Prepare(matchData, home, away, mode, view, onEnd);
        isReplay = false;
        CurrentState = MatchState.SecondHalf;
        ShowFirstHalfScore();
        BackTimer.LocalPosition = default;
        EndHalf1();
        InitView(isFirstHalf: false);
        // Setting up the view lines the sides up for a half: resumed at the break, the crowd has nothing to watch.
        if (GamePlayType == GamePlayType.Mode3D)
            GamePlay3D.Stop();
    }

    /// <summary>The empty stadium of a clan match, and over it the slot machine for a member match when one is given.</summary>
    public void InitSlotMachine(MatchSlotContext? context = null)
    {
        Canvas.SetActive(false);
        GamePlay2D.SetActive(false);
        GamePlay3D.InitSlotMachine(context);
        App.GiveBackMemory();
    }

    public void ChangeActive(bool isActive)
    {
        foreach (var child in Node.Children)
            child.SetActive(isActive);
    }

    public void EndAnimShowTop() => WindowLineupGamePlay.Init(HomeTeam, AwayTeam, GamePlayType);

    protected override void OnAttached() => Instance = this;

    protected override void OnEnable() => loadingMoveHalf2.SetActive(false);

    // Not sooner: the views have to wake with the scene.
    protected override void Start() => ChangeActive(false);

    protected override void OnDestroy() => Time.Scale = 1;

    static void Play(SourceMusicType sound) => AudioHanlder.Instance.PlayOneShot(MatchSoundLayer, sound);

    internal void Prepare(
        MatchEndResponse matchData,
        TeamClass home,
        TeamClass away,
        TypeGamePlay mode,
        GamePlayType view,
        Action? onEnd
    )
    {
        (MatchEndData, HomeTeam, AwayTeam) = (matchData, home, away);
        (matchMode, GamePlayType, endCallBack) = (mode, view, onEnd);
        (MatchBlock, CurrentBlock, currentSpeed) = ([], 0, 0);
        GamePlay3D.arrows.SetDefaultBall();
        GamePlay3D.arrows.ResetArrow();
        SetDefult();
        ChangeActive(true);
        ScoreBoard.Init(home, away);
        SetGamePlayTarget(Match.result[^1]);
        speedParametrCollection = allSpeedParametrCollection.GetValue(view);
        txtSpeed.Text = speedParametrCollection[0].Label;
        Time.Scale = 1;
        TimerHandler.Reset();
        // The menus are behind the stadium now, and their leavings would stay beside everything that it builds.
        App.GiveBackMemory();
    }

    void SetDefult()
    {
        AudioHanlder.Instance.ChangeAudio(0, SourceMusicType.BackGamePlay, true);
        Play(SourceMusicType.StartMatch);
        deen.SetActive(!Is2D);
        Canvas.SetActive(true);
        optionsButton.SetActive(!Is2D);
        Skip.SetActive(GamePlayType != GamePlayType.ModeStatic3D);
        foreach (var hidden in (Element[])[GamePlay2D, GamePlay3D, Commentary, ShowGoalInGamePlay, loadingMoveHalf2])
            hidden.Node.SetActive(false);
        if (IsActiveOther)
            OnClick_OtherOptions();
    }

    internal void InitView(bool isFirstHalf)
    {
        if (Is2D)
            GamePlay2D.Init(MatchEndData, HomeTeam, AwayTeam, matchMode, endCallBack);
        else
            GamePlay3D.Init(
                MatchEndData,
                HomeTeam,
                AwayTeam,
                matchMode,
                isFirstHalf,
                GamePlayType == GamePlayType.Mode3D
            );
    }

    internal void SetScore(int home, int away)
    {
        (teamAScore, teamBScore) = (home, away);
        ScoreBoard.UpdateScore();
        Commentary.Result.Text = ResultScore;
    }

    void ShowFirstHalfScore() => SetScore(Match.result[0].home_team, Match.result[0].away_team);
}
