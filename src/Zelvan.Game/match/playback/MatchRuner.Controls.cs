namespace Zelvan.Game;

partial class MatchRuner
{
    const float OptionsTab = 65;

    public sealed record Speed(float Scale)
    {
        public string Label => $"×{Scale}";
    }

    static readonly KeyValueCollection<GamePlayType, Speed[]> allSpeedParametrCollection = new()
    {
        { GamePlayType.Mode2D, [new(1), new(2), new(4)] },
        { GamePlayType.Mode3D, [new(1), new(2), new(3)] },
        // The still pitch counts its fast clock on scaled time too, so its button speeds it up like the others.
        { GamePlayType.ModeStatic3D, [new(1), new(2), new(3)] },
    };

    Speed[] speedParametrCollection = [new(1)];
    int currentSpeed;
    int lastSpeed = -1;

    public bool IsActiveOther { get; private set; }

    public void OnClick_ChangeSpeed()
    {
        if (TimerHandler.IsRunning)
            ChangeSpeed(0);
    }

    /// <param name="speed">-1 for the first entry, 0 for the next, else an index.</param>
    public void ChangeSpeed(int speed)
    {
        currentSpeed = speed switch
        {
            -1 => 0,
            0 => currentSpeed + 1,
            _ => speed,
        };
        SetCurrentSpeed();
    }

    public void OnClick_OtherOptions()
    {
        IsActiveOther = !IsActiveOther;
        float raised = (Others.Height - OptionsTab) / 2;
        Others.KillTweens();
        Others.TweenLocalY(IsActiveOther ? -raised - OptionsTab : raised, 0.1f).Unscaled();
    }

    void SetCurrentSpeed()
    {
        if (currentSpeed >= speedParametrCollection.Length)
            currentSpeed = 0;
        var speed = speedParametrCollection[currentSpeed];
        (txtSpeed.Text, Time.Scale) = (speed.Label, speed.Scale);
    }
}
