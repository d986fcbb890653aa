namespace Zelvan.Game;

/// <summary>A row that shows a record of the clan calls, with its score.</summary>
public abstract class BaseLeaderBords<T> : BaseLeaderBord
{
    protected Label? txtScore;
    protected Leaderbord<T> m_leaderbord;

    public virtual void Init(Leaderbord<T> leaderbord)
    {
        m_leaderbord = leaderbord;
        SetContent();
        SetActive(true);
    }

    public override void SetContent() => SetScore();

    public virtual void SetScore() => txtScore?.Text = m_leaderbord.ScoreValue.ToSymbolic();
}

/// <summary>The first three get the trophy of what they lead in.</summary>
public abstract class BaseLeaderBordLeague<T> : BaseLeaderBords<T>
{
    protected LeagueLeadersType m_type;

    public virtual void Init(Leaderbord<T> leaderbord, LeagueLeadersType type)
    {
        m_type = type;
        Init(leaderbord);
        SetRank(leaderbord.Rank, type);
    }
}

/// <summary>An icon beside the score says what it counts.</summary>
public abstract class BaseLeaderBordIcon<T> : BaseLeaderBordLeague<T>
{
    protected Image? iconScore;

    public override void SetScore()
    {
        base.SetScore();
        if (
            m_type != LeagueLeadersType.None
            && DataController.Instance.Refrence.IconScoreLeaderbordLeague.TryGetValue(m_type, out var icon)
        )
            iconScore?.Sprite = icon;
    }
}

/// <summary>The first three get a rank icon.</summary>
public abstract class ItemBaseLeaderBord<TData> : BaseLeaderBords<TData>
{
    protected LeaderBordType m_type;

    public virtual void Init(Leaderbord<TData> leaderbord, LeaderBordType type)
    {
        m_type = type;
        Init(leaderbord);
        SetRank(leaderbord.Rank);
    }
}

/// <summary>A row over any data; the subclass draws it.</summary>
public abstract class BaseItemLeaderBord<T> : BaseLeaderBord
{
    protected T m_data;
    protected LeaderBordType m_leaderbordType;

    public virtual void Init(LeaderBordType leaderbordType, T data) =>
        (m_leaderbordType, m_data) = (leaderbordType, data);
}

public abstract class BaseOldLeaderBord : BaseLeaderBord
{
    protected Label? txtScore;
    protected LeagueLeadersType m_type;
    protected LeaderBoardMemberClass m_leaderbord;

    public virtual void Init(LeaderBoardMemberClass leaderbord, LeagueLeadersType type)
    {
        (m_leaderbord, m_type) = (leaderbord, type);
        SetRank(leaderbord.Rank);
        SetContent();
        SetActive(true);
    }
}
