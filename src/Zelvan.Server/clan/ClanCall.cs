using System.Text.Json.Nodes;

namespace Zelvan.Server;

/// <summary>One clan request inside its transaction: the tables, the rules, the caller's member, and the pushes to send.</summary>
sealed partial class ClanCall(Call call, ClanHub? hub)
{
    readonly List<(List<long> Users, SocketMessageType Type, object? Data)> pushes = [];

    // The coaches of a clan's players, looked up together when the clan is shown.
    readonly Dictionary<int, Dictionary<long, string>> coaches = [];

    // The clans a snapshot has shown.
    readonly List<ShownClan> shownHere = [];

    public Call Call => call;
    public ClanStore Store { get; } = new(call.Db);
    public ClanSettings Settings => call.Content.Clans;

    /// <summary>None where nothing is pushed, as in the profile answer.</summary>
    public ClanHub? Hub => hub;

    /// <summary>The caller's member, if there is one.</summary>
    public MemberRecord? Mine
    {
        get => field ??= call.UserId > 0 ? Store.MemberOf(call.UserId) : null;
        private set;
    }

    public MemberRecord Me => Mine ?? throw new Refusal(Errors.NotInClan);

    /// <summary>The caller's clan: refused when there is none.</summary>
    public ClanRecord MyClan => Store.FindClan(Me.ClanId) ?? throw new Refusal(Errors.NotInClan);

    public void Push(long userId, SocketMessageType type, object? data) => pushes.Add(([userId], type, data));

    /// <summary>To every player of the clan who is online, but <paramref name="except"/>.</summary>
    public void PushClan(int clanId, SocketMessageType type, object? data, long? except = null) =>
        pushes.Add(([.. Players(clanId).Where(user => user != except)], type, data));

    public List<long> Players(int clanId) => Store.PlayersOf(clanId);

    /// <summary>Sends what the request has decided, once it has succeeded and its change is on disk.</summary>
    public void Flush()
    {
        if (hub is null || pushes.Count == 0)
            return;
        var decided = pushes.ToList();
        pushes.Clear();
        call.AfterCommit(() =>
        {
            foreach (var (users, type, data) in decided)
                hub.Push(users, type, data);
        });
    }

    /// <summary>Stores a chat entry and shows it to the whole clan, the sender too.</summary>
    public ChatRecord Post(int clanId, MemberRecord? sender, ChatContentType type, JsonObject content) =>
        Shown(clanId, sender, type, content).Chat;

    /// <summary>As <see cref="Post"/>, with the view pushed, for a sender who is answered with the same.</summary>
    public (ChatRecord Chat, ChatView View) Shown(
        int clanId,
        MemberRecord? sender,
        ChatContentType type,
        JsonObject content
    )
    {
        var chat = Add(clanId, new(sender?.Id, type, content));
        var view = View(chat);
        PushClan(clanId, SocketMessageType.ChatMessage, view);
        return (chat, view);
    }

    /// <summary>
    /// Stores a player's line, worked out beforehand, and shows it to the players of his clan, whom the caller has
    /// found still to count him among them.
    /// </summary>
    public (ChatRecord Chat, ChatView View) Said(SaidLine line, List<long> players)
    {
        var chat = Add(line.Sender.ClanId, new(line.Sender.Id, ChatContentType.Message, line.Content));
        var view = View(chat, line.Sender, line.Shown);
        pushes.Add((players, SocketMessageType.ChatMessage, view));
        return (chat, view);
    }

    ChatRecord Add(int clanId, ChatRecord chat)
    {
        Store.AddChat(clanId, chat, call.Time);
        // Pages leave out what a prune would forget, so the chat is pruned only now and then.
        if (hub?.IsPruneDue(clanId) ?? true)
            Store.PruneChat(clanId, ClanSettings.KeptChat, HelpOpenSince);
        return chat;
    }

    /// <summary>Help requests asked since then may still be answered.</summary>
    DateTimeOffset HelpOpenSince => call.Time - TimeSpan.FromSeconds(Settings.Data.Chat.HelpRequestExpire);

    public ChatRecord News(int clanId, MemberRecord about, ChatNewsType type, int value = 0, string? data = null)
    {
        var content = new JsonObject { ["type"] = type.ToString(), ["value"] = value };
        if (data is not null)
            content["data"] = data;
        return Post(clanId, about, ChatContentType.News, content);
    }

    public void Update(ChatRecord chat)
    {
        Store.Save(chat);
        PushClan(chat.ClanId, SocketMessageType.ChatMessage, View(chat));
    }

    /// <summary>The latest page, as a member gets it unasked.</summary>
    public List<ChatView> History(int clanId, int before = int.MaxValue, int count = ClanSocket.PageSize) =>
        Store.Chats(clanId, before, count, ClanSettings.KeptChat, HelpOpenSince).ConvertAll(View);

