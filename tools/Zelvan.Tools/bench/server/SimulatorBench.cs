/*
 * Reads how the rules play out from MatchSample: a single sample of equal sides gives the goals,
 * the draws and the scorers' shares, and a second one, against the same away side, gives only how
 * often a stronger home side wins.
 */
using Zelvan.Rules;
using Zelvan.Server;

namespace Zelvan.Tools;

/// <summary>Ten thousand matches between equal sides, and as many with one side ten points stronger.</summary>
sealed class SimulatorBench : Bench
{
    protected override void Run()
    {
        var away = MatchSample.EvenSide("away", 60);
        var equal = MatchSample.Of(MatchSample.EvenSide("home", 60), away);
        Report("goals", equal.Goals, "a_match");
        Report("draws", 100 * equal.Draws, "%");
        Report("stronger_wins", 100 * MatchSample.Of(MatchSample.EvenSide("home", 70), away).HomeWins, "%");
        Report("goals_by_forwards", 100 * equal.GoalShare(PlayerPostType.Attacker), "%");
        Report("goals_by_midfielders", 100 * equal.GoalShare(PlayerPostType.Midfielder), "%");
        Report("goals_by_defenders", 100 * equal.GoalShare(PlayerPostType.Defender), "%");
    }
}
