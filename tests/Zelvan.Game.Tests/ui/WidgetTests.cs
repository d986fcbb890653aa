/*
 * Exercises the reusable interface widgets one by one: bound texts, value rows, bars, tabs,
 * switches, groups, dropdowns, drag items, windows, digit rollers, faders and the card grid. Each
 * test shows a widget, drives it by calls or simulated input, runs enough time for its animation
 * and checks the resulting state. Many call the same method twice or hide and show again, because
 * reuse and reactivation are where leftover state would show.
 */
namespace Zelvan.Game.Tests;

public sealed class WidgetTests : UtilityTest
{
    static string Text(string key) => Localization.Get("UI", key);

    /// <summary>
    /// The test framework builds a new instance for each test case, so the look is loaded before
    /// every one.
    /// </summary>
    public WidgetTests() => Look.Load();

    [Fact]
    public void A_text_that_is_no_key_shows_literally_and_stays_when_shown_again()
    {
        var binding = Show(new LocalizeStringEventUI());
        binding.SetLocalizedStringOrText("Left");
        binding.SetLocalizedStringOrText("<size=900%>Ali");
        binding.SetActive(false);
        binding.SetActive(true);
        // An empty string leaves the earlier text in place, whereas SetLocalizedStringOrDefault
        // below answers an empty key with its default key.
        binding.SetLocalizedStringOrText("");
        Assert.Equal("<size=900%>Ali", binding.Label!.PlainText);

        binding.SetLocalizedStringOrDefault(LocalizeStringTable.UI, "", "Right");
        Assert.Equal(Text("Right"), binding.Label.Text);
    }

    [Fact]
    public void A_value_row_keeps_one_binding_and_drops_it_for_plain_text()
    {
        var row = new ItemValue();
        row.SetKeyValue("Left");
        row.SetKeyValue("Right");
        Assert.Equal(Text("Right"), row.txtValue.Text);
        // A second binding left on the label would compete with the first over its text.
        Assert.Single(row.txtValue.Node.FindAll<LocalizedText>());

        row.Init(45);
        Assert.Equal("45", Show(row).txtValue.Text);
        row.SetExtraValue(" <color=#00ff00>+5");
        row.InitAnim(50, 1);
        // The run outlasts the one-second animation. As the value climbs from 45 to 50 the extra
        // counts down from +5 to +0, and the label must end white again.
        Driver.Run(1.2f);
        Assert.Equal(("50 <color=#00ff00>+0", Color.White), (row.txtValue.Text, row.txtValue.Color));
    }

    [Fact]
    public void Bars_show_their_share_and_reuse_their_segments()
    {
        var bar = ProgresController.Bar();
        bar.Init(1500, 750);
        Assert.Equal(("750/1,5K", 0.5f), (bar.txtValue!.Text, bar.imgProgres!.FillAmount));
        // Zero of zero must give an empty bar, not the NaN of a plain division.
        bar.Init(0, 0);
        Assert.Equal(0, bar.imgProgres.FillAmount);

        var steps = Show(ProgresController.Segments().Width(400));
        steps.InitNode(5, 5);
        // The five segments made before are reused: two of four are lit and the fifth stays unlit.
        // Four segments share the 400 width, so each is 100 wide.
        steps.InitNode(4, 2);
        Assert.Equal([true, true, false, false, false], steps.nodeCollection.Select(n => n.colorBack.Node.ActiveSelf));
        Assert.Equal(100, steps.GetItem(0).Node.Width);
    }

    [Fact]
    public void Tabs_switch_their_pages_and_return_to_the_default()
    {
        ContentTab first = new(),
            second = new();
        var tab = ButtonTab.Titled("Right", second);
        var strip = Show(TabHandler.Strip(ButtonTab.Titled("Left", first), tab));
        Driver.Tap(tab);
        Assert.Equal((false, true), (first.Node.ActiveSelf, second.Node.ActiveSelf));
        Assert.Equal(Theme.Selected, tab.Node.Get<Image>()!.Color);

        // Hiding and showing the strip drops the player's choice and returns to the first tab.
        strip.SetActive(false);
        strip.SetActive(true);
        Assert.Equal((true, false), (first.Node.ActiveSelf, second.Node.ActiveSelf));
    }

    [Fact]
    public void An_animated_switch_that_is_reversed_ends_in_the_last_look()
    {
        var image = Show(new Image().Having(ChangeStateUi.OfColors(Color.Red, Color.Blue, true), out var switcher));
        switcher.Init(true);
        // Only part of the transition has run when it is reversed, so the first animation must not
        // finish later and paint over the second.
        Driver.Run(0.1f);
        switcher.Init(false);
        Driver.Run(0.4f);
        Assert.Equal(Color.Blue, image.Color);
    }

    [Fact]
    public void Groups_report_a_tap_once_and_a_selection_by_index_never()
    {
        List<int> reports = [];
        var tabs = Show(TabGroupUI.Strip(TabButtonUI.Titled("Left"), TabButtonUI.Titled("Right")).Dock(Align.Top));
        // Select(0) reports nothing, the tap reports 1 and Select by name reports 0. In the radio
        // group below, hiding, showing and Refresh(1) stay silent and the tap on the third reports
        // 2, giving [1, 0, 2].
        tabs.Action = data => reports.Add(data.Index);
        tabs.Select(0);
        Driver.Tap(tabs.TabCollection[1]);
        tabs.Select("Left");

        var third = new RadioButtonUI().Size(50);
        var group = new RadioButtonGroupUI { Action = reports.Add };
        Show(new Row(8, new RadioButtonUI().Size(50), new RadioButtonUI().Size(50), third).Having(group));
        group.SetActive(false);
        group.SetActive(true);
        group.Refresh(1);
        Driver.Tap(third);
        Assert.Equal([1, 0, 2], reports);
    }

