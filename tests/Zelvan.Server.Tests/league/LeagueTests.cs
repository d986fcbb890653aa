/*
 * Drives the league through its HTTP calls, from joining and playing fixtures in halves to
 * collecting the prize and moving between tiers. Tests act as a guest player through the
 * LeagueCalls helpers, and use As to reach into the server's own state when they need a fixed
 * rating, tier or an older saved world. Restart then shows what survives in storage or is put
 * right on loading. A few tests call the schedule, the tier rules or the footballer catalogue
 * directly. Calls made twice, in turn or at once, check that nothing is played or paid again.
 */
using System.Text;
using System.Text.Json.Nodes;
using Dapper;

namespace Zelvan.Server.Tests;

public class LeagueTests : ServerTest
{
    [Fact]
    public async Task Joining_fills_a_league_at_once_and_only_once()
    {
        var player = await NewGuest();
        // The two joins run at once, so a server that looked for a league and then made one
        // without guarding the gap would give two different ids.
        var joins = await Task.WhenAll(player.Join(), player.Join());
        var league = joins[0];

        Assert.Equal(league.Id(), joins[1].Id());
        Assert.Equal(league.Id(), (int)(await player.Profile())["profile"]!["league"]!);
        Assert.True((bool)league["active"]! && (int)league["end_date"]! > Clock.Now.ToUnixTimeSeconds());
        var members = league.List("members").ConvertAll(row => (string)row["user"]!);
        Assert.Equal(Content.Leagues[1].Capacity, members.Distinct().Count());
        // Teams come in the same order as the member rows, so the two lists can be read side by
        // side.
        Assert.Equal(members, league.List("teams_data").Select(team => (string?)team["id"]));
        Assert.All(league.List("teams_data"), team => Assert.True(team.List("playerCollection").Count >= 11));

        // One query serves all three calls below, which is why the rival's id is given under two
        // names.
        var ofRival = new
        {
            league_id = league.Id(),
            opponent_id = members[2],
            user_id = members[2],
        };
        var team = (await player.Get("/api/league/getteam/", ofRival)).Expect(200).List("teams_data").Single();
        var calendar = (await player.Get("/api/league/matches/", ofRival)).Expect(200).AsArray();
        var profile = (await player.Get("/api/profile/getother/", ofRival)).Expect(200);
        Assert.Equal((string?)profile["team"]!["name"], (string?)team["name"]);
        // Each club plays every other one twice: in a league of 8 that is 14 matches.
        Assert.Equal(2 * (members.Count - 1), calendar.Count);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(Schedule.MostMembers)]
    public void Everyone_meets_everyone_home_and_away_and_the_player_starts_at_home(int members)
    {
        var fixtures = Schedule.For(3, members);

        // Every ordered pair of seats is one fixture, so 8 members give 56 and 2 members give 2.
        Assert.Equal(members * (members - 1), fixtures.Count);
        Assert.Equal(fixtures, fixtures.DistinctBy(fixture => (fixture.Home, fixture.Away)));
        // Whole division must give back the league's number, so even the largest league's fixture
        // ids have to stay inside its own block of IdsPerLeague.
        Assert.All(fixtures, fixture => Assert.Equal(3, fixture.Id / Schedule.IdsPerLeague));
        foreach (var week in fixtures.GroupBy(fixture => fixture.Stage))
        {
            // Sorting the week's seats and comparing them with the full range catches a club that
            // plays twice as well as one left out.
            Assert.Equal(Enumerable.Range(0, members), week.SelectMany(f => new[] { f.Home, f.Away }).Order());
            // Weeks count from 1. With 8 members the player is at home in weeks 1 to 7 and away in
            // weeks 8 to 14.
            Assert.Equal(week.Key < members, week.Any(fixture => fixture.Home == Schedule.Player));
        }
    }

