namespace Zelvan.Server;

/// <summary>
/// The server's side of a goal chance: which shots of a half stop for one, and for each, who faces whom, on which
/// ability, at what chance, and which cells of the goal mean success.
/// </summary>
static class GoalChanceGame
{
    const float LowestChance = 0.05f;
    const float HighestChance = 0.95f;

    /// <summary>Without steps in the content, each point of lead moves the chance by this much.</summary>
    const float ChancePerPoint = 0.01f;

    /// <summary>
    /// Flags up to <paramref name="count"/> of the half's shots, goals first, so that the 2D view, which stops only at
    /// goals, stops too. The answer is told by the block's last touch, so a shot that the other side touched last (a
    /// save, a deflection) is taken only when the half has too few others, and then ends as the shooter's miss, for
    /// the chance to make a goal of: a paid-for match never goes a half without a chance while it has a shot. With
    /// <paramref name="everyGoal"/> a half of more goals than that stops at each of them, so that none comes without
    /// its chance.
    /// </summary>
    public static MatchReport Flag(MatchReport match, int half, int count, Random random, bool everyGoal = false)
    {
        if (count <= 0)
            return match;
        static bool IsShootersOwn(MatchBlock block) => block.Shot!.Team == block.FinalEvent.LastTouchedTeam;
        var shots = match.Blocks.Where(block => block.Half == half && block.Shot is not null).ToList();
        if (everyGoal)
            count = Math.Max(count, shots.Count(block => block.IsGoal));
        var chosen = shots
            .OrderByDescending(block => block.IsGoal)
            .ThenByDescending(IsShootersOwn)
            .ThenBy(_ => random.Next())
            .Take(count)
            .ToHashSet();
        return match with
        {
            Blocks =
            [
                .. match.Blocks.Select(block =>
                    !chosen.Contains(block) ? block
                    : IsShootersOwn(block) ? block with { IsGoalChance = true }
                    : block with
                    {
                        IsGoalChance = true,
                        FinalEvent = new(BlockEventType.PostOut, block.Shot!.Team, block.Shot.Player),
                    }
                ),
            ],
        };
    }

    /// <summary>
    /// Writes the half's goal chances into it as the server decided them: a flagged shot that was offered becomes a
    /// goal or a miss by its tap, one never tapped the player's failure, and the score follows. A flagged shot that
    /// was never offered stays as it was played.
    /// </summary>
    public static MatchReport Answered(MatchReport played, IEnumerable<GoalChanceOffer> offers, int half)
    {
        if (played.Halves.Count < half)
            return played;
        var taken = offers.Where(offer => offer.Half == half).ToList();
        var score = played.Halves[half - 1];
        var blocks = played.Blocks.ToList();
        bool changed = false;
        foreach (var (index, block) in played.Blocks.Index())
        {
            if (!block.IsGoalChance || block.Half != half)
                continue;
            if (taken.Find(offer => offer.Time == block.Possession.Time) is not { } offer)
                continue;
            bool isGoal = offer.IsGoal;
            if (isGoal == block.IsGoal)
                continue;
            var kind = isGoal ? BlockEventType.Goal : BlockEventType.PostOut;
            blocks[index] = block with { FinalEvent = block.FinalEvent with { EventType = kind } };
            changed = true;
            int by = isGoal ? 1 : -1;
            // A goal is a shot on target; a save that becomes one is no longer a save of the other side's keeper.
            bool wasSave = block.FinalEvent.EventType == BlockEventType.GoalkeeperSave;
            TeamStatistics Shooter(TeamStatistics side) =>
                side with
                {
                    Goals = side.Goals + by,
                    ShotsOnTarget = Math.Max(side.ShotsOnTarget + (wasSave ? 0 : by), side.Goals + by),
                };
            TeamStatistics Keeper(TeamStatistics side) =>
                wasSave ? side with { Saves = Math.Max(side.Saves - by, 0) } : side;
            score =
                block.FinalEvent.LastTouchedTeam == TeamNames.TeamB
                    ? score with
                    {
                        Away = Shooter(score.Away),
                        Home = Keeper(score.Home),
                    }
                    : score with
                    {
                        Home = Shooter(score.Home),
                        Away = Keeper(score.Away),
                    };
        }
        if (!changed)
            return played;
        var halves = played.Halves.ToList();
        halves[half - 1] = score;
        return played with { Blocks = blocks, Halves = halves };
    }

