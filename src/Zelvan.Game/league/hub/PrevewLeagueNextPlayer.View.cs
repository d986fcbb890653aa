/*
 * Builds the tile of a running league as two panels below one heading: the next fixture with its
 * play button, and the rivals who have still to play. Init shows the panel that suits the match it
 * finds, and the second starts hidden. The heading and the rivals panel each have a countdown to
 * the league's end, so the heading's is switched off while the rivals are shown.
 */
namespace Zelvan.Game;

partial class PrevewLeagueNextPlayer
{
    /// <summary>
    /// The handlers of the facing clubs look up the shown club when clicked, so they follow each
    /// new fixture without being rebound. The club in the second panel opens the player's profile
    /// by id instead, since OnClick_GetOtherProfile knows only myTeam and oppTeam.
    /// </summary>
    protected override Element Build() =>
        HubKit.Hero(
            HubKit.Heading(
                Kit.Label().Bound(out txtTitleArgoman),
                HubKit.Countdown(out clockDateNameMatch, "UntilLeagueEnd").RefNode(out offToEnedMatch)
            ),
            new Node(
                HubKit.Versus(
                    HubKit.Club(out myTeam, () => OnClick_GetOtherProfile(true)),
                    HubKit.Club(out oppTeam, () => OnClick_GetOtherProfile(false))
                ),
                HubKit
                    .Main(
                        Kit.Button(
                            Kit.Label().Bound(out txtPlayMatchArgoman, "PlayLeagueMatch"),
                            Tone.Go,
                            OnClick_PlayMatch
                        )
                    )
                    .WithIcon("emoji:soccer-ball")
                    .Ref(out btn_PlayMatch)
            ).Ref(out readyToMatch),
            new Node(
                HubKit.Versus(
                    HubKit.Club(out myTeamEnded, () => LeagueViews.OpenProfile(SignedIn.UserId, isLeague: true)),
                    new Column(
                        12,
                        Kit.Text("RivalsStillToPlay").Centered().Wrapped(),
                        new Grid(
                            new(64),
                            8,
                            4,
                            Kit.Rows(out LogoOpp, () => Kit.Picture().Holding(LeagueViews.VipSparkle()))
                        ),
                        HubKit.Countdown(out clockToEnd, "UntilLeagueEnd").Aligned(Align.Center)
                    )
                        .Aligned(Align.Center)
                        .Width(300)
                ),
                HubKit.Main(Kit.Button("LeagueResults", Tone.Neutral, OnClick))
            )
                .Hidden()
                .Ref(out endedMatchs)
        );
}
