/*
 * Fills two panels, each with a team's summary above its lineup. Init takes the mode from
 * PreMatchMenuV2, so that menu must have been entered for this match first.
 */
namespace Zelvan.Game;

/// <summary>Both lineups on their pitches, side by side.</summary>
public sealed class PreviewArrangeMatch : Component
{
    [Wired]
    ItemTeamOVR leftTeam;

    [Wired]
    ItemTeamOVR rightTeam;

    [Wired]
    LineupUI leftLineup;

    [Wired]
    LineupUI rightLineup;

    public void Init(TeamClass left, TeamClass right, bool isHome)
    {
        bool isOther = UiHandler.Instance.GetMenu<PreMatchMenuV2>().currentTypeGamePlay != TypeGamePlay.League;
        leftTeam.Init(left, isOther: isOther);
        rightTeam.Init(right, isOther: isOther);
        // The two lineups get opposite flags: with isHome true, the left gets false and the right
        // true.
        leftLineup.Init(left, !isHome);
        rightLineup.Init(right, isHome);
    }

    protected override Element Build() =>
        new Row(
            Theme.Gap,
            Kit.Panel(new ItemTeamOVR { isRight = false }.Ref(out leftTeam), new LineupUI().Grow().Ref(out leftLineup))
                .Grow(),
            Kit.Panel(new ItemTeamOVR().Ref(out rightTeam), new LineupUI().Grow().Ref(out rightLineup)).Grow()
        ).LeftToRight();
}
