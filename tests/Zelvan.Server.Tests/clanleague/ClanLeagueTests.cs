/*
 * Exercises the clan league end to end: how a league is filled, how duels are shared out among
 * members, how computer members play, and how matches are settled, paid and counted. A test gets a
 * player into a clan, fetches the league for its matches, moves Clock.Now, and then reads the
 * outcome over HTTP, over the clan socket or from the stores through As. Since the tests move the
 * clock themselves, order matters: a spin or a changed member has to be in place before the clock
 * passes the deadline. CaughtUp and PlayOn are awaited where the league's beat must have run
 * before the next read.
 */
using System.Text.Json.Nodes;
using Dapper;

namespace Zelvan.Server.Tests;

/// <summary>
/// Answers are read as raw JSON nodes with the null-forgiving operator, so a field that the server
/// renames or drops is not caught by the compiler but makes the test fail where it is read.
/// </summary>
public class ClanLeagueTests : ClanTest
{
    /// <summary>
    /// One fetch must return the whole league: eight clans with members, and two fixtures for the
    /// player's clan, today's and tomorrow's, with their duels drawn up before anybody has played.
    /// </summary>
    [Fact]
    public async Task A_lone_players_clan_gets_a_full_league_and_a_match_every_day_against_computer_clans()
    {
        var (captain, clan) = await Captain("تنها");
        var league = (await captain.Get("/api/clan/league/get/")).Expect(200);

        var clans = league["clans"]!.AsArray();
        Assert.Equal(8, clans.Count);
        // The clans that fill it are named anew, and not after the world's clans with a number.
        var names = clans.Select(entry => (string)entry!["name"]!).ToList();
        // Equal counts with and without repeats mean that no name occurs twice; eight names with
        // one pair alike would give 8 against 7.
        Assert.Equal(names.Count, names.Distinct().Count());
        var world = await As(captain, call => new ClanStore(call.Db).Clans("league_id = 1").ConvertAll(c => c.Name));
        // The space after the taken name matters: a numbered copy "X 2" starts with "X " and is
        // caught, while another name that merely begins with the same letters, such as "Xy",
        // passes.
        Assert.All(names, name => Assert.DoesNotContain(world, taken => name == taken || name.StartsWith(taken + " ")));
        // char.IsDigit is true for the decimal digits of other scripts too, so a closing Persian ۲
        // is caught just like a closing 2.
        Assert.All(names, name => Assert.False(char.IsDigit(name[^1]), name));

        Assert.All(clans, entry => Assert.NotEmpty(entry!["members"]!.AsArray()));
        Assert.Equal(8, league["clans_in_league"]!.AsArray().Count);
        var matches = league["matches"]!.AsArray();
        Assert.True(matches.Count == 2, matches.ToJsonString());
        var (today, tomorrow) = (matches[0]!, matches[1]!);
        // match_time is the deadline in Unix seconds, so the matches of two days running lie 24 ×
        // 3600 = 86400 apart.
        Assert.Equal(86400, (int)tomorrow["match_time"]! - (int)today["match_time"]!);
        Assert.True((int)today["match_time"]! > Clock.Now.ToUnixTimeSeconds());
        foreach (var match in new[] { today, tomorrow })
        {
            Assert.Contains(clan, new[] { (int)match["home_clan"]!, (int)match["away_clan"]! });
            Assert.Equal(0, (int)match["home_goals"]! + (int)match["away_goals"]!);
            var duels = match["member_matches"]!.AsArray();
            // The order is compared as well: the indexes must run from 0 to 11 as listed, which
            // other tests rely on when they pick a duel by its position.
            Assert.Equal(Enumerable.Range(0, 12), duels.Select(duel => (int)duel!["index"]!));
            Assert.All(
                duels,
                duel =>
                {
                    // The first line of each side belongs to the member who holds the duel, and
                    // lines of helpers, with main false, stand in the same array. Other tests
                    // therefore read [0] as the holder.
                    Assert.True((bool)duel!["home_possession"]![0]!["main"]!);
                    Assert.True((bool)duel["away_possession"]![0]!["main"]!);
                }
            );
        }

        // The same day asked again keeps its fixtures.
        var again = (await captain.Get("/api/clan/league/get/")).Expect(200)["matches"]!.AsArray();
        Assert.Equal((int)today["pk"]!, (int)again[0]!["pk"]!);
    }

