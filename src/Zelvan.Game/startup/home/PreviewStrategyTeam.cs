/*
 * Draws a tile with a fixed hint, whose tap opens the ProfileSterategy menu; it keeps no state.
 */
namespace Zelvan.Game;

/// <summary>The tile of the saved tactics.</summary>
public sealed class PreviewStrategyTeam : Component
{
    public void OnClick() => UiHandler.Instance.ChangeMenu<ProfileSterategy>();

    protected override Element Build() =>
        Kit.Tile("emoji:brain", "HubTactics", OnClick, Kit.Text("HubTacticsHint").Muted());
}
