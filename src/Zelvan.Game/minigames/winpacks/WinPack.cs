namespace Zelvan.Game;

/// <summary>The ladder of packs for matches won: a row a rung, with the wins towards it and its prize.</summary>
public sealed class WinPack : BaseMenu
{
    [Wired]
    internal List<ItemWinPack> ItemWinPackCollection = [];

    internal WinPackProfile WinPackProfile = new();
    internal WinPackClass WinPackClass = new();

    public override void Init()
    {
        base.Init();
        WinPackProfile = ProfileHandler.Instance.Profile.winPack;
        WinPackClass = new(MetaHandler.Instance.WinPackLadder);
        for (int i = 0; i < WinPackClass.Data.Count; i++)
            ItemWinPackCollection.GetItem(i).Init(i, WinPackClass.Data[i], WinPackProfile);
        ItemWinPackCollection.DeActiveCollection(WinPackClass.Data.Count);
    }

    public override void Refresh()
    {
        base.Refresh();
        for (int i = 0; i < WinPackClass.Data.Count; i++)
            ItemWinPackCollection.GetItem(i).Refresh();
    }

    /// <summary>Some rung is reached and not yet paid.</summary>
    public static bool CanTakePrize(WinPackProfile progress) =>
        MetaHandler.Instance.WinPackLadder.Exists(level =>
            progress.CountWin >= level.Win && !progress.IsTaked(level.Lvl)
        );

    /// <summary>The ladder runs while some rung is still to be paid.</summary>
    public static bool IsRunning(WinPackProfile progress) =>
        MetaHandler.Instance.WinPackLadder.Exists(level => !progress.IsTaked(level.Lvl));

    protected override Element Build() =>
        FullScreen(
            NameMenu.WinPack,
            "WinPackTitle",
            new Column(
                Theme.Gap,
                // The ladder counts what the server counts: the wins of league and friendly matches only.
                Kit.Text("WinPackWhichWins").Muted().Wrapped().RefNode(out whichWins),
                Kit.Scroll(
                        new Column(Theme.Gap, View.Template(() => new ItemWinPack()).With(ItemWinPackCollection.Add))
                    )
                    .WithThumb()
                    .Grow()
            )
        );

    [Wired]
    internal Node whichWins;
}
