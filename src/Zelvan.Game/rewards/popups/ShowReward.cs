/*
 * Shows a list of received rewards as currency slots and cards. Init stores the list, Fill places
 * each line in a view, RevealCards animates the cards, and CheckAddParticle queues the currency
 * flights through FixedLayout. Refresh runs Fill alone on the stored list. ShowDetaile and
 * ReportForTutorial set flags for one opening, so they must be called before Init, which clears
 * them.
 */
namespace Zelvan.Game;

/// <summary>Shows what the player has just received. It only shows: the profile handler sets the balances.</summary>
public sealed partial class ShowReward : BasePopup
{
    [Wired]
    internal KitButton buttonTake;

    [Wired]
    Node pivotContent,
        parentCurrency;

    [Wired]
    List<ItemCardReward> TmpCardCharecterCollection;

    [Wired]
    List<ItemCurrencyReward> ItemPostCollection;

    [Wired]
    ItemCurrencyReward ItemCoin,
        ItemGem,
        ItemGemGift,
        ItemCredit,
        ItemEnergy,
        ItemSeasonPoint,
        ItemLogo1,
        ItemLogo2;

    [Wired]
    ItemCurrencyReward ItemTrainingPoint,
        Ticket,
        PlayToken,
        ItemBetPoint,
        ItemBetEnergy,
        ItemLotteryTicket,
        ItemEnergyClan;

    [Wired]
    Row strip;

    List<ItemReward> earnCollection = [];
    bool isShowDetaile;

    /// <summary>
    /// Looked up in the tree at each read, which takes in the post rows along with the named slots.
    /// </summary>
    List<ItemCurrencyReward> Slots => parentCurrency.FindAll<ItemCurrencyReward>();

    public void Init(ItemReward line) => Init([line]);

    /// <summary>The tutorial step whose sub-steps the next opening reports, when it has asked for that.</summary>
    public int NumberStep;
    public bool sendEventForTutorial;

    public void ReportForTutorial(int step) => (NumberStep, sendEventForTutorial) = (step, true);

    public void Init(List<ItemReward> lines, bool isClickable = true)
    {
        if (sendEventForTutorial)
            TutorialHandler.Instance.SetOtherStep(NumberStep, "0:Init ShowReward");
        earnCollection = lines;
        Fill(isClickable);
        // Cleared only after Fill has passed it to the cards, so the request holds for this
        // opening and not for the next.
        isShowDetaile = false;
        RevealCards();
        this.FixedLayout(CheckAddParticle);
        if (sendEventForTutorial)
            TutorialHandler.Instance.SetOtherStep(NumberStep, "0:End Init ShowReward");
        sendEventForTutorial = false;
    }

    /// <summary>Asks the next <see cref="Init(List{ItemReward}, bool)"/> to mark the cards that would improve the team.</summary>
    public void ShowDetaile(bool flag) => isShowDetaile = flag;

    /// <summary>The flights are queued already, so only the views are filled again.</summary>
    public override void Refresh(bool _OnBack = false) => Fill(isClickable: true);

    /// <summary>
    /// A prize is shown once: taken, it leaves the queue, or a back step from the popup after it (the season's note
    /// after the day's prize) would show it again.
    /// </summary>
    public override void OnDeActive(bool _isBack, bool isToNext)
    {
        if (!_isBack)
            UiHandler.RemovePopup<ShowReward>();
        base.OnDeActive(_isBack, isToNext);
    }

    /// <summary>
    /// Lasts until the next Fill, which sets it on the cards in use again; Refresh makes those
    /// clickable.
    /// </summary>
    public void ChangeClickableCard(bool canClick) =>
        TmpCardCharecterCollection.ForEach(card => card.ChangeClickable(canClick));

    public ItemCardReward GetCard(int index) => TmpCardCharecterCollection.GetItem(index);

