namespace Zelvan.Game;

partial class TeamClass
{
    public List<PlayerClass> GetBestPlayerArrange() =>
        [.. LineupPks.Select(GetPlayer).OfType<PlayerClass>().OrderByDescending(card => card.OverallPower)];

    public List<PlayerClass> GetBestPlayers(bool isArrange, int count) =>
        [.. (isArrange ? LineupPlayers : playerCollection).OrderByDescending(card => card.rate).Take(count)];

    /// <summary>A page of the club, best first. The collection stays in that order.</summary>
    public List<PlayerClass> GetBestPlayer(
        int count,
        int startIndex,
        params IReadOnlyCollection<PlayerRarity> ignoreRarity
    )
    {
        if (count <= 0)
            return [];
        SortByPower();
        return [.. playerCollection.Where(card => !ignoreRarity.Contains(card.Rarity)).Skip(startIndex).Take(count)];
    }

    public List<PlayerClass> GetPostPlayerArrange(PlayerPost post) =>
        LineupPlayers.FindAll(card => card.OrginalPost == post);

    public PlayerClass? GetBestPostPlayerArrange(PlayerPost post) => BestOfPost(InListPlayers, post);

    public PlayerClass? GetBestPostPlayer(PlayerPost post) => BestOfPost(OutOfListPlayers, post);

    public void SortByRate(bool isMore) => playerCollection.Sort((a, b) => isMore ? b.CompareTo(a) : a.CompareTo(b));

    public void SortToDefault() => SortByRate(isMore: false);

    /// <summary>A selection pass, since <see cref="Standing.Beats"/> is not an order that a sort could use.</summary>
    public void SortByPower()
    {
        SortToDefault();
        var standings = playerCollection.ConvertAll(card => new Standing(card));
        for (var i = 0; i < standings.Count; i++)
        {
            var best = BestFrom(standings, i);
            (standings[i], standings[best]) = (standings[best], standings[i]);
            playerCollection[i] = standings[i].Card;
        }
    }

    /// <summary>The cards of a goal-chance round: <paramref name="pk"/> (the goalkeeper when null), then random team-mates.</summary>
    public List<PlayerClass> GetRandomGoalChance(bool isAtk, string? pk, int count)
    {
        pk ??= Arrange?.GetPost(PlayerPost.GK);
        List<PlayerClass> picked = GetPlayer(pk) is { } first ? [first] : [];
        var pks = Arrange?.GetPlayersCollection(isAtk ? PlayerPostTypeShort.ATT : PlayerPostTypeShort.DEF) ?? [];
        if (pks.Distinct().Count() < pks.Count)
            Log.Warning($"Has More As 1\n{string.Join(", ", pks)}");

        var candidates = pks.Except([pk]).Select(GetPlayer).OfType<PlayerClass>().ToList();
        for (var i = 1; i < count; i++)
        {
            if (candidates.Count == 0)
            {
                Log.Warning("Need More " + (isAtk ? "Attacker" : "Defender"));
                break;
            }
            var index = Rng.Range(0, candidates.Count);
            picked.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        return picked;
    }

    /// <summary>Spare cards that fill the recipe as cheaply as they can, highest rate first; null when there are none.</summary>
    /// <param name="ofItsKind">Only cards that the recipe takes as they are (<see cref="ItemCrafting.Takes"/>).</param>
    public List<PlayerClass>? GetBestPlayersForCraft(ItemCrafting data, bool ofItsKind = false)
    {
        var coaches = ProfileHandler.Instance.Profile.coache;
        return new CraftPicker(
            data,
            OutOfListPlayers.Where(card => !coaches.IsPlayerInTask(card.pk) && (!ofItsKind || data.Takes(card)))
        ).Pick();
    }

    static PlayerClass? BestOfPost(List<PlayerClass> cards, PlayerPost post)
    {
        var standings = cards.FindAll(card => card.OrginalPost == post).ConvertAll(card => new Standing(card));
        return standings.Count == 0 ? null : standings[BestFrom(standings, 0)].Card;
    }

    static int BestFrom(List<Standing> standings, int start)
    {
        var best = start;
        for (var i = start + 1; i < standings.Count; i++)
        {
            if (standings[i].Beats(standings[best]))
                best = i;
        }
        return best;
    }

    sealed class Standing(PlayerClass card)
    {
        readonly float power = card.OverallPower;
        readonly PlayerRarity rarity = card.Rarity;
        readonly int pk = int.TryParse(card.pk, out var number) ? number : 0;

        public PlayerClass Card { get; } = card;

        /// <summary>At equal power a higher rarity wins, but so does a newer card: two cards can beat each other.</summary>
        public bool Beats(Standing other) =>
            power == other.power ? rarity > other.rarity || pk > other.pk : power > other.power;
    }
}
