namespace Zelvan.Game;

/// <summary>The timing of one burst of reward icons, in seconds of game time.</summary>
public sealed record ConfigRewardParticle
{
    public float DurationFirstInstantiateWait;
    public float DurationBetweenInstantiateWait = 0.05f;
    public float DurationFirstShow = 0.15f;
    public float DurationWaitForMove = 0.05f;
    public float DurationMoveToTarget = 0.6f;
    public float ScaleMoveToTarget = 0.9f;
    public Ease EaseFirstShow = Ease.OutCirc;
    public Ease EaseMoveToTarget = Ease.InBack;
    public bool IsRotate;

    /// <summary>The scale counts as a pause after the flight.</summary>
    public float TotalDuration =>
        DurationFirstInstantiateWait
        + DurationBetweenInstantiateWait
        + DurationFirstShow
        + DurationWaitForMove
        + DurationMoveToTarget
        + ScaleMoveToTarget;

    /// <summary>For a burst in a series that starts together: from the second on, they wait for the first to end.</summary>
    public ConfigRewardParticle Chained(int indexInstantiate) =>
        this with
        {
            DurationFirstInstantiateWait = indexInstantiate < 2 ? DurationFirstInstantiateWait : TotalDuration,
        };
}
