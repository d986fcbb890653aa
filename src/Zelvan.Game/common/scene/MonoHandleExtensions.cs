namespace Zelvan.Game;

/// <summary>Pools of rows, and showing or hiding many things at once.</summary>
public static class MonoHandleExtensions
{
    /// <summary>The row at the index; the pool grows by clones of its first row, which must come from a template.</summary>
    public static T GetItem<T>(this IList<T> collection, int index)
        where T : Element
    {
        ArgumentNullException.ThrowIfNull(collection);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        if (collection.Count == 0)
            throw new InvalidOperationException("The collection must hold at least one item to serve as the template.");

        while (collection.Count <= index)
            collection.Add(collection[0].Clone());
        return collection[index];
    }

    public static void SetActiveCollection(this IEnumerable<Element> collection, bool active)
    {
        foreach (var element in collection)
            element.SetActive(active);
    }

    public static void DespawnAll(this IEnumerable<Element?>? collection) => collection.DeActiveCollection();

    public static void DeActiveCollection(this IEnumerable<Element?>? collection) =>
        collection?.OfType<Element>().SetActiveCollection(false);

    /// <summary>Hides the rows past those in use.</summary>
    public static void DeActiveCollection(this IEnumerable<Element> collection, int usedCount) =>
        collection.Skip(usedCount).SetActiveCollection(false);
}