    [Fact]
    public async Task A_match_is_played_in_halves_and_paid_once_however_often_it_is_asked_for()
    {
        var player = await NewGuest();
        var league = await player.Join();
        var (fixture, coins) = (league.Fixtures("home_team", player)[0], await player.Coins());

        var first = await player.FirstHalf(fixture);
        var half = first.Expect(200)["match"]!;
        Assert.Empty(first.Expect(200).List("earn"));
        // The result holds one entry for each half played, so a single entry means the match is
        // still open.
        Assert.Single(half.List("result"));
        await Restart();
        // The same text after a restart shows that the half was read back from storage; played
        // anew, it could have come out differently.
        Assert.Equal(first.Text, (await player.FirstHalf(fixture)).Text);
        Assert.Single((await player.Reload(league)).List("matches")[0].List("result"));

        // Both requests race for the same half. They must get one and the same answer, and the
        // coin check below fails if both were paid.
        var answers = await Task.WhenAll(player.SecondHalf(fixture), player.SecondHalf(fixture));
        var second = answers[0].Expect(200);
        Assert.Equal(answers[0].Text, answers[1].Text);
        // Nodes are compared as text because JsonNode equality is by reference. The first half's
        // score must not change when the second is played.
        Assert.Equal($"{half["result"]![0]}", $"{second["match"]!["result"]![0]}");
        Assert.Equal(2, (int)second["match"]!["blocks"]![0]!["half"]!);
        Assert.Equal(1, (int)second["meta_data"]!["play_count"]!);
        var paid = second.Line("earn", "Coin");
        Assert.Equal(coins + (int)paid["amount"]!, await player.Coins());
        Assert.Equal(await player.Coins(), (int)paid["current_value"]!);

        // The week is played out with it, and nothing beyond it.
        league = await player.Reload(league);
        // Every club has played one match, including those that met without the player.
        Assert.All(league.List("members"), row => Assert.Equal(1, (int)row["match"]!));
        Assert.DoesNotContain("spirit_h", league.ToJsonString());
        (await player.SecondHalf(league.Fixtures("away_team", player)[0])).ExpectError("Match-Not-Found");
    }

    [Fact]
    public async Task The_league_is_played_a_week_at_a_time_home_matches_first_and_away_ones_by_the_server()
    {
        var player = await NewGuest();
        var league = await player.Join();
        // The first away fixture is refused until the home ones are done, which the next call
        // checks.
        var (home, away) = (league.Fixtures("home_team", player), league.Fixtures("away_team", player));
        (await player.FirstHalf(away[0])).ExpectError("Match-Not-Found");
        // Index counts from 0, so after each pass week + 1 weeks have been played. In a league of
        // 8, index 7 is the first away match.
        foreach (var (week, fixture) in home.Concat(away).Index())
        {
            var answer = await player.FirstHalf(fixture);
            var first = answer.Expect(200);
            if (week < home.Count)
                (await player.SecondHalf(fixture)).Expect(200);
            else
            {
                // An away match comes whole, to be watched as it was played, and pays nothing.
                Assert.Equal(2, first["match"]!.List("result").Count);
                Assert.Empty(first.List("earn"));
                Assert.Equal(answer.Text, (await player.FirstHalf(fixture)).Text);
                // Asking for the second half of an away match is accepted, though the match was
                // already whole, and pays nothing.
                Assert.Empty((await player.SecondHalf(fixture)).Expect(200).List("earn"));
            }
            league = await player.Reload(league);
            Assert.All(league.List("members"), row => Assert.Equal(week + 1, (int)row["match"]!));
            // Matches up to the current week have both halves and later ones have none, so no week
            // is played ahead or left half done.
            Assert.All(
                league.List("matches"),
                match => Assert.Equal((int)match["stage"]! <= week + 1 ? 2 : 0, match.List("result").Count)
            );
            // The league stays active until the very last fixture is played.
            Assert.Equal(week + 1 < home.Count + away.Count, (bool)league["active"]!);
        }
    }

    [Fact]
    public async Task A_match_is_kept_whole_only_while_the_player_may_watch_it()
    {
        var player = await NewGuest();
        var league = await player.PlayThrough();
        var matches = league.List("matches");
        var own = matches.FindAll(match =>
            (string?)match["home_team"] == player.Id || (string?)match["away_team"] == player.Id
        );
        // Except works by reference here, which is enough since both lists hold the same nodes.
        var others = matches.Except(own).ToList();
        Assert.All(own, match => Assert.NotEmpty(match.List("blocks")));
        // Nobody watches two computer clubs, and a league that is left is not watched again: the scores and figures stay.
        Assert.All(others, match => Assert.Empty(match.List("blocks")));
        (await player.Exit(league)).Expect(200);
        var left = (await player.Reload(league)).List("matches");
        Assert.All(left, match => Assert.Empty(match.List("blocks")));
        Assert.Equal(
            matches.Select(match => match["result"]!.ToJsonString()),
            left.Select(match => match["result"]!.ToJsonString())
        );
        // Leaving the league drops the moves, but every half must keep its statistics.
        Assert.All(left, match => Assert.All(match.List("result"), half => Assert.NotNull(half["home_statistics"])));

        // Reports stored in the forms of earlier versions, as plain JSON and packed with gzip, read as they always did.
        var plain = Encoding.UTF8.GetBytes(left[0].ToJsonString());
        using var zipped = new MemoryStream();
        // The gzip stream has to be disposed before the bytes are taken, as its last block and
        // trailer are written only then.
        using (var zip = new System.IO.Compression.GZipStream(zipped, System.IO.Compression.CompressionLevel.Optimal))
            zip.Write(plain);
        foreach (var stored in new[] { plain, zipped.ToArray() })
        {
            // The report is overwritten straight in the table, past the server's own writer, so
            // that the next reload has to read the older form.
            await As(
                player,
                call =>
                    call.Db.Execute(
                        "UPDATE league_matches SET report = @stored WHERE id = @id",
                        new { stored, id = left[0].Id() }
                    )
            );
            Assert.Equal(left[0].ToJsonString(), (await player.Reload(league)).List("matches")[0].ToJsonString());
        }
    }

