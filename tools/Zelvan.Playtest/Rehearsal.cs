/*
 * Simulates a half with the server's HalfSimulator, turns the result into the game's own match
 * object and runs it through the playtest's MatchRuner. Play calls Begin to set up and kick off,
 * then steps the stage until the runner's block index reaches the end of its list, and returns the
 * reported score beside the one shown. A caller that wants to step by itself uses Begin alone.
 * Both work on the playtest's one runner and UI and reseed Rng, so halves must be played one after
 * another.
 */
using Newtonsoft.Json;
using Zelvan.Rules;

namespace Zelvan;

/// <summary>Plays halves from the server's simulator on the 3D pitch, as fast as they can be stepped.</summary>
sealed class Rehearsal(Playtest game)
{
    /// <param name="Staged">The blocks whose ending had to be brought about.</param>
    public sealed record Outcome(
        (int Home, int Away) Reported,
        (int Home, int Away) Shown,
        int Blocks,
        int Staged,
        int LastSecond
    );

    const int MostFrames = 60_000;

    MatchRuner Runner => game.Runner;

    public int HomeCrest { get; init; } = 1;
    public int AwayCrest { get; init; } = 2;

    /// <summary>The seed also picks the half, both formations and the speed.</summary>
    public Outcome Play(int seed, Action? eachFrame = null, GamePlayType mode = GamePlayType.Mode3D)
    {
        // Tuple elements are evaluated left to right, so the staged count is read after kick-off
        // and the later difference covers only the stepped frames.
        var (set, stagedBefore) = (Begin(seed, mode), Runner.GamePlay3D.StagedBlocks);
        int lastSecond = 0;
        for (int frame = 0; Runner.CurrentBlock < Runner.MatchBlock.Count; frame++)
        {
            if (frame == MostFrames)
                throw new DriverException($"Half {seed} never ends.");
            // Read before the step, so the value kept is the second at which the final step began.
            lastSecond = Runner.CurrentSecond;
            game.Driver.Stage.Step(Driver.FrameSeconds);
            eachFrame?.Invoke();
        }
        game.Ui.ResetPopup();
        // The last second is given relative to the half: ending 3 seconds short of EndTime yields
        // HalfSeconds - 3 in either half.
        return new(
            (set.home_team, set.away_team),
            (Runner.teamAScore, Runner.teamBScore),
            Runner.MatchBlock.Count - 1,
            Runner.GamePlay3D.StagedBlocks - stagedBefore,
            lastSecond - Runner.EndTime + MatchRules.HalfSeconds
        );
    }

    /// <summary>Kicks a half off and leaves the stepping to the caller. Returns what the server reported of it.</summary>
    public LeagueMatchSetClass Begin(int seed, GamePlayType mode = GamePlayType.Mode3D)
    {
        var formations = MetaHandler.Instance.FormationDataCollection;
        // The seed must not be negative, as it becomes an index. With 10 formations, seed 37 gives
        // home 7 and away 3, so seeds 0 to 99 cover each pairing once.
        var home = Team(formations[seed % formations.Count]);
        var away = Team(formations[seed / formations.Count % formations.Count]);
        (home.logo, away.logo) = (HomeCrest, AwayCrest);
        // Seeds 0 to 6 simulate one half, 7 to 13 two, and so on in turn.
        var match = Report(home, away, halves: 1 + seed / 7 % 2, seed);
        Rng.Seed(seed);
        (match.home_team, game.Ui.OppProfileClass) = (home.id, new() { team = away });
        game.Ui.ChangeModeMenu(false);
        Runner.Prepare(new() { match = match }, home, away, TypeGamePlay.League, mode, onEnd: null);
        Runner.SetScore(0, 0);
        Runner.Schedule(match.IsFinished ? MatchRuner.MatchState.SecondHalf : MatchRuner.MatchState.FirstHalf);
        Runner.InitView(Runner.IsFirstHalf);
        Runner.KickOff(speed: seed % 3);
        return match.result[^1];
    }

    TeamClass Team(FormationData formation)
    {
        // Arranging a clone leaves the profile's own team in its formation.
        var team = new TeamClass();
        team.Clone(game.Profile.team);
        team.MakeBestArrange(formation);
        return team;
    }

    static LeagueMatchClass Report(TeamClass home, TeamClass away, int halves, int seed)
    {
        var reports = Enumerable
            .Range(1, halves)
            .Select(half => HalfSimulator.Play(SideOf(home), SideOf(away), half, seed))
            .ToList();
        // The property names must match what LeagueMatchClass reads; blocks of both halves form
        // one list, first half first.
        var wire = new
        {
            result = reports.Select(report => report.Score),
            blocks = reports.SelectMany(report => report.Blocks),
        };
        return JsonConvert.DeserializeObject<LeagueMatchClass>(
            System.Text.Json.JsonSerializer.Serialize(wire, Json.Options)
        )!;
    }

    /// <summary>
    /// Each lineup slot needs a player the team can find, or this throws.
    /// </summary>
    static Side SideOf(TeamClass team) =>
        new([
            .. team.Arrange!.Lineup.Select(slot => new Server.Footballer(
                slot.Id!,
                slot.Post,
                team.GetPlayer(slot.Id)!.OverallPower
            )),
        ]);
}
