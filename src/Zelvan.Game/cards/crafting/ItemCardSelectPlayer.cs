/*
 * Handles the empty place of a slot and swaps it with the card view laid over it. SetCard shrinks
 * the place away and fills the view, while OnBackCard does the reverse; both tell CraftingMenu
 * when isCrafting is set. OnClick either runs OnTap or, without one, removes the card or opens the
 * picker. TmpCardCharecter is assigned from outside, and the place works without it.
 */
namespace Zelvan.Game;

/// <summary>The empty place of a card slot. A tap on it opens the card selection window.</summary>
public sealed class ItemCardSelectPlayer : Component
{
    const float Seconds = 0.5f;

    [Wired]
    internal Image background;

    public int index;
    public bool isCrafting = true;
    /// <summary>
    /// False while the place shrinks or grows, so OnClick ignores taps for those 0.5 seconds.
    /// </summary>
    public bool canClick = true;

    /// <summary>The holder's card view, which shows the card placed here.</summary>
    public CardCharecters? TmpCardCharecter;

    public PlayerClass? PlayerClass { get; private set; }

    /// <summary>What a tap does instead, for slots outside the crafting menu.</summary>
    public Action? OnTap;

    public void Init(int _index) => (index, PlayerClass) = (_index, null);

    /// <summary>
    /// Only sets the state and moves the view to the end; it starts no animation and does not tell
    /// the menu.
    /// </summary>
    public void Init(int _index, PlayerClass? player)
    {
        Init(_index);
        PlayerClass = player;
        TmpCardCharecter?.Node.MoveToLast();
    }

    public void SetCard(PlayerClass? card, bool animate)
    {
        if (card is null)
        {
            Log.Info($"ItemCardSelectPlayer . OnBackCard {index}");
            OnBackCard();
            return;
        }
        PlayerClass = card;
        canClick = false;
        Node.KillTweens();
        Node.TweenScale(0, Seconds)
            .OnComplete(() =>
            {
                Node.SetActive(false);
                canClick = true;
            });
        if (TmpCardCharecter is { } view)
        {
            if (animate)
                view.Node.TweenScale(1, Seconds).From(Vector3.Zero).Eased(Ease.OutBack);
            view.Init(card, isOther: false, canClick: true);
            view.SetEvent(OnClick);
        }
        // ChangeCard gets no slot number: the card goes to the slot last passed to
        // SetIndexChangeCard, not to this component's index.
        if (isCrafting)
            CraftingMenu.Instance?.ChangeCard(card);
    }

    public void OnBackCard()
    {
        PlayerClass = null;
        canClick = false;
        Node.SetActive(true);
        // A shrink still running from SetCard would end by hiding this node, so it is stopped
        // before the place grows back.
        Node.KillTweens();
        Node.TweenScale(1, Seconds).Eased(Ease.OutBack).OnComplete(() => canClick = true);
        if (TmpCardCharecter is { } view)
        {
            view.Node.KillTweens();
            view.Node.TweenScale(0, Seconds).OnComplete(() => view.Node.SetActive(false));
        }
        if (isCrafting)
            CraftingMenu.Instance?.ChangeCard();
    }

    public void Refresh()
    {
        if (TmpCardCharecter is null)
            return;
        canClick = true;
        Node.KillTweens();
        TmpCardCharecter.Node.KillTweens();
        OnBackCard();
    }

    public void OnClick()
    {
        Log.Info("ItemCardSelectPlayer . OnClick()");
        if (!canClick)
            return;
        // ItemParentCardCraft gives its places an OnTap in Build, so the code below serves places
        // that have none.
        if (OnTap is { } tap)
        {
            tap();
            return;
        }
        // Must come before OnBackCard, which empties the menu's slot at this index.
        CraftingMenu.Instance?.SetIndexChangeCard(index);
        if (PlayerClass is not null)
            OnBackCard();
        else
            ShowWindowSelectCard();
    }

    public void ShowWindowSelectCard() => UiHandler.Instance.GoPopup<WindowSelectCardPopup>().Init(true, true, null);

    protected override Element Build() =>
        Kit.Tappable(
            Kit.Box(
                    Theme.Well,
                    18,
                    Kit.Outline(Theme.Border, 18, 2),
                    new Column(8, Kit.Icon("emoji:plus", 44), Kit.Text("CraftingAddCard").Muted().Centered())
                        .Aligned(Align.Center)
                        .Fill()
                )
                .Ref(out background),
            OnClick
        );
}
