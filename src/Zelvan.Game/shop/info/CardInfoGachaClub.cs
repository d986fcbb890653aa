/*
 * Fills one row of an offer panel: a title, a small card preview and a list of rating lines with
 * their chances. Each Init of CardInfoGachaClub fills as many BaseInfoRateGacha rows as it has
 * lines, then hides the rest, so one instance can serve offer after offer. ItemCardInfoPlayer
 * draws the preview from a rarity worked out from a single rating. Build must have run before
 * Init, since it assigns the labels, image and row list.
 */
namespace Zelvan.Game;

/// <summary>A stage of a club offer, or an offered player, with a card preview and its rating lines.</summary>
public sealed class CardInfoGachaClub : ActiveHandler
{
    [Wired]
    Label lseTitle;

    [Wired]
    ItemCardInfoPlayer itemCardInfoPlayer;

    [Wired]
    List<BaseInfoRateGacha> baseInfoRateGachaCollection;

    /// <summary>A stage of a club offer: what each of its rating lines may give.</summary>
    public void Init(GachaPlayerOfferStage stage, int index)
    {
        lseTitle.Text = "BuyIndex".GetLocalizedString(index + 1);
        var lines = stage.Earn.Gacha;
        // The last line's first rating stands for the stage in the preview; with no lines, or an
        // empty last one, it is 0.
        itemCardInfoPlayer.Init(PlayerType.PRO, lines.LastOrDefault()?.Rate.FirstOrDefault() ?? 0);
        for (var i = 0; i < lines.Count; i++)
            baseInfoRateGachaCollection.GetItem(i).Init(lines[i], true);
        HideFrom(lines.Count);
        SetActive(true);
    }

    /// <summary>An offered player: his chance, in tenths of a percent, and his ratings.</summary>
    public void Init(float chance, List<int>[] rate)
    {
        var first = rate.FirstOrDefault()?.FirstOrDefault() ?? 0;
        lseTitle.Text = $"{PackEarn.RarityOf([first])}".GetLocalizedString();
        itemCardInfoPlayer.Init(PlayerType.PRO, first);
        // The chance is printed as given: the panel has already multiplied the stored number by
        // 0.1, so 25 arrives as 2.5 and reads 2.5%.
        for (var i = 0; i < rate.Length; i++)
            baseInfoRateGachaCollection.GetItem(i).Init(rate[i], chance);
        HideFrom(rate.Length);
        SetActive(true);
    }

    // A reused row must not keep an earlier offer's lines.
    void HideFrom(int used)
    {
        for (var i = used; i < baseInfoRateGachaCollection.Count; i++)
            baseInfoRateGachaCollection[i].SetActive(false);
    }

    protected override Element Build() =>
        Kit.Box(
            Theme.Plate,
            12,
            new Row(
                12,
                new ItemCardInfoPlayer().Ref(out itemCardInfoPlayer),
                Kit.Label().Strong().Ref(out lseTitle).Grow(),
                new Column(4, Kit.Rows(out baseInfoRateGachaCollection, () => new BaseInfoRateGacha()))
            ).Padded(14, 8)
        );
}

/// <summary>One rating range and its chance.</summary>
public sealed class BaseInfoRateGacha : ActiveHandler
{
    [Wired]
    Label rate,
        txtDisplayChance;

    public bool HasRateColor = true;
    public List<int> rateCollection = [];
    public float displayChance;

    public void Init(List<int> rateCollection, float displayChance)
    {
        (this.rateCollection, this.displayChance) = (rateCollection, displayChance);
        SetActive(true);
        // Ratings 80 and 90 read :80-90; an empty list leaves the colon alone.
        rate.Text = ":" + string.Join("-", rateCollection);
        txtDisplayChance.Text = $"{displayChance.ToString(System.Globalization.CultureInfo.InvariantCulture)}%";
        SetOptions();
    }

    public void Init(Gacha gacha, bool isShowRate)
    {
        // Sets both texts first; without isShowRate the numbers are then replaced by the rarity's
        // name.
        Init(gacha.Rate, gacha.DisplayChance);
        if (!isShowRate)
            rate.Text = $"{gacha.GetRarity()}".GetLocalizedString();
    }

    public void SetOptions()
    {
        // The colour follows the first rating, or 0 for an empty list; with HasRateColor off the
        // label keeps the colour it had.
        if (HasRateColor)
            rate.Color = Art.RarityColors(PackEarn.RarityOf([rateCollection.FirstOrDefault()])).Light;
    }

    protected override Element Build() =>
        new Row(
            10,
            Kit.Label().Strong().Ref(out rate),
            Kit.Chip(Kit.Label().Strong().Tinted(Theme.Highlight).Ref(out txtDisplayChance)).Height(32)
        ).Height(34);
}

/// <summary>A small card back in the colours of a type and rating.</summary>
public sealed class ItemCardInfoPlayer(bool large = false) : ActiveHandler
{
    [Wired]
    Image backCard;

    public void Init(PlayerType type, int rate) => Init(type, PackEarn.RarityOf([rate]), rate);

    public void Init(PlayerType type, PlayerRarity rarity, int rate)
    {
        // The picture set here and the size in Build both depend on large, fixed at construction,
        // so the two match.
        backCard.Sprite = large ? Art.Card(rarity, type) : Art.SmallCard(rarity, type);
        SetActive(true);
    }

    protected override Element Build() =>
        large
            ? Kit.Picture().Size(CardCharecters.Size.X * 0.95f, CardCharecters.Size.Y * 0.95f).Ref(out backCard)
            : Kit.Picture().Size(48).Ref(out backCard);
}
