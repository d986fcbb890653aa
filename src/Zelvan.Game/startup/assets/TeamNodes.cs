namespace Zelvan.Game;

/// <summary>A club's or a clan's logo. The sprite is named by the logo's id.</summary>
public class NodeTeam
{
    public Sprite Logo;
    public Color BackColor;
    public bool IsFree;
    public bool IsVip;
    public bool IsDelete;

    /// <summary>How far the logo is raised in a match.</summary>
    public float MoveY;
    public bool IsMoveInGamePlay;

    public bool IsLogo(int id) => int.Parse(Logo.Name) == id;
}

public class NodePostData
{
    public CurrencyPostType playerPost;
    public Sprite Logo;

    /// <summary>A key of the UI table.</summary>
    public string Name;

    public bool IsPost(CurrencyPostType post) => playerPost == post;
}

/// <summary>The look of a morale level, and of the coach task that goes with it.</summary>
public class NodeMoralePlayer
{
    public Morale morale;
    public TaskType taskType;
    public Sprite SmallIcon;
    public Sprite LargeIcon;
    public Color Color;
    public string HexColor;
    public int Lvl;
    public int Xp;

    public bool IsCheck(Morale morale) => this.morale == morale;

    public bool IsCheck(TaskType taskType) => this.taskType == taskType;
}

public class NodeCoachData
{
    public Sprite Coach;
    public string id;

    public bool IsCheck(string id) => this.id == id;
}

/// <summary>Where the slots of one formation stand on the pitch.</summary>
public class ArrangePositions
{
    public const string DefaultTitle = "Default";

    public string Title;
    public List<PostPosition> Posts = [];

    public PostPosition? GetArrangePositions(string post) => Posts.Find(slot => slot.Post == post);
}

public class PostPosition
{
    public string Post;
    public Vector3 Position;
}