    void Fill(bool isClickable)
    {
        TmpCardCharecterCollection.ForEach(card => card.SetActive(false));
        // Has to come before the loop, because Free and the test on parentCurrency both go by
        // whether a slot is active.
        Slots.ForEach(slot => slot.Refresh());
        int cards = 0;
        foreach (var line in earnCollection)
        {
            // A card line without ExtraData fails this test, gets null from SlotFor and is passed
            // over.
            if (line is { Type: CurrencyType.Card, ExtraData: { } won })
            {
                var card = GetCard(cards++);
                card.Init(won);
                card.ChangeClickable(isClickable);
                card.SetShowDetaile(isShowDetaile);
            }
            else if (SlotFor(line) is { } slot)
            {
                // Showing the slot is also what marks it as used: of two gem lines, the first
                // takes ItemGem, and the second finds it active and goes to ItemGemGift.
                slot.Show();
                slot.Init(line);
            }
        }
        // An empty row is hidden as a whole. RevealCards reads this state for its delay, so Fill
        // must run before it.
        parentCurrency.SetActive(Slots.Exists(slot => slot.Node.ActiveSelf));
        pivotContent.SetActive(cards > 0);
        // Cards set the height of the strip as soon as there is one; otherwise the currency tiles
        // do.
        strip.Height(cards > 0 ? ItemCardReward.Height : PrizeViews.TileHeight);
        strip.Node.Find<ScrollView>()!.ScrollToStart();
    }

    /// <summary>
    /// Null means that the line has no place here, and Fill skips it. When the post slots are all
    /// in use, GetItem is asked for the index one past the last and is relied on to supply a
    /// further slot.
    /// </summary>
    ItemCurrencyReward? SlotFor(ItemReward line) =>
        line.Type switch
        {
            CurrencyType.Coin => ItemCoin,
            CurrencyType.Gem => Free(ItemGem) ?? ItemGemGift,
            CurrencyType.Credit => ItemCredit,
            CurrencyType.GameItem when line.GameItemData?.type == GameItemType.Logo => Free(ItemLogo1, ItemLogo2),
            CurrencyType.Energy => ItemEnergy,
            CurrencyType.SeasonPoint => ItemSeasonPoint,
            CurrencyType.Post => Free([.. ItemPostCollection]) ?? ItemPostCollection.GetItem(ItemPostCollection.Count),
            CurrencyType.TrainingPoint => ItemTrainingPoint,
            CurrencyType.Ticket => Ticket,
            CurrencyType.PlayToken => PlayToken,
            CurrencyType.BetPoint => ItemBetPoint,
            CurrencyType.BetEnergy => ItemBetEnergy,
            CurrencyType.LotteryTicket => ItemLotteryTicket,
            CurrencyType.ClanEnergy => ItemEnergyClan,
            _ => null,
        };

    /// <summary>
    /// Returns the first inactive slot in argument order, or null when all are showing.
    /// </summary>
    static ItemCurrencyReward? Free(params ItemCurrencyReward[] slots) =>
        Array.Find(slots, slot => !slot.Node.ActiveSelf);

    /// <summary>The cards come in pairs, after the currencies.</summary>
    void RevealCards()
    {
        foreach (var (index, card) in TmpCardCharecterCollection.Index())
        {
            var fade = card.Node.GetOrAttach<OpacityGroup>();
            // Stops tweens still running from an earlier opening, which would otherwise work
            // against the new ones.
            card.KillTweens();
            // The integer division gives two neighbours the same delay. With currencies showing,
            // cards 0 and 1 wait 0.2 and cards 2 and 3 wait 0.3; without them, the waits are 0.1
            // and 0.2.
            new Sequence(card)
                .AppendInterval((index / 2 + (parentCurrency.ActiveSelf ? 2 : 1)) * 0.1f)
                .Append(card.Node.TweenScale(1, 0.4f).From(Vector3.Zero).Eased(Ease.OutBack))
                .Join(fade.TweenAlpha(1, 0.4f).From(0));
        }
    }

    /// <summary>
    /// Does not check whether a slot was filled, so QueueFlight is called on unused slots too.
    /// </summary>
    void CheckAddParticle()
    {
        ItemGem.QueueFlight(RewardType.Gem);
        ItemEnergyClan.QueueFlight(RewardType.EnergyClan);
        ItemCoin.QueueFlight(RewardType.Coin);
        ItemEnergy.QueueFlight(RewardType.Energy);
        ItemTrainingPoint.QueueFlight(RewardType.TrainingPoint);
        PlayToken.QueueFlight(RewardType.PlayToken);
        Ticket.QueueFlight(RewardType.Ticket);
        ItemCredit.QueueFlight(RewardType.Credit);
        ItemPostCollection.ForEach(slot => slot.QueueFlight());
    }
}
