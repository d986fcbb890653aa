/*
 * Shows the interface kit's sample sheet with Persian text typed into its field.
 */
namespace Zelvan.Tools;

sealed class KitShots : ShotSet
{
    public void KitSheet()
    {
        var sheet = new KitSheet();
        Show(() => sheet).Type(sheet.Field, "شیران البرز");
    }
}
