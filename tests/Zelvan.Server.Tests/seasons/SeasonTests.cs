/*
 * Checks the season's boards, its end and its length. Players earn points by playing a league
 * through; the clock is then moved past a week or a season, after which the profile offers a
 * pending reset_season. That is settled by two requests, one resetting the squad and one taking
 * the prize, and both must be repeatable without paying again. Running follows the clock, so a
 * test stores the ended season's id before moving on. One test replaces the server with its own to
 * try a different season length.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class SeasonTests : ServerTest
{
    /// <summary>A league played through, and a week on, stay within one season.</summary>
    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        StepToGameTime(Midday, seasonDaysLeft: 9);
    }

    /// <summary>
    /// Worked out afresh at each use: once the clock passes the end, it names the next season.
    /// </summary>
    Season Running => Content.Seasons.At(Clock.Now);

    [Fact]
    public async Task League_results_count_on_the_season_and_week_boards_beside_computer_coaches()
    {
        var player = await NewGuest();
        await player.PlayThrough();

        // Every fixture of the player counts, the away ones that the server plays unwatched too.
        Assert.Equal(new ResultPoints(3, 1, 0), Content.Seasons.Points);
        // Builds the league table from all its matches, to have points and games to compare with
        // the boards.
        var table = await As(
            player,
            call =>
            {
                var own = League.Find(call, call.Club.LeagueId)!;
                return Table.Of(own, LeagueMatch.AllOf(call, own)).Single(row => row.User == player.Id);
            }
        );
        // Home and away against each other club: a league of 8 would give 2 × 7 = 14 matches.
        Assert.Equal(2 * (Content.Leagues[1].Capacity - 1), table.Match);
        var points = table.Point;

        var season = await SeasonBoard(player, Running.Id);
        Assert.Equal(points, (double)Own(season, player)["score"]!);
        Assert.True(season.Count > 30, "computer coaches fill the board");
        // Ranks run from 1 without gaps or shared places.
        Assert.Equal(Enumerable.Range(1, season.Count), season.Select(row => (int)row["calculated_rank"]!));
        // The sort is stable, so rows with equal scores keep the board's own order and cannot fail
        // the comparison.
        Assert.Equal(
            season.OrderByDescending(row => (double)row["score"]!).Select(row => row["user"]!.ToString()),
            season.Select(row => row["user"]!.ToString())
        );

        var weekly = await Board(player, "WeeklyCoach");
        Assert.Equal(points, (double)Own(weekly, player)["score"]!);
        // The player's own standing on the boards, whose rank must agree with the row on the
        // weekly board.
        var standings = (await player.Get("/api/leaderboard/getall/", new { user_id = player.Id }))
            .Expect(200)
            .AsArray();
        Assert.Equal(Boards.Names, standings.Select(row => (string)row!["name"]!));
        Assert.Equal(
            (int)Own(weekly, player)["rank"]!,
            (int)standings.Single(row => (string)row!["name"]! == "WeeklyCoach")!["rank"]!
        );

        // The computer coaches play on by the clock; the week's points start again when the week turns.
        var before = season.Where(row => row["user"]!.ToString() != player.Id).Sum(row => (double)row["score"]!);
        // One minute into the next week in the game's zone.
        Clock.Now = GameDay.WeekStart(Clock.Now).AddDays(7).AddMinutes(1);
        var later = await SeasonBoard(player, Content.Seasons.At(Clock.Now).Id);
        if (Content.Seasons.At(Clock.Now).Id == Running.Id)
            Assert.True(
                later.Where(row => row["user"]!.ToString() != player.Id).Sum(row => (double)row["score"]!) > before
            );
        // The player has not played since the week turned, so the weekly score is back at zero.
        Assert.Equal(0, (double)Own(await Board(player, "WeeklyCoach"), player)["score"]!);

        // An unknown board answers with an empty list and status 200, not an error; so does a
        // season that does not exist yet.
        Assert.Empty(
            (await player.Get("/api/leaderboard/get/", new { leaderboard_name = "NoSuchBoard", type = "top" }))
                .Expect(200)
                .AsArray()
        );
        Assert.Empty(await SeasonBoard(player, Running.Id + 5));
    }

    [Fact]
    public async Task A_season_end_pays_its_prize_once_and_resets_the_squad_to_a_playable_one()
    {
        var player = await NewGuest();
        await player.PlayThrough();
        // Must be read before the clock moves, as Running then stands for the new season.
        var ended = Running.Id;
        Clock.Now = Running.End.AddHours(1);
        await SignInAgain(player);

        var pending = (await player.Profile())["reset_season"]!;
        Assert.Equal(ended, (int)pending["season"]!);
        Assert.False((bool)pending["exited"]! || (bool)pending["take_prize"]!);
        Assert.True((bool)pending["has_reset"]!);
        var rank = (int)pending["rank"]!;
        Assert.Equal(rank, (int)Own(await SeasonBoard(player, ended), player)["calculated_rank"]!);

        var cards = await As(player, call => call.Club.Cards.ConvertAll(card => card.Key));
        // Legendary cards survive the reset without being asked for, so they are left out of the
        // choice and checked separately.
        var legendary = await As(
            player,
            call =>
                call.Club.Cards.FindAll(card => SeasonReset.IsLegendary(card, call.Content))
                    .ConvertAll(card => card.Key)
        );
        // Asks for three cards more than the reset allows; the first CountRevival are kept and the
        // rest must go.
        var keep = cards.Except(legendary).Take(Content.SeasonReset.CountRevival + 3).ToList();
        (await player.Post("/api/profile/resetteam/", new { players = keep, season_id = ended + 1 })).ExpectError(
            "Season-Not-Found"
        );

        // Adds up the coin sell price of the cards about to be released, before the reset removes
        // them. Cards with no coin price count as zero.
        var value = await As(
            player,
            call =>
                call.Club.Cards.Where(card =>
                        !keep.Take(call.Content.SeasonReset.CountRevival).Contains(card.Key)
                        && !legendary.Contains(card.Key)
                    )
                    .Sum(card => call.Content.SellPrices.For(card).Coin ?? 0)
        );
        var reset = (await player.Post("/api/profile/resetteam/", new { players = keep, season_id = ended })).Expect(
            200
        );
        // The fee is a percentage and the cast drops the fraction: 50 per cent of 1001 coins pays
        // 500.
        var compensation = (int)(Content.SeasonReset.AverageCancellationFee * value / 100);
        Assert.Equal(compensation, (int)reset.Line("earn", "Coin")["amount"]!);
        var after = await Stored(player);
        // Repeating the reset returns an answer with as many earnings but leaves the stored player
        // unchanged, so a client can retry it.
        var again = (await player.Post("/api/profile/resetteam/", new { players = keep, season_id = ended })).Expect(
            200
        );
        Assert.Equal(after, await Stored(player));
        Assert.Equal(reset.List("earn").Count, again.List("earn").Count);
        await As(
            player,
            call =>
            {
                var club = call.Club;
                var kept = keep.Take(Content.SeasonReset.CountRevival).Concat(legendary);
                Assert.All(kept, pk => Assert.NotNull(club.FindCard(pk)));
                Assert.All(keep.Skip(Content.SeasonReset.CountRevival), pk => Assert.Null(club.FindCard(pk)));
                // After the cut the tactic must still yield a full eleven led by a goalkeeper, so
                // the reset has to fill the gaps.
                var eleven = club.Eleven(club.Tactic, call.Content);
                Assert.Equal(11, eleven.Count);
                Assert.Equal(PlayerPost.GK, eleven[0].Post);
                return 0;
            }
        );

        var coins = await player.Coins();
        var take = (await player.Post("/api/seasons/take/", new { season_id = ended })).Expect(200);
        // A rank may have no prize, in which case the balance stays the same.
        var prize = SeasonPrize.For(Content.SeasonPrizes, rank);
        Assert.Equal(coins + (prize?.Coin ?? 0), await player.Coins());
        (await player.Post("/api/seasons/take/", new { season_id = ended })).Expect(200);
        Assert.Equal(coins + (prize?.Coin ?? 0), await player.Coins());
        Assert.Equal(
            take.List("earn").Count,
            (await player.Post("/api/seasons/take/", new { season_id = ended })).Expect(200).List("earn").Count
        );

        // With the squad reset and the prize taken, nothing is pending any more.
        Assert.Null((await player.Profile())["reset_season"]);
        (await player.Post("/api/seasons/take/", new { season_id = Running.Id })).ExpectError("Season-Not-Found");

        // The player's own records: the ended season as it finished, the running one empty so far.
        var last = (await player.Get("/api/seasons/lastseason/", new { season_id = ended })).Expect(200);
        Assert.Equal((ended, rank, true), ((int)last["season"]!, (int)last["rank"]!, (bool)last["take_prize"]!));
        var running = (await player.Get("/api/seasons/lastseason/", new { season_id = Running.Id })).Expect(200);
        Assert.Equal((Running.Id, 0.0), ((int)running["season"]!, (double)running["score"]!));
        var records = (await player.Get("/api/seasons/getbest/", new { season_id = Running.Id })).Expect(200);
        // One season has finished so far, so it is both the best and the last; the running one is
        // not counted.
        Assert.Equal((ended, ended), ((int)records["best"]!["season"]!, (int)records["last"]!["season"]!));
        Assert.Equal(rank, (int)records["best"]!["rank"]!);
    }

    [Fact]
    public async Task A_season_ends_for_every_club_that_lived_through_it_whether_it_played_or_not()
    {
        var idle = await NewGuest();
        // The keys before the reset, in squad order, from which the first two are kept below.
        var squad = await As(idle, call => call.Club.Cards.ConvertAll(card => card.Key));
        var ended = Running.Id;
        Clock.Now = Running.End.AddHours(1);
        // Created after the season ended, so this club has no reset waiting although the idle one
        // does.
        var newcomer = await NewGuest();
        await SignInAgain(idle);

        var pending = (await idle.Profile())["reset_season"]!;
        Assert.Equal(
            (ended, true, false, false),
            (
                (int)pending["season"]!,
                (bool)pending["has_reset"]!,
                (bool)pending["exited"]!,
                (bool)pending["take_prize"]!
            )
        );
        var rank = (int)pending["rank"]!;
        Assert.True(rank > 0);
        Assert.Equal(rank, (int)Own(await SeasonBoard(idle, ended), idle)["calculated_rank"]!);
        Assert.Null((await newcomer.Profile())["reset_season"]);

        // Notes which footballer each card stands for while the cards still exist; after the reset
        // the released ones cannot be looked up.
        var footballers = await As(idle, call => call.Club.Cards.ToDictionary(card => card.Key, card => card.PlayerId));
        (await idle.Post("/api/profile/resetteam/", new { players = squad.Take(2), season_id = ended })).Expect(200);
        var after = await As(idle, call => call.Club.Cards.ConvertAll(card => (card.Key, card.PlayerId)));
        // Intersect keeps the squad's order, so this says that exactly the first two old cards are
        // left.
        Assert.Equal(squad.Take(2), squad.Intersect(after.Select(card => card.Key)));
        // The new cards are of other footballers than those just let go.
        var released = squad.Skip(2).Select(pk => footballers[pk]).ToHashSet();
        Assert.DoesNotContain(after, card => !squad.Contains(card.Key) && released.Contains(card.PlayerId));
        // Nor will a computer side take one of them as a stand-in.
        Assert.Superset(released, await As(idle, call => call.Club.LetGo));
        var coins = await idle.Coins();
        (await idle.Post("/api/seasons/take/", new { season_id = ended })).Expect(200);
        Assert.Equal(coins + (SeasonPrize.For(Content.SeasonPrizes, rank)?.Coin ?? 0), await idle.Coins());
        Assert.Null((await idle.Profile())["reset_season"]);
    }

    [Fact]
    public async Task A_setting_shortens_the_season_and_the_leagues_in_it()
    {
        var usual = Content.Leagues.Days;
        Assert.Equal(7, usual);
        // The season length is a server option, so the given server is shut down and another is
        // started with one-day seasons.
        await Server.DisposeAsync();
        var server = await GameServer.StartAsync(Options with { SeasonDays = 1 });
        try
        {
            var season = server.World.Content.Seasons.At(Clock.Now);
            Assert.Equal(1, season.LenDay);
            // The start belongs to the season and the end to the next one.
            Assert.True(season.Start <= Clock.Now && Clock.Now < season.End);
            // The league's countdown follows the same length as the season's, and ends with it: a league joined
            // into a season's last hours is over when the season is.
            Assert.Equal(1, server.World.Content.Leagues.Days);
            var player = new TestPlayer(() => server.Address);
            // This player is signed up by hand, against the new server's address, and takes its id
            // and token from the answer.
            var created = (await player.Post("/api/profile/create/", new { apk_name = "Myket" })).Expect(201);
            (player.Id, player.Token) = ((string)created["id"]!, (string)created["access"]!);
            var league = await player.Join();
            // The league ends at the season's end even though the player joined partway through
            // its only day.
            Assert.Equal(season.End.ToUnixTimeSeconds(), (long)league["end_date"]!);
        }
        finally
        {
            // Runs even when an assertion fails: the test's server is stopped and the usual set-up
            // is done again, since the first server was disposed above.
            await server.DisposeAsync();
            await InitializeAsync();
        }
    }

    /// <summary>
    /// Trades the refresh token for a new access token, used after the clock has jumped past the
    /// season's end.
    /// </summary>
    static async Task SignInAgain(TestPlayer player) =>
        player.Token = (string)
            (await player.Post("/api/jwt/refresh/", new { refresh = player.RefreshToken })).Expect(200)["access"]!;

    /// <summary>
    /// Boards name the player under user or under member, so both are tried. Single fails if the
    /// player is absent or listed twice.
    /// </summary>
    static JsonNode Own(List<JsonNode> rows, TestPlayer player) =>
        rows.Single(row => (row["user"] ?? row["member"])!.ToString() == player.Id);

    static async Task<List<JsonNode>> SeasonBoard(TestPlayer player, int season) =>
        [
            .. (await player.Get("/api/seasons/get/", new { season_id = season }))
                .Expect(200)
                .AsArray()
                .OfType<JsonNode>(),
        ];

    static async Task<List<JsonNode>> Board(TestPlayer player, string name) =>
        [
            .. (await player.Get("/api/leaderboard/get/", new { leaderboard_name = name, type = "top" }))
                .Expect(200)
                .AsArray()
                .OfType<JsonNode>(),
        ];
}
