/*
 * Runs crafting for one recipe at a time. Init stores the recipe, has SetDefult fit the per-slot
 * lists and slot holders to its count, resets and arranges the holders, then shows the menu with
 * its animations. A tap on a slot records its index through SetIndexChangeCard; the slot later
 * reports its card through ChangeCard, and Put writes it at that index and refreshes the view.
 * Holders are kept between recipes and reused. DeActive empties the slots through Refresh.
 */
namespace Zelvan.Game;

/// <summary>Crafting with one recipe: the slots of the cards to merge, the post currency, the rules and the chances.</summary>
public sealed partial class CraftingMenu : SpecialMenu
{
    public const string Key_OnBoardingCraftingUpgrade = "HasTutorialCraftingUpgrade";
    /// <summary>
    /// Ten more than SidePanelWidth, so a side panel starts its slide a little over its own width
    /// away from its place.
    /// </summary>
    const float SlideUnits = 310;

    public static CraftingMenu? Instance { get; private set; }

    PackType packType;
    /// <summary>
    /// These three lists run parallel by slot index, and SetDefult fits them to the recipe's count.
    /// Put and Refresh change the last two together, so a slot's type always goes with its card, or
    /// is None when the slot is empty.
    /// </summary>
    public List<PlayerClass?> PlayerClassCollection = [];
    public List<PlayerClass?> SelectedPlayerClassCollection = [];
    public List<PlayerType> playerTypeCollection = [];
    int lastIndex;
    bool canUpgradePlayer;
    CostShopClass UpgradeCost = new();
    CraftRequest? request;

    public ItemCrafting ItemCrafting { get; private set; } = new();
    public bool isUpgradePlayerSelected { get; private set; }
    public int needRate => ItemCrafting.AverageRate;
    public int countNeedCard => ItemCrafting.Count;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;
    static CraftingClass CraftingClass => MetaHandler.Instance.CraftingClass;
    static DSOUI DSOUI => DataController.Instance.DSOUI;

    bool IsTutorialDone => Profile.IsEndTutorial;

    protected override void Awake() => Instance = this;

    public override void Init() { }

    public void Init(PackType pack, ItemCrafting recipe)
    {
        (packType, ItemCrafting) = (pack, recipe);
        backGround.Color = DSOUI.GetPackData(pack).ColorBackCrafting.WithAlpha(0.8f);
        txtTitle.Text = CompositionCard.Titles.GetValueOrDefault(pack, "");
        canUpgradePlayer = CraftingClass.ActiveUpgradePlayerInCrafting && IsTutorialDone && recipe.CanUseCurrencyPost;
        btnUpgrade.Node.SetActive(canUpgradePlayer);
        isUpgradePlayerSelected = false;
        btnAutoSelect.Node.SetActive(CraftingClass.ActiveAutoSelect);
        SetDefult();
        foreach (var (line, slot) in ItemPostPlayer)
            slot.Init(line);
        // SetDefult has already fitted PlayerClassCollection to recipe.Count, so each index here
        // is in range.
        for (var i = 0; i < recipe.Count; i++)
        {
            GetParentCard(i).Init(i);
            if (PlayerClassCollection[i] is { } shown)
                GetParentCard(i).ShowCard(shown);
        }
        FixedPositionCard();
        PlayShowAnimation(null);
        PlayFirstShow();
        RefreshVisual();
        // ActiveInHierarchy also needs the menu itself to be active, so this check has to come
        // after PlayShowAnimation, which turns the menu on.
        if (TutorialHandler.IsDue(Key_OnBoardingCraftingUpgrade) && IsTutorialDone && btnUpgrade.Node.ActiveInHierarchy)
            SpecialHandler.Instance.ToNextFrame(() =>
                Scene.AtEndOfFrame(TutorialHandler.Instance.CraftingUpgradeStep301_0)
            );
    }

    void SetDefult()
    {
        bool showsPost = ItemCrafting.CanUseCurrencyPost && IsTutorialDone;
        parentcurrencyPost.SetActive(showsPost);
        // The first tutorial hides the chances while it explains the rules; they come back for every later craft.
        parentValues.SetActive(IsTutorialDone);
        GetItemPost(false)?.OnClick_Del();
        foreach (var widget in RequiredWidgets.Values)
            widget.Node.SetActive(false);
        Resize(PlayerClassCollection, null);
        Resize(SelectedPlayerClassCollection, null);
        Resize(playerTypeCollection, PlayerType.None);
        RoleChanceCrafting.Init();
        SetIgnoreSelectCard();
        // Runs to the larger of the two counts: after a five-card recipe, a three-card one
        // activates holders 0 to 2 and turns off 3 and 4, which stay in the list for reuse.
        // GetParentCard makes the holders that do not exist yet.
        for (var i = 0; i < Math.Max(ItemCrafting.Count, parentCardCollection.Count); i++)
        {
            var holder = GetParentCard(i);
            if (i < ItemCrafting.Count)
            {
                holder.Active();
                holder.SetActionSelectCard(RefreshVisual);
            }
            else
                holder.DeActive();
        }
    }

    /// <summary>
    /// Keeps the entries that still fit and changes just the end: five entries become three by
    /// dropping indexes 3 and 4, and three become five by adding the empty value twice.
    /// </summary>
    void Resize<T>(List<T> list, T empty)
    {
        while (list.Count < ItemCrafting.Count)
            list.Add(empty);
        if (list.Count > ItemCrafting.Count)
            list.RemoveRange(ItemCrafting.Count, list.Count - ItemCrafting.Count);
    }

