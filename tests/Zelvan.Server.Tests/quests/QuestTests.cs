/*
 * Checks the daily, weekly and season quests: when they turn, which actions count towards them,
 * and how their prizes are claimed. Progress is made either by real requests, such as matches,
 * level-ups and strategy changes, or by Count, which fills a condition directly in the server's
 * state. Claims then go to the take endpoint with a quest id and a step id, and Counts or the
 * profile's quest records show the outcome. The order of running quests matters throughout:
 * today's comes first, and a finished day's quest with a prize still to take comes last.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class QuestTests : ServerTest
{
    /// <summary>A quest's day, and the next, stay within one season.</summary>
    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        StepToGameTime(Midday, seasonDaysLeft: 2);
    }

    const string Take = "/api/quest/take/";

    [Fact]
    public async Task Each_period_hands_out_its_quests_with_their_dates()
    {
        var player = await NewGuest();
        var quests = (await player.Profile()).List("questsdata");

        // Distinct keeps the order of first appearance, so this also checks that daily quests come
        // before weekly ones and the season's comes last.
        Assert.Equal(["Daily", "Weekly", "Season"], quests.Select(quest => (string)quest["type"]!).Distinct());
        var now = Clock.Now.ToUnixTimeSeconds();
        // The end belongs to the next period, so the last second inside a quest is its end minus
        // one.
        foreach (var quest in quests)
            Assert.InRange(now, (int)quest["startUnix"]!, (int)quest["endUnix"]! - 1);
        var daily = quests[0];
        Assert.Equal(86400, (int)daily["endUnix"]! - (int)daily["startUnix"]!);
        // The game's day turns at midnight +03:30.
        Assert.Equal(20 * 3600 + 1800, (int)daily["startUnix"]! % 86400);
        Assert.All(daily.List("quests"), condition => Assert.Single(condition.List("steps")));

        Clock.Now += TimeSpan.FromDays(1);
        var tomorrow = (await player.Profile()).List("questsdata");
        Assert.NotEqual((string?)daily["id"], (string?)tomorrow[0]["id"]);
        // The last quest is the season's, which stays the same overnight because two days of the
        // season were left.
        Assert.Equal((string?)quests[^1]["id"], (string?)tomorrow[^1]["id"]);
        // The new player made no progress yesterday, so there is no prize to wait for and the old
        // record is dropped.
        Assert.DoesNotContain(
            (await player.Profile()).List("quests"),
            record => record["quest_id"]!.ToString() == (string?)daily["id"]
        );
    }

    /// <summary>
    /// 20:30 UTC on Friday 12 March is 00:00 on Saturday at +03:30, so the week number rises there
    /// and again seven days later; one second earlier it has not moved.
    /// </summary>
    [Theory]
    [InlineData("2027-03-12T20:29:59Z", 0)]
    [InlineData("2027-03-12T20:30:00Z", 1)]
    [InlineData("2027-03-19T20:29:59Z", 1)]
    [InlineData("2027-03-19T20:30:00Z", 2)]
    public void Weeks_begin_on_Saturday_in_the_games_zone(string time, int weeksLater)
    {
        var wednesday = GameDay.WeekNumber(new DateTimeOffset(2027, 3, 10, 9, 0, 0, TimeSpan.Zero));
        Assert.Equal(wednesday + weeksLater, GameDay.WeekNumber(DateTimeOffset.Parse(time)));
    }

    [Theory]
    [InlineData("Friendly")]
    [InlineData("WorldGame")]
    public async Task Friendlies_and_world_games_count_in_the_answer_and_in_every_running_quest(string mode)
    {
        var player = await NewGuest();
        // Fetched once for the three matches, which use the day's first three opponents in turn; a
        // friendly looks for a new opponent each time.
        var world = mode == "WorldGame" ? (await player.Get("/api/profile/worldgame/")).Expect(200).AsArray() : null;
        JsonNode? last = null;
        for (var played = 0; played < 3; played++)
        {
            // A world game's sides are the day's, one match each.
            var opponent = world is not null
                ? (string)world[played]!["id"]!
                : (string)
                    (await player.Get("/api/match/find/", new { match_mode = mode })).Expect(200)["profile"]!["pk"]!;
            var half = (await player.Patch("/api/match/end/", new { opp_pk = opponent, match_mode = mode })).Expect(
                200
            );
            // The second half is played on from the match returned by the first, so that has to be
            // sent back.
            var body = new
            {
                opp_pk = opponent,
                match_mode = mode,
                match = half["match"],
            };
            last = (await player.Patch("/api/match/endhalf2/", body)).Expect(200);
        }
        // Results are not under the test's control, so the expected wins are read from the club's
        // history.
        var wins = await As(player, call => call.Club.History.WinCount);

        var profile = await player.Profile();
        var counted = 0;
        foreach (var quest in profile.List("questsdata"))
        {
            var conditions = quest.List("quests").Select(condition => (string)condition["condition"]!).ToList();
            // Single also fails if a running quest has no record or has two.
            var record = last!.List("quest").Single(record => (string?)record["quest_id"] == (string?)quest["id"]);
            Assert.Equal(conditions.Contains("PlayMatch") ? 3 : null, (int?)record["progress"]!["PlayMatch"]);
            // Without a win there is no entry at all rather than a zero, hence null in both cases.
            Assert.Equal(
                conditions.Contains("WinSupplies") && wins > 0 ? wins : null,
                (int?)record["progress"]!["WinSupplies"]
            );
            // These modes are not league matches, so a win in them must leave the league condition
            // untouched.
            Assert.Null(record["progress"]!["WinLeague"]);
            counted += conditions.Contains("PlayMatch") ? 1 : 0;
        }
        // Guards against a day on which hardly any quest lists PlayMatch, when the checks in the
        // loop would prove little.
        Assert.True(counted >= 2);
        // The records sent with the last match must match the profile's down to their order, as
        // both are compared as text.
        Assert.Equal(last!["quest"]!.ToJsonString(), profile["quests"]!.ToJsonString());
    }

    [Fact]
    public async Task Level_ups_coins_spent_and_strategy_changes_count()
    {
        // The day's and the week's quests turn with the calendar: the story needs a day whose quests count all three.
        QuestCondition[] counted = [QuestCondition.UpgradePlayer, QuestCondition.SpendCoin, QuestCondition.NewStrategy];
        // True when every wanted condition is listed by some quest running at that time; different
        // quests may supply different conditions.
        bool CountsAll(DateTimeOffset time) =>
            counted.All(wanted =>
                Content
                    .Quests.At(time, Content.Seasons)
                    .Exists(quest => quest.Quests.Exists(condition => condition.Condition == wanted))
            );
        // Moves the real test clock forward a day at a time and leaves it on the first day that
        // fits. The limit of 366 turns an endless search into a failure with a message.
        for (var days = 0; !CountsAll(Clock.Now); days++)
        {
            Assert.True(days < 366, "no day of the year counts them all");
            Clock.Now = Clock.Now.AddDays(1);
        }
        // Made after the search, so the player's quests are those of the day that was found.
        var player = await NewGuest();
        var card = await As(
            player,
            call => call.AddCard(call.Club, Content.Catalogue.Players[0].Id, PlayerType.SEM, 50)
        );
        // Read before the level-up, since the price is looked up for the card as it stands.
        var price = Content.LevelUpPrices.For(card).Coin!.Value;
        var levelUp = (await player.Patch("/api/player/levelup/", new { pk = card.Key })).Expect(200);

        var strategy = new { mentality = 80, playStyle = 2 };
        (await player.Patch("/api/team/arrange/", new { id = 0, strategy })).Expect(200);
        // The same strategy is sent a second time, and the count below stays at 1: only a real
        // change counts.
        var arranged = (await player.Patch("/api/team/arrange/", new { id = 0, strategy })).Expect(200);

        // The exchange's upgrade form raises a card too, for training points.
        var spare = await As(
            player,
            call =>
                Enumerable
                    .Range(0, 4)
                    .Select(_ => call.AddCard(call.Club, Content.Catalogue.Players[0].Id, PlayerType.AMT, 55).Key)
                    .ToArray()
        );
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.TrainingPoint] = 100_000);
        // The card to raise is also one of the four cards handed in.
        var upgrade = new
        {
            craft_type = "Silver",
            players = spare,
            upgrade_player = spare[0],
        };
        var upgraded = (await player.Post("/api/player/craft/", upgrade)).Expect(200);

        var counts = await Counts(player);
        // One from the level-up and one from the upgrade form.
        Assert.Equal(2, counts("UpgradePlayer"));
        Assert.Contains("UpgradePlayer", upgraded["quest"]!.ToJsonString());
        // The level-up's price alone, so the upgrade paid in training points adds nothing to coins
        // spent.
        Assert.Equal(price, counts("SpendCoin"));
        Assert.Equal(1, counts("NewStrategy"));
        Assert.Contains("UpgradePlayer", levelUp["quest"]!.ToJsonString());
        Assert.Contains("NewStrategy", arranged["quest"]!.ToJsonString());
    }

    [Fact]
    public async Task A_complete_step_pays_once_and_a_refusal_changes_nothing()
    {
        var player = await NewGuest();
        // Takes today's quest and its first condition, read from the server so that the ids fit
        // whatever day it is.
        var (daily, first) = await As(player, call => (call.Quests(call.Club)[0], call.Quests(call.Club)[0].Quests[0]));
        var body = new
        {
            quest_id = daily.Id,
            step_id = first.Step.Id,
            is_user_data = true,
        };
        // A snapshot of the stored player, compared after three refusals: an unknown quest, an
        // unknown step and a step not yet complete.
        var before = await Stored(player);

        (
            await player.Post(
                Take,
                new
                {
                    quest_id = "daily-1",
                    step_id = "1",
                    is_user_data = true,
                }
            )
        ).ExpectError("Quest-Record-Not-Found");
        (
            await player.Post(
                Take,
                new
                {
                    quest_id = daily.Id,
                    step_id = "9",
                    is_user_data = true,
                }
            )
        ).ExpectError("Invalid-Quest-Or-Step-Data");
        (await player.Post(Take, body)).ExpectError("Quest-Not-Complete");
        Assert.Equal(before, await Stored(player));

        await Count(player, first);
        var coins = await player.Coins();
        // Two claims at once: one is paid and the other must see the prize as taken.
        var answers = await Task.WhenAll(player.Post(Take, body), player.Post(Take, body));
        var paid = Assert.Single(answers, answer => answer.Status == 200).Expect(200);
        Assert.Single(answers, answer => answer.Text.Contains("Quest-Prize-Is-Taken"));
        Assert.Equal([first.Step.Id], paid["quest"]!["take"]!.AsArray().Select(id => (string)id!));
        // A step may pay something other than coins, in which case the balance has to stay as it
        // was.
        Assert.Equal(coins + (first.Step.Earn.Coin ?? 0), await player.Coins());

        // Root claims the prize for the whole quest. It is refused while other conditions are
        // open, even though the first step is complete and claimed.
        var root = new
        {
            quest_id = daily.Id,
            step_id = "Root",
            is_user_data = true,
        };
        (await player.Post(Take, root)).ExpectError("Quest-Not-Complete");
        // Fills the conditions without claiming their steps, so Root depends on progress and not
        // on the single prizes being taken. The first condition is counted twice, which does no
        // harm.
        foreach (var condition in daily.Quests)
            await Count(player, condition);
        Assert.Contains("Root", (await player.Post(Take, root)).Expect(200)["quest"]!["take"]!.ToJsonString());
    }

    [Fact]
    public async Task A_prize_earned_before_midnight_is_claimed_after_it_and_the_new_day_counts_alone()
    {
        var player = await NewGuest();
        StepToGameTime(new TimeSpan(23, 30, 0), seasonDaysLeft: 2);
        // Kept from before midnight, because half an hour later the first quest in the list is
        // another one.
        var daily = await As(player, call => call.Quests(call.Club)[0]);
        var first = daily.Quests[0];
        await Count(player, first);

        // Past midnight in the game's zone.
        Clock.Now += TimeSpan.FromHours(1);
        var listed = (await player.Get("/api/quest/")).Expect(200);
        var ids = listed.List("questsdata").Select(quest => (string)quest["id"]!).ToList();
        Assert.Equal(ids, (await player.Profile()).List("questsdata").Select(quest => (string)quest["id"]!));
        // Yesterday's quest moves to the end of the list while its prize waits, and today's takes
        // the front.
        Assert.Equal(daily.Id, ids[^1]);
        var today = ids[0];
        Assert.NotEqual(daily.Id, today);
        // What is done now counts for today's quest only.
        await Count(player, first);
        var records = (await player.Get("/api/quest/")).Expect(200).List("quests");
        // Still exactly the target although the same condition was counted again after midnight;
        // had that count reached yesterday's quest, it would be double.
        Assert.Equal(first.Step.Target, (int)Record(records, daily.Id)["progress"]![$"{first.Condition}"]!);

        var coins = await player.Coins();
        var body = new
        {
            quest_id = daily.Id,
            step_id = first.Step.Id,
            is_user_data = true,
        };
        (await player.Post(Take, body)).Expect(200);
        Assert.Equal(coins + (first.Step.Earn.Coin ?? 0), await player.Coins());
        // With nothing more to take, yesterday's quest is gone.
        var after = (await player.Get("/api/quest/")).Expect(200);
        // Only the first condition was completed, so one claim empties the quest and it leaves the
        // list.
        Assert.DoesNotContain(after.List("questsdata"), quest => (string?)quest["id"] == daily.Id);
        (await player.Post(Take, body)).ExpectError("Quest-Record-Not-Found");
    }

    static JsonNode Record(List<JsonNode> records, string id) =>
        records.Single(record => (string?)record["quest_id"] == id);

    [Fact]
    public async Task Season_points_count_and_the_season_quest_is_sent_without_its_own()
    {
        var player = await NewGuest();
        var (daily, season) = await As(
            player,
            call => (call.Quests(call.Club)[0], call.Quests(call.Club).First(quest => quest.Type == QuestType.Season))
        );
        // The comparison is false for a step with no season points, so those are passed over.
        var paying = daily.Quests.First(condition => condition.Step.Earn.SeasonPoint > 0);
        await Count(player, paying);
        (
            await player.Post(
                Take,
                new
                {
                    quest_id = daily.Id,
                    step_id = paying.Step.Id,
                    is_user_data = true,
                }
            )
        ).Expect(200);
        var points = paying.Step.Earn.SeasonPoint!.Value;
        // Season points paid by a daily step become progress for the condition that counts them.
        Assert.Equal(points, (await Counts(player))("TakeSeasonPoint"));
        // The season's board counts them too.
        var current = Content.Seasons.At(Clock.Now).Id;
        var board = (await player.Get("/api/seasons/get/", new { season_id = current })).Expect(200).AsArray();
        Assert.Equal(points, (double)board.Single(row => (string?)row!["user"] == player.Id)!["score"]!);

        // Claiming a season step that pays season points: the answer leaves them for the client to add.
        var running = await As(player, call => call.Running(call.Club));
        var record = running.Single(entry => entry.Quest.Id == season.Id).Record;
        // Called directly with an invented prize of 5, for a claim on the last running quest, the
        // season's.
        var shown = QuestEndpoints.ShownAfterClaim(running, running[^1].Quest, record, new Bundle { SeasonPoint = 5 });
        // With 20 points counted, the shown record would say 15 and the client's own addition
        // brings it back to 20.
        Assert.Equal(points - 5, shown.Progress["TakeSeasonPoint"]);
        // The stored record keeps the full count, so the reduction has to be made on a copy.
        Assert.Equal(points, record.Progress["TakeSeasonPoint"]);
        // A claim on the daily quest needs no reduction, and the very same record object comes
        // back.
        Assert.Same(record, QuestEndpoints.ShownAfterClaim(running, daily, record, new Bundle { SeasonPoint = 5 }));
    }

    /// <summary>Completes a condition behind the API's back.</summary>
    Task<bool> Count(TestPlayer player, ConditionView condition) =>
        As(
            player,
            call =>
            {
                // Adds the full target in one go, which completes a condition from any progress.
                call.CountQuest(call.Club, condition.Condition, condition.Step.Target);
                return true;
            }
        );

    /// <summary>The player's count of a condition in the first running quest that lists it.</summary>
    async Task<Func<string, int?>> Counts(TestPlayer player)
    {
        var profile = await player.Profile();
        var records = profile.List("quests");
        // Looks up the records fetched when Counts was called, so progress made later needs a new
        // call. The result is null when no record has the condition.
        return condition =>
            records.Select(record => (int?)record["progress"]![condition]).FirstOrDefault(count => count is not null);
    }
}
