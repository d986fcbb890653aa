/*
 * Checks hired coaches, their timed tasks on cards and the match analysis, through the server's
 * endpoints and a clock the tests move by hand. A test first hires coach "a", then puts a card
 * from `TiredCard` to work with the body built by `CraftingTests.Task`, and reads the outcome
 * through `Spirit`. Time passes only where a test adds to `Clock.Now`, so end times and gem prices
 * can be worked out exactly. Requests sent four at once show that a purchase or an early finish is
 * charged a single time.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class CoachingTests : ServerTest
{
    [Fact]
    public async Task A_psychologist_is_hired_once_and_paid_for_once()
    {
        var player = await NewGuest();
        var price = Content.Coaching.Find("a")!.Cost.Price;

        var answers = await Task.WhenAll(
            Enumerable.Range(0, 4).Select(_ => player.Post("/api/coach/buy/", new { coach_id = "a" }))
        );
        // The four requests race for the same coach; exactly one may answer 201, and the balance
        // below shows a single price taken.
        var hired = Assert.Single(answers, answer => answer.Status == 201).Expect(201);
        Assert.Equal((1, "a"), ((int)hired["coach"]!["id"]!, (string?)hired["coach"]!["coach_id"]));
        (await player.Post("/api/coach/buy/", new { coach_id = "d" })).ExpectError("Invalid-Data");

        var profile = await player.Profile();
        Assert.Equal(Content.Starter.Balances.Coin - price, (int)profile["profile"]!["coin"]!);
        Assert.Single(profile.List("coaches"));
    }

    [Fact]
    public async Task A_task_holds_its_card_until_it_ends_by_the_clock_and_then_lifts_its_morale()
    {
        var player = await NewGuest();
        var card = await TiredCard(player);
        await player.Post("/api/coach/buy/", new { coach_id = "a" });

        var added = (await player.Patch("/api/coach/addtask/", CraftingTests.Task(card))).Expect(200);
        var end = (int)added["coach"]!["tasks"]![0]!["unix"]!;
        // Morale still reads 2 while the task runs: the 1 to be gained is held apart, with the
        // second at which it falls due.
        Assert.Equal((2, 1, end), Spirit(added["player"]!["spirit"]!));
        (await player.Patch("/api/coach/addtask/", CraftingTests.Task(card, slot: 1))).ExpectError("Invalid-Data");
        (await player.Post("/api/player/sell/", new { pk = card })).ExpectError("Player-In-List");

        // One second past the task's length puts the clock beyond its end. No call finishes the
        // task; the next profile has to show it gone.
        Clock.Now += TimeSpan.FromSeconds(Content.Coaching.Task("fast")!.Length + 1);
        var profile = await player.Profile();
        Assert.Empty(profile.List("coaches")[0].List("tasks"));
        var spirit = profile.List("players").Single(one => $"{one["pk"]}" == card)["spirit"]!;
        // The pending 1 has been added to the 2, nothing is left to add, and -1 stands where the
        // end time was.
        Assert.Equal((3, 0, -1), Spirit(spirit));
        (await player.Post("/api/player/sell/", new { pk = card })).Expect(201);
    }

    [Fact]
    public async Task Finishing_a_task_early_costs_a_gem_for_each_started_period_of_its_time_left()
    {
        var player = await NewGuest();
        var card = await TiredCard(player);
        await player.Post("/api/coach/buy/", new { coach_id = "a" });
        var task = CraftingTests.Task(card);
        (await player.Patch("/api/coach/addtask/", task)).Expect(200);
        Clock.Now += TimeSpan.FromSeconds(100);

        var left = Content.Coaching.Task("fast")!.Length - 100;
        // Whole division plus one charges for the period already begun: with 60 seconds to a gem,
        // 200 seconds left would cost 200 / 60 + 1 = 4 gems.
        var gems = left / Content.Coaching.SecondsPerGem + 1;
        var answers = await Task.WhenAll(
            Enumerable.Range(0, 4).Select(_ => player.Patch("/api/coach/finishtask/", task))
        );
        // One of the four finishes succeeds, so the gem balance must fall by one price and the
        // morale rise by one step.
        var done = Assert.Single(answers, answer => answer.Status == 200).Expect(200);
        Assert.Equal(Content.Starter.Balances.Gem - gems, (int)done.Line("cost", "Gem")["current_value"]!);
        Assert.Equal((3, 0, -1), Spirit(done["player"]!["spirit"]!));
        Assert.Empty(done["coach"]!["tasks"]!.AsArray());
    }

    [Fact]
    public async Task The_analyst_studies_only_the_next_home_fixture_and_may_be_hurried_for_gems()
    {
        var player = await NewGuest();
        // The club's home fixtures: the first can be studied, while the second is refused as not
        // found.
        var fixtures = (await player.Join()).Fixtures("home_team", player);
        const string start = "/api/profile/startanalys/";

        (await player.Post(start, new { matchid = fixtures[1] })).ExpectError("Match-Not-Found");
        var started = (await player.Post(start, new { matchid = fixtures[0] })).Expect(200);
        var end = (int)started["unix"]!;
        Assert.Equal(Clock.Now.ToUnixTimeSeconds() + Content.Coaching.AnalysisSeconds, end);
        Clock.Now += TimeSpan.FromSeconds(10);
        // Asking again ten seconds later returns the first end time, so a repeated request neither
        // restarts nor prolongs the study.
        Assert.Equal(end, (int)(await player.Post(start, new { matchid = fixtures[0] })).Expect(200)["unix"]!);

        var finished = (await player.Post("/api/profile/finishanalys/")).Expect(200);
        var gems = (Content.Coaching.AnalysisSeconds - 10) / Content.Coaching.SecondsPerGem + 1;
        Assert.Equal(Content.Starter.Balances.Gem - gems, (int)finished.Line("cost", "Gem")["current_value"]!);
        (await player.Post("/api/profile/finishanalys/")).ExpectError("Not-Found");
        var analyst = (await player.Profile())["profile"]!["analyst"]!;
        // The finished study keeps its match, and an end time of 0 marks that nothing is running.
        Assert.Equal((fixtures[0], 0), ((int)analyst["matchid"]!, (int)analyst["unix"]!));
    }

    static (int Now, int Add, int Unix) Spirit(JsonNode spirit) =>
        ((int)spirit["now"]!, (int)spirit["add"]!, (int)spirit["unix"]!);

    /// <summary>
    /// Adds a card straight to the club, outside the starting lineup, with morale 2 so that a
    /// task's gain of 1 shows as 3. Returns the key that requests send as `pk`.
    /// </summary>
    Task<string> TiredCard(TestPlayer player) =>
        As(
            player,
            call =>
            {
                var card = call.AddCard(call.Club, Content.Catalogue.Players[0].Id, PlayerType.AMT, 45);
                card.Morale = 2;
                return card.Key;
            }
        );
}