    /// <summary>
    /// Writes the numbered names into the store by hand, restarts the server and reads the same
    /// clans back. The names must have changed while the ids and logos stay.
    /// </summary>
    [Fact]
    public async Task A_league_whose_clans_were_named_as_numbered_copies_names_them_anew_at_the_next_start()
    {
        var (captain, _) = await Captain("تنها");
        var leagueId = (int)(await captain.Get("/api/clan/league/get/")).Expect(200)["pk"]!;
        var copies = await As(
            captain,
            call =>
            {
                var store = new ClanStore(call.Db);
                var world = store.Clans("league_id = 1").ConvertAll(record => record.Name);
                // The filter leaves out the captain's own clan, whose name is not one the server
                // gave.
                var fill = store.InLeague(leagueId).FindAll(record => record.IsComputer);
                foreach (var (record, i) in fill.Select((record, i) => (record, i)))
                {
                    // The remainder keeps the index within the world's list if there are more
                    // clans to name than it holds: with 5 names, the clan at index 5 takes name 0
                    // again.
                    record.Name = $"{world[i % world.Count]} ۲";
                    store.Save(record);
                }
                return fill.ConvertAll(record => (record.Id, record.Logo));
            }
        );

        await Restart();
        // The clans are looked up by id, as their names are what changes, and in the order of
        // copies, so that the two lists of logos compared below match clan by clan.
        var renamed = await As(captain, call => copies.ConvertAll(copy => new ClanStore(call.Db).FindClan(copy.Id)!));
        Assert.All(renamed, record => Assert.False(char.IsDigit(record.Name[^1]), record.Name));
        Assert.Equal(renamed.Count, renamed.Select(record => record.Name).Distinct().Count());
        // Each keeps its emblem, whose creature its new name still calls.
        Assert.Equal(copies.ConvertAll(copy => copy.Logo), renamed.ConvertAll(record => record.Logo));
    }

    /// <summary>
    /// Takes one match through its life: open, spun in, settled, paid, and refused a second
    /// payment. The two refusals differ: Match-Not-Found before the settlement, Prize-Taken after
    /// the payment.
    /// </summary>
    [Fact]
    public async Task After_the_deadline_the_match_is_settled_told_to_the_clan_once_and_its_prize_paid_once()
    {
        var (captain, clan) = await Captain("تنها");
        var today = (await captain.Get("/api/clan/league/get/")).Expect(200)["matches"]![0]!;
        var pk = (int)today["pk"]!;
        // The socket has to be open before the clock passes the deadline, because EndMatch comes
        // to it without being asked for.
        await using var socket = await ClanSocket.Open(Server.Address, captain);
        await socket.Next("ConnectionContext");
        (await captain.Post("/api/clan/match/prize/", new { match_id = pk })).ExpectError("Match-Not-Found");

        // The match day asks over the socket for the clan match and for one member match.
        var duel = (int)today["member_matches"]![3]!["pk"]!;
        await socket.Send(
            new
            {
                id = "m",
                type = "Match",
                data = new { id = pk },
            }
        );
        // The reply is picked by the id sent with the request, so that another frame arriving in
        // between is not taken for it.
        var polled = await socket.Next("Match", frame => (string?)frame["id"] == "m");
        Assert.True((bool)polled["success"]!);
        Assert.Equal(12, polled["data"]!["member_matches"]!.AsArray().Count);
        await socket.Send(
            new
            {
                id = "p",
                type = "MatchPlay",
                data = new { id = duel },
            }
        );
        var played = await socket.Next("MatchPlay", frame => (string?)frame["id"] == "p");
        Assert.Equal((duel, 3), ((int)played["data"]!["pk"]!, (int)played["data"]!["index"]!));
        await socket.Send(
            new
            {
                id = "x",
                type = "Match",
                data = new { id = 99999 },
            }
        );
        // A refused request still comes back as a frame of the same type and id, with success
        // false and the name of the error in data.
        var missing = await socket.Next("Match", frame => (string?)frame["id"] == "x");
        Assert.Equal((false, "Match-Not-Found"), ((bool)missing["success"]!, (string?)missing["data"]));

        // Tomorrow's match he is drawn up for and never spins in earns him nothing; today's, in which he spins once, does.
        var skipped = (int)(await captain.Get("/api/clan/league/get/")).Expect(200)["matches"]![1]!["pk"]!;
        await socket.Send(
            new
            {
                id = "s",
                type = "Spin",
                data = new { member_match_id = duel, multiplier = 1 },
            }
        );
        // Waiting for the reply before moving the clock makes sure that the spin was counted while
        // the match was still open.
        Assert.True((bool)(await socket.Next("Spin", frame => (string?)frame["id"] == "s"))["success"]!);

        Clock.Now = DateTimeOffset.FromUnixTimeSeconds((int)today["match_time"]! + 60);
        var ended = (await socket.Next("EndMatch"))["data"]!;
        Assert.Equal(pk, (int)ended["pk"]!);
        Assert.True((bool)ended["is_completed"]!);
        var fetched = (await captain.Get("/api/clan/match/get/", new { match_id = pk })).Expect(200);
        Assert.True((bool)fetched["is_completed"]!);
        Assert.NotNull(fetched["home_clan_data"]!["members"]);
        Assert.Contains(pk, Untaken(await Own(captain, clan)));

        var paid = (await captain.Post("/api/clan/match/prize/", new { match_id = pk })).Expect(200).AsArray();
        Assert.Contains(paid, line => (string?)line!["type"] == "Calory");
        (await captain.Post("/api/clan/match/prize/", new { match_id = pk })).ExpectError("Prize-Taken");
        Assert.DoesNotContain(pk, Untaken(await Own(captain, clan)));
        // The next beat of the league tells nothing again.
        Clock.Now = Clock.Now.AddHours(1);
        // Without this wait, Has could look before the beat had a chance to send anything. Next
        // has already taken the first EndMatch, so one found here would be a repeat.
        await CaughtUp();
        Assert.False(socket.Has("EndMatch"));

        // The clock now stands at today's deadline plus 60 seconds, an hour and a day, which is
        // 3660 seconds past tomorrow's deadline, so that match gets settled too.
        Clock.Now = Clock.Now.AddDays(1);
        Assert.Equal(skipped, (int)(await socket.Next("EndMatch"))["data"]!["pk"]!);
        // The match is settled but he never spun in it, so it is not listed for him, and asking
        // for its prize gives the same error as a match still open.
        Assert.DoesNotContain(skipped, Untaken(await Own(captain, clan)));
        (await captain.Post("/api/clan/match/prize/", new { match_id = skipped })).ExpectError("Match-Not-Found");
    }