    [Fact]
    public async Task The_goals_the_player_saw_are_the_goals_on_record_whatever_comes_after()
    {
        var player = await NewGuest();
        // Full ratings make goals by the player likely, as the test needs a second half with at
        // least one.
        await As(player, call => call.Club.Cards.ConvertAll(card => card.Rate = CardRules.FullRate));
        var league = await player.Join();
        var fixtures = league.Fixtures("home_team", player);
        // The telling names the man in the lineup's first slot as scorer of every goal, so his
        // name in the record shows that the telling was used.
        var keeper = await As(player, call => call.Club.Tactic.Arrange.Lineup[0].Id);
        foreach (var fixture in fixtures)
        {
            var half = (await player.FirstHalf(fixture)).Expect(200)["match"]!;
            // The first half's last move may be played out past its added time: 49' is what was seen.
            var whole = (await player.SecondHalf(fixture, null, Tell(half, 1, 2940))).Expect(200)["match"]!;
            // A goal in the second half's first minute is seen at 45'.
            var told = (await player.Shown(fixture, 2, Tell(whole, 2, 2700))).Expect(200)["match"]!;
            // Without a goal by the player in the second half there is nothing to compare, so the
            // next home match is tried.
            if (Goals(told, 2).Count == 0)
                continue;

            Assert.Equal(Goals(whole, 1), Goals(told, 1));
            Assert.All(Goals(told, 1), goal => Assert.Equal($"{keeper} 2940", goal));
            // The goal was told at 2700 seconds, exactly 45 minutes, and is kept at 2701, the
            // first second that belongs to the second half. The first half's 2940 stays as told
            // although it is a later time.
            Assert.All(Goals(told, 2), goal => Assert.Equal($"{keeper} 2701", goal));
            // Telling may change who scored and when, but never the score or the number of goals.
            Assert.Equal($"{whole["result"]}{Goals(whole, 2).Count}", $"{told["result"]}{Goals(told, 2).Count}");

            // A replay shows other scorers, and a restart brings back what was kept.
            (await player.Shown(fixture, 2, Tell(told, 2, 4000, "someone"))).Expect(200);
            // The second telling of the same half, with another scorer at 4000, must have left no
            // trace: what is loaded after the restart is the first one.
            await Restart();
            var kept = (await player.Reload(league)).List("matches").Single(match => match.Id() == fixture);
            Assert.Equal(Goals(told, 1).Concat(Goals(told, 2)), Goals(kept, 1).Concat(Goals(kept, 2)));
            var calendar = (
                await player.Get("/api/league/matches/", new { league_id = league.Id(), user_id = player.Id })
            )
                .Expect(200)
                .AsArray()
                .Single(match => match!.Id() == fixture)!;
            Assert.Equal(Goals(kept, 2), Goals(calendar, 2));
            // One match with a goal is enough, and returning here keeps the test from reaching the
            // failure below.
            return;
        }
        // Without this the test would pass having checked nothing if no home match had a
        // second-half goal.
        Assert.Fail("no half had a goal");

        // Every goal of the half as the pitch showed it: by the keeper, at that second.
        JsonNode Tell(JsonNode match, int number, int second, string? scorer = null)
        {
            // The blocks are cloned because a JsonNode can have only one parent, and so that the
            // match they come from stays as it was for the comparisons.
            var shown = match.List("blocks").Where(block => (int)block["half"]! == number).Select(b => b.DeepClone());
            var blocks = new JsonArray();
            foreach (var block in shown)
            {
                block["Possession"]!["Time"] = second;
                block["FinalEvent"]!["LastTouched"] = scorer ?? keeper;
                blocks.Add(block);
            }
            return new JsonObject { ["id"] = match.Id(), ["blocks"] = blocks };
        }

        // Lists the player's goals of one half as scorer and second. The player is TeamA since
        // these are home matches. The scorer is read from Shot, while Tell writes FinalEvent, so
        // the server has to carry the name from one to the other.
        static List<string> Goals(JsonNode match, int number) =>
            [
                .. match
                    .List("blocks")
                    .Where(block =>
                        (int)block["half"]! == number && (string?)block["FinalEvent"]!["EventType"] == "Goal"
                    )
                    .Where(block => (string?)block["FinalEvent"]!["LastTouchedTeam"] == "TeamA")
                    .Select(block => $"{block["Shot"]!["Player"]} {block["Possession"]!["Time"]}"),
            ];
    }

