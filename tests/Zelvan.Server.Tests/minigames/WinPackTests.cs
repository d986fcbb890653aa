/*
 * Claims the first rung of the win prizes before, at and after its win count, checking that it
 * pays cards once and that an unknown level is refused. The win count is written straight into the
 * club, so no matches are played.
 */
namespace Zelvan.Server.Tests;

public class WinPackTests : ServerTest
{
    [Fact]
    public async Task A_rung_is_paid_once_its_wins_are_reached_and_never_twice()
    {
        var player = await NewGuest();
        var first = Content.WinPacks[0];
        var cards = await As(player, call => call.Club.Cards.Count);

        (await Take(player, first.Lvl)).ExpectError("Not-Win");
        (await Take(player, 999)).ExpectError("Not-Prize");
        // Exactly the rung's threshold, so reaching the count must be enough without passing it.
        await As(player, call => call.Club.History.WinCount = first.Win);

        var paid = (await Take(player, first.Lvl)).Expect(201);
        Assert.Equal([first.Lvl], paid["win_pack"]!.List("taken_prize").ConvertAll(level => (int)level));
        Assert.Equal(first.Win, (int)paid["win_pack"]!["count"]!);
        Assert.True(await As(player, call => call.Club.Cards.Count) > cards);
        (await Take(player, first.Lvl)).ExpectError("Taken");
        var profile = (await player.Get("/api/profile/get/")).Expect(200)["profile"]!["win_pack"]!;
        Assert.Equal(first.Lvl, (int)profile["taken_prize"]![0]!);
    }

    static Task<Answer> Take(TestPlayer player, int lvl) => player.Post("/api/profile/winpacktakenprize/", new { lvl });
}
