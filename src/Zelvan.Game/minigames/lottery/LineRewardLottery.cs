namespace Zelvan.Game;

/// <summary>The ticket tiers in a line, the first at the right, with bars that fill with the player's tickets.</summary>
public sealed class LineRewardLottery : Component
{
    [Wired]
    internal List<ItemLineRewardLottery> itemLineRewardLotteryCollection;

    [Wired]
    internal Label txtTickets;

    [Wired]
    internal Label txtSeason;

    internal int countTicket;
    List<LotteryPrizeData> lotteryPrizeData = [];
    internal int lastCountTicket;

    public void Init(BasePopup owner)
    {
        var profile = ProfileHandler.Instance.Profile;
        countTicket = profile.LotteryTicket;
        txtTickets.Text = $"{countTicket}";
        // The count is the running season's: those of the season before entered its own draw.
        txtSeason.Text = Kit.Entry("LotteryYourTickets", profile.ticketSeason).Text;
        lotteryPrizeData = MetaHandler.Instance.LotteryData.LotteryPrize;
        for (int i = 0; i < lotteryPrizeData.Count; i++)
        {
            while (itemLineRewardLotteryCollection.Count <= i)
                itemLineRewardLotteryCollection.Add(itemLineRewardLotteryCollection[0].Clone());
            itemLineRewardLotteryCollection[i].Init(countTicket, lotteryPrizeData[i]);
        }
        foreach (var (index, item) in itemLineRewardLotteryCollection.Index())
            item.Node.SetActive(index < lotteryPrizeData.Count);

        // The bars fill one after another once the popup has come up.
        float delay = owner.GetDurationTimeToEndAnim;
        for (int i = 0; i < lotteryPrizeData.Count; i++)
            delay = itemLineRewardLotteryCollection[i]
                .SetAnim(countTicket, i == 0 ? 0 : lotteryPrizeData[i - 1].MinTicket, delay);
        lastCountTicket = countTicket;
    }

    protected override Element Build() =>
        new Row(
            14,
            new Column(
                0,
                Kit.Label().Strong(26).Tinted(Theme.Highlight).Centered().Ref(out txtTickets),
                Kit.Label().Muted(Theme.SmallSize).Centered().Ref(out txtSeason)
            )
                .Aligned(Align.Center)
                .Width(120),
            new Row(8, Kit.Rows(out itemLineRewardLotteryCollection, () => new ItemLineRewardLottery())).Grow()
        ).Height(104);
}

/// <summary>One tier: the bar from the tier before, its prize's icon, and the tickets it needs.</summary>
public sealed class ItemLineRewardLottery : Component
{
    const float ReachedAlpha = 1;
    const float UnreachedAlpha = 150 / 255f;

    [Wired]
    internal Label ticket;

    [Wired]
    internal Image imgReward;

    [Wired]
    Image backReward;

    [Wired]
    internal Image imgNavbar;

    [Wired]
    internal DetailLotteryLineReward detail;

    internal LotteryPrizeData? lotteryPrizeData;
    int countTicket;

    public void Init(int tickets, LotteryPrizeData tier)
    {
        (countTicket, lotteryPrizeData) = (tickets, tier);
        ticket.Text = $"{tier.MinTicket}";
        tier.ShowIcon(imgReward, isTier: true);
        detail.Init(tier);
    }

    /// <summary>Adds the bar's motion after <paramref name="delay"/>, a second for a whole bar; returns when it ends.</summary>
    public float SetAnim(int tickets, int start, float delay)
    {
        if (lotteryPrizeData is not { } tier)
            return delay;
        float fill = FillOf(tickets, start, tier.MinTicket);
        float alpha = fill >= 1 ? ReachedAlpha : UnreachedAlpha;
        if (Math.Abs(fill - imgNavbar.FillAmount) < 0.0001f)
        {
            imgReward.Alpha = alpha;
            return delay;
        }
        imgNavbar.KillTweens();
        // Fewer tickets than the bar last showed, as at a new season's start, are shown at once: a bar that emptied
        // itself slowly would tell of tickets that are gone.
        if (fill < imgNavbar.FillAmount)
        {
            (imgNavbar.FillAmount, imgReward.Alpha) = (fill, alpha);
            return delay;
        }
        float seconds = fill - imgNavbar.FillAmount;
        imgNavbar.TweenFill(fill, seconds).Delayed(delay).Unscaled().OnComplete(() => imgReward.Alpha = alpha);
        return delay + seconds;
    }

    /// <summary>How full the bar from the tier before (<paramref name="start"/> tickets) to this one stands.</summary>
    public static float FillOf(int tickets, int start, int minTicket) =>
        Math.Clamp((tickets > start ? tickets - start : 0) / (float)Math.Max(minTicket - start, 1), 0, 1);

    protected override Element Build() =>
        new Row(
            8,
            Kit.Bar(out imgNavbar, Tone.Price, 12).Grow().With(_ => imgNavbar.FillAmount = 0),
            new Column(
                2,
                Kit.Tappable(
                        new Node(
                            Kit.Box(Theme.Well, 14).Fill().Ref(out backReward),
                            Kit.Picture().Fill(4).Ref(out imgReward)
                        ),
                        () => detail.OnClick()
                    )
                    .Size(92, 64)
                    .Having(new DetailLotteryLineReward(), out detail),
                new Row(
                    4,
                    Kit.Label().Strong(Theme.MutedSize).Ref(out ticket),
                    new Image(Art.Currency(CurrencyType.LotteryTicket)).Size(20)
                ).Aligned(Align.Center)
            ).Aligned(Align.Center)
        )
            .Aligned(Align.Center)
            .Grow();
}

/// <summary>A prize's picture that tells its title and text when tapped; the next tap anywhere closes them.</summary>
public sealed class DetailLotteryLineReward : Component
{
    internal LotteryPrizeData? lotteryPrizeData;
    bool isTier;

    public void Init(LotteryPrizeData prize, bool tier = true)
    {
        (lotteryPrizeData, isTier) = (prize, tier);
        Card?.Hide();
    }

    public void OnClick()
    {
        if (lotteryPrizeData is not { } prize || Card is not { } card)
            return;
        if (card.Node.ActiveSelf)
            card.Hide();
        else
        {
            card.Show(prize, isTier);
            BlockerHandler.Instance.Init(OnClick, false, true);
        }
    }

    LotteryPrizeCard? Card => Node.FindInParents<LeaderBoardLottery>()?.prizeCard;
}

/// <summary>The title, text and picture of one prize, over the lottery's board.</summary>
public sealed class LotteryPrizeCard : Component
{
    [Wired]
    internal Label title;

    [Wired]
    Label description;

    [Wired]
    Image reward;

    public void Show(LotteryPrizeData prize, bool isTier)
    {
        title.Text = prize.Title;
        description.Text = prize.Description;
        prize.ShowPicture(reward, isTier);
        Node.SetActive(true);
        Node.TweenScale(1, 0.2f).From(new Vector3(0.8f)).Eased(Ease.OutBack).Unscaled();
    }

    public void Hide() => Node.SetActive(false);

    protected override Element Build() =>
        Kit.Surface(
                new Row(
                    16,
                    Kit.Picture().Size(120, 96).Ref(out reward),
                    new Column(
                        6,
                        Kit.PlainLabel().Strong(Theme.HeadingSize).Ref(out title),
                        Kit.PlainLabel().Muted().Wrapped().Ref(out description)
                    ).Grow()
                ).Padded(Theme.Padding)
            )
            .Width(520)
            .Hidden();
}
