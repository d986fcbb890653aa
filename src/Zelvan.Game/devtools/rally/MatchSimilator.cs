namespace Zelvan.Game;

/// <summary>
/// Plays a test match of the rally simulator when it starts, a point every quarter of a second, with the report of
/// the last point and the score. Between matches the difficulty selector picks what the next should aim at.
/// </summary>
public sealed class MatchSimilator : Component
{
    public const string TestUser = "dev_tester";

    public Similator Similator = new();
    public readonly DifficultySelectorClass Selector = new();

    [Wired]
    public Label txt;

    [Wired]
    public Label txt2;

    [Wired]
    Label difficulty;

    int played;

    protected override void OnEnable() => Play();

    /// <summary>A new best-of-five match between two sides of the one test team.</summary>
    public void Play()
    {
        var team = new TeamClass { name = "IRI" };
        team.playerCollection.Add(new PlayerClass { pk = TestUser, name = TestUser });
        var target = Selector.Select(played);
        Similator = new()
        {
            match = new(new MatchOption(3, 25, 15))
            {
                difficultyHandlerClass = new(target, DifficultyLevel.Normall, 0),
            },
            Home = { Team = team },
            Away = { Team = team },
        };
        StopAllRoutines();
        StartRoutine(Similator.Similate(xx));
        Similator.Home.Statistic.LogStatistic();
        Similator.Away.Statistic.LogStatistic();
    }

    public void xx(string s)
    {
        var match = Similator.match;
        txt.Text = s;
        txt2.Text =
            $"{match.currentSet.teamAPoints}-{match.currentSet.teamBPoints}\n{match.teamAWinSetNumber}-{match.teamBWinSetNumber}";
        var handler = match.difficultyHandlerClass;
        difficulty.Text =
            $"Target {handler.difficultyTarget}, level {handler.difficultyLevel} (x{handler.getCurrentPowerPowerCoefficient()})";
        if (!match.IsMatchEnd() || s != "")
            return;
        played++;
        Selector.AddResult(
            match.teamAWinSetNumber > match.teamBWinSetNumber ? DifficultyTarget.Win : DifficultyTarget.Loss
        );
    }

    protected override Element Build() =>
        new Column(
            10,
            DebugText.Line(28).Strong().Height(80).Ref(out txt2),
            DebugText.Line(16).Wrapped().Height(90).Ref(out txt),
            DebugText.Line(16).Height(26).Ref(out difficulty),
            DebugText.Button("New match", Play).Width(180)
        );
}
