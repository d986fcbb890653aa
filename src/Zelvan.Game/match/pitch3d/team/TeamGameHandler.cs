/*
 * Holds one team's players and state on the 3D pitch and keeps that state in step with the
 * opponent's. Build creates the players in the tunnel line, and Init then ties them to the match's
 * team data, so Build has to run first. During play TakeBall and StartAttack put this side into
 * attack and the other into defence, while Update keeps choosing who chases the ball. State
 * changes end up in the private SetState, which drops the chaser, tells the players and may send
 * them towards new places.
 */
namespace Zelvan.Game;

/// <summary>One side on the 3D pitch: its eleven, whether it attacks or defends, and who goes for the ball.</summary>
/// <param name="tunnelSide">The side of the halfway line on which it lines up before the match.</param>
public sealed partial class TeamGameHandler(FieldSide tunnelSide) : ActiveHandler
{
    const int ChaserEveryFrames = 5;

    /// <summary>A forward stands in for a set-piece taker who is not on the pitch.</summary>
    const int StandIn = 8;

    public readonly TeamGameArrange teamArrange = new();

    /// <summary>In lineup order, the keeper first.</summary>
    public readonly List<PlayerGameHandler> playerCollection = [];

    /// <summary>The full-backs, who overlap.</summary>
    public readonly List<PlayerGameHandler> AddForAttack = [];
    /// <summary>
    /// Each player's place in the tunnel line, filled once in Build; SetDefaultPosition puts him
    /// back there and MoveToDefualtPosition makes him walk.
    /// </summary>
    public readonly KeyValueCollection<PlayerGameHandler, Vector3> defualtPosition = [];

    public TeamNames teamName;
    public TeamClass teamData;
    public TeamGameHandler opp;
    public Ball3d ball;
    public AttackStrategy att;
    public DeffendStrtegy deff;
    public TeamGameState CurrentTeamState = TeamGameState.Idle;
    /// <summary>
    /// StartAttack reads this to tell a corner from the other restarts, so it has to be set before
    /// the kick is taken.
    /// </summary>
    public StartSituation LastSituation;
    /// <summary>
    /// The man a pass is meant for; inGameAtttack leaves him out when it sends the others to new
    /// places.
    /// </summary>
    public PlayerGameHandler? TargetPass;
    /// <summary>
    /// Null for a while after every state change, until Update or a set piece names somebody.
    /// </summary>
    public PlayerGameHandler? BallChaser;

    /// <summary>Passes and shots since play last restarted.</summary>
    public int PassCount;

    public PlayerGameHandler Keeper => playerCollection[0];
    public IEnumerable<PlayerGameHandler> Outfield => playerCollection.Skip(1);
    /// <summary>
    /// A pass by either side counts. Before Init there is no opponent, and the comparison with null
    /// is simply false.
    /// </summary>
    public bool HasPlayStarted => PassCount > 0 || opp?.PassCount > 0;
    public bool MakesFinalAction => View.isFinalTouchedTeam(teamName);

    static GamePlay3D View => GamePlay3D.ins;

    public void Init(
        TeamClass _teamData,
        TeamNames _teamName,
        FieldSide _side,
        TeamGameHandler _opp,
        ThemeGamePlayer _themeGamePlayer
    )
    {
        (teamData, teamName, opp, ball) = (_teamData, _teamName, _opp, View.ball);
        teamData.SetCurrentPost();
        AddForAttack.Clear();
        // Zip pairs by order, so a player's index is his lineup slot. Code that uses fixed
        // indices, such as 0 for the keeper or StandIn, depends on this.
        foreach (var (player, slot) in playerCollection.Zip(teamData.Arrange!.Lineup))
        {
            var card = teamData.GetPlayer(slot.Id)!;
            player.Init(this, card, _themeGamePlayer);
            if (card.CurrentPost is PlayerPost.RB or PlayerPost.LB)
                AddForAttack.Add(player);
        }
        Keeper.isGoalKeeper = true;
        teamArrange.Init(this, _side);
    }

    public void SetState(TeamGameState newState) => SetState(newState, takeShape: true);

    /// <summary>
    /// TargetPass is cleared only after both SetState calls, because the reshuffle they start still
    /// has to pass over the intended receiver.
    /// </summary>
    public void TakeBall(PlayerGameHandler pl)
    {
        pl.TakeBall();
        SetState(TeamGameState.Attack);
        opp.SetState(TeamGameState.Defend);
        TargetPass = opp.TargetPass = null;
    }

