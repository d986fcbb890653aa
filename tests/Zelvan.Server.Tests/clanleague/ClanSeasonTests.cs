using Dapper;

namespace Zelvan.Server.Tests;

public class ClanSeasonTests : ClanTest
{
    [Fact]
    public async Task A_player_who_joined_one_of_the_worlds_clans_is_given_its_place_at_the_season_end()
    {
        StepToClanSeasonsLastDay();
        var player = await Member();
        var open = (await player.Get("/api/clan/suggest/")).Expect(200).AsArray()[0]!;
        var clanId = (int)open["pk"]!;
        (await player.Post("/api/clan/member/join/", new { clan_id = clanId })).Expect(200);
        (await player.Get("/api/clan/league/get/")).Expect(200);

        // The clock stands on a season's last day, which ends with its match at the deadline, and not at midnight.
        var deadline = ClanSchedule.Deadline(Today());
        Clock.Now = At(deadline - 60);
        var season = (int)(await player.Get("/api/clan/league/get/")).Expect(200)["season"]!;
        Assert.Empty((await Own(player, clanId))["remote_prize"]!.AsArray());
        Clock.Now = At(deadline + 60);
        var next = (await player.Get("/api/clan/league/get/")).Expect(200);
        // What is left of the evening belongs to the next season, whose first week holds tomorrow's match; the last
        // match is still shown, with its result.
        Assert.Equal(season + 1, (int)next["season"]!);
        var matches = next["matches"]!.AsArray();
        Assert.Contains(matches, match => (int)match!["match_time"]! == deadline);
        var first = (await player.Get("/api/clan/league/week/", new { league_id = (int)next["pk"]!, week = 1 }))
            .Expect(200)
            .AsArray();
        Assert.Contains(first, match => (int)match!["pk"]! == (int)matches[^1]!["pk"]!);
        var prizes = (await Own(player, clanId))["remote_prize"]!.AsArray();
        Assert.Contains(prizes, prize => (string?)prize!["type"] == nameof(RemoteClanPrizeType.League));
    }

    [Fact]
    public async Task A_season_handed_out_late_pays_no_member_who_came_into_his_clan_after_its_end()
    {
        StepToClanSeasonsLastDay();
        var stayer = await Member();
        var clanId = (int)(await stayer.Get("/api/clan/suggest/")).Expect(200).AsArray()[0]!["pk"]!;
        (await stayer.Post("/api/clan/member/join/", new { clan_id = clanId })).Expect(200);
        (await stayer.Get("/api/clan/league/get/")).Expect(200);
        var deadline = ClanSchedule.Deadline(Today());

        // One comes that evening, after the season's end, and another the next morning, when a third founds a clan.
        Clock.Now = At(deadline + 3600);
        var evening = await Member();
        (await evening.Post("/api/clan/member/join/", new { clan_id = clanId })).Expect(200);
        Clock.Now = At(deadline + 12 * 3600);
        var morning = await Member();
        (await morning.Post("/api/clan/member/join/", new { clan_id = clanId })).Expect(200);
        var (founder, foundedId) = await Captain("صبح‌زادگان");
        (await founder.Get("/api/clan/league/get/")).Expect(200);

        // The season is handed out only now, as it is for a league that no call looked at in time: what the draws
        // keep of it is forgotten, and the server started again.
        await As(stayer, call => call.Db.Execute("DELETE FROM prize_draws WHERE board LIKE 'clanleague:%'"));
        await Restart();
        (await morning.Get("/api/clan/league/get/")).Expect(200);
        Assert.NotEmpty((await Own(stayer, clanId))["remote_prize"]!.AsArray());
        Assert.Empty((await Own(evening, clanId))["remote_prize"]!.AsArray());
        Assert.Empty((await Own(morning, clanId))["remote_prize"]!.AsArray());
        Assert.Empty((await Own(founder, foundedId))["remote_prize"]!.AsArray());
    }

