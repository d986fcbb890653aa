namespace Zelvan.Server.Tests;

/// <summary>Base of the tests among clans: players who have made their member, and the clans they found.</summary>
public abstract class ClanTest : ServerTest
{
    /// <summary>
    /// A clan's story starts at midday of a Wednesday, game time: the day's match is open for hours, and the transfer
    /// window, which opens on Fridays, is shut.
    /// </summary>
    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        StepToGameTime(Midday, weekDay: DayOfWeek.Wednesday);
    }

    /// <summary>Steps on a day at a time to the last day of a clan league season.</summary>
    protected void StepToClanSeasonsLastDay()
    {
        var weeks = ClanRules.Weeks(Content.Clans.Data.League.Capacity);
        while ((ClanSchedule.Day((int)Clock.Now.ToUnixTimeSeconds()) + 1) % weeks != 0)
            Clock.Now = Clock.Now.AddDays(1);
    }

    /// <summary>A new guest at the level that opens the clans, with his member made.</summary>
    protected async Task<TestPlayer> Member()
    {
        var player = await NewGuest();
        await As(player, call => call.Club.TopLevel = 5);
        (await player.Post("/api/clan/member/create/")).Expect(200);
        return player;
    }

    /// <summary>Founds an open clan and gives its pk.</summary>
    /// <summary>A new member who founds a clan of this name: the captain, and his clan's id.</summary>
    protected async Task<(TestPlayer Captain, int Clan)> Captain(string name, bool open = true)
    {
        var captain = await Member();
        return (captain, await Found(captain, name, open));
    }

    /// <summary>
    /// On a clan season's last day, a captain of a closed clan (no computer member comes into it) who opens its league
    /// and lets a day and a half of computer play cross the season's end.
    /// </summary>
    protected async Task<(TestPlayer Captain, int Clan)> CaptainAcrossSeasonsEnd(string name)
    {
        StepToClanSeasonsLastDay();
        var (captain, clanId) = await Captain(name, open: false);
        (await captain.Get("/api/clan/league/get/")).Expect(200);
        await PlayOn(captain, TimeSpan.FromHours(36));
        return (captain, clanId);
    }

    protected async Task<int> Found(TestPlayer player, string name, bool open = true) =>
        (int)
            (
                await player.Post(
                    "/api/clan/member/clan/",
                    new
                    {
                        name,
                        is_open = open,
                        logo = 2,
                    }
                )
            ).Expect(200)["pk"]!;

    /// <summary>The members of the clans that <paramref name="which"/> picks, read from the database as it stands.</summary>
    private protected Task<List<MemberRecord>> MembersOf(TestPlayer player, Func<ClanRecord, bool> which) =>
        As(
            player,
            call =>
            {
                var store = new ClanStore(call.Db);
                return store.Clans().Where(which).SelectMany(clan => store.Members(clan.Id)).ToList();
            }
        );

    /// <summary>Changes the player's member as the database holds it, behind the calls that would show it.</summary>
    private protected Task StoreMember(TestPlayer player, Action<MemberRecord> change) =>
        As(
            player,
            call =>
            {
                var store = new ClanStore(call.Db);
                var member = store.MemberOf(call.UserId)!;
                change(member);
                store.Save(member);
                return 0;
            }
        );

    /// <summary>
    /// Moves the clock on an hour at a time, letting the computer members play out each, and renews the player's
    /// token, which so much time has run out.
    /// </summary>
    protected async Task PlayOn(TestPlayer player, TimeSpan span)
    {
        for (var end = Clock.Now + span; Clock.Now < end; )
        {
            Clock.Now = Clock.Now.AddHours(1);
            await CaughtUp();
        }
        // A refresh token is spent once: the next day refreshes with the one given now.
        var renewed = (await Stranger().Post("/api/jwt/refresh/", new { refresh = player.RefreshToken })).Expect(200);
        player.Token = (string)renewed["access"]!;
        player.RefreshToken = (string?)renewed["refresh"] ?? player.RefreshToken;
    }
}
