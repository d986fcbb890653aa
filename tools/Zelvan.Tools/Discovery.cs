namespace Zelvan.Tools;

static class Discovery
{
    /// <summary>The concrete subclasses of <typeparamref name="T"/> in this project, by name.</summary>
    public static IEnumerable<Type> Subclasses<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal);

    /// <summary>The items that go by any of the wanted names, or all of them when none is wanted.</summary>
    public static List<T> Choose<T>(List<T> items, IReadOnlyList<string> wanted, Func<T, string[]> namesOf)
    {
        var anyCase = StringComparer.OrdinalIgnoreCase;
        var known = items.SelectMany(namesOf).Distinct().ToList();
        if (wanted.Except(known, anyCase).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no '{unknown}'. There are: {string.Join(' ', known)}");
        return wanted.Count == 0 ? items : items.FindAll(item => namesOf(item).Intersect(wanted, anyCase).Any());
    }
}

sealed class UsageException(string message) : Exception(message);
