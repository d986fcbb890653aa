namespace Zelvan.Game;

/// <summary>
/// One side's statistics while a match plays. The report has only the totals of each half, so the running half's grow
/// with the clock and meet the report at the whistle.
/// </summary>
public sealed class SideFigures(TeamNames side) : Component
{
    [Wired]
    Image crest;

    [Wired]
    Label possession;

    [Wired]
    Image possessionBar;

    [Wired]
    internal Label shots;

    [Wired]
    internal Label onTarget;

    [Wired]
    internal Label passes;

    [Wired]
    internal Label corners;

    [Wired]
    internal Label fouls;

    /// <summary>What the figures were last drawn from: a skip may end a half within its first minute.</summary>
    (int Minutes, int Goals, Told Told, LeagueMatchClass Match, int Halves)? shown;

    static MatchRuner Runner => MatchRuner.Instance;

    internal TeamNames Side => side;

    protected override void OnEnable() => shown = null;

    protected override void LateUpdate()
    {
        if (Runner.HomeTeam is null || MatchHandler.Instance.Match?.match is not { } match)
            return;
        (int Minutes, int Goals, Told Told, LeagueMatchClass Match, int Halves) now = (
            (int)((Played(0) + Played(1)) * MatchRules.HalfSeconds / 60),
            side == TeamNames.TeamA ? Runner.teamAScore : Runner.teamBScore,
            SoFarTold(),
            match,
            match.result.Count
        );
        if (shown == now)
            return;
        shown = now;
        Show(
            [
                .. match.result.Select(set =>
                    (side == TeamNames.TeamA ? set.home_statistics : set.away_statistics) ?? new()
                ),
            ],
            [.. match.result.Select(set => set.home_statistics ?? new())],
            now.Goals,
            now.Told
        );
    }

    /// <summary>What the running half has told of the side so far, each as it came.</summary>
    readonly record struct Told(int Shots, int OnTarget, int Corners, int Fouls);

    /// <summary>
    /// The side's moves that the running half has acted out so far, each told by the commentary as it came: a shot
    /// that went in, was saved, was put out for a corner or went wide, and a foul. The report counts every one of the
    /// half, and these among them, so a count that grows with the clock never reads fewer than has been told.
    /// </summary>
    Told SoFarTold()
    {
        if (Runner.CurrentState is not (MatchRuner.MatchState.FirstHalf or MatchRuner.MatchState.SecondHalf))
            return default;
        int second = Runner.CurrentSecond;
        var other = side == TeamNames.TeamA ? TeamNames.TeamB : TeamNames.TeamA;
        var acted = Runner.MatchBlock.Where(block => block.Possession.Time <= second).ToList();
        // A save and a corner are the defenders' last touch, of the shot of the side that attacked.
        int Ended(BlockEventType type, TeamNames lastTouch) =>
            acted.Count(block => block.FinalEvent.EventType == type && block.FinalEvent.LastTouchedTeam == lastTouch);
        return new(
            acted.Count(block => block.Shot?.Team == side),
            Ended(BlockEventType.Goal, side) + Ended(BlockEventType.GoalkeeperSave, other),
            Ended(BlockEventType.Corner, other),
            Ended(BlockEventType.Foul, side)
        );
    }

    protected override Element Build() =>
        new Column(
            4,
            Kit.Picture().Height(72).Ref(out crest),
            Kit.Label().Strong(30).Centered().Tinted(Theme.Highlight).Ref(out possession),
            Kit.Bar(out possessionBar, Tone.Price, 8),
            Kit.Text("StatPossession").Muted(Theme.SmallSize).Centered(),
            Line("StatShots", out shots),
            Line("StatShotsOnTarget", out onTarget),
            Line("StatPasses", out passes),
            Line("StatCorners", out corners),
            Line("StatFouls", out fouls)
        );

    static Element Line(string key, out Label value) =>
        Kit.Box(
                Theme.Plate,
                10,
                new Row(4, Kit.Text(key).Muted(15).Grow(), Kit.Label().Strong(20).Ref(out value)).Padded(10, 0)
            )
            .Grow();

    /// <summary>How much of a half has been shown, from 0 to 1.</summary>
    static float Played(int half)
    {
        if (Runner.CurrentState is MatchRuner.MatchState.None or MatchRuner.MatchState.Finished)
            return Runner.CurrentState == MatchRuner.MatchState.None ? 0 : 1;
        // The clock is back at zero for the break.
        int second = Runner.CurrentSecond == 0 ? MatchRules.HalfSeconds : Runner.CurrentSecond;
        if (Runner.IsFirstHalf && half > 0)
            return 0;
        return MathEx.Clamp01((float)second / MatchRules.HalfSeconds - half);
    }

    /// <param name="home">The home side's halves: both sides read their shares of the ball from them, so the two add up to a hundred.</param>
    /// <param name="told">Those of the running half, which it shows at least.</param>
    void Show(TeamStatistics[] halves, TeamStatistics[] home, int goals, Told told)
    {
        float played = Played(0) + Played(1);
        int running = Runner.IsFirstHalf ? 0 : 1;
        int homeShare = (int)
            MathF.Round(played == 0 ? 50 : home.Select((half, i) => half.possession * Played(i)).Sum() / played);
        int share = side == TeamNames.TeamA ? homeShare : 100 - homeShare;
        int hits = Math.Max(goals, SoFar(half => half.shotsonTarget, told.OnTarget));
        crest.Sprite = LeagueViews.Crest(Runner.GetTeam(side).logo);
        (possession.Text, possessionBar.FillAmount) = ($"{share}%", share / 100f);
        (shots.Text, onTarget.Text) = ($"{Math.Max(hits, SoFar(half => half.shots, told.Shots))}", $"{hits}");
        passes.Text = $"{SoFar(half => half.passes, 0)}";
        corners.Text = $"{SoFar(half => half.corners, told.Corners)}";
        fouls.Text = $"{SoFar(half => half.fouls, told.Fouls)}";

        // The running half's share of its count, and at least what it has told.
        int SoFar(Func<TeamStatistics, int> count, int toldNow) =>
            halves.Select((half, i) => Math.Max((int)(count(half) * Played(i)), i == running ? toldNow : 0)).Sum();
    }
}
