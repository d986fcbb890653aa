/*
 * Lets the player pick one of their cards and hands it to the caller through the Action callback.
 * Init stores the caller's choices and Fill builds the offer; SetIgnore has to come before Init to
 * affect it. A tap goes to SelectCard, which previews the card and, when canOnUpdate is set, also
 * places it tentatively. OnClick confirms and clears Action, whereas closing with a preview and
 * Action still set calls it with null to undo the placement. A refresh or a new sort order runs
 * Fill again with the stored choices.
 */
namespace Zelvan.Game;

/// <summary>The player's cards in a grid, to choose one for a slot. A tap previews the card, and may place it at once.</summary>
public sealed class WindowSelectCardPopup : BasePopup
{
    const float CardScale = 0.8f;

    [Wired]
    internal ItemParentCardCraft ItemParentCardCraft;

    [Wired]
    internal Controller1 dynamicGridScroller;

    [Wired]
    ItemValue IVHeight,
        IVAge,
        IVNationality;

    [Wired]
    internal KitButton selectCard,
        infoCard;

    [Wired]
    Tabs sortTabs;

    [Wired]
    internal Node allInTeam,
        noneLeft;

    TeamClass? TeamClass;
    List<PlayerClass>? PlayerCollection;
    /// <summary>
    /// Cards left out of the offer, matched by pk. The list outlives a Fill, so it holds until
    /// SetIgnore replaces it.
    /// </summary>
    public List<PlayerClass> PlayerIgnoreCollection = [];
    /// <summary>
    /// Non-null means the choice is still open; OnClick and OnDeActive clear it so that a finished
    /// choice is not undone.
    /// </summary>
    Action<PlayerClass?>? Action;
    bool canOnUpdate,
        isIgnoreTeam,
        isSortRateMore = true;

    /// <summary>
    /// A reset card slot may still hold an object, so a preview counts when both id and pk are
    /// filled.
    /// </summary>
    bool HasPreview => ItemParentCardCraft.TmpCardCharecter.PlayerClass is { id.Length: > 0, pk.Length: > 0 };

    PlayerClass? Previewed => HasPreview ? ItemParentCardCraft.TmpCardCharecter.PlayerClass : null;

    /// <param name="isUpdate">A tap in the grid places the card at once.</param>
    /// <param name="ignoreTeam">The lineup and the bench are not offered.</param>
    public void Init(bool isUpdate, bool ignoreTeam, Action<PlayerClass?>? action)
    {
        // A new opening starts with the highest rate first, while Refresh goes straight to Fill
        // and keeps the player's order.
        isSortRateMore = true;
        Fill(isUpdate, ignoreTeam, action);
    }

    public void SetIgnore(IEnumerable<PlayerClass> cards) => PlayerIgnoreCollection = [.. cards];

    void Fill(bool isUpdate, bool ignoreTeam, Action<PlayerClass?>? action)
    {
        Log.Info("Init");
        (Action, canOnUpdate, isIgnoreTeam) = (action, isUpdate, ignoreTeam);
        TeamClass = ProfileHandler.Instance.Profile.team;
        PlayerCollection = TeamClass.playerCollection;
        ItemParentCardCraft.Init(0);
        // Cleared before SetDetail, which then shows dashes and disables both buttons until a card
        // is tapped.
        ItemParentCardCraft.TmpCardCharecter.ResetPlayer();
        // The sorting, here and in SetDetail, comes before the filter below, which keeps the order
        // it finds.
        TeamClass.SortByPower();
        SetDetail();
        // Compared by pk rather than by object, so another instance of the same card is left out
        // too.
        var ignored = PlayerIgnoreCollection.Select(card => card.pk).ToHashSet();
        List<PlayerClass> offered =
        [
            .. PlayerCollection.Where(card =>
                !(isIgnoreTeam && TeamClass.IsPlayerInList(card.pk)) && !ignored.Contains(card.pk)
            ),
        ];
        dynamicGridScroller.Init(offered, SelectCard);
        // An empty grid says why: most often every card plays in the lineup or sits on the bench.
        bool inTeamOnly = isIgnoreTeam && PlayerCollection.TrueForAll(card => TeamClass.IsPlayerInList(card.pk));
        // At most one of the two notes shows: this one when the team alone accounts for the empty
        // grid, the other when ignored cards play a part.
        allInTeam.SetActive(offered.Count == 0 && inTeamOnly);
        noneLeft.SetActive(offered.Count == 0 && !inTeamOnly);
        sortTabs.Select(isSortRateMore ? 0 : 1);
        // The scroll to the card nearest the needed rate waits 0.01 s after the grid is filled;
        // without a crafting menu it aims at rate 0.
        SpecialHandler.Instance.ToNextTime(
            () => Log.Guard(() => dynamicGridScroller.GetClosestRateIndex(CraftingMenu.Instance?.needRate ?? 0)),
            0.01f
        );
    }