    [Fact]
    public async Task A_footballer_plays_for_one_club_of_a_league_and_computer_clubs_line_up_to_suit_their_squads()
    {
        var player = await NewGuest();
        var league = await player.Join();
        var footballers = league.List("teams_data").SelectMany(team => team.List("playerCollection")).ToList();

        Assert.Equal(footballers.Count, footballers.DistinctBy(card => (string?)card["player_id"]).Count());
        // The formations are those of all the world's computer clubs, not just of this league; one
        // shared by all of them would mean that squads are ignored.
        var formations = await As(player, call => call.Rivals.All.Select(rival => rival.Club.Tactic.Arrange.Formation));
        Assert.True(formations.Distinct().Count() > 1, string.Join(" ", formations));
    }

    [Fact]
    public async Task No_footballer_stands_in_two_computer_clubs_of_any_tiers_even_in_a_world_saved_when_they_shared()
    {
        var player = await NewGuest();
        // Cards are ordered by Pk, so that a footballer's position in the list can be compared
        // before and after the restart.
        async Task<Dictionary<long, List<string>>> Fielded() =>
            await As(
                player,
                call =>
                    call.Rivals.All.OrderBy(rival => rival.Club.Id)
                        .ToDictionary(
                            rival => rival.Club.Id,
                            rival => rival.Club.Cards.OrderBy(card => card.Pk).Select(card => card.PlayerId).ToList()
                        )
            );
        void Apart(Dictionary<long, List<string>> fielded)
        {
            // Putting all lists together catches a footballer who is in two clubs and one who is
            // twice in the same club. The count of clubs shows that none is missing.
            var all = fielded.Values.SelectMany(ids => ids).ToList();
            Assert.Equal(all.Count, all.Distinct().Count());
            Assert.Equal(Content.RivalPlans.Count, fielded.Count);
        }
        var before = await Fielded();
        Apart(before);

        // An older world: the club founded last fields footballers of a club of the first tier and of its own.
        var tiers = await As(
            player,
            call => call.Rivals.All.ToDictionary(rival => rival.Club.Id, rival => rival.Club.Tier)
        );
        // The highest id belongs to the club founded last, which is the one expected to give way
        // when footballers are shared.
        var late = tiers.Keys.Max();
        var (low, neighbour) = (
            tiers.First(pair => pair.Value == 1).Key,
            tiers.First(pair => pair.Value == tiers[late]).Key
        );
        // Two copies come from a first-tier club and one from a club of the late club's own tier,
        // so sharing is tried both across tiers and within one.
        string[] copies = [before[low][0], before[low][1], before[neighbour][2]];
        // If the late club were in the first tier itself, the case of sharing across tiers would
        // not be tested.
        Assert.NotEqual(1, tiers[late]);
        await As(
            player,
            call =>
            {
                var cards = call.Clubs.Find(late)!.Cards;
                foreach (var (index, copy) in copies.Index())
                {
                    var old = cards.Find(card => card.PlayerId == before[late][index])!;
                    // The new card keeps the old Pk, so the three copies stay in the first three
                    // places of the ordered list, where the checks below look for them.
                    cards[cards.IndexOf(old)] = new Card
                    {
                        Pk = old.Pk,
                        PlayerId = copy,
                        Type = old.Type,
                        Rate = old.Rate,
                        Number = old.Number,
                    };
                }
                return cards.Count;
            }
        );
        await Restart();
        var after = await Fielded();
        Apart(after);
        // The clubs founded first keep their footballers; only the copies are swapped, each for one of the same post.
        Assert.Equal(before.Where(pair => pair.Key != late), after.Where(pair => pair.Key != late));
        // Past the three copies, the late club's own footballers must be untouched.
        Assert.Equal(before[late].Skip(3), after[late].Skip(3));
        // Zip stops after the three copies and pairs each with the man who replaced him, whose
        // first post must be the same.
        Assert.All(
            copies.Zip(after[late]),
            pair => Assert.Equal(Content.Catalogue[pair.First].Posts[0], Content.Catalogue[pair.Second].Posts[0])
        );
    }

