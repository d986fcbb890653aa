namespace Zelvan.Game;

/// <summary>Every menu and popup class is a screen of the game: writing the class is all it takes to have it loaded.</summary>
public static class ScreenCatalogue
{
    public static List<MenuEntry> For(UiHandler ui) =>
        [
            new(ui.MainMenuController.Menus, Templates<BaseMenu>(ui)),
            new(ui.TransformParrentPopup, Templates<BasePopup>(ui)),
        ];

    static List<ItemMenuEntry> Templates<T>(UiHandler ui)
        where T : Component
    {
        var placedByHand = ui.Node.FindAll<T>().Select(screen => screen.GetType());
        return
        [
            .. typeof(T)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
                .Except(placedByHand)
                .OrderBy(type => type.Name)
                .Select(type => new ItemMenuEntry(type.Name, () => (T)Activator.CreateInstance(type)!)),
        ];
    }
}
