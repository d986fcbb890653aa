namespace Zelvan.Game;

/// <summary>What the server tells a clan member on connecting.</summary>
public sealed record ConnectionContext([property: JsonProperty("clan")] Clan? Clan);

// The pushes that keep the clan state in step. Being registered first, these handlers run before any screen's.
partial class HalvexWebSocket
{
    const int EnergyHelpId = 1;

    /// <summary>Seconds between the attempts to fetch a changed roster.</summary>
    static readonly float[] RefetchWaits = [1, 2, 4, 8];

    public ConnectionContext? ConnectionContext { get; set; }

    static ClanManager Clans => ProfileHandler.Instance.ClanManager;

    public static void SaveClan() => StoredClan.Save(Clans.Clan);

    /// <summary>The clan as last saved; the current one when there is no readable copy.</summary>
    public static Clan GetLastClan() => StoredClan.Load() ?? Clans.Clan;

    public static void UpdateAlerts(params AlertType[] alertTypeCollection) =>
        AlertSystem.EvaluateAsync(alertTypeCollection).Forget();

    public async Task FetchMyClan(int ClanPK)
    {
        Clans.Clan.Pk = ClanPK;
        await Clans.Clan.Fetch(true, Lifetime);
        Ui.Refresher(false);
    }

    [Obsolete("A spin needs its reply: use SendRequestAsync.")]
    public void PlaySpin(ClanPlayMatchRequest request) => SendMessage(SocketMessageType.Spin, request).Forget();

    void RegisterClanHandlers()
    {
        RegisterAction(SocketMessageType.OnlineList, HandleOnlineList);
        RegisterAction(SocketMessageType.OnlineJoin, HandleJoinOnline);
        RegisterAction(SocketMessageType.OnlineLeave, HandleLeaveOnline);
        RegisterAction(SocketMessageType.ChatHistory, HandlerChat);
        RegisterAction(SocketMessageType.ChatMessage, HandlerChat);
        RegisterAction(SocketMessageType.News, AlertNewNews);
        RegisterAction(SocketMessageType.Kick, HandlerKick);
        RegisterAction(SocketMessageType.EndMatch, HandlerMatch);
        RegisterAction(SocketMessageType.Captain, HandleCaptain);
        RegisterAction(SocketMessageType.ConnectionContext, message => HandleConnectionContext(new(message)));
        RegisterAction(SocketMessageType.Request, message => HandleRequestClan(new(message)));
        RegisterAction(SocketMessageType.UpdateMember, _ => HandlerUpdateMember().Forget());
        RegisterAction(SocketMessageType.DonateEnergy, HandlerDonateEnergy);
    }

    static void AlertNewNews(SocketMessage message)
    {
        if (
            message.GetData<NodeNews>() is not { Type: not ClanNewsType.None } news
            || Clans.CurrentMember is not { } me
            // A news the list already holds, from a load that crossed its push, is neither counted nor paid again;
            // a news without an id has none to be known by.
            || news.Id != 0 && me.NewsResponse.Exists(held => held.Id == news.Id)
        )
            return;
        me.NewsResponse.Add(news);
        if (news is { Type: ClanNewsType.PenaltyGoal or ClanNewsType.PenaltySave, Cost: { } cost })
            Clans.Concede(me, news.Type, cost);
        UpdateAlerts(AlertType.MiniGameClanNewNews);
    }

    static void HandleRequestClan(SocketMessage<RequestJoinClan> message)
    {
        if (message.Data is not { } request)
            return;
        var myRequests = ProfileHandler.Instance.Profile.requestCollection;
        var me = Clans.CurrentMember;
        if (request.Status is RequestStatus.Rejected or RequestStatus.Canceled)
        {
            myRequests.Find(IsSame)?.Status = request.Status;
            Clans.Clan.Requests?.Find(IsSame)?.Status = request.Status;
            UpdateAlerts(AlertType.MiniGameClanHasRequest);
        }
        else if (me is not null && request.Sender?.Pk == me.Pk)
            MergeInto(myRequests);
        else if (request.Clan is { } clan && Clans.IsMyClan(clan.Pk) && ClanModelHelper.IsCaptain(me))
        {
            MergeInto(Clans.Clan.Requests ??= []);
            UpdateAlerts(AlertType.MiniGameClanHasRequest);
        }

        bool IsSame(RequestJoinClan other) => other.Pk == request.Pk;

        void MergeInto(List<RequestJoinClan> requests)
        {
            if (requests.Find(IsSame) is { } known)
                known.Clone(request);
            else
                requests.Add(request);
        }
    }

