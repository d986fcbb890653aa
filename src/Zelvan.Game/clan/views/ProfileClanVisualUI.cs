namespace Zelvan.Game;

/// <summary>A clan's emblem, with how many of its players are online.</summary>
public class ProfileClanVisualUI : ActiveHandler
{
    public bool IsActiveCountOnline = true;

    [Wired]
    public Image Shape;

    [Wired]
    public Label countOnline;

    protected Clan? m_clan;

    public void Init(Clan? clan)
    {
        m_clan = clan;
        SetContent();
        if (clan is not null)
            SetActive(true);
    }

    public void SetNoClan() => Shape.Sprite = Icons.Get("icon:checked-shield");

    public virtual void SetContent()
    {
        if (m_clan?.Visual is not { } visual)
            return;
        Shape.Sprite = visual.Emblem;
        CheckOnline();
    }

    /// <summary>
    /// Whether the badge follows who comes and goes while it shows, as the clan's own screens that stay open need:
    /// the pushes tell of players, and a computer member's "just now" is looked at again now and then.
    /// </summary>
    public bool FollowsOnline;

    OnlineFollower? m_follower;

    /// <summary>A badge that follows counts the player's own clan as the clan state holds it now, not as a copy was.</summary>
    public void CheckOnline()
    {
        var clan =
            FollowsOnline && m_clan is { Pk: > 0 } && ClanManager.Current.IsMyClan(m_clan)
                ? ClanManager.Current.Clan
                : m_clan;
        int online = clan?.CountOnline ?? 0;
        countOnline.Text = $"{online}";
        countOnline.Node.Parent!.SetActive(IsActiveCountOnline && online > 0);
    }

    protected override void OnEnable()
    {
        if (FollowsOnline)
            (m_follower ??= new(CheckOnline)).Start();
    }

    protected override void OnDisable() => m_follower?.Stop();

    public void OnClick_ShowProfile()
    {
        if (m_clan is { Pk: > 0 } clan)
            UiHandler.Instance.ChangeMenu<ClanProfileMenu>().Init(clan.Pk);
    }

    protected override Element Build() => Emblem().Size(64);

    protected Element Emblem() =>
        Kit.Tappable(
            new Node(
                Kit.Picture().Fill().Ref(out Shape),
                Kit.Box(Theme.Good, 10, Kit.Label().Strong(Theme.SmallSize).Centered().Floating().Ref(out countOnline))
                    .Size(26, 20)
                    .CenteredAt(Align.TopRight, -2, -2)
                    .Floating()
                    .Hidden()
            ),
            OnClick_ShowProfile
        );
}

/// <summary>The emblem with the clan's name under it.</summary>
public sealed class ProfileClanNameUI : ProfileClanVisualUI
{
    [Wired]
    Label txtName;

    public override void SetContent()
    {
        if (m_clan is { Pk: > 0 } clan)
            txtName.Text = clan.Name;
        else
        {
            SetNoClan();
            txtName.Text = Kit.Entry("ClanGame/NoClan").Text;
        }
        base.SetContent();
    }

    /// <summary>A small emblem beside the name, for a header's line.</summary>
    public bool Inline;

    protected override Element Build() =>
        Inline
            ? new Row(8, Emblem().Size(40), Kit.PlainLabel().Strong().Ref(out txtName))
            : new Column(6, Emblem().Size(96), Kit.PlainLabel().Strong().Centered().Ref(out txtName)).Width(200);
}
