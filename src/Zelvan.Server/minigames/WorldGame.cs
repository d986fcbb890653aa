using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>The section "WorldGame": from which level it opens, and the prize for a win in each slot.</summary>
sealed record WorldGameRules([property: JsonPropertyName("LevelUnlock")] int LevelUnlock, List<Bundle> Win)
{
    public const int Slots = 5;

    public void Check() => Require(Win.Count == Slots, $"\"win\" has a prize for each of the {Slots} slots");
}

/// <summary>One day's world game: the opponents drawn at its first call, in slot order, with their results.</summary>
sealed record WorldDay
{
    [JsonPropertyName("startUnix")]
    public int StartUnix { get; init; }

    [JsonPropertyName("matchs")]
    public List<WorldMatch> Matchs { get; init; } = [];
}

sealed class WorldMatch
{
    public required string Id { get; init; }
    public float Factor { get; init; } = 1;

    [JsonPropertyName("stateWin")]
    public string StateWin { get; set; } = "None";
}

partial class Club
{
    public WorldDay WorldGame { get; set; } = new();
}

partial record ProfileState
{
    [JsonPropertyName("world_game")]
    public WorldDay? WorldGame { get; init; }
}

static class WorldGame
{
    /// <summary>The unix second at which the game's day of this call began: the world game's day turns at its midnight.</summary>
    static int DayStart(Call call) => GameDay.Start(GameDay.Number(call.Time));

    /// <summary>
    /// Today's opponents, drawn once at the first call of the game's day and kept in their order all day. No footballer stands in
    /// two of them, as the player meets them, while the computer clubs allow. The slots' prizes ("win") grow from the
    /// first to the last, so the sides stand weakest first: the harder the win, the more it pays.
    /// </summary>
    public static WorldDay Today(Call call)
    {
        var club = call.Club;
        int today = DayStart(call);
        if (club.WorldGame.StartUnix >= today && club.WorldGame.Matchs.Count == WorldGameRules.Slots)
            return club.WorldGame;
        var (drawn, seen) = (new List<Rival>(), new HashSet<string>());
        var shuffled = call.Rivals.All.OrderBy(_ => call.Random.Next()).ToList();
        foreach (var rival in shuffled.TakeWhile(_ => drawn.Count < WorldGameRules.Slots))
        {
            var ids = rival.Facing(call, club).Club.Cards.Select(card => card.PlayerId).ToList();
            if (ids.Exists(seen.Contains))
                continue;
            seen.UnionWith(ids);
            drawn.Add(rival);
        }
        drawn.AddRange(shuffled.Except(drawn).Take(WorldGameRules.Slots - drawn.Count));
        return club.WorldGame = new()
        {
            StartUnix = call.Now,
            Matchs =
            [
                .. drawn
                    .OrderBy(rival => Strength(call, rival.Facing(call, club).Club))
                    .Select(rival => new WorldMatch { Id = $"{rival.Club.Id}" }),
            ],
        };
    }

    /// <summary>A side's strength as the player's screen rates it: its eleven's power in the posts they fill.</summary>
    static float Strength(Call call, Club side) => LineupRules.Power(side.Eleven(side.Tactic, call.Content));

    /// <summary>The slot of a match not yet played today against this rival.</summary>
    public static int Slot(Call call, Rival rival)
    {
        var matches = Today(call).Matchs;
        int slot = matches.FindIndex(match => match.Id == $"{rival.Club.Id}");
        Refusal.Unless(slot >= 0, Errors.OpponentTeamProblem);
        Refusal.Unless(matches[slot].StateWin == "None", Errors.MatchPlayed);
        return slot;
    }

    /// <summary>Keeps the result in the day's slot, counts the match for the quests, and pays its prize for a win.</summary>
    public static List<RewardLine> Settle(Call call, Rival rival, MatchReport match)
    {
        var day = Today(call);
        int slot = Slot(call, rival);
        call.CountQuest(call.Club, QuestCondition.PlayMatch);
        var result = match.HomeResult;
        day.Matchs[slot].StateWin = result switch
        {
            MatchResultType.Win => "W",
            MatchResultType.Draw => "D",
            _ => "L",
        };
        return result == MatchResultType.Win ? call.Grant(call.Club, call.Content.WorldGame.Win[slot]) : [];
    }

    public static void Map(Api api) =>
        api.Get(
                "/api/profile/worldgame/",
                call =>
                    Today(call)
                        .Matchs.ConvertAll(match =>
                            ProfileView.Public(call.Rivals.Find(match.Id)!.Facing(call, call.Club).Club)
                        )
            )
            .ReadFirst();

    /// <summary>The day as drawn, or an empty one before today's first call: loading a profile draws nothing.</summary>
    public static ProfileView WithWorldGame(this ProfileView view, Call call) =>
        view with
        {
            Profile = view.Profile with
            {
                WorldGame = call.Club.WorldGame.StartUnix >= DayStart(call) ? call.Club.WorldGame : new(),
            },
        };
}

static partial class Errors
{
    public const string MatchPlayed = "Match-Played";
}
