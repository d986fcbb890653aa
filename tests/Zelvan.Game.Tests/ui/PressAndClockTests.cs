/*
 * Drives single widgets through simulated input and a settable clock: a tappable button, a tap
 * blocker and a countdown. Each test shows its widget, lets the driver hold, tap or run frames,
 * then compares everything recorded in one assertion.
 */
namespace Zelvan.Game.Tests;

public class PressAndClockTests : UtilityTest
{
    [Fact]
    public void AButtonPressesInAPausedSilentSceneAndKeepsItsOwnScale()
    {
        int clicks = 0;
        float pressed = 0;
        var button = Show(Kit.Tappable(new Image(), () => clicks++).Size(100).Scaled(0.5f));
        // The second handler runs at the click itself, so it catches the scale while still
        // pressed: 0.5 × 0.96 = 0.48.
        button.OnClick(() => pressed = button.Node.Scale.X);
        Time.Scale = 0;
        Driver.Hold(button, 0.3f);
        Driver.Run(0.4f);
        Assert.Equal((1, 0.48f, 0.5f), (clicks, pressed, button.Node.Scale.X));
    }

    [Fact]
    public void TheBlockerTakesTapsAndClosesOnOneOnlyIfItMay()
    {
        var events = new List<string>();
        var middle = Show(Kit.Tappable(new Image(), () => events.Add("through"))).Node.WorldRect.Center;
        var blocker = Show(new BlockerHandler());
        blocker.Init(() => events.Add("first"), false, false);
        Driver.Tap(middle);
        blocker.Init(() => events.Add("second"), false, true);
        // The third argument was false, so this tap is swallowed without closing the blocker or
        // calling back. After the next Init one tap reports "second" and closes it, and the last
        // reaches the image.
        Driver.Tap(middle);
        Driver.Tap(middle);
        Assert.Equal(["second", "through"], events);
    }

    [Fact]
    public void AClockSetWhileHiddenStartsWhenShownAndEndsOnce()
    {
        SetNow(1000);
        int ends = 0;
        var clock = Show(new ClockController().Hidden());
        clock.Init(1125);
        clock.SetEndMethod(_ => ends++);
        clock.SetActive(true);
        Assert.Equal("2m 05s", clock.txtTime.Text);

        SetNow(1125);
        Driver.Run(2);
        // Refreshing after the end must not call the end method again.
        clock.Refresh();
        Driver.Run(2);
        Assert.Equal(("", 1), (clock.txtTime.Text, ends));
    }

    [Fact]
    public void AnEndCallbackMaySetTheNextOne()
    {
        SetNow(1000);
        bool hasEndedAgain = false;
        var clock = Show(new ClockController());
        clock.Init(1000);
        clock.SetEndMethod(_ =>
        {
            clock.Init(1000);
            clock.SetEndMethod(_ => hasEndedAgain = true);
        });
        Driver.Run(3);
        Assert.True(hasEndedAgain);
    }
}