    public void SelectCard(PlayerClass card)
    {
        ItemParentCardCraft.ShowCard(card);
        // A tap changes the preview and not the order, so the team is not sorted again.
        SetDetail(sort: false);
        if (!canOnUpdate)
            return;
        // Action is kept after this call, because closing without confirming needs it to take the
        // card back.
        Action?.Invoke(Previewed);
        CraftingMenu.Instance?.ChangeCard(card);
    }

    public void OnClick()
    {
        if (Previewed is not { } card)
            return;
        // The preview and Action are both cleared before DeActive, so OnDeActive finds nothing to
        // undo and the chosen card stays in its slot.
        if (Action is { } action)
        {
            action(card);
            ItemParentCardCraft.TmpCardCharecter.ResetPlayer();
            Action = null;
        }
        DeActive(true);
    }

    public void OnClick_Info()
    {
        if (HasPreview)
            ItemParentCardCraft.TmpCardCharecter.ShowInfo(true);
    }

    public void SetSortType(bool isMore)
    {
        // Picking the order already in use must not refill the grid, since Fill would drop the
        // preview.
        if (isSortRateMore == isMore)
            return;
        isSortRateMore = isMore;
        Refresh(false);
    }

    public CardCharecters? GetFirstCard() => dynamicGridScroller.GetCard(0);

    public override void Refresh(bool _OnBack = false)
    {
        // Coming back from another screen leaves the offer and the preview as they were.
        if (!_OnBack)
            Fill(canOnUpdate, isIgnoreTeam, Action);
    }

    /// <summary>Leaving without confirming takes a tentatively placed card out of its slot again.</summary>
    public override void OnDeActive(bool _isBack, bool isToNext)
    {
        if (HasPreview && Action is { } action)
        {
            // Cleared before the call, so a callback that closes the popup again cannot run twice.
            Action = null;
            action(null);
        }
        base.OnDeActive(_isBack, true);
    }

    void SetDetail(bool sort = true)
    {
        if (sort)
            TeamClass?.SortByRate(isSortRateMore);
        bool has = Previewed is not null;
        selectCard.Interactable = infoCard.Interactable = has;
        if (Previewed is { } card)
        {
            IVHeight.Init($"{card.Height}");
            IVAge.Init($"{card.Age}");
            // A nationality without a translation is shown as its raw text.
            IVNationality.Init(Localization.Find("UI", card.Nationality) ?? card.Nationality);
        }
        else
            foreach (var widget in (ItemValue[])[IVHeight, IVAge, IVNationality])
                widget.Init("---");
    }

    protected override Element Build()
    {
        var tabs = new Tabs(["CraftingSortHigh", "CraftingSortLow"]).Ref(out sortTabs);
        // Tab 0 is highest first, matching the Select call in Fill.
        tabs.Picked += index => SetSortType(index == 0);
        return Dialog(
            "CraftingChooseCard",
            1180,
            new Row(
                Theme.Gap,
                new Column(
                    10,
                    new ItemParentCardCraft(1) { IsCraftingMenu = false }.Ref(out ItemParentCardCraft),
                    Fact("CraftingHeight", out IVHeight),
                    Fact("CraftingAge", out IVAge),
                    Fact("CraftingNationality", out IVNationality),
                    new Row(
                        8,
                        Kit.Button("CraftingChoose", Tone.Go, OnClick).Grow().Ref(out selectCard),
                        Kit.Button("CraftingInfo", Tone.Neutral, OnClick_Info).Width(110).Ref(out infoCard)
                    )
                )
                    .Aligned(Align.Center)
                    .Width(280),
                new Column(
                    8,
                    tabs.Height(44),
                    new Node(
                        Grid(),
                        Kit.Empty("CraftingAllInTeam", "emoji:t-shirt").Fill(60).Hidden().RefNode(out allInTeam),
                        Kit.Empty("CraftingNoneLeft", "emoji:magnifying-glass-tilted-left")
                            .Fill(60)
                            .Hidden()
                            .RefNode(out noneLeft)
                    ).Grow()
                ).Grow()
            ).Height(560)
        );
    }

    /// <summary>
    /// The cell size uses the same CardScale as the cell's card, so both must change together or
    /// cards overlap or leave gaps.
    /// </summary>
    Element Grid() =>
        new Controller1
        {
            cellViewPrefab = View.Template(() => new CardCellView(CardScale) { InitType = InitType.Default }),
            cellWidth = CardCharecters.Size.X * CardScale,
            cellHeight = CardCharecters.Size.Y * CardScale,
            minCellsPerRow = 3,
            maxCellsPerRow = 6,
        }.Ref(out dynamicGridScroller);

    static Row Fact(string key, out ItemValue value) =>
        new Row(8, Kit.Text(key).Muted().Grow(), new ItemValue().Ref(out value).Width(140)).Height(30);
}
