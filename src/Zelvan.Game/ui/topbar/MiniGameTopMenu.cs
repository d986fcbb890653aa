/*
 * Shows the clan member's energy, the profile's gems and the gloves. SetData writes the values at
 * once, while RefreshData, run on enabling and on each OnChangeItem of the clan, rolls the digits
 * to them. The base class runs the shortcuts into the clan shop and awaits LeaveForShop before it
 * opens that menu.
 */
namespace Zelvan.Game;

/// <summary>The clan frame's bar: clan energy, gems and gloves, in rolling digits.</summary>
public sealed class MiniGameTopMenu : BaseTopMenu
{
    const string Unknown = "--/--";

    [Wired]
    internal RTLDigitScroller txtEnergy,
        txtGem;

    [Wired]
    ItemGlovesUI itemGloves;

    /// <summary>
    /// Build binds coinContainer to the energy counter and eventTokenContainer to the gem counter,
    /// so go by that and not by the names.
    /// </summary>
    [Wired]
    Node iconEnergy,
        iconGem,
        coinContainer,
        eventTokenContainer;

    protected override NameMenu Shop => NameMenu.ClanShop;

    static ClanManager Clan => ProfileHandler.Instance.ClanManager;

    /// <summary>
    /// Null while the clan has no current member, so callers check it before use.
    /// </summary>
    static EnergyFill? Energy => Clan.CurrentMember?.Energy;

    public void OnClick_GoOnEnergy() => ChangeMenuToShop(ShopSku.ClanEnergy4);

    public override void SetData()
    {
        txtGem.Init(Profile.gem);
        // Without a member the energy text is left as it is; RefreshData is what writes the
        // placeholder.
        if (Energy is { } energy)
            txtEnergy.Init(energy.Visual);
        itemGloves.Init();
        this.FixedLayout();
    }

    public override void RefreshData()
    {
        if (Energy is { } energy)
        {
            // The energy is set for the clan mode before its text is read, so that the digits roll
            // to the updated value.
            energy.Set(TypeGamePlay.Clan);
            txtEnergy.AnimateTo(energy.Visual);
        }
        else
            txtEnergy.Init(Unknown);
        SetGem(Profile.gem);
        itemGloves.Init();
    }

    public override void RefreshCurrentState() => RefreshData();

    /// <summary>
    /// Digits roll only between values of equal length: 120 to 130 rolls, 120 to 95 shows at once,
    /// and an unchanged value stays still.
    /// </summary>
    public override void SetGem(int value) => txtGem.AnimateTo(value);

    /// <summary>
    /// Energy shows only the energy counter and All shows both. Any other state hides both, and the
    /// gloves are not touched.
    /// </summary>
    public override void SetState(StateTopMenu state)
    {
        laseState = state;
        coinContainer.SetActive(state is StateTopMenu.Energy or StateTopMenu.All);
        eventTokenContainer.SetActive(state == StateTopMenu.All);
    }

    public override void ForceShowIcon(RewardType _type, bool _isActive, bool _isAnim, float xSize)
    {
        if (_type == RewardType.Coin)
            coinContainer.SetActive(_isActive);
    }

    public override void ShowIconTemporarily(RewardType _type, float duration) =>
        ShowBriefly(_type == RewardType.EnergyClan ? iconEnergy : null, duration);

    public override bool IsRewardTypeVisibleInCurrentState(RewardType _type) => _type == RewardType.EnergyClan;

    public override Node? GetTargetIcon(RewardType _type) =>
        _type switch
        {
            RewardType.Gem => iconGem,
            RewardType.Gloves => itemGloves.Node,
            RewardType.EnergyClan => iconEnergy,
            _ => null,
        };

    protected override Task LeaveForShop() => UiHandler.Instance.BackOnBaseMenu();

    /// <summary>What changed while it was hidden, as behind the slot machine, shows again at once.</summary>
    protected override void OnEnable()
    {
        // ChangeMenuToShop drops requests while this is false, so a bar that is shown again starts
        // ready for a new shortcut.
        canScroll = true;
        Clan.OnChangeItem += RefreshData;
        RefreshData();
    }

    protected override void OnDisable() => Clan.OnChangeItem -= RefreshData;

    protected override Element Build() =>
        Halves(
            null,
            new Row(
                10,
                Counter(CurrencyType.Gem, out iconGem, out txtGem, OnClick_GoOnGem).RefNode(out eventTokenContainer),
                Counter(CurrencyType.ClanEnergy, out iconEnergy, out txtEnergy, OnClick_GoOnEnergy)
                    .RefNode(out coinContainer),
                new ItemGlovesUI().Ref(out itemGloves)
            )
        );

    static Image Counter(CurrencyType currency, out Node icon, out RTLDigitScroller digits, Action onPlus)
    {
        var counter = Kit.Counter(new Image(Art.Currency(currency)).RefNode(out icon), out var amount, onPlus);
        // The scroller is attached to the amount label itself, because it looks for its label on
        // its own node.
        amount.Having(new RTLDigitScroller(), out digits);
        return counter;
    }
}
