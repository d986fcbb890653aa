namespace Zelvan.Game;

/// <summary>The hub's leaders tile: a tap opens the league's best members.</summary>
public sealed class PreviewBestInClanGames : BasePreviewInMenu
{
    public override void Init() { }

    public override void OnCLick_ShowMenu() => UiHandler.Instance.ChangeMenu<BestInClanGameMenu>();

    protected override Element Build() =>
        Kit.Tile(
            "emoji:trophy",
            "ClanGame/BestInClanGame",
            OnCLick_ShowMenu,
            Kit.Text("ClanGame/BestInClanGameLine").Muted()
        );
}
