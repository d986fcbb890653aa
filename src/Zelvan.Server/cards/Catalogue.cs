using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>Every footballer a card can show.</summary>
sealed class Catalogue(List<CataloguePlayer> players)
{
    [JsonPropertyName("PlayerCollection")]
    public List<CataloguePlayer> Players => players;

    public CataloguePlayer this[string id] => ById[id];

    public CataloguePlayer? Find(string id) => ById.GetValueOrDefault(id);

    /// <summary>
    /// The footballers that offers sell by name, a star's or a club's. No card draws them by chance, for a new squad,
    /// packs, crafting, a season's refill or computer clubs, so that each is found at his offer's rating and nowhere else.
    /// </summary>
    [JsonIgnore]
    public IReadOnlySet<string> Stars { get; private set; } = new HashSet<string>();

    public void Reserve(IEnumerable<string> stars) => Stars = stars.Where(ById.ContainsKey).ToHashSet();

    Dictionary<string, CataloguePlayer> ById => field ??= players.ToDictionary(player => player.Id);
    ILookup<PlayerPost, CataloguePlayer> ByPost => field ??= players.ToLookup(player => player.Posts[0]);

    /// <summary>A random player: of that type, and not among the given cards, as far as the catalogue allows.</summary>
    public CataloguePlayer Draw(Random random, PlayerType type, PlayerPost? post, List<Card> avoid) =>
        Draw(random, type, post is null ? players : ByPost[post.Value], avoid);

    /// <summary>A random player whose main post is in the group, when the catalogue has one.</summary>
    public CataloguePlayer Draw(Random random, PlayerType type, PlayerPostType group, List<Card> avoid) =>
        Draw(random, type, players.Where(player => player.Posts[0].GroupOrGoalkeeper() == group), avoid);

    CataloguePlayer Draw(Random random, PlayerType type, IEnumerable<CataloguePlayer> candidates, List<Card> avoid)
    {
        var owned = avoid.Select(card => card.PlayerId).ToHashSet();
        candidates = candidates.Where(player => !Stars.Contains(player.Id));
        if (!candidates.Any())
            candidates = players.Where(player => !Stars.Contains(player.Id));
        var fittest = candidates
            .GroupBy(player => (owned.Contains(player.Id) ? 0 : 2) + (player.Type == type ? 1 : 0))
            .MaxBy(group => group.Key)!;
        return random.Pick([.. fittest]);
    }

    /// <summary>
    /// The footballer who stands in for another in a side that may not field him: one of the same main post, neither
    /// taken nor a star. A seed gives the same stand-in for as long as he stays free, whatever else is taken meanwhile,
    /// and seeds of other sides spread over all who are free.
    /// </summary>
    public CataloguePlayer StandIn(string playerId, string seed, IReadOnlySet<string> taken)
    {
        bool free(CataloguePlayer player) => !taken.Contains(player.Id) && !Stars.Contains(player.Id);
        var post = Find(playerId)?.Posts[0];
        var candidates = post is null ? [] : ByPost[post.Value].Where(free).ToList();
        if (candidates.Count == 0)
            candidates = [.. players.Where(free)];
        return candidates.MinBy(player => Scatter($"{seed}/{player.Id}")) ?? this[playerId];
    }

    // A spread of a text that stays the same from run to run, as a string's own hash code does not.
    static ulong Scatter(string text)
    {
        var hash = 14695981039346656037UL;
        foreach (var letter in text)
            hash = (hash ^ letter) * 1099511628211UL;
        return hash;
    }

    public void Check()
    {
        Require(players.DistinctBy(player => player.Id).Count() == players.Count, "ids must be unique");
        foreach (var player in players)
        {
            Require(player.Posts.Count > 0 && player.Type != PlayerType.None, $"{player.Id} needs a post and a type");
            Require(Enum.GetNames<Ability>().All(player.Power.ContainsKey), $"{player.Id} lacks an ability");
        }
    }
}

sealed record CataloguePlayer(
    [property: JsonPropertyName("Id")] string Id,
    [property: JsonPropertyName("Post")] List<PlayerPost> Posts,
    [property: JsonPropertyName("Type")] PlayerType Type,
    Dictionary<string, int> Power
)
{
    [JsonIgnore]
    public Abilities Abilities => field ??= Abilities.FromCodes(Power);
}
