/*
 * Shows what a match, a clan match or a season paid and closes when the player collects it. The
 * prize comes either as a bundle or as a list of reward lines; both ways run Begin to reset the
 * state, fill the slots, and then call Content for the rank, title and emblem. OnClick starts
 * Collect, which first claims the prize of a stored league match, if there is one, and then closes
 * the popup. Refresh can draw only a list again, because a bundle is not kept.
 */
namespace Zelvan.Game;

/// <summary>The prizes of a played match, of a clan match or of a season.</summary>
public sealed partial class GamePlayRewardPopup : BasePopup
{
    /// <summary>
    /// The packs of a bundle are looked up for this league, whichever league the player is in.
    /// </summary>
    const int PackLeague = 3;

    [Wired]
    internal KitButton buttonTake;

    [Wired]
    ItemCurrencyReward itemCoin,
        itemGem,
        itemBetPoint,
        itemLotteryTicket,
        CurrencyPost,
        itemCredit,
        itemCoach;

    [Wired]
    ItemCurrencyReward itemSeasonPoint,
        itemTrainingPoint,
        itemTicket,
        itemPlayToken,
        itemClanEnergy,
        itemCalory;

    [Wired]
    List<ItemLeaguePrize> packCollection;

    [Wired]
    LocalizedText title,
        rank;

    [Wired]
    Image emblem;

    /// <summary>
    /// Null when the popup was filled from a bundle; Refresh then leaves the slots as they are.
    /// </summary>
    List<ItemReward>? itemResponseCollection;
    /// <summary>
    /// Set only by the overload that takes a match; when present, Collect claims its prize before
    /// closing.
    /// </summary>
    MatchInLeague? m_matchInLeague;
    /// <summary>
    /// Overloads without a result leave the previous value in place, and the title and emblem read
    /// it.
    /// </summary>
    MatchResultType m_matchResultType = MatchResultType.None;
    SourcePrizeType SourcePrizeType;
    /// <summary>
    /// -1 stands for no rank and hides the rank line.
    /// </summary>
    int Rank = -1;

    public GamePlayRewardPopup Init(MatchInLeague match)
    {
        // The match is stored after this call because Begin, which runs inside it, sets the field
        // to null.
        Init(SourcePrizeType.Clan, match.ResultType, -1);
        m_matchInLeague = match;
        return this;
    }

    public GamePlayRewardPopup Init(SourcePrizeType source, MatchResultType result, int _rank)
    {
        m_matchResultType = result;
        // Only a clan match has its bundle looked up here. Any other source passes null, which is
        // shown as an empty bundle and collected at once.
        return Init(
            source,
            source == SourcePrizeType.Clan ? MetaHandler.Instance.ClanMatchData.GetEarn(result) : null,
            _rank
        );
    }

    /// <summary>A bundle with nothing in it is collected without waiting for the player.</summary>
    public GamePlayRewardPopup Init(SourcePrizeType source, EarnShopClass? bundle, int _rank)
    {
        Begin(source, null, _rank);
        FillFrom(bundle ?? new());
        Content();
        // The word or joins the two types inside the pattern, so the active test applies to both.
        // With no active prize, OnClick runs by itself once the popup has settled.
        if (
            !Node.FindAll<ActiveHandler>()
                .Exists(prize => prize is ItemCurrencyReward or ItemLeaguePrize && prize.Node.ActiveSelf)
        )
            WhenSettled(OnClick);
        return this;
    }

    public GamePlayRewardPopup Init(
        SourcePrizeType source,
        List<ItemReward> lines,
        MatchResultType result,
        int _rank = -1
    )
    {
        // Has to be set before the inner Init, whose Content call reads it for the title and the
        // emblem.
        m_matchResultType = result;
        PlayResultAudio(result);
        return Init(source, lines, _rank);
    }

    public GamePlayRewardPopup Init(SourcePrizeType source, List<ItemReward> lines, int _rank)
    {
        Begin(source, lines, _rank);
        lines.ForEach(Add);
        Content();
        return this;
    }

