/*
 * Plays goal chance matches and checks that the flagged shots, their outcome and the final pay are
 * settled by the server and not by what the client claims. The tests that use the routes share one
 * path: FirstHalf grants a token and plays, Chance asks for an offer on a flagged block, Shoot
 * taps a cell, SecondHalf sends the half back, and End closes the match and pays. Chance and Shoot
 * name a block by match id, half and possession time, so they need a match the server has
 * returned. The flagging rules are tested apart, by calling GoalChanceGame.Flag on reports built
 * by hand.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class GoalChanceTests : ServerTest
{
    [Fact]
    public async Task A_goal_chance_match_costs_a_token_flags_its_shots_and_pays_once_by_its_own_score()
    {
        var (player, opponent, half) = await FirstHalf();
        // FirstHalf granted one PlayToken, so an empty balance shows that the match took it.
        Assert.Equal(0, await As(player, call => call.Club.Wallet[CurrencyType.PlayToken]));
        // The cast to bool? lets a block that lacks the flag read as null and count as not
        // flagged, where a plain bool cast would throw.
        var flagged = half.List("blocks").FindAll(block => (bool?)block["IsGoalChance"] == true);
        Assert.InRange(flagged.Count, 1, Content.GoalChance.ChancesPerHalf);
        Assert.All(flagged, block => Assert.NotNull(block["Shot"]));

        var second = (await SecondHalf(player, opponent, half)).Expect(200);
        // Nothing is earned at the second half; the prize comes only with End.
        Assert.Empty(second.List("earn"));
        var whole = second["match"]!;
        var (home, away) = (Goals(whole, "home_team"), Goals(whole, "away_team"));

        // No chance was offered, so the match stands as it was played, whatever score is claimed.
        var paid = (await End(player, opponent, home + 5, away)).Expect(200);
        // Worked from the goals of the match itself and not from the home + 5 that was sent. Had
        // the claim counted, a lost or drawn match could have paid as a win.
        var prize = Content.GoalChance.Prize.For(MatchRules.Result(home, away));
        Assert.Equal(prize.Coin, (int)paid.Line("earn", "Coin")["amount"]!);
        Assert.Empty((await End(player, opponent, home + 1, away)).Expect(200).List("earn"));
        // Played once, it counts once for every running quest of matches played.
        var counts = await As(
            player,
            call =>
                call.Running(call.Club)
                    .Where(running => running.Quest.Quests.Exists(entry => entry.Condition == QuestCondition.PlayMatch))
                    .Select(running => running.Record.Progress.GetValueOrDefault("PlayMatch"))
                    .ToList()
        );
        // Needed before the next check, because Assert.All passes on an empty list.
        Assert.NotEmpty(counts);
        Assert.All(counts, count => Assert.Equal(1, count));
    }

    [Fact]
    public async Task The_server_decides_each_chance_by_its_offer_and_the_tap_and_pays_no_claimed_score()
    {
        var (player, opponent, half) = await FirstHalf();
        var (mine, theirs) = await Cards(player, opponent);
        var chances = half.List("blocks").FindAll(block => (bool?)block["IsGoalChance"] == true);

        // The cells that score are not shown before the tap, and asking again offers the same.
        var taps = new List<(JsonNode Block, bool Right)>();
        // The position decides the tap: chances 0, 2 and so on are tapped right and the odd ones
        // wrong, so a half with two chances or more covers both outcomes.
        foreach (var (i, block) in chances.Index())
        {
            var offer = (await Chance(player, half, block, mine, theirs)).Expect(200);
            Assert.Null(offer["goal_index"]);
            Assert.Equal(
                offer.ToJsonString(),
                (await Chance(player, half, block, mine, theirs)).Expect(200).ToJsonString()
            );
            // The answer hides the scoring cells, so they are read from the club. The last entry
            // is the offer just made.
            var cells = await As(player, call => call.Club.GoalChances![^1].Cells);
            bool right = i % 2 == 0;
            // A wrong tap needs a cell outside the scoring ones. First would throw if they covered
            // the whole goal.
            int cell = right
                ? cells[0]
                : Enumerable.Range(0, Rules.GoalChanceCells.Count).First(c => !cells.Contains(c));
            var shot = (await Shoot(player, half, block, cell)).Expect(200);
            Assert.Equal(right, (bool)shot["is_correct"]!);
            Assert.Equal(cells, shot.List("goal_index").ConvertAll(c => (int)c!));
            // Only the first tap counts.
            int other = Enumerable.Range(0, Rules.GoalChanceCells.Count).First(c => c != cell);
            Assert.Equal(
                (bool)shot["is_correct"]!,
                (bool)(await Shoot(player, half, block, other)).Expect(200)["is_correct"]!
            );
            taps.Add((block, right));
        }

        // The game claims every shot went its way: the server keeps its own answers, and nothing else moves.
        var goals = new Dictionary<string, int>
        {
            ["TeamA"] = (int)half["result"]![0]!["home_team"]!,
            ["TeamB"] = (int)half["result"]![0]!["away_team"]!,
        };
        foreach (var (block, right) in taps)
        {
            var team = (string)block["FinalEvent"]!["LastTouchedTeam"]!;
            // TeamA is the player's side, so a right tap means a goal when TeamA shoots and a
            // stopped shot when TeamB does. A wrong tap is the reverse: TeamA misses and TeamB
            // scores.
            bool isGoal = right == (team == "TeamA");
            // Moves the count only by what changed. A shot that was a goal and stays one adds 1 -
            // 1 = 0, a miss turned into a goal adds 1, and a goal turned into a miss takes 1 away.
            goals[team] += (isGoal ? 1 : 0) - (Is(block, "Goal") ? 1 : 0);
        }
        // This rewrites the events of half in place, so it has to come after the expected goals
        // were counted from the untouched ones.
        foreach (var block in half.List("blocks"))
            if (block["Shot"] is not null)
                block["FinalEvent"]!["EventType"] = Is(block, "TeamA") ? "Goal" : "PostOut";
        var whole = (await SecondHalf(player, opponent, half)).Expect(200)["match"]!;
        var first = whole["result"]![0]!;
        Assert.Equal((goals["TeamA"], goals["TeamB"]), ((int)first["home_team"]!, (int)first["away_team"]!));

        // The second half's chances are offered and never tapped: each is lost, a goal for the rival in defence.
        var secondChances = whole
            .List("blocks")
            .FindAll(block => (bool?)block["IsGoalChance"] == true && (int)block["half"]! == 2);
        foreach (var block in secondChances)
            (await Chance(player, whole, block, mine, theirs)).Expect(200);
        // Read before End settles the untapped chances, so that the expected halves below can be
        // worked out from the unsettled report.
        var played = MatchReport.Read(await As(player, call => Friendly.Latest(call)!.Report));
        // The claim is a home win whatever was played, since the home side gets at least 3 goals
        // and the rival 0.
        var (claimedHome, claimedAway) = (Goals(whole, "home_team") + secondChances.Count + 3, 0);
        var paid = (await End(player, opponent, claimedHome, claimedAway)).Expect(200);

        var final = await As(player, call => MatchReport.Read(Friendly.Latest(call)!.Report));
        // The goal flag must be true exactly when TeamB had the shot, so an untapped chance of the
        // player's own side has to be no goal.
        Assert.All(
            final.Blocks.Where(block => block.IsGoalChance && block.Half == 2),
            block => Assert.Equal(block.FinalEvent.LastTouchedTeam == TeamNames.TeamB, block.IsGoal)
        );
        // The expected halves come from applying the club's stored chances to the report taken
        // before End, so the score End saved must follow from those records alone.
        Assert.Equal(
            GoalChanceGame
                .Answered(played, await As(player, call => call.Club.ChancesOf(false, played.Id).ToList()), 2)
                .Halves,
            final.Halves
        );
        // The prize follows the settled report, so the inflated claim has no part in it.
        var prize = Content.GoalChance.Prize.For(final.HomeResult);
        Assert.Equal(prize.Coin, (int)paid.Line("earn", "Coin")["amount"]!);
    }

    [Fact]
    public async Task A_chance_pits_one_sent_card_against_another_on_an_offered_pair_of_a_flagged_block()
    {
        var (player, opponent, half) = await FirstHalf();
        var (mine, theirs) = await Cards(player, opponent);
        var block = half.List("blocks").First(block => (bool?)block["IsGoalChance"] == true);
        var offer = (await Chance(player, half, block, mine, theirs)).Expect(200);

        Assert.Contains((int)offer["my_index"]!, mine);
        Assert.Contains((int)offer["opp_index"]!, theirs);
        // Each pair is turned into text because JSON nodes compare by reference, and Contains
        // would not find an equal pair that is another object.
        var pairs = offer.List("ability_list").ConvertAll(pair => $"{pair![0]} {pair[1]}");
        Assert.Contains($"{offer["my_ability"]} {offer["opp_ability"]}", pairs);
        var cells = await As(player, call => call.Club.GoalChances![^1].Cells);
        // At least one cell scores and at least one does not, so every offer can be both hit and
        // missed. The other test depends on this when it looks for a wrong cell.
        Assert.InRange(cells.Count, 1, Rules.GoalChanceCells.Count - 1);
        Assert.All(cells, cell => Assert.InRange(cell, 0, Rules.GoalChanceCells.Count - 1));

        (await Chance(player, half, block, [], theirs)).ExpectError("Invalid-Players");
        var unflagged = half.List("blocks").First(block => (bool?)block["IsGoalChance"] != true);
        var another = await NewGuest();
        // Two refusals with one error: the right player on a block that is not flagged, and a
        // flagged block asked for by a guest whose match it is not.
        foreach (var (who, at) in new[] { (player, unflagged), (another, block) })
            (await Chance(who, half, at, mine, theirs)).ExpectError("Match-Not-Valid");
        (await Shoot(player, half, unflagged, 0)).ExpectError("Match-Not-Valid");
        (await Shoot(player, half, block, Rules.GoalChanceCells.Count)).ExpectError("Invalid-Data");
    }

    [Fact]
    public void A_half_whose_shots_were_all_saved_still_stops_for_its_chances_each_the_shooters_miss()
    {
        // Every shot is by number 9 of TeamB. Only the time, the ending and the last touch differ,
        // so a saved or deflected shot names TeamA as the last to touch while the shooter stays
        // the same.
        static MatchBlock Shot(int time, BlockEventType ending, TeamNames touched, string toucher) =>
            new(
                1,
                AttackStrategy.DirectAttack,
                DeffendStrtegy.MidBlock,
                new(TeamNames.TeamB, StartSituation.Kickoff, "7", time),
                new(ending, touched, toucher),
                new(TeamNames.TeamB, "9", ShotType.InBox)
            );
        var save = Shot(100, BlockEventType.GoalkeeperSave, TeamNames.TeamA, "1");
        var deflected = Shot(200, BlockEventType.Corner, TeamNames.TeamA, "4");
        var wide = Shot(300, BlockEventType.Out, TeamNames.TeamB, "9");
        var half = new MatchReport(1, "1", "2", 0, "") { Blocks = [save, deflected, wide] };

        // The third argument is the number of chances wanted: two out of three shots here, only
        // one of which is the shooter's own miss.
        var blocks = GoalChanceGame.Flag(half, 1, 2, new(5)).Blocks;

        // The shooter's own miss is taken first; the other shot that makes up the count becomes the shooter's miss.
        Assert.Equal(wide with { IsGoalChance = true }, blocks[2]);
        var chances = blocks.Where(block => block.IsGoalChance).ToList();
        Assert.Equal(2, chances.Count);
        // A save or a corner names the defender last, so a flagged one must have its final event
        // rewritten to the shooter's team and number, still without a goal.
        Assert.All(
            chances,
            block =>
                Assert.Equal(
                    (TeamNames.TeamB, "9", false),
                    (block.FinalEvent.LastTouchedTeam, block.FinalEvent.LastTouched, block.IsGoal)
                )
        );
        // Records compare by value, so this holds only if the shot that was passed over kept its
        // ending and its last touch as well as its unset flag.
        Assert.Contains(blocks, block => block is { IsGoalChance: false } && (block == save || block == deflected));
        // The blocks keep their order and wide stands last, so chances[0] is the shot that was
        // rewritten.
        Assert.Equal(BlockEventType.PostOut, chances[0].FinalEvent.EventType);
    }

    /// <summary>
    /// The half holds three goals and one miss. Without everyGoal a count of 2 flags two goals.
    /// With it the count rises to the number of goals, so 2 becomes 3. A count of 4 is already
    /// above that, so the three goals are flagged and the miss fills the fourth place.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2)]
    [InlineData(true, 2, 3)]
    [InlineData(true, 4, 4)]
    public void A_goal_chance_half_of_more_goals_than_its_chances_stops_at_every_goal(
        bool everyGoal,
        int count,
        int flagged
    )
    {
        static MatchBlock Goal(int time, TeamNames side) =>
            new(
                1,
                AttackStrategy.DirectAttack,
                DeffendStrtegy.MidBlock,
                new(side, StartSituation.Kickoff, "7", time),
                new(BlockEventType.Goal, side, "9"),
                new(side, "9", ShotType.InBox)
            );
        // Differs from a goal in its final event alone, so it still carries a shot and can be
        // flagged.
        var miss = Goal(50, TeamNames.TeamA) with { FinalEvent = new(BlockEventType.Out, TeamNames.TeamA, "9") };
        var half = new MatchReport(1, "1", "2", 0, "")
        {
            Blocks = [Goal(100, TeamNames.TeamA), Goal(200, TeamNames.TeamB), Goal(300, TeamNames.TeamA), miss],
        };

        var blocks = GoalChanceGame.Flag(half, 1, count, new(5), everyGoal).Blocks;

        Assert.Equal(flagged, blocks.Count(block => block.IsGoalChance));
        // The goals are taken before any miss, and with every goal none is left to play as scored.
        Assert.Equal(Math.Min(flagged, 3), blocks.Count(block => block is { IsGoal: true, IsGoalChance: true }));
        if (everyGoal)
            Assert.DoesNotContain(blocks, block => block is { IsGoal: true, IsGoalChance: false });
    }

    /// <summary>
    /// Adds up the side's goals over the entries of result, whose first entry is the score of the
    /// first half.
    /// </summary>
    static int Goals(JsonNode match, string side) => match.List("result").Sum(set => (int)set![side]!);

    /// <summary>
    /// Searches the event type and the last touching team joined into one text, so the same helper
    /// answers for either: "Goal TeamA" contains both "Goal" and "TeamA".
    /// </summary>
    static bool Is(JsonNode block, string what) =>
        $"{block["FinalEvent"]!["EventType"]} {block["FinalEvent"]!["LastTouchedTeam"]}".Contains(what);

    /// <summary>
    /// The token is granted before the match is played, because the first half is what spends it.
    /// The opponent comes from a search in the same mode, and later calls must name the same one.
    /// </summary>
    async Task<(TestPlayer Player, string Opponent, JsonNode Half)> FirstHalf()
    {
        var player = await NewGuest();
        await As(player, call => call.Grant(call.Club, new Bundle { PlayToken = 1 }));
        var found = (await player.Get("/api/match/find/", new { match_mode = "GoalChance" })).Expect(200);
        var opponent = (string)found["profile"]!["pk"]!;
        var half = await player.Patch("/api/match/end/", new { opp_pk = opponent, match_mode = "GoalChance" });
        return (player, opponent, half.Expect(200)["match"]!);
    }

    /// <summary>
    /// Takes the first three cards of each club from the server's own state, as a chance is refused
    /// when a side sends no cards.
    /// </summary>
    Task<(List<int> Mine, List<int> Theirs)> Cards(TestPlayer player, string opponent) =>
        As(
            player,
            call =>
                (
                    call.Club.Cards.Take(3).Select(card => card.Pk).ToList(),
                    call.Rivals.Find(opponent)!.Club.Cards.Take(3).Select(card => card.Pk).ToList()
                )
        );

    static Task<Answer> SecondHalf(TestPlayer player, string opponent, JsonNode half) =>
        player.Patch(
            "/api/match/endhalf2/",
            new
            {
                opp_pk = opponent,
                match_mode = "GoalChance",
                match = half,
            }
        );

    /// <summary>
    /// The goals sent are only the client's claim, and callers pass false ones to show that the pay
    /// does not follow them.
    /// </summary>
    static Task<Answer> End(TestPlayer player, string opponent, int home, int away) =>
        player.Post(
            "/api/match/gamemode/end/",
            new
            {
                home_team_goals = home,
                away_team_goals = away,
                opp_pk = opponent,
                match_mode = "GoalChance",
            }
        );

    /// <summary>
    /// The half and time are taken from the block and the id from the match, so a block of either
    /// half can be asked for, provided it belongs to the match passed in.
    /// </summary>
    static Task<Answer> Chance(TestPlayer player, JsonNode match, JsonNode block, List<int> mine, List<int> theirs) =>
        player.Post(
            "/api/match/gamemode/goalchance/",
            new
            {
                my_player = mine.ConvertAll(pk => new { pk, post = "CF" }),
                opp_player = theirs.ConvertAll(pk => new { pk, post = "GK" }),
                is_attack = true,
                shot_type = "In",
                match_mode = "GoalChance",
                match_id = (long)match["id"]!,
                half = (int)block["half"]!,
                time = (int)block["Possession"]!["Time"]!,
            }
        );

    /// <summary>
    /// Names the chance by the same match id, half and time as Chance, which has to be called first
    /// in order to have an offer to tap. Valid cells run from 0 to GoalChanceCells.Count - 1.
    /// </summary>
    static Task<Answer> Shoot(TestPlayer player, JsonNode match, JsonNode block, int cell) =>
        player.Post(
            "/api/match/gamemode/goalchance/shot/",
            new
            {
                match_mode = "GoalChance",
                match_id = (long)match["id"]!,
                half = (int)block["half"]!,
                time = (int)block["Possession"]!["Time"]!,
                cell,
            }
        );
}
