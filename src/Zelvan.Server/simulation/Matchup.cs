namespace Zelvan.Server;

/// <summary>How one side's attack fares against the other's defence. Every edge is counted in points of power.</summary>
sealed class Matchup(TeamNames team, Side attackers, Side defenders)
{
    const double EvenConversion = 0.143;
    const double ConversionPerPoint = 0.021;
    const double ControlPerPoint = 0.022;
    const double StyleEdge = 2;
    const double BoldnessEdge = 6;

    public TeamNames Team => team;
    public Side Attackers => attackers;
    public Side Defenders => defenders;

    /// <summary>This side's share of the ball, and so of the moves.</summary>
    public double Control { get; } =
        Math.Clamp(
            0.5
                + 0.5
                    * Math.Tanh(
                        ControlPerPoint
                            * (attackers.Midfield - defenders.Midfield + Edge(attackers.Style, defenders.Style))
                    ),
            0.2,
            0.8
        );

    /// <summary>The chance that an ordinary shot goes in. A bold side scores more, and leaves room behind it.</summary>
    public double Conversion { get; } =
        Math.Clamp(
            EvenConversion
                * Math.Exp(
                    ConversionPerPoint
                        * (
                            attackers.Attack
                            - defenders.Defence
                            + Edge(attackers.Style, defenders.Style)
                            + BoldnessEdge * (attackers.Boldness + defenders.Boldness)
                        )
                ),
            0.03,
            0.4
        );

    public AttackStrategy Attack =>
        attackers.Style switch
        {
            PlayStyles.PassingGame => AttackStrategy.CombinationPlay,
            PlayStyles.WingPlay => AttackStrategy.WingPlay,
            PlayStyles.CounterAttack => AttackStrategy.CounterAttack,
            _ => AttackStrategy.DirectAttack,
        };

    public DeffendStrtegy Defence =>
        defenders.Boldness switch
        {
            < -0.33 => DeffendStrtegy.LowBlock,
            > 0.33 => DeffendStrtegy.HighPress,
            _ => DeffendStrtegy.MidBlock,
        };

    public PassType FavouritePass =>
        attackers.Style switch
        {
            PlayStyles.PassingGame => PassType.ShortPass,
            PlayStyles.WingPlay => PassType.Cross,
            PlayStyles.CounterAttack => PassType.ThroughBall,
            _ => PassType.LongBall,
        };

    static double Edge(PlayStyles own, PlayStyles other) =>
        Beats(own) == other ? StyleEdge
        : Beats(other) == own ? -StyleEdge
        : 0;

    // A ring, so that no style is best and studying the opponent pays.
    static PlayStyles Beats(PlayStyles style) =>
        style switch
        {
            PlayStyles.CounterAttack => PlayStyles.PassingGame,
            PlayStyles.PassingGame => PlayStyles.LongBall,
            PlayStyles.LongBall => PlayStyles.WingPlay,
            _ => PlayStyles.CounterAttack,
        };
}
