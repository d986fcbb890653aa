/*
 * Checks the profile as its owner and others see it, and the boards, levels, wallet and energy
 * behind it. Many tests prepare a club directly through As, then read it back over HTTP and
 * compare the answer with Content, with another endpoint or with the prepared values. Order
 * matters in several: a load may count as a login and write, and moving Clock lets leagues run on
 * and energy refill.
 */
using System.Data;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Zelvan.Server.Tests;

public class ProfileTests : ServerTest
{
    [Fact]
    public async Task A_new_guest_can_play_at_once()
    {
        var guest = await NewGuest();
        var answer = await guest.Profile();

        var (profile, team) = (answer["profile"]!, answer["team"]!);
        Assert.True((bool)answer["is_guest"]! && (bool)profile["is_end_tutorial"]!);
        Assert.Equal(-1, (int)profile["league"]!);
        Assert.Equal(guest.Id, (string?)team["id"]);
        Assert.InRange(((string)team["name"]!).Length, 3, 16);
        Assert.Contains((int)team["logo_id"]!, Crests.Ids);

        var cards = answer["players"]!.AsArray();
        // Counting after DistinctBy shows 26 different players here and 26 different shirt numbers
        // on the next line.
        Assert.Equal(26, cards.DistinctBy(card => (string?)card!["player_id"]).Count());
        Assert.Equal(26, cards.DistinctBy(card => (int)card!["number"]!).Count());

        var arrangement = team["arrange_profiles"]![0]!["arrange"]!;
        var slots = arrangement["arrange"]!.AsArray();
        Assert.Equal("GK LB CB CB RB DM LM CM CM RM CF", string.Join(' ', slots.Select(slot => slot!["post"])));
        // The eleven slots and the bench together must be exactly the club's card keys, so no card
        // is missing, placed twice or unknown. With 26 cards that leaves 15 on the bench.
        Assert.Equal(
            cards.Select(card => $"{card!["pk"]}").Order(),
            slots.Select(slot => slot!["id"]).Concat(arrangement["bench"]!.AsArray()).Select(pk => (string)pk!).Order()
        );
    }

    [Fact]
    public async Task A_load_writes_only_when_it_changes_something_and_loads_close_together_are_one_login()
    {
        var guest = await NewGuest();
        // The client tells a returning player by a second login, however soon; a load over a running game is none.
        Assert.Equal(1, LoginCount(await guest.Profile()));
        Assert.Equal(1, LoginCount((await guest.Get("/api/profile/get/", new { login = false })).Expect(200)));
        Assert.Equal(2, LoginCount(await guest.Profile()));
        // Taken after the second login has been stored, so that the next load can be shown to
        // write nothing.
        long writes = Server.World.WritesBy(long.Parse(guest.Id));
        Assert.Equal(2, LoginCount(await guest.Profile()));
        Assert.Equal(writes, Server.World.WritesBy(long.Parse(guest.Id)));

        // A new version is stored at once, and a later start is another login.
        guest.Version = "9.5";
        await guest.Profile();
        // The new version costs one write but is no login: the later load expects 3, and would
        // find 4 if this one had counted.
        Assert.Equal(writes + 1, Server.World.WritesBy(long.Parse(guest.Id)));
        // Moving on by exactly OneVisit is already enough for the next load to be a new login.
        Clock.Now += TimeSpan.FromSeconds(Club.OneVisit);
        var later = await guest.Profile();
        Assert.Equal((3, "9.5"), (LoginCount(later), (string?)later["meta_data"]!["current_version"]));

        static int LoginCount(System.Text.Json.Nodes.JsonNode profile) => (int)profile["meta_data"]!["login_count"]!;
    }

    [Fact]
    public async Task Others_see_the_team_and_nothing_private()
    {
        var (player, other) = (await NewGuest(), await NewGuest());
        // Gives the account something private, which the pattern below then looks for by its first
        // digits.
        await player.Post("/api/user/phone/", new { phone_number = "09121234567" });

        var answer = await other.Get("/api/profile/getother/", new { user_id = player.Id });
        Assert.Equal(26, answer.Expect(200)["players"]!.AsArray().Count);
        Assert.DoesNotMatch("0912|guest|Myket|\"(coin|gem|links|username)\"", answer.Text);
        (await other.Get("/api/profile/getother/", new { user_id = "-1" })).ExpectError("User-Not-Found");
    }

    [Fact]
    public async Task Only_computer_clubs_of_the_top_league_hold_titles_since_a_champion_goes_up()
    {
        var player = await NewGuest();
        // Twenty league lengths leave time for titles to be won before the board is read.
        Clock.Now += TimeSpan.FromDays(20 * Content.Leagues.Days);
        var (top, titled) = await As(
            player,
            call =>
                (
                    call.Content.Leagues.Tiers[^1].League,
                    Boards
                        .Rank(call, Boards.Champion)!
                        .Where(row => row.Club.IsComputer && row.Score > 0)
                        .Select(row => row.Club.Tier)
                        .ToList()
                )
        );
        // Assert.All passes on an empty list, so without this line a board with no titles would
        // look right.
        Assert.NotEmpty(titled);
        Assert.All(titled, tier => Assert.Equal(top, tier));
    }

