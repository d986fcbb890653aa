namespace Zelvan.Game;

/// <summary>Puts the interface in one arrangement for a picture of it, and lists objects whose behaviour is gone.</summary>
public static class ExportHandler
{
    /// <summary>Popups and menus hidden; the match view and the navigation's own layers shown.</summary>
    public static void Export()
    {
        foreach (var popup in Scene.FindAll<BasePopup>(includeHidden: false))
            popup.SetActive(false);
        foreach (var menu in Scene.FindAll<BaseMenu>(includeHidden: false))
            menu.Node.SetActive(false);
        Scene.Find<MatchRuner>()?.Node.SetActive(true);
        if (Scene.Find<UiHandler>() is not { } navigation)
            return;
        navigation.Node.SetActive(true);
        foreach (var child in navigation.Node.Children)
            child.SetActive(true);
    }

    /// <summary>The path is for the callers that name one; the arrangement is always the same.</summary>
    public static void Export(string path) => Export();

    /// <summary>
    /// A component that has been taken off its node but is still listed there has lost its behaviour; a healthy scene
    /// has none.
    /// </summary>
    public static int FindMissingScriptsInScene()
    {
        int broken = 0;
        foreach (var node in Scene.Root.Subtree().Where(node => node.ActiveInHierarchy))
        {
            int missing = node.Components.Count(component => component.IsDestroyed);
            if (missing == 0)
                continue;
            broken++;
            Log.Warning($"{node.Path} has {missing} missing component(s).");
        }
        Log.Info($"Objects with missing scripts: {broken}");
        return broken;
    }
}