    /// <summary>
    /// Follows the twelve duels of one clan as it grows from one member to two and three and
    /// shrinks to two again, for shares of 12, 6, 4 and 6. Spinning in a duel or opening it ties it
    /// to its holder, so today's match is shared out differently from tomorrow's, in which nothing
    /// was touched.
    /// </summary>
    [Fact]
    public async Task A_member_who_joins_takes_places_in_the_matches_to_come_and_one_who_goes_hands_his_on()
    {
        var (captain, clan) = await Captain("تنها");
        var today = (await captain.Get("/api/clan/league/get/")).Expect(200)["matches"]![0]!;
        var home = (int)today["home_clan"]! == clan ? "home_possession" : "away_possession";
        // The captain is alone in the clan, so the holder of duel 0 can only be he, and this
        // yields his member id.
        var mine = (int)today["member_matches"]![0]![home]![0]!["id"]!;
        await using var socket = await ClanSocket.Open(Server.Address, captain);
        await socket.Send(
            new
            {
                id = "s",
                type = "Spin",
                data = new { member_match_id = (int)today["member_matches"]![5]!["pk"]!, multiplier = 1 },
            }
        );
        await socket.Next("Spin", frame => (string?)frame["id"] == "s");
        // He has the last duel open in his slot machine, unspun: it stays his as the one he spun in.
        await socket.Send(
            new
            {
                id = "o",
                type = "MatchPlay",
                data = new { id = (int)today["member_matches"]![11]!["pk"]! },
            }
        );
        await socket.Next("MatchPlay", frame => (string?)frame["id"] == "o");

        var mate = await Member();
        (await mate.Post("/api/clan/member/join/", new { clan_id = clan })).Expect(200);
        var theirs = (int)(await Own(mate, clan))["pk"]!;
        // Lists the holder of each duel on this clan's side of one match, in duel order. The side
        // is worked out for each match, since the clan may be at home on one day and away on the
        // next.
        List<int> Mains(JsonNode league, int index)
        {
            var match = league["matches"]![index]!;
            var side = (int)match["home_clan"]! == clan ? "home_possession" : "away_possession";
            return [.. match["member_matches"]!.AsArray().Select(duel => (int)duel![side]![0]!["id"]!)];
        }
        // By rank alone the captain would hold the even duels, as he does tomorrow. Today 5 and 11
        // are already his, which leaves four of his six places for 0, 2, 4 and 6, so 8 and 10 go
        // to the new member along with 1, 3, 7 and 9.
        var league = (await captain.Get("/api/clan/league/get/")).Expect(200);
        // Each has six places: the captain keeps the one he spun in, the one he has open and four of those he held,
        // those on his own rank first, and the new member takes the rest.
        Assert.Equal(
            [.. Enumerable.Range(0, 12).Select(index => index is 1 or 3 or 7 or 8 or 9 or 10 ? theirs : mine)],
            Mains(league, 0)
        );
        Assert.Equal([.. Enumerable.Range(0, 12).Select(index => index % 2 == 1 ? theirs : mine)], Mains(league, 1));

        // A stronger newcomer outranks both: each player keeps only duels he held, which he may have open to play.
        var before = Mains(league, 0);
        // The newcomer is a computer member with no player to send a join request, so he is made
        // and moved into the clan directly through ClanCall.
        var bot = await As(
            captain,
            call =>
            {
                var clans = new ClanCall(call, null);
                var newcomer = ClanWorld.NewBot(clans, 9);
                clans.Move(newcomer, clans.Store.FindClan(clan)!, RoleClan.Member);
                return newcomer.Id;
            }
        );
        var after = Mains((await captain.Get("/api/clan/league/get/")).Expect(200), 0);
        // A duel may change hands only in favour of the newcomer: wherever he is not the holder,
        // the holder must be the same as before, so nothing is swapped between the two older
        // members.
        Assert.All(
            Enumerable.Range(0, 12).Where(index => after[index] != bot),
            index => Assert.Equal(before[index], after[index])
        );
        Assert.Equal([4, 4, 4], new[] { mine, theirs, bot }.Select(member => after.Count(main => main == member)));

        (await captain.Post("/api/clan/member/kick/", new { member_id = theirs })).Expect(200);
        league = (await captain.Get("/api/clan/league/get/")).Expect(200);
        // The places of the one who left are shared by the two who stay, 12 / 2 = 6 each. Only the
        // counts are checked here, not which duels they are.
        Assert.Equal([6, 6], new[] { mine, bot }.Select(member => Mains(league, 1).Count(main => main == member)));
    }

