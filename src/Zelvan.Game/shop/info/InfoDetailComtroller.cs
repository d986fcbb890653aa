/*
 * Fills and unfolds the panel behind an info button. An Init given a pack, recipe, count or
 * trophies stores its data and a lastType, sets the titles and calls Show, which hides old rows,
 * fills the ones lastType calls for and plays the unfolding. A staged offer fills its own rows
 * first and tells Show to leave them alone. Rows are pooled in lists that grow through GetItem and
 * are hidden rather than removed, so whatever fills them must also switch them on. The lottery
 * ticket is worked out afresh at each Show.
 */
namespace Zelvan.Game;

/// <summary>
/// Tells Show which rows to fill; InfoCrafting and None fill none.
/// </summary>
public enum InfoDetailType
{
    None = 0,
    PackData = 1,
    InfoCrafting = 2,
    LeagueAchievement = 3,
    CountShower = 4,
    LeagueSummary = 5,
}

/// <summary>The panel that an "i" button unfolds: what a pack holds, the chances of a staged offer, league trophies, or a count.</summary>
public sealed class InfoDetailComtroller : Component
{
    const float UnfoldSeconds = 0.25f;
    static readonly string[] Posts = ["DEF", "MID", "ATT"];

    [Wired]
    Label title,
        titleLocalize;

    [Wired]
    Node InfoGacha;

    [Wired]
    List<CardInfo> _CardInfoCollection;

    [Wired]
    List<CardInfoGacha> _CardInfoGachaCollection;

    [Wired]
    List<CardInfoGachaClub> CardInfoGachaClubCollection;

    /// <summary>The amounts beside the cards: post tokens, tickets, play tokens, training points.</summary>
    [Wired]
    List<Label> valueRows;

    /// <summary>The tickets a bundle gives for the season's lottery, while the lottery runs.</summary>
    [Wired]
    internal ItemCurrencyReward lotteryTicket;

    [Wired]
    Label txt_Count;

    [Wired]
    Node CupInfo;

    [Wired]
    List<LeagueAchievementInfo> _LeagueAchievementInfoCollection;

    public PackDataClass? PackDataClass;
    public EarnShopClass? EarnShopClass;
    EarnShopClass? recipeEarn;
    public int Count;
    public LeagueRecordHandler? LeagueRecordHandler;
    public LeagueSummary[]? LeagueSummary;
    public InfoDetailType lastType;

    /// <summary>
    /// True from the start of the unfolding, as CardShow activates the node before the tween runs.
    /// </summary>
    public bool IsOpen => Node.ActiveSelf;

    public void Init(GachaPlayerOfferData offer)
    {
        // Rows are cleared here because Show is told to skip its own HideRows, which would hide
        // the ones filled below.
        HideRows();
        titleLocalize.Text = $"InfoDescriptionGacha{offer.Type}Offer".GetLocalizedString();
        if (offer.Type == OfferType.Club)
        {
            title.Text = $"InfoTitleGacha{offer.Type}Offer".GetLocalizedString(
                offer.Title.GetLocalizedString(LocalizeStringTable.ClubName)
            );
            for (var i = 0; i < offer.Stages.Count; i++)
                CardInfoGachaClubCollection.GetItem(i).Init(offer.Stages[i], i);
        }
        else
        {
            title.Text = $"InfoTitleGacha{offer.Type}Offer".GetLocalizedString();
            // A stored chance of 25 becomes 2.5 percent, and the single rating list is wrapped in
            // an array to fit the row's Init.
            for (var i = 0; i < offer.Players.Count; i++)
                CardInfoGachaClubCollection.GetItem(i).Init(offer.Players[i].Chance * 0.1f, [offer.Players[i].Rate]);
        }
        Show(rows: false);
    }

    /// <summary>
    /// Both earnings are set to null, so no lottery ticket from an earlier bundle is shown.
    /// </summary>
    public void Init(PackDataClass pack)
    {
        (lastType, PackDataClass, EarnShopClass, recipeEarn) = (InfoDetailType.PackData, pack, null, null);
        SetPackTitle(pack);
        Show();
    }

    public void Init(PackDataClass pack, EarnShopClass earn)
    {
        (lastType, PackDataClass, EarnShopClass, recipeEarn) = (InfoDetailType.PackData, pack, earn, null);
        SetPackTitle(pack);
        Show();
        // Must follow Show, whose HideRows would switch these amounts off again.
        SetCurrencies(pack, earn);
    }

    /// <summary>What a crafting recipe does; it lists no rows.</summary>
    public void Init(ItemCrafting recipe)
    {
        (lastType, recipeEarn) = (InfoDetailType.InfoCrafting, recipe.Earn);
        title.Text = CompositionCard.Titles.GetValueOrDefault(recipe.PackType, "");
        titleLocalize.Text = $"Craft_{recipe.PackType}".GetLocalizedString();
        // Only the titles and, if there are tickets to show, the lottery slot appear: Show has no
        // branch for InfoCrafting.
        Show();
    }