    static void HandlerKick(SocketMessage message)
    {
        if (!IsInClanFrame)
        {
            UpdateAlerts(AlertType.MiniGameClanHaveNotClan);
            return;
        }
        Ui.DeActivePopups();
        if (Ui.GoPopup<MessageKickedMemberPopup>() is not { } notice)
        {
            AcknowledgeKick();
            return;
        }
        notice.Init(Clans.Clan);
        notice.SetEndAction(AcknowledgeKick);
    }

    /// <summary>Takes the player out of the clan's screens and forgets the clan.</summary>
    internal static void AcknowledgeKick()
    {
        while (Ui.GetLastMenu<BaseMenu>() is not { IsMainMenu: true } && Ui.OnBackMenu()) { }
        Clans.Clan.Pk = -1;
        Prefs.Delete(DataController.KEY_CLAN_PLAYERP_REFS);
        Prefs.Save();
        UpdateAlerts(AlertType.MiniGameClanHaveNotClan);
    }

    static void HandlerMatch(SocketMessage message)
    {
        if (message.GetData<MatchInLeague>() is not { } ended)
            return;
        if (Clans.League?.Matches?.Find(other => other.Pk == ended.Pk) is not { } match)
            return;
        // A goalless match is over too: the flag, not the goals, says so.
        (match.HomeGoals, match.AwayGoals, match.isCompleted) = (ended.HomeGoals, ended.AwayGoals, true);
        match.UpdateMemberMatch(ended);
        // Only a member who spun in it has its prize to take.
        if (ended.IsInGameMatch)
            Clans.CurrentMember?.UncompletedMatches.Add(match.Pk);
        // The slot machine of a match that is over is left, once the spin on screen is done.
        if (Ui.currentMenu is SlotMachineManager slot)
            slot.OnMatchEnded();
        else
            Ui.Refresher(false);
    }

    static void HandleCaptain(SocketMessage message)
    {
        if (Clans.CurrentMember is not { } me)
            return;
        me.Role = RoleClan.Captain;
        // A spin is not interrupted: the role is taken, and the news waits for the clan's screens.
        if (Ui.currentMenu is SlotMachineManager)
            return;
        Ui.Refresher(false);
        // A scene without the popup (a test's) only takes the role.
        Ui.GoPopup<CaptainPopup>()?.Init(Clans.Clan);
    }

    /// <summary>How many clans the player had joined or founded himself when the socket was last opened; none before.</summary>
    int? clanChangesAtOpen;

    /// <summary>
    /// The greeting of a socket tells of the clan the player was in as it opened, and may come after the answer of a
    /// clan he has joined or founded since: that answer is newer, and a greeting of another clan is not taken.
    /// </summary>
    void HandleConnectionContext(SocketMessage<ConnectionContext> message)
    {
        if (
            message.Data?.Clan is { } told
            && told.Pk != Clans.Clan.Pk
            && clanChangesAtOpen is { } atOpen
            && ClanManager.OwnChanges != atOpen
        )
            return;
        ConnectionContext = message.Data;
        if (ConnectionContext?.Clan is not { } clan)
            return;
        Clans.Clan.Clone(clan);
        UpdateAlerts(AlertType.MiniGameClanHasRequest);
        Ui.Refresher(false);
        Ui.CurrentMenuController?.TopMenu?.Init();
        ClanSeasonPrize.Offer();
    }

    /// <summary>The player asked for nothing, so a failure shows no box.</summary>
    async Task HandlerUpdateMember()
    {
        for (int failures = 0; IsConnected; failures++)
        {
            var response = await Clans.Clan.Fetch(false, Lifetime);
            // The server asks for the fetch when the season's prizes are handed out, among other changes.
            if (response.IsOk())
                ClanSeasonPrize.Offer();
            if (response.IsOk() || failures == RefetchWaits.Length)
                return;
            await Wait.Seconds(RefetchWaits[failures], Lifetime);
        }
    }

    void HandlerDonateEnergy(SocketMessage message)
    {
        if (!IsConnected || message.GetData<EnergyFill>() is not { } donated)
            return;
        int amount = MetaHandler.Instance.ClanMetaData.GetHelpRequestData(EnergyHelpId)?.earn.GetAmount() ?? 0;
        RewardParticleManager.Instance.PlayRewardAnimation(RewardType.EnergyClan, amount, Land).Forget();

        // The counters show the gift as it lands.
        void Land()
        {
            if (Clans.CurrentMember?.Energy is not { } energy)
                return;
            (energy.lastunix, energy.count) = (donated.lastunix, donated.count);
            Clans.OnChangeItem?.Invoke();
        }
    }
}
