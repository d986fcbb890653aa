/*
 * Shows one prize and collects it from the server, whichever of four sources it comes from. Each
 * Init overload calls Begin to wipe the last prize, notes the source and fills the slots through
 * SetContent. OnClick reads that source to choose the request, and the answer ends in CloseWith
 * or, for a clan prize, in a return to the base menu. League and clan prizes with nothing in them
 * go straight from Init to OnClick, so Init may start a request by itself.
 */
namespace Zelvan.Game;

/// <summary>The prize of a finished league, or one that the server or the clan has granted, with the button that collects it.</summary>
public sealed partial class ExitLeaguePopup : BasePopup
{
    const int LastRankWithCup = 3;

    [Wired]
    internal KitButton buttonTake;

    [Wired]
    ItemCurrencyReward itemCoin,
        itemGem,
        itemCredit,
        itemSeason,
        itemLotteryTicket,
        itemClanEnergy,
        itemCalory;

    [Wired]
    ItemLeaguePrize ItemCup;

    [Wired]
    List<ItemLeaguePrize> itemPack;

    [Wired]
    LocalizedText title,
        rank;

    // At most one of the three is set.
    LeagueRecord? m_leagueRecord;
    RemotePrizeClass? m_remotePrizeClass;
    RemotePrizeClan? m_remotePrizeClanGame;
    /// <summary>
    /// Picks the title in SetContent and the request in OnClick, so Begin has to set it before
    /// either runs.
    /// </summary>
    SourcePrizeType m_sourcePrizeType;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>A league that paid nothing is left at once.</summary>
    public void Init(LeagueRecord? record)
    {
        Begin(SourcePrizeType.League);
        m_leagueRecord = record;
        // A missing record, a missing bundle and an empty bundle are treated alike: the league is
        // still left on the server, only without a prize to show.
        if (record?.earn is not { } bundle || bundle.IsNull())
        {
            OnClick();
            return;
        }
        SetContent(bundle, record.rank, record.type);
        if (record.rank <= LastRankWithCup)
            ItemCup.InitCup(DataController.Instance.DSOUI.LeagueData.GetCup(record.type, record.rank), "کاپ قهرمانی");
        // Season points are not part of the bundle; they are looked up by the record's rank in the
        // league prize table, and a rank without an entry gives 0.
        itemSeason.InitIfAny(MetaHandler.Instance.LeaguePrizeClass.GetLeaguePrizeRank(record)?.SeasonScore ?? 0);
    }

    public ExitLeaguePopup Init(RemotePrizeClan prize)
    {
        Begin(SourcePrizeType.Clan);
        m_remotePrizeClanGame = prize;
        if (prize.Prize is not { } bundle || bundle.IsNull())
        {
            OnClick();
            return this;
        }
        SetContent(bundle, prize.Content);
        // SetContent writes a title only for the League and LeaderBord sources, so the clan title
        // is set here.
        title.SetLocalizedStringOrText("ClanGame", $"RemotePrize{prize.Type}{m_sourcePrizeType}TitleWin");
        if (prize.Content <= LastRankWithCup)
        {
            string metal = $"{prize.Content.GetItemRank()}".GetLocalizedString(LocalizeStringTable.ClanGame);
            ItemCup.InitCup(DataController.Instance.Refrence.GetTrophy(prize.Type, prize.Content), "کاپ " + metal);
        }
        return this;
    }

    /// <summary>
    /// Place -1 makes SetContent hide the rank line, which is then shown again to carry the prize's
    /// own text; the call must therefore come before the line is switched on.
    /// </summary>
    public void Init(RemotePrizeClass prize)
    {
        Begin(SourcePrizeType.None);
        m_remotePrizeClass = prize;
        SetContent(prize.Earn, -1);
        title.SetLocalizedStringOrText("UI", $"GamePlayReward{prize.Type}Win");
        rank.SetActive(true);
        // A lottery prize names the season whose draw it comes from, as the draws of several may come together.
        if (prize.DrawSeason is { } season)
            rank.SetLocalizedStringArguments($"RemotePrize{prize.Type}Season", Markup.Escape(prize.Content), season);
        else
            rank.SetLocalizedStringArguments($"RemotePrize{prize.Type}", Markup.Escape(prize.Content));
    }

    public void Init(int place, EarnShopClass bundle)
    {
        Begin(SourcePrizeType.LeaderBord);
        SetContent(bundle, place);
    }

    /// <summary>
    /// The clan prize is known by its field, but the league by its source, because Init accepts a
    /// null record and that league must be left too. For the rest, a prize given to Init comes
    /// before the first one waiting in the profile.
    /// </summary>
    public void OnClick()
    {
        if (m_remotePrizeClanGame is { } clanPrize)
            TakeClanPrize(clanPrize).Forget();
        else if (m_sourcePrizeType == SourcePrizeType.League)
            ExitLeague();
        else if ((m_remotePrizeClass ?? Profile.remotePrize.RemoteOfferCollection.FirstOrDefault()) is { } prize)
            TakeRemotePrize(prize);
    }

