/*
 * Checks GIF playback from file to screen, using small files of plain colours written into the
 * app's data folder. Reading turns a file into sprites and delays in seconds, GifPlayback picks
 * the sprite for the time elapsed, and the two player components put that sprite on their images.
 * Colours identify the frames, so a test can tell which one is showing by sampling a single pixel.
 */
using SkiaSharp;

namespace Zelvan.Game.Tests;

public sealed class GifTests : UtilityTest
{
    static readonly SKColor[] Colours = [SKColors.Red, SKColors.Lime, SKColors.Blue];

    /// <summary>A GIF whose frames are each one colour, with the given delays in hundredths.</summary>
    static string Gif(params int[] delays)
    {
        // The colours repeat after the third frame. The file is named after the number of delays,
        // so a second call with as many delays overwrites the first file.
        var frames = delays.Select((_, i) => Plain(Colours[i % Colours.Length])).ToList();
        string path = Path.Combine(App.DataFolder, $"test{delays.Length}.gif");
        Directory.CreateDirectory(App.DataFolder);
        File.WriteAllBytes(path, GifWriter.Write(frames, delays));
        return Path.GetFileName(path);
    }

    static SKBitmap Plain(SKColor colour)
    {
        var bitmap = new SKBitmap(20, 10);
        bitmap.Erase(colour);
        return bitmap;
    }

    /// <summary>
    /// Reads the shown frame back as pixels; the middle one is enough because each test frame has a
    /// single colour.
    /// </summary>
    static SKColor Centre(Sprite frame)
    {
        using var bitmap = frame.ToBitmap();
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }

    [Fact]
    public void TheCodecGivesEveryFrameWithItsDelay()
    {
        var (frames, delays) = GifPlayerBase.Read(Path.Combine(App.DataFolder, Gif(10, 20, 10)));
        Assert.Equal([0.1f, 0.2f, 0.1f], delays);
        Assert.Equal(Colours, frames.Select(Centre));
        Assert.Equal(new Vector2(20, 10), frames[0].Size);

        // A missing file, one that has a GIF signature but no valid content, and a null input all
        // give empty results instead of an exception, so callers need only check for zero frames.
        Assert.Empty(GifPlayerBase.Read(Path.Combine(App.DataFolder, "none.gif")).Frames);
        File.WriteAllText(Path.Combine(App.DataFolder, "broken.gif"), "GIF89a but not really");
        Assert.Empty(GifPlayerBase.Read(Path.Combine(App.DataFolder, "broken.gif")).Frames);
        GifPlayerBase.Gif2Texture2DWithFrameDelay(null, out var none, out var noDelays);
        Assert.Equal((0, 0), (none.Count, noDelays.Length));
    }

    [Fact]
    public void EachFrameStaysJustOverItsDelayAndTheLastLeadsToTheFirst()
    {
        var frames = Enumerable.Range(0, 3).Select(i => new Sprite($"f{i}", new(1, 1), _ => { })).ToList();
        var playback = new GifPlayback(frames, [0.1f, 0.2f, 0.1f]);
        // With steps of 0.03 the first frame reaches 0.09 after three and passes 0.1 on the
        // fourth, at 0.12. The extra 0.02 is dropped, so the second frame needs seven more steps
        // to pass 0.2, at 0.21.
        var shown = Enumerable.Range(0, 16).Select(_ => frames.IndexOf(playback.Step(0.03f)!)).ToList();
        // The step that passes a delay shows the next frame and starts its time from nothing.
        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 0, 0], shown);

        // A single frame leads back to itself even with a delay of zero, and a playback without
        // frames yields null.
        var still = new GifPlayback(frames[..1], [0]);
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Same(frames[0], still.Step(0.02f)));
        Assert.Null(new GifPlayback([], []).Step(1));
    }

    [Fact]
    public void ThePlayersPaintTheirTargetsInStep()
    {
        string file = Gif(10, 20, 10);
        var (single, first, second) = (new Image(), new Image(), new Image());
        var blank = new Image();
        var one = new SingleGifPlayer { gifPath = file, targetImage = single };
        var many = new MultipleGifPlayer
        {
            gifPath = file,
            folder = App.DataFolder,
            targetRenderers = [first, second],
        };
        Show(
            new Node(
                single,
                first,
                second,
                blank,
                one,
                many,
                new SingleGifPlayer { gifPath = "none.gif", targetImage = blank }
            )
        );
        Driver.Run(0.05f);
        Assert.Empty(many.sprites);
        Assert.Equal((SKColors.Red, SKColors.Red), (Centre(single.Sprite!), Centre(first.Sprite!)));
        // The total is now about 0.2 seconds: past the first delay of 0.1, but short of the 0.3 at
        // which the third frame would be due. Both players must therefore be on index 1.
        Driver.Run(0.15f);
        Assert.Equal((1, SKColors.Lime), (many.index, Centre(second.Sprite!)));
        Assert.Same(first.Sprite, second.Sprite);
        Assert.Equal(one.index, many.index);
        Assert.Null(blank.Sprite);
    }
}
