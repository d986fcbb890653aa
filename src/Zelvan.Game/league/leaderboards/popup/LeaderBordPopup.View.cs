/*
 * Lays out the board popup, from tabs and controls down to the list and the player's own row, and
 * fills the wired fields that the popup's logic switches on and off. Tabs pairs a board with its
 * title and handler, and Tab turns such an entry into a button and files it in BtnTabs, where
 * SelectTab finds it to change its tone. The prize, timer, season and rating groups share one row;
 * SetDefualt decides which of them show for the board at hand.
 */
namespace Zelvan.Game;

partial class LeaderBordPopup
{
    const float Width = 1000;

    /// <summary>The tabs, from the right.</summary>
    (LeaderBordType Board, string Title, Action Show)[] Tabs =>
        [
            (LeaderBordType.SeasonLeaderBoard, "BoardSeason", Season),
            (LeaderBordType.WeeklyCoach, "BoardWeekly", WeeklyCoach),
            (LeaderBordType.TeamRateLeaderBoard, "BoardTeamRate", TeamRate),
            (LeaderBordType.CreditLeaderBoard, "BoardCredit", Credit),
            (LeaderBordType.TrophyLeaderBoard, "BoardTrophy", Trophy),
            (LeaderBordType.ChampionLeaderBoard, "BoardChampion", Champion),
        ];

    /// <summary>
    /// The header repeats the row's measures from ItemLeaderBord: 56 for the rank, 36 for the
    /// medal, 104 for the score, with a gap of 10 and a padding of 12. The player's own row sits
    /// outside the scroll list and is built with its animation off, so it neither scrolls away nor
    /// waits for a tween, and ShowMyRow has to switch it on.
    /// </summary>
    protected override Element Build() =>
        Dialog(
            "LeaderBord",
            Width,
            new Row(6, [.. Tabs.Select(Tab)]).Height(42),
            new Row(
                10,
                Kit.Label().Muted().Bound(out txtTitle).Grow(),
                new Row(8, Kit.Icon("emoji:crown", 26), Kit.Text("WeeklyPrizes").Strong(Theme.MutedSize))
                    .Aligned(Align.Center)
                    .RefNode(out objTitlePrize),
                new Row(
                    6,
                    Kit.Icon("emoji:stopwatch", 24),
                    Kit.Text("WeekEndsIn").Muted(),
                    Kit.Label().Strong().Ref(out timer)
                )
                    .Aligned(Align.Center)
                    .RefNode(out parentTimer),
                new Row(
                    8,
                    Kit.Button("SeasonCurrent", Tone.Neutral, Season).Small().Ref(out btnCurrentSeason),
                    Kit.Button("SeasonPrevious", Tone.Quiet, OnClick_ShowSeasonBefore)
                        .Small()
                        .Ref(out btnPreviousSeason),
                    Kit.Button("SeasonPrizes", Tone.Price, OnClick_ShowRewardChampion)
                        .Small()
                        .WithIcon("emoji:wrapped-gift")
                ).RefNode(out seasonChoice),
                new Row(
                    8,
                    Kit.Button("RateCurrent", Tone.Neutral, () => ShowTeamRatePreviousSeason(false))
                        .Small()
                        .Ref(out btnCurrentRate),
                    Kit.Button("RatePrevious", Tone.Quiet, () => ShowTeamRatePreviousSeason(true))
                        .Small()
                        .Ref(out btnPreviousRate)
                ).RefNode(out rateChoice)
            ).Height(42),
            new Row(
                10,
                Kit.Text("TableRank").Muted().Centered().Width(56),
                Kit.Text("SeasonMedal").Muted().Centered().Width(36),
                Kit.Text("TableClub").Muted().Grow(),
                Kit.Label().Muted().Centered().Bound(out scoreTitle).Width(104)
            )
                .Padded(12, 0)
                .Height(24),
            new Node(
                Kit.ScrollList(out _, Kit.Rows(out ItemLeaderBordCollection, () => new ItemLeaderBord()))
                    .Fill()
                    .Ref(out content),
                Kit.Spinner().CenteredAt(Align.Center).RefNode(out loading)
            ).Height(300),
            Kit.Divider(),
            new ItemLeaderBord { CanRunAnim = false }.Ref(out MyItemLeaderBord)
        );

    /// <summary>
    /// The button is stored by board type, so a board listed twice in Tabs would keep just its last
    /// button for SelectTab to light.
    /// </summary>
    Element Tab((LeaderBordType Board, string Title, Action Show) tab) =>
        Kit.Button(tab.Title, Tone.Quiet, tab.Show).Small().Grow().With(button => BtnTabs[tab.Board] = button);
}
