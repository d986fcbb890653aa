/*
 * Opens the composition editor with thirty granted cards, and the developer's overlay at a chosen
 * tool. The editor's shots differ in a stored preference that keeps the lesson away. The overlay's
 * shots all go through Overlay, which switches the developer tools on only while it first reads
 * Game, so nothing in them may use Game earlier.
 */
namespace Zelvan.Tools;

/// <summary>The composition editor, its lesson, and the developer's overlay with each of its tools.</summary>
sealed class DevToolShots : GameShots
{
    public void CompositionMenu()
    {
        Game.GrantCards(30);
        // The full name is needed because this class has a method called ArrangeTeamLesson, which
        // hides the type. The value is written before the menu opens, when it can still hold the
        // lesson back.
        Prefs.SetString(Zelvan.Game.ArrangeTeamLesson.Key, "False");
        Ui.ChangeMenu<CompositionMenu>();
        Driver.Run(1);
    }

    public void CompositionMenuLineup()
    {
        Game.GrantCards(30);
        Prefs.SetString(Zelvan.Game.ArrangeTeamLesson.Key, "False");
        var menu = Ui.ChangeMenu<CompositionMenu>();
        Driver.Tap(menu.ButtonTabTarkib);
        Driver.Run(1);
        var bench = menu.MyCompositionInComposition.PostPlayers.SelectMany(section => section.GetItemCardCollection());
        Driver.Tap(bench.First(card => card.Node.ActiveInHierarchy).Node.FindAll<KitButton>()[0]);
        Driver.Run(0.5f);
    }

    public void ArrangeTeamLesson()
    {
        Game.GrantCards(30);
        Ui.ChangeMenu<CompositionMenu>();
        Driver.Run(0.5f);
        Driver.Tap(Ui.GetLastMenu<CompositionMenu>()!.Lesson);
        Driver.Run(0.5f);
    }

    public void DevOverlay() => Overlay("Rally simulator", 4);

    public void DevOverlayScene()
    {
        var overlay = Overlay("Scene", 0);
        overlay.Count();
    }

    public void DevOverlayTestComponents()
    {
        var overlay = Overlay("Test components", 0);
        // The load is not awaited; the run that follows gives it time to arrive.
        overlay.cardLoader.LoadCardDataAsync("1");
        Driver.Run(1.6f);
    }

    public void DevOverlayGifs() => Overlay("GIF players", 0.5f);

    public void DevOverlayAnimations() => Overlay("Entry animations", 0.2f);

    public void DevOverlayUnusedScreens() => Overlay("Unused screens", 0.2f);
}