    [Fact]
    public async Task The_season_end_gives_every_member_his_places_once_and_a_prize_is_taken_once()
    {
        StepToClanSeasonsLastDay();
        // A closed clan, so that no computer member comes into it after the season's end.
        var (captain, clanId) = await Captain("تنها", open: false);
        var leagueId = (int)(await captain.Get("/api/clan/league/get/")).Expect(200)["pk"]!;
        // The test's clock stands on a season's last day: a day and a half of computer play crosses its end.
        await PlayOn(captain, TimeSpan.FromHours(36));
        (await captain.Get("/api/clan/league/get/")).Expect(200);

        var members = await MembersOf(captain, clan => clan.LeagueId == leagueId);
        var prizes = Content.ClanLeague.SeasonPrizes;
        // Each member of the eight clans holds one prize for his clan's place, the computer members too.
        Assert.All(
            members,
            member =>
            {
                var league = Assert.Single(member.RemotePrizes, prize => prize.Type == RemoteClanPrizeType.League);
                Assert.Equal(prizes.Of(RemoteClanPrizeType.League, league.Content), league.Earn);
            }
        );
        Assert.Equal(8, members.Select(member => member.ClanId).Distinct().Count());
        Assert.Equal(
            Enumerable.Range(1, 8),
            members.GroupBy(member => member.ClanId).Select(clan => clan.First().RemotePrizes[0].Content).Order()
        );
        // The possession board's top three places are given once each, to three members.
        var possession = members
            .SelectMany(member => member.RemotePrizes)
            .Where(prize => prize.Type == RemoteClanPrizeType.Possession);
        Assert.Equal([1, 2, 3], possession.Select(prize => prize.Content).Order());

        // Later calls and ticks hand nothing out again.
        Clock.Now = Clock.Now.AddHours(1);
        await CaughtUp();
        var own = await Own(captain, clanId);
        var shown = own["remote_prize"]!.AsArray();
        var mine = members.First(member => member.UserId == long.Parse(captain.Id));
        Assert.Equal(mine.RemotePrizes.Count, shown.Count);
        var prize = mine.RemotePrizes.First(prize => prize.Type == RemoteClanPrizeType.League);
        Assert.Equal("League", (string?)shown[0]!["type"]);
        Assert.Equal(prize.Content, (int)shown[0]!["content"]!);

        var gems = await As(captain, call => call.Club.Wallet[CurrencyType.Gem]);
        var paid = (await captain.Post("/api/clan/member/prize/take/", new { id = prize.Id })).Expect(200).AsArray();
        Assert.Contains(paid, line => (string?)line!["type"] == "Calory");
        Assert.Equal(gems + (prize.Earn.Gem ?? 0), await As(captain, call => call.Club.Wallet[CurrencyType.Gem]));
        var after = await Stored(captain);
        (await captain.Post("/api/clan/member/prize/take/", new { id = prize.Id })).ExpectError("Prize-Taken");
        (await captain.Post("/api/clan/member/prize/take/", new { id = 999 })).ExpectError("Prize-Not-Found");
        Assert.Equal(after, await Stored(captain));
        Assert.DoesNotContain(
            (await Own(captain, clanId))["remote_prize"]!.AsArray(),
            entry => (int)entry!["id"]! == prize.Id
        );
    }

    [Fact]
    public async Task A_clans_history_holds_the_season_it_played_with_the_place_it_was_paid_and_its_trophies()
    {
        StepToClanSeasonsLastDay();
        var (captain, clanId) = await Captain("تاریخ‌سازان");
        (await captain.Get("/api/clan/league/get/")).Expect(200);
        // The test's clock stands on a season's last day: a day and a half of computer play crosses its end.
        await PlayOn(captain, TimeSpan.FromHours(36));
        (await captain.Get("/api/clan/league/get/")).Expect(200);

        var history = (await captain.Get("/api/clan/profile/", new { clan_id = clanId })).Expect(200);
        var members = await MembersOf(captain, clan => clan.Id == clanId);
        var seasons = history["season_records"]!.AsArray();
        // The newest first: the last is the season that ended.
        var ended = seasons[^1]!;
        Assert.True(seasons.Count == 1 || (int)seasons[0]!["season"]! > (int)ended["season"]!);
        var paid = members[0].RemotePrizes.Single(prize => prize.Type == RemoteClanPrizeType.League).Content;
        Assert.Equal(paid, (int)ended["rank"]!);
        Assert.True((int)ended["matches"]! > 0);
        Assert.Equal(clanId, (int)ended["clan"]!["pk"]!);
        var trophies = ended["trophies"]!.AsObject();
        // Of the table's cups, the one of its place; a board's cup may be there besides.
        Assert.Equal(
            paid <= 3 ? [(TrophyType)paid] : [],
            new[] { TrophyType.LeagueGold, TrophyType.LeagueSilver, TrophyType.LeagueBronze }.Where(cup =>
                trophies.ContainsKey(cup.ToString())
            )
        );

        // Each trophy of a board that one of its members was paid for is in the season's cabinet, with his name.
        var boardPrizes = members
            .SelectMany(member => member.RemotePrizes.Select(prize => (member, prize)))
            .Where(entry => entry.prize.Type != RemoteClanPrizeType.League)
            .ToList();
        var winners = ended["trophy_winners"]!.AsArray();
        Assert.Equal(boardPrizes.Count, winners.Count);
        foreach (var (member, prize) in boardPrizes)
            Assert.Contains(winners, winner => (int)winner!["member"]!["pk"]! == member.Id);

        var honors = history["honors"]!;
        Assert.Equal(seasons.Sum(season => (int)season!["matches"]!), (int)honors["matches"]!);
        Assert.Equal(seasons.Sum(season => (int)season!["goals_scored"]!), (int)honors["goals_scored"]!);
        Assert.Equal(paid, (int)honors["rank"]!);
        var legends = history["legends"]!;
        var scorers = legends["top_scorers"]!.AsArray().Select(row => (int)row!["total"]!).ToList();
        Assert.Equal(scorers.OrderDescending(), scorers);
        Assert.InRange(scorers.Sum(), 0, (int)legends["goals"]!);
        Assert.Equal((int)legends["goals"]! > 0, scorers.Count > 0);
        Assert.Equal((int)honors["goals_scored"]!, (int)legends["goals"]!);
    }

