/*
 * Queues reward items and turns them into icon flights once no popup sequence or match runs and
 * the pre-match menu is not current. AddParticale only stores items unless told to check;
 * CheckDisplaying starts ShowWaitingRewards, which drains the queue through CheckParticale and
 * then lets NotificationManager show its notices. A direct call to CheckParticale skips the match
 * and menu conditions.
 */
namespace Zelvan.Game;

public sealed record ItemParticale(CurrencyType Currency = CurrencyType.None, int Count = 0);

// Reward flights and notices are held back until no popup sequence runs.
partial class UiHandler
{
    const float d_duration = 0.7f;

    readonly Queue<ItemParticale> ItemParticaleCollection = [];
    readonly Dictionary<CurrencyType, Node[]> flyingIcons = [];

    [Wired]
    Node flightStart;

    [Wired]
    Node profileCorner;

    [Wired]
    Node gemCorner;

    public void AddParticale(bool _isCheck, params ItemParticale[] items)
    {
        foreach (var item in items)
            ItemParticaleCollection.Enqueue(item);
        if (_isCheck)
            CheckDisplaying();
    }

    /// <summary>Plays the waiting flights. With none waiting it is complete when it returns.</summary>
    public async Task CheckParticale(bool _hasNextPopup = false)
    {
        if (RewardParticleManager.Instance.HasParticle)
        {
            await RewardParticleManager.Instance.PlayQueuedRewards();
            // The manager's rewards have played instead of the items queued here, so these are
            // dropped, including any added during the await.
            ItemParticaleCollection.Clear();
            if (_hasNextPopup)
                await Wait.NextFrame();
            return;
        }
        // The index is tested before each dequeue, so items stay queued while a popup sequence
        // runs.
        while (CurrentIndex == defaultCountPopup && ItemParticaleCollection.TryDequeue(out var item))
            ShowParticle(item);
    }

    public void CheckDisplaying() => ShowWaitingRewards().Forget();

    public bool CanShowDisplaying() => CurrentIndex == defaultCountPopup && !isRunGamePlay && !CantShowOnMenu();

    bool CantShowOnMenu() => IsLastMenu(NameMenu.PreMatch);

    async Task ShowWaitingRewards()
    {
        if (!CanShowDisplaying())
            return;
        await CheckParticale(false);
        // A popup or a match may have begun during the await, so the conditions are tested again.
        if (CanShowDisplaying())
            NotificationManager.Instance?.ShowDisplaying();
    }

    void ShowParticle(ItemParticale item)
    {
        // The first number is how many icons fly, whatever item.Count says; other currencies get
        // none. Icon i starts gap * i late: the tenth gem leaves after 9 * 0.05 = 0.45 s and lands
        // at 1.15 s.
        var (count, gap, target) = item.Currency switch
        {
            CurrencyType.SeasonPoint => (1, 0, profileCorner),
            CurrencyType.Credit => (10, 0.015f, profileCorner),
            CurrencyType.Gem => (10, 0.05f, gemCorner),
            _ => (0, 0, flightStart),
        };
        if (!flyingIcons.TryGetValue(item.Currency, out var icons))
        {
            icons =
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(_ => new Image(Art.Currency(item.Currency)).Size(44).Hidden().Node),
            ];
            flightStart.Add(flyingIcons[item.Currency] = icons);
        }
        foreach (var (index, icon) in icons.Index())
        {
            icon.KillTweens();
            icon.TweenPosition(target.Position, d_duration)
                .From(flightStart.Position)
                .Delayed(gap * index)
                .Eased(Ease.InBack)
                .OnStart(() => icon.SetActive(true))
                .OnComplete(() => icon.SetActive(false));
        }
    }
}
