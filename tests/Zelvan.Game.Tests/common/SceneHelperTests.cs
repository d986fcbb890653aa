/*
 * Runs the scene helpers against real elements: row pools, localized labels, sprites, animation
 * sequences and scrolling. Each test shows its elements on the UtilityTest stage and then advances
 * the driver, because layout and tweens only progress with frames. Expected offsets and end times
 * follow from the sizes and durations set in the test.
 */
namespace Zelvan.Game.Tests;

public sealed class SceneHelperTests : UtilityTest
{
    [Fact]
    public void A_pool_grows_under_its_template_and_is_laid_out_before_the_follow_up()
    {
        List<Image> rows = [View.Template(() => new Image().Height(50))];
        var list = Show(new Column(0, rows[0]).Dock(Align.Top));
        float? height = null;

        // GetItem must be the first argument: it grows the list to five, and rows[4] would throw
        // if evaluated before it.
        Assert.Same(rows.GetItem(4), rows[4]);
        rows.DeActiveCollection(3);
        list.FixedLayout(() => height = list.Node.Height);
        // The follow-up waits for the layout, so nothing is measured until the next frame.
        Assert.Null(height);
        Driver.Step();

        // Three rows of 50 still count.
        Assert.Equal(150, height);
        Assert.Same(rows[3], rows.GetNextActive(rows[2]));
        Assert.Null(rows.GetNextActive(3));
    }

    [Fact]
    public void A_binding_shows_an_entry_its_default_or_plain_text()
    {
        Localization.Add("Slider", "TestGreeting", "سلام {0}");
        Localization.Add("Slider", "TestCoach", "مربی");
        var text = Show(new LocalizedText());

        text.SetLocalizedStringOrText("Slider", "Some Club");
        Assert.Equal("Some Club", text.Label!.Text);
        // "Unknown" has no entry, so the greeting steps in, and its argument is looked up as a key
        // as well before it fills {0}.
        text.SetLocalizedStringOrDefault("Slider", "Unknown", "TestGreeting", ["TestCoach"]);
        Assert.Equal("سلام مربی", text.Label.Text);

        Assert.Equal("سلام 3", "TestGreeting".GetLocalizedString(LocalizeStringTable.Slider, 3));
        Assert.Equal("مربی", Extention.GetLocalizedString("Unknown", "Slider", "TestCoach"));
        Assert.Null(Extention.GetLocalizedString("Unknown", "Slider"));
    }

    [Fact]
    public void A_missing_sprite_falls_back_to_the_bare_key_or_leaves_the_image_hidden()
    {
        Sprites.Add("TestBareKey", Sprite.White);
        var image = Show(new Image());

        image.SetSprite("TestBareKey");
        image.SetSprite("TestNowhere");
        // The failed lookup in between leaves the earlier sprite in place.
        Assert.Same(Sprite.White, image.Sprite);
        Assert.True(Driver.Await(image.SetSpriteAsync("TestBareKey", "")));

        Driver.AllowError("UI[TestNowhere]");
        Assert.False(Driver.Await(image.SetSpriteAsync("TestNowhere")));
        // Unlike SetSprite above, the failed asynchronous load leaves the image hidden.
        Assert.False(image.Node.ActiveSelf);
    }

    [Fact]
    public void A_sequence_appends_and_inserts_and_a_replay_replaces_it()
    {
        Dictionary<string, float> ended = [];
        float start = 0;
        AnimationConfig Member(string name, float delay, float duration, bool appended) =>
            new()
            {
                target = Show(new Node()),
                animationType = AnimationType.Fade,
                targetFloat = 1,
                delay = delay,
                duration = duration,
                playAsSequence = appended,
                onCompleteEvent = () => End(name),
            };
        // Add throws on a repeated name, so a member that completes twice is caught. The time is
        // taken from start, which the replay moves.
        void End(string name) => ended.Add(name, MathF.Round(Time.Real - start, 1));
        var config = new AnimationSequenceConfig
        {
            animations = [Member("a", 0, 1, true), Member("b", 0.5f, 1, true), Member("c", 0.3f, 2, false)],
        };

        config.Play(() => End("replaced"));
        // The second member is already transparent though its turn is yet to come, so it cannot
        // flash before it fades in.
        Assert.Equal(0, config.animations[1].target!.Node.Get<OpacityGroup>()!.Alpha);
        Driver.Run(0.5f);
        start = Time.Real;
        // Half a second in, no member of the first run has ended. The replay must silence that
        // run, and "replaced" is therefore absent below.
        config.Play(() => End("all"));
        Driver.Run(3);

        // The appended b starts after a: 1 + 0.5 + 1 = 2.5. The inserted c runs beside them, with
        // its delay counted twice: 0.3 + 0.3 + 2 = 2.6, which also ends the whole.
        Assert.Equal(
            new()
            {
                ["a"] = 1,
                ["b"] = 2.5f,
                ["c"] = 2.6f,
                ["all"] = 2.6f,
            },
            ended
        );
    }

    [Fact]
    public void A_list_scrolls_to_an_item_and_back()
    {
        var rows = Enumerable.Range(0, 10).Select(_ => new Node().Height(100)).ToArray();
        var scroll = Show(new ScrollView(Axis.Vertical, new Column(0, rows)).Size(300));
        int resets = 0;

        scroll.ScrollToItem(rows[9], new() { Duration = 0 });
        // Ten rows of 100 in a view of 300 leave at most 700 to scroll, which caps the last row.
        Assert.Equal(700, scroll.Offset);
        scroll.ScrollToItem(rows[5]);
        Driver.Run(0.5f);
        // The view now spans 450 to 750, so rows[5] at 500 to 600 is in sight and rows[2] at 200
        // to 300 is not.
        Assert.Equal(450, scroll.Offset);
        Assert.Equal((false, true), (scroll.IsVision(rows[2]), scroll.IsVision(rows[5])));

        scroll.Content.ScrollerVertical(rows[2], 0.1f);
        Driver.Run(0.2f);
        // Here the row's top meets the view's top, and 200 is beyond the 100 that counts as reset.
        Assert.Equal((200, false), (scroll.Offset, scroll.Content.IsResetedScroller(true, 100)));

        scroll.Content.ResetScroller(true, 100, 0.1f, 0.3f, onComplete: () => resets++);
        Driver.Run(0.4f);
        scroll.ResetScroller(true, 100, 0.1f, 0.3f, onComplete: () => resets++);
        // Both resets must report completion, the one on the content and the one on the scroll
        // view itself.
        Assert.Equal((0, 2), (scroll.Offset, resets));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shelf_brings_a_section_to_the_edge_it_starts_from(bool fromRight)
    {
        var sections = Enumerable.Range(0, 10).Select(_ => new Node().Width(100)).ToArray();
        var row = new Row(0, sections);
        var scroll = Show(new ScrollView(Axis.Horizontal, fromRight ? row : row.LeftToRight(), fromRight).Size(300));

        row.ScrollerHorizontal(sections[4], 0.1f);
        Driver.Run(0.2f);

        // Offset is measured from the edge the shelf starts at, so four sections of 100 give 400
        // in both directions.
        Assert.Equal(400, scroll.Offset);
    }
}
