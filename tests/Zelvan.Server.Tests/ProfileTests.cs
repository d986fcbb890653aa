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
        Assert.Equal(26, cards.DistinctBy(card => (string?)card!["player_id"]).Count());
        Assert.Equal(26, cards.DistinctBy(card => (int)card!["number"]!).Count());

        var arrangement = team["arrange_profiles"]![0]!["arrange"]!;
        var slots = arrangement["arrange"]!.AsArray();
        Assert.Equal("GK LB CB CB RB DM LM CM CM RM CF", string.Join(' ', slots.Select(slot => slot!["post"])));
        Assert.Equal(
            cards.Select(card => $"{card!["pk"]}").Order(),
            slots.Select(slot => slot!["id"]).Concat(arrangement["bench"]!.AsArray()).Select(pk => (string)pk!).Order()
        );
    }
}
