/*
 * Keeps one tactic as JSON fields and gives it value equality and a copy with its own lineup and
 * bench. Clone and Equals both go through Roles, so the six role pks are copied and compared as
 * one tuple. ShownTitle replaces a stored default title with one numbered by Id + 1, whatever
 * number the title holds.
 */
namespace Zelvan.Game;

/// <summary>A saved tactic: an arrangement, a strategy, and the pks of the captain and the set-piece takers.</summary>
public sealed class ArrangeProfileClass : IEquatable<ArrangeProfileClass>
{
    [JsonProperty("id")]
    public int Id;

    [JsonProperty("title")]
    public string Title = "";

    /// <summary>
    /// A null in the JSON is ignored on reading, so the empty arrangement stays.
    /// </summary>
    [JsonProperty("arrange", NullValueHandling = NullValueHandling.Ignore)]
    public ArrangeClass Arrange = new();

    [JsonProperty("strategy", NullValueHandling = NullValueHandling.Ignore)]
    public StrategyClass Strategy = new();

    [JsonProperty("captain")]
    public string? Captain;

    [JsonProperty("penalty")]
    public string? PenaltyTaker;

    [JsonProperty("freekick")]
    public string? FreeKickTaker;

    [JsonProperty("long_freekick")]
    public string? LongFreeKickTaker;

    [JsonProperty("left_corner")]
    public string? LeftCornerTaker;

    [JsonProperty("right_corner")]
    public string? RightCornerTaker;

    /// <summary>A tactic that was never named is stored as "Profile 2", and shown in Persian.</summary>
    [JsonIgnore]
    public string ShownTitle =>
        Title.Split(' ') is ["Profile", var number] && int.TryParse(number, out _)
            ? Kit.Entry("TacticNumber", Id + 1).Text
            : Title;

    /// <summary>
    /// Clone deconstructs this by position, and as the elements share one type, the compiler would
    /// not notice a swapped order.
    /// </summary>
    internal (string?, string?, string?, string?, string?, string?) Roles =>
        (Captain, PenaltyTaker, FreeKickTaker, LongFreeKickTaker, LeftCornerTaker, RightCornerTaker);

    public static bool operator ==(ArrangeProfileClass? a, ArrangeProfileClass? b) => Equals(a, b);

    public static bool operator !=(ArrangeProfileClass? a, ArrangeProfileClass? b) => !Equals(a, b);

    public void Clone(ArrangeProfileClass other)
    {
        // The slots are copied too, so a change of post here does not reach the other tactic.
        var arrange = new ArrangeClass();
        arrange.Clone(other.Arrange);
        (Id, Title, Arrange, Strategy) = (other.Id, other.Title, arrange, new(other.Strategy));
        (Captain, PenaltyTaker, FreeKickTaker, LongFreeKickTaker, LeftCornerTaker, RightCornerTaker) = other.Roles;
    }

    public bool Equals(ArrangeProfileClass? other) =>
        other is not null
        && Id == other.Id
        && Title == other.Title
        && Arrange == other.Arrange
        && Strategy == other.Strategy
        && Roles == other.Roles;

    public override bool Equals(object? other) => Equals(other as ArrangeProfileClass);

    /// <summary>
    /// Equal tactics have equal Ids, which is all the hash needs; changing the Id of a tactic in a
    /// hash set would lose it there.
    /// </summary>
    public override int GetHashCode() => Id;
}
