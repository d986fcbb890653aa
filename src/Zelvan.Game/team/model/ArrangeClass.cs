namespace Zelvan.Game;

/// <summary>A formation, the slots of its lineup, and the bench.</summary>
public sealed class ArrangeClass : IEquatable<ArrangeClass>
{
    [JsonProperty("formation")]
    public string Formation = LineupRules.DefaultFormation;

    [JsonProperty("arrange", NullValueHandling = NullValueHandling.Ignore)]
    public List<LineupClass> Lineup = [];

    [JsonProperty("bench", NullValueHandling = NullValueHandling.Ignore)]
    public List<string> Bench = [];

    public ArrangeClass() { }

    /// <summary>New lists that share the other's slots; <see cref="Clone"/> copies the slots too.</summary>
    public ArrangeClass(ArrangeClass other) =>
        (Formation, Lineup, Bench) = (other.Formation, [.. other.Lineup], [.. other.Bench]);

    public static bool operator ==(ArrangeClass? a, ArrangeClass? b) => Equals(a, b);

    public static bool operator !=(ArrangeClass? a, ArrangeClass? b) => !Equals(a, b);

    public void Clone(ArrangeClass other)
    {
        Formation = other.Formation;
        Lineup = other.Lineup.ConvertAll(slot => slot with { });
        Bench = [.. other.Bench];
    }

    public bool IsPlayerInLineup(string? pk) => SlotOf(pk) is not null;

    public bool IsPlayerInBench(string? pk) => pk is not null && Bench.Contains(pk);

    public bool IsPlayerInList(string? pk) => IsPlayerInLineup(pk) || IsPlayerInBench(pk);

    public PlayerPost GetCurrentPost(string? pk) => SlotOf(pk)?.Post ?? PlayerPost.None;

    /// <summary>The pk in the post's first slot, or in the lineup's first when no slot has that post.</summary>
    public string? GetPost(PlayerPost post) => (Lineup.Find(slot => slot.Post == post) ?? Lineup.FirstOrDefault())?.Id;

    public List<string> GetPostAllPlayer(string post) => Pks(slot => slot.Post.ToString() == post);

    public List<string> GetPlayersCollection(PlayerPostTypeShort group) =>
        Pks(slot => MetaHandler.Instance.GoalChanceData.GetPostTypeGoalChance(slot.Post) == group);

    /// <summary>Gives the slots the formation's posts; the cards stay where they are.</summary>
    public void ChangeArrangeByFormation(FormationData formation)
    {
        if (formation.Positions.Count != Lineup.Count)
            return;
        Formation = formation.Id;
        foreach (var (slot, post) in Lineup.Zip(formation.Positions))
            slot.Post = post;
    }

    /// <summary>Whether the lineup fits its formation. Repeated entries are dropped on the way.</summary>
    public bool IsValid()
    {
        if (FormationData.Find(Formation) is not { Positions.Count: LineupRules.Size } formation)
            return false;
        RemoveDuplicatePlayer();
        return LineupRules.IsValid(formation.Positions, Lineup.ConvertAll(slot => (slot.Id, slot.Post)));
    }

    public void RemoveDuplicatePlayer()
    {
        if (Bench.Count == 0)
            Lineup = [.. Lineup.DistinctBy(slot => slot.Id)];
        Bench = [.. Bench.Distinct()];
    }

    /// <summary>Like <see cref="Equals(ArrangeClass)"/>, but the order of the bench does not matter.</summary>
    public bool IsEqual(ArrangeClass? other) =>
        HasLineupOf(other) && Bench.Count == other!.Bench.Count && other.Bench.TrueForAll(Bench.Contains);

    public bool Equals(ArrangeClass? other) => HasLineupOf(other) && Bench.SequenceEqual(other!.Bench);

    public override bool Equals(object? other) => Equals(other as ArrangeClass);

    public override int GetHashCode() =>
        Lineup.Concat<object>(Bench).Aggregate(HashCode.Combine(Formation), HashCode.Combine);

    internal LineupClass? SlotOf(string? pk) => pk is null ? null : Lineup.Find(slot => slot.Id == pk);

    bool HasLineupOf(ArrangeClass? other) =>
        other is not null && Formation == other.Formation && Lineup.SequenceEqual(other.Lineup);

    List<string> Pks(Func<LineupClass, bool> match) =>
        [.. Lineup.Where(match).Select(slot => slot.Id).OfType<string>()];
}
