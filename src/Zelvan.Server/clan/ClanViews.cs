using System.Globalization;
using System.Text.Json.Nodes;

namespace Zelvan.Server;

/// <summary>
/// A clan as the client reads it. A member without a clan is sent in a shell whose pk is 0. Each member is a
/// <see cref="MemberView"/>, or one written before (<see cref="Verbatim"/>).
/// </summary>
sealed record ClanView(
    int Pk,
    VisualView Visual,
    string Name,
    bool IsOpen,
    int MinLevel,
    int TotalLevel,
    int MemberCount,
    List<object> Members,
    List<RequestView> Requests,
    List<int> UnlockedLogos
);

/// <summary>The emblem: the logo the clan wears, and the design drawn over it.</summary>
sealed record VisualView(
    int Logo,
    int Color1,
    int Color2,
    int Color3,
    int Shape,
    int Pattern,
    int Symbol,
    bool Designed
)
{
    public static VisualView Of(ClanRecord clan)
    {
        var (color1, color2, color3, shape, pattern, symbol) = clan.Design;
        return new(clan.Logo, color1, color2, color3, shape, pattern, symbol, clan.WearsDesign);
    }
}

/// <summary>What the emblem designer chooses: a colour for each of three layers, and the layers themselves.</summary>
sealed record EmblemDesign(
    int Color1 = 0,
    int Color2 = 0,
    int Color3 = 0,
    int Shape = 0,
    int Pattern = 0,
    int Symbol = 0
)
{
    /// <summary>More colours and layers than any catalogue of them holds.</summary>
    const int MaxId = 255;

    public bool IsValid => new[] { Color1, Color2, Color3, Shape, Pattern, Symbol }.All(id => id is >= 0 and <= MaxId);
}

/// <param name="User">The account's user id as text; empty for a computer member.</param>
sealed record MemberView(
    int Pk,
    string User,
    string Name,
    Shirt ShirtDesign,
    string? Coach,
    RoleClan Role,
    int Level,
    int Calory,
    int Gloves,
    string LastSeen
)
{
    public ClanEnergyView? Energy { get; init; }
    public List<object> LeagueRecords { get; init; } = [];
    public List<NewsView> News { get; init; } = [];
    public List<object> RemotePrize { get; init; } = [];
    public List<int> UncompleteMatches { get; init; } = [];
}

sealed record ClanEnergyView(
    int Count,
    int Lastunix,
    [property: JsonPropertyName("lenSecound")] int Period,
    int Max,
    [property: JsonPropertyName("CountAdd")] int Amount
);

sealed record RequestView(int Pk, RequestStatus Status, RequestClanView Clan, MemberView Sender);

sealed record RequestClanView(int Pk, VisualView Visual);

sealed record NewsView(int Id, ClanNewsType Type, int Time, bool Read, bool Take)
{
    public BaseMemberView? Sender { get; init; }
    public ClanPrize? Earn { get; init; }

    /// <summary>What the news took from the member, as a penalty from his goal.</summary>
    public ClanPrize? Cost { get; init; }
}

sealed record BaseMemberView(int Pk, string User, string Name, Shirt ShirtDesign);

sealed record ChatView(
    int Pk,
    string? Sender,
    ChatContentType Type,
    JsonObject Content,
    string CreatedAt,
    MemberView? Member
);

/// <summary>The views of one call, which knows who asks and who is online.</summary>
sealed partial class ClanCall
{
    public static string Time(DateTimeOffset time) =>
        time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    public ClanView View(ClanRecord clan, bool withRequests = false) => View(clan, withRequests, Shown(clan));

    ClanView View(ClanRecord clan, bool withRequests, ShownClan shown)
    {
        var members = shown.Members;
        if (call.IsSnapshot)
            shownHere.Add(shown);
        coaches.TryAdd(clan.Id, shown.Coaches);
        leagueOfClan.TryAdd(clan.Id, clan.LeagueId);
        var requests =
            withRequests && members.Exists(member => member.Id == Mine?.Id && member.Role == RoleClan.Captain)
                ? Store.PendingRequests(clan.Id).Select(View).OfType<RequestView>().ToList()
                : [];
        return new(
            clan.Id,
            VisualView.Of(clan),
            clan.Name,
            clan.IsOpen,
            members.Count == 0 ? 0 : members.Min(member => member.Level),
            members.Sum(member => member.Level),
            members.Count,
            [.. members.Select((member, i) => member.Id == Mine?.Id ? Own(member) : Public(shown, i))],
            requests,
            clan.UnlockedLogos
        );
    }

    /// <summary>The clan's members as this call's transaction has them, taken from those kept when it is unchanged.</summary>
    ShownClan Shown(ClanRecord clan)
    {
        var version = Store.VersionOf(clan.Id);
        if (call.ShownClans.Find(clan.Id, version) is { } kept)
            return kept;
        var known = new Dictionary<long, string>();
        var members = Store.MembersToShow(clan.Id, known);
        if (!call.IsSnapshot)
            return new(clan, version, members, known);
        // The caller may yet change its own record; the one kept is as the snapshot has it.
        var shown = new ShownClan(Store.FindClan(clan.Id) ?? clan, version, members, known);
        call.ShownClans.Keep(shown);
        return shown;
    }