    /// <summary>A set piece has been taken. At a corner everyone stays in the box until somebody meets the ball.</summary>
    public void StartAttack()
    {
        bool takeShape = LastSituation != StartSituation.Corner;
        SetState(TeamGameState.Attack, takeShape);
        opp.SetState(TeamGameState.Defend, takeShape);
    }

    public void LeftBall(PlayerGameHandler pl, float delay) => pl.LeftBall(delay);

    public void CancelAllTask()
    {
        SetState(TeamGameState.Idle);
        TargetPass = null;
    }

    /// <summary>
    /// Going idle first clears the chaser and the pass target without sending anybody to a new
    /// place.
    /// </summary>
    public void StopAll()
    {
        CancelAllTask();
        StopAllRoutines();
        playerCollection.ForEach(player => player.Stop());
    }

    public void Kill()
    {
        StopAll();
        playerCollection.ForEach(player => player.Kill());
        SetDefaultPosition();
    }

    public void SetDefaultPosition() =>
        playerCollection.ForEach(player => player.SetPosition(defualtPosition.GetValue(player)));

    public void MoveToDefualtPosition() =>
        playerCollection.ForEach(player => player.Move(defualtPosition.GetValue(player), SpeedMove.Normal));

    public void StaticMove(bool _isAttack)
    {
        if (_isAttack)
            teamArrange.MoveStaticAttack();
        else
            teamArrange.MoveStaticDeffence();
    }

    /// <summary>Roots the outfield players to the spot, and perhaps the keeper too.</summary>
    public void IgnoreTeamCheck(bool withGoler, bool act, float time)
    {
        foreach (var player in Outfield)
            player.SetIgnoreCheck(time);
        // The keeper is held for a fixed 2, whatever time the outfield players get.
        if (withGoler)
            Keeper.SetIgnoreCheck(2);
    }

    public void CancelCollider(bool withGoler, bool act)
    {
        foreach (var player in withGoler ? playerCollection : Outfield)
            player.changeCollider(act);
    }

    public bool IsPlayerAddToAttack(PlayerGameHandler pl) => AddForAttack.Contains(pl);

    public bool IsBallOwner() => View.IsBallOwner(teamName);

    /// <summary>
    /// An id that matches nobody, for instance a taker who is not in the lineup, gives the player
    /// at StandIn, so the team must already be built.
    /// </summary>
    public PlayerGameHandler GetPlayer(string? pk) =>
        playerCollection.Find(player => player.playerdata.pk == pk) ?? playerCollection[StandIn];

    protected override Element Build()
    {
        for (int i = 0; i < LineupRules.Size; i++)
        {
            // The line runs away from halfway on the tunnel side: player 0 stands 3 from it,
            // player 1 5.2 and player 10 25.
            var inLine = new Vector3((int)tunnelSide * (3 + 2.2f * i), 0, -12);
            var player = new PlayerGameHandler(i).OnPitch().Named($"{tunnelSide} {i}");
            player.SetPosition(inLine);
            playerCollection.Add(player);
            defualtPosition.Add(player, inLine);
        }
        return new Node([.. playerCollection]);
    }

    protected override void Update()
    {
        if (Time.Frame % ChaserEveryFrames != 0 || !HasPlayStarted)
            return;
        var nearest = NearestPlayerToBall();
        // A change of chaser takes two rounds. If A is chasing and B is nearest at frame 10, the
        // chaser becomes null; at frame 15 whoever is nearest then takes over.
        BallChaser = BallChaser is null || BallChaser == nearest ? nearest : null;
    }

    /// <summary>
    /// The players are told before CurrentTeamState changes, so during the callback that field
    /// still holds the old state and the argument carries the new one. Idle never moves anybody,
    /// even when takeShape is true.
    /// </summary>
    void SetState(TeamGameState newState, bool takeShape)
    {
        BallChaser = null;
        playerCollection.ForEach(player => player.OnTeamStateChanged(newState));
        CurrentTeamState = newState;
        if (takeShape && newState != TeamGameState.Idle)
            teamArrange.inGameAtttack(newState == TeamGameState.Attack);
    }
}
