namespace Zelvan.Game;

/// <summary>The match clock. It runs on game time, so the playback speed sets its pace and an overlay holds it.</summary>
public sealed class TimerHandler : Component
{
    const int FastStep = 3;
    const float SlideSeconds = 0.5f;

    /// <summary>Steps a second in the live 3D, the 2D and the static view.</summary>
    public float scale = 10,
        scale2D = 45,
        scaleFast = 60;

    [Wired]
    internal List<Label> TimerUICollection;

    [Wired]
    Node BackExtraTime;

    [Wired]
    internal Label TxtExtraTime;

    Action<int>? tick;
    Action<int>? onTick;
    GamePlayType counting;

    /// <summary>Time not yet counted; dropping it would tie the clock to the frame rate.</summary>
    float remainder;

    public int CurrentSecond { get; private set; }
    public int endSecend { get; private set; }
    public bool IsRunning => counting != GamePlayType.None && Time.Scale != 0;

    float StepDuration =>
        1
        / counting switch
        {
            GamePlayType.Mode2D => scale2D,
            GamePlayType.ModeStatic3D => scaleFast,
            _ => scale,
        };

    public static string GetTimer(int secend, bool isSecend) =>
        isSecend ? $"{secend / 60:D2}:{secend % 60:D2}" : $"{secend / 60}";

    /// <summary>The count goes on past its end, until it is stopped.</summary>
    public void StartTimer(int start, int duration, Action<int> handler, GamePlayType mode)
    {
        (endSecend, tick, counting) = (start + duration, handler, mode);
        if (mode != GamePlayType.None)
            CurrentSecond = start;
        // A held clock waits with its first step too, or a half could end under a goal's overlay.
        if (IsRunning)
            Step();
    }

    public void Stop() => counting = GamePlayType.None;

    /// <summary>The view's hook, which hears of every second before the handler does.</summary>
    public void OnTick(Action<int>? hook) => onTick = hook;

    public void UpdateTimer(int second) => TimerUICollection.ForEach(text => text.Text = GetTimer(second, true));

    public void ShowtHalfExtraTime(int extraTime)
    {
        TxtExtraTime.Text = GetTimer(extraTime, false) + "+";
        SlideExtraTime(-BackExtraTime.Height);
    }

    public void HideHalfExtraTime() => SlideExtraTime(0).Unscaled();

    public void Reset()
    {
        HideHalfExtraTime();
        UpdateTimer(0);
        Stop();
        (onTick, CurrentSecond, remainder) = (null, 0, 0);
    }

    protected override void Update()
    {
        if (!IsRunning)
            return;
        remainder += Time.Delta;
        // The static view's arrows need frames to be seen, so it takes one step a frame at most.
        if (counting == GamePlayType.ModeStatic3D)
            remainder = Math.Min(remainder, 1.5f * StepDuration);
        while (IsRunning && remainder >= StepDuration)
        {
            remainder -= StepDuration;
            Step();
        }
    }

    protected override Element Build() =>
        new Node(
            Kit.Box(Theme.Good, 8, Kit.Label().Strong().Centered().Tinted(Tone.Go.Ink).Ref(out TxtExtraTime))
                .Size(56, 28)
                .RefNode(out BackExtraTime),
            Kit.Box(Theme.Text, 10, Kit.Label("00:00").Strong(22).Centered().Tinted(Theme.Ground).Ref(out var time))
        )
            .Size(104, 32)
            .With(_ => TimerUICollection = [time]);

    void Step()
    {
        int second = CurrentSecond += counting == GamePlayType.ModeStatic3D ? FastStep : 1;
        UpdateTimer(second);
        onTick?.Invoke(second);
        tick?.Invoke(second);
    }

    Tween SlideExtraTime(float y)
    {
        BackExtraTime.KillTweens();
        return BackExtraTime.TweenLocalY(y, SlideSeconds);
    }
}
