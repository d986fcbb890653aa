namespace Zelvan.Game;

/// <summary>Pops its node in after a delay that grows with its place in a row.</summary>
public sealed class ScaleWithDelay : ActiveHandler
{
    public bool IsActive;
    public float SizeStart;
    public float Duration = 0.25f;
    public float DelayDuration = 0.1f;
    public int Index;
    public Ease EaseType = Ease.OutBack;

    /// <summary>The node is hidden until its turn.</summary>
    public bool IsSetActive = true;

    public ScaleWithDelay Init()
    {
        Refresh();
        RunScale();
        return this;
    }

    public void Refresh()
    {
        if (IsActive)
            Node.KillTweens(complete: true);
    }

    public void RunScale()
    {
        if (!IsActive)
            return;
        var pop = Node.TweenScale(1, Duration).From(new(SizeStart)).Delayed(DelayDuration * Index).Eased(EaseType);
        if (!IsSetActive)
            return;
        SetActive(false);
        pop.OnStart(() => SetActive(true));
    }
}
