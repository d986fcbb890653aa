namespace Zelvan.Game;

/// <summary>
/// How far a team's attack and defence lean on each other. The analyst does not measure it yet, so the bars stay
/// empty; the tab only finds the team it is about.
/// </summary>
public sealed class ItemAnalystStrotegy : Component
{
    /// <summary>The player's own team instead of the opponent's.</summary>
    public bool IsPlayer;

    [Wired]
    Image DependentProgressAttack;

    [Wired]
    Image DependentProgressDefence;

    TeamClass? teamClass;

    public void Active() => Init();

    public void Init()
    {
        var league = ProfileHandler.Instance.Profile.leagueClass;
        teamClass = IsPlayer ? ProfileHandler.Instance.Profile.team : league.GetTeam(league.GetNextMatchOppId());
    }

    /// <summary>There is nothing to show yet.</summary>
    public void SetData() { }

    protected override Element Build() =>
        new Column(
            10,
            Kit.Text("AnalystAttack").Muted(),
            Kit.Bar(out DependentProgressAttack, Tone.Go),
            Kit.Text("AnalystDefence").Muted(),
            Kit.Bar(out DependentProgressDefence, Tone.Neutral)
        ).With(_ => DependentProgressAttack.FillAmount = DependentProgressDefence.FillAmount = 0);
}
