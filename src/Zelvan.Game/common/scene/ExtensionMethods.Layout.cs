namespace Zelvan.Game;

public static partial class ExtensionMethods
{
    public static void FixedLayout(this Element root, params Action?[] actions) => root.FixedLayout(false, actions);

    /// <summary>
    /// Rebuilds every layout group under the root at the end of the frame, then runs the actions: all at once, or one a
    /// frame with <paramref name="isToNextFrame"/>. With no group to rebuild there is no wait for one.
    /// </summary>
    public static void FixedLayout(this Element root, bool isToNextFrame, params Action?[] actions)
    {
        var groups = root.Node.FindAll<LayoutGroup>();
        if (groups.Count == 0)
            RunActions();
        else
            SpecialHandler.Instance?.ToNextFrame(Rebuild);

        void Rebuild()
        {
            foreach (var group in groups.Where(group => !group.IsDestroyed))
                group.Node.RebuildLayout();
            RunActions();
        }

        void RunActions()
        {
            if (isToNextFrame)
                SpecialHandler.Instance?.ToNextFrame(actions);
            else
                Array.ForEach(actions, action => action?.Invoke());
        }
    }

    /// <summary>Whether the target touches the viewport shrunk by the margins.</summary>
    public static bool IsVision(this Element? viewport, Element? target, float xMargin = 0, float yMargin = 0)
    {
        if (!viewport.IsAlive() || !target.IsAlive())
            return false;

        var (view, item) = (viewport.Node.WorldRect, target.Node.WorldRect);
        return item.Right >= view.Left + xMargin
            && item.Left <= view.Right - xMargin
            && item.Top >= view.Bottom + yMargin
            && item.Bottom <= view.Top - yMargin;
    }

    /// <summary>Whether the target is within the area that menus show in.</summary>
    public static bool IsVision(this Element target, float xMargin = 0, float yMargin = 0) =>
        IsVision(UiHandler.Instance.MenuRoot, target, xMargin, yMargin);

    /// <summary>The item right after the given one, whether or not it is active.</summary>
    public static T? GetNextActive<T>(this IReadOnlyList<T> items, T? start)
        where T : Element => start.IsAlive() ? items.SkipWhile(item => item != start).ElementAtOrDefault(1) : null;

    /// <summary>The first active item from the index on.</summary>
    public static T? GetNextActive<T>(this IReadOnlyList<T> items, int startIndex)
        where T : Element => items.Skip(startIndex).FirstOrDefault(item => item.Node.ActiveSelf);
}
