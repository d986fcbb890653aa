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

    readonly Conductor conductor = new Conductor().With(conductor => Scene.Root.Add(conductor));

    public int HomeCrest { get; init; } = 1;
    public int AwayCrest { get; init; } = 2;

    /// <summary>The seed also picks the half, both formations and the speed.</summary>
    public Outcome Play(int seed, Action? eachFrame = null, GamePlayType mode = GamePlayType.Mode3D)
    {
        var (set, stagedBefore) = (Begin(seed, mode), conductor.Pitch.StagedBlocks);
        for (int frame = 0; !conductor.IsOver; frame++)
        {
            if (frame == MostFrames)
                throw new DriverException($"Half {seed} never ends.");
            game.Driver.Stage.Step(Driver.FrameSeconds);
            eachFrame?.Invoke();
        }
        return new(
            (set.home_team, set.away_team),
            conductor.Score,
            conductor.Blocks.Count - 1,
            conductor.Pitch.StagedBlocks - stagedBefore,
            conductor.SecondOfHalf
        );
    }

    /// <summary>Kicks a half off and leaves the stepping to the caller. Returns what the server reported of it.</summary>
    public LeagueMatchSetClass Begin(int seed, GamePlayType mode = GamePlayType.Mode3D)
    {
        var formations = MetaHandler.Instance.FormationDataCollection;
        var home = Team(formations[seed % formations.Count]);
        var away = Team(formations[seed / formations.Count % formations.Count]);
        (home.logo, away.logo) = (HomeCrest, AwayCrest);
        var match = Report(home, away, halves: 1 + seed / 7 % 2, seed);
        Rng.Seed(seed);
        Time.Scale = 1 + seed % 3;
        conductor.KickOff(match, home, away, mode);
        return match.result[^1];
    }

    TeamClass Team(FormationData formation)
    {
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
        var wire = new
        {
            result = reports.Select(report => report.Score),
            blocks = reports.SelectMany(report => report.Blocks),
        };
        return JsonConvert.DeserializeObject<LeagueMatchClass>(
            System.Text.Json.JsonSerializer.Serialize(wire, Json.Options)
        )!;
    }

    static Side SideOf(TeamClass team) =>
        new([
            .. team.Arrange!.Lineup.Select(slot => new Server.Footballer(
                slot.Id!,
                slot.Post,
                team.GetPlayer(slot.Id)!.OverallPower
            )),
        ]);
}
