/*
 * Decides which explanation an item's info button opens. An Init overload stores the item's data,
 * shows the button and folds the panel; nothing is drawn until OnClick, which passes the stored
 * data to the matching InfoDetailComtroller.Init. The same tap folds a panel that is already open.
 */
namespace Zelvan.Game;

/// <summary>The "i" button of an item. The item tells it what to explain; a tap unfolds or folds its panel.</summary>
public sealed class InfoController(InfoDetailComtroller InfoDetail) : ActiveHandler
{
    [Wired]
    internal Button button;

    public GachaPlayerOfferData? clubOfferData;
    public PackDataClass? PackClass;
    public EarnShopClass? EarnShopClass;
    public ItemCrafting? ItemCrafting;
    public ProfileClass? ProfileClass;
    public int Count;
    public List<PlayerType> playerTypeCollection = [];

    public InfoDetailComtroller Detail => InfoDetail;

    public void Init() => Open();

    public void Init(GachaPlayerOfferData offer)
    {
        Open();
        clubOfferData = offer;
    }

    public void Init(ItemCrafting recipe)
    {
        Open();
        ItemCrafting = recipe;
    }

    /// <summary>A player's profile, for the trophies of his league summaries.</summary>
    public void Init(ProfileClass profile)
    {
        Open();
        ProfileClass = profile;
    }

    public void Init(int count)
    {
        Open();
        Count = count;
    }

    public void Init(PackDataClass? pack)
    {
        Open();
        playerTypeCollection.Clear();
        PackClass = pack;
    }

    public void Init(PackDataClass? pack, EarnShopClass? earn)
    {
        // Goes through the one-argument overload, so the button, panel and playerTypeCollection
        // are reset before earn is stored.
        Init(pack);
        EarnShopClass = earn;
    }

    void Open()
    {
        SetActive(true);
        InfoDetail.Hide();
    }

    public void OnClick()
    {
        // A folded panel leaves nothing for the blocker to close, so the one raised by the panel's
        // CardShow is withdrawn too.
        if (InfoDetail.IsOpen)
        {
            InfoDetail.Hide();
            BlockerHandler.Instance?.DeActive();
            return;
        }
        // The first value present wins, in the order offer, recipe, pack, profile, count; a count
        // of 0 reopens the panel with the content it already holds.
        if (clubOfferData is { } offer)
        {
            InfoDetail.Init(offer);
            AnalyticsHandler.SendEvent($"GachaOffer:{offer.Id}:Interaction");
        }
        else if (ItemCrafting is { } recipe)
            InfoDetail.Init(recipe);
        else if (PackClass is { } pack)
        {
            if (EarnShopClass is { } earn)
                InfoDetail.Init(pack, earn);
            else
                InfoDetail.Init(pack);
        }
        else if (ProfileClass is { } profile)
            InfoDetail.Init(profile.userMetaData?.LeagueSummary);
        else if (Count == 0)
            InfoDetail.Init();
        else
            InfoDetail.Init(Count);
    }

    protected override Element Build() => Kit.RoundButton(Glyphs.Info, Theme.Accent, OnClick, 34).Ref(out button);
}