    [Fact]
    public async Task A_league_first_seen_late_in_its_day_is_played_from_then_on_and_not_from_the_days_start()
    {
        // Two hours before the deadline: the day began twenty hours before anybody watched this league.
        var day = ClanSchedule.Day((int)Clock.Now.ToUnixTimeSeconds()) + 1;
        // The clock is set before the clan is founded, so that the league cannot have been seen
        // any earlier than the time kept in came.
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(ClanSchedule.Deadline(day) - 2 * 3600);
        var came = (int)Clock.Now.ToUnixTimeSeconds();
        var (captain, clan) = await Captain("تنها");
        (await captain.Get("/api/clan/league/get/")).Expect(200);
        // Only one of the two hours left is played, so the deadline is still ahead when the news
        // is read.
        await PlayOn(captain, TimeSpan.FromHours(1));

        // The computer members played since he came, and shot at him no earlier.
        var news = await As(captain, call => new ClanStore(call.Db).Members(clan).Single(member => !member.IsBot).News);
        Assert.All(news, item => Assert.True(item.Time >= came, $"{item.Type} at {item.Time}, before {came}"));
    }

    /// <summary>
    /// Compares the stored rows of the day's matches around two beats. computers_due is the time of
    /// the next computer turn in a match: a row whose time has not come must stay as it is, and the
    /// one due first must change at the beat that reaches it.
    /// </summary>
    [Fact]
    public async Task The_beat_reads_a_match_only_once_a_computer_members_turn_in_it_is_due()
    {
        var (captain, _) = await Captain("تنها");
        var today = (int)(await captain.Get("/api/clan/league/get/")).Expect(200)["matches"]![0]!["pk"]!;
        // The first beat after the league was drawn up looks at each of its matches.
        Clock.Now = Clock.Now.AddSeconds(10);
        await CaughtUp();
        // Reads the id, due time and raw document of the matches that share today's league and
        // day. The subquery finds both from the one match id, so the matches between other clans
        // are included.
        Task<List<(long Id, long Due, string Document)>> Open() =>
            As(
                captain,
                call =>
                    call.Db.Query<(long, long, string)>(
                            """
                            SELECT id, computers_due, document FROM clan_matches
                            WHERE (league_id, day) = (SELECT league_id, day FROM clan_matches WHERE id = @today)
                            """,
                            new { today }
                        )
                        .ToList()
            );
        // A member who came or went draws his clan up again, which changes its matches whatever the clock.
        static string Lineup(string document) =>
            string.Join(
                ' ',
                JsonNode.Parse(document)!["duels"]!
                    .AsArray()
                    .SelectMany(duel => duel!["home_lines"]!.AsArray().Concat(duel["away_lines"]!.AsArray()))
                    .Select(line => line!["member"])
            );

        // The next beat leaves alone each match whose next turn is still to come.
        var before = await Open();
        Clock.Now = Clock.Now.AddSeconds(10);
        await CaughtUp();
        // A turn due at or before this time may have been taken in the beat just run, so its match
        // cannot be expected to be unchanged.
        var beat = Clock.Now.ToUnixTimeSeconds();
        var after = await Open();
        // Pairs each match with itself before and after the beat, and keeps those that had no
        // reason to change: the next turn lies after the beat, and the same members stand in the
        // same order.
        var waiting = before
            .Join(after, match => match.Id, match => match.Id, (was, now) => (Was: was, Now: now))
            .Where(pair => pair.Was.Due > beat && Lineup(pair.Was.Document) == Lineup(pair.Now.Document))
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that there is something to
        // compare.
        Assert.NotEmpty(waiting);
        // Tuples compare by value, so equality here means that neither the due time nor any
        // character of the document has changed.
        Assert.All(waiting, pair => Assert.Equal(pair.Was, pair.Now));

        // And reads it at the first beat after its turn.
        var next = waiting.MinBy(pair => pair.Now.Due).Now;
        // The clock goes forward by at least ten seconds, as for the beats before: a turn due 3
        // seconds after the last beat is looked for at beat + 10, one due 500 seconds after it at
        // exactly that time.
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(Math.Max(next.Due, beat + 10));
        await CaughtUp();
        var played = (await Open()).Single(match => match.Id == next.Id);
        Assert.True(played.Due > next.Due, $"due again at {played.Due}, after {next.Due}");
        Assert.NotEqual(next.Document, played.Document);
    }