    [Fact]
    public async Task Anothers_profile_shows_its_seasons_their_bands_and_its_place_by_trophies()
    {
        var (player, other) = (await NewGuest(), await NewGuest());
        var current = Content.Seasons.At(Clock.Now).Id;
        await As(
            player,
            call =>
            {
                // Season by season: a title, twice seventh, one far down, and the running one still unranked.
                foreach (var (season, rank) in new[] { (1, 1), (2, 7), (3, 7), (4, 80), (current, 0) })
                    call.Club.Seasons.Add(
                        new()
                        {
                            Season = season,
                            Rank = rank,
                            Points = 10 * season,
                        }
                    );
                return 0;
            }
        );

        var answer = (await other.Get("/api/profile/getother/", new { user_id = player.Id })).Expect(200);
        // The title is the one entry of band 1 and the two seventh places are the two of band 4;
        // rank 80 and the unranked season appear in no band.
        Assert.Equal(
            [(1, 1), (4, 2)],
            answer.List("achievements").Select(band => ((int)band["type"]!, (int)band["count"]!))
        );
        // The running season has rank 0, which must not pass for a better place than 1.
        Assert.Equal((1, 1), ((int)answer["best_season"]!["season"]!, (int)answer["best_season"]!["rank"]!));
        // The popup's current season is the running one, with its points so far and the place they hold.
        var running = answer["last_season"]!;
        Assert.Equal((current, 10.0 * current), ((int)running["season"]!, (double)running["score"]!));
        Assert.True((int)running["calculated_rank"]! >= 1);
        var board = answer.List("leaderboard").Single();
        Assert.Equal("TrophyLeaderBoard", (string?)board["name"]);
        Assert.True((int)board["rank"]! >= 1);
    }

    [Fact]
    public async Task A_computer_coachs_profile_has_the_seasons_and_credit_that_its_boards_show()
    {
        var player = await NewGuest();
        var current = Content.Seasons.At(Clock.Now).Id;
        // With current at 3 or more there are at least two finished seasons to compare.
        Assert.True(current > 2, "the test clock should stand a few seasons on");
        var boards = new List<List<JsonNode>>();
        for (var season = 1; season < current; season++)
            boards.Add([
                .. (await player.Get("/api/seasons/get/", new { season_id = season }))
                    .Expect(200)
                    .AsArray()
                    .OfType<JsonNode>(),
            ]);
        // A club with points in the latest finished season is picked; Single on the next line then
        // requires that it stands exactly once on each finished season's board.
        var coach = (string)boards[^1].First(row => (double)row["score"]! > 0)["user"]!;
        var ranks = boards.ConvertAll(board => (int)board.Single(row => (string?)row["user"] == coach)["rank"]!);

        var answer = (await player.Get("/api/profile/getother/", new { user_id = coach })).Expect(200);
        var (running, best) = (answer["last_season"]!, answer["best_season"]!);
        var now = (await player.Get("/api/seasons/get/", new { season_id = current })).Expect(200).AsArray();
        var row = now.Single(row => (string?)row!["user"] == coach)!;
        Assert.Equal(
            (current, (double)row["score"]!, (int)row["rank"]!),
            ((int)running["season"]!, (double)running["score"]!, (int)running["calculated_rank"]!)
        );
        // The lowest number is the best place, taken over the finished seasons only.
        Assert.Equal(ranks.Min(), (int)best["rank"]!);
        // Places 1 to 50 each fall in a band, so the band counts add up to the number of such
        // seasons.
        Assert.Equal(ranks.Count(rank => rank <= 50), answer.List("achievements").Sum(band => (int)band["count"]!));
        // With type "one" and a user_id the board answers with a single row, which Single
        // enforces.
        var credit = (
            await player.Get(
                "/api/leaderboard/get/",
                new
                {
                    leaderboard_name = "CreditLeaderBoard",
                    type = "one",
                    user_id = coach,
                }
            )
        ).Expect(200).AsArray().Single();
        Assert.Equal((double)credit!["score"]!, (int)answer["profile"]!["credit"]!);
    }

    [Fact]
    public async Task The_team_rating_board_shows_the_lineups_power_with_its_tenths()
    {
        var player = await NewGuest();
        var (id, power) = await As(
            player,
            call =>
            {
                // Better players, one by one, until the power lies between two whole numbers.
                var club = call.Club;
                double power = 0;
                // Adds 7 to one card at a time and stops at the first fractional power, so the
                // later cards keep their rate.
                foreach (var slot in club.Tactic.Arrange.Lineup)
                {
                    club.FindCard(slot.Id)!.Rate += 7;
                    club.Repair(call.Content);
                    power = LineupRules.Power(club.Eleven(club.Tactic, call.Content));
                    if (power != Math.Floor(power))
                        break;
                }
                return (club.Id, power);
            }
        );
        var row = (
            await player.Get(
                "/api/leaderboard/get/",
                new
                {
                    leaderboard_name = "TeamRateLeaderBoard",
                    type = "one",
                    user_id = $"{id}",
                }
            )
        ).Expect(200).AsArray().Single();
        // If the loop never met a fractional power, a board that rounds would pass the next check;
        // this line stops that.
        Assert.NotEqual(Math.Floor(power), power);
        Assert.Equal(power, (double)row!["score"]!, 3);
    }

