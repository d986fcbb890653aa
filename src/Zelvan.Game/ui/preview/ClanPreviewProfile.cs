/*
 * Shows the clan member's shirt and level on a card that opens the profile when tapped. While
 * enabled it listens to the clan manager's OnChangeItem.
 */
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

    /// <summary>The player's own profile, with its settings.</summary>
    public void OnClick() => ProfilePopup.Open((string?)null, false, true);

    public override void Init()
    {
        itemLevelMemberUI.Init();
        tshirtProfileViewer.Init(Clan.CurrentMember);
    }

    /// <summary>
    /// Redraws the level part only; the shirt is filled again by Init, at the next enabling.
    /// </summary>
    public void OnUpdate() => itemLevelMemberUI.OnUpdate();

    protected override void OnEnable()
    {
        // Changes made while the card was off raised no update here, so everything is filled
        // afresh.
        Init();
        Clan.OnChangeItem += OnUpdate;
    }

    /// <summary>
    /// Without this a hidden card would keep being called, and each showing would add one more
    /// call.
    /// </summary>
    protected override void OnDisable() => Clan.OnChangeItem -= OnUpdate;

    protected override Element Build() =>
        Kit.Tappable(
            new Row(
                10,
                new TShirtProfileViewer().Size(62).Ref(out tshirtProfileViewer),
                new ItemLevelMemberUI().Grow().Ref(out itemLevelMemberUI)
            )
                .LeftToRight()
                .Size(320, 68),
            OnClick
        );
}