    /// <summary>
    /// Nothing is awaited between the leap of the clock and the fetch, so the fetch must already
    /// answer with a day that was played first and settled afterwards. Settled the other way round,
    /// the rivals would show no possession.
    /// </summary>
    [Fact]
    public async Task A_day_the_server_did_not_see_is_played_by_the_computer_members_before_it_is_settled()
    {
        var (captain, clan) = await Captain("تنها");
        var today = (await captain.Get("/api/clan/league/get/")).Expect(200)["matches"]![0]!;
        var pk = (int)today["pk"]!;

        // The clock leaps past the deadline at once, as when the game was closed for the day.
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds((int)today["match_time"]! + 60);
        var match = (await captain.Get("/api/clan/match/get/", new { match_id = pk })).Expect(200);
        Assert.True((bool)match["is_completed"]!);
        // Only the other side is summed, because the captain is alone in his own clan and has not
        // spun.
        var rivals = (int)match["home_clan"]! == clan ? "away_possession" : "home_possession";
        var lines = match["member_matches"]!.AsArray().SelectMany(duel => duel![rivals]!.AsArray()).ToList();
        Assert.True(lines.Sum(line => (int)line!["possession"]!) > 0, "the computer clan played its day");
    }

    /// <summary>
    /// Puts the rival's computer members just past what their level asks for, then lets the day go
    /// by in one leap. Those who took a turn must have risen, and must not hold enough for yet
    /// another level.
    /// </summary>
    [Fact]
    public async Task A_computer_member_takes_the_levels_his_calories_reach_as_he_plays()
    {
        var (captain, clan) = await Captain("تنها");
        var today = (await captain.Get("/api/clan/league/get/")).Expect(200)["matches"]![0]!;
        var rival = (int)today["home_clan"]! == clan ? (int)today["away_clan"]! : (int)today["home_clan"]!;
        // Each rival holds what his level needs and a little more, so that his first turn crosses it.
        var before = await As(
            captain,
            call =>
            {
                var store = new ClanStore(call.Db);
                var bots = store.Members(rival).Where(member => member.IsBot).ToList();
                foreach (var bot in bots)
                {
                    // If the level asks for 100 calories, the member is given 105 while his level
                    // is left as it was, so that raising it falls to his next turn.
                    bot.Calory = call.Content.Clans.Level(bot.Level)!.Calory + 5;
                    store.Save(bot);
                }
                return bots.ToDictionary(bot => bot.Id, bot => bot.Level);
            }
        );

        Clock.Now = DateTimeOffset.FromUnixTimeSeconds((int)today["match_time"]! + 60);
        var match = (await captain.Get("/api/clan/match/get/", new { match_id = (int)today["pk"]! })).Expect(200);
        var side = (int)match["home_clan"]! == rival ? "home_possession" : "away_possession";
        // Only members with a possession have taken a turn; the others may still stand at their
        // old level and are not checked. The set drops repeats, since one member can have lines in
        // several duels.
        var played = match["member_matches"]!
            .AsArray()
            .SelectMany(duel => duel![side]!.AsArray())
            .Where(line => (int)line!["possession"]! > 0)
            .Select(line => (int)line!["id"]!)
            .ToHashSet();
        Assert.NotEmpty(played);
        var after = await As(captain, call => new ClanStore(call.Db).Members(rival).ToDictionary(member => member.Id));
        Assert.All(
            played,
            id =>
            {
                var bot = after[id];
                Assert.True(bot.Level > before[id], $"member {id} stayed at level {bot.Level}");
                // Where a level has no row there is no amount to compare with, and the check
                // passes. Otherwise calories at or above the row's amount would mean that a level
                // was reached and not taken.
                Assert.True(
                    Content.Clans.Level(bot.Level) is not { } row || bot.Calory < row.Calory,
                    $"member {id} holds {bot.Calory} calories at level {bot.Level}"
                );
            }
        );
    }

