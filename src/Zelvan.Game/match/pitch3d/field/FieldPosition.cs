namespace Zelvan.Game;

/// <summary>One side's places: its goal and flags, and where each post stands in each situation.</summary>
public sealed class FieldPosition(FieldSide side, CapsuleLayer obstacleLayers) : Component
{
    /// <summary>How far a side pushes up when the ball is at the other box.</summary>
    const float LongestShift = 25;
    const float WallSpacing = 3;

    public readonly FieldSide side = side;
    public float gridSize = 3;
    public int gridRange = 2;
    public float playerRadius = 3;

    public readonly LayoutAnchor GaolKick_atc = new(side, TeamShapes.GoalKick);
    public readonly LayoutAnchor attack = new(side, TeamShapes.Attack);
    public readonly LayoutAnchor deffend = new(side, TeamShapes.Defence);
    public readonly LayoutAnchor staticAttack = new(side, TeamShapes.StaticAttack);
    public readonly LayoutAnchor staticDeffend = new(side, TeamShapes.Defence);
    public readonly LayoutAnchor kikoff = new(side, TeamShapes.Kickoff);
    public readonly LayoutAnchor corner_atc = new(side, TeamShapes.CornerAttack);
    public readonly LayoutAnchor corner_def = new(side, TeamShapes.CornerDefence);

    public Vector3 PostCenter => new(Sign * Field.GoalLine, 0, 0);
    public Vector3 cornerLeft => PostCenter with { Z = -Sign * Field.OutLine };
    public Vector3 cornerRight => PostCenter with { Z = Sign * Field.OutLine };
    public Vector3 GoalKik => new(Sign * Field.GoalKikLine, 0, 2.5f);

    int Sign => (int)side;

    public void Init() => (attack.Name, deffend.Name) = ($"{side} ATT", $"{side} DEF");

    public void Reset() => attack.Shift = deffend.Shift = 0;

    public Vector3 Get_Attack_GaolKick_Pos(string post) => GaolKick_atc[post];

    public Vector3 Get_Attack_Pos(string post) => attack[post];

    public Vector3 Get_Deffence_Pos(string post) => deffend[post];

    public Vector3 Get_StaticAttack_Pos(string post) => staticAttack[post];

    public Vector3 Get_StaticDeffence_Pos(string post) => staticDeffend[post];

    public Vector3 Get_kikoff_Pos(string post) => kikoff[post];

    public Vector3 Get_Attack_Corner_Pos(int i) => corner_atc[$"{i}"];

    public Vector3 Get_Deffence_Corner_Pos(int i) => corner_def[$"{i}"];

    /// <summary>On this side's end line, just wide of the goal.</summary>
    public Vector3 OutKik(Vector3 bace) => PostCenter with { Z = bace.Z > 0 ? 8 : -8 };

    /// <summary>Somewhere on the nearer touch line.</summary>
    public Vector3 NearLineOut(Vector3 bace) =>
        new(Math.Clamp(bace.X * Rng.Range(0.7f, 1.3f), -50, 50), 0, bace.Z >= 0 ? Field.OutLine : -Field.OutLine);

    /// <summary>The free cell around a player that is nearest to the target; his own place when he is hemmed in.</summary>
    public Vector3 GetMovePosition(Vector3 playerPos, Vector3 targetPosition)
    {
        var (column, row) = (MathEx.RoundToInt(playerPos.X / gridSize), MathEx.RoundToInt(playerPos.Z / gridSize));
        var (best, least) = (playerPos, float.PositiveInfinity);
        for (int i = -gridRange; i <= gridRange; i++)
        for (int j = -gridRange; j <= gridRange; j++)
        {
            var cell = new Vector3((column + i) * gridSize, playerPos.Y, (row + j) * gridSize);
            float distance = Vector3.Distance(cell, targetPosition);
            if (distance < least && IsPositionFree(cell))
                (best, least) = (cell, distance);
        }
        return best;
    }

    /// <summary>A wall across the line from the ball to this side's goal.</summary>
    public List<Vector3> GetDefendersLinePositions(Vector3 freeKickPos, int defenderCount, float distanceFromBall)
    {
        var toGoal = (PostCenter - freeKickPos).Normalized();
        var step = Vector3.Cross(Vector3.UnitY, toGoal).Normalized() * WallSpacing;
        var middle = (freeKickPos + toGoal * distanceFromBall) with { Y = freeKickPos.Y };
        return [.. Enumerable.Range(0, defenderCount).Select(k => middle + step * (k - (defenderCount - 1) / 2f))];
    }

    /// <summary>The side moves up as a whole as the ball goes deeper into the other half.</summary>
    public void FollowBall(float ballX) =>
        attack.Shift = deffend.Shift = -Sign * LongestShift * MathEx.Clamp01(-Sign * ballX / Field.Box.X);

    protected override void Update() => FollowBall(GamePlay3D.ins.CheckIsBlockEnd ? GamePlay3D.ins.ball.Position.X : 0);

    bool IsPositionFree(Vector3 cell) => !obstacleLayers.Overlaps(cell, playerRadius);
}
