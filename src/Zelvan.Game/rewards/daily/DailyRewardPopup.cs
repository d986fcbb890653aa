namespace Zelvan.Game;

/// <summary>The daily-login calendar: a strip of days, scrolled to the one to claim, and the time to the next.</summary>
public sealed partial class DailyRewardPopup : BasePopup
{
    [Wired]
    internal List<ItemDailyReward> ItemDailyRewardCollection;

    [Wired]
    internal ScrollView pivot;

    [Wired]
    internal KitButton btnTake;

    [Wired]
    internal KitButton btnClose;

    [Wired]
    ClockController clockController;

    bool canTake;

    static DailyLoginProfile Daily => ProfileHandler.Instance.Profile.dailyLoginProfile;

    static List<ItemDailyRewardClass> Days => MetaHandler.Instance.DailyRewardClass.PrizeCollection;

    /// <param name="_canTake">Opened to claim: only the take button. Otherwise only the close button.</param>
    public void Init(bool _canTake)
    {
        var daily = Daily;
        Log.Info(
            string.Format(
                "{0}, {1}: {2}\nData: {3}:{4}, {5}:{6}, {7}:{8}",
                "Init",
                "_canTake",
                _canTake,
                "last",
                daily.last,
                "step",
                daily.step,
                "take_step",
                daily.take_step
            )
        );
        // A copy queued before the day was claimed offers only to close, or it could never be left.
        canTake = _canTake && !daily.IsTake();
        btnTake.SetActive(canTake);
        btnClose.SetActive(!canTake);
        OnEscape = canTake ? null : () => DeActive(true);

        foreach (var (index, day) in Days.Index())
            GetDailyReward(index).Init(day);
        foreach (var spare in ItemDailyRewardCollection.Skip(Days.Count))
            spare.SetActive(false);
        claim = ItemDailyRewardCollection.Take(Days.Count).ToList().FindIndex(view => view.canTake);
        // Filled while it waits behind another popup, it is laid out, and scrolled, only once it shows.
        if (Node.ActiveInHierarchy)
            SpecialHandler.Instance.ToNextFrame(ShowDay);
    }

    int claim = -1;

    protected override void OnEnable() => SpecialHandler.Instance.ToNextFrame(ShowDay);

    /// <summary>The view of a day, made from the first as needed. An index out of range gives the nearest.</summary>
    public ItemDailyReward GetDailyReward(int index)
    {
        while (ItemDailyRewardCollection.Count <= index)
            ItemDailyRewardCollection.Add(ItemDailyRewardCollection[0].Clone());
        var view = ItemDailyRewardCollection[Math.Clamp(index, 0, ItemDailyRewardCollection.Count - 1)];
        view.SetActive(true);
        return view;
    }

    /// <summary>The take button's action. A failure leaves the popup as it is, for another try.</summary>
    public void Taken() => Daily.Taken(response => OnTaken(response.SerializedBody));

    public override void Refresh(bool _OnBack = false) => Init(canTake);

    /// <summary>The next midnight of the game's zone, in unix seconds.</summary>
    public static long NextDayAt(long now) =>
        ((now + TimeExtensions.GameZoneSeconds) / 86400 + 1) * 86400 - TimeExtensions.GameZoneSeconds;

    void OnTaken(DailyTakeResponse answer)
    {
        var day = Days.Count == 0 ? null : Days[Math.Clamp(Daily.take_step - 1, 0, Days.Count - 1)];
        var handler = ProfileHandler.Instance;
        if (day?.prize is not { Pack.Count: > 0 })
        {
            LeaveQueue();
            handler.ApplyItem(answer.earn, true, false, true, true, true);
            ForceDeActive(false);
            return;
        }
        var league = ProfileHandler.Instance.Profile.leagueClass;
        UiHandler
            .GoPopup<OpenPackPopup>(false, true)
            .Init(PackType.Daily, league.id == LeagueClass.NoLeague ? 1 : league.type, answer.earn);
        handler.ApplyItem(answer.earn, false, false, true, false, true);
        if (Daily.step == Daily.take_step)
        {
            LeaveQueue();
            DeActive(false);
        }
        else
            Refresh(false);
    }

    /// <summary>The day taken, the calendar has had its turn: a back step from a later popup must not bring it back.</summary>
    void LeaveQueue() => UiHandler.RemovePopup<DailyRewardPopup>();

    /// <summary>Brings the day to claim to the middle, and counts down to the next day.</summary>
    void ShowDay()
    {
        if (!Node.ActiveInHierarchy)
            return;
        CountToNextDay();
        // A scroll still running, or a popup still growing in, would be measured where it stood a frame ago.
        pivot.KillTweens();
        Scene.FlushLayout();
        var target = GetDailyReward(claim == -1 ? Math.Min(Daily.take_step, Days.Count - 1) : claim);
        float centre = pivot.Viewport.WorldRect.Center.X;
        float shift = MathF.Round((target.Node.WorldRect.Center.X - centre) / pivot.Viewport.WorldScale.X);
        float offset = Math.Clamp(pivot.Offset + shift * ScrollSign(), 0, pivot.Range);
        Tweens.To(() => pivot.Offset, value => pivot.Offset = value, offset, 1, pivot).Eased(Ease.OutQuart);
    }

    /// <summary>At midnight the next day's count begins, so a calendar left open, or one that a clock step took
    /// past its midnight, never stands empty.</summary>
    void CountToNextDay()
    {
        clockController.Init(NextDayAt(TimeExtensions.Now), false, true);
        clockController.SetEndMethod(_ =>
            SpecialHandler.Instance.ToNextFrame(() =>
            {
                if (Node.ActiveInHierarchy)
                    CountToNextDay();
            })
        );
    }

    // The strip starts at the right, so scrolling on shows the days to the left.
    float ScrollSign() => pivot.Content.Pivot.X > 0.5f ? -1 : 1;
}
