/*
 * Shows the player's balances in the main menus' bar and opens the panel of further currencies.
 * Init writes the balances and then sets up the clan and lottery entries. While the bar is enabled
 * it listens to OnChangeReward, and each change rewrites the counters from the profile through
 * RefreshData and SetData. The nodes come from Build, and their visibility follows the state.
 */
namespace Zelvan.Game;

public sealed partial class MainTopMenu : BaseTopMenu
{
    [Wired]
    public Node Deem;

    [Wired]
    Label txtTicket,
        txtCoin,
        txtGem,
        txtWC,
        txtTrainingPoint;

    [Wired]
    Node IconCoin,
        IconGem,
        IconTrainingPoint,
        IconTicket;

    [Wired]
    internal Node Coin,
        Gem,
        Ticket,
        TrainingPoint,
        WCPoint,
        Preview;

    [Wired]
    Node arrow,
        OtherPost,
        PlusGem;

    [Wired]
    Row counters;

    [Wired]
    public PreviewIconMiniGameClan ClanEntry;

    protected override NameMenu Shop => NameMenu.Shop;

    [Wired]
    public PreviewIconLottery LotteryEntry;

    public override void Init()
    {
        base.Init();
        ClanEntry.Init();
        LotteryEntry.Init(MetaHandler.Instance.LotteryData);
    }

    /// <summary>
    /// The WC points are not read here, so their counter changes only through SetWCPoint.
    /// </summary>
    public override void SetData()
    {
        SetCoin(Profile.coin);
        SetTicket(Profile.ticket);
        SetGem(Profile.gem);
        SetTrainingPoint(Profile.trainingPoint);
    }

    public override void RefreshData() => SetData();

    public override void SetCoin(int value) => Show(txtCoin, value);

    public override void SetTicket(int value) => Show(txtTicket, value);

    public override void SetGem(int value) => Show(txtGem, value);

    public override void SetTrainingPoint(int value) => Show(txtTrainingPoint, value);

    public override void SetWCPoint(int value) => Show(txtWC, value);

    public void SetHorizontal(bool _isLeft) => counters.Alignment = _isLeft ? Align.Left : Align.Right;

    /// <summary>
    /// Tickets fly to their own icon only while that block is active. Rewards without an icon here
    /// go to the node around the arrow, the button that opens the further currencies.
    /// </summary>
    public override Node? GetTargetIcon(RewardType _type) =>
        _type switch
        {
            RewardType.Coin => IconCoin,
            RewardType.Gem => IconGem,
            RewardType.TrainingPoint => IconTrainingPoint,
            RewardType.Ticket when Ticket.ActiveSelf => IconTicket,
            _ => arrow.Parent,
        };

    /// <summary>
    /// Only energy, gems and coins are compared, and any other currency returns true without a look
    /// at the balance. A balance equal to the price is enough: 100 coins pay a price of 100, while
    /// 99 return false and, unless _isShowMsg is false, show the message for that currency.
    /// </summary>
    public bool HasPrice(CostShopClass _costShopClass, bool _isShowMsg = true)
    {
        var currency = _costShopClass.currency;
        bool isChecked = currency is CurrencyType.Energy or CurrencyType.Gem or CurrencyType.Coin;
        if (!isChecked || Profile.GetCurrencyValue(currency) >= _costShopClass.price)
            return true;
        if (_isShowMsg && currency == CurrencyType.Energy)
            MsgHandler.Instance.ShowEnoughEnergy();
        else if (_isShowMsg && currency == CurrencyType.Gem)
            MsgHandler.Instance.ShowEnoughGem();
        else if (_isShowMsg)
            MsgHandler.Instance.ShowEnoughCoin();
        return false;
    }

    /// <summary>Opens the panel of further currencies; a tap anywhere else closes it.</summary>
    public void OnClick_ShowOther()
    {
        var holder = OtherPost.Parent!;
        holder.SetParent(UiHandler.Instance.Overlay);
        // A close still running has to end before the panel is activated below, or its callback
        // would hide the panel just opened.
        holder.KillTweens(complete: true);
        holder.TweenScale(1, 0.25f);
        OtherPost.SetActive(true);
        arrow.Angle += 180;
        BlockerHandler.Instance.Init(Close, true, true);

        void Close()
        {
            arrow.Angle = 0;
            holder.KillTweens(complete: true);
            // The panel is deactivated only after the shrinking, so that it stays visible until
            // the holder reaches zero.
            holder.TweenScale(0, 0.15f).OnComplete(() => OtherPost.SetActive(false));
        }
    }

    protected override void OnEnable()
    {
        ProfileHandler.Instance.OnChangeReward += RefreshData;
        // Balances may have changed while a match hid the menus.
        RefreshData();
    }

    /// <summary>
    /// Pairs with OnEnable; without it each showing would add one more subscription, and a hidden
    /// bar would go on refreshing.
    /// </summary>
    protected override void OnDisable() => ProfileHandler.Instance.OnChangeReward -= RefreshData;

    static void Show(Label counter, int value) => counter.Text = value.ToSymbolic(false, true, false);
}