    public override void Active()
    {
        base.Active();
        // The slots' scale animations start afresh each time the popup is activated.
        Node.FindAll<ScaleWithDelay>().ForEach(animation => animation.Init());
    }

    public override void Refresh(bool _OnBack = false)
    {
        // Clearing the slots here without lines to add again would leave a bundle's popup empty.
        if (itemResponseCollection is null)
            return;
        RefreshItem();
        itemResponseCollection.ForEach(Add);
    }

    public void OnClick() => Collect().Forget();

    public override void OnDeActive(bool _isBack, bool isToNext)
    {
        // Asks about rating only after a won match, and clears the result so that closing again
        // does not ask twice.
        if (Node.ActiveSelf && SourcePrizeType == SourcePrizeType.GamePlay && m_matchResultType == MatchResultType.Win)
        {
            MetaHandler.Instance.RateUs.isShowLike();
            m_matchResultType = MatchResultType.None;
        }
        // Passes true whatever the caller gave, so the base method is told to go on to the next
        // popup.
        base.OnDeActive(_isBack, true);
    }

    async Task Collect()
    {
        // The popup stays open until the claim is answered, and only a successful answer has its
        // lines applied.
        if (m_matchInLeague is { } match)
            (await match.TakeMatchPrize(true)).Handle(onOk: ApplyAfterFlights);
        DeActive(false);

        static void ApplyAfterFlights(List<ItemReward> lines)
        {
            // While reward particles are flying, the lines are applied when OnFinish is raised;
            // otherwise at once. The refresh below waits for neither.
            if (RewardParticleManager.Instance.HasParticle)
                RewardParticleManager.Instance.OnFinish += Apply;
            else
                Apply();
            UiHandler.Refresher();

            void Apply() => ProfileHandler.Instance.ApplyItem(lines, _isShowPopup: true);
        }
    }

    /// <summary>
    /// Runs before any filling, since it hides what the last prize left and drops its match. It
    /// does not touch the match result.
    /// </summary>
    void Begin(SourcePrizeType source, List<ItemReward>? lines, int place)
    {
        (SourcePrizeType, itemResponseCollection, Rank, m_matchInLeague) = (source, lines, place, null);
        RefreshItem();
    }

    void RefreshItem()
    {
        Node.FindAll<ItemCurrencyReward>().ForEach(slot => slot.Refresh());
        packCollection.ForEach(tile => tile.Refresh());
    }

    void FillFrom(EarnShopClass bundle)
    {
        itemCoin.InitIfAny(bundle.Coin);
        itemGem.InitIfAny(bundle.gem);
        itemBetPoint.InitIfAny(bundle.bet_point);
        itemCredit.InitIfAny(bundle.credit.CreditShower());
        itemTicket.InitIfAny(bundle.ticket);
        itemPlayToken.InitIfAny(bundle.playToken);
        itemLotteryTicket.InitIfAny(bundle.LotteryTicket);
        itemTrainingPoint.InitIfAny(bundle.TrainingPoint);
        itemClanEnergy.InitIfAny(bundle.ClanEnergy);
        itemCalory.InitIfAny(bundle.Calory);
        // A post reward needs more than an amount, so InitPost gets the whole bundle.
        if (bundle.CurrencyPost.amount != 0)
            CurrencyPost.InitPost(bundle);
        foreach (var (index, pack) in bundle.pack.Index())
            packCollection.GetItem(index).Init(pack, PackLeague);
    }

