/*
 * Plays one quest toast at a time in a view that is used again for the next. Init resets the
 * colours, fills the icon and texts, prepares the count, and leaves the slide to a later frame.
 * Count delays its tweens by the time the slide takes, so the numbers move once the card is in
 * place, and it turns the card gold if the quest is done. NotificationManager then calls
 * AnimationHide, which deactivates the node at its end. A tap uses the stored toast to find the
 * quest to open.
 */
namespace Zelvan.Game;

/// <summary>The one toast view: it slides down, counts a condition up while its bar fills, and turns gold when done.</summary>
public sealed partial class NotificationUI : Component
{
    const float durationProgress = 0.5f;
    const float Rise = 30;

    static readonly Color defaultBack = Theme.Band;
    static readonly Color goldBack = Theme.Highlight;

    /// <summary>
    /// The slide of 1 second and the count of 0.5 fit within the 2.5 seconds that
    /// NotificationManager waits by default before hiding. Longer times here need a longer
    /// displayDuration there.
    /// </summary>
    public float durationShow = 1;
    public float durationHide = 0.5f;

    [Wired]
    LocalizedText categoryText,
        messageText;

    [Wired]
    internal Image iconImage,
        progress,
        background;

    [Wired]
    internal Label value;

    [Wired]
    List<Graphic> graphicCollection;

    [Wired]
    internal Node card;

    public NotificationData? data { get; private set; }

    public void Init(NotificationData toast)
    {
        data = toast;
        if (toast.category != NotificationCategory.Quest)
            return;
        // The view may still be gold with black text from the last completed quest.
        SetBackGorund(defaultBack);
        ChangeMode(true);
        if (toast.ExtraData<QuestNotificationPayload>() is not { } payload)
            return;
        SetIcon(payload);
        var condition = payload.Class;
        if (condition is not null)
        {
            // The text gets the target alone, such as [3], or the target and the step's data when
            // there is some. A condition without a step counts as target 0.
            object?[] arguments = string.IsNullOrEmpty(condition.Step?.Data)
                ? [condition.Step?.Target ?? 0]
                : [condition.Step!.Target, condition.Step.Data];
            SetText($"Quest_{condition.Condition}", $"InfoQuest_{condition.Condition}", arguments);
        }
        else
            SetText($"QuestType_{payload.Collection.Type}", "Description_QuestType");
        // The goal is the step's target or, for a whole collection, its number of quests. It is
        // written to the toast before Count runs, because Count divides by it and prints it.
        toast.endValue = condition?.Step?.Target ?? payload.Collection.QuestsCollection.Count;
        Count(toast, payload);
        // The view may be hidden, and its own routines would not run.
        Scene.AtEndOfFrame(() => SpecialHandler.Instance.ToNextFrame(AnimationShow));
    }

    public void AnimationShow()
    {
        // The layout group is off while the card moves, so that it can't place the card against
        // the tween; it comes back once the card rests.
        SetLayout(false);
        // A hide that is still running would compete for the same position and end by deactivating
        // the view.
        card.KillTweens();
        // The extra rise puts the start beyond the node's own height.
        float height = Node.Height + Rise;
        // Shown before it moves: a hidden view's tweens would never start.
        Node.SetActive(true);
        card.SetActive(true);
        card.TweenLocalY(0, durationShow)
            .From(height)
            .OnStart(() => AudioHanlder.Instance?.PlayOneShot(3, SourceMusicType.Notification))
            .OnComplete(() => SetLayout(true));
    }

    public void AnimationHide()
    {
        SetLayout(false);
        card.KillTweens();
        card.TweenLocalY(Node.Height + Rise, durationHide).OnComplete(DeActive);
    }

    public void DeActive() => Node.SetActive(false);

    /// <summary>A tapped quest toast opens the quests at its condition.</summary>
    public void OnClick()
    {
        if (data?.ExtraData<QuestNotificationPayload>() is not { } payload)
            return;
        var ui = UiHandler.Instance;
        // A quest popup that is already on top and active is used again, so that a tap doesn't
        // open a second one.
        var popup = ui.GetLastPopup() is QuestUI { Node.ActiveSelf: true } shown ? shown : ui.GoPopup<QuestUI>();
        popup.JumpToItem(payload.Collection.Id, payload.Class);
    }

    /// <summary>The entry of the description takes the same arguments as in the quest list.</summary>
    public void SetText(string title, string description, params object?[] arguments)
    {
        categoryText.SetLocalizedStringArguments(title);
        messageText.SetLocalizedStringArguments(description, arguments);
    }

    public void SetIcon(QuestNotificationPayload payload) =>
        SetPathIcon(
            payload.Class is { } condition ? $"Quest-{condition.Condition}" : $"Quest_{payload.Collection.Type}"
        );

    public void SetPathIcon(string path) => iconImage.Sprite = Sprites.Find(path);

    public void SetBackGorund(Color color)
    {
        if (background.Color != color)
            background.Color = color;
    }

    public void ChangeMode(bool isWhite) =>
        graphicCollection.ForEach(graphic => graphic.Color = isWhite ? Color.White : Color.Black);

    public void SetLayout(bool isActive)
    {
        if (Node.Get<LayoutGroup>() is { } group)
            group.Enabled = isActive;
    }

    public void SetDefult()
    {
        SetBackGorund(defaultBack);
        ChangeMode(true);
    }

    /// <summary>
    /// Prepares the bar and the number together. From 2 to 3 out of 5, the bar goes from 0.4 to 0.6
    /// while the text counts from 2 to 3.
    /// </summary>
    void Count(NotificationData toast, QuestNotificationPayload payload)
    {
        // At least 1, so that a goal of 0 can't cause a division by zero. The text still prints
        // the toast's own goal.
        float end = Math.Max(1, toast.endValue);
        value.Text = ProgressBarUI.Written(toast.startValue, toast.endValue);
        // A fill left over from the last toast would otherwise keep moving this one's bar.
        progress.KillTweens();
        progress.FillAmount = Math.Clamp(toast.startValue / end, 0, 1);
        // The number's tween starts with the bar's, after the same delay. It runs on whole
        // numbers, so its end writes the exact target once more.
        progress
            .TweenFill(Math.Clamp(toast.targetValue / end, 0, 1), durationProgress)
            .Delayed(durationShow)
            .Eased(Ease.Linear)
            .OnStart(() =>
                Tweens
                    .To(
                        () => (int)toast.startValue,
                        shown => value.Text = ProgressBarUI.Written(shown, toast.endValue),
                        (int)toast.targetValue,
                        durationProgress,
                        value
                    )
                    .Eased(Ease.Linear)
                    .OnComplete(() => value.Text = ProgressBarUI.Written(toast.targetValue, toast.endValue))
            )
            .OnComplete(() =>
            {
                // Checked when the bar has filled. A condition is done when its target value
                // reaches the goal, so 3 of 3 turns gold and 2 of 3 doesn't; a collection answers
                // for itself.
                bool isDone = payload.HasClassData
                    ? toast.targetValue >= toast.endValue
                    : payload.Collection.IsCompleted;
                if (!isDone)
                    return;
                ChangeMode(false);
                SetBackGorund(goldBack);
            });
    }
}