    /// <summary>
    /// A member to show, looked for first among the clans this call has shown: on a snapshot nothing changes them, and
    /// most news and lines come from mates.
    /// </summary>
    MemberRecord? FindMember(int id) =>
        shownHere
            .Select(shown => shown.Members.Find(member => member.Id == id))
            .FirstOrDefault(found => found is not null)
        ?? Store.FindMember(id);

    /// <summary>A member's public view, written again only when what the clock or his league gives it has changed.</summary>
    object Public(ShownClan shown, int at)
    {
        var member = shown.Members[at];
        var (lastSeen, record) = (LastSeen(member), LeagueRecord(member));
        if (
            shown.Views[at] is { } written
            && written.LastSeen == lastSeen
            && written.Record == record
            // A club this call holds may have been renamed in it.
            && !(member.UserId is { } user && Call.Clubs.Holds(user))
        )
            return written.View;
        var view = Verbatim.Of(Public(member, lastSeen, record));
        shown.Views[at] = new(lastSeen, record, view);
        return view;
    }

    /// <summary>The player's clan, or the shell of his member, taken as it was kept when nothing in it has changed since.</summary>
    public ClanView OwnClan(MemberStanding standing)
    {
        if (
            standing.Version is { } version
            && call.ShownClans.Find(standing.Clan, version) is { } shown
            && shown.Members.Find(member => member.Id == standing.Member) is { } me
        )
        {
            Mine = me;
            return View(shown.Clan, withRequests: true, shown);
        }
        return ViewOf(Me);
    }

    /// <summary>The shell of a member who has no clan.</summary>
    public ClanView Shell(MemberRecord member) =>
        new(0, new(0, 0, 0, 0, 0, 0, 0, false), "", false, member.Level, member.Level, 1, [View(member)], [], []);

    public ClanView ViewOf(MemberRecord member, bool withRequests = true) =>
        Store.FindClan(member.ClanId) is { } clan ? View(clan, withRequests) : Shell(member);

    /// <summary>The caller's own member carries its private lists; anybody else's leaves them empty.</summary>
    public MemberView View(MemberRecord member) => member.Id == Mine?.Id ? Own(member) : Public(member);

    public MemberView Public(MemberRecord member) => Public(member, LastSeen(member), LeagueRecord(member));

    DateTimeOffset LastSeen(MemberRecord member) =>
        member.IsBot ? ClanWorld.LastSeen(member, Call.Time) : member.LastSeen;

    MemberView Public(MemberRecord member, DateTimeOffset lastSeen, MemberLeagueView? record)
    {
        var coach = member.UserId is { } user
            ? Call.Clubs.CoachOf(user, coaches.GetValueOrDefault(member.ClanId))
            : null;
        return new MemberView(
            member.Id,
            member.User,
            member.Name,
            member.Shirt,
            coach,
            member.Role,
            member.Level,
            member.Calory,
            member.Gloves,
            Time(lastSeen)
        )
        {
            LeagueRecords = record is null ? [] : [record],
        };
    }

    /// <summary>The member's view with his private lists. He may be one kept for others to look at: he is not changed.</summary>
    MemberView Own(MemberRecord member)
    {
        var rule = Settings.Energy;
        var (energy, refill) = rule.Advance(member.Energy, member.EnergyRefill, Call.Now);
        return Public(member) with
        {
            Energy = new(energy, refill, rule.Period, rule.Max, rule.Amount),
            News = member.News.ConvertAll(View),
            RemotePrize = [.. member.RemotePrizes],
            UncompleteMatches = ClanLeagueEndpoints.Untaken(this, member),
        };
    }

    public NewsView View(MemberNews news) =>
        new(news.Id, news.Type, news.Time, news.Read, news.Take)
        {
            Earn = news.Earn,
            Cost = news.Cost,
            Sender =
                news.SenderId is { } id && FindMember(id) is { } sender
                    ? new(sender.Id, sender.User, sender.Name, sender.Shirt)
                    : null,
        };

    public RequestView? View(JoinRequest request) =>
        Store.FindMember(request.MemberId) is { } sender && Store.FindClan(request.ClanId) is { } clan
            ? new(request.Id, request.Status, new(clan.Id, VisualView.Of(clan)), View(sender))
            : null;

    public ChatView View(ChatRecord chat)
    {
        var member =
            chat.MemberId is not { } id ? null
            : id == Mine?.Id ? Mine
            : FindMember(id);
        return View(chat, member, member is null ? null : Public(member));
    }

    static ChatView View(ChatRecord chat, MemberRecord? sender, MemberView? shown) =>
        new(
            chat.Id,
            sender?.UserId?.ToString(),
            chat.Type,
            chat.Content,
            Time(DateTimeOffset.FromUnixTimeMilliseconds(chat.CreatedMs)),
            shown
        );

    public void RefillEnergy(MemberRecord member) =>
        (member.Energy, member.EnergyRefill) = Settings.Energy.Advance(member.Energy, member.EnergyRefill, Call.Now);
}