    [Fact]
    public async Task Computer_clubs_wear_crests_of_their_own_even_in_a_world_saved_before_they_had_them()
    {
        var player = await NewGuest();
        async Task<Dictionary<long, int>> Worn() =>
            await As(player, call => call.Rivals.All.ToDictionary(rival => rival.Club.Id, rival => rival.Club.Logo));
        void Apart(Dictionary<long, int> worn)
        {
            // As many different crests as there are planned clubs means that no two of them share
            // one.
            Assert.Equal(Content.RivalPlans.Count, worn.Values.Distinct().Count());
            Assert.All(worn.Values, logo => Assert.True(Crests.IsComputers(logo), $"{logo}"));
        }
        var before = await Worn();
        Apart(before);

        // An older world: computer clubs in the players' crests, two of them in one.
        var mine = (int)(await player.Profile())["team"]!["logo_id"]!;
        // The first club gets the player's own crest and the next two both get 7, so one clashes
        // with a player and two with each other.
        var astray = before.Keys.Take(3).Zip([mine, 7, 7]).ToList();
        await As(player, call => astray.ConvertAll(pair => call.Clubs.Find(pair.First)!.Logo = pair.Second));
        await Restart();
        var after = await Worn();
        Apart(after);
        // Clubs that already wore a fitting crest must keep it; the three skipped are those
        // changed above.
        Assert.Equal(before.Skip(3), after.Skip(3));
    }

    [Fact]
    public void No_draw_gives_a_footballer_whom_an_offer_sells_by_name_a_stars_or_a_clubs()
    {
        var random = new Random(1);
        // Makes sure that the shop has an offer of a whole club, so that the loop covers
        // footballers sold that way too.
        Assert.Contains(Content.Shop.Gacha, offer => offer.Type == OfferType.Club);
        foreach (var sold in Content.Shop.Gacha.SelectMany(offer => offer.Players))
        {
            var footballer = Content.Catalogue[sold.Id];
            // Draws are made for his own type and first post, where he would otherwise be a
            // candidate. The avoid list is empty, so only the catalogue's own rules can keep him
            // out.
            var drawn = Enumerable
                .Range(0, 200)
                .Select(_ => Content.Catalogue.Draw(random, footballer.Type, footballer.Posts[0], avoid: []).Id);
            Assert.DoesNotContain(sold.Id, drawn);
        }
    }

    [Fact]
    public async Task An_offers_star_is_drawn_by_no_pack_nor_computer_club_even_in_a_world_saved_before()
    {
        var stars = Content.Catalogue.Stars;
        // With no stars every check below would pass without testing anything.
        Assert.NotEmpty(stars);
        var star = Content.Catalogue[stars.First()];
        // A fixed seed repeats the same draws on each run, so a failure can be reproduced.
        var random = new Random(1);
        var drawn = Enumerable
            .Range(0, 300)
            .Select(_ => Content.Catalogue.Draw(random, star.Type, star.Posts[0], avoid: []).Id)
            .ToHashSet();
        Assert.Empty(drawn.Intersect(stars));

        var player = await NewGuest();
        async Task<List<string>> Fielded() =>
            await As(
                player,
                call => call.Rivals.All.SelectMany(rival => rival.Club.Cards).Select(card => card.PlayerId).ToList()
            );
        Assert.Empty((await Fielded()).Intersect(stars));
        // An older world: a computer club that fields the star.
        var rival = await As(
            player,
            call => call.Rivals.All.First(r => r.Club.Cards.Exists(c => c.Type == star.Type)).Club.Id
        );
        await As(
            player,
            call =>
            {
                var cards = call.Clubs.Find(rival)!.Cards;
                var index = cards.FindIndex(card => card.Type == star.Type);
                var old = cards[index];
                return cards[index] = new Card
                {
                    Pk = old.Pk,
                    PlayerId = star.Id,
                    Type = old.Type,
                    Rate = old.Rate,
                };
            }
        );
        await Restart();
        // The star was put into a saved club, so he can be gone only if the server replaced him
        // after the restart.
        Assert.Empty((await Fielded()).Intersect(stars));
    }

