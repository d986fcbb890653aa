namespace Zelvan.Server;

/// <summary>
/// Moves a league on, a week at a time and at its player's pace. Each home match is free, and finishing it plays the
/// rest of its week. The return leg, where the player is away, follows the last home match week by week.
/// A round plays every half it needs before it saves anything, and each match's seed follows from its id, so that a
/// rehearsal on a snapshot plays them all and the write only takes them up.
/// </summary>
sealed class LeaguePlay(Call call, League league)
{
    /// <summary>Plays out the caller's league if its time has run out. Matches played this way pay nothing.</summary>
    public static void CatchUp(Call call)
    {
        if (call.Club.LeagueId != Club.NoLeague && League.Find(call, call.Club.LeagueId) is { } league)
            new LeaguePlay(call, league).CatchUp();
    }

    /// <summary>
    /// Kicks off the player's next fixture. A home match is played a half at a time; an away match is the server's
    /// to play, so its whole week is played at once, and the player watches it after.
    /// </summary>
    public HalfAnswer FirstHalf(Fixture fixture)
    {
        CatchUp();
        var isAway = fixture.Away == Schedule.Player;
        if (LeagueMatch.Find(call, fixture) is { } stored)
        {
            var played = MatchReport.Read(stored.Report);
            var receipt = stored.IsFinished ? Receipt.Empty : Receipt.Read(stored.Receipt);
            return HalfAnswer.Of(call, isAway ? played : played.FirstHalf(), receipt);
        }

        var previous = league.Fixtures.Find(other => other.Stage == fixture.Stage - 1);
        Refusal.Unless(
            (fixture.Home == Schedule.Player || isAway)
                && (previous is null || LeagueMatch.IsPlayedOut(call, previous)),
            Errors.MatchNotFound
        );
        var side = Field(call.Club.Tactic);
        if (!isAway)
            return PlayHalf(fixture, league.Unplayed(fixture), call.SeedOf(fixture.Id), side);

        var week = RestOfWeek(fixture, side);
        var away = PlayOut(fixture, league.Unplayed(fixture), call.SeedOf(fixture.Id), side);
        SaveWeek(fixture, week);
        return HalfAnswer.Of(call, away, Receipt.Empty);
    }

    /// <summary>A match that has kicked off may be finished after the league's last day.</summary>
    public HalfAnswer SecondHalf(Fixture fixture, Tactic? tactic)
    {
        var stored = LeagueMatch.Find(call, fixture) ?? throw new Refusal(Errors.MatchNotFound);
        var match = call.Ahead?.Read(stored.Report) ?? MatchReport.Read(stored.Report);
        if (match.IsFinished)
        {
            // Either a lost answer, or the calendar replaying an away match, or one that the last day overtook.
            Refusal.Unless(stored.Receipt is not null || fixture.Home != Schedule.Player, Errors.LeagueEnded);
            return HalfAnswer.Of(call, match, Receipt.Read(stored.Receipt).Repeat(call));
        }

        var side = Field(call.HalfTimeTactic(tactic));
        var week = RestOfWeek(fixture, side);
        var answer = PlayHalf(fixture, match, stored.Seed, side);
        SaveWeek(fixture, week);
        return answer;
    }

    /// <summary>
    /// Keeps the goals of a half as the player watched them. Only the first showing counts: a replay or a repeated
    /// call changes nothing.
    /// </summary>
    public MatchReport Tell(Fixture fixture, int half, ShownMatch shown)
    {
        var stored = LeagueMatch.Find(call, fixture) ?? throw new Refusal(Errors.MatchNotFound);
        Refusal.Unless(
            (fixture.Home == Schedule.Player || fixture.Away == Schedule.Player) && half is 1 or 2,
            Errors.MatchNotFound
        );
        var played = MatchReport.Read(stored.Report);
        var told = played.Retell(
            shown,
            half,
            team => ClubOf(team == TeamNames.TeamA ? fixture.Home : fixture.Away),
            call.Club.ChancesOf(isLeague: true, fixture.Id)
        );
        if (told != played)
        {
            call.RecountSeasonPoints(fixture, played, told);
            LeagueMatch.Save(call, told, stored.Seed, stored.Receipt);
        }
        return told;
    }

