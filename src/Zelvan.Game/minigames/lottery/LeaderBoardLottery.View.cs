/*
 * Lays out the lottery dialog and sets the fields that the logic of LeaderBoardLottery works on.
 * Build makes the rows, the clocks and the story columns, mostly hidden, and Init, ShowBoard,
 * SetClock and SetPreviewStory later fill and show them. Those methods find rows and board parts
 * by index, so the order in which Build puts them into their collections is part of the contract.
 */
namespace Zelvan.Game;

partial class LeaderBoardLottery
{
    /// <summary>
    /// Two story columns of 112 and two gaps of 16 leave at most 1180 - 224 - 32 = 924 for the
    /// board between them.
    /// </summary>
    const float Width = 1180;
    const float BodyHeight = 552;
    const float StoryColumn = 112;

    protected override Element Build()
    {
        // Three rows with the gem prize come first, then those with a title and an icon.
        var board = Kit.ScrollList(
                out content,
                [
                    .. Kit.Rows(out var top, () => new ItemLeaderBoardLottery(true).Hidden(), 3),
                    .. Kit.Rows(out var rest, () => new ItemLeaderBoardLottery(false).Hidden()),
                ]
            )
            .Fill()
            .Ref(out scroll);
        // The index is the place in the list: 0 to 2 are the gem rows, and index 3, the first of
        // the others, is the one GetItem clones when more rows are needed. Another number of top
        // rows calls for a new TemplateRow.
        ItemLeaderBoardLotteryCollection = [.. top, .. rest];
        // The own row hides itself while the player is among the first three; its holder goes with the board.
        var own = new Node(new ItemLeaderBoardLottery(false).Hidden().Fill().Ref(out myItem)).Height(54);
        // ShowBoard reads index 0 as the board and index 1 as the own row's holder, and SetClock
        // switches both, so the order must stay.
        objLeaderBoard = [board.Node, own];
        // The board, the empty notice and objRND share one area. SetClock shows objRND while no
        // season runs, and ShowBoard shows the notice only when the board is active without a
        // ranked member. The two clocks are separate: clockController sits in the heading,
        // clockRND inside objRND.
        return Dialog(
            "LotteryTitle",
            Width,
            new Node(
                new Row(
                    16,
                    Stories(out rightStoryButtonUICollection),
                    new Column(
                        10,
                        new Row(
                            10,
                            Kit.Label().Strong().Bound(out txt_TitleClock),
                            new ClockController().Ref(out clockController),
                            Kit.Label().Muted(Theme.SmallSize).Grow().Ref(out txtLastDraw),
                            Kit.Button("LotteryPhone", Tone.Quiet, OnClick_SetPhoneNumber)
                                .Small()
                                .WithIcon("emoji:mobile-phone")
                                .Ref(out buttonPhone),
                            Kit.Button("LotteryInfo", Tone.Neutral, OnClick_Info)
                                .Small()
                                .WithIcon("emoji:information")
                                .Ref(out buttonInfo)
                        ).Height(42),
                        new LineRewardLottery().Ref(out LineRewardLottery),
                        new Row(
                            10,
                            Kit.Text("TableRank").Muted().Centered().Width(56),
                            Kit.Text("TableClub").Muted().Grow(),
                            Kit.Text("LotteryTickets").Muted().Centered().Width(90),
                            Kit.Text("LotteryPrize").Muted().Width(170)
                        )
                            .Padded(22, 0)
                            .Height(22),
                        new Node(
                            board,
                            Kit.Empty("LotteryBoardEmpty", "emoji:admission-tickets")
                                .Hidden()
                                .CenteredAt(Align.Center)
                                .RefNode(out emptyBoard),
                            new Column(
                                10,
                                Kit.Icon("emoji:admission-tickets", 72),
                                Kit.Text("LotteryNotRunning").Muted().Centered(),
                                new ClockController().Ref(out clockRND)
                            )
                                .Aligned(Align.Center)
                                .CenteredAt(Align.Center)
                                .RefNode(out objRND)
                        ).Grow(),
                        own
                    ).Grow(),
                    Stories(out leftStoryButtonUICollection)
                ).Fill(),
                new LotteryPrizeCard().CenteredAt(Align.Center).Ref(out prizeCard)
            ).Height(BodyHeight)
        );
    }

    /// <summary>
    /// The column starts with three hidden buttons. SetPreviewStory clones the last one when there
    /// are more authors than buttons, so a column must hold at least one.
    /// </summary>
    static Element Stories(out List<StoryButtonUI> column) =>
        Kit.Scroll(new Column(10, Kit.Rows(out column, () => new StoryButtonUI().Hidden(), 3)).Aligned(Align.Center))
            .Width(StoryColumn);
}