    public override void OnDeActive(bool _isBack, bool isToNext)
    {
        if (Node.ActiveSelf)
        {
            // A clan prize skips the main menu, as TakeClanPrize goes back to the base menu
            // itself.
            if (m_remotePrizeClanGame is null)
                UiHandler.ChangeMenu(NameMenu.Main);
            UiHandler.RefreshLastMenu();
        }
        base.OnDeActive(_isBack, true);
    }

    void Begin(SourcePrizeType source)
    {
        (m_sourcePrizeType, m_leagueRecord, m_remotePrizeClass, m_remotePrizeClanGame) = (source, null, null, null);
        // The popup can be filled again while it stands, and the cup, for one, is set only for
        // ranks 1 to 3; without this reset a fourth place could show the cup of the prize before.
        Node.FindAll<ItemCurrencyReward>().ForEach(slot => slot.Refresh());
        Node.FindAll<ItemLeaguePrize>().ForEach(tile => tile.Refresh());
    }

    /// <summary>
    /// Place -1 means that there is no rank to show. The league matters to the packs alone.
    /// </summary>
    void SetContent(EarnShopClass bundle, int place, int league = 1)
    {
        if (m_sourcePrizeType is SourcePrizeType.League or SourcePrizeType.LeaderBord)
            title.SetLocalized($"GamePlayReward{m_sourcePrizeType}TitleWin");
        rank.SetActive(place != -1);
        // Place 2 asks for the text TitleRankLeague2 and, failing that, for TitleRankLeague with 2
        // as its argument.
        if (place != -1)
            rank.SetLocalizedStringOrDefault("UI", $"TitleRankLeague{place}", "TitleRankLeague", [$"{place}"]);
        itemCoin.InitIfAny(bundle.Coin);
        itemGem.InitIfAny(bundle.gem);
        itemCredit.InitIfAny(bundle.credit.CreditShower());
        itemLotteryTicket.InitIfAny(bundle.LotteryTicket);
        itemClanEnergy.InitIfAny(bundle.ClanEnergy);
        itemCalory.InitIfAny(bundle.Calory);
        foreach (var (index, pack) in bundle.pack.Index())
            itemPack.GetItem(index).Init(pack, league);
    }

    /// <summary>
    /// Each answer closes the popup, but only a 200 brings lines to apply.
    /// </summary>
    void ExitLeague() =>
        Profile.leagueRecord.CheckRemoveExited(response =>
            CloseWith(response is { StatusCode: StatusCode.HTTP_200_OK } ? response.SerializedBody?.earn : null)
        );

    /// <summary>
    /// Only a 200 removes the prize and closes; after another status the prize stays in the
    /// profile, so the button can ask again.
    /// </summary>
    void TakeRemotePrize(RemotePrizeClass prize) =>
        prize.Take(response =>
        {
            if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                response.OnErrorHandler();
            else if (response.StatusCode != StatusCode.HTTP_200_OK)
                response.OnShowFailedConnection();
            else
            {
                // Removed before closing, or OnClick's fallback to the first waiting prize could
                // pick the one just taken.
                Profile.remotePrize.RemoteOfferCollection.Remove(prize);
                CloseWith(response.SerializedBody?.earn);
            }
        });

    async Task TakeClanPrize(RemotePrizeClan prize) =>
        (await prize.TakeRequest(true)).Handle(onOk: lines =>
        {
            ProfileHandler.Instance.ApplyItem(lines);
            // Marks the prize as taken in the member's own list, matched by id; with no member or
            // no such prize, nothing is marked.
            ProfileHandler
                .Instance.ClanManager.CurrentMember?.RemotePrize?.Find(held => held.Id == prize.Id)
                ?.IsTake = true;
            WhenSettled(() =>
            {
                DeActive(false);
                UiHandler.BackOnBaseMenu().Forget();
            });
        });

    void CloseWith(List<ItemReward>? lines) =>
        WhenSettled(() =>
        {
            // Filled without being shown, it has no place in the queue to give up, but the screen under it still
            // shows the league it has just left.
            if (Node.ActiveSelf)
                DeActive(false);
            else
                UiHandler.RefreshLastMenu();
            // Null and empty lists both fail this pattern. Nothing is then applied, and the popups
            // are reset only if this one is still the last after the closing above.
            if (lines is [_, ..])
                ProfileHandler.Instance.ApplyItem(lines, IsShowReward: true, ShowParticale: true, _isShowPopup: true);
            else if (UiHandler.GetLastPopup() == this)
                UiHandler.ResetPopup();
        });
}
