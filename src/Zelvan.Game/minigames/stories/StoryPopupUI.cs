namespace Zelvan.Game;

/// <summary>
/// Plays an author's stories, ten seconds each: a tap on the right goes on, on the left back, a hold pauses and a
/// swipe closes. After the author's last story it goes on to the next author in the strip that has stories.
/// </summary>
public sealed partial class StoryPopupUI : BasePopup
{
    const float TapSeconds = 0.3f;
    const float SwipeDistance = 100;

    List<StoryDataClass> StoryCollection = [];
    readonly List<StoryItemUI> items = [];
    internal int currentIndex;
    bool isHolding;
    internal StoryButtonUI? currentButton;
    StoryUserClass? user;
    StoryType type;
    Vector2 dragStartPos;
    float holdDuration;

    public void ShowPopup(StoryButtonUI button, StoryType feed)
    {
        (currentButton, type, StoryCollection, user) = (button, feed, button.StoryCollection, button.user);
        if (StoryCollection.Count == 0)
            return;
        StoryHandler.instance.CheckRemoveExpired();
        SetCuurent();
        // The header follows the story that this showing starts at.
        bool showsAuthor =
            user is not null && StoryCollection.ElementAtOrDefault(currentIndex) is { is_show_visual: true };
        Logo.SetActive(showsAuthor);
        if (showsAuthor)
        {
            Logo.Sprite = CardLooks.DSOUI.GetLogo(user!.logo_id);
            CoachName.Text = user.name;
        }
        else
            // A story that hides its author still says whose ring it was opened from.
            CoachName.Text = button.txtName.Text;
        InitViews();
        foreach (var (index, story) in StoryCollection.Index())
            items[index].Init(story, index < currentIndex, feed);
        int start = currentIndex;
        currentIndex = -1;
        ShowStory(start);
        AnalyticsHandler.SendEvent("Story:ShowPopup");
    }

    /// <summary>Opens the author at the first story past the author's own marker, or at the first when all are seen.</summary>
    public void SetCuurent()
    {
        long marker = Prefs.GetInt(StoryClass.MarkerKey(type, user?.user_id));
        currentIndex = StoryCollection.Count(story => story.id <= marker);
        if (currentIndex > StoryCollection.Count - 1)
            currentIndex = 0;
    }

    public void ShowStory(int index)
    {
        if (index >= StoryCollection.Count)
        {
            Close(false);
            return;
        }
        index = Math.Max(index, 0);
        if (items.ElementAtOrDefault(currentIndex) is { } shown)
            shown.End(currentIndex < index);
        int next = index + 1;
        items[index].Show(() => ShowStory(next));
        if (index + 1 < StoryCollection.Count)
            items[index + 1].Load(null);
        currentIndex = index;
        AnalyticsHandler.SendEvent($"Story:{StoryCollection[index].id}:See");
    }

    public void ShowNextStory() => ShowStory(currentIndex + 1);

    public void ShowPreviousStory() => ShowStory(currentIndex - 1);

    public void Close(bool isForce)
    {
        if (!isForce)
        {
            Func<StoryButtonUI, StoryButtonUI?> after = type is StoryType.None or StoryType.Lottery
                ? UiHandler.GetPopup<LeaderBoardLottery>().GetNextButtonUI
                : UiHandler.GetMenu<BetMenu>().GetNextButtonUI;
            currentIndex = 0;
            for (var next = after(currentButton!); next is not null; next = after(next))
                if (next.StoryCollection.Count > 0)
                {
                    ShowPopup(next, type);
                    return;
                }
        }
        items.ElementAtOrDefault(currentIndex)?.Timer?.KillTimer();
        // The lottery's stories lie over its popup, which they go back to; the bet's over a menu.
        DeActive(type is StoryType.None or StoryType.Lottery);
    }

    public override void DeActive(bool _isBack = false)
    {
        items.ForEach(item => item.Timer?.KillTimer());
        base.DeActive(_isBack);
        SpecialHandler.Instance.ToNextFrame(() => UiHandler.Refresher(false));
    }

    public override void ActiveWithoutAnimation()
    {
        base.ActiveWithoutAnimation();
        Resume();
    }

    public void Pause() => items.ElementAtOrDefault(currentIndex)?.Timer?.PauseTimer();

    public void Resume() => items.ElementAtOrDefault(currentIndex)?.Timer?.ResumeTimer();

    internal void OnPointerDown(Vector2 position)
    {
        (isHolding, dragStartPos, holdDuration) = (true, position, 0);
        Pause();
    }

    internal void OnPointerUp(Vector2 position)
    {
        if (!isHolding)
            return;
        isHolding = false;
        if (holdDuration < TapSeconds)
            ShowStory(position.X > Screen.Width / 2 ? currentIndex + 1 : currentIndex - 1);
        else
            Resume();
    }

    internal void OnDrag(Vector2 position)
    {
        if (Vector2.Distance(position, dragStartPos) > SwipeDistance)
        {
            isHolding = false;
            Close(true);
        }
    }

    protected override void Update()
    {
        if (isHolding)
            holdDuration += Time.Delta;
    }

    void InitViews()
    {
        if (items.Count == 0)
            items.AddRange(StoryItemCollection);
        while (items.Count < StoryCollection.Count)
            items.Add(StoryItemCollection.GetItem(items.Count));
        while (timers.Count < StoryCollection.Count)
            timers.GetItem(timers.Count);
        foreach (var (index, item) in items.Index())
        {
            item.SetObject(timers[index]);
            timers[index].SetActive(index < StoryCollection.Count);
        }
    }
}

/// <summary>Takes the taps, holds and swipes on a story, behind its buttons.</summary>
sealed class StoryTouchArea : Component, IPressHandler, IDragHandler
{
    StoryPopupUI Popup => field ??= Node.FindInParents<StoryPopupUI>()!;

    public void OnPointerDown(PointerEvent pointer) => Popup.OnPointerDown(pointer.Position);

    // A drag starts with an early release, which must not count as a tap.
    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Travel.Length() < 10)
            Popup.OnPointerUp(pointer.Position);
    }

    public void OnBeginDrag(PointerEvent pointer) => Popup.OnDrag(pointer.Position);

    public void OnDrag(PointerEvent pointer) => Popup.OnDrag(pointer.Position);

    public void OnEndDrag(PointerEvent pointer) => Popup.OnPointerUp(pointer.PressPosition + new Vector2(0, 0));
}
