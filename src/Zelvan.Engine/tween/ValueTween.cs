namespace Zelvan.Engine;

/// <summary>Moves one value to an end. Without <see cref="From"/>, the start is read when the tween starts, after its delay.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, float, T> valueAt;
    T start;
    bool hasStart;
    bool appliedEarly;

    /// <param name="valueAt">The value for a start and a progress, which eases may take beyond 0..1.</param>
    public ValueTween(object? target, Func<T> get, Action<T> set, float duration, Func<T, float, T> valueAt)
        : base(target, duration)
    {
        (this.get, this.set, this.valueAt) = (get, set, valueAt);
        Ease = Ease.OutQuad;
        start = get();
        // A tween of no duration serves as a setter. If it is then delayed or put in a sequence, this is undone.
        if (appliedEarly = Duration == 0)
            set(valueAt(start, 1));
    }

    /// <summary>Applies a start value at once, even if the tween is delayed.</summary>
    public ValueTween<T> From(T value)
    {
        (start, hasStart) = (value, true);
        if (!appliedEarly)
            set(value);
        return this;
    }

    internal override void Postpone()
    {
        if (appliedEarly)
            set(start);
        appliedEarly = false;
    }

    private protected override void Begin()
    {
        if (!hasStart && !appliedEarly)
            start = get();
    }

    private protected override void Apply(float progress, int laps)
    {
        if (!appliedEarly)
            set(valueAt(start, progress + laps));
    }
}