    public void Init(int count)
    {
        (lastType, Count) = (InfoDetailType.CountShower, count);
        title.Text = "TitlePrizeChampion".GetLocalizedString();
        titleLocalize.Text = "";
        Show();
    }

    /// <summary>The trophies of the player's own past leagues.</summary>
    public void Init(LeagueRecordHandler records)
    {
        (lastType, LeagueRecordHandler) = (InfoDetailType.LeagueAchievement, records);
        SetTrophyTitle();
        Show();
    }

    /// <summary>The trophies kept in a profile's summaries, which may be missing.</summary>
    public void Init(LeagueSummary[]? summaries)
    {
        (lastType, LeagueSummary) = (InfoDetailType.LeagueSummary, summaries);
        SetTrophyTitle();
        Show();
    }

    /// <summary>
    /// Reopens with the last type and stored data; the titles stay as they were.
    /// </summary>
    public void Init() => Show();

    public void Hide() => Node.SetActive(false);

    void Show(bool rows = true)
    {
        SetLotteryTicket();
        if (rows)
        {
            HideRows();
            if (lastType == InfoDetailType.PackData && PackDataClass is { } pack)
                SetCardData(pack);
            else if (lastType is InfoDetailType.LeagueAchievement or InfoDetailType.LeagueSummary)
                SetTrophies();
            else if (lastType == InfoDetailType.CountShower)
            {
                txt_Count.Text = $"{Count}";
                CupInfo.SetActive(true);
            }
        }
        CardShow();
    }

    void SetLotteryTicket()
    {
        lotteryTicket.SetActive(false);
        // A bundle's tickets are taken before a recipe's; with neither the amount is 0 and the
        // slot stays hidden, as it does outside the lottery.
        int tickets = (EarnShopClass ?? recipeEarn)?.LotteryTicket ?? 0;
        if (!MetaHandler.Instance.LotteryData.IsActive || tickets == 0)
            return;
        lotteryTicket.Init(new ItemReward(CurrencyType.LotteryTicket, tickets) { CurrentValue = tickets });
        lotteryTicket.SetActive(true);
    }

    void SetPackTitle(PackDataClass pack)
    {
        var type = (int)pack.Type;
        // The pattern reads as 7 to 32, or 34. Types 1 to 6 first look for a text named after the
        // type and its first league, then fall back to the type alone; other numbers leave the
        // title untouched.
        if (type is >= 7 and <= 32 or 34)
            title.Text = $"{pack.Type}".GetLocalizedString();
        else if (type is >= 1 and <= 6)
            title.Text =
                Localization.Find("UI", $"{pack.Type}{pack.League.FirstOrDefault()}")
                ?? $"{pack.Type}".GetLocalizedString();
        titleLocalize.Text = "InfoDescriptionPack".GetLocalizedString(pack.GetPlayerCount());
    }

    void SetTrophyTitle()
    {
        title.Text = "TitlePrizeChampion".GetLocalizedString();
        titleLocalize.Text = "";
    }

    // One row per league type, found again by its type whenever the panel reopens.
    void SetTrophies()
    {
        foreach (var type in (int[])[1, 2, 3])
        {
            // On the first opening the rows still have type 0, so types 1, 2 and 3 take one blank
            // row each; Init then writes the type, and later openings find the same row. Asking
            // for index Count adds a row if neither search succeeds.
            var row =
                _LeagueAchievementInfoCollection.Find(row => row.type == type)
                ?? _LeagueAchievementInfoCollection.Find(row => row.type == 0)
                ?? _LeagueAchievementInfoCollection.GetItem(_LeagueAchievementInfoCollection.Count);
            // Missing records are replaced by an empty handler, and a summary absent for this type
            // counts as zero cups.
            if (lastType == InfoDetailType.LeagueAchievement)
                row.Init(new LeagueAchivment(LeagueRecordHandler ?? new()), type);
            else
                row.Init(LeagueSummary?.FirstOrDefault(summary => summary.type == type), type);
        }
    }

    void SetCardData(PackDataClass pack)
    {
        // Only the first line with chances counts: if there is one, its chances fill the panel and
        // the method returns before any card row is made.
        var withGacha = pack.ContentCollection.Find(line => line.Gacha is { Count: > 0 });
        InfoGacha.SetActive(withGacha is not null);
        if (withGacha is not null)
        {
            for (var i = 0; i < withGacha.Gacha.Count; i++)
                _CardInfoGachaCollection.GetItem(i).Init(withGacha.Type, withGacha.Gacha[i]);
            return;
        }
        // The rarity must be set before grouping, because it is part of the key; lines of the same
        // rarity and type become one card row.
        var groups = pack
            .ContentCollection.Select(line =>
            {
                line.SetRarity();
                return line;
            })
            .GroupBy(line => (line.Rarity, line.Type))
            .ToList();
        for (var g = 0; g < groups.Count; g++)
        {
            var lines = groups[g].ToList();
            var first = lines[0];
            // The first line supplies the group's rating, and a line with a count of 0 still
            // counts as one card: counts 0 and 3 give 4.
            _CardInfoCollection
                .GetItem(g)
                .Init(
                    new PackEarn(first.Type, first.Rarity, first.Rate, 0),
                    lines.Sum(line => Math.Max(1, line.Count))
                );
        }
    }

