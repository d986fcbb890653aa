/*
 * Joins an empty place and a card view into one slot and switches between them. OnClick opens the
 * picker with ShowCard as its callback, or removes the card; ShowCard then goes through Place or
 * Remove and ends with Action. In the crafting menu the card also reaches CraftingMenu: Place
 * reports it by way of SetCard, and Remove calls ChangeCard itself.
 */
namespace Zelvan.Game;

/// <summary>A card slot: its empty place, or the card put in it. Crafting and coach tasks use it.</summary>
public sealed class ItemParentCardCraft : Component
{
    const float Seconds = 0.5f;

    [Wired]
    public ItemCardSelectPlayer ItemCardCraft;

    [Wired]
    public CardCharecters TmpCardCharecter;

    [Wired]
    internal AnimationCraft animationCraft;

    public bool canRemoveCard;
    public float ScaleCard = 1;
    /// <summary>
    /// Build copies this into the place's isCrafting and OnTap, so a change after Build does not
    /// reach them.
    /// </summary>
    public bool IsCraftingMenu = true;
    public bool IsActive;
    public Sprite? imgBackActive,
        imgBackDeActive;

    /// <summary>Runs after every placement or removal.</summary>
    public Action? Action;

    /// <summary>
    /// The parameter replaces the field's initial 1, so a slot made without an argument has scale
    /// 0.9.
    /// </summary>
    public ItemParentCardCraft(float scale = 0.9f) => ScaleCard = scale;

    /// <summary>
    /// Resets the looks without running Action or ChangeCard, so the menu's selection is untouched.
    /// The place is left active at full scale, which Remove takes as empty.
    /// </summary>
    public void Init(int index)
    {
        ItemCardCraft.Init(index, null);
        TmpCardCharecter.ResetPlayer();
        TmpCardCharecter.Node.SetActive(false);
        ItemCardCraft.Node.Scale = Vector3.One;
        ItemCardCraft.Node.SetActive(true);
    }

    /// <summary>
    /// Changes the slot's look and IsActive; showing and hiding the whole slot is done by Active
    /// and DeActive, which leave IsActive alone.
    /// </summary>
    public void SetActive(bool state)
    {
        IsActive = state;
        if ((state ? imgBackActive : imgBackDeActive) is { } sprite)
            ItemCardCraft.background.Sprite = sprite;
        ItemCardCraft.background.Color = state ? Theme.Well : Theme.Well.WithAlpha(0.45f);
    }

    public void ShowCard(PlayerClass? card)
    {
        ItemCardCraft.Node.KillTweens();
        TmpCardCharecter.Node.KillTweens();
        // Set before Remove starts its animation, so a tap on the shrinking card does not remove
        // it again.
        canRemoveCard = card is not null;
        if (card is not null)
            Place(card);
        else
            Remove();
        // Runs last, so the listener sees the slot after the change; it also runs when Remove
        // found nothing to do.
        Action?.Invoke();
    }

    public void SetActionSelectCard(Action? action) => Action = action;

    public void Active() => Node.SetActive(true);

    public void DeActive() => Node.SetActive(false);

    /// <param name="isIgnoreTeam">The lineup and the bench are not offered.</param>
    public void OnClick(bool isIgnoreTeam)
    {
        // Chosen before anything else, since the ChangeCard that follows a pick or a removal
        // writes to this index.
        CraftingMenu.Instance?.SetIndexChangeCard(ItemCardCraft.index);
        if (!TmpCardCharecter.Node.ActiveSelf)
            UiHandler.Instance.GoPopup<WindowSelectCardPopup>().Init(true, isIgnoreTeam, ShowCard);
        else if (canRemoveCard)
            ShowCard(null);
    }

    void Place(PlayerClass card)
    {
        var view = TmpCardCharecter.Node;
        // The comparison is exact on all axes: a view already at ScaleCard skips this block, while
        // one left at 0 by Remove grows from nothing.
        if (view.Scale != new Vector3(ScaleCard))
        {
            ItemCardCraft.Node.TweenScale(0, Seconds).OnComplete(() => ItemCardCraft.Node.SetActive(false));
            view.TweenScale(ScaleCard, Seconds).From(Vector3.Zero).OnComplete(() => view.Scale = new(ScaleCard));
        }
        view.SetActive(true);
        TmpCardCharecter.Init(card, isOther: false, canClick: true);
        ItemCardCraft.SetCard(card, IsCraftingMenu);
        // SetCard gives the view the place's own OnClick, so the holder's handler has to be set
        // after it.
        TmpCardCharecter.SetEvent(() => OnClick(true));
    }

    void Remove()
    {
        var slot = ItemCardCraft.Node;
        // An active place at full scale means there is no card, so the menu is not told and
        // nothing is animated.
        if (slot.ActiveSelf && slot.Scale == Vector3.One)
            return;
        TmpCardCharecter.ResetPlayer();
        if (IsCraftingMenu)
            CraftingMenu.Instance?.ChangeCard();
        var view = TmpCardCharecter.Node;
        view.TweenScale(0, Seconds).OnComplete(() => view.SetActive(false));
        // Place leaves this node hidden once its shrink ends, so it is turned on before it grows.
        slot.SetActive(true);
        slot.TweenScale(1, Seconds);
    }

    protected override Element Build()
    {
        var size = CardCharecters.Size * ScaleCard;
        return new Node(
            new ItemCardSelectPlayer().Fill().Ref(out ItemCardCraft),
            new CardCharecters().Hidden().CenteredAt(Align.Center).Ref(out TmpCardCharecter)
        )
            .Size(size.X, size.Y)
            .Having(new AnimationCraft(), out animationCraft)
            .With(_ =>
            {
                ItemCardCraft.TmpCardCharecter = TmpCardCharecter;
                ItemCardCraft.isCrafting = IsCraftingMenu;
                // Outside the crafting menu a tap on the empty place does nothing unless the owner
                // sets another OnTap.
                ItemCardCraft.OnTap = IsCraftingMenu ? () => OnClick(true) : () => { };
            });
    }
}
