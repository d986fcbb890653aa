namespace Zelvan.Game;

/// <summary>The exchange's tile on the team hub: how many players the squad could spare for a new card.</summary>
public sealed class PreviewExchangePlayer : Component
{
    /// <summary>A squad keeps an eleven and a bench; only the players beyond them can go.</summary>
    const int CountDic = 13;

    [Wired]
    Label txtLvl;

    public void Init() => Refresh();

    public void Refresh() =>
        txtLvl.Text = Kit.Entry(
            "CountPlayerCanCraftArguments",
            Math.Max(0, ProfileHandler.Instance.Profile.team.playerCollection.Count - CountDic)
        ).Text;

    // Its tap opens the exchange that it counts for, not the boards.
    public void OnClick() => UiHandler.Instance.ChangeMenu(NameMenu.PlayerExchange);

    protected override Element Build() =>
        Kit.Tile("icon:card-exchange", "HubExchange", OnClick, Kit.Label().Muted().Ref(out txtLvl));
}
