namespace Zelvan.Game;

/// <summary>
/// The 3D pitch. It decides nothing: each block starts with a set piece, and the players play on until the block's
/// planned ending really happens. In the static mode they only take up positions while the clock runs.
/// </summary>
public sealed partial class GamePlay3D : ActiveHandler
{
    public static GamePlay3D ins;

    /// <summary>Always the home side.</summary>
    [Wired]
    public TeamGameHandler teamA;

    [Wired]
    public TeamGameHandler teamB;

    [Wired]
    public Ball3d ball;

    [Wired]
    public Field field;

    [Wired]
    public Fade fade;

    [Wired]
    public HintArrows arrows;

    [Wired]
    public Broadcast broadcast;

    /// <summary>Marks where the last pass to a tightly marked player was aimed.</summary>
    [Wired]
    public Node TighPos;

    public MatchRuner Runner;
    public ThemeGamePlayer ThemeHome = new(Color.Blue);
    public ThemeGamePlayer ThemeAway = new(Color.Red);
    public TeamClass HomeTeam;
    public TeamClass AwayTeam;
    public GamePlayType gamePlayType;
    public bool IsPlayingMatch;
    public bool IsStatic;
    public bool isShowPlayerPhoto;

    /// <summary>The stadium wears the clan's colours.</summary>
    public bool IsClanStadium { get; private set; }

    public bool IsBeforeKickoff => Runner.CurrentSecond == 0;

    /// <summary>From the end of a half until the sides take their ends for the next, or for good after the last.</summary>
    public bool IsAtBreak { get; private set; }

    public TeamGameHandler GetTeam(TeamNames name) => name == TeamNames.TeamA ? teamA : teamB;

    public void Init(
        MatchEndResponse? matchData,
        TeamClass TeamHome,
        TeamClass TeamAway,
        TypeGamePlay currentTypeGamePlay,
        bool isFistHalf,
        bool isPlayingMatch
    )
    {
        camera.Viewport = Camera.WholeScreen;
        gamePlayType = Runner.GamePlayType;
        if (!IsInUse)
            return;
        IsClanStadium = CheckIsBlockEnd = IsStatic = false;
        (IsPlayingMatch, HomeTeam, AwayTeam) = (isPlayingMatch, TeamHome, TeamAway);
        (ThemeHome, ThemeAway) = Strip.ThemesFor(TeamHome.logo, TeamAway.logo);
        SetActive(true);
        MoveToStart(isFistHalf);
        isShowPlayerPhoto = true;
        SetOptionPlayer();
        BothSides(team => team.SetActive(true));
    }

    /// <summary>Swings the camera in while the sides take their ends.</summary>
    public void MoveToStart(bool isFistHalf)
    {
        if (!IsInUse)
            return;
        // However the last half ended, it must not keep the players frozen.
        (Block, IsAtBreak) = (null, false);
        ClearPlay();
        PlayIntro();
        var (home, away) = isFistHalf ? (FieldSide.Left, FieldSide.Right) : (FieldSide.Right, FieldSide.Left);
        teamA.Init(HomeTeam, TeamNames.TeamA, home, teamB, ThemeHome);
        teamB.Init(AwayTeam, TeamNames.TeamB, away, teamA, ThemeAway);
        ball.SetPosition(Field.CenterPos);
        broadcast.DressTeams();
        BothSides(team => team.teamArrange.MoveToKickoff(SpeedMove.Fast));
    }

    /// <summary>There is nothing to prepare: the half's first block brings the kick-off.</summary>
    public void StartMtach(bool isFistHalf) { }

    public void Stop()
    {
        Log.Info("Stop");
        IsAtBreak = true;
        Halt();
        BothSides(team => team.StopAll());
    }

    public void KillAll()
    {
        Log.Info("KillAll");
        IsAtBreak = true;
        Halt();
        BothSides(team => team.Kill());
    }

    public void SetStaticAttacker(TeamNames _attacker)
    {
        GetTeam(_attacker).StaticMove(_isAttack: true);
        GetTeam(_attacker.Other()).teamArrange.MoveToKickoff(SpeedMove.Normal);
        IsStatic = true;
    }

    public void OnClick_ShowPict()
    {
        isShowPlayerPhoto = !isShowPlayerPhoto;
        SetOptionPlayer();
    }

    /// <summary>Dresses the sides after the hosts' crest.</summary>
    public void SetTheme() =>
        (ThemeHome, ThemeAway) = TeamColorResolverSample.Resolve(
            DataController.Instance.DSOUI.GetTeam(HomeTeam.logo).BackColor
        );

    protected override void OnAttached() => ins = this;

    protected override void Awake() => App.TargetFrameRate = 45;

    bool IsInUse => Runner.GamePlayType is GamePlayType.Mode3D or GamePlayType.ModeStatic3D;

    void SetOptionPlayer() =>
        BothSides(team => team.playerCollection.ForEach(player => player.figure.ShowsPhoto = isShowPlayerPhoto));

    void Halt()
    {
        CheckIsBlockEnd = false;
        StopAllRoutines();
        ball.StopAll();
        FreeBall();
    }

    void ResetPassCounts() => teamA.PassCount = teamB.PassCount = 0;

    void BothSides(Action<TeamGameHandler> action)
    {
        action(teamA);
        action(teamB);
    }
}
