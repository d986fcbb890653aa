namespace Zelvan.Game;

/// <summary>
/// A prize won in the lottery, or a first place of a bet event, with the button that claims it. Prizes are sent to
/// a player the game can reach, so without a phone number the player is asked for one first.
/// </summary>
public sealed class ShowLotteryReward : BasePopup
{
    const float PhoneDelay = 0.05f;

    [Wired]
    internal LocalizedText title;

    [Wired]
    internal LocalizedText rank;

    [Wired]
    internal Label txtPrize;

    [Wired]
    internal Image prize;

    [Wired]
    internal KitButton buttonTake;

    /// <summary>The season whose draw paid the prize, as a season's prizes may come after the next has begun.</summary>
    [Wired]
    internal Label season;

    LotteryPrizeData? lotteryPrizeData;
    internal RemotePrizeClass? remotePrizeClass;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    static bool HasPhone => HalvexBackend.Instance.CurrentUser.GetLink(LinkType.phone) is not null;

    public void Init(RemotePrizeClass granted)
    {
        remotePrizeClass = granted;
        title.SetLocalized($"TitleShowReward_{granted.Type}");
        season.SetActive(granted.DrawSeason is not null);
        if (granted.DrawSeason is { } drawn)
            season.Text = Kit.Entry("ShowRewardSeason", drawn).Text;
        lotteryPrizeData = granted.EarnMeta;
        rank.SetActive(lotteryPrizeData is not null);
        prize.SetActive(lotteryPrizeData is not null);
        txtPrize.SetActive(lotteryPrizeData is not null);
        if (lotteryPrizeData is not { } record)
            return;
        // A tier's draw has no place to tell, only what it pays.
        if (granted.Type == RemotePrizeType.LotteryTicket)
        {
            string amounts = Amounts(record.earn);
            rank.SetActive(amounts != "");
            rank.SetLocalized("DescriptionShowTier", arguments: amounts);
        }
        else
            rank.SetLocalized(
                "DescriptionShowRank_WorldCup",
                arguments: $"{"Rank".GetLocalizedString()} {Markup.Escape(granted.Content)}"
            );
        record.ShowPicture(prize, isTier: granted.Type == RemotePrizeType.LotteryTicket);
        txtPrize.Text = record.Title;
    }

    static string Amounts(EarnShopClass? earn) =>
        string.Join(
            " و ",
            new[] { (earn?.gem ?? 0, "Gem"), (earn?.Coin ?? 0, "Coin") }
                .Where(part => part.Item1 > 0)
                .Select(part => $"{part.Item1.ToCurrency()} {part.Item2.GetLocalizedString()}")
        );

    public void OnClick()
    {
        if (remotePrizeClass is not { } granted)
            return;
        if (HasPhone)
            Claim(granted);
        else
            SpecialHandler.Instance.ToNextTime(() => AskPhone(granted).Forget(), PhoneDelay + GetDurationTimeToEndAnim);
        DeActive(true);
    }

    static async Task AskPhone(RemotePrizeClass granted)
    {
        var ui = UiHandler.Instance;
        var phone = ui.GoPopup<PhoneNumber>();
        phone.Init();
        // Until it is up, the queue counts as empty and would claim at once.
        await Wait.Until(() => phone.Node.ActiveSelf && !phone.IsRunAnim, phone.Lifetime);
        ui.SetEndedPopup(() =>
        {
            if (HasPhone)
                Claim(granted);
        });
    }

    /// <summary>The prize leaves the profile only once the server has paid it; a refusal is told and keeps it.</summary>
    static void Claim(RemotePrizeClass granted) =>
        granted.Take(response =>
        {
            if (response.StatusCode == StatusCode.HTTP_200_OK)
            {
                Profile.remotePrize.RemoteOfferCollection.RemoveAll(held => held.Id == granted.Id);
                ProfileHandler.Instance.ApplyItem(response.SerializedBody?.earn, ShowParticale: true);
                UiHandler.Instance.MsgBox.ShowQuestion(
                    "TitleSendReward",
                    "DescriptionSendReward",
                    false,
                    "YES",
                    "BtnCallToSupport",
                    isYes =>
                    {
                        if (!isYes)
                            UiHandler.Instance.GoPopup<SupportPopup>();
                    }
                );
            }
            else if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                response.OnErrorHandler();
            else
                response.OnShowFailedConnection();
        });

    protected override Element Build()
    {
        var view = Dialog(
            null,
            560,
            () => DeActive(true),
            new Node(
                PrizeViews.Rays(300, Theme.Highlight.WithAlpha(0.5f)).CenteredAt(Align.Center),
                Kit.Picture().Size(170).CenteredAt(Align.Center).Ref(out prize)
            ).Height(190),
            Kit.PlainLabel().Heading().Centered().Tinted(Theme.Highlight).Ref(out txtPrize),
            Kit.Label().Muted().Centered().Bound(out rank),
            Kit.Label().Muted().Centered().Ref(out season),
            PrizeViews.Collect(OnClick, out buttonTake)
        );
        Panel.Title.Bound(out title);
        return view;
    }
}