    /// <summary>
    /// Looks at a match that is still open, from inside a clan run by the server: the player must
    /// have a place in it, and both sides must show play before the deadline.
    /// </summary>
    [Fact]
    public async Task A_player_who_joined_a_computer_clan_sees_his_team_mates_and_rivals_play_before_the_deadline()
    {
        var player = await Member();
        var open = (await player.Get("/api/clan/suggest/")).Expect(200).AsArray()[0]!;
        (await player.Post("/api/clan/member/join/", new { clan_id = (int)open["pk"]! })).Expect(200);
        var league = (await player.Get("/api/clan/league/get/")).Expect(200);
        var today = league["matches"]![0]!;
        // The clan has more members than a match has places, all stronger than him, and he plays all the same.
        var members = league["clans"]!.AsArray().First(entry => (int)entry!["pk"]! == (int)open["pk"]!)!["members"]!;
        Assert.True(members.AsArray().Count > 12);
        // Match lines name a member by his pk and not by his user id, so the player's pk is looked
        // up first.
        var me = (int)members.AsArray().First(member => (string?)member!["user"] == player.Id)!["pk"]!;
        Assert.Contains(
            today["member_matches"]!.AsArray(),
            duel =>
                duel!["home_possession"]!
                    .AsArray()
                    .Concat(duel["away_possession"]!.AsArray())
                    .Any(line => (int)line!["id"]! == me)
        );

        // Ten minutes short of the deadline, the computer members' day is nearly over but the
        // match is not yet due to be settled, as is asserted below.
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds((int)today["match_time"]! - 600);
        int Played(JsonNode match, string side) =>
            match["member_matches"]!
                .AsArray()
                .SelectMany(duel => duel![side]!.AsArray())
                .Sum(line => (int)line!["possession"]!);
        JsonNode match;
        var waited = 0;
        // Polls until both sides show a possession, at most 50 times with 100 ms before each, so
        // about five seconds plus the requests. When the tries run out the loop simply ends, and
        // the assertion below fails with the match printed.
        do
        {
            await Task.Delay(100);
            match = (await player.Get("/api/clan/match/get/", new { match_id = (int)today["pk"]! })).Expect(200);
        } while ((Played(match, "home_possession") == 0 || Played(match, "away_possession") == 0) && ++waited < 50);
        Assert.False((bool)match["is_completed"]!);
        Assert.True(Played(match, "home_possession") > 0 && Played(match, "away_possession") > 0, match.ToJsonString());

        // A clan of twelve or more plays each duel with another member: only a smaller one goes round again.
        foreach (var (side, clan) in new[] { ("home_possession", "home_clan"), ("away_possession", "away_clan") })
        {
            var size = league["clans"]!.AsArray().First(entry => (int)entry!["pk"]! == (int)today[clan]!)!["members"]!
                .AsArray()
                .Count;
            var mains = match["member_matches"]!.AsArray().Select(duel => (int)duel![side]![0]!["id"]!).ToList();
            // A clan of 20 must show 12 different holders, and a clan of 5 only 5, as its members
            // then hold several duels each.
            Assert.Equal(Math.Min(size, mains.Count), mains.Distinct().Count());
        }
    }

