namespace Zelvan.Game;

/// <summary>Loads one board at a time into a pool of rows, and drops an answer that comes too late.</summary>
public abstract class BaseLeaderBordPopup<TItem, YData> : BasePopup
    where TItem : BaseLeaderBord
{
    [Wired]
    protected List<TItem> ItemLeaderBordCollection;
    protected TItem? MyItemLeaderBord;

    /// <summary>Each heading, with the boards that it stands over.</summary>
    protected KeyValueCollection<List<LeaderBordType>, Node> TitleDetail = [];

    /// <summary>Holds a <see cref="Kit.Spinner"/>, which turns by itself while it is shown.</summary>
    protected Node? loading;
    protected List<Leaderbord<YData>>? m_leaderBord;
    protected LeaderBordType m_leaderBordType;

    int m_requestVersion;

    public virtual void Init(LeaderBordType leaderBordType)
    {
        if (leaderBordType == m_leaderBordType && m_leaderBord is not null)
            return;
        m_leaderBordType = leaderBordType;
        LoadLeaderBoard();
    }

    public void LoadLeaderBoard()
    {
        int version = ++m_requestVersion;
        Loading(true);
        SetDefault();
        LoadLeaderBoardData(rows =>
        {
            if (version != m_requestVersion)
                return;
            m_leaderBord = rows;
            Loading(false);
            SetContent();
        });
    }

    public override void Refresh(bool _OnBack = false)
    {
        if (_OnBack)
            LoadLeaderBoard();
    }

    public override void DeActive(bool _isBack = false)
    {
        m_requestVersion++;
        Loading(false);
        m_leaderBordType = LeaderBordType.None;
        base.DeActive(_isBack);
    }

    /// <summary>Fetches the rows of <see cref="m_leaderBordType"/> and calls back once, with null after a failure.</summary>
    protected abstract void LoadLeaderBoardData(Action<List<Leaderbord<YData>>?> onComplete);

    protected abstract void SetMyRank();

    protected virtual void SetDefault()
    {
        MyItemLeaderBord?.DeActive();
        ItemLeaderBordCollection.ForEach(row => row.SetActive(false));
    }

    protected virtual void SetContent()
    {
        if (m_leaderBord is null)
            return;
        foreach (var heading in TitleDetail)
            heading.Value.SetActive(heading.Key.Contains(m_leaderBordType));
        SetMyRank();
    }

    protected virtual void Loading(bool isActive) => loading?.SetActive(isActive);
}
