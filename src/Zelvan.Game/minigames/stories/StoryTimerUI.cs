namespace Zelvan.Game;

/// <summary>
/// A story's bar, which fills over its ten seconds. It moves a pixel at a time, so it asks for a frame a pixel rather
/// than for the full rate, and a story that plays lets the window rest between them.
/// </summary>
public sealed class StoryTimerUI : ActiveHandler
{
    public const float Seconds = 10;

    [Wired]
    internal Image Fill;

    Action? end;
    float played;
    bool paused;

    public void Init(float fill)
    {
        KillTimer();
        Fill.FillAmount = fill;
    }

    public void StartTimer(Action end)
    {
        (this.end, played, paused) = (end, 0, false);
        Fill.FillAmount = 0;
    }

    public void KillTimer() => end = null;

    public bool IsRunning => end is not null && !paused;

    public void PauseTimer() => paused = true;

    public void ResumeTimer() => paused = false;

    protected override void Update()
    {
        if (!IsRunning)
            return;
        played += Time.Delta;
        Fill.FillAmount = Math.Min(1, played / Seconds);
        Time.WantFrames((int)Math.Ceiling(Node.Width * Screen.PixelsPerUnit / Seconds));
        if (played < Seconds)
            return;
        var ended = end!;
        end = null;
        ended();
    }

    protected override Element Build() =>
        Kit.Box(
                Theme.Text with
                {
                    A = 0.3f,
                },
                3,
                Kit.Box(Theme.Text, 3)
                    .Ref(out Fill)
                    .With(fill => (fill.FillFrom, fill.FillAmount) = (FillFrom.Right, 0))
            )
            .Height(6)
            .Grow();
}

/// <summary>A name on a story, which leads to that player.</summary>
public sealed class StoryTagUI : ActiveHandler
{
    [Wired]
    internal Label TagText;

    internal StoryTagClass? Tag;
    long storyId;

    public void Init(StoryTagClass tag, long id)
    {
        (Tag, storyId) = (tag, id);
        TagText.Text = tag.text;
        SetActive(true);
    }

    public void ShowProfile()
    {
        AnalyticsHandler.SendEvent($"Story:{storyId}:TagClick:{Node.Name}");
        var stories = UiHandler.Instance.GetPopup<StoryPopupUI>();
        stories.Pause();
        ProfilePopup.Open(Tag?.user_id, onClose: stories.Resume);
    }

    protected override Element Build() =>
        Kit.Tappable(Kit.Chip(Kit.PlainLabel().Strong(Theme.MutedSize).Ref(out TagText)).Height(36), ShowProfile);
}
