namespace Zelvan.Desktop.Tests;

public class PageSetTests
{
    [Fact]
    public void The_pages_of_closed_screens_go_while_those_on_show_stay()
    {
        using var pages = new PageSet((width, height) => new Page(width, height, texture: 0));
        var shown = new List<Page>();
        // A player's hour: screen after screen, each with a backdrop of its own and a shared page of small pictures.
        for (int screen = 0; screen < 60; screen++)
        {
            shown =
            [
                pages.Reserve(1280, 720).Page,
                pages.Reserve(600, 400).Page,
                .. Enumerable.Range(0, 40).Select(_ => pages.Reserve(200, 200).Page),
            ];
            for (int frame = 0; frame < 30; frame++)
            {
                shown.ForEach(page => page.LastUsed = pages.Frame);
                pages.NextFrame();
            }
            Assert.True(pages.Bytes <= 64 << 20, $"After {screen + 1} screens the pages take {pages.Bytes >> 20} MB.");
        }
        Assert.DoesNotContain(shown, page => page.IsDropped);
    }

    [Fact]
    public void A_screen_that_opens_makes_room_among_the_pages_that_its_first_frame_does_not_draw_from()
    {
        using var pages = new PageSet((width, height) => new Page(width, height, texture: 0));
        long most = 0;
        for (int screen = 0; screen < 10; screen++)
        {
            // All of a new screen at once: three backdrops of its own and a page's worth of small pictures.
            var shown = new List<Page>();
            foreach (var (width, height, count) in (ReadOnlySpan<(int, int, int)>)[(1280, 720, 3), (180, 180, 120)])
            {
                for (int i = 0; i < count; i++)
                {
                    shown.Add(pages.Reserve(width, height).Page);
                    most = Math.Max(most, pages.Bytes);
                }
            }
            shown.ForEach(page => page.LastUsed = pages.Frame);
            pages.NextFrame();
            Assert.DoesNotContain(shown, page => page.IsDropped);
        }
        Assert.True(most <= 64 << 20, $"The pages took {most >> 20} MB at their most.");
    }
}
