namespace Zelvan.Game;

/// <summary>
/// In the match a shot runs along the ground: at the middle of the goal, straight at the keeper, or well wide. It is
/// shown rising and bending towards a corner, with the same end.
/// </summary>
readonly struct ShotPath
{
    const float DiveSeconds = 0.36f;

    readonly Vector3 start;
    readonly Vector3 aim;
    readonly Vector3 curl;

    public ShotPath(Vector3 start, Vector3 aim, Vector3 keeper, Random luck)
    {
        (this.start, this.aim) = (start, aim);
        float side = luck.Next(2) * 2 - 1;
        float height = float.Lerp(0.5f, 2, luck.NextSingle());
        if (Math.Abs(aim.Z) > GoalFrame.HalfWidth && aim.GroundDistance(keeper) > 2)
            (curl, Reach) = (new(0, height, -Math.Sign(aim.Z) * 2.6f), Math.Sign(aim.Z) * 1.2f);
        else if (Math.Abs(aim.X) < Field.GoalLine)
            (curl, Reach) = (new(0, 1.2f, side * 2.2f), side * 0.9f);
        else
            (curl, Reach) = (new(0, height, side * 2.7f - aim.Z), side * 0.3f);
    }

    /// <summary>How far along his line the keeper dives at it.</summary>
    public float Reach { get; }

    public Vector3 CurlAt(Vector3 ball)
    {
        float gone = ball.GroundDistance(start) / Math.Max(1, aim.GroundDistance(start));
        float rise = Math.Max(0, gone * (2.5f - 1.5f * gone));
        return new(0, curl.Y * rise, curl.Z * Math.Min(gone, 1));
    }

    public bool IsAboutToReach(Vector3 ball, Vector3 velocity) =>
        ball.GroundDistance(aim) < velocity.Length() * DiveSeconds;
}