    [Fact]
    public async Task The_second_half_is_played_by_the_lineup_sent_and_morale_follows_the_match()
    {
        var player = await NewGuest();
        // A known start of 3 lets the last check tell cards whose morale moved from those that
        // should not have changed.
        await As(player, call => call.Club.Cards.ConvertAll(card => card.Morale = 3));
        var fixture = (await player.Join()).Fixtures("home_team", player)[0];
        var first = (await player.FirstHalf(fixture)).Expect(200)["match"]!;

        var tactic = (await player.Profile())["team"]!["arrange_profiles"]![0]!;
        tactic["strategy"]!["playStyle"] = 2;
        var (slots, bench) = (tactic["arrange"]!.List("arrange"), tactic["arrange"]!.List("bench"));
        // The starters' ids are copied before the slots are overwritten, since they are needed
        // later to show that none of them played on.
        var rested = slots.ConvertAll(slot => (string)slot["id"]!);
        // An id the club does not own must be refused without using up the half, as the same
        // fixture is then played with a proper lineup.
        slots[0]["id"] = "999999";
        (await player.SecondHalf(fixture, tactic)).ExpectError("Invalid-Data");
        // Every starter makes way for a substitute, which also replaces the unknown id. Zip stops
        // at the shorter list, so this needs a bench at least as long as the lineup.
        foreach (var (slot, substitute) in slots.Zip(bench))
            slot["id"] = (string?)substitute;
        var match = (await player.SecondHalf(fixture, tactic)).Expect(200)["match"]!;

        // Not every block has a shot, hence the null-tolerant reading; only those with a shot by
        // the player's side are looked at.
        var moves = match.List("blocks").Where(b => (int)b["half"]! == 2 && (string?)b["Shot"]?["Team"] == "TeamA");
        Assert.NotEmpty(moves);
        Assert.All(moves, move => Assert.DoesNotContain((string)move["Shot"]!["Player"]!, rested));
        // The style sent as number 2 is reported under this name, which shows that the new
        // strategy was used along with the lineup.
        Assert.All(moves, move => Assert.Equal("WingPlay", (string?)move["attakerStratregy"]));

        // First-half changes go in before second-half ones, so for a card changed in both the
        // later value stays.
        var told = new Dictionary<string, int>();
        foreach (var change in first.List("spirit_h").Concat(match.List("spirit_h")))
            told[(string)change["pk"]!] = (int)change["spirit"]!["now"]!;
        // Subset takes the larger set first: every starter taken off must be among the cards whose
        // morale was told.
        Assert.Subset(told.Keys.ToHashSet(), rested.ToHashSet());
        // Cards that neither half mentioned must still stand at 3.
        foreach (var card in (await player.Profile()).List("players"))
            Assert.Equal(told.GetValueOrDefault($"{card["pk"]}", 3), (int)card["spirit"]!["now"]!);
    }

    [Fact]
    public async Task A_champion_collects_the_prize_once_and_goes_up()
    {
        var player = await NewGuest();
        await RateAll(player, CardRules.FullRate);
        var league = await player.PlayThrough();

        Assert.False((bool)league["active"]!);
        // The table's points are worked out again from the scores, so that the standings cannot
        // drift from the matches.
        foreach (var row in league.List("members"))
            Assert.Equal(PointsOf((string)row["user"]!, league), (int)row["point"]!);
        var before = await player.Profile();
        var record = before["profile"]!.List("league_record").Single();
        // The record is there as soon as the league ends, but stays open until the player leaves
        // and collects.
        Assert.Equal((league.Id(), 1, false), (record.Id(), (int)record["rank"]!, (bool)record["exited"]!));
        Assert.Equal(1, (int)before["meta_data"]!["league_summary"]![0]!["ranks"]!["1"]!);

        // Two exits at once must give the same answer and one prize: the coins and cards below
        // would not add up if it were paid twice.
        var exits = await Task.WhenAll(player.Exit(league), player.Exit(league));
        var cards = exits[0].Expect(200).List("earn").Count(line => (string?)line["type"] == "Card");
        var after = await player.Profile();
        Assert.Equal(exits[0].Text, exits[1].Text);
        Assert.Equal((int)before["profile"]!["coin"]! + (int)record["earn"]!["coin"]!, await player.Coins());
        Assert.True(cards > 0 && after.List("players").Count == before.List("players").Count + cards);
        // A profile shows -1 when the player is in no league.
        Assert.Equal(-1, (int)after["profile"]!["league"]!);
        var records = (await player.Get("/api/profile/getleaguerecord/")).Expect(200).List("league_record");
        Assert.True((bool)records.Single()["exited"]!);
        // Join always asks for type 1, so a league of type 2 shows that the server goes by the
        // player's own tier.
        Assert.Equal(2, (int)(await player.Join())["type"]!);
    }

