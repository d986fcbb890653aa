/*
 * Starts the game on the first use of Game and keeps that one for the whole test, so a test that
 * goes through singletons must touch Game first.
 */
namespace Zelvan.Game.Tests;

/// <summary>A new guest at the hub of the running game.</summary>
public abstract class HubTest : IDisposable
{
    protected Playtest Game => field ??= Playtest.AtHub();
    protected Driver Driver => Game.Driver;
    protected UiHandler Ui => Game.Ui;
    protected MsgBoxFootball Box => Ui.MsgBox;

    public void Dispose() => Game.Dispose();

    protected bool BoxSays(string key) =>
        Box.Node.ActiveSelf && Box.txtDescription.Label!.Text == Localization.Get("Message", key);

    protected void Answer(Button button)
    {
        // Gives the box time to open before the tap; the step afterwards lets the tap take effect.
        Driver.Run(0.5f);
        Driver.Tap(button);
        Driver.Step();
    }
}