    /// <summary>The other fixtures of the player's week, so that every club has played as often: played and packed, not saved.</summary>
    List<(Fixture Fixture, MatchReport Played, byte[] Packed)> RestOfWeek(Fixture fixture, Side side) =>
        [
            .. league
                .Fixtures.Where(other => other.Stage == fixture.Stage && other != fixture)
                .Select(other =>
                {
                    var played = league
                        .Unplayed(other)
                        .PlayOut(SideOf(other.Home, side), SideOf(other.Away, side), call.SeedOf(other.Id), call.Ahead);
                    return (other, played, LeagueMatch.Packed(Kept(other, played), call.Ahead));
                }),
        ];

    /// <summary>The last week ends the league.</summary>
    void SaveWeek(Fixture fixture, List<(Fixture Fixture, MatchReport Played, byte[] Packed)> week)
    {
        foreach (var (other, played, packed) in week)
            Save(other, league.Unplayed(other), played, call.SeedOf(other.Id), packed);
        if (fixture.Stage == league.Fixtures[^1].Stage)
            End();
    }

    HalfAnswer PlayHalf(Fixture fixture, MatchReport match, int seed, Side side)
    {
        match = match.PlayHalf(side, SideOf(fixture.Away, side), seed, call.Ahead);
        match = GoalChanceGame.Flag(
            match,
            match.Halves.Count,
            call.Content.GoalChance.LeagueChancesPerHalf,
            new(seed + match.Halves.Count)
        );
        var packed = LeagueMatch.Packed(match, call.Ahead);
        var receipt = new Receipt(
            match.IsFinished ? call.Content.MatchPrizes.Award(call, TypeGamePlay.League, match) : [],
            Morale.Apply(call.Club, side, match, call.Random)
        );
        call.CountSeasonPoints(fixture, match);
        LeagueMatch.Save(call, match, seed, receipt, packed);
        return HalfAnswer.Of(call, match, receipt);
    }

    void CatchUp()
    {
        if (!league.IsOverdue(call))
            return;
        var side = Field(call.Club.Tactic);
        foreach (var fixture in league.Fixtures)
        {
            var stored = LeagueMatch.Find(call, fixture);
            if (stored is null)
                PlayOut(fixture, league.Unplayed(fixture), call.SeedOf(fixture.Id), side);
            else if (!stored.IsFinished)
                PlayOut(fixture, MatchReport.Read(stored.Report), stored.Seed, side);
        }
        End();
    }

    MatchReport PlayOut(Fixture fixture, MatchReport match, int seed, Side player)
    {
        var played = match.PlayOut(SideOf(fixture.Home, player), SideOf(fixture.Away, player), seed, call.Ahead);
        Save(fixture, match, played, seed);
        return played;
    }

    void Save(Fixture fixture, MatchReport match, MatchReport played, int seed, byte[]? packed = null)
    {
        var kept = Kept(fixture, played);
        packed ??= LeagueMatch.Packed(kept, call.Ahead);
        if (!match.IsFinished)
            call.CountSeasonPoints(fixture, played);
        LeagueMatch.Save(call, kept, seed, packed: packed);
    }

    // Nobody watches a match between two computer clubs: its score and figures are kept, not its moves.
    static MatchReport Kept(Fixture fixture, MatchReport played) =>
        fixture.Home == Schedule.Player || fixture.Away == Schedule.Player ? played : played with { Blocks = [] };

    void End()
    {
        var table = Table.Of(league, LeagueMatch.AllOf(call, league));
        league.End(call, rank: table.FindIndex(row => row.User == $"{call.UserId}") + 1);
    }

    readonly Dictionary<long, Rival> met = [];

    // The computer clubs as the player meets them: none fields a footballer of his.
    Rival RivalOf(int member) =>
        met.TryGetValue(league.Clubs[member], out var rival)
            ? rival
            : met[league.Clubs[member]] = call.Rivals[league.Clubs[member]].Facing(call, call.Club);

    Club ClubOf(int member) => member == Schedule.Player ? call.Club : RivalOf(member).Club;

    Side Field(Tactic tactic) => call.Club.Field(tactic, call.Content);

    Side SideOf(int member, Side player) => member == Schedule.Player ? player : RivalOf(member).Side;
}