    [Fact]
    public void A_dropdown_hides_spare_rows_and_closes_on_a_choice()
    {
        var dropdown = Show(new DropdownUI().Width(300));
        dropdown.Init(["a", "b", "c"]);
        dropdown.Init(["x", "y"]);
        Driver.Tap(dropdown);
        // The row left from the longer list is hidden, so the last visible option is "y", not "c".
        Driver.Tap(dropdown.Options.FindAll<DropdownOptionUI>(includeHidden: false)[^1]);
        Assert.Equal(("y", "y", false), (dropdown.Option, dropdown.Selected.Label!.Text, dropdown.Options.ActiveSelf));
    }

    [Fact]
    public void A_switch_starts_on_and_stores_its_clicks()
    {
        var sound = new Node();
        var toggle = Show(new ToggleUI { _Key = "Sound", sound = sound });
        // With nothing stored the switch loads as on, so a single tap must store "False".
        toggle.Load();
        Driver.Tap(toggle);
        Driver.Run(0.3f);
        Assert.Equal(("False", false), (Prefs.GetString("Sound"), sound.ActiveSelf));
        Assert.Equal(toggle.HandlePositionOff.LocalPosition, toggle.Handle.LocalPosition);
    }

    [Theory]
    [InlineData(0.1f, "scroll-end")]
    [InlineData(0.7f, "begin end")]
    public void Only_a_long_hold_picks_an_item_up(float seconds, string expected)
    {
        List<string> events = [];
        var item = new DragWithLongPressHandler
        {
            onBeginDrag = () => events.Add("begin"),
            onEndDrag = () => events.Add("end"),
            onScrollDragEnd = _ => events.Add("scroll-end"),
        };
        // A hold of 0.1 s counts as a scroll and never begins a drag; 0.7 s is long enough to pick
        // the item up, and releasing it ends the drag.
        Driver.Hold(Show(item), seconds);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void The_floating_window_stays_on_screen_opens_once_and_closes_on_escape()
    {
        var target = Show(new Node().Size(20).At(Align.Right));
        var window = Show(new FloatingDetailsWindowPanel());
        Func<Element> template = () => Kit.Surface().Size(300, 200);
        List<Node> opened = [];
        window.Show(template, target, opened.Add);
        window.Show(template, target, opened.Add);
        Driver.Run(0.3f);
        // Half of the 300 width is 150, so a centre 175 in from the right leaves a gap of 25,
        // although the target sits at the very edge. Single proves that the second Show opened
        // nothing.
        Assert.Equal(Screen.Width - 175, Assert.Single(opened).WorldRect.Center.X, 0.01f);

        Driver.Press(Key.Escape);
        Driver.Run(0.3f);
        Assert.True(!window.IsOpen && opened[0].IsDestroyed);
    }

    [Theory]
    [InlineData("125", -1)]
    [InlineData("120", 1)]
    public void Only_changed_digits_roll_and_a_rising_one_comes_from_below(string target, int side)
    {
        var digits = Show(new RTLDigitScroller());
        digits.Init(123);
        digits.AnimateTo(target);
        // From 123 the first digit is unchanged in both cases and keeps a zero offset. The last
        // rises to 5 from the negative side, or drops to 0 from the positive one.
        Assert.Equal(new(default, 1), digits.refText.GlyphHook!(0));
        Assert.Equal(side * digits.slideDistance, digits.refText.GlyphHook(2).Offset.Y);

        Driver.Run(1);
        // Once the roll is over, only one label may remain visible, holding the whole number.
        Assert.Equal(target, Assert.Single(digits.Node.FindAll<Label>(includeHidden: false)).Text);
    }

    [Fact]
    public void Showing_again_cancels_the_hiding_after_a_fade()
    {
        var plate = Show(Kit.Box(Theme.Plate).Having(new ChangeOpasiti(), out var fader));
        fader.Hide(0.3f);
        // This runs past the 0.3 s fade, so the plate is already hidden or about to be; a late
        // deactivation must not undo the Show that follows.
        Driver.Run(0.5f);
        fader.Show(0.3f);
        Driver.Run(1);
        Assert.Equal((true, Theme.Plate), (plate.Node.ActiveSelf, plate.Color));
    }

    [Theory]
    [InlineData(300, 4, 2)]
    [InlineData(560, 5, 1)]
    [InlineData(1200, 8, 1)]
    public void The_card_grid_fits_its_rows_and_keeps_a_jump_made_before_it_is_shown(int width, int perRow, int row)
    {
        var grid = new Controller1
        {
            cellViewPrefab = null,
            cellWidth = 100,
            cellHeight = 100,
        }.Size(width, 100);
        grid.Init(Enumerable.Range(60, 30).Select(rate => new PlayerClass { rate = rate }), null);
        // Rates start at 60, so 69 has index 9: row 2 with four cards a row, row 1 with five or
        // eight. Rows are 110 apart for cells 100 high. The jump comes before Show, so the grid
        // must keep it until it is laid out.
        grid.GetClosestRateIndex(69);
        Show(grid);
        Assert.Equal((perRow, row * 110f), (grid.GetRowData(0).Count, grid.scroller.Offset));
    }
}
