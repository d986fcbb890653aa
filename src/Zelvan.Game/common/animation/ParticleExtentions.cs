namespace Zelvan.Game;

/// <summary>The timings of a reward's flight to its counter.</summary>
public static class ParticleExtentions
{
    public static ConfigRewardParticle Main => new();

    /// <summary>All icons at once, spinning, and quicker.</summary>
    public static ConfigRewardParticle ClanGame =>
        new()
        {
            DurationBetweenInstantiateWait = 0,
            DurationFirstShow = 0.2f,
            DurationMoveToTarget = 0.45f,
            ScaleMoveToTarget = 1,
            EaseFirstShow = Ease.OutQuint,
            IsRotate = true,
        };
}
