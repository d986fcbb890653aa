namespace Zelvan.Game;

/// <summary>The pack that a season's reset pays in, shown on its own. Nothing on it changes while it is open.</summary>
public sealed class SeasonPackMenu : BaseMenu
{
    [Wired]
    Image pack;

    public override void Init()
    {
        base.Init();
        pack.Sprite = Art.Pack(PackType.ResetSeasonPack);
    }

    protected override Element Build() =>
        FullScreen(
            NameMenu.None,
            "SeasonPackTitle",
            Kit.Panel(
                Kit.Showcase(Kit.Picture().Size(240, 330).Ref(out pack)).Grow(),
                Kit.Text("SeasonPackText").Muted().Centered().Wrapped()
            )
        );
}
