/*
 * Shows a clan prize with its rank and lets the player collect it. Init stores the prize and fills
 * the popup, and the button posts the claim, after which the returned rewards are applied and the
 * popup closes. The same popup serves one prize after another, so the reward slot is cleared at
 * each fill.
 */
namespace Zelvan.Game;

/// <summary>One clan prize with the rank that earned it.</summary>
public sealed class RemotePrizePopup : BasePopup
{
    [Wired]
    LocalizedText Title;

    [Wired]
    ItemCurrencyReward ItemRewardUI;

    RemotePrizeClan? m_remotePrize;

    public RemotePrizePopup Init(RemotePrizeClan? prize)
    {
        m_remotePrize = prize;
        SetContent();
        return this;
    }

    public void SetContent()
    {
        ItemRewardUI.Refresh();
        // With no prize there is nothing to show, so the popup closes itself; the closing is
        // handed to WhenSettled and not done on the spot, as Init has yet to return the popup to
        // its caller.
        if (m_remotePrize is not { } prize)
        {
            WhenSettled(() => DeActive(true));
            return;
        }
        Title.SetLocalized(
            "YourRankIn",
            LocalizeStringTable.ClanGame,
            prize.Content,
            $"RemotePrize{prize.Type}".GetLocalized(LocalizeStringTable.ClanGame)
        );
        // The popup is shown again for the next prize, and a slot adds each line to what it shows.
        ItemRewardUI.Refresh();
        // Only the first line of the prize is shown, and the slot stays empty if there is none.
        if (prize.Prize?.GetItemReward().FirstOrDefault() is { } line)
            ItemRewardUI.Init(line);
    }

    public void OnClick() => Take().Forget();

    protected override Element Build() =>
        Dialog(
            "YourRewards",
            520,
            Kit.Label().Strong(20).Centered().Bound(out Title),
            new ItemCurrencyReward().Ref(out ItemRewardUI),
            PrizeViews.Collect(OnClick, out _)
        );

    /// <summary>
    /// The second handler given to Handle calls OnClick, which starts the claim for the held prize
    /// over again.
    /// </summary>
    async Task Take()
    {
        if (m_remotePrize is not { } prize)
            return;
        (await prize.TakeRequest(true)).Handle(Taken, _ => OnClick());

        // What is applied is the list the server returned, not the line on show.
        void Taken(List<ItemReward> lines)
        {
            Log.Info($"is take remote prize {prize.Id}");
            ProfileHandler.Instance.ApplyItem(lines);
            DeActive(true);
        }
    }
}
