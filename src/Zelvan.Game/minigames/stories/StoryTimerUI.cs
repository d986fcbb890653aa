namespace Zelvan.Game;

/// <summary>A story's bar, which fills over its ten seconds.</summary>
public sealed class StoryTimerUI : ActiveHandler
{
    public const float Seconds = 10;

    [Wired]
    internal Image Fill;

    Tween? timerTween;

    public void Init(float fill)
    {
        KillTimer();
        Fill.FillAmount = fill;
    }

    public void StartTimer(Action end)
    {
        KillTimer();
        Fill.FillAmount = 0;
        timerTween = Fill.TweenFill(1, Seconds).Eased(Ease.Linear).OnComplete(end);
    }

    public void KillTimer()
    {
        timerTween?.Kill();
        timerTween = null;
    }

    public bool IsRunning => timerTween is { IsActive: true } && Tweens.IsPlaying(Fill);

    public void PauseTimer()
    {
        if (IsRunning)
            Tweens.Pause(Fill);
    }

    public void ResumeTimer()
    {
        if (timerTween is { IsActive: true })
            Tweens.Play(Fill);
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
