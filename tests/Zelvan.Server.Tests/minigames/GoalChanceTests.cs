using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class GoalChanceTests : ServerTest
{
    [Fact]
    public async Task A_goal_chance_match_costs_a_token_flags_its_shots_and_pays_once_by_the_score_seen()
    {
        var player = await NewGuest();
        await As(player, call => call.Grant(call.Club, new Bundle { PlayToken = 2 }));
        var found = (await player.Get("/api/match/find/", new { match_mode = "GoalChance" })).Expect(200);
        var opponent = (string)found["profile"]!["pk"]!;

        var half = (await player.Patch("/api/match/end/", new { opp_pk = opponent, match_mode = "GoalChance" })).Expect(
            200
        );
        Assert.Equal(1, (int)half.Line("cost", "PlayToken")["current_value"]!);
        var flagged = half["match"]!.List("blocks").FindAll(block => (bool?)block["IsGoalChance"] == true);
        Assert.InRange(flagged.Count, 1, Content.GoalChance.ChancesPerHalf);
        Assert.All(flagged, block => Assert.NotNull(block["Shot"]));

        var second = (
            await player.Patch(
                "/api/match/endhalf2/",
                new
                {
                    opp_pk = opponent,
                    match_mode = "GoalChance",
                    match = half["match"],
                }
            )
        ).Expect(200);
        Assert.Empty(second.List("earn"));
        var whole = second["match"]!;
        var (home, away) = (Goals(whole, "home_team"), Goals(whole, "away_team"));
        int chances = whole.List("blocks").Count(block => (bool?)block["IsGoalChance"] == true);

        (await End(player, opponent, home + chances + 1, away)).ExpectError("Match-Not-Valid");
        var paid = (await End(player, opponent, home + 1, away)).Expect(200);
        Assert.NotEmpty(paid.List("earn"));
        Assert.Empty((await End(player, opponent, home + 1, away)).Expect(200).List("earn"));
    }

    [Fact]
    public async Task A_chance_pits_one_sent_card_against_another_on_an_offered_pair()
    {
        var player = await NewGuest();
        var opponent = (string)
            (await player.Get("/api/match/find/", new { match_mode = "GoalChance" })).Expect(200)["profile"]!["pk"]!;
        var (mine, theirs) = await As(
            player,
            call =>
                (
                    call.Club.Cards.Take(3).Select(card => card.Pk).ToList(),
                    call.Rivals.Find(opponent)!.Club.Cards.Take(3).Select(card => card.Pk).ToList()
                )
        );
        var offer = (await Chance(player, mine, theirs)).Expect(200);

        Assert.Contains((int)offer["my_index"]!, mine);
        Assert.Contains((int)offer["opp_index"]!, theirs);
        var pairs = offer.List("ability_list").ConvertAll(pair => $"{pair![0]} {pair[1]}");
        Assert.Contains($"{offer["my_ability"]} {offer["opp_ability"]}", pairs);
        var cells = offer.List("goal_index").ConvertAll(cell => (int)cell!);
        Assert.InRange(cells.Count, 1, Rules.GoalChanceCells.Count - 1);
        Assert.All(cells, cell => Assert.InRange(cell, 0, Rules.GoalChanceCells.Count - 1));

        (await Chance(player, [], theirs)).ExpectError("Invalid-Players");
        (await Chance(player, theirs, mine)).ExpectError("Player-Not-Found");
    }

    [Fact]
    public async Task A_taken_chance_is_written_into_its_half_and_only_a_flagged_block_can_change()
    {
        var player = await NewGuest();
        await As(player, call => call.Grant(call.Club, new Bundle { PlayToken = 1 }));
        var opponent = (string)
            (await player.Get("/api/match/find/", new { match_mode = "GoalChance" })).Expect(200)["profile"]!["pk"]!;
        var half = (await player.Patch("/api/match/end/", new { opp_pk = opponent, match_mode = "GoalChance" })).Expect(
            200
        )["match"]!;
        int home = (int)half["result"]![0]!["home_team"]!;

        // Every chance goes the other way; an unflagged miss claimed as a goal does not.
        var blocks = half.List("blocks");
        var chances = blocks.FindAll(block => (bool?)block["IsGoalChance"] == true);
        Assert.NotEmpty(chances);
        int homeChange = 0;
        var onTarget = new[] { "home", "away" }.ToDictionary(
            side => side,
            side => (int)half["result"]![0]![$"{side}_statistics"]!["shotsonTarget"]!
        );
        foreach (var block in chances)
        {
            bool wasGoal = Is(block, "Goal");
            // A goal is a shot on target, and a save made a goal already was one.
            if (!Is(block, "GoalkeeperSave"))
                onTarget[Is(block, "TeamA") ? "home" : "away"] += wasGoal ? -1 : 1;
            block["FinalEvent"]!["EventType"] = wasGoal ? "PostOut" : "Goal";
            homeChange += Is(block, "TeamA") ? (wasGoal ? -1 : 1) : 0;
        }
        blocks
            .Find(block => (bool?)block["IsGoalChance"] != true && block["Shot"] is not null && !Is(block, "Goal"))
            ?["FinalEvent"]!["EventType"] = "Goal";
        var whole = (
            await player.Patch(
                "/api/match/endhalf2/",
                new
                {
                    opp_pk = opponent,
                    match_mode = "GoalChance",
                    match = half,
                }
            )
        ).Expect(200)["match"]!;

        Assert.Equal(home + homeChange, (int)whole["result"]![0]!["home_team"]!);
        Assert.Equal(
            onTarget,
            onTarget.ToDictionary(
                side => side.Key,
                side => (int)whole["result"]![0]![$"{side.Key}_statistics"]!["shotsonTarget"]!
            )
        );

        // The second half's answers come with the final score, and the prize follows them.
        int awayChange = 0;
        foreach (var block in whole.List("blocks").FindAll(block => (bool?)block["IsGoalChance"] == true))
        {
            if ((int)block["half"]! != 2 || Is(block, "TeamA"))
                continue;
            if (Is(block, "Goal"))
                awayChange--;
            block["FinalEvent"]!["EventType"] = "PostOut";
        }
        var (homeGoals, awayGoals) = (Goals(whole, "home_team"), Goals(whole, "away_team") + awayChange);
        var paid = (
            await player.Post(
                "/api/match/gamemode/end/",
                new
                {
                    home_team_goals = homeGoals,
                    away_team_goals = awayGoals,
                    opp_pk = opponent,
                    match_mode = "GoalChance",
                    match = whole,
                }
            )
        ).Expect(200);
        var stored = await As(player, call => MatchReport.Read(Friendly.Latest(call)!.Report));
        Assert.Equal((homeGoals, awayGoals), (stored.HomeGoals, stored.AwayGoals));
        var prize = Content.GoalChance.Prize.For(MatchRules.Result(homeGoals, awayGoals));
        Assert.Equal(prize.Coin, (int)paid.Line("earn", "Coin")["amount"]!);

        static bool Is(JsonNode block, string what) =>
            $"{block["FinalEvent"]!["EventType"]} {block["FinalEvent"]!["LastTouchedTeam"]}".Contains(what);
    }

    [Fact]
    public void A_half_whose_shots_were_all_saved_still_stops_for_its_chances_each_the_shooters_miss()
    {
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

        var blocks = GoalChanceGame.Flag(half, 1, 2, new(5)).Blocks;

        // The shooter's own miss is taken first; the other shot that makes up the count becomes the shooter's miss.
        Assert.Equal(wide with { IsGoalChance = true }, blocks[2]);
        var chances = blocks.Where(block => block.IsGoalChance).ToList();
        Assert.Equal(2, chances.Count);
        Assert.All(
            chances,
            block =>
                Assert.Equal(
                    (TeamNames.TeamB, "9", false),
                    (block.FinalEvent.LastTouchedTeam, block.FinalEvent.LastTouched, block.IsGoal)
                )
        );
        Assert.Contains(blocks, block => block is { IsGoalChance: false } && (block == save || block == deflected));
        Assert.Equal(BlockEventType.PostOut, chances[0].FinalEvent.EventType);
    }

    static int Goals(JsonNode match, string side) => match.List("result").Sum(set => (int)set![side]!);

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

    static Task<Answer> Chance(TestPlayer player, List<int> mine, List<int> theirs) =>
        player.Post(
            "/api/match/gamemode/goalchance/",
            new
            {
                my_player = mine.ConvertAll(pk => new { pk, post = "CF" }),
                opp_player = theirs.ConvertAll(pk => new { pk, post = "GK" }),
                is_attack = true,
                shot_type = "In",
            }
        );
}
