/*
 * Shows a team's lineup, bench, formation and overall figures in a dialog. Build creates the views
 * and Init fills them from one team, which stays in shown so that Refresh can draw it again with
 * its present values.
 */
namespace Zelvan.Game;

/// <summary>Any club's lineup and bench, to look at only.</summary>
public sealed class LineupPopup : BasePopup
{
    [Wired]
    internal LineupUI Lineup;

    [Wired]
    BenchUI Bench;

    [Wired]
    FormationItemUI Formation;

    [Wired]
    TmpItemOVR OverallRate;

    [Wired]
    TmpItemOVR OverallPower;

    TeamClass? shown;

    public void Init(TeamClass? team)
    {
        // Null stands for the player's own team, which also covers a Refresh that comes before any
        // Init with a team.
        shown = team ?? ProfileHandler.Instance.Profile.team;
        Lineup.Init(shown, isOther: true);
        Bench.Init(shown, isOther: true);
        Formation.Init(shown);
        OverallRate.Init(shown.RateArrange, TmpOvrType.OvrTeam);
        // PowerArrange is -1 and RateArrange is BrokenRating when a lineup card is lost; both go
        // to the views as they are.
        OverallPower.Init(shown.PowerArrange, TmpOvrType.PowerTeam);
    }

    public override void Refresh(bool _OnBack = false) => Init(shown);

    protected override Element Build() =>
        Dialog(
            "TeamTabLineup",
            1240,
            new Row(
                Theme.Gap,
                new Column(4, Kit.Text("BenchTitle").Strong(20), new BenchUI().Grow().Ref(out Bench)).Width(
                    TeamTabs.Width
                ),
                new LineupUI().Grow().Ref(out Lineup),
                new Column(
                    Theme.Gap,
                    FormationItemUI.Preview().Height(210).Ref(out Formation),
                    new TmpItemOVR(84).Ref(out OverallPower),
                    new TmpItemOVR(84).Ref(out OverallRate)
                )
                    .Aligned(Align.Center)
                    .Width(170)
            ).Height(570)
        );
}
