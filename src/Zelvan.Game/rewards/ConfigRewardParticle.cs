namespace Zelvan.Game;

/// <summary>The timing of one burst of reward icons, in seconds of game time.</summary>
public class ConfigRewardParticle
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
}
