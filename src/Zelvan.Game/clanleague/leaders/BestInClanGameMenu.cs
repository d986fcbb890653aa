namespace Zelvan.Game;

/// <summary>
/// The clan league's best members by goals, assists or possession, and the captaincy chances of the player's own
/// clan. Only the answer to the latest request is shown.
/// </summary>
public sealed partial class BestInClanGameMenu : BaseMenu
{
    static readonly LeagueLeadersType[] Types =
    [
        LeagueLeadersType.Goal,
        LeagueLeadersType.Assist,
        LeagueLeadersType.Possession,
    ];

    [Wired]
    internal Node Loading;

    [Wired]
    internal List<ItemBestInClanGame> memberLeaderBordCollection;

    [Wired]
    internal List<ItemChanceCaptain> ItemChanceCaptainCollection;

    [Wired]
    LocalizedText titlePoint;

    [Wired]
    Node title,
        titleSelectCaptain;

    [Wired]
    internal Node noLeaders;

    [Wired]
    internal Node ContentLeaderbords,
        ContentChanceCaptain;

    [Wired]
    internal Tabs tabs;

    [Wired]
    Node leaderRows;

    public LeagueLeadersType leaderBordMember = LeagueLeadersType.Goal;
    int m_requestVersion;

    public override void Init()
    {
        m_requestVersion = 0;
        base.Init();
        tabs.Select(0);
        ChangeLeaderBord(LeagueLeadersType.Goal);
    }

    public override void Refresh() { }

    public void OnClck_ShowGoal() => ChangeLeaderBord(LeagueLeadersType.Goal);

    public void OnClck_ShowAssists() => ChangeLeaderBord(LeagueLeadersType.Assist);

    public void OnClck_ShowPossession() => ChangeLeaderBord(LeagueLeadersType.Possession);

    public void ChangeLeaderBord(LeagueLeadersType type)
    {
        leaderBordMember = type;
        SetData().Forget();
    }

    public async Task SetData()
    {
        var version = ++m_requestVersion;
        ShowLeaders(true);
        Loading.SetActive(true);
        noLeaders.SetActive(false);
        memberLeaderBordCollection.ForEach(row => row.SetActive(false));
        titlePoint.SetLocalized($"{leaderBordMember}", LocalizeStringTable.ClanGame);
        var type = leaderBordMember;
        var response = await ClanManager.Current.League.GetLeaders(type, true, Lifetime);
        // An answer overtaken by a newer request is dropped, and the spinner waits for the newer one.
        if (version != m_requestVersion || !ContentLeaderbords.ActiveSelf)
            return;
        Loading.SetActive(false);
        if (response.IsOk())
            SetContent(response.SerializedBody, type);
    }

    public void SetContent(List<Leaderbord<MemberLeaderbord>> leaders, LeagueLeadersType type)
    {
        for (var i = 0; i < leaders.Count; i++)
            memberLeaderBordCollection.GetItem(i).Init(leaders[i], type);
        noLeaders.SetActive(leaders.Count == 0);
        leaderRows.ResetScroller(true, itemSize: 150, minDuration: 0.05f, maxDuration: 0.25f);
    }

    public void OnClick_ShowSelectCaptain() => LoadCaptains().Forget();

    async Task LoadCaptains()
    {
        // A leaders answer still on its way is dropped.
        m_requestVersion++;
        ItemChanceCaptainCollection.ForEach(row => row.SetActive(false));
        Loading.SetActive(true);
        // The note that no match has ended speaks of the boards, not of the clan's own people.
        noLeaders.SetActive(false);
        ShowLeaders(false);
        var clan = ClanManager.Current.Clan;
        var response = await clan.Fetch(true, Lifetime);
        if (!ContentChanceCaptain.ActiveSelf)
            return;
        Loading.SetActive(false);
        response.Handle(
            () => SetContent(clan),
            onTry: retry =>
            {
                if (retry && ContentChanceCaptain.ActiveSelf)
                    OnClick_ShowSelectCaptain();
            }
        );
    }

    /// <summary>
    /// The clan's people, best first by three points a goal and one an assist. The clan's own list is left as it
    /// is: the other screens show it in the server's order, computer members included.
    /// </summary>
    public void SetContent(Clan clan)
    {
        var members = ChanceOrder(clan.Members);
        var chances = MetaHandler.Instance.ClanMetaData.CaptainData.GetChance(
            new Clan { MemberCount = clan.MemberCount, Members = members }
        );
        for (var i = 0; i < clan.MemberCount && i < members.Count; i++)
            ItemChanceCaptainCollection.GetItem(i).Init(i + 1, members[i], Chance(chances, i));
    }

    static int Chance(ChanceCaptainClan? row, int place) =>
        row is not null && place < row.ChanceCollection.Length ? row.ChanceCollection[place] : -1;

    public static List<Member> ChanceOrder(List<Member> members) =>
        [.. members.Where(member => !member.IsBot).OrderByDescending(ItemChanceCaptain.Score)];

    void ShowLeaders(bool leaders)
    {
        title.SetActive(leaders);
        ContentLeaderbords.SetActive(leaders);
        titleSelectCaptain.SetActive(!leaders);
        ContentChanceCaptain.SetActive(!leaders);
    }

    void Picked(int index)
    {
        if (index < Types.Length)
            ChangeLeaderBord(Types[index]);
        else
            OnClick_ShowSelectCaptain();
    }
}
