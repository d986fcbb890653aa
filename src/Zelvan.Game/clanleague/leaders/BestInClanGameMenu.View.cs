/*
 * Lays out the full-screen leaders menu: a strip of four tabs above one area in which the leader
 * board, the captain list, the empty note and the spinner lie over each other. Build hands its
 * nodes to the fields of the menu's other half through the out parameters. A tap on a tab goes to
 * Picked, and SetData or LoadCaptains then choose what is visible.
 */
namespace Zelvan.Game;

partial class BestInClanGameMenu
{
    protected override Element Build()
    {
        IsMainMenu = false;
        // The order of the tabs must follow Types, as Picked uses the index: 0 to 2 pick goals,
        // assists and possession, while 3 lies past the array and opens the captains. The captain
        // column starts hidden, matching the board that Init asks for first.
        return FullScreen(
            NameMenu.None,
            "ClanGame/BestInClanGame",
            new Column(
                12,
                new Tabs(
                    "ClanGame/LeadersGoal",
                    "ClanGame/LeadersAssist",
                    "ClanGame/LeadersPossession",
                    "ClanGame/CaptainChance"
                )
                    .Height(52)
                    .Ref(out tabs)
                    .With(strip => strip.Picked += Picked),
                new Node(
                    new Column(
                        8,
                        ItemBestInClanGame
                            .Heading(Kit.Label().Muted().Centered().Bound(out titlePoint))
                            .RefNode(out title),
                        Kit.ScrollList(
                                out leaderRows,
                                Kit.Rows(out memberLeaderBordCollection, () => new ItemBestInClanGame())
                            )
                            .Grow()
                    )
                        .Fill()
                        .RefNode(out ContentLeaderbords),
                    new Column(
                        8,
                        ItemChanceCaptain.Heading().RefNode(out titleSelectCaptain),
                        Kit.ScrollList(out _, Kit.Rows(out ItemChanceCaptainCollection, () => new ItemChanceCaptain()))
                            .Grow()
                    )
                        .Fill()
                        .Hidden()
                        .RefNode(out ContentChanceCaptain),
                    Kit.Empty("ClanGame/NoLeadersYet", "emoji:soccer-ball").Floating().Hidden().RefNode(out noLeaders),
                    Kit.Spinner().CenteredAt(Align.Center).Floating().Hidden().RefNode(out Loading)
                ).Grow()
            )
        );
    }
}
