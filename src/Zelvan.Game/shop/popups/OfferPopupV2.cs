namespace Zelvan.Game;

/// <summary>An offer's pack in two rows of cards: those of the pack's first type on the right, the others on the left.</summary>
public sealed class OfferPopupV2 : BaseOfferPopup
{
    CardInfoV2 CardInfoV2Right => _CardInfoCollection[0];
    CardInfoV2 CardInfoV2Left => _CardInfoCollection[1];

    public override void Init(OfferClass? offer, PackDataClass? pack, ShopItemClass item)
    {
        base.Init(offer, pack, item);
        rectContent.Width = NarrowWidth;
        featured.SetActive(false);
        SetContent();
        SetCard();
        // An offer that has run out closes the popup; one without an end, or no offer, simply has no clock.
        if (offer is { EndUnix: > 0 } timed && timed.EndUnix < UnixTimeHandler.Instance.Now_unix)
        {
            SetPrice();
            DeActive(true);
            return;
        }
        var running = offer is { EndUnix: > 0 };
        objClock.SetActive(running);
        if (running)
        {
            clock.SetEndMethod(_ => UiHandler.Instance.Refresher(false));
            clock.Init(offer!.EndUnix, false, true);
        }
    }

    /// <summary>Each side sums its lines into one row; a side with no lines, or a row beyond the two, stays hidden.</summary>
    public void SetCard()
    {
        _CardInfoCollection.ForEach(row => row.SetActive(false));
        if (PackDataClass is not { ContentCollection: [var first, ..] } pack)
            return;
        var right = pack.ContentCollection.FindAll(line => line.Type == first.Type);
        var left = pack.ContentCollection.FindAll(line => line.Type != first.Type);
        CardInfoV2Right.Init(right);
        if (left.Count > 0)
            CardInfoV2Left.Init(left);
    }
}
