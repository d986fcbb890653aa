/*
 * Copies the match's players and ball onto the stadium's figures, and points the camera at what is
 * shown there. FixedUpdate feeds positions into the tracks; LateUpdate then switches the stadium's
 * parts, animates it, moves the camera and places the name plate. For a moment after a block, and
 * during a celebration, the copying stops, so the picture can lag behind the match. DressTeams has
 * to run first, since it fills the list of players that is paired with the stadium's figures by
 * index.
 */
namespace Zelvan.Game;

/// <summary>Puts the 3D match on the screen: hands its players and ball to the stadium, and works the camera.</summary>
public sealed class Broadcast(GamePlay3D match) : Component
{
    // A ball put down further off than this is cut to rather than followed.
    const float LongestPan = 14;
    /// <summary>
    /// Measured in game time after a block but in real time after a goal, because a goal holds game
    /// time at zero.
    /// </summary>
    const float DwellSeconds = 0.5f;

    readonly CameraOperator cameraOperator = new();

    [Wired]
    StadiumView stadium;

    [Wired]
    NamePlate namePlate;

    PlayerGameHandler[] players = [];
    Footballer? carrier;
    /// <summary>
    /// Null once the block's end has been seen, so that one end starts only one dwell.
    /// </summary>
    MatchBlock? watched;
    MatchBlock? celebrated;
    float dwellsUntil;
    float celebratesUntil;
    Vector3 lastSubject;

    // After everything it watches.
    protected override int ExecutionOrder => 30;

    bool IsFollowing => stadium.Scorer is null && Time.Now >= dwellsUntil;

    /// <summary>
    /// Game time must run again and, outside the clan stadium, another block must have taken the
    /// celebrated one's place.
    /// </summary>
    bool HasMovedOn => Time.Scale > 0 && (match.Block != celebrated || match.IsClanStadium);

    /// <summary>Call when both sides have their line-ups.</summary>
    public void DressTeams()
    {
        var (home, away, homeKeeper, awayKeeper) = Strip.ForMatch(
            match.teamA.Keeper.figure.Theme,
            match.teamB.Keeper.figure.Theme
        );
        players = [.. match.teamA.playerCollection, .. match.teamB.playerCollection];
        foreach (var (figure, player) in stadium.Players.Zip(players))
        {
            var (outfield, keeper) = figure.Side == 0 ? (home, homeKeeper) : (away, awayKeeper);
            figure.Dress(figure.IsKeeper ? keeper : outfield, player.playerdata.id, player.playerdata.Number);
        }
        stadium.SeatFans(home, away);
        stadium.EndCelebration();
        (watched, dwellsUntil) = (null, 0);
        // Also sets the point that the first pan is measured from, so a ball placed far from the
        // centre is cut to.
        cameraOperator.CutTo(lastSubject = Field.CenterPos);
    }

    public void ShowShot(PlayerGameHandler shooter, Vector3 aim)
    {
        if (FigureOf(shooter) is { } figure)
            stadium.Shoot(figure, aim);
    }

    public void ShowFoul(PlayerGameHandler victim) => FigureOf(victim)?.Perform(Gesture.Fall, Vector3.UnitZ);

    public void ShowGoal(TeamNames scorers, string? scorerPk)
    {
        var team = match.GetTeam(scorers).playerCollection;
        (celebrated, celebratesUntil) = (match.Block, Time.Real + DwellSeconds);
        // A scorer who is not found is replaced by the last player of the side.
        if (FigureOf(team.Find(player => player.playerdata.pk == scorerPk) ?? team[^1]) is { } figure)
            stadium.Celebrate(figure);
    }

    // With the pivot in the corner, the stadium's own space is the canvas that the camera speaks of.
    protected override Element Build() =>
        new StadiumView().Ref(out stadium).Pivoted(Align.BottomLeft).Holding(new NamePlate().Ref(out namePlate));

