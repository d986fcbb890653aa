/*
 * Puts the kit's sheets on screen over the running game.
 */
namespace Zelvan.Tools;

sealed class KitShots : SheetShots
{
    public void KitSheet()
    {
        // Kept in a variable, since its field is typed into after Lay.
        var sheet = new KitSheet(SampleCards.OfEveryRarity(Game));
        Lay(() => sheet);
        Driver.Type(sheet.Field, "شیران البرز");
    }

    /// <summary>
    /// Qualified, because the bare name means the method above.
    /// </summary>
    public void KitPieces() => Lay(Tools.KitSheet.Pieces);

    public void Busy() => BusySheet.Show(Game);
}
