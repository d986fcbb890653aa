namespace Zelvan.Game;

/// <summary>Puts a side into its shapes, and says where a point lies as that side sees it.</summary>
public sealed class TeamGameArrange
{
    /// <summary>How far a player strays from his post in open play.</summary>
    const float Roaming = 5;
    const float WallRange = 50;
    const float WallDistance = 9;
    const int FirstInWall = 5;
    const int MenInWall = 3;

    public TeamGameHandler team;
    public FieldSide side;
    public FieldPosition position;

    /// <summary>The sign of x towards the other goal.</summary>
    int Forward => -(int)side;

    public void Init(TeamGameHandler _team, FieldSide _side)
    {
        (team, side) = (_team, _side);
        position = side == FieldSide.Left ? GamePlay3D.ins.field.Left : GamePlay3D.ins.field.Right;
        position.Init();
    }

    public void syncKickoff() => Place(position.Get_kikoff_Pos);

    public void syncGoalKikk(bool attacker) =>
        Place(attacker ? position.Get_Attack_GaolKick_Pos : position.Get_Deffence_Pos);

    public void syncFreeKick(bool attacker, Vector3 KikPosition)
    {
        syncGoalKikk(attacker);
        if (attacker || Vector3.Distance(KikPosition, position.PostCenter) >= WallRange)
            return;
        foreach (var (k, place) in position.GetDefendersLinePositions(KikPosition, MenInWall, WallDistance).Index())
            team.playerCollection[FirstInWall + k].SetPosition(place);
    }

    public void syncCorner(bool attacker)
    {
        foreach (var player in team.Outfield)
            player.SetPosition(
                attacker ? position.Get_Attack_Corner_Pos(player.index) : position.Get_Deffence_Corner_Pos(player.index)
            );
    }

    public void MoveToKickoff(SpeedMove _speedMove, bool _isFource = false) =>
        Walk(position.Get_kikoff_Pos, _speedMove);

    public void MoveStaticAttack() => Walk(position.Get_StaticAttack_Pos, SpeedMove.VeryFast);

    public void MoveStaticDeffence() => Walk(position.Get_StaticDeffence_Pos, SpeedMove.VeryFast);

    /// <summary>Everyone who is not busy with the ball looks for a new place near his post.</summary>
    public void inGameAtttack(bool attacker)
    {
        foreach (var player in team.Outfield.Where(player => !player.HasBall && player != team.TargetPass))
        {
            var post = attacker
                ? position.Get_Attack_Pos(player.PostInLineup)
                : position.Get_Deffence_Pos(player.PostInLineup);
            player.Move(
                post + new Vector3(Rng.Range(-Roaming, Roaming), 0, Rng.Range(-Roaming, Roaming)),
                SpeedMove.Normal
            );
        }
    }

    /// <summary>In or on the edge of the box this side attacks.</summary>
    public bool InBoxArea(Vector3 point) => Math.Abs(point.Z) < Field.Box.Y && point.X * Forward > 0.8f * Field.Box.X;

    public bool ShootArea(Vector3 point) => point.X * Forward > 30;

    public bool AttackArea(Vector3 point) => point.X * Forward > Field.ThirdLine;

    public bool InThirdArea(Vector3 point) => Math.Abs(point.X) > Field.ThirdLine;

    /// <summary>The edge of this side's own box, which the other side's full-backs run to.</summary>
    public float AddToAttakLine() => XPositionInMySide(Field.Box.X);

    public Vector3 ForwardPositionInMySide(float d) => new(d * Forward, 0, 0);

    public float XPositionInMySide(float d) => -d * Forward;

    /// <summary>The way to carry the ball: straight on, or inside when the end line is near.</summary>
    public Vector3 DaynamicCarryPos(float dis, Vector3 bace) =>
        Math.Abs(bace.X) > 45 || (Math.Abs(bace.X) > 35 && Rng.Range(0, 4) == 0)
            ? new(0, 0, bace.Z > 0 ? -dis : dis)
            : ForwardPositionInMySide(dis);

    public int GetNumOfOffensivePlayersInOpponentZone() =>
        team.Outfield.Count(player => player.Position.X * Forward > 5);

    void Place(Func<string, Vector3> shape) =>
        team.playerCollection.ForEach(player => player.SetPosition(shape(player.PostInLineup)));

    void Walk(Func<string, Vector3> shape, SpeedMove speed) =>
        team.playerCollection.ForEach(player => player.Move(shape(player.PostInLineup), speed));
}