    protected override void FixedUpdate()
    {
        // Checked before stepping, or the first positions of the next set piece would enter the
        // tracks.
        NoticeBlockEnd();
        if (stadium.Scorer is not null)
            return;
        if (IsFollowing)
        {
            for (int i = 0; i < players.Length; i++)
                stadium.Players[i].Track.Step(players[i].figure.Position);
            stadium.Ball.Track.Step(match.ball.Position);
            return;
        }
        foreach (var figure in stadium.Players)
            figure.Track.Coast(0.85f);
        stadium.Ball.Track.Coast(0.95f);
    }

    protected override void LateUpdate()
    {
        NoticeBlockEnd();
        if (stadium.Scorer is not null && Time.Real > celebratesUntil && HasMovedOn)
            stadium.EndCelebration();
        if (IsFollowing)
            NoticePlacings();

        stadium.Livery = match.IsClanStadium ? Livery.Clan : Livery.League;
        stadium.ShowsPlayers = players.Length > 0 && match.teamA.Node.ActiveSelf;
        stadium.ShowsBall = match.ball.Node.ActiveSelf;
        stadium.HasPlay = !match.IsAtBreak;
        stadium.Animate(stadium.Scorer is null ? carrier : null);

        // When the camera is not free its position is left alone, but its lens is still read, so
        // the stadium is drawn from wherever it stands.
        if (match.IsCameraFree)
            WorkCamera();
        stadium.Lens = match.camera.Lens;
        if ((stadium.Scorer ?? stadium.Carrier) is { } named)
            namePlate.Show(named, players[Array.IndexOf(stadium.Players, named)]);
        namePlate.Follow(stadium.Lens);
    }

    Footballer? FigureOf(PlayerGameHandler? player) =>
        Array.IndexOf(players, player) is >= 0 and var index ? stadium.Players[index] : null;

    // The next set piece is laid out the moment a block ends; the picture stays to see the save or the miss out.
    void NoticeBlockEnd()
    {
        if (!IsFollowing)
            return;
        bool isOver = watched is not null && (match.Block != watched || match.IsBlockEnd);
        if (
            isOver
            && match.IsPlayingMatch
            && watched!.FinalEvent.EventType is not (BlockEventType.Goal or BlockEventType.Foul)
        )
            dwellsUntil = Time.Now + DwellSeconds;
        // With the next block already up, the old carrier is kept through the dwell; otherwise the
        // ball's new owner would be marked in the old picture.
        if (!isOver || match.IsBlockEnd)
            carrier = FigureOf(match.OwnBallPlayer);
        watched = match.IsBlockEnd ? null : match.Block;
    }

    void NoticePlacings()
    {
        for (int i = 0; i < players.Length; i++)
            stadium.Players[i].Track.Check(players[i].figure.Position);
        stadium.Ball.Track.Check(match.ball.Position);
    }

    void WorkCamera()
    {
        var subject = stadium.Scorer?.Position ?? stadium.Ball.Position;
        var velocity = stadium.Scorer is null && Time.Scale > 0 ? stadium.Ball.Track.Velocity : default;
        // The allowance grows with the ball's own travel: at 30 units a second and a frame of 0.02
        // seconds, only a jump beyond 14 + 0.6 = 14.6 is cut to.
        if (stadium.Scorer is null && subject.GroundDistance(lastSubject) > LongestPan + velocity.Length() * Time.Delta)
            cameraOperator.CutTo(subject);
        lastSubject = subject;
        // Real time takes over while game time is held, so the camera can still move in on a
        // scorer.
        cameraOperator.Follow(
            Math.Max(Time.Delta, Time.RealDelta),
            subject,
            velocity,
            isCloseUp: stadium.Scorer is not null
        );

        var (camera, framing) = (match.camera, cameraOperator.Framing);
        (camera.Node.LocalPosition, camera.Node.Rotation) = framing.Anchor;
        camera.FieldOfView = framing.FieldOfView;
    }
}