    [Fact]
    public async Task A_profile_carries_the_waiting_prizes_and_the_newest_leagues_and_the_history_all_as_they_end_or_pay()
    {
        var player = await NewGuest();
        var league = await player.PlayThrough();
        // The league just played still waits to be collected, and these collected copies come
        // after it, pushing it out of the newest ones.
        await Copy(RecordLists.KeptFrom, exited: true);

        var history = await History();
        Assert.Equal(
            [false, .. Enumerable.Repeat(true, RecordLists.KeptFrom)],
            history.Select(record => record.Exited)
        );
        // The waiting record is too old to be among the newest, so it is carried in front of them.
        Assert.Equal([history[0], .. history.TakeLast(League.Carried)], await Carried());
        (await player.Exit(league)).Expect(200);
        Assert.All(await History(), record => Assert.True(record.Exited));
        // Once collected, the old record has no claim to a place and only the newest are carried.
        Assert.Equal((await History()).TakeLast(League.Carried), await Carried());
        await Copy(1, exited: false);
        history = await History();
        Assert.Equal(
            [.. Enumerable.Repeat(true, RecordLists.KeptFrom + 1), false],
            history.Select(record => record.Exited)
        );
        // The waiting record is now the newest of all, so it must appear once and not again as a
        // waiting prize.
        Assert.Equal(history.TakeLast(League.Carried), await Carried());

        // However many prizes wait, a profile carries the oldest few of them.
        await Copy(2 * League.Carried, exited: false);
        history = await History();
        // If Carried were 3, there would be 7 waiting here: the profile would hold the oldest 3
        // and the newest 3, and the one between only the history.
        Assert.Equal(
            [.. history.Where(record => !record.Exited).Take(League.Carried), .. history.TakeLast(League.Carried)],
            await Carried()
        );

        static List<(int Id, bool Exited)> Of(List<System.Text.Json.Nodes.JsonNode> records) =>
            records.ConvertAll(record => (record.Id(), (bool)record["exited"]!));

        async Task<List<(int Id, bool Exited)>> Carried() =>
            Of((await player.Profile())["profile"]!.List("league_record"));

        async Task<List<(int Id, bool Exited)>> History() =>
            Of((await player.Get("/api/profile/getleaguerecord/")).Expect(200).List("league_record"));

        // Adds copies of the finished league straight to the table, with new ids. The recursive
        // query yields the numbers 1 to count, and joining it to the one row repeats that row as
        // often. An empty receipt marks a copy as collected and NULL leaves its prize waiting, so
        // count must be at least 1.
        Task<int> Copy(int count, bool exited) =>
            As(
                player,
                call =>
                    call.Db.Execute(
                        """
                        INSERT INTO leagues (club_id, tier, members, starts_at, ends_at, rank, prize, receipt)
                        SELECT club_id, tier, members, starts_at, ends_at, rank, prize, iif(@exited, '{}', NULL)
                        FROM leagues,
                            (WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < @count) SELECT i FROM n)
                        WHERE id = @Id
                        """,
                        new
                        {
                            exited,
                            count,
                            Id = league.Id(),
                        }
                    )
            );
    }

    [Fact]
    public async Task The_last_club_goes_down_with_nothing_to_collect()
    {
        var player = await NewGuest();
        await RateAll(player, CardRules.MinRate);
        // Tier 4 leaves room to fall, and the lowest ratings are meant to bring the player in
        // last.
        await As(player, call => call.Club.Tier = 4);
        var league = await player.PlayThrough();

        Assert.Equal("{}", (await player.Profile())["profile"]!.List("league_record").Single()["earn"]!.ToJsonString());
        Assert.Empty((await player.Exit(league)).Expect(200).List("earn"));
        Assert.Equal(3, (int)(await player.Join())["type"]!);
    }

    /// <summary>
    /// In tier 2 the second goes up, the third stays and the seventh goes down. Tier 1 has nothing
    /// below it, the winner of tier 5 stays there, and its eighth falls two tiers, to 3.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 1)]
    [InlineData(2, 2, 3)]
    [InlineData(2, 3, 2)]
    [InlineData(2, 7, 1)]
    [InlineData(5, 1, 5)]
    [InlineData(5, 8, 3)]
    public void The_final_rank_decides_the_next_tier(int tier, int rank, int next) =>
        Assert.Equal(next, Content.Leagues.TierAfter(tier, rank));

