/*
 * Draws one tile of the calendar strip and works out its state from the player's
 * DailyLoginProfile. DailyRewardPopup calls Init on a tile for each day, then searches the tiles
 * for the one whose canTake is set, to know where to scroll. A claim changes the profile alone, so
 * a tile shows the new state only once Init runs again.
 */
namespace Zelvan.Game;

/// <summary>One day of the calendar: its prize, and whether it is claimed or the one to claim.</summary>
public sealed class ItemDailyReward : Component
{
    [Wired]
    ItemPrizeFinal itemPrize;

    [Wired]
    internal Node Taked;

    [Wired]
    internal Node AcctiveStep;

    [Wired]
    Label txtDay;

    public ItemDailyRewardClass? itemDailyRewardClass { get; private set; }

    public bool canTake { get; private set; }

    static DailyLoginProfile Daily => ProfileHandler.Instance.Profile.dailyLoginProfile;

    public void Init(ItemDailyRewardClass day)
    {
        itemDailyRewardClass = day;
        itemPrize.Init(day.prize);
        txtDay.Text = Kit.Entry("DailyDay", $"{day.day:00}").Text;
        // With take_step 3, days 1 to 3 count as taken and day 4 is the one marked. Day -1 is
        // ruled out first, because IsTake reads -1 as the day reached.
        SetCanTake(day.day != -1 && !Daily.IsTake(day.day) && day.day == Daily.take_step + 1);
        Taked.SetActive(Daily.IsTake(day.day));
    }

    public void SetCanTake(bool flag)
    {
        canTake = flag;
        foreach (var state in Node.FindAll<ChangeStateUi>())
            state.Init(flag);
        if (AcctiveStep.ActiveSelf != flag)
            AcctiveStep.SetActive(flag);
    }

    /// <summary>Opens the calendar to claim, at once.</summary>
    public void OnTake()
    {
        var popup = UiHandler.Instance.GoPopup<DailyRewardPopup>();
        // Init still falls back to the close button if the day reached is already claimed.
        popup.Init(true);
    }

    protected override Element Build() =>
        Kit.Box(
                Theme.Plate,
                16,
                new Column(
                    8,
                    Kit.Label().Strong().Centered().Ref(out txtDay),
                    new ItemPrizeFinal().Size(132, PrizeViews.TileHeight).Ref(out itemPrize)
                ).Padded(8, 10),
                Kit.Outline(Theme.Highlight, 16, 2.5f).Floating().Hidden().RefNode(out AcctiveStep),
                Kit.Box(Theme.Dim, 16, Kit.Icon("emoji:check-mark-button", 56).At(Align.Center))
                    .Floating()
                    .Hidden()
                    .RefNode(out Taked)
            )
            .Size(148, 204)
            .Having(ChangeStateUi.OfColors(Theme.Band, Theme.Plate));
}
