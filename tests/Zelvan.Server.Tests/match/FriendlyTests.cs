using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class FriendlyTests : ServerTest
{
    [Fact]
    public async Task A_friendly_costs_one_energy_and_pays_once()
    {
        var player = await NewGuest();
        var (opponent, coins) = (await Find(player), await player.Coins());

        var first = await FirstHalf(player, opponent);
        Assert.Equal(first.Text, (await FirstHalf(player, opponent)).Text);
        var half = first.Expect(200);
        Assert.Empty(half.List("earn"));
        Assert.Equal(Content.Energy.Max - 1, (int)half.Line("cost", "Energy")["current_value"]!);
        Assert.Equal(player.Id, (string?)half["match"]!["home_team"]);

        var answers = await Task.WhenAll(SecondHalf(player, half["match"]!), SecondHalf(player, half["match"]!));
        var whole = answers[0].Expect(200);
        Assert.Equal(answers[0].Text, answers[1].Text);
        Assert.Equal(2, whole["match"]!.List("result").Count);
        Assert.Null(whole["match"]!["spirit_h"]);
        Assert.Equal(coins + (int)whole.Line("earn", "Coin")["amount"]!, await player.Coins());

        var rematch = (await FirstHalf(player, opponent)).Expect(200);
        Assert.Equal(Content.Energy.Max - 2, (int)rematch.Line("cost", "Energy")["current_value"]!);
        Assert.NotEqual(half["match"]!.Id(), rematch["match"]!.Id());
    }

    [Fact]
    public async Task The_scorers_shown_are_kept_but_goals_cannot_be_invented()
    {
        var player = await NewGuest();
        await As(player, call => call.Club.Cards.ConvertAll(card => card.Rate = CardRules.FullRate));
        var opponent = await Find(player);
        JsonNode half;
        while (HomeGoals(half = (await FirstHalf(player, opponent)).Expect(200)["match"]!).Count == 0)
            (await SecondHalf(player, half)).Expect(200);

        var (scored, goal) = (HomeGoals(half).Count, HomeGoals(half)[0]);
        var keeper = await As(player, call => call.Club.Tactic.Arrange.Lineup[0].Id);
        goal["FinalEvent"]!["LastTouched"] = keeper;
        goal["Possession"]!["Time"] = 61;
        half["blocks"]!.AsArray().Add(goal.DeepClone());
        half["blocks"]!.AsArray().Add(null);
        half["result"]![0]!["home_team"] = 9;
        half["Blocks"] = half["blocks"]!.DeepClone();
        var whole = (await SecondHalf(player, half)).Expect(200)["match"]!;

        var kept = HomeGoals(whole);
        Assert.Equal((scored, scored), (kept.Count, (int)whole["result"]![0]!["home_team"]!));
        Assert.Equal((keeper, 61), ((string)kept[0]["Shot"]!["Player"]!, (int)kept[0]["Possession"]!["Time"]!));

        static List<JsonNode> HomeGoals(JsonNode match) =>
            match
                .List("blocks")
                .FindAll(block =>
                    $"{block["half"]} {block["FinalEvent"]!["EventType"]} {block["FinalEvent"]!["LastTouchedTeam"]}"
                    == "1 Goal TeamA"
                );
    }

    [Fact]
    public async Task What_cannot_be_played_is_refused()
    {
        var (player, stranger) = (await NewGuest(), await NewGuest());
        var opponent = await Find(player);
        var half = (await FirstHalf(player, opponent)).Expect(200)["match"]!;

        (await SecondHalf(stranger, half)).ExpectError("Match-Not-Found");
        (await FirstHalf(player, stranger.Id)).ExpectError("Opponent-Team-Problem");
        (await FirstHalf(player, opponent, "League")).ExpectError("Match-Mode-Not-Found");
        await As(stranger, call => call.Charge(call.Club, CurrencyType.Energy, Content.Energy.Max));
        (await FirstHalf(stranger, opponent)).ExpectError("Not-Enough-Energy");
        (await SecondHalf(player, half)).Expect(200);
    }

    [Fact]
    public async Task No_side_the_player_meets_fields_his_footballers_nor_those_of_his_league_elsewhere()
    {
        var player = await NewGuest();
        var league = await player.Join();
        // No footballer stands in two of the day's world sides.
        List<JsonNode> Day(Answer answer) => [.. answer.Expect(200).AsArray().OfType<JsonNode>()];
        var day = Day(await player.Get("/api/profile/worldgame/"));
        var everyone = day.SelectMany(profile => profile["players"]!.AsArray())
            .Select(card => (string)card!["player_id"]!);
        Assert.Equal(everyone.Count(), everyone.Distinct().Count());

        // Then the player comes to hold a footballer of every computer club.
        var (owned, leagues, ownLeague, fielded) = await As(
            player,
            call =>
            {
                foreach (var card in call.Rivals.All.Select(rival => rival.Club.Cards[^1]))
                    call.AddCard(call.Club, card.PlayerId, card.Type, card.Rate);
                var tier = call.Rivals.All.Where(rival => rival.Club.Tier == call.Club.Tier);
                return (
                    call.Club.Cards.ConvertAll(card => card.PlayerId),
                    call.RivalsCards(call.Club).ConvertAll(card => card.PlayerId),
                    tier.Select(rival => $"{rival.Club.Id}").ToHashSet(),
                    call.Rivals.All.ToDictionary(
                        rival => $"{rival.Club.Id}",
                        rival => rival.Club.Cards.Select(card => card.PlayerId).ToHashSet()
                    )
                );
            }
        );

        void Fields(string club, JsonNode cards, string where)
        {
            var ids = cards.AsArray().Select(card => (string)card!["player_id"]!).ToList();
            Assert.True(ids.Count >= 11, where);
            Assert.True(!ids.Intersect(owned).Any(), $"{where}: {club} fields a footballer of the player's");
            if (!ownLeague.Contains(club))
                Assert.True(!ids.Intersect(leagues).Any(), $"{where}: {club} fields one of the player's league");
            // A stand-in is someone whom no other computer club fields.
            var elsewhere = fielded.Where(other => other.Key != club).SelectMany(other => other.Value);
            Assert.True(!ids.Intersect(elsewhere).Any(), $"{where}: {club} fields one of another computer club");
        }

        foreach (var mode in (string[])["Friendly", "Bet", "GoalChance"])
            for (int tries = 0; tries < 4; tries++)
            {
                var found = (await player.Get("/api/match/find/", new { match_mode = mode })).Expect(200);
                Fields((string)found["profile"]!["pk"]!, found["players"]!, mode);
            }
        foreach (var profile in Day(await player.Get("/api/profile/worldgame/")))
            Fields((string)profile["id"]!, profile["players"]!, "the world game");
        var teams = (await player.Get("/api/league/get/", new { league_id = league.Id(), is_full = false })).Expect(
            200
        );
        foreach (var team in teams.List("teams_data").Where(team => (string)team["id"]! != player.Id))
            Fields((string)team["id"]!, team["playerCollection"]!, "the league");
        foreach (var club in await As(player, call => call.Rivals.All.Select(rival => $"{rival.Club.Id}").ToList()))
        {
            var profile = (await player.Get("/api/profile/getother/", new { user_id = club })).Expect(200);
            Fields(club, profile["players"]!, "the club's profile");
        }

        // Played, the opponent is the side that was shown.
        var opponent = await Find(player);
        var half = (await FirstHalf(player, opponent)).Expect(200)["match"]!;
        (await SecondHalf(player, half)).Expect(200);
    }

    [Fact]
    public async Task A_stand_in_is_never_a_footballer_the_player_let_go()
    {
        var player = await NewGuest();
        // Holding a footballer whom a computer club fields, the player meets that club with a stand-in in his place.
        var (rival, pk) = await As(
            player,
            call =>
            {
                var rival = call.Rivals.All.First();
                var card = rival.Club.Cards[^1];
                call.AddCard(call.Club, card.PlayerId, card.Type, card.Rate);
                return (rival.Club.Id, card.Pk);
            }
        );
        Task<string> StandIn() =>
            As(
                player,
                call => call.Rivals[rival].Facing(call, call.Club).Club.Cards.Single(card => card.Pk == pk).PlayerId
            );
        var first = await StandIn();

        // Once the player has held that stand-in and sold him, he is free again, but stands in for nobody.
        var sold = await As(player, call => call.AddCard(call.Club, first, PlayerType.AMT, 50).Key);
        (await player.Post("/api/player/sell/", new { pk = sold })).Expect(201);
        var second = await StandIn();
        Assert.NotEqual(first, second);
        Assert.DoesNotContain(second, await As(player, call => call.Club.Cards.ConvertAll(card => card.PlayerId)));
    }

    static async Task<string> Find(TestPlayer player)
    {
        var found = (await player.Get("/api/match/find/", new { match_mode = "Friendly" })).Expect(200);
        Assert.True(found.List("players").Count >= 11);
        return (string)found["profile"]!["pk"]!;
    }

    static Task<Answer> FirstHalf(TestPlayer player, string opponent, string mode = "Friendly") =>
        player.Patch("/api/match/end/", new { opp_pk = opponent, match_mode = mode });

    static Task<Answer> SecondHalf(TestPlayer player, JsonNode match) =>
        player.Patch(
            "/api/match/endhalf2/",
            new
            {
                opp_pk = match["away_team"],
                match_mode = "Friendly",
                match,
            }
        );
}
