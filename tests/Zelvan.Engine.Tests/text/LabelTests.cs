/*
 * Checks how a Label sizes, draws and takes text from a localized binding.
 */
namespace Zelvan.Engine.Tests;

public class LabelTests
{
    [Fact]
    public void AWrappingLabelGrowsWithItsTextAndDrawsWithoutAllocating()
    {
        var label = new Label("سلام") { Wraps = true, Shadow = new(Color.Black, new(0, -1)) };
        using var driver = new Driver(() => new Column(0, label).Width(200));
        driver.Step();
        float line = label.Node.Height;
        label.Text = "این یک <color=red>متن بلند</color> است که در یک خط کوتاه جا نمی‌شود";
        driver.Step();
        Assert.InRange(label.Node.Height, 2 * line, 3 * line);
        Assert.False(label.IsCutShort);

        Assert.NotEqual(0, driver.Stage.Draw().Quads.Length);
        // The draw before this one has done any first-time work, so a repeat with unchanged text
        // must allocate nothing on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        driver.Stage.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheGlyphHookMovesAndHidesSingleGlyphs()
    {
        var label = new Label("12");
        using var driver = new Driver(() => label);
        driver.Step();
        var second = driver.Stage.Draw().Quads[1].A.Position;
        // The index doubles as alpha: glyph 0 gets 0 and yields no quad at all, glyph 1 stays
        // opaque and moves up by 30.
        label.GlyphHook = index => new(new(0, 30), Alpha: index);
        var quad = Assert.Single(driver.Stage.Draw().Quads.ToArray());
        Assert.Equal(second.Y + 30, quad.A.Position.Y, 0.01f);
    }

    /// <summary>
    /// No driver runs here, so the binding writes straight away and not on a frame. Once disabled,
    /// it ignores the change to 3 and the label keeps the 2.
    /// </summary>
    [Fact]
    public void ABindingWritesWhileHiddenButNotWhileDisabled()
    {
        Localization.Add("Bound", "Level", "سطح {0}");
        var label = new Label().Having(new LocalizedText("Bound", "Level", 1), out var binding).Hidden();
        Assert.Equal("سطح 1", label.Text);
        binding.Arguments = [2];
        binding.Set("Bound", "");
        Assert.Equal("سطح 2", label.Text);
        binding.Enabled = false;
        binding.Set("Bound", "Level", 3);
        Assert.Equal("سطح 2", label.Text);
    }
}
