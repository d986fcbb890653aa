/*
 * Checks buttons, scrolling, recycled rows and sliders by playing a user's input to them. Each
 * test hands its element to a Driver, which taps, drags, holds or turns the wheel at places in the
 * window and lets time pass with Run or Step; the test then reads the state of the controls.
 * Heights count upwards from the bottom of the window, so its top is at 720.
 */
namespace Zelvan.Engine.Tests;

public class ControlTests
{
    sealed class Rows(Button template) : IRecyclingSource
    {
        public int GetNumberOfCells(RecyclingList list) => 1000;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 100;

        /// <summary>
        /// The name is set on each call, so a view that has served another row is found under its
        /// new index.
        /// </summary>
        public Element GetCellView(RecyclingList list, int dataIndex, int cellIndex) =>
            list.Take(template).Named($"row {dataIndex}");
    }

    /// <summary>A list of one tall button, flung down by a drag that has just been let go.</summary>
    sealed class FlungList : IDisposable
    {
        public int Taps;
        public readonly ScrollView Scroll;
        public readonly Driver Driver;

        public FlungList()
        {
            Scroll = new ScrollView(Axis.Vertical, new Column(0, new Button().Height(3000).OnClick(() => Taps++)));
            Driver = new Driver(() => Scroll);
            // The drag goes up by 300, which moves the content up and the offset to about 300; the
            // list is still moving when the constructor returns.
            Driver.Drag(new Vector2(600, 100), new(600, 400));
        }

        public void Dispose() => Driver.Dispose();
    }

    [Fact]
    public void ADisabledButtonSwallowsTapsAndACoveredOneCannotBeReached()
    {
        int taps = 0;
        var below = new Button().OnClick(() => taps++);
        var above = new Button { Interactable = false }.OnClick(() => taps++);
        using var driver = new Driver(() => new Node(below, above));
        driver.Tap(above);
        Assert.Contains("covered", Assert.Throws<DriverException>(() => driver.Tap(below)).Message);
        Assert.Equal(0, taps);

        // Scaled to nothing, the upper button no longer covers the lower one, and the same tap
        // gets through.
        above.Scaled(0);
        driver.Tap(below);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void ADragScrollsInsteadOfTappingCoastsAndSpringsBack()
    {
        using var list = new FlungList();
        var (scroll, driver) = (list.Scroll, list.Driver);
        float released = scroll.Offset;
        driver.Run(3);
        Assert.InRange(released, 250, 330);
        Assert.True(scroll.Offset > released + 50);
        Assert.Equal(0, list.Taps);

        // Position 1 is the top, where the offset is 0. The wheel then pushes past it, which shows
        // only in passing as a position above 1, so the handler has to record the highest one
        // before the list springs back.
        scroll.NormalizedPosition = 1;
        float highest = 0;
        scroll.Scrolled += position => highest = Math.Max(highest, position.Y);
        driver.Wheel(scroll, 1);
        driver.Run(2);
        Assert.True(highest > 1);
        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void APressCatchesACoastingListAndItsTapReachesTheRowUnderIt()
    {
        using var list = new FlungList();
        var (scroll, driver) = (list.Scroll, list.Driver);
        // Short enough that the list is still coasting when the tap comes.
        driver.Run(0.2f);
        Assert.NotEqual(0, scroll.Velocity.Y);

        driver.Tap(new Vector2(600, 300));
        float caught = scroll.Offset;
        driver.Run(1);
        // The offset has not moved since the tap, and the one click is the tap's, as the drag made
        // none.
        Assert.Equal((caught, 1), (scroll.Offset, list.Taps));
    }

    [Fact]
    public void ARecyclingListKeepsOnlyTheRowsInSight()
    {
        var list = new RecyclingList(spacing: 10) { Source = new Rows(View.Template(() => new Button())) };
        using var driver = new Driver(() => list);
        list.Reload();
        list.JumpToCell(500);
        driver.Step();
        Assert.Equal(720, list.Node.FindNamed("row 500")!.WorldRect.Top);
        // Rows repeat every 110 (100 and a spacing of 10), so 720 shows seven, 500 to 506, the
        // last one in part; up to two spare ones are allowed.
        Assert.InRange(list.Content.Children.Count, 7, 9);
    }

    [Fact]
    public void ASliderSnapsAndALongPressNeedsItsTime()
    {
        int held = 0;
        var slider = new Slider { Steps = 5 }.Having(new LongPress(0.5f, () => held++));
        using var driver = new Driver(() => slider);
        driver.Tap(new Vector2(1000, 300));
        // Five steps are the stops 0, 0.25, 0.5, 0.75 and 1. The tap at 1000 of 1280 is 0.78,
        // which snaps to 0.75, and is too short for the long press.
        Assert.Equal((0.75f, 0), (slider.Value, held));
        driver.Hold(slider, 1);
        // Hold presses the slider's middle, hence 0.5, and outlasts the 0.5 of the long press,
        // which fires once.
        Assert.Equal((0.5f, 1), (slider.Value, held));
    }

    [Fact]
    public void ASliderThatCannotBeMovedIsAGaugeWithoutAHandle()
    {
        var handle = new Node();
        var slider = new Slider { Handle = handle, Interactable = false };
        using var driver = new Driver(() => slider);
        driver.Tap(new Vector2(1000, 300));
        Assert.Equal((0f, false), (slider.Value, handle.ActiveSelf));

        // The handle follows the property at once, with no frame run in between.
        slider.Interactable = true;
        Assert.True(handle.ActiveSelf);
    }
}