    void SetCurrencies(PackDataClass pack, EarnShopClass earn)
    {
        var post = earn.CurrencyPost;
        List<string> lines = [];
        // A post pack divides its amount over its posts: 30 over 3 gives +10 for DEF, MID and ATT.
        // A count of 0 skips the loop, so it never divides by zero.
        if (pack.Type == PackType.PackPost)
        {
            for (var i = 0; i < Math.Min(post.count, Posts.Length); i++)
                lines.Add($"{Posts[i].GetLocalizedString()} +{post.amount / post.count:N0}");
        }
        else
        {
            // Only positive amounts are listed, and they are gathered first so the rows fill
            // without gaps: tickets and coins alone take rows 0 and 1.
            if (post.amount > 0)
                lines.Add($"{"Post".GetLocalizedString()} +{post.amount.ToCurrency()}");
            if (earn.ticket > 0)
                lines.Add($"{"Ticket".GetLocalizedString()} +{earn.ticket.ToCurrency()}");
            if (earn.playToken > 0)
                lines.Add($"{"PlayToken".GetLocalizedString()} +{earn.playToken.ToCurrency()}");
            if (earn.trainingPoint > 0)
                lines.Add($"{"TrainingPoint".GetLocalizedString()} +{earn.trainingPoint.ToCurrency()}");
            if (earn.coin > 0)
                lines.Add($"{"Coin".GetLocalizedString()} +{earn.coin.ToCurrency()}");
            if (earn.energy > 0)
                lines.Add($"{"Energy".GetLocalizedString()} +{earn.energy.ToCurrency()}");
        }
        for (var i = 0; i < lines.Count; i++)
        {
            var row = valueRows.GetItem(i);
            row.Text = lines[i];
            row.Node.SetActive(true);
        }
    }

    void HideRows()
    {
        // The cast gives the mixed lists one element type. The lottery ticket is left out because
        // SetLotteryTicket hides it itself on each Show.
        foreach (
            var row in (IEnumerable<Element>)
                [
                    .. _CardInfoCollection,
                    .. _CardInfoGachaCollection,
                    .. CardInfoGachaClubCollection,
                    .. valueRows,
                    .. _LeagueAchievementInfoCollection,
                ]
        )
            row.Node.SetActive(false);
        InfoGacha.SetActive(false);
        CupInfo.SetActive(false);
    }

    // It unfolds from the top, and the next tap anywhere folds it again.
    void CardShow()
    {
        // An unfolding still in progress is stopped first, or it would go on changing the scale
        // reset below.
        Node.KillTweens();
        Node.SetActive(true);
        Node.Scale = new(1, 0, 1);
        Node.TweenScale(1, UnfoldSeconds).Eased(Ease.OutQuad);
        BlockerHandler.Instance?.Init(Hide, false, true);
    }

    /// <summary>
    /// Three trophy rows are made in advance, one for each type that SetTrophies asks for; the
    /// panel starts hidden until the first Show.
    /// </summary>
    protected override Element Build() =>
        Kit.Box(
                Theme.Well,
                16,
                Kit.Outline(Theme.Border, 16),
                Kit.Scroll(
                        new Column(
                            8,
                            [
                                Kit.Label().Heading().Ref(out title),
                                Kit.Label().Muted().Wrapped().Ref(out titleLocalize),
                                // Above the rows, which grow at the end of the column.
                                ItemCurrencyReward.Slot(out lotteryTicket, CurrencyType.LotteryTicket),
                                new Row(6, Kit.Icon("emoji:game-die", 26), Kit.Text("ChanceTitle").Strong()).RefNode(
                                    out InfoGacha
                                ),
                                .. Kit.Rows(out _CardInfoCollection, () => new CardInfo()),
                                .. Kit.Rows(out _CardInfoGachaCollection, () => new CardInfoGacha()),
                                .. Kit.Rows(out CardInfoGachaClubCollection, () => new CardInfoGachaClub()),
                                .. Kit.Rows(out valueRows, () => Kit.Label().Strong().Tinted(Theme.Highlight)),
                                .. Kit.Rows(out _LeagueAchievementInfoCollection, () => new LeagueAchievementInfo(), 3),
                                new Row(
                                    8,
                                    Kit.Icon("emoji:trophy", 40),
                                    Kit.Label().Strong(28).Ref(out txt_Count)
                                ).RefNode(out CupInfo),
                            ]
                        ).Padded(12)
                    )
                    .Fill()
            )
            .Floating()
            .Fill(4)
            .Hidden();
}
