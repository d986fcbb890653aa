/*
 * Builds the content of the lobby tile as two layers, of which one shows at a time: Lobby before a
 * league runs, and Running once it does. Each layer again holds two alternatives: an invitation or
 * a wait for rivals, and a fixture or a notice that the league is over. The fields set here are
 * what ShowLobby and ShowRunning switch between, so a new panel must also be added to those
 * switches.
 */
namespace Zelvan.Game;

partial class PreviewLeague
{
    /// <summary>
    /// Lobby and Running are evaluated before With runs, so both content nodes exist when
    /// objectClean collects them for ForceClean.
    /// </summary>
    protected override Element Build() =>
        HubKit
            .Hero(Lobby().Ref(out contentBeforeJoin), Running().Hidden().Ref(out contentAfterJoin))
            .With(_ => objectClean = [contentBeforeJoin, contentAfterJoin]);

    /// <summary>
    /// The invitation and the wait are siblings in one node. Each goes into the collection that
    /// ShowLobby switches, so that exactly one of them is visible.
    /// </summary>
    Node Lobby()
    {
        var invitation = new Node(
            HubKit.Heading(
                Kit.Text("JoinLeagueTitle"),
                new PreviewInfoHandler(TypeInfo.RuleLeague),
                Kit.Button("LastLeagueResults", Tone.Quiet, () => Ui.ChangeMenu<ResultMatchLeague>())
                    .Small()
                    .RefNode(out amar)
            ),
            new Column(
                18,
                new Row(4, [.. Enumerable.Range(1, 5).Select(Rung)]).Aligned(Align.Bottom),
                Kit.Text("JoinLeagueHint").Font(20).Centered().Shadowed()
            ).At(Align.Center, y: 18),
            HubKit
                .Main(Kit.Button("JoinLeague", Tone.Go, OnClickJoinToLeague).WithIcon("emoji:trophy"))
                .RefNode(out buttonJoin)
        );
        // Hidden until ShowWaiting, which also fills in the title and the member count. Its button
        // runs OnClick, which loads the league again to see whether it has started.
        var waiting = new Node(
            HubKit.Heading(Kit.Label().Bound(out txtTitleArgoman)),
            new Column(
                12,
                Kit.Spinner(84),
                Kit.Text("WaitingForRivals").Heading().Centered(),
                Kit.Label().Font(20).Tinted(Theme.Highlight).Centered().Bound(out txtCountJoin)
            )
                .Aligned(Align.Center)
                .At(Align.Center, y: 18),
            HubKit.Main(Kit.Button("CheckLeagueAgain", Tone.Neutral, OnClick))
        ).Hidden();
        (BeforClickCollection, AfterClickCollection) = ([invitation], [waiting]);
        return new(invitation, waiting);
    }

    /// <summary>
    /// Badge and column grow with the tier to form a staircase: tier 1 has a badge of 95 in a
    /// column of 109, tier 5 one of 139 in a column of 145. Bottom alignment keeps the badges on a
    /// common base.
    /// </summary>
    static Element Rung(int tier) =>
        new Column(
            6,
            new Image(Art.LeagueBadge(tier)).Size(84 + 11 * tier),
            Kit.Text($"LeagueType{tier}").Strong().Centered().Shadowed()
        )
            .Aligned(Align.Bottom)
            .Width(100 + 9 * tier);

    /// <summary>
    /// Neither inner panel is hidden here, because the whole layer is until ShowRunning, which sets
    /// both of them. The title is a plain label since ShowRunning puts markup in front of the
    /// localized text.
    /// </summary>
    Node Running() =>
        new(
            new Row(
                8,
                HubKit.Countdown(out clockController, "UntilLeagueEnd"),
                Kit.Label().Heading().Grow().Ref(out txtTitleInLeagueArgoman)
            ).Dock(Align.Top, 42, margin: new(Left: 24, Top: 14, Right: 24)),
            new Node(
                HubKit.Versus(
                    HubKit.Club(out CurrentTeam, () => OnClick_GetOtherProfile(true)),
                    HubKit.Club(out OppTeam, () => OnClick_GetOtherProfile(false))
                ),
                HubKit.Main(Kit.Button("GetReady", Tone.Neutral, OnClickReadyToLeague))
            ).Ref(out fixture),
            new Node(
                new Column(
                    12,
                    Kit.Icon("emoji:chequered-flag", 130),
                    Kit.Text("LeagueIsOver").Strong(30).Centered().Shadowed()
                )
                    .Aligned(Align.Center)
                    .At(Align.Center, y: 18),
                HubKit.Main(Kit.Button("SeeLeagueOutcome", Tone.Go, PrevewLeagueNextPlayer.CheckLeagueRecord))
            ).Ref(out noFixture)
        );
}
