namespace Zelvan.Game;

public static class LegendTools
{
    public static float GetDelta(float a, float b) => Math.Abs(a - b);

    /// <summary>Sorts a list of integers in place so that the wanted end comes first, and gives the first item.</summary>
    public static T MinMax<T>(this List<T> list, bool GetBiggest)
    {
        if (list is List<int> numbers)
            numbers.Sort((a, b) => GetBiggest ? b.CompareTo(a) : a.CompareTo(b));
        return list.FirstPick();
    }
}
