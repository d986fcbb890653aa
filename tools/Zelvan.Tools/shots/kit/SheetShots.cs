namespace Zelvan.Tools;

/// <summary>Shots of pieces that are laid out on a sheet, with the running game under it.</summary>
abstract class SheetShots : GameShots
{
    protected SheetShots() => Localization.Load(typeof(SheetShots).Assembly);

    /// <summary>Starts the game first, since most views need it as they are built.</summary>
    protected void Lay(Func<Element> sheet)
    {
        Ui.MenuRoot.SetActive(false);
        Ui.MatchRoot.Add(Kit.Ground().Holding(sheet().Fill((32f, 24f))));
        Driver.Step();
    }
}
