/*
 * Stages the lineup editor and the popups that change a team's tactics, working on the running
 * game's own team. Shots that need particular tactics write them to that team before opening the
 * screen that shows them.
 */
namespace Zelvan.Tools;

sealed class LineupShots : GameShots
{
    TeamClass Team => Game.Profile.team;

    public void LineupMenu() => Ui.ChangeMenu<LineupMenu>();

    public void LineupMenuSelection()
    {
        var editor = Ui.ChangeMenu<LineupMenu>().Editor;
        Driver.Run(1);
        // Taps the first button of each badge group, then the LB place, so the shot shows choices
        // made.
        editor.Node.FindAll<RadioButtonGroupUI>().ForEach(badges => Driver.Tap(badges.RadioButtonCollection[0]));
        Driver.Tap(editor.Lineup["LB"]);
    }

    public void ArrangePopup() => Ui.GoPopup<ArrangePopup>().Init(Team);

    public void FormationPopupUI() => Ui.ChangeMenu<LineupMenu>().ShowFormation();

    public void StrategyPopup()
    {
        // The rules are emptied first, so that the values set next are not wiped.
        Team.SetEmptyRules();
        Team.Strategy!.Mentality = 68;
        Team.LongFreeKickTaker = null;
        Ui.GoPopup<StrategyPopup>().Init(Team);
    }

    public void SelectPlayerRulePopup() =>
        Ui.GoPopup<SelectPlayerRulePopup>().Init(PlayerRule.PenaltyTaker, null, Team.ActiveProfile!, Team);

    public void ProfileSterategy()
    {
        var pressing = new ArrangeProfileClass { Id = 1, Title = "پرس سنگین" };
        (pressing.Arrange.Formation, pressing.Strategy.Mentality) = ("433", 88);
        pressing.Strategy.PlayStyle = PlayStyles.WingPlay;
        Team.arrangeProfiles.Add(pressing);
        Ui.ChangeMenu<ProfileSterategy>();
    }

    public void NameProfileStrategy()
    {
        ProfileSterategy();
        // The last profile is the one that ProfileSterategy has just added.
        Ui.GoPopup<NameProfileStrategy>().Init(Team.arrangeProfiles[^1]);
    }
}
