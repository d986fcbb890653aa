namespace Zelvan.Game;

/// <summary>Shows the pack that a reward came in, then hands the lines to the reward popup. Lines from no pack pass straight through.</summary>
public sealed partial class OpenPackPopup : BasePopup
{
    public PackType packType;
    public int League;
    public bool isShowDetaile;

    [Wired]
    internal Button buttonOpen;

    [Wired]
    internal Label namePack,
        txtCountCard;

    [Wired]
    Image imgPack;

    [Wired]
    Node contentPack;

    /// <summary>Null once it has been handed on.</summary>
    List<ItemReward>? itemResponseCollection;
    ItemReward? SpecialCard;

    public bool CanShow() => packType != PackType.None;

    public void SetShowDetaile(bool flag) => isShowDetaile = flag;

    public void Init(ItemReward line) => Init([line]);

    public void Init(List<ItemReward> list) => Init(packType, League, list);

    /// <summary>While the popup waits for its turn this only keeps the lines; it is filled when shown.</summary>
    public void Init(PackType type, int league, List<ItemReward> list)
    {
        (packType, League, itemResponseCollection) = (type, league, list);
        if (!Node.ActiveInHierarchy)
            return;
        if (!CanShow())
        {
            WhenSettled(OnClickSkip);
            return;
        }
        (indexCard, isEnd) = (0, true);
        SpecialCard = list.Where(line => line.ExtraData?.player_type == nameof(PlayerType.PRO))
            .MaxBy(line => line.ExtraData!.rate);
        imgPack.Sprite = PackNames.Picture(type, league);
        namePack.Text = Localization.Find("UI", $"{type}{league}") ?? $"{type}".GetLocalizedString();
        int cards = list.Count(line =>
            line.Type == (type == PackType.PackPost ? CurrencyType.Post : CurrencyType.Card)
        );
        txtCountCard.Text = $"{cards}";
        // A season's compensation may hold coins alone: a pack of no cards does not say "0 cards".
        txtCountCard.Node.Parent!.SetActive(cards > 0);
        ShowView(contentPack);
    }

    public override void Active()
    {
        base.Active();
        if (itemResponseCollection is not null)
            Init(itemResponseCollection);
    }

    /// <summary>A tap: it opens the pack, cuts a running reveal short, or moves on.</summary>
    public void SkipCard()
    {
        if (!isEnd)
            ShowCardFinal();
        else if (SpecialCard?.ExtraData is { } best && !IsRunAnim)
        {
            SpecialCard = null;
            backGrow.SetActive(false);
            // The pack's cards join the squad only when its popups close, so the reveal is handed the card itself.
            SpecialHandler.Instance.ToNextFrame(
                null,
                () =>
                {
                    var reveal = UiHandler.GoPopup<OpenNewCard>(true, false, false, false);
                    reveal.Init(ItemCardReward.CardOf(best));
                    reveal.SetEndAction(() => DeActive(false));
                }
            );
        }
        else
            DeActive(false);
    }

    public void OnClickSkip() => DeActive(false);

    public override void DeActive(bool _isBack = false)
    {
        // The base ignores a close while it moves; the lines must not be handed on for one that did not happen.
        if (IsRunAnim && Node.ActiveSelf && (CanShow() || itemResponseCollection is null))
            return;
        if (itemResponseCollection is not { } lines)
        {
            UiHandler.Refresher();
            return;
        }
        UiHandler.GetPopup<ShowReward>().ShowDetaile(isShowDetaile);
        UiHandler.GoPopup<ShowReward>(isForceToNext: false, addToCurrent: true).Init(lines);
        isShowDetaile = false;
        if (IsRunAnim)
            OnDeActive(_isBack, true);
        else
            base.DeActive(_isBack);
    }

    public override void OnDeActive(bool _isBack, bool isToNext)
    {
        (packType, League, itemResponseCollection) = (PackType.None, 0, null);
        base.OnDeActive(_isBack, isToNext);
    }
}
