/*
 * Offers buttons for shop and trophy views, and a stage beside them where the views are shown in
 * place. ShopStage builds the views once and keeps them in fields; each Show method then leaves
 * only its own view active through StageOnly and fills it with data from the profile, the offers
 * or a sample.
 */
namespace Zelvan.Game;

// The shop's views that no road of play fills yet, shown on the overlay's own stage.
partial class DevOverlay
{
    internal CurrencyOffer currencyOffer = null!;
    internal ItemOfferClub clubOfferTile = null!;
    internal InfoController trophies = null!;
    Node trophyHost = null!;
    Node strategyTab = null!;

    /// <summary>
    /// The two-row offer is a popup, so it goes through Opens, which closes the overlay first. The
    /// others draw on the stage inside the overlay and must leave it open.
    /// </summary>
    Element ShopViews() =>
        new Column(
            10,
            Opens(
                "Two-row offer",
                () => UiHandler.Instance.GoPopup<OfferPopupV2>().Init(SampleOffer(ShopSku.MegaProPack))
            ),
            DebugText.Button("Currency offer", ShowCurrencyOffer).Width(260),
            DebugText.Button("Club offer tile", ShowClubOfferTile).Width(260),
            DebugText.Button("Profile trophies", ShowProfileTrophies).Width(260),
            DebugText.Button("Own league trophies", ShowOwnTrophies).Width(260)
        );

    Element ShopStage()
    {
        // One instance goes both to the controller and into the tree beside it, so what the
        // controller fills is what the stage shows.
        var detail = new InfoDetailComtroller();
        return new Node(
            // Until a view is asked for, the stage shows the analyst's strategy tab, which nothing fills yet either.
            new Column(
                10,
                DebugText.Line(16, "The analyst's strategy tab, which nothing fills yet"),
                new ItemAnalystStrotegy().Width(360)
            ).RefNode(out strategyTab),
            new CurrencyOffer().Ref(out currencyOffer).Hidden(),
            new ItemOfferClub().Ref(out clubOfferTile).Hidden(),
            new Node(
                new InfoController(detail).Ref(out trophies).At(Align.TopRight),
                new Node(detail).Size(330, 420).CenteredAt(Align.TopRight, -200, -210).Floating()
            )
                .Size(360, 440)
                .RefNode(out trophyHost)
                .Hidden()
        ).Size(600, 460);
    }

    internal void ShowCurrencyOffer()
    {
        StageOnly(currencyOffer.Node);
        var offer = SampleOffer(ShopSku.Gem3);
        offer.Tag = OfferTag.Sys;
        currencyOffer.Init(offer);
    }

    internal void ShowClubOfferTile()
    {
        StageOnly(clubOfferTile.Node);
        clubOfferTile.Init(MetaHandler.Instance.OfferDataControl.GetGachaOffers(OfferType.Club));
    }

    /// <summary>
    /// Goes through the controller as a tap would, while ShowOwnTrophies fills the detail directly
    /// from the league record; both use the same host node.
    /// </summary>
    internal void ShowProfileTrophies()
    {
        StageOnly(trophyHost);
        trophies.Init(ProfileHandler.Instance.Profile);
        trophies.OnClick();
    }

    internal void ShowOwnTrophies()
    {
        StageOnly(trophyHost);
        trophies.Detail.Init(ProfileHandler.Instance.Profile.leagueRecord);
    }

    void StageOnly(Node shown)
    {
        // Lists every view on the stage: one added to ShopStage but not here would stay visible
        // beside the others. No button passes strategyTab, so the first view asked for hides it
        // for as long as this overlay lives.
        foreach (var node in (Node[])[strategyTab, currencyOffer.Node, clubOfferTile.Node, trophyHost])
            node.SetActive(node == shown);
    }

    /// <summary>The player's own offer of that item when he has one, else one made up to end in a day.</summary>
    static OfferClass SampleOffer(ShopSku sku) =>
        ProfileHandler.Instance.Profile.offer.GetOffer(sku)
        ?? new OfferClass { Sku = sku, EndUnix = UnixTimeHandler.Instance.Now_unix + 24 * 3600 };
}
