namespace Zelvan.Game;

/// <summary>The tile of the saved tactics.</summary>
public sealed class PreviewStrategyTeam : Component
{
    public void OnClick() => UiHandler.Instance.ChangeMenu<ProfileSterategy>();

    protected override Element Build() =>
        Kit.Tile("emoji:brain", "HubTactics", OnClick, Kit.Text("HubTacticsHint").Muted())
            .Holding(
                new Row(8, [.. Enumerable.Range(0, 3).Select(style => new Image(Art.PlayStyle(style)).Size(64))])
                    .At(Align.Left, Theme.Padding)
                    .Floating()
            );
}