    /// <summary>Up to four slots stand in one row; more share two, or the card to upgrade stands alone below.</summary>
    void FixedPositionCard()
    {
        var holders = parentCardCollection.Take(ItemCrafting.Count).ToList();
        bool twoRows = ItemCrafting.Count >= 5;
        horizontalBottom.SetActive(twoRows);
        for (var i = 0; i < holders.Count; i++)
        {
            // With five cards (5 + 1) / 2 is 3, so slots 0 to 2 stand above and 3 and 4 below;
            // seven cards split four and three. When a card can be upgraded, slot 0 goes below
            // alone.
            bool below = twoRows && (canUpgradePlayer ? i == 0 : i >= (ItemCrafting.Count + 1) / 2);
            (below ? horizontalBottom : horizontalTop).Add(holders[i]);
            // Moving each holder to the end in loop order leaves both rows sorted by slot index,
            // also for holders that were used before.
            holders[i].Node.MoveToLast();
        }
        this.FixedLayout();
    }

    public ItemParentCardCraft GetParentCard(int index)
    {
        // Fills the gap up to the index: with two holders, a call for index 4 makes 2, 3 and 4.
        // New ones wait in the top row until FixedPositionCard places them.
        while (parentCardCollection.Count <= index)
        {
            var holder = new ItemParentCardCraft();
            horizontalTop.Add(holder);
            parentCardCollection.Add(holder);
        }
        return parentCardCollection[index];
    }

    public ItemCardSelectPlayer GetItem(int index) => GetParentCard(index).ItemCardCraft;

    public void SetIndexChangeCard(int index) => lastIndex = index;

    /// <summary>Empties the slot being edited.</summary>
    public void ChangeCard() => Put(null);

    public void ChangeCard(PlayerClass card) => Put(card);

    void Put(PlayerClass? card)
    {
        // lastIndex can outlive a recipe: 4 from a five-card one is out of range for three cards,
        // and the change is then dropped without a refresh.
        if (lastIndex < 0 || lastIndex >= SelectedPlayerClassCollection.Count)
            return;
        SelectedPlayerClassCollection[lastIndex] = card;
        playerTypeCollection[lastIndex] = card?.type ?? PlayerType.None;
        RefreshVisual();
        // Has to follow the write above, because the ignore list is built from
        // SelectedPlayerClassCollection.
        SetIgnoreSelectCard();
    }

    public override void Refresh()
    {
        if (!Node.ActiveSelf)
            return;
        for (var i = 0; i < SelectedPlayerClassCollection.Count; i++)
        {
            SelectedPlayerClassCollection[i] = null;
            playerTypeCollection[i] = PlayerType.None;
            GetItem(i).Refresh();
            GetParentCard(i).TmpCardCharecter.ResetPlayer();
            // The slot was emptied without ShowCard, so its flag is cleared here. The card view
            // stays active while it shrinks, and a tap in that time would otherwise count as a
            // removal.
            GetParentCard(i).canRemoveCard = false;
        }
        OnClick_Upgrade(true);
        RefreshVisual();
    }

    public override void DeActive()
    {
        // Refresh does nothing once the node is inactive, so it must come before the base call.
        Refresh();
        base.DeActive();
    }

    /// <summary>The cards in a slot and those in a running coach task are not offered again.</summary>
    void SetIgnoreSelectCard()
    {
        var team = Profile.team;
        // Cards of ended tasks can be offered again. A null from GetPlayer is dropped by OfType
        // below.
        var tasked = Profile
            .coache.GetAllTasks()
            .Where(task => !task.IsEnded)
            .Select(task => team.GetPlayer($"{task.pk}"));
        UiHandler
            .GetPopup<WindowSelectCardPopup>()
            .SetIgnore([.. SelectedPlayerClassCollection.OfType<PlayerClass>(), .. tasked.OfType<PlayerClass>()]);
    }

    public override void PlayShowAnimation(Action? onComplete)
    {
        SetActive(true);
        // The panels' places follow the recipe, since the post panel is not always there.
        Node.KillTweens(complete: true);
        // Running tweens are completed and the layout rebuilt before the positions are read, so
        // the slide ends at the resting places and not at a point caught in mid-slide.
        RightPanel.Parent!.RebuildLayout();
        var (left, right) = (parentcurrencyPost.LocalPosition, RightPanel.LocalPosition);
        new Sequence(Node)
            .Append(parentcurrencyPost.TweenLocalX(left.X, 0.3f).From(left.X - SlideUnits))
            .Join(RightPanel.TweenLocalX(right.X, 0.3f).From(right.X + SlideUnits))
            .OnComplete(onComplete);
    }

    void PlayFirstShow()
    {
        if (!IsTutorialDone)
            return;
        // The slots pop up together after 0.05 seconds and the buttons follow one by one; the last
        // starts at 0.3 and ends at 0.55.
        foreach (
            var (delay, node) in parentCardCollection
                .Take(ItemCrafting.Count)
                .Select(holder => (0.05f, holder.Node))
                .Concat([(0.2f, btnCraft.Node), (0.25f, btnAutoSelect.Node), (0.3f, btnDelete.Node)])
        )
        {
            node.KillTweens();
            node.TweenScale(1, 0.25f).From(Vector3.Zero).Delayed(delay).Eased(Ease.OutBack);
        }
    }
}
