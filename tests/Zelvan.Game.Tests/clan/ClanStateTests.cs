/*
 * Checks how the player's clan is held in memory, saved between sessions and refreshed from server
 * records. Tests of live state call Enter, which parses one small clan, puts a new ClanManager
 * into the shared Handler and returns it; lookups, the saved copy and the due match are then read
 * back through that manager or the preferences. The others parse or build records directly and
 * cover cloning, request JSON and reading past bad values.
 */
using Newtonsoft.Json;

namespace Zelvan.Game.Tests;

public sealed class ClanStateTests : ProfileTest
{
    static ClanManager Enter(string role = "Member", string league = "{}", string userId = "u1")
    {
        // Set before the manager is built, so the search for the current member sees this id
        // whenever it runs.
        HalvexBackend.Instance.CurrentUser.UserId = userId;
        var clan = Read<Clan>(
            $$$"""
            {pk: 4, name: 'شیران', visual: {logo: 3}, members: [
              {pk: 10, user: '', role: 'ActiveBot'},
              {pk: 11, user: 'u1', role: '{{{role}}}', uncomplete_matches: [2],
               league_records: [{goals: 5, trophies: {GoalGold: 2}}], news: [{type: 'Level', earn: {gem: 5}}]}]}
            """
        );
        return Handler.ClanManager = new(clan, Read<League>(league), []);
    }

    [Fact]
    public void ThePlayerIsFoundByUserIdAndIsNeverABot()
    {
        Assert.False(Handler.ClanManager.HasClan || Handler.ClanManager.HasMember);
        Assert.Equal(11, Enter().CurrentMember?.Pk);
        // The bot listed first has an empty user, so comparing ids alone would match it to an
        // empty player id.
        Assert.False(Enter(userId: "").HasMember);
    }

    [Fact]
    public void ALeagueClanWithoutItsMemberListIsPassedOver()
    {
        // Clan 8 has no list and clan 9 starts with a null entry; the search must get past both to
        // reach member 20.
        var clans = Enter(league: "{clans: [{pk: 8, members: null}, {pk: 9, members: [null, {pk: 20, user: 'u9'}]}]}");

        Assert.Equal((20, 20), (clans.GetMemberClan(20)?.Pk, clans.GetMemberClan("u9")?.Pk));
        Assert.Null(clans.GetMemberClan(21));
        Assert.Equal(11, clans.GetMemberClan(11)?.Pk);
    }

    [Fact]
    public void ARoleThatChangedWhileAwayStoresTheNewClan()
    {
        Enter();
        Assert.False(StoredClan.Exists);
        HalvexWebSocket.SaveClan();

        // No SaveClan follows, so the Captain read back below shows that the changed role alone
        // renewed the stored clan.
        Enter("Captain");

        var stored = HalvexWebSocket.GetLastClan().GetMember(11)!;
        Assert.Equal(RoleClan.Captain, stored.Role);
        Assert.Equal(2, stored.LeagueRecordCollection[0].Trophies[TrophyType.GoalGold]);
        Assert.Single(stored.NewsResponse);
    }

    [Fact]
    public void TheStoredClanLeavesItsEmblemsPictureOutAndAsTheRendererHasIt()
    {
        Enter();
        var emblem = ClanManager.Current.Clan.Visual!.Emblem;
        var drawn = new object();
        // A plain object serves as a marker: the last assertion compares references, so even an
        // equal replacement would fail it.
        emblem.RendererData = drawn;
        HalvexWebSocket.SaveClan();
        string key = DataController.KEY_CLAN_PLAYERP_REFS,
            stored = Prefs.GetString(key);
        Assert.DoesNotContain("Emblem", stored);

        // A record stored before held the picture, with what the renderer kept of it; reading it takes none of that.
        Prefs.SetString(key, stored.Replace("\"logo\":3", "\"logo\":3,\"Emblem\":{\"RendererData\":[{\"Scale\":1}]}"));
        Assert.Equal(3, StoredClan.Load()!.Visual!.Logo);
        Assert.Same(drawn, emblem.RendererData);
    }

    [Fact]
    public void AMatchWhosePrizeWaitsComesBeforeTheNextOne()
    {
        // Match 1 starts soonest but clan 4 is not in it. Match 2 is over and still in the
        // member's uncomplete_matches; clan 4 won it 1-0 as the away side.
        var clans = Enter(
            league: $$"""
            {matches: [
              {pk: 1, home_clan: 8, away_clan: 9, match_time: {{Now + 10}} },
              {pk: 3, home_clan: 4, away_clan: 9, match_time: {{Now + 50}} },
              {pk: 2, home_clan: 8, away_clan: 4, match_time: {{Now - 50}}, away_goals: 1,
               member_matches: [{away_possession: [{id: 11}]}]}]}
            """
        );

        var due = clans.TodayMatch()!;
        Assert.Equal((2, true, MatchResultType.Win), (due.Pk, due.IsCompleted, due.ResultType));
        // With nothing left to collect, the choice falls to match 3, the clan's own coming one.
        clans.CurrentMember!.UncompletedMatches.Clear();
        Assert.Equal(3, clans.TodayMatch()?.Pk);
    }

    [Fact]
    public void RefreshingAMatchFromItsOwnCopyKeepsThePossessions()
    {
        var fetched = Read<MatchInLeague>("{member_matches: [{pk: 1, home_possession: [{id: 11}]}]}");
        var stored = new MatchInLeague { HomeGoals = 3 }.Clone(fetched);

        // Should the clone share its lists with the fetched match, clearing them before copying
        // would lose the possession.
        stored.UpdateMemberMatch(fetched);

        Assert.Single(stored.MemberMatches[0].HomePossession);
        Assert.Equal(3, stored.HomeGoals);
    }

    [Fact]
    public void ACloneHasItsOwnEmblemAndTheSourcesUnlockedLogos()
    {
        var source = Enter().Clan;
        source.InventoryLogo = [12];
        // The copy starts with logo 7 and must end with 12 alone: the list is replaced, not
        // merged.
        var copy = new Clan { InventoryLogo = [7] }.Clone(source);
        source.Visual!.Logo = 9;

        Assert.Equal(3, copy.Visual?.Logo);
        // A clan taken over in a transfer must not show the old clan's emblems as owned.
        Assert.Equal([12], copy.InventoryLogo);
    }

    [Fact]
    public void RequestsCarryOnlyWhatWasGiven()
    {
        (object Request, string Json)[] cases =
        [
            (new SearchClanRequest("a"), """{"name":"a"}"""),
            (new GetMemberRequest(3), """{"member_id":3}"""),
            (new GetMemberRequest("u1"), """{"user_id":"u1"}"""),
            (new ChatMessageRequest("hi"), """{"content":{"msg":"hi"}}"""),
            (new GetLeadersRequest(2, LeagueLeadersType.Goal), """{"league_id":2,"type":"Goal"}"""),
        ];
        // Whole strings are compared, so an unset member_id or user_id written as null would fail,
        // as would an enum written as a number.
        foreach (var (request, json) in cases)
            Assert.Equal(json, JsonConvert.SerializeObject(request, ExtensionMethods.SafeSettings));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("7")]
    [InlineData("{GoalGold: 'many'}")]
    public void UnreadableTrophiesLeaveTheRestOfTheRecord(string trophies)
    {
        // Assists follows the bad value on purpose: the reader must skip exactly that value to
        // still find the 2.
        var record = Read<MemberInLeague>($"{{goals: 4, trophies: {trophies}, assists: 2}}");
        Assert.Equal((4, 0, 2), (record.Goals, record.Trophies.Count, record.Assists));
    }
}
