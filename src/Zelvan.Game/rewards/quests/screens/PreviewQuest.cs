namespace Zelvan.Game;

/// <summary>The hub's tile to the quests, with the number of prizes waiting.</summary>
public sealed class PreviewQuest : Component
{
    [Wired]
    internal Label txtCountCanTakePrize;

    [Wired]
    internal Node badge;

    List<ChangeStateUi>? ChangeStateUiCollection;

    public void Init()
    {
        int count = GetCountCanTakedPrize();
        ChangeStateUiCollection ??= Node.FindAll<ChangeStateUi>();
        ChangeStateUiCollection.ForEach(state => state.Init(count != 0));
        badge.SetActive(count != 0);
        txtCountCanTakePrize.Text = $"{count}";
    }

    /// <summary>Each quest's own prize and each of its conditions' prizes that may be claimed.</summary>
    public static int GetCountCanTakedPrize() => QuestHandler.instance?.GetAvailablePrizeCount() ?? 0;

    public void OnClick() => UiHandler.Instance.GoPopup<QuestPopup>().Init();

    // Narrow, with its count on the badge: the hub's row of tiles is full.
    protected override Element Build() =>
        Kit.Tappable(
                Kit.Surface(
                    new Column(4, Kit.Icon("emoji:wrapped-gift", 64), Kit.Text("QuestTile").Heading().Centered())
                        .Aligned(Align.Center)
                        .Padded(10, 8)
                ),
                OnClick
            )
            .Width(150)
            .Holding(
                Kit.Badge(out txtCountCanTakePrize).CenteredAt(Align.TopLeft, 22, -22).Hidden().RefNode(out badge),
                Kit.Outline(Theme.Highlight, Theme.PanelRadius, 2)
                    .Floating()
                    .Having(ChangeStateUi.OfColors(Theme.Highlight, Color.Clear))
            );
}
