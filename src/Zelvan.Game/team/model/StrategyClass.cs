/*
 * Holds a tactic's mentality and play style, compared by value so that ArrangeProfileClass can
 * tell whether two tactics match.
 */
namespace Zelvan.Game;

public sealed class StrategyClass : IEquatable<StrategyClass>
{
    /// <summary>From 0, all-out defence, to 100.</summary>
    [JsonProperty("mentality")]
    public int Mentality = LineupRules.DefaultMentality;

    [JsonProperty("playStyle")]
    public PlayStyles PlayStyle;

    public StrategyClass() { }

    public StrategyClass(StrategyClass other) => Clone(other);

    /// <summary>
    /// The two-argument Equals is object's, which settles nulls before it calls the typed one: two
    /// nulls are equal.
    /// </summary>
    public static bool operator ==(StrategyClass? a, StrategyClass? b) => Equals(a, b);

    public static bool operator !=(StrategyClass? a, StrategyClass? b) => !Equals(a, b);

    public void Clone(StrategyClass other) => (Mentality, PlayStyle) = (other.Mentality, other.PlayStyle);

    public bool Equals(StrategyClass? other) =>
        other is not null && Mentality == other.Mentality && PlayStyle == other.PlayStyle;

    public override bool Equals(object? other) => Equals(other as StrategyClass);

    /// <summary>
    /// The hash changes with either field, so do not alter a strategy while it is a key.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Mentality, PlayStyle);
}