    /// <summary>Tells a member who has just come into a clan everything the socket would have told him.</summary>
    public void Welcome(MemberRecord member)
    {
        if (member.UserId is not { } user)
            return;
        Push(user, SocketMessageType.ConnectionContext, new { clan = ViewOf(member) });
        Push(user, SocketMessageType.OnlineList, Online(member.ClanId));
        Push(user, SocketMessageType.ChatHistory, History(member.ClanId));
    }

    public List<string> Online(int clanId) =>
        [.. Players(clanId).Where(user => hub?.IsOnline(user) == true).Select(user => user.ToString())];

    /// <summary>
    /// Moves a member into a clan, out of the one he was in. The chat tells of one who joins; one who has just founded
    /// the clan joined nobody, and his clan's chat starts empty.
    /// </summary>
    public void Move(MemberRecord member, ClanRecord clan, RoleClan role, bool founds = false)
    {
        Refusal.Unless(Store.CountMembers(clan.Id) < ClanRules.MaximumMember, Errors.ClanFull);
        if (Store.FindClan(member.ClanId) is { } old)
            Leave(member, old);
        member.ClanId = clan.Id;
        member.Joined = Call.Now;
        member.Role = member.IsBot && role != RoleClan.Captain ? member.Activity : role;
        Store.Save(member);
        ClanSchedule.Recast(this, clan.Id);
        foreach (var request in Store.PendingRequestsOf(member.Id))
            Decide(Store.SetStatus(request, RequestStatus.Canceled));
        if (!founds)
            News(clan.Id, member, ChatNewsType.Join);
        PushClan(clan.Id, SocketMessageType.UpdateMember, null, member.UserId);
        if (member.UserId is { } user)
            PushClan(clan.Id, SocketMessageType.OnlineJoin, user.ToString(), user);
    }

    /// <summary>A captain who leaves hands the captaincy to the next player, or else to the next member.</summary>
    void Leave(MemberRecord member, ClanRecord clan, ChatNewsType why = ChatNewsType.Leave)
    {
        member.ClanId = MemberRecord.NoClan;
        var wasCaptain = member.Role == RoleClan.Captain;
        member.Role = member.IsBot ? member.Activity : RoleClan.Member;
        Store.Save(member);
        ClanSchedule.Recast(this, clan.Id);
        News(clan.Id, member, why);
        var rest = Store.Members(clan.Id);
        if (wasCaptain && (rest.Find(other => !other.IsBot) ?? rest.FirstOrDefault()) is { } heir)
        {
            heir.Role = RoleClan.Captain;
            Store.Save(heir);
            News(clan.Id, heir, ChatNewsType.Captain);
            if (heir.UserId is { } user)
                Push(user, SocketMessageType.Captain, null);
        }
        PushClan(clan.Id, SocketMessageType.UpdateMember, null);
        if (member.UserId is { } gone)
            PushClan(clan.Id, SocketMessageType.OnlineLeave, gone.ToString());
    }

    public void Kick(MemberRecord member, ClanRecord clan)
    {
        Leave(member, clan, ChatNewsType.Kick);
        if (member.UserId is { } user)
            Push(user, SocketMessageType.Kick, null);
    }

    /// <summary>Tells the sender, and the captain of the clan, how a request stands.</summary>
    public void Decide(JoinRequest request)
    {
        if (View(request) is not { } view)
            return;
        var users = new List<long>();
        if (Store.FindMember(request.MemberId)?.UserId is { } sender)
            users.Add(sender);
        if (Store.Members(request.ClanId).Find(member => member.Role == RoleClan.Captain)?.UserId is { } captain)
            users.Add(captain);
        pushes.Add((users, SocketMessageType.Request, view));
    }

    public void Notify(
        MemberRecord member,
        ClanNewsType type,
        MemberRecord? sender = null,
        ClanPrize? earn = null,
        ClanPrize? cost = null
    )
    {
        var news = member.Tell(type, call.Now, sender?.Id, earn, cost);
        Store.Save(member);
        if (member.UserId is { } user)
            Push(user, SocketMessageType.News, View(news));
    }
}

static partial class Errors
{
    public const string NotInClan = "Member-Is-Not-In-Clan";
    public const string ClanFull = "Clan-Is-Full";
    public const string LevelTooLow = "Level-Too-Low";
    public const string NotCaptain = "Not-Captain";
    public const string WindowClosed = "Transfer-Window-Closed";
    public const string ClanClosed = "Clan-Is-Closed";
    public const string RequestExists = "Request-Exists";
    public const string HelpCooldown = "Help-Cooldown";
    public const string EnergyFull = "Energy-Full";
    public const string ChatTooFast = "Chat-Too-Fast";
    public const string PrizeTaken = "Prize-Taken";
    public const string PrizeNotFound = "Prize-Not-Found";
    public const string NotEnoughCalory = "Not-Enough-Calory";
}
