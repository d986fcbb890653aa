/*
 * Tallies enum values and compares tallies, which CanPerformCrafting uses for rarities and types.
 */
namespace Zelvan.Game;

partial class CraftingClass
{
    /// <summary>
    /// Two Bronze and one Gold give Bronze 2, Gold 1; null gives an empty tally.
    /// </summary>
    public static Dictionary<T, int> GroupToDictionary<T>(IEnumerable<T>? values)
        where T : struct, Enum
    {
        Dictionary<T, int> counts = [];
        foreach (var value in values ?? [])
            IncrementDictCount(counts, value);
        return counts;
    }

    public static int GetDictCount<T>(Dictionary<T, int> counts, T key)
        where T : struct, Enum => counts.GetValueOrDefault(key);

    public static void IncrementDictCount<T>(Dictionary<T, int> counts, T key)
        where T : struct, Enum => counts[key] = GetDictCount(counts, key) + 1;

    /// <summary>
    /// A missing key counts as 0, and an empty requirement is met by anything.
    /// </summary>
    public static bool ValidateRequirements<T>(Dictionary<T, int> required, Dictionary<T, int> current)
        where T : struct, Enum => required.All(need => GetDictCount(current, need.Key) >= need.Value);
}
