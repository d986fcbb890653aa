using System.Collections;

namespace Zelvan.Game;

/// <summary>A frame's top bar: the balances, the places rewards fly to, and the shortcuts into the shop.</summary>
public abstract class BaseTopMenu : Component
{
    public const float CounterWidth = 120;
    const float ShopOpeningSeconds = 0.8f;
    const float ShopPointingSeconds = 0.3f;

    [Wired]
    public ActiveHandler CurrencyTop;

    [Wired]
    public ActiveHandler PreviewTop;

    /// <summary>No shortcut into the shop is under way.</summary>
    protected bool canScroll = true;

    public StateTopMenu laseState { get; protected set; }

    public static ProfileClass Profile => ProfileHandler.Instance.Profile;

    protected abstract NameMenu Shop { get; }

    public virtual void Init() => SetData();

    public abstract void SetData();

    public abstract void RefreshData();

    public abstract void SetState(StateTopMenu state);

    public abstract void RefreshCurrentState();

    public abstract bool IsRewardTypeVisibleInCurrentState(RewardType _type);

    public abstract Node? GetTargetIcon(RewardType _type);

    public abstract void ForceShowIcon(RewardType _type, bool _isActive, bool _isAnim, float xSize);

    public abstract void ShowIconTemporarily(RewardType _type, float duration);

    public abstract void SetGem(int value);

    // A bar overrides the setters of the counters that it has.
    public virtual void SetCoin(int value) { }

    public virtual void SetTicket(int value) { }

    public virtual void SetEnergy(int value) { }

    public virtual void SetTrainingPoint(int value) { }

    public virtual void SetWCPoint(int value) { }

    public void SetTicket() => SetTicket(Profile.ticket);

    public void SetActive(bool isActive)
    {
        CurrencyTop.SetActive(isActive);
        PreviewTop.SetActive(isActive);
    }

    public void OnClick_GoOnGem() => ChangeMenuToShop(ShopSku.Gem1);

    /// <summary>Opens the shop at an item, once a closing popup has gone. A second request meanwhile is dropped.</summary>
    public void ChangeMenuToShop(ShopSku _ShopSku, Action? _action = null)
    {
        if (!canScroll)
            return;
        canScroll = false;
        OpenShop().Forget();

        async Task OpenShop()
        {
            if (UiHandler.Instance.GetLastPopup() is { IsRunAnim: true } popup)
                await Wait.RealSeconds(popup.GetDurationTimeToEndAnim);
            await LeaveForShop();
            if (!UiHandler.Instance.IsLastMenu(Shop))
            {
                if (UiHandler.Instance.ChangeMenu(Shop, _isOnSide: true) is null)
                    Toast.Show(Kit.Entry("Menu/ShopClosed").Text);
                await Wait.RealSeconds(ShopOpeningSeconds);
            }
            if (UiHandler.Instance.GetMenu(Shop) is IShopScreen shop && shop.FindView(_ShopSku) is { } view)
            {
                await Wait.RealSeconds(ShopPointingSeconds);
                if (_action is not null)
                    _action();
                else
                    shop.ShourtCutSelectItem(view);
                await Wait.RealSeconds(ShopOpeningSeconds);
            }
            canScroll = true;
        }
    }

    protected virtual Task LeaveForShop() => Task.CompletedTask;

    protected void ShowBriefly(Node? target, float duration)
    {
        if (target is { ActiveInHierarchy: false })
            StartRoutine(TempShowRoutine(target, duration));
    }

    /// <summary>The two halves of a bar: preview icons in the middle, counters at the right.</summary>
    protected Element Halves(Element? previews, Row counters) =>
        new Node(
            new Node(previews).Having(new ActiveHandler(), out PreviewTop),
            new Node(counters.Padded(new Edges(Right: FrameLayout.Rim, Bottom: 6))).Having(
                new ActiveHandler(),
                out CurrencyTop
            )
        ).Dock(Align.Top, FrameLayout.TopBarHeight);

    /// <summary>A counter's block. Its pill reaches beyond it on both sides, into the row's spacing.</summary>
    protected static Node Block(Image pill) => new Node(pill.Fill((-15f, 0f)).Floating()).Size(CounterWidth, 42);

    IEnumerator TempShowRoutine(Node target, float duration)
    {
        target.SetActive(true);
        yield return Pause.Seconds(duration);
        RefreshCurrentState();
    }
}
