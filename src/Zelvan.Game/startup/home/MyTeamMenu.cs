/*
 * Builds the team hub and refreshes three of its tiles on Init: the lineup, the squad and the
 * exchange. The saved-tactics tile gets no call from here. Build fills the fields Init uses, so it
 * has to come first.
 */
namespace Zelvan.Game;

/// <summary>The team hub: a tile each for the lineup, the squad, the saved tactics and the exchange.</summary>
public sealed class MyTeamMenu : BaseMenu
{
    [Wired]
    public PreviewComposition PreviewComposition;

    [Wired]
    public PreviewTarkib PreviewTarkib;

    [Wired]
    public PreviewExchangePlayer PreviewExchangePlayer;

    public override void Init()
    {
        PreviewComposition.Init();
        PreviewTarkib.Init();
        PreviewExchangePlayer.Init();
    }

    protected override Element Build()
    {
        // Made ahead of the page because it is used twice, as a row of the layout and as one piece
        // of ShowContentMenu's content.
        var strategy = new Row(
            Theme.Gap,
            new PreviewStrategyTeam().Grow(),
            new PreviewExchangePlayer().Grow().Ref(out PreviewExchangePlayer)
        ).Height(136);
        // Arguments are evaluated in order: the inner Row assigns PreviewTarkib and
        // PreviewComposition before Having's argument reads them for Content.
        return Page(
            NameMenu.MyTeam,
            new Row(
                Theme.Gap,
                new PreviewTarkib().Grow(2).Ref(out PreviewTarkib),
                new Column(Theme.Gap, new PreviewComposition().Grow().Ref(out PreviewComposition), strategy).Grow(3)
            ).Having(
                new ShowContentMenu
                {
                    Content = [PreviewComposition, PreviewTarkib, strategy],
                    duration = 0.4f,
                    delayByIndex = 0.08f,
                }
            )
        );
    }
}
