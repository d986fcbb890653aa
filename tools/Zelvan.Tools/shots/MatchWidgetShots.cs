/*
 * Shows the match's text banner and speed board over a stadium picture, without playing a match.
 */
namespace Zelvan.Tools;

sealed class MatchWidgetShots : GameShots
{
    public void MatchWidgets()
    {
        var (banner, board) = (new TextMotiveUI(), new SpeedModeBoard());
        Ui.Overlay.Add(new Image(Art.Stadium), banner, board.At(Align.Top, y: -60));
        Ui.StartRoutine(board.Init(9, 7));
        Driver.Run(0.3f);
        Ui.StartRoutine(board.AddPoint(isHome: true));
        banner.Init("SecondHalfStarts", Theme.Highlight);
        Driver.Run(0.6f);
        // Stage runs one more second after the scene, so the banner is paused here to stay as it
        // is.
        Tweens.Pause(banner);
    }
}
