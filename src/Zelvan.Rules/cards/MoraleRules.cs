namespace Zelvan.Rules;

public static class MoraleRules
{
    public const int Min = 1;
    public const int Max = 5;

    /// <summary>The due time of a morale record that has no gain pending.</summary>
    public const int NothingPending = -1;

    /// <summary>A pending gain counts once its due second has passed; what is left pending comes back as Add.</summary>
    public static (int Now, int Add) Settle(int now, int add, long dueUnix, long nowUnix) =>
        add >= 1 && dueUnix < nowUnix ? (Math.Clamp(now + add, Min, Max), 0) : (Math.Clamp(now, Min, Max), add);
}
