/*
 * Answers the clan requests of players: making a member, founding, editing and finding clans,
 * joining and leaving by kick, applications, news and chat hiding. Map binds each path to a
 * handler, and Run gives the handler a fresh ClanCall, which holds the store, the caller's member
 * and the pushes collected on the way. Handlers refuse by throwing, store their changes through
 * the ClanCall, and return the answer; Run then flushes the pushes. Changes of membership go
 * through ClanCall.Move or ClanCall.Kick, which also keep roles, chat news and pending
 * applications in step. Levels, help, boards and history are worked out by other classes that take
 * the same ClanCall.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server;

/// <summary>The clan calls: members, clans, join requests, news and help.</summary>
static class ClanEndpoints
{
    const string Root = "/api/clan/";
    const int SuggestCount = 10;
    const int SearchCount = 20;

    public static void Map(Api api)
    {
        var hub = ClanHub.Of(api.World);
        // Post and Get wrap a handler so that it sees a ClanCall instead of the bare Call; a path
        // registered on the api directly has to go through Run itself, as the cancel path does.
        void Post<T>(string path, Func<ClanCall, T, object> handle) =>
            api.Post<T>(Root + path, (call, request) => Run(call, hub, clan => handle(clan, request)));
        void Get<T>(string path, Func<ClanCall, T, object> handle) =>
            api.Get<T>(Root + path, (call, request) => Run(call, hub, clan => handle(clan, request))).ReadFirst();
        // A member's coming or going first hands out a season that has ended, before any member is read: its prize
        // is for the members it had at its end.
        void Move<T>(string path, Func<ClanCall, T, object> handle) =>
            Post<T>(
                path,
                (clan, request) =>
                {
                    ClanSeason.UpToNow(clan);
                    return handle(clan, request);
                }
            );

        Post<NoData>("member/create/", (clan, _) => CreateMember(clan));
        Post<SetShirtRequest>("member/set/", SetMember);
        Get<GetMemberRequest>("member/get/", GetMember);
        Get<GetMemberRequest>("member/profile/", MemberProfile);
        Post<NoData>("member/levelup/", (clan, _) => ClanLevels.LevelUp(clan));
        Move<SetClanRequest>("member/clan/", Found);
        Post<SetClanRequest>("set/", Edit);
        Get<GetClanRequest>("get/", (clan, request) => clan.View(Find(clan, request.ClanId), withRequests: true));
        Get<GetClanRequest>("profile/", Profile);
        Get<NoData>("suggest/", (clan, _) => Suggest(clan));
        Get<SearchClanRequest>("search/", Search);
        Move<GetClanRequest>("member/join/", Join);
        Move<MemberIdRequest>("member/kick/", Kick);
        Post<MemberIdRequest>("member/captain/", PassCaptaincy);
        Post<ClanIdRequest>("request/apply/", Apply);
        api.Delete<RequestIdRequest>(
            Root + "request/cancel/",
            (call, request) => Run(call, hub, clan => Cancel(clan, request))
        );
        Move<RequestIdRequest>("request/approve/", Approve);
        Post<RequestIdRequest>("request/reject/", Reject);
        Get<NoData>("member/news/get/", (clan, _) => ReadNews(clan));
        Post<NewsIdRequest>("member/news/take/", TakeNews);
        Post<IdRequest>("member/resource/", ClanHelp.Ask);
        Post<IdRequest>("member/help/", ClanHelp.Give);
        Post<IdRequest>("chat/hide/", Hide);
        Get<NoData>("ranks/", (clan, _) => ClanBoards.Ranks(clan));
        Get<LeaderboardRequest>("leaderboard/", ClanBoards.Board);

        ClanWorld.Start(api, hub);
    }

    /// <summary>
    /// A handler that throws a Refusal never reaches Flush, so the pushes it had collected are
    /// dropped with its ClanCall. Flush in turn holds them back until the commit, so nobody is told
    /// of a change that was not kept.
    /// </summary>
    public static object Run(Call call, ClanHub hub, Func<ClanCall, object> handle)
    {
        var clan = new ClanCall(call, hub);
        var answer = handle(clan);
        clan.Flush();
        return answer;
    }

    static ClanRecord Find(ClanCall clan, int id) => clan.Store.FindClan(id) ?? throw new Refusal(Errors.NotFound);

    static object CreateMember(ClanCall clan)
    {
        // Asking again answers with the member already there, so a repeated request does not add a
        // second one for the same user.
        if (clan.Mine is { } known)
            return clan.ViewOf(known);
        var club = clan.Call.Club;
        // TopLevel is raised by one before it is compared: with a MinLevel of 5, a TopLevel of 4
        // is enough. Found applies the same test.
        Refusal.Unless(club.TopLevel + 1 >= clan.Settings.Data.MinLevel, Errors.LevelTooLow);
        // A member stands for his club: his rows give the coach's name beside it, which would otherwise stand twice.
        var name = Fitting(club.Name) ?? Fitting(club.Coach) ?? $"مربی {club.Id}";
        var member = new MemberRecord
        {
            UserId = club.Id,
            Name = name,
            Energy = clan.Settings.Energy.Max,
            LastSeen = clan.Call.Time,
        };
        clan.Store.Add(member);
        return clan.Shell(member);
    }

    /// <summary>
    /// Gives null where CheckName would refuse, which lets CreateMember fall through from the
    /// club's name to the coach's and then to one made from the club's id.
    /// </summary>
    static string? Fitting(string name) =>
        name.Trim() is { Length: >= ClanSettings.MinName and <= ClanSettings.MaxName } fitting ? fitting : null;

    static object SetMember(ClanCall clan, SetShirtRequest request)
    {
        var me = clan.Me;
        Refusal.Unless(request.Number is >= 0 and <= ClanSettings.MaxNumber, Errors.InvalidData);
        Refusal.Unless(
            new[] { request.Pattern, request.Color1, request.Color2, request.Color3, request.Color4 }.All(id =>
                id is >= 0 and < 64
            ),
            Errors.InvalidData
        );
        // A name left out keeps the old one, but the shirt is replaced whole: numbers missing from
        // the request take the defaults of SetShirtRequest, so a request with only a name also
        // sets shirt 1 with pattern and colours 0.
        if (request.Name is { } name)
            me.Name = CheckName(name);
        me.Shirt = new(request.Number, request.Pattern, request.Color1, request.Color2, request.Color3, request.Color4);
        clan.Store.Save(me);
        // The caller is left out because the answer already shows him his new look.
        if (me.ClanId != MemberRecord.NoClan)
            clan.PushClan(me.ClanId, SocketMessageType.UpdateMember, null, me.UserId);
        return clan.ViewOf(me);
    }

    /// <summary>Names are counted in UTF-16 units, as the client counts them.</summary>
    public static string CheckName(string name)
    {
        // Trimmed before it is measured, so outer spaces neither help a short name nor spoil a
        // long one. Callers must store the returned text, not the one they passed in.
        name = name.Trim();
        Refusal.Unless(
            name.Length is >= ClanSettings.MinName and <= ClanSettings.MaxName && Texts.IsVisible(name),
            Errors.InvalidData
        );
        return name;
    }

    /// <summary>
    /// A MemberId decides alone: when it finds nobody, the request is refused even if a UserId came
    /// with it. The UserId is text and counts only if it parses as a number.
    /// </summary>
    static MemberRecord FindMember(ClanCall clan, GetMemberRequest request) =>
        (
            request.MemberId is { } pk ? clan.Store.FindMember(pk)
            : long.TryParse(request.UserId, out var user) ? clan.Store.MemberOf(user)
            : null
        ) ?? throw new Refusal(Errors.NotFound);

    static object GetMember(ClanCall clan, GetMemberRequest request)
    {
        var member = FindMember(clan, request);
        // Join requests are shown only to a caller who looks at his own member.
        return new { member = clan.View(member), clan = clan.ViewOf(member, withRequests: member.Id == clan.Mine?.Id) };
    }

    static object MemberProfile(ClanCall clan, GetMemberRequest request)
    {
        // A user who has no member yet gets an empty answer here, where GetMember refuses. An
        // unknown MemberId or a UserId that is no number still ends in the refusal of FindMember.
        if (
            request.MemberId is null
            && long.TryParse(request.UserId, out var user)
            && clan.Store.MemberOf(user) is null
        )
            return new NoData();
        var member = FindMember(clan, request);
        return new
        {
            member = clan.View(member),
            clan = clan.ViewOf(member, withRequests: false),
            season_records = Array.Empty<object>(),
        };
    }

    static object Found(ClanCall clan, SetClanRequest request)
    {
        var me = clan.Me;
        // Founding is only for a member without a clan; one who has a clan must be out of it
        // first.
        Refusal.Unless(me.ClanId == MemberRecord.NoClan, Errors.InvalidData);
        Refusal.Unless(clan.Call.Club.TopLevel + 1 >= clan.Settings.Data.MinLevel, Errors.LevelTooLow);
        var logo = request.Logo ?? 0;
        Refusal.Unless(clan.Settings.MayWear(clan.Call.Club, null, logo), Errors.InvalidData);
        Refusal.Unless(request.Visual is null or { IsValid: true }, Errors.InvalidData);
        // CheckName runs while the record is being filled, so a bad or missing name refuses before
        // anything is stored. A logo outside the free ones is noted as unlocked at once, so the
        // clan keeps it among its logos after changing to another.
        var record = new ClanRecord
        {
            Name = CheckName(request.Name ?? ""),
            IsOpen = request.IsOpen ?? true,
            Logo = logo,
            Design = request.Visual ?? new(),
            WearsDesign = request.Visual is not null,
            UnlockedLogos = clan.Settings.FreeLogos.Contains(logo) ? [] : [logo],
            LeagueId = ClanWorld.LeagueWithRoom(clan),
            NextApplication = clan.Call.Now + ClanWorld.FirstApplication,
        };
        // Stored before the move, because Move counts members by the clan's id and writes that id
        // into the member. Welcome comes last, as it reads the clan from the member.
        clan.Store.Add(record);
        clan.Move(me, record, RoleClan.Captain, founds: true);
        clan.Welcome(me);
        return clan.View(record, withRequests: true);
    }

    static object Edit(ClanCall clan, SetClanRequest request)
    {
        // Both properties throw when the caller has no member or no clan, so neither value is null
        // below.
        var (me, record) = (clan.Me, clan.MyClan);
        Refusal.Unless(me.Role == RoleClan.Captain, Errors.NotCaptain);
        // Fields left out of the request stay as they are. The record is changed in memory while
        // later fields are still being tested; a refusal on the way leaves before Save, so no half
        // of an edit is stored.
        if (request.Name is { } name)
            record.Name = CheckName(name);
        if (request.IsOpen is { } isOpen)
            record.IsOpen = isOpen;
        // A design sent is worn; a logo sent without one is worn in its place.
        if (request.Visual is { } design)
        {
            Refusal.Unless(design.IsValid, Errors.InvalidData);
            (record.Design, record.WearsDesign) = (design, true);
        }
        else if (request.Logo is not null)
            record.WearsDesign = false;
        // Sending the current logo again skips the test and the unlocking, so a client may return
        // all its fields unchanged.
        if (request.Logo is { } logo && logo != record.Logo)
        {
            Refusal.Unless(clan.Settings.MayWear(clan.Call.Club, record, logo), Errors.InvalidData);
            // A logo that is neither free nor listed is added once, which keeps the list without
            // duplicates.
            if (!clan.Settings.FreeLogos.Contains(logo) && !record.UnlockedLogos.Contains(logo))
                record.UnlockedLogos.Add(logo);
            record.Logo = logo;
        }
        clan.Store.Save(record);
        clan.News(record.Id, me, ChatNewsType.ClanVisual);
        clan.PushClan(record.Id, SocketMessageType.UpdateMember, null, me.UserId);
        return clan.View(record, withRequests: true);
    }

    static object Profile(ClanCall clan, GetClanRequest request) => ClanHistory.Of(clan, Find(clan, request.ClanId));

    /// <summary>Clans with room, the open ones first, never the caller's own.</summary>
    static object Suggest(ClanCall clan) =>
        clan
            .Store.WithRoom(clan.Mine?.ClanId ?? 0, SuggestCount, ClanRules.MaximumMember)
            .ConvertAll(record => clan.View(record));

    static object Search(ClanCall clan, SearchClanRequest request)
    {
        var text = (request.Name ?? "").Trim();
        // An empty or blank search would match every name, so it is answered with the suggestions
        // instead.
        if (text.Length == 0)
            return Suggest(clan);
        // No clan's name holds a longer one, and a long pattern is slow to match or past what the database takes.
        Refusal.Unless(text.Length <= ClanSettings.MaxName, Errors.InvalidData);
        // Backslashes are doubled first; done last, that would also double those just put before %
        // and _. A search for 5%_a becomes %5\%\_a%, which finds the signs themselves and not any
        // text.
        var pattern = "%" + text.Replace("\\", "\\\\").Replace("%", "\\%").Replace("_", "\\_") + "%";
        // The EXISTS clause leaves out clans that have no members left.
        return clan
            .Store.Clans(
                "name LIKE @pattern ESCAPE '\\' AND EXISTS (SELECT 1 FROM clan_members WHERE clan_id = clans.id)",
                new { pattern },
                SearchCount
            )
            .ConvertAll(record => clan.View(record));
    }

    static object Join(ClanCall clan, GetClanRequest request)
    {
        var me = clan.Me;
        var record = Find(clan, request.ClanId);
        Refusal.Unless(record.Id != me.ClanId, Errors.InvalidData);
        Refusal.Unless(record.IsOpen, Errors.ClanClosed);
        // The transfer window binds only a member who changes clans; one without a clan may join
        // at any time. Whether there is room is tested later, inside Move.
        Refusal.Unless(
            me.ClanId == MemberRecord.NoClan || clan.Settings.IsTransferOpen(clan.Call.Time),
            Errors.WindowClosed
        );
        clan.Move(me, record, RoleClan.Member);
        // Me was looked up by the caller's user id, so UserId is set here. Move tells the others
        // that he is online but leaves him out, so he is sent the list himself.
        clan.Push(me.UserId!.Value, SocketMessageType.OnlineList, clan.Online(record.Id));
        return clan.View(record, withRequests: true);
    }

    static object Kick(ClanCall clan, MemberIdRequest request)
    {
        var (me, record) = (clan.Me, clan.MyClan);
        Refusal.Unless(me.Role == RoleClan.Captain, Errors.NotCaptain);
        var target = clan.Store.FindMember(request.MemberId);
        // The target must be in the captain's own clan and be someone else, so a captain cannot
        // kick himself. A missing member fails the same test, which makes target non-null below.
        Refusal.Unless(target is not null && target.ClanId == record.Id && target.Id != me.Id, Errors.InvalidData);
        clan.Kick(target, record);
        return clan.View(record, withRequests: true);
    }

    static object PassCaptaincy(ClanCall clan, MemberIdRequest request)
    {
        var (me, record) = (clan.Me, clan.MyClan);
        Refusal.Unless(me.Role == RoleClan.Captain, Errors.NotCaptain);
        var target = clan.Store.FindMember(request.MemberId);
        // A computer member may be handed the captaincy as a player may: on one machine they are all the others.
        Refusal.Unless(target is not null && target.ClanId == record.Id && target.Id != me.Id, Errors.InvalidData);
        (me.Role, target.Role) = (RoleClan.Member, RoleClan.Captain);
        // Both members are stored in the same request; with only one saved, the clan would be left
        // with two captains or with none.
        clan.Store.Save(me);
        clan.Store.Save(target);
        if (target.UserId is { } user)
            clan.Push(user, SocketMessageType.Captain, null);
        clan.News(record.Id, target, ChatNewsType.Captain);
        clan.PushClan(record.Id, SocketMessageType.UpdateMember, null, me.UserId);
        return new[] { clan.View(me), clan.View(target) };
    }

    static object Apply(ClanCall clan, ClanIdRequest request)
    {
        var me = clan.Me;
        var record = Find(clan, request.ClanId);
        Refusal.Unless(record.Id != me.ClanId, Errors.InvalidData);
        // A member may wait on several clans at once, but only once on each. An application that
        // has been decided no longer counts, so he may apply to the same clan again.
        Refusal.Unless(
            !clan.Store.PendingRequestsOf(me.Id).Exists(other => other.ClanId == record.Id),
            Errors.RequestExists
        );
        var sent = clan.Store.AddRequest(record.Id, me.Id);
        clan.Decide(sent);
        return clan.View(sent)!;
    }

    /// <summary>
    /// A request already approved, rejected or canceled counts as not found, so it cannot be
    /// decided a second time.
    /// </summary>
    static JoinRequest Pending(ClanCall clan, int id) =>
        clan.Store.FindRequest(id) is { Status: RequestStatus.Pending } request
            ? request
            : throw new Refusal(Errors.NotFound);

    static object Cancel(ClanCall clan, RequestIdRequest request)
    {
        var sent = Pending(clan, request.RequestId);
        // Someone else's request gets the same refusal as one that does not exist.
        Refusal.Unless(sent.MemberId == clan.Me.Id, Errors.NotFound);
        clan.Decide(clan.Store.SetStatus(sent, RequestStatus.Canceled));
        return new NoData();
    }

    /// <summary>A request to the captain's own clan.</summary>
    static (JoinRequest Request, ClanRecord Clan) Answerable(ClanCall clan, int id)
    {
        var (me, record) = (clan.Me, clan.MyClan);
        Refusal.Unless(me.Role == RoleClan.Captain, Errors.NotCaptain);
        var request = Pending(clan, id);
        // A request to another clan is answered as if it did not exist, so a captain can decide
        // only those sent to his own.
        Refusal.Unless(request.ClanId == record.Id, Errors.NotFound);
        return (request, record);
    }

    static object Approve(ClanCall clan, RequestIdRequest request)
    {
        var (sent, record) = Answerable(clan, request.RequestId);
        var sender = clan.Store.FindMember(sent.MemberId) ?? throw new Refusal(Errors.NotFound);
        // The status has to change before Move, which cancels all requests of the member that are
        // still pending; in the other order this one would be reported as canceled too.
        var approved = clan.Store.SetStatus(sent, RequestStatus.Approved);
        clan.Move(sender, record, RoleClan.Member);
        clan.Decide(approved);
        // Needs the move done, since it shows the member the clan he is now in. For a computer
        // member, who has no user, it does nothing.
        clan.Welcome(sender);
        clan.Notify(sender, ClanNewsType.Request, clan.Me);
        if (sender.IsBot)
            ClanWorld.Greet(clan, sender);
        return clan.View(approved)!;
    }

    static object Reject(ClanCall clan, RequestIdRequest request)
    {
        var (sent, _) = Answerable(clan, request.RequestId);
        clan.Decide(clan.Store.SetStatus(sent, RequestStatus.Rejected));
        return new NoData();
    }

    /// <summary>
    /// The caller's news, the newest first; reading them marks them read, and the answer says so, or the game would
    /// count as unread what it has just shown.
    /// </summary>
    static object ReadNews(ClanCall clan)
    {
        var me = clan.Me;
        // The member is written only when something was unread, so reading the same news again
        // costs no save.
        if (me.News.Exists(news => !news.Read))
        {
            me.News.ForEach(news => news.Read = true);
            clan.Store.Save(me);
        }
        return me.News.OrderByDescending(news => news.Id).Select(clan.View).ToList();
    }

    static object TakeNews(ClanCall clan, NewsIdRequest request)
    {
        var me = clan.Me;
        var news = me.News.Find(news => news.Id == request.NewsId) ?? throw new Refusal(Errors.PrizeNotFound);
        // News that carries no prize is refused like news that does not exist.
        Refusal.Unless(news.Earn is not null, Errors.PrizeNotFound);
        Refusal.Unless(!news.Take, Errors.PrizeTaken);
        // The mark is stored in the same request as the grant, so asking again for this prize ends
        // at PrizeTaken.
        news.Take = true;
        var lines = ClanLevels.Grant(clan, me, news.Earn);
        clan.Store.Save(me);
        return lines;
    }

    static object Hide(ClanCall clan, IdRequest request)
    {
        var (me, record) = (clan.Me, clan.MyClan);
        Refusal.Unless(me.Role == RoleClan.Captain, Errors.NotCaptain);
        var chat = clan.Store.FindChat(request.Id);
        // Only players' lines can be hidden, not news or other entries. The pattern fails on null
        // too, so an unknown id ends here.
        Refusal.Unless(chat is { Type: ChatContentType.Message } && chat.ClanId == record.Id, Errors.NotFound);
        // The text is blanked in the stored entry, which stays in the chat with a hide mark;
        // Update saves it and pushes the new view to the whole clan, so the line also changes for
        // those who had it on screen.
        chat.Content["msg"] = "";
        chat.Content["hide"] = true;
        clan.Update(chat);
        return "ok";
    }
}

sealed record SetShirtRequest(
    string? Name = null,
    int Number = 1,
    int Pattern = 0,
    int Color1 = 0,
    int Color2 = 0,
    int Color3 = 0,
    int Color4 = 0
);

sealed record GetMemberRequest(int? MemberId = null, string? UserId = null);

/// <param name="Visual">The emblem designer's choices, which the clan then wears; with none, the design stays as it is.</param>
sealed record SetClanRequest(string? Name = null, bool? IsOpen = null, int? Logo = null, EmblemDesign? Visual = null);

sealed record GetClanRequest(int ClanId = 0);

sealed record SearchClanRequest(string? Name = null);

sealed record MemberIdRequest(int MemberId = 0);

sealed record ClanIdRequest(int ClanId = 0);

sealed record RequestIdRequest(int RequestId = 0);

sealed record NewsIdRequest(int NewsId = 0);

sealed record IdRequest(int Id = 0);

/// <summary>
/// A missing name arrives as empty text, matches no board and is refused as not found.
/// </summary>
sealed record LeaderboardRequest(string Leaderboard = "");