    public static Offer Set(
        Call call,
        IReadOnlyList<Candidate> mine,
        IReadOnlyList<Candidate> theirs,
        bool isAttack,
        bool isInBox
    )
    {
        var rules = call.Content.GoalChance;
        var (me, opponent) = (call.Random.Pick([.. mine]), call.Random.Pick([.. theirs]));
        var myRows = Rows(rules, me);
        var theirRows = Rows(rules, opponent);
        List<List<PredictionAbility>> pairs =
        [
            .. myRows.Zip(theirRows, (a, b) => new List<PredictionAbility> { a, b }),
        ];
        var pair = call.Random.Pick([.. pairs]);

        int lead = ValueOf(call, me, pair[0]) - ValueOf(call, opponent, pair[1]);
        float chance = Math.Clamp(
            (isInBox ? rules.BaseInChance : rules.BaseOutChance) + Shift(rules, lead),
            LowestChance,
            HighestChance
        );
        var cells = Enumerable
            .Range(0, GoalChanceCells.Count)
            .OrderBy(_ => call.Random.Next())
            .Take(GoalChanceCells.Winning(chance))
            .Order()
            .ToList();
        return new(me.Card.Pk, opponent.Card.Pk, $"{pair[0]}", $"{pair[1]}", chance, pairs, cells);
    }

    /// <summary>The chance moves with the lead, up for the player's lead and down for the opponent's.</summary>
    static float Shift(GoalChanceRules rules, int lead)
    {
        if (rules.DiffToChance is not { Count: > 0 } steps)
            return lead * ChancePerPoint;
        var step = steps.Where(step => Math.Abs(lead) >= step.Diff).MaxBy(step => step.Diff);
        return (step?.Chance ?? 0) * Math.Sign(lead);
    }

    /// <summary>The rows the card shows in this mode, by the group of its own post as the card view reads it.</summary>
    static List<PredictionAbility> Rows(GoalChanceRules rules, Candidate candidate)
    {
        var group = candidate.Player.Posts[0].Group() switch
        {
            PlayerPostType.Goalkeeper => "GK",
            PlayerPostType.Defender => "DEF",
            PlayerPostType.Midfielder => "MID",
            _ => "ATT",
        };
        return rules.CardVisual[group].ConvertAll(code => PredictionGame.RowCodes[code]);
    }

    /// <summary>
    /// The number the candidate's card shows for the ability: the card's own type at its rate, in the post it holds
    /// in the lineup, out of its own post's penalty and all, as the card view reads them.
    /// </summary>
    internal static int ValueOf(Call call, Candidate candidate, PredictionAbility ability)
    {
        if (ability is PredictionAbility.Rate or PredictionAbility.Power)
            return candidate.Card.Rate;
        var rated = new RatedCard(candidate.Card, candidate.Player, call.Content.Power);
        var abilities = candidate.Post == PlayerPost.None ? rated.Abilities : rated.GetPowerInPost(candidate.Post);
        string code = PredictionGame.RowCodes.First(row => row.Value == ability).Key;
        return Enum.TryParse(code, out AbilityGroup group) ? abilities[group] : abilities[Enum.Parse<Ability>(code)];
    }

    /// <param name="Post">The post it holds in the lineup, as the game sends it; none reads its own.</param>
    public sealed record Candidate(Card Card, CataloguePlayer Player, PlayerPost Post = PlayerPost.None);

    public sealed record Offer(
        int MyIndex,
        int OppIndex,
        string MyAbility,
        string OppAbility,
        float GoalChance,
        [property: JsonPropertyName("ability_list")] List<List<PredictionAbility>> AbilityList,
        List<int>? GoalIndex = null
    );
}
