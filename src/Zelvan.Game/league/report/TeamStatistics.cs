namespace Zelvan.Game;

/// <summary>What is counted for a side and for a single player alike.</summary>
public abstract class MatchCounters
{
    public int goals;
    public int shots;
    public int shotsonTarget;
    public int passes;
    public int corners;
    public int offsides;
    public int saves;
    public int outs;
    public int fouls;
    public int yellowCards;
    public int redCards;
}

/// <summary>One side's figures for one half.</summary>
public sealed class TeamStatistics : MatchCounters
{
    /// <summary>In percent. Adding halves adds this too, so halve it for a whole match.</summary>
    public int possession;

    /// <summary>With one side missing, the sum is the other side itself and not a copy.</summary>
    public static TeamStatistics? operator +(TeamStatistics? a, TeamStatistics? b) =>
        a is null || b is null
            ? a ?? b
            : new()
            {
                possession = a.possession + b.possession,
                goals = a.goals + b.goals,
                shots = a.shots + b.shots,
                shotsonTarget = a.shotsonTarget + b.shotsonTarget,
                passes = a.passes + b.passes,
                corners = a.corners + b.corners,
                offsides = a.offsides + b.offsides,
                saves = a.saves + b.saves,
                outs = a.outs + b.outs,
                fouls = a.fouls + b.fouls,
                yellowCards = a.yellowCards + b.yellowCards,
                redCards = a.redCards + b.redCards,
            };

    public TeamStatistics Copy() => (TeamStatistics)MemberwiseClone();
}
