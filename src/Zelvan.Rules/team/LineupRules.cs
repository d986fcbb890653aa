namespace Zelvan.Rules;

public static class LineupRules
{
    public const int Size = 11;
    public const string DefaultFormation = "4141";
    public const int DefaultMentality = 50;

    /// <summary>How many of each group a rebuilt list holds, lineup and bench together.</summary>
    public static IReadOnlyList<(PlayerPostType Group, int Count)> Quotas { get; } =
    [
        (PlayerPostType.Goalkeeper, 2),
        (PlayerPostType.Defender, 8),
        (PlayerPostType.Midfielder, 8),
        (PlayerPostType.Attacker, 8),
    ];

    /// <summary>Eleven different cards in the formation's posts, in any order.</summary>
    public static bool IsValid<TPk>(
        IReadOnlyCollection<PlayerPost> positions,
        IReadOnlyCollection<(TPk Pk, PlayerPost Post)> slots
    ) =>
        positions.Count == Size
        && slots.DistinctBy(slot => slot.Pk).Count() == Size
        && slots.All(slot => slot.Post != PlayerPost.None)
        && slots.Select(slot => slot.Post).Order().SequenceEqual(positions.Order());

    /// <summary>The team's rating: the mean power of its cards in the posts they fill.</summary>
    public static float Power<TCard>(IEnumerable<(TCard Card, PlayerPost Post)> slots)
        where TCard : ICard =>
        slots.Select(slot => slot.Card.GetOverallPowerInPost(slot.Post)).DefaultIfEmpty().Average();

    /// <summary>
    /// The automatic lineup: a card for each position (null once the pool runs out), and the cards left over, strongest first.
    /// </summary>
    public static (TCard?[] Lineup, List<TCard> Spare) Seat<TCard>(
        IReadOnlyList<PlayerPost> positions,
        IEnumerable<TCard> pool
    )
        where TCard : class, ICard
    {
        var ranked = pool.OrderByDescending(card => card.OverallPower).ToList();
        var lineup = new TCard?[positions.Count];
        var spare = ranked.Where(card => !lineup.Contains(card));

        for (var i = 0; i < lineup.Length; i++)
            lineup[i] = spare.FirstOrDefault(card => card.OrginalPost == positions[i]);
        for (var i = 0; i < lineup.Length; i++)
            lineup[i] ??= spare.FirstOrDefault();
        for (var i = 0; i < lineup.Length; i++)
        {
            var post = positions[i];
            // The holder comes first, so only a strictly stronger card takes his place.
            if (lineup[i] is { } holder)
                lineup[i] = spare.Prepend(holder).MaxBy(card => card.GetOverallPowerInPost(post));
        }
        return (lineup, [.. spare]);
    }

    /// <summary>The cards of a group that belong on the bench: the strongest outside the lineup, up to the quota.</summary>
    public static List<TCard> Substitutes<TCard>(
        IEnumerable<TCard> club,
        Func<TCard, bool> isInLineup,
        PlayerPostType group,
        int quota
    )
        where TCard : ICard
    {
        var cards = club.Where(card => card.OrginalPost.GroupOrGoalkeeper() == group).ToLookup(isInLineup);
        var places = quota - cards[true].Count();
        return cards[false].Count() <= places
            ? [.. cards[false]]
            : [.. cards[false].OrderByDescending(card => card.OverallPower).Take(places)];
    }
}