    void Add(ItemReward line)
    {
        // A post line is finished here: the switch below has no case for it and yields null, so
        // nothing more happens. Other types without a slot are passed over in the same way.
        if (line.Type == CurrencyType.Post)
            CurrencyPost.InitPost(line);
        var slot = line.Type switch
        {
            CurrencyType.Coin => itemCoin,
            CurrencyType.Gem => itemGem,
            CurrencyType.Credit => itemCredit,
            CurrencyType.CoachPoint => itemCoach,
            CurrencyType.SeasonPoint or CurrencyType.SeasonScore => itemSeasonPoint,
            CurrencyType.TrainingPoint => itemTrainingPoint,
            CurrencyType.Ticket => itemTicket,
            CurrencyType.PlayToken => itemPlayToken,
            CurrencyType.BetPoint => itemBetPoint,
            CurrencyType.LotteryTicket => itemLotteryTicket,
            CurrencyType.ClanEnergy => itemClanEnergy,
            CurrencyType.Calory or CurrencyType.Calories => itemCalory,
            _ => null,
        };
        slot?.Init(line);
    }

    void Content()
    {
        // The key joins source and rank, so rank 2 of a season reads TitleRankSeason2.
        rank.SetActive(Rank != -1);
        if (Rank != -1)
            rank.SetLocalizedStringOrText("UI", $"TitleRank{SourcePrizeType}{Rank}");
        SetTitle();
        // A season's or a board's prize is a trophy whatever the last match was.
        bool isRankPrize = SourcePrizeType is SourcePrizeType.Season or SourcePrizeType.LeaderBord;
        emblem.Sprite = Sprites.Get(EmblemOf(isRankPrize ? MatchResultType.None : m_matchResultType));
        SpecialHandler.Instance.ToNextFrame(CheckAddParticle);
    }

    /// <summary>
    /// The picture over the prize: never a currency's own, which would read as a prize of that kind over the real one.
    /// </summary>
    internal static string EmblemOf(MatchResultType result) =>
        result switch
        {
            MatchResultType.Draw => "emoji:handshake",
            MatchResultType.Loss => "emoji:clapping-hands",
            _ => "emoji:trophy",
        };

    /// <summary>
    /// A won clan match reads GamePlayRewardClanWin from the ClanGame table, and a won league match
    /// GamePlayRewardLeagueWin from UI. Seasons and boards leave the result out, and the remaining
    /// sources use the mode of the match runner.
    /// </summary>
    void SetTitle()
    {
        var mode = SourcePrizeType == SourcePrizeType.League ? TypeGamePlay.League : MatchRuner.Instance.matchMode;
        if (SourcePrizeType == SourcePrizeType.Clan)
            title.SetLocalizedStringOrText("ClanGame", $"GamePlayReward{SourcePrizeType}{m_matchResultType}");
        else if (SourcePrizeType is SourcePrizeType.Season or SourcePrizeType.LeaderBord)
            title.SetLocalizedStringOrText("UI", $"GamePlayReward{SourcePrizeType}");
        else
            title.SetLocalizedStringOrText("UI", $"GamePlayReward{mode}{m_matchResultType}");
    }

    void CheckAddParticle()
    {
        itemGem.QueueFlight(RewardType.Gem);
        itemCoin.QueueFlight(RewardType.Coin);
        itemTrainingPoint.QueueFlight(RewardType.TrainingPoint);
        itemPlayToken.QueueFlight(RewardType.PlayToken);
        itemTicket.QueueFlight(RewardType.Ticket);
        itemCredit.QueueFlight(RewardType.Credit);
        CurrencyPost.QueueFlight();
        itemClanEnergy.QueueFlight(RewardType.EnergyClan);
        itemCalory.QueueFlight(RewardType.Calory);
    }

    static void PlayResultAudio(MatchResultType result)
    {
        // Without a result the current music goes on. A draw uses the sounds of a win at a volume
        // of 0.65.
        if (result == MatchResultType.None)
            return;
        bool lost = result == MatchResultType.Loss;
        float volume = result == MatchResultType.Draw ? 0.65f : 1;
        AudioHanlder.Instance.ChangeAudio(
            0,
            true,
            lost ? SourceMusicType.Back_LoseReward : SourceMusicType.Back_WinReward,
            true,
            volume
        );
        AudioHanlder.Instance.PlayOneShot(3, lost ? SourceMusicType.LoseReward : SourceMusicType.WinReward, volume);
    }
}
