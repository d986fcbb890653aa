/*
 * Runs single blocks of play on the 3D pitch without a real match behind them. Open builds the
 * pitch with two copies of the player's team, Play hands it a block, and RunBlock plays that block
 * again. The object is the pitch's own match controller: it supplies the clock, which moves only
 * while the pitch has a block, and ignores the reports of goals, fouls and passes.
 */
namespace Zelvan.Tools;

/// <summary>The guest's eleven against themselves on the bare 3D pitch, playing whichever block they are told to.</summary>
sealed class Exhibition : Component, IMatchController
{
    /// <summary>
    /// Match seconds for each second of running time: a block of 120 takes 12.
    /// </summary>
    const float ClockRate = 10;
    const int BlockSeconds = 120;

    /// <summary>
    /// Kept as a fraction because one frame adds less than a whole second: 0.02 * 10 is 0.2, which
    /// CurrentSecond would cut to 0.
    /// </summary>
    float second;

    public GamePlay3D Pitch { get; } = new();
    public GamePlayType GamePlayType => GamePlayType.Mode3D;
    public bool IsFirstHalf => true;
    public int CurrentSecond => (int)second;
    public bool IsClockRunning => Pitch.Block is not null;

    public static Exhibition Open(Playtest game, int homeCrest, int awayCrest)
    {
        var match = new Exhibition();
        // The controller is set before the pitch joins the scene and is initialised, so the pitch
        // has its clock from the start.
        match.Pitch.Runner = match;
        Scene.Root.Add(match, match.Pitch);
        match.Pitch.Init(null, Team(homeCrest), Team(awayCrest), TypeGamePlay.League, true, isPlayingMatch: true);
        return match;

        TeamClass Team(int crest)
        {
            var team = new TeamClass();
            team.Clone(game.Profile.team);
            team.logo = crest;
            return team;
        }
    }

    /// <summary>The hosts attack from a set piece.</summary>
    public void Play(StartSituation start, BlockEventType ending)
    {
        // A save or a corner comes off the defending side, so TeamB touched the ball last; with
        // any other ending it was the attackers, TeamA.
        var lastTouch = ending is BlockEventType.GoalkeeperSave or BlockEventType.Corner
            ? TeamNames.TeamB
            : TeamNames.TeamA;
        var possession = new Possession(TeamNames.TeamA, CurrentSecond + BlockSeconds, start, null);
        Pitch.PlayBlock(new(ending, lastTouch, 0) { Possession = possession });
    }

    /// <summary>
    /// Needs an earlier Play, since there is no block to repeat before it.
    /// </summary>
    public void RunBlock() => Pitch.PlayBlock(Pitch.Block!);

    // Nobody keeps the score or the statistics.
    public void StopClock() { }

    public void OnTick(Action<int> hook) { }

    public void NextBlock() { }

    public void GoalScore(TeamNames team, string? playerPk) { }

    public void Foul(TeamNames team, string? playerPk) { }

    public void PlayGoalChance(bool isGoal) { }

    public void HapendActionCorner(TeamNames team, int num) { }

    public void HapendActionFouls(TeamNames team, int num) { }

    public void HapendActionOut(TeamNames team, int num) { }

    public void HapendActionGoal(TeamNames team, int num) { }

    public void HapendActionPass(TeamNames team, int num) { }

    public void HapendActionShot(TeamNames team, bool InBox, bool In, int num) { }

    protected override void Update() => second += IsClockRunning ? Time.Delta * ClockRate : 0;
}