    [Fact]
    public async Task Each_level_that_credit_has_reached_pays_once()
    {
        var player = await NewGuest();
        // Credit that reaches Levels[2] leaves two steps from level 0, so of six claims at once
        // two are paid and four refused.
        await As(player, call => call.Grant(call.Club, new Bundle { Credit = Content.Levels[2].Credit }));

        var answers = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => player.Patch("/api/profile/levelup/")));
        Assert.Equal(4, answers.Count(answer => answer.Text.Contains("Not_Enough_Credit")));

        var profile = (await player.Profile())["profile"]!;
        Assert.Equal(2, (int)profile["top_lvl"]!);
        Assert.Equal(
            Content.Starter.Balances.Gem + Content.Levels.Take(3).Sum(level => level.Earn.Gem),
            (int)profile["gem"]!
        );
    }

    [Fact]
    public async Task The_developers_grants_level_the_club_and_fill_its_wallet_as_one_write_each()
    {
        var player = await NewGuest();
        long id = long.Parse(player.Id);
        // Each level is reached as if its credit were earned, and pays its prize.
        Assert.Equal(2, await Server.GrantLevel(id));
        // The answer runs one ahead of top_lvl: it is 3 here, while the profile below shows 2.
        Assert.Equal(3, await Server.GrantLevel(id));
        // The currency's name is matched without regard to case, as clanEnergy here fills
        // CurrencyType.ClanEnergy.
        Assert.Equal(40, await Server.Grant(id, "clanEnergy", 40));
        // The balance stops at MaxBalance. The club already holds coins and the amount is the
        // largest a long can take, so a plain addition would overflow.
        Assert.Equal(Wallet.MaxBalance, await Server.Grant(id, "Coin", long.MaxValue));

        var profile = (await player.Profile())["profile"]!;
        Assert.Equal((2, Content.Levels[2].Credit), ((int)profile["top_lvl"]!, (int)profile["credit"]!));
        Assert.Equal(
            (Content.Starter.Balances.Gem + Content.Levels.Take(3).Sum(level => level.Earn.Gem), Wallet.MaxBalance),
            ((int)profile["gem"]!, (int)profile["coin"]!)
        );
        Assert.Equal(40, await As(player, call => call.Club.Wallet[CurrencyType.ClanEnergy]));

        // What the wallet does not keep is no grant, and the last level has none above it: neither changes a thing.
        await As(player, call => call.Club.TopLevel = Content.Levels.Count - 1);
        // Taken after the level was set, so the comparison covers only the two refused grants.
        var before = await Stored(player);
        await Assert.ThrowsAsync<ArgumentException>(() => Server.Grant(id, "Card", 1));
        await Assert.ThrowsAsync<InvalidOperationException>(() => Server.GrantLevel(id));
        Assert.Equal(before, await Stored(player));
    }

    [Fact]
    public async Task Energy_refills_from_the_first_spending_and_stops_when_full()
    {
        var player = await NewGuest();
        var (max, _, period) = Content.Energy;
        var start = (int)Clock.Now.ToUnixTimeSeconds();
        // The store is full until this charge, so the refill is timed from start.
        await As(player, call => call.Charge(call.Club, CurrencyType.Energy, 3));

        // Spending in the middle of a period does not restart it.
        Clock.Now += TimeSpan.FromSeconds(period * 1.5);
        // One and a half periods give back one unit, and this charge takes it again: max - 3 + 1 -
        // 1 = max - 3. The refill time has moved on by one whole period, to start + period, so the
        // half already waited is kept.
        var line = await As(player, call => call.Charge(call.Club, CurrencyType.Energy, 1));
        Assert.Equal((max - 3, start + period), (line.CurrentValue, line.IntExtraData));

        Clock.Now += TimeSpan.FromDays(1);
        var energy = (await player.Profile())["profile"]!["energy_fill"]!;
        // A full store shows -1 in place of a time, since no refill is running.
        Assert.Equal((max, -1), ((int)energy["count"]!, (int)energy["lastunix"]!));
    }

    [Fact]
    public async Task A_load_runs_each_statement_as_it_was_first_compiled()
    {
        var guest = await NewGuest();
        // This load asks for the profile once before the count is taken, so the run below repeats
        // it.
        await guest.Profile();
        Assert.Equal(0, Recompiled(guest, call => ProfileView.Own(call)));
    }
}