    [Fact]
    public async Task A_clan_founded_after_the_last_days_deadline_is_paid_no_place_of_that_season()
    {
        StepToClanSeasonsLastDay();
        Clock.Now = At(ClanSchedule.Deadline(Today()) + 2 * 3600 - 60);
        var (captain, clanId) = await Captain("دیرآمدگان");
        var league = (await captain.Get("/api/clan/league/get/")).Expect(200);
        Assert.DoesNotContain(league["matches"]!.AsArray(), match => (int)match!["match_time"]! < Now());

        Clock.Now = Clock.Now.AddMinutes(2);
        (await captain.Get("/api/clan/league/get/")).Expect(200);
        var members = await MembersOf(captain, clan => clan.Id == clanId);
        Assert.All(members, member => Assert.Empty(member.RemotePrizes));
    }

    [Fact]
    public async Task Once_a_season_is_handed_out_the_calls_and_ticks_after_it_look_at_no_league_again()
    {
        var (captain, clanId) = await CaptainAcrossSeasonsEnd("یکبار");
        (await captain.Get("/api/clan/league/get/")).Expect(200);

        // What the draws keep of the season is forgotten behind the server's back: a call that went through every
        // league again would hand it out a second time, as it would be slow to in a world of many.
        await As(captain, call => call.Db.Execute("DELETE FROM prize_draws WHERE board LIKE 'clanleague:%'"));
        Clock.Now = Clock.Now.AddMinutes(1);
        await CaughtUp();
        (await captain.Get("/api/clan/league/get/")).Expect(200);
        var members = await MembersOf(captain, clan => clan.Id == clanId);
        Assert.All(
            members,
            member => Assert.Single(member.RemotePrizes, prize => prize.Type == RemoteClanPrizeType.League)
        );
    }

    [Fact]
    public async Task A_member_who_comes_after_the_season_end_is_not_paid_for_it_and_one_who_goes_after_it_is()
    {
        StepToClanSeasonsLastDay();
        var (captain, clanId) = await Captain("ماندگاران");
        var stayer = await Member();
        (await stayer.Post("/api/clan/member/join/", new { clan_id = clanId })).Expect(200);
        var latecomer = await Member();
        (await captain.Get("/api/clan/league/get/")).Expect(200);

        // The loops look at the clock five seconds before midnight, and not again for ten: the moves below come after
        // the season's end and before any tick has handed it out.
        var midnight = ClanSchedule.Deadline(Today()) + 2 * 3600;
        Clock.Now = At(midnight - 5);
        await CaughtUp();
        Clock.Now = At(midnight);
        (await latecomer.Post("/api/clan/member/join/", new { clan_id = clanId })).Expect(200);
        var stayerId = (await MembersOf(captain, clan => clan.Id == clanId))
            .Single(member => member.UserId == long.Parse(stayer.Id))
            .Id;
        (await captain.Post("/api/clan/member/kick/", new { member_id = stayerId })).Expect(200);
        (await captain.Get("/api/clan/league/get/")).Expect(200);

        async Task<bool> Paid(TestPlayer player) =>
            await As(
                player,
                call =>
                    new ClanStore(call.Db)
                        .MemberOf(call.UserId)!
                        .RemotePrizes.Exists(prize => prize.Type == RemoteClanPrizeType.League)
            );
        Assert.True(await Paid(captain));
        Assert.True(await Paid(stayer));
        Assert.False(await Paid(latecomer));
    }

    int Now() => (int)Clock.Now.ToUnixTimeSeconds();

    int Today() => ClanSchedule.Day(Now());

    static DateTimeOffset At(int unix) => DateTimeOffset.FromUnixTimeSeconds(unix);

    async Task<System.Text.Json.Nodes.JsonNode> Own(TestPlayer player, int clanId)
    {
        var clan = (await player.Get("/api/clan/get/", new { clan_id = clanId })).Expect(200);
        return clan["members"]!.AsArray().First(member => (string?)member!["user"] == player.Id)!;
    }
}
