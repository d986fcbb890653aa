namespace Zelvan.Game;

/// <summary>The player's clan, its league, and which of its members the player is. Made anew with every profile load.</summary>
public sealed partial class ClanManager
{
    public const int MaximumMember = ClanRules.MaximumMember;
    const int NoMember = -1;

    public Clan Clan;

    /// <summary>When the server was last asked how long ago it saw the clan's computer members (server clock).</summary>
    internal long MembersReadAt;

    League m_league;
    int m_leagueClanPk;

    /// <summary>
    /// The league of the player's clan. One loaded while he was in another clan (before a transfer, a kick or a new
    /// clan) is dropped, so that no screen shows the old clan's fixtures or table until the new one is loaded.
    /// </summary>
    public League League
    {
        get
        {
            if (m_leagueClanPk != Clan.Pk)
                (m_league, m_leagueClanPk) = (new(), Clan.Pk);
            return m_league;
        }
    }

    /// <summary>The player's own applications; the profile's very list.</summary>
    public List<RequestJoinClan> RequestCollection;

    /// <summary>Members known only from their chat messages.</summary>
    public List<Member> MemberCached = [];

    /// <summary>Raised when the player's calories, clan energy or gloves change.</summary>
    public Action? OnChangeItem;

    string m_userId = "";
    int m_memberPk = NoMember;
    RoleClan m_lastRole;

    public ClanManager(Clan? clan, League? league, List<RequestJoinClan>? requests)
    {
        (Clan, m_league, RequestCollection) = (clan ?? new(), league ?? new(), requests ?? []);
        m_leagueClanPk = Clan.Pk;
        SetUser();
    }

    public static ClanManager Current => ProfileHandler.Instance.ClanManager;

    public bool HasMember => Clan.Members.Count > 0 && m_memberPk != NoMember;
    public bool HasClan => Clan.Pk > 0;

    /// <summary>The player's member, with its energy brought up to the present.</summary>
    public Member? CurrentMember
    {
        get
        {
            if (
                Clan.Members.Find(member => member is not null && (IsMyMember(member) || IsMyMember(member.UserId)))
                is not { } mine
            )
                return null;
            if (mine.Energy is null)
            {
                mine.Energy = new EnergyFill().Set(TypeGamePlay.Clan);
                mine.Energy.Count = mine.Energy.max;
            }
            mine.Energy.Set(TypeGamePlay.Clan).ReCalc();
            return mine;
        }
    }

    public void SetUser()
    {
        m_userId = HalvexBackend.Instance?.CurrentUser?.UserId ?? "";
        var mine = CurrentMember;
        (m_memberPk, m_lastRole) = (mine?.Pk ?? NoMember, mine?.Role ?? RoleClan.None);
        CheckRole();
    }

    /// <summary>Notices a role that changed since this device last saw the clan.</summary>
    public void CheckRole()
    {
        // This also runs before the profile holds this object, so it must not go through the profile's clan.
        if (!HasMember || StoredClan.Load()?.GetMember(m_memberPk) is not { } stored || stored.Role == m_lastRole)
            return;
        StoredClan.Save(Clan);
        if (m_lastRole == RoleClan.Captain)
            UiHandler.Instance?.GoPopup<CaptainPopup>().Init(Clan);
    }

    public bool IsMyMember(Member? member) => member?.Pk == m_memberPk;

    public bool IsMyMember(int pk) => pk == m_memberPk;

    /// <summary>Bots have no user id, and are nobody's member.</summary>
    public bool IsMyMember(string? userId) => m_userId != "" && userId == m_userId;

    public bool IsMyMember(Chat chat) => IsMyMember(chat.Sender);

    public bool IsMyClan(int clanPk) => Clan.Pk == clanPk;

    public bool IsMyClan(Clan? clan) => Clan.Pk == clan?.Pk;

    public Member? GetMemberChach(string? userId) => MemberCached.Find(member => member.UserId == userId);

    /// <summary>0 for a level beyond the table.</summary>
    public int CountNeedColaryForNextLevel(int level) =>
        MetaHandler.Instance.MemberLevelData.GetData(level)?.Calory ?? 0;

    public int CountNeedColaryForNextLevel(Member? member = null) =>
        CountNeedColaryForNextLevel((member ?? CurrentMember)?.Level ?? 1);

    /// <summary>1 or more when a level-up is due. Beyond the table the bar stays full.</summary>
    public float FillAmountNeedCalory(Member member) =>
        CountNeedColaryForNextLevel(member) is > 0 and var needed ? (float)member.Calory / needed : 1;

    public bool CheckLevelUp()
    {
        if (CurrentMember is not { HasLevelUp: true } || MemberLevelupPopup.IsShowing)
            return false;
        UiHandler.Instance.GoPopup<MemberLevelupPopup>().Init();
        return true;
    }

    /// <summary>How many times the player has joined or founded a clan himself, in this run of the game.</summary>
    public static int OwnChanges { get; private set; }

    /// <summary>The player's clan has become the answer of his own call, which anything told before it must not undo.</summary>
    public void TakeOwn(Clan clan)
    {
        Clan.Clone(clan);
        OwnChanges++;
    }

    public async Task<HttpResponse<Clan>> Join(Clan clan)
    {
        var response = await clan.JoinToClan(true);
        if (response.IsOk() && response.SerializedBody is { } joined)
            TakeOwn(joined);
        SetUser();
        return response;
    }

    /// <summary>The answer, a failure too, for the caller to tell the player.</summary>
    public async Task<HttpResponse<GetMemberResponse>> FetchMember()
    {
        var response = await new Member { Pk = m_memberPk, UserId = m_userId }.Fetch();
        if (!response.IsOk())
            Log.Error("Cont Fetch Member");
        return response;
    }
}
