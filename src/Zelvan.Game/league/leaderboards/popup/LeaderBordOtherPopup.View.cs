/*
 * Builds the dialog of the plain board popup and fills the wired fields that Init, Reset and Load
 * then work on; the season buttons lead straight to the popup's own handlers.
 */
namespace Zelvan.Game;

partial class LeaderBordOtherPopup
{
    /// <summary>
    /// The header's widths of 56 and 104, its gap of 10 and its padding of 12 repeat those of
    /// ItemLeaderBord, so the columns line up; change them together.
    /// </summary>
    protected override Element Build() =>
        Dialog(
            "LeaderBord",
            900,
            new Row(
                10,
                Kit.Label().Muted().Bound(out txtTitle).Grow(),
                new Row(
                    8,
                    Kit.Button("SeasonCurrent", Tone.Neutral, Season).Small().Ref(out go_CurrentSeason),
                    Kit.Button("SeasonPrevious", Tone.Neutral, OnClick_ShowSeasonBefore).Small().Ref(out go_BestSeason),
                    Kit.Button("SeasonPrizes", Tone.Price, OnClick_ShowRewardChampion)
                        .Small()
                        .WithIcon("emoji:wrapped-gift")
                ).RefNode(out seasonChoice)
            ).Height(42),
            new Row(
                10,
                Kit.Text("TableRank").Muted().Centered().Width(56),
                Kit.Text("TableClub").Muted().Grow(),
                Kit.Label().Muted().Centered().Bound(out scoreTitle).Width(104)
            )
                .Padded(12, 0)
                .Height(24),
            Kit.ScrollList(out _, Kit.Rows(out ItemLeaderBordCollection, () => new ItemLeaderBord()))
                .Height(380)
                .Ref(out pivotItemLeaderBord)
        );
}
