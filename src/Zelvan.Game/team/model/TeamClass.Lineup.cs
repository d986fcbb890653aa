namespace Zelvan.Game;

partial class TeamClass
{
    public bool IsArrangeValid(bool withBench) =>
        Arrange is { } arrange
        && arrange.Lineup.TrueForAll(slot => PlayerExists(slot.Id))
        && (!withBench || arrange.Bench.TrueForAll(PlayerExists))
        && arrange.IsValid();

    /// <summary>
    /// Seats a lineup in the formation (its own when null). It draws on the present eleven when <paramref name="justLineup"/>,
    /// on lineup and bench when they are valid, and else on the whole club.
    /// </summary>
    public bool MakeArrange(FormationData? formation, bool justLineup) =>
        Seat(
            formation,
            justLineup,
            wasValid =>
                justLineup ? LineupPlayers
                : wasValid ? InListPlayers
                : playerCollection
        );

    /// <summary>Seats the lineup of one of the club's tactics anew, unless it still fits that tactic's formation.</summary>
    public void FitLineup(ArrangeProfileClass tactic)
    {
        int played = activeProfileId;
        activeProfileId = tactic.Id;
        RepairArrange();
        SetEmptyCapitan();
        activeProfileId = played;
        SetCurrentPost();
    }

    /// <summary>The strongest lineup that the whole club can give.</summary>
    public bool MakeBestArrange(FormationData? formation) => Seat(formation, justLineup: false, _ => playerCollection);

    /// <summary>Refills the group's share of the bench, so that lineup and bench hold <paramref name="count"/> of it.</summary>
    public void SetArrangePosts(PlayerPostType postType, int count)
    {
        var substitutes = LineupRules.Substitutes(
            playerCollection,
            card => IsPlayerInArrange(card.pk),
            postType,
            count
        );
        foreach (
            var card in playerCollection
                .Except(substitutes)
                .Where(card => card.PostType == postType && !IsPlayerInArrange(card.pk))
        )
            BenchPks.Remove(card.pk);
        BenchPks.AddRange([.. substitutes.Select(card => card.pk).Except(BenchPks)]);
    }

    /// <summary>
    /// Seats the newest cards on the bench, each in the place of the weakest substitute (of its own post group first),
    /// as many cards as the club holds beyond its list: the ones just bought join the team instead of waiting outside it.
    /// </summary>
    /// <param name="mayLeave">The substitutes that may give up their place; a card that finds none stays outside.</param>
    /// <returns>Whether the bench changed.</returns>
    public bool BringNewestOnBench(Predicate<PlayerClass>? mayLeave = null)
    {
        var newest = playerCollection
            .OrderByDescending(card => int.TryParse(card.pk, out var pk) ? pk : 0)
            .Take(OutOfListPlayers.Count)
            .ToList();
        bool changed = false;
        foreach (var card in newest.Where(card => !IsPlayerInList(card.pk)))
        {
            // One of its own post group where there is one; the bench asks for none.
            var weakest = BenchPlayers
                .Where(seated => !newest.Contains(seated) && (mayLeave?.Invoke(seated) ?? true))
                .OrderBy(seated => seated.PostType == card.PostType ? 0 : 1)
                .ThenBy(seated => seated.OverallPower)
                .FirstOrDefault();
            if (weakest is null)
                continue;
            BenchPks[BenchPks.IndexOf(weakest.pk)] = card.pk;
            changed = true;
        }
        return changed;
    }

    /// <summary>
    /// The cards outside the list that are stronger than a card of their post group in it: the automatic lineup
    /// draws on the list alone, so only the squad's exchanges bring them in.
    /// </summary>
    public List<PlayerClass> StrongerOutOfList()
    {
        var listed = InListPlayers;
        return OutOfListPlayers.FindAll(card =>
            listed.Exists(seated => seated.PostType == card.PostType && seated.OverallPower < card.OverallPower)
        );
    }

    public void SetCurrentPost() => playerCollection.ForEach(card => card.CurrentPost = GetPlayerCurrentPost(card.pk));

    public void SetCurrentPost(PlayerPost post) => playerCollection.ForEach(card => card.CurrentPost = post);

    public bool IsBestTeam() => PowerArrange >= Rearranged().PowerArrange;

    public bool IsBestLineup() => Rearranged().Slots.TrueForAll(Slots.Contains);

    void RepairArrange()
    {
        if (!IsArrangeValid(withBench: true))
            MakeArrange(null, justLineup: false);
    }

    TeamClass Rearranged()
    {
        var copy = new TeamClass();
        copy.Clone(this);
        copy.MakeArrange(null, justLineup: false);
        return copy;
    }

    bool Seat(FormationData? formation, bool justLineup, Func<bool, List<PlayerClass>> choosePool)
    {
        if (Arrange is not { } arrange)
            return false;
        formation ??= FormationData.FindOrFirst(arrange.Formation);
        if (formation is null)
            return false;
        var wasValid = IsArrangeValid(withBench: true);
        arrange.Formation = formation.Id;
        SetCurrentPost(PlayerPost.None);
        if (playerCollection.Count < LineupRules.Size)
            return false;
        if (justLineup)
            arrange.ChangeArrangeByFormation(formation);
        var pool = choosePool(wasValid);
        if (pool.Count < LineupRules.Size)
            return false;

        var (lineup, spare) = LineupRules.Seat(formation.Positions, pool);
        arrange.Lineup =
        [
            .. lineup.Zip(formation.Positions, (card, post) => new LineupClass { Id = card?.pk, Post = post }),
        ];
        if (!justLineup)
            arrange.Bench = spare.ConvertAll(card => card.pk);
        if (lineup.Contains(null))
            return false;
        if (!wasValid)
        {
            foreach (var (group, count) in LineupRules.Quotas)
                SetArrangePosts(group, count);
        }
        SetCurrentPost();
        return true;
    }
}