    /// <summary>
    /// Lets a week be played and then holds the different views of it against each other: the
    /// week's matches, the ranking table, the leader boards and the members' own records.
    /// </summary>
    [Fact]
    public async Task A_week_of_computer_play_fills_the_weekly_results_the_table_and_the_leaders()
    {
        // This has to come before the clan is founded: the first of the seven days then closes the
        // old season and the other six fall in the new one, which is where the 6 matches per clan
        // below come from.
        StepToClanSeasonsLastDay();
        var captain = await Member();
        var clan = await Found(captain, "تنها");
        var leagueId = (int)(await captain.Get("/api/clan/league/get/")).Expect(200)["pk"]!;
        await PlayOn(captain, TimeSpan.FromDays(7));

        var week = (await captain.Get("/api/clan/league/week/", new { league_id = leagueId, week = 1 }))
            .Expect(200)
            .AsArray();
        // Eight clans in pairs make four matches.
        Assert.Equal(4, week.Count);
        Assert.All(week, match => Assert.True((bool)match!["is_completed"]!));
        var possession = week.SelectMany(match => match!["member_matches"]!.AsArray())
            .SelectMany(duel => duel!["home_possession"]!.AsArray().Concat(duel["away_possession"]!.AsArray()))
            .Sum(line => (int)line!["possession"]!);
        Assert.True(possession > 0, "computer members spun");

        var table = (await captain.Get("/api/clan/league/ranking/", new { id = leagueId })).Expect(200).AsArray();
        Assert.Equal(Enumerable.Range(1, 8), table.Select(row => (int)row!["rank"]!));
        // The week began on the last day of a season, so the table counts the new season's six days.
        Assert.All(table, row => Assert.Equal(6, (int)row!["matches"]!));
        var points = table.Select(row => (int)row!["points"]!).ToList();
        // Sorting a list already in falling order changes nothing, so this shows that the table is
        // ordered by points; clans level on points pass.
        Assert.Equal(points.OrderDescending(), points);

        var leaders = (
            await captain.Get("/api/clan/league/leaders/", new { league_id = leagueId, type = "Possession" })
        )
            .Expect(200)
            .AsArray();
        Assert.NotEmpty(leaders);
        Assert.Equal(1, (int)leaders[0]!["rank"]!);
        Assert.NotNull(leaders[0]!["data"]!["member"]!["name"]);

        // Each member's own record of the season tells the same figures as the boards.
        var members = (await captain.Get("/api/clan/league/get/")).Expect(200)["clans"]!
            .AsArray()
            .SelectMany(entry => entry!["members"]!.AsArray())
            .ToDictionary(member => (int)member!["pk"]!, member => member!["league_records"]!.AsArray());
        var best = leaders[0]!;
        // Assert.Single also fails if the member shows a second record, such as one for the season
        // that ended during the week.
        var record = Assert.Single(members[(int)best["data"]!["member"]!["pk"]!])!;
        Assert.Equal((float)best["score"]!, (int)record["possessions"]!);
        var scorers = (await captain.Get("/api/clan/league/leaders/", new { league_id = leagueId, type = "Goal" }))
            .Expect(200)
            .AsArray();
        Assert.All(
            scorers,
            row => Assert.Equal((float)row!["score"]!, (int)members[(int)row["data"]!["member"]!["pk"]!][0]!["goals"]!)
        );
        // Goals are added up once by clan and once by member, and the two sums must agree, so a
        // goal credited to no member would show here.
        Assert.Equal(
            table.Sum(row => (int)row!["goals_scored"]!),
            members.Values.Sum(records => records.Sum(line => (int)line!["goals"]!))
        );
        (await captain.Get("/api/clan/league/week/", new { league_id = 999, week = 1 })).ExpectError("Not-Found");

        // Some turns of the computer members go to a clan-mate's duel, so goals come with assists: each given by one
        // who helped on the scorer's side, never by the scorer himself, and counted on the board.
        var sides = week.SelectMany(match => match!["member_matches"]!.AsArray())
            .SelectMany(duel => new[] { duel!["home_possession"]!.AsArray(), duel["away_possession"]!.AsArray() })
            .ToList();
        // On a scoring line, assist is not a count but the pk of the member who helped, which is
        // why it is compared with id below; assists in a member's record is a count. The second
        // selector keeps each scoring line together with its side, where the helper has to be
        // found.
        var assisted = sides
            .SelectMany(
                side => side.Where(line => (int)line!["goal"]! > 0 && (int)line["assist"]! > 0),
                (side, goal) => (side, goal)
            )
            .ToList();
        Assert.NotEmpty(assisted);
        Assert.All(
            assisted,
            entry =>
                Assert.Contains(
                    entry.side,
                    line =>
                        !(bool)line!["main"]!
                        && (int)line["id"]! == (int)entry.goal!["assist"]!
                        && (int)line["id"]! != (int)entry.goal["id"]!
                        && (int)line["possession"]! > 0
                )
        );
        var passers = (await captain.Get("/api/clan/league/leaders/", new { league_id = leagueId, type = "Assist" }))
            .Expect(200)
            .AsArray();
        Assert.NotEmpty(passers);
        Assert.All(
            passers,
            row =>
                Assert.Equal((float)row!["score"]!, (int)members[(int)row["data"]!["member"]!["pk"]!][0]!["assists"]!)
        );
    }

