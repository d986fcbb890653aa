namespace Zelvan.Game;

/// <summary>An offer with a featured card: its offered player, or the pack's best kind of card.</summary>
public abstract class OfferPopupV3 : BaseOfferPopup
{
    protected PackEarn? best;

    public override void Init(OfferClass? offer, PackDataClass? pack, ShopItemClass item)
    {
        // Rows of an earlier offer would stay behind; a row shows itself again when it is filled.
        _CardInfoCollection.ForEach(row => row.SetActive(false));
        base.Init(offer, pack, item);
        // Without an offer there is no clock and no offered player.
        if (offer is { EndUnix: > 0 } running && running.EndUnix >= UnixTimeHandler.Instance.Now_unix)
        {
            clock.SetEndMethod(_ => UiHandler.Instance.Refresher(false));
            clock.Init(running.EndUnix, false, false);
            objClock.SetActive(true);
        }
        else
            objClock.SetActive(false);
        try
        {
            SetFeatured(offer, pack);
        }
        catch (Exception) { }
        SetContent();
    }

    public override void SetContent()
    {
        base.SetContent();
        SetCard();
    }

    public void SetCard()
    {
        if (PackDataClass is not { ContentCollection.Count: > 0 } pack)
        {
            Plus.SetActive(false);
            return;
        }
        Plus.SetActive(true);
        SetCardRows(pack.ContentCollection, best, withRate: true);
    }

    void SetFeatured(OfferClass? offer, PackDataClass? pack)
    {
        if (offer?.GetPlayerClass() is { } player)
        {
            ItemCardCharecters.Init(player, setActive: true, withState: false);
            ItemCardInfoPlayer.SetActive(false);
            best = null;
        }
        else if (pack is { ContentCollection.Count: > 0 })
        {
            best = pack.GetBestCard();
            ItemCardInfoPlayer.Init(best.Type, best.GetRarity(), 0);
            ItemCardCharecters.SetActive(false);
        }
        else
        {
            best = null;
            ItemCardInfoPlayer.SetActive(false);
            ItemCardCharecters.SetActive(false);
            ItemCardCharecters.ResetPlayer();
        }
    }
}

/// <summary>The offer popup that the shop opens: it widens for the featured card.</summary>
public class OfferPopupV4 : OfferPopupV3
{
    public override void Init(OfferClass? offer, PackDataClass? pack, ShopItemClass item)
    {
        base.Init(offer, pack, item);
        try
        {
            contentBonusRate.Text = "ContentBonusRate".GetLocalizedString(item.cost.ContentBonusRate);
            contentBonusRate.Node.Parent!.SetActive(true);
        }
        catch (Exception) { }
        var hasCards = pack is { ContentCollection.Count: > 0 } || offer?.Items.Count > 0;
        rectContent.Width = hasCards ? WideWidth : NarrowWidth;
        featured.SetActive(hasCards);
        if (hasCards)
            SetItemCardCharecter();
        else
            foreach (var node in (Node[])[count.Node, txtPlayerType.Node, ItemCardInfoPlayer.Node, PlusCard])
                node.SetActive(false);
    }

    public void SetItemCardCharecter()
    {
        foreach (var node in (Node[])[count.Node, txtPlayerType.Node])
            node.SetActive(true);
        var (rarity, type, cards) = best is { } line
            ? (line.GetRarity(), line.Type, line.Count)
            : (ItemCardCharecters.PlayerClass.Rarity, ItemCardCharecters.PlayerClass.type, 1);
        count.Text = "CountArgomant".GetLocalizedString(cards);
        txtPlayerType.Text = $"{$"{rarity}".GetLocalizedString()} {$"{type}".GetLocalizedString()}";
    }
}

/// <summary>
/// The offer of the home page's icon: the shop's detail, and for an offered player his age, post and nationality, and
/// the pack that opens into his card.
/// </summary>
public sealed class OfferPopup : OfferPopupV4
{
    const float RevealDelay = 3;

    public override void Init(OfferClass? offer, PackDataClass? pack, ShopItemClass item)
    {
        base.Init(offer, pack, item);
        var player = offer?.GetPlayerClass();
        playerFacts.SetActive(player is not null);
        previewPack.Node.KillTweens();
        ItemCardCharecters.Node.KillTweens();
        previewPack.Node.Scale = Vector3.One;
        ItemCardCharecters.Node.Scale = Vector3.One;
        if (player is null)
            return;
        SetCardProperty(player);
        AnimationShowCard();
    }

    void SetCardProperty(PlayerClass player)
    {
        localizeAge.Text = "OfferPlayerAge".GetLocalizedString(player.Age);
        localizePost.Text = "OfferPlayerPost".GetLocalizedString($"{player.OrginalPost}");
        localizeNationality.Text = player.nationality.GetLocalizedString();
        CardLooks.ShowFlag(imgFlag, true, player);
    }

    // The pack stands a moment, then gives way to the card.
    void AnimationShowCard()
    {
        ItemCardCharecters.Node.Scale = Vector3.Zero;
        previewPack.Node.TweenScale(0, 1).Delayed(RevealDelay).Eased(Ease.InBack);
        ItemCardCharecters.Node.TweenScale(1, 1).Delayed(RevealDelay + 0.5f).Eased(Ease.OutBack);
    }
}
