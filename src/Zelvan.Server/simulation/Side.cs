namespace Zelvan.Server;

/// <summary>A card on the pitch. <paramref name="Power"/> is its rating in the post it fills.</summary>
sealed record Footballer(string Pk, PlayerPost Post, float Power, int Morale = Footballer.EvenMorale)
{
    /// <summary>The morale at which a card plays exactly to its rating.</summary>
    public const int EvenMorale = 4;

    const float PowerPerMorale = 1.25f;

    public float Form => Power + (Morale - EvenMorale) * PowerPerMorale;
}

/// <summary>The pks of the set-piece takers. A role nobody in the eleven holds goes to whoever is near the ball.</summary>
sealed record Takers(
    string? Penalty = null,
    string? FreeKick = null,
    string? LongFreeKick = null,
    string? LeftCorner = null,
    string? RightCorner = null
);

/// <summary>A team as it takes the pitch for a half.</summary>
sealed record Side(
    IReadOnlyList<Footballer> Eleven,
    int Mentality = LineupRules.DefaultMentality,
    PlayStyles Style = PlayStyles.LongBall,
    Takers? Takers = null
)
{
    // Each extra body in a line is worth something, but far less than the quality of those in it.
    const double PowerPerShare = 2;

    public Footballer Keeper => Eleven.FirstOrDefault(player => player.Post == PlayerPost.GK) ?? Eleven[0];

    /// <summary>From -1, all behind the ball, to 1, all-out attack.</summary>
    public double Boldness => (Math.Clamp(Mentality, 0, 100) - 50) / 50.0;

    public double Attack => Line(duties => duties.Attack, usualShares: 3.5);
    public double Midfield => Line(duties => duties.Midfield, usualShares: 4.4);
    public double Defence => Line(duties => duties.Defence, usualShares: 6.6);

    public Footballer? Find(string? pk) => Eleven.FirstOrDefault(player => player.Pk == pk);

    double Line(Func<Duties, double> share, double usualShares)
    {
        var shares = Eleven.Sum(player => share(Duties.Of(player.Post)));
        var quality = Eleven.Sum(player => share(Duties.Of(player.Post)) * player.Form) / shares;
        return quality + (shares - usualShares) * PowerPerShare;
    }
}

/// <summary>How much a post takes part in each line of play, and how often it is the one to shoot.</summary>
readonly record struct Duties(double Defence, double Midfield, double Attack, double Shooting)
{
    public static Duties Of(PlayerPost post) =>
        post switch
        {
            PlayerPost.CB => new(1, 0.1, 0.05, 0.3),
            PlayerPost.LB or PlayerPost.RB => new(0.8, 0.25, 0.15, 0.3),
            PlayerPost.DM => new(0.6, 0.7, 0.1, 0.5),
            PlayerPost.CM => new(0.3, 0.8, 0.35, 0.9),
            PlayerPost.LM or PlayerPost.RM => new(0.2, 0.6, 0.55, 1.1),
            PlayerPost.AM => new(0.1, 0.7, 0.65, 1.8),
            PlayerPost.LW or PlayerPost.RW => new(0.1, 0.4, 0.85, 3),
            PlayerPost.SS => new(0.05, 0.35, 0.95, 4.5),
            PlayerPost.CF => new(0.05, 0.2, 1.1, 7),
            _ => new(1.4, 0, 0, 0),
        };
}
