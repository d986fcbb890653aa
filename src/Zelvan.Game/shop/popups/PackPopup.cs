namespace Zelvan.Game;

/// <summary>A pack in detail, with the cards it is known to hold.</summary>
public class PackPopup : BaseOfferPopup
{
    public override void Init(OfferClass? offer, PackDataClass? pack, ShopItemClass item)
    {
        base.Init(offer, pack, item);
        objClock.SetActive(false);
        featured.SetActive(false);
        rectContent.Width = NarrowWidth;
        if (pack is not null)
            SetCardRows(pack.ContentCollection);
        SetContent();
        SetCard();
    }

    /// <summary>The pack's fixed cards, one a view, while there are views for them.</summary>
    public void SetCard()
    {
        var cards = PackDataClass?.card ?? [];
        TmpCardCharecterCollection[0].Node.Parent!.SetActive(cards.Count > 0);
        TmpCardCharecterCollection.ForEach(view => view.SetActive(false));
        for (var i = 0; i < Math.Min(cards.Count, TmpCardCharecterCollection.Count); i++)
            TmpCardCharecterCollection[i]
                .Init(new PlayerClass().PlayerClone(cards[i]), setActive: true, withState: false);
    }

    public override void DeActive(bool _isBack = false)
    {
        if (Node.ActiveSelf)
        {
            AudioHanlder.Instance?.ChangeAudio(1, false, SourceMusicType.None, true, 1);
            AudioHanlder.Instance?.ChangeAudio(0, true, SourceMusicType.None, true, 1);
        }
        base.DeActive(_isBack);
    }
}

/// <summary>The season's pack, from the home screen's icons.</summary>
public sealed class PackPopup2 : PackPopup;
