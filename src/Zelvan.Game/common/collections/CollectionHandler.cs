using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Zelvan.Game;

/// <summary>Reads lists without failing: an index is clamped, and an empty list gives the caller's default.</summary>
public static class CollectionHandler
{
    public static T Pick<T>(this IReadOnlyList<T>? list, int index, T defaultValue) =>
        HasItems(list) ? list[Math.Clamp(index, 0, list.Count - 1)] : defaultValue;

    /// <summary>Counts from 1, as levels and ranks do.</summary>
    public static T PickIndex<T>(this IReadOnlyList<T>? list, int index, T defaultValue) =>
        HasItems(list) ? list[Math.Clamp(index, 1, list.Count) - 1] : defaultValue;

    public static T FirstPick<T>(this IReadOnlyList<T>? list, T defaultValue) => list.Pick(0, defaultValue);

    /// <summary>Unlike the other picks, this one takes an empty list without complaint.</summary>
    public static T LastPick<T>(this IReadOnlyList<T>? list, T defaultValue) =>
        list is [.., var last] ? last : defaultValue;

    public static T PickRandom<T>(this IReadOnlyList<T>? list, T defaultValue) =>
        HasItems(list) ? list[Rng.Range(0, list.Count)] : defaultValue;

    // Overloads, because an optional default would make the compiler treat every pick as possibly null.
    public static T Pick<T>(this IReadOnlyList<T>? list, int index) => list.Pick<T>(index, default!);

    public static T PickIndex<T>(this IReadOnlyList<T>? list, int index) => list.PickIndex<T>(index, default!);

    public static T FirstPick<T>(this IReadOnlyList<T>? list) => list.FirstPick<T>(default!);

    public static T LastPick<T>(this IReadOnlyList<T>? list) => list.LastPick<T>(default!);

    public static T PickRandom<T>(this IReadOnlyList<T>? list) => list.PickRandom<T>(default!);

    public static T GetRandom<T>(params T[]? choices)
    {
        if (choices is { Length: > 0 })
            return choices.PickRandom();
        Log.Error("CollectionHandler.GetRandom: Parameters are null or empty.");
        return default!;
    }

    /// <summary>Rotates in place; a positive amount brings the last items to the front.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? Shift<T>(this List<T>? list, int amount)
    {
        if (list is not { Count: > 1 })
            return list;

        int moved = (amount % list.Count + list.Count) % list.Count;
        if (moved > 0)
        {
            list.Reverse();
            list.Reverse(0, moved);
            list.Reverse(moved, list.Count - moved);
        }
        return list;
    }

    /// <summary>Puts the item in place of the first that matches, or else at the end.</summary>
    public static void ReplaceOrAdd<T>(this List<T> list, T item, Predicate<T> isSame)
    {
        int index = list.FindIndex(isSame);
        if (index < 0)
            list.Add(item);
        else
            list[index] = item;
    }

    static bool HasItems<T>([NotNullWhen(true)] IReadOnlyList<T>? list, [CallerMemberName] string operation = "")
    {
        if (list is { Count: > 0 })
            return true;
        Log.Error($"CollectionHandler.{operation}: Collection is null or empty.");
        return false;
    }
}
