namespace Zelvan.Server;

static class Picking
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        var copy = items.ToArray();
        random.Shuffle(copy);
        return copy;
    }

    /// <summary>For tables with a row a level, whose last row serves every level beyond.</summary>
    public static T AtOrLast<T>(this IReadOnlyList<T> rows, int index) => rows[Math.Clamp(index, 0, rows.Count - 1)];
}