    /// <summary>
    /// Shows the clan every hour for four days, so that the records are read again and again
    /// between settlements. At the end of each day they must still add up to the goals in the
    /// ranking table, which fails if a match is left out or counted twice on the way.
    /// </summary>
    [Fact]
    public async Task Each_settled_match_shows_in_the_members_records_the_next_time_they_are_shown()
    {
        var captain = await Member();
        var clanId = await Found(captain, "تنها");
        var leagueId = (int)(await captain.Get("/api/clan/league/get/")).Expect(200)["pk"]!;
        var counted = new List<int>();
        for (var day = 0; day < 4; day++)
        {
            // An hour at a time, so that a match is settled between two looks on the same day.
            for (var hour = 0; hour < 24; hour++)
            {
                await PlayOn(captain, TimeSpan.FromHours(1));
                (await captain.Get("/api/clan/get/", new { clan_id = clanId })).Expect(200);
                // The matches of the last days that the member's prizes are looked for in are those settled.
                var (recent, settled) = await As(
                    captain,
                    call =>
                    {
                        var clan = new ClanCall(call, null);
                        return (
                            clan.Recent(leagueId).ConvertAll(match => match.Id),
                            new ClanMatchStore(call.Db)
                                .SettledOfLeague(leagueId, clan.RecentFrom)
                                .ConvertAll(match => match.Id)
                        );
                    }
                );
                // The lists are compared in order as well as in content, so Recent must give the
                // same sequence as the store's query for matches settled from RecentFrom on.
                Assert.Equal(settled, recent);
            }
            var table = (await captain.Get("/api/clan/league/ranking/", new { id = leagueId })).Expect(200).AsArray();
            var goals = (await captain.Get("/api/clan/league/get/")).Expect(200)["clans"]!
                .AsArray()
                .SelectMany(entry => entry!["members"]!.AsArray())
                .SelectMany(member => member!["league_records"]!.AsArray())
                .Sum(record => (int)record!["goals"]!);
            Assert.Equal(table.Sum(row => (int)row!["goals_scored"]!), goals);
            counted.Add(goals);
        }
        // Without this, the daily comparison could pass with 0 equal to 0 on all four days.
        Assert.True(counted.Distinct().Count() > 1, "the goals rose from one day to the next");
    }

    /// <summary>
    /// Whatever its name suggests, uncomplete_matches lists settled matches whose prize the member
    /// has still to take: a pk appears after the settlement and goes once the prize is paid.
    /// </summary>
    static List<int> Untaken(JsonNode member) => [.. member["uncomplete_matches"]!.AsArray().Select(pk => (int)pk!)];

    /// <summary>
    /// Fetches the clan afresh and picks the member whose user is this player; First throws if he
    /// is not in that clan. The node is a snapshot of one answer, so call this again after each
    /// change.
    /// </summary>
    async Task<JsonNode> Own(TestPlayer player, int clanId)
    {
        var clan = (await player.Get("/api/clan/get/", new { clan_id = clanId })).Expect(200);
        return clan["members"]!.AsArray().First(member => (string?)member!["user"] == player.Id)!;
    }
}