    [Fact]
    public async Task A_league_left_past_its_last_day_plays_itself_out_without_match_prizes()
    {
        var player = await NewGuest();
        var league = await player.Join();
        var (fixture, coins) = (league.Fixtures("home_team", player)[0], await player.Coins());
        // The half played before the end is kept aside, to show that playing the league out does
        // not replace it.
        var half = (await player.FirstHalf(fixture)).Expect(200)["match"]!["result"]![0];

        // A token would not outlive the wait, so the last day is brought forward instead.
        await As(player, call => Dapper.SqlMapper.Execute(call.Db, "UPDATE leagues SET ends_at = 0"));
        league = await player.Reload(league);

        Assert.False((bool)league["active"]!);
        Assert.All(league.List("matches"), match => Assert.Equal(2, match.List("result").Count));
        Assert.Equal($"{half}", $"{league["matches"]![0]!["result"]![0]}");
        (await player.SecondHalf(fixture)).ExpectError("League-Ended");
        // The coins are the same as before the first half, so a match finished by the server pays
        // the player nothing.
        Assert.Equal(coins, await player.Coins());

        // The uncollected prize does not bar the way, and collecting it later does not leave the new league.
        var next = await player.Join();
        (await player.Exit(league)).Expect(200);
        // The profile must still point to the new league after the old one is collected; clearing
        // it would cut the player off from his current matches.
        Assert.Equal(next.Id(), (int)(await player.Profile())["profile"]!["league"]!);
    }

    [Fact]
    public async Task Only_the_owners_next_home_fixture_can_be_played()
    {
        var (player, stranger) = (await NewGuest(), await NewGuest());
        var league = await player.Join();
        var home = league.Fixtures("home_team", player);

        // The wrong ids are a later home match, the id after the right one, an away match, and
        // numbers outside the league's range.
        foreach (
            var fixture in new[] { home[1], home[0] + 1, league.Fixtures("away_team", player)[0], -5, 0, int.MaxValue }
        )
            (await player.FirstHalf(fixture)).ExpectError("Match-Not-Found");
        (await player.SecondHalf(home[0])).ExpectError("Match-Not-Found");
        (await stranger.FirstHalf(home[0])).ExpectError("Match-Not-Found");
        (await stranger.Get("/api/league/get/", new { league_id = league.Id() })).ExpectError(
            "League-Record-Not-Found"
        );
        (await player.Exit(league)).ExpectError("League-Record-Not-Found");
        // None of the refused calls may have played a half as a side effect.
        Assert.All((await player.Reload(league)).List("matches"), match => Assert.Empty(match.List("result")));
    }

    [Fact]
    public async Task Most_newcomers_finish_their_first_league_among_the_prizes()
    {
        List<int> ranks = [];
        for (var i = 0; i < 30; i++)
        {
            var player = await NewGuest();
            await player.PlayThrough();
            ranks.Add((int)(await player.Profile())["profile"]!.List("league_record").Single()["rank"]!);
        }

        // Results differ between runs, so the bounds are ranges: at least 23 of the 30 must end in
        // the first four places.
        Assert.InRange(ranks.Count(rank => rank <= 4), 23, 30);
        // Winning must be neither out of reach nor certain: between 3 and 24 of the 30 may finish
        // first.
        Assert.InRange(ranks.Count(rank => rank == 1), 3, 24);
    }

    /// <summary>
    /// ConvertAll sets the rate on each card in place and also gives the lambda a value to return.
    /// </summary>
    Task RateAll(TestPlayer player, int rate) =>
        As(player, call => call.Club.Cards.ConvertAll(card => card.Rate = rate));

    /// <summary>
    /// Adds up a club's points, 3 for a win and 1 for a draw, from the goal difference over both
    /// halves. Halves of 1-0 and 0-2 give a lead of -1, so the away club gets 3. A match without a
    /// result also sums to 0 and would count as a draw, so the league must be finished.
    /// </summary>
    static int PointsOf(string club, JsonNode league) =>
        league
            .List("matches")
            .Sum(match =>
            {
                var lead = match.List("result").Sum(half => (int)half["home_team"]! - (int)half["away_team"]!);
                var (isHome, isAway) = ((string?)match["home_team"] == club, (string?)match["away_team"] == club);
                return (isHome && lead > 0) || (isAway && lead < 0) ? 3
                    : (isHome || isAway) && lead == 0 ? 1
                    : 0;
            });
}
