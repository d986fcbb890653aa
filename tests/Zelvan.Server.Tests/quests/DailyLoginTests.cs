/*
 * Checks the daily login calendar: a new game day opens one step, a step pays once, and the
 * calendar stops at its last day. Steps reads the opened and the claimed step from the profile as
 * a pair, which the tests compare as the clock or the stored claim time moves.
 */
namespace Zelvan.Server.Tests;

public class DailyLoginTests : ServerTest
{
    /// <summary>The prize's day is followed to its midnight.</summary>
    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        StepToGameTime(Midday);
    }

    const string Claim = "/api/profile/dailylogin/";

    [Fact]
    public async Task One_day_opens_a_game_day_and_pays_once()
    {
        var player = await NewGuest();
        Assert.Equal((1, 0), await Steps(player));

        var coins = await player.Coins();
        // Both claims are sent without waiting for each other, so the server has to let exactly
        // one through.
        var answers = await Task.WhenAll(player.Post(Claim), player.Post(Claim));
        var paid = Assert.Single(answers, answer => answer.Status == 200).Expect(200);
        Assert.Single(answers, answer => answer.Text.Contains("Prize-Taken"));
        Assert.Equal(1, (int)paid["daily_login"]!["take_step"]!);
        Assert.Equal(coins + Content.DailyPrizes[0].Prize.Coin, await player.Coins());

        // Midnight in the game's zone is 20:30 UTC: the clock stands at 09:00.
        Clock.Now = Clock.Now.Date.AddHours(20).AddMinutes(29) is var evening
            ? new DateTimeOffset(evening, TimeSpan.Zero)
            : default;
        Assert.Equal((1, 1), await Steps(player));
        (await player.Post(Claim)).ExpectError("Prize-Taken");
        Clock.Now += TimeSpan.FromMinutes(1);
        Assert.Equal((2, 1), await Steps(player));

        // Days missed open only one more.
        Clock.Now += TimeSpan.FromDays(3);
        // Three days pass with step 2 unclaimed, and it is still step 2 that waits.
        Assert.Equal((2, 1), await Steps(player));
        var second = (await player.Post(Claim)).Expect(200);
        Assert.Equal("Energy", (string?)second.List("earn")[0]["type"]);
        Assert.Equal((2, 2), await Steps(player));
    }

    [Fact]
    public async Task The_calendar_ends_with_its_last_day()
    {
        var player = await NewGuest();
        var days = Content.DailyPrizes.Count;
        // Two passes beyond the last prize, which must be refused.
        for (var day = 1; day <= days + 2; day++)
        {
            (await player.Post(Claim)).Expect(day <= days ? 200 : 400);
            // Moves the stored time back by a day's 86400 seconds instead of moving the clock, so
            // the next claim finds a new day.
            await As(player, call => call.Club.DailyLogin.Last -= 86400);
        }
        Assert.Equal((days, days), await Steps(player));
    }

    static async Task<(int, int)> Steps(TestPlayer player)
    {
        var daily = (await player.Profile())["profile"]!["daily_login"]!;
        return ((int)daily["step"]!, (int)daily["take_step"]!);
    }
}
