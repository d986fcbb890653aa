/*
 * Builds the dialog in two columns: mentality, play style and the buttons on the left, formation
 * and roles on the right. No button here saves by itself: the save button just closes the popup,
 * and the two tab buttons go through ChangeMenu, which asks first if there are changes.
 */
namespace Zelvan.Game;

partial class StrategyPopup
{
    protected override Element Build()
    {
        // Makes one card for each PlayerRule, in the order of their values. This comes before the
        // layout because the last row takes its cards from it.
        roles = [.. Enum.GetValues<PlayerRule>().Select(rule => new SelectPlayerRuleUI(rule))];
        return Dialog(
            "StrategyTitle",
            1220,
            new Row(
                24,
                new Column(
                    14,
                    Section("MentalityTitle", new MentalityUI().Ref(out Mentality)),
                    Section("PlayStyleTitle", new PlayStyleUI().Grow().Ref(out PlayStyle)).Grow(),
                    new Row(
                        10,
                        Kit.Button("TeamTabSquad", Tone.Quiet, () => ChangeMenu(0)).Small().Grow(),
                        Kit.Button("TeamTabLineup", Tone.Quiet, () => ChangeMenu(1)).Small().Grow()
                    ),
                    Kit.Button("SaveTactic", Tone.Go, () => DeActive(true))
                ).Width(360),
                new Column(
                    6,
                    new FormationSelectUI().Ref(out FormationSelect),
                    View.Spacer(),
                    Kit.Header("RulesTitle"),
                    new Row(10, [.. roles.Select(role => role.Grow())])
                ).Grow()
            ).Height(560)
        );
    }

    static Element Section(string key, Element content) =>
        Kit.Box(Theme.Plate, Theme.ControlRadius, new Column(6, Kit.Text(key).Muted(), content).Padded(14, 12));
}
