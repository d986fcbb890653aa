/*
 * Holds match constants and two pure helpers: one swaps sides, the other judges a score from the
 * first argument's side, so Result(1, 2) is Loss.
 */
namespace Zelvan.Rules;

public static class MatchRules
{
    /// <summary>Regular time of a half, in game seconds.</summary>
    public const int HalfSeconds = 2700;

    public const string YellowCard = "Y";
    public const string RedCard = "R";

    public static TeamNames Other(this TeamNames side) => side == TeamNames.TeamA ? TeamNames.TeamB : TeamNames.TeamA;

    public static MatchResultType Result(int scored, int conceded) =>
        scored > conceded ? MatchResultType.Win
        : scored < conceded ? MatchResultType.Loss
        : MatchResultType.Draw;
}
