namespace Zelvan.Game;

/// <summary>A match of any kind, as far as the server has played it: a set for each half, and the moves to show.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LeagueMatchClass
{
    public const int BothHalves = -1;

    /// <summary>Stands for the signed-in user in <see cref="IsHomeTeam"/>.</summary>
    const string Me = "null";

    [JsonProperty]
    public int id;

    [JsonProperty]
    public string home_team;

    [JsonProperty]
    public string away_team;

    /// <summary>The match week of a league fixture, from 1.</summary>
    [JsonProperty]
    public int stage;

    /// <summary>A number as text, good only for ordering fixtures.</summary>
    [JsonProperty]
    public string date;

    [JsonProperty]
    public List<LeagueMatchSetClass> result = [];

    [JsonProperty]
    public List<MatchBlock> blocks = [];

    [JsonProperty]
    public List<MatchBlock> report = [];

    [JsonProperty]
    public List<ChangeSpirit>? spirit_h;

    [JsonProperty]
    public List<ChangeSpirit>? spirit_a;

    public MatchPlayerStatistics player_statistics = new();

    /// <summary>The moves, under whichever of their two names the server sent them.</summary>
    public List<MatchBlock> Blocks
    {
        get => report.Count > 0 ? report : blocks;
        set => blocks = value;
    }

    [JsonProperty]
    public int GoalHome => result.Sum(set => set.home_team);

    [JsonProperty]
    public int GoalAway => result.Sum(set => set.away_team);

    public TeamStatistics? HomeTeamStatics => result[0].home_statistics;
    public TeamStatistics? AwayTeamStatics => result[0].away_statistics;
    public bool HasKickedOff => result.Count > 0;
    public bool IsFinished => result.Count > 1;

    /// <summary>How the morale of the signed-in user's side changed; null when it did not.</summary>
    public List<ChangeSpirit>? OwnSpiritChanges =>
        (IsHomeTeam() ? spirit_h : spirit_a) is { Count: > 0 } changes ? changes : null;

    // Written but never read: reading would append to the list and double every goal.
    [JsonProperty(nameof(Blocks))]
    MatchBlock[] WrittenBlocks => [.. Blocks];

    /// <summary>Whether the user is the home side or, with <paramref name="isHome"/> off, the away side.</summary>
    public bool IsHomeTeam(string userId = Me, bool isHome = true) =>
        (isHome ? home_team : away_team) == (userId == Me ? SignedIn.UserId : userId);

    public bool IsTeam(string id) => home_team == id || away_team == id;

    public string GetOpp() => IsHomeTeam() ? away_team : home_team;

    public MatchResult MatchResultState() =>
        MatchRules.Result(GoalHome, GoalAway) switch
        {
            MatchResultType.Win => new(GoalHome, GoalAway, home_team, away_team),
            MatchResultType.Loss => new(GoalHome, GoalAway, away_team, home_team),
            _ => new(GoalHome, GoalAway, null, null),
        };

    /// <summary>The halves that a side won. They do not decide the match; total goals do.</summary>
    public int GetCountWin(bool isHome) => result.Count(set => set.GetTeamMatchResult(isHome) == MatchResultType.Win);

    /// <summary>A bare result, with no statistics to show.</summary>
    public bool IsSystem() => HasKickedOff && (HomeTeamStatics is null || AwayTeamStatics is null);

    public List<MatchBlock> GetBlock(int half) => InPlayingOrder(block => block.half == half);

    public List<MatchBlock> GetGoalBlock(TeamNames team, int half = BothHalves) =>
        InPlayingOrder(block =>
            block.IsGoal && block.FinalEvent.LastTouchedTeam == team && (half == BothHalves || block.half == half)
        );

    /// <summary>
    /// Puts the goals that the player saw in place of the half's own, side by side and in the order they came, for as
    /// many as were shown. A goal that a skip passed over keeps its scorer and minute. The players' counts follow the
    /// goals, so the best player at full time is the one the calendar shows later.
    /// </summary>
    public List<MatchBlock> SetGoalBlock(List<MatchBlock> shown, int half)
    {
        foreach (var team in (TeamNames[])[TeamNames.TeamA, TeamNames.TeamB])
        {
            var seen = new Queue<MatchBlock>(shown.Where(goal => goal.FinalEvent.LastTouchedTeam == team));
            foreach (var goal in GetGoalBlock(team, half))
            {
                if (!seen.TryDequeue(out var replacement))
                    break;
                replacement.half = half;
                Blocks[Blocks.IndexOf(goal)] = replacement;
            }
        }
        player_statistics = new();
        SetPlayer_statistics();
        return Blocks;
    }

    /// <summary>Adds to the counts already there, so call it once for each answer.</summary>
    public MatchPlayerStatistics SetPlayer_statistics()
    {
        Blocks.ForEach(player_statistics.Count);
        return player_statistics;
    }

    /// <summary>Copies a match with its statistics, to be shown at half time.</summary>
    public void Clones(LeagueMatchClass source) =>
        Copy(
            source,
            set =>
            {
                var copy = new LeagueMatchSetClass();
                copy.Clone(set);
                return copy;
            }
        );

    /// <summary>Copies a match as a fixture keeps it: the goals of each half, and the moves.</summary>
    public void Clone(LeagueMatchClass source) =>
        Copy(source, set => new() { home_team = set.home_team, away_team = set.away_team });

    void Copy(LeagueMatchClass source, Converter<LeagueMatchSetClass, LeagueMatchSetClass> copySet)
    {
        (id, stage, date) = (source.id, source.stage, source.date);
        (home_team, away_team) = (source.home_team, source.away_team);
        result = source.result.ConvertAll(copySet);
        blocks = source.Blocks.ConvertAll(block => new MatchBlock(block));
        report = [];
    }

    List<MatchBlock> InPlayingOrder(Func<MatchBlock, bool> isWanted) =>
        [.. Blocks.Where(isWanted).OrderBy(block => block.Possession.Time)];
}

/// <summary>The total goals, and the user ids of winner and loser: both null after a draw.</summary>
public sealed record MatchResult(int HomePointWins, int AwayPointWins, string? WinTeam, string? LoseTeam);
