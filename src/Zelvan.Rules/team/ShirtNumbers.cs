namespace Zelvan.Rules;

public static class ShirtNumbers
{
    public const int Max = 99;

    /// <summary>
    /// Makes the numbers distinct: the first holder keeps a shared one, and cards without take the lowest that are free.
    /// True when every card had a number of its own already.
    /// </summary>
    public static bool Repair(IList<int> numbers)
    {
        var used = new HashSet<int>();
        var lacking = Enumerable.Range(0, numbers.Count).Where(i => numbers[i] <= 0 || !used.Add(numbers[i])).ToList();
        foreach (var i in lacking)
            numbers[i] = Enumerable.Range(1, Max).FirstOrDefault(used.Add);
        return lacking.Count == 0;
    }
}
