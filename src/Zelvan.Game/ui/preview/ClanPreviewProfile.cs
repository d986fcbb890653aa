namespace Zelvan.Game;

public sealed class ClanPreviewProfile : BasePreviewProfile
{
    [Wired]
    ItemLevelMemberUI itemLevelMemberUI;

    [Wired]
    TShirtProfileViewer tshirtProfileViewer;

    /// <summary>Where flying calories land.</summary>
    public Node calory => itemLevelMemberUI.Node;

    static ClanManager Clan => ProfileHandler.Instance.ClanManager;

    // TODO(profile): OnClick opens ProfilePopup for the current member, with its settings
    public override void Init()
    {
        itemLevelMemberUI.Init();
        tshirtProfileViewer.Init(Clan.CurrentMember);
    }

    public void OnUpdate() => itemLevelMemberUI.OnUpdate();

    protected override void OnEnable()
    {
        Init();
        Clan.OnChangeItem += OnUpdate;
    }

    protected override void OnDisable() => Clan.OnChangeItem -= OnUpdate;

    protected override Element Build() =>
        new Row(
            10,
            new TShirtProfileViewer().Size(62).Ref(out tshirtProfileViewer),
            new ItemLevelMemberUI().Grow().Ref(out itemLevelMemberUI)
        )
            .LeftToRight()
            .Size(320, 68);
}
