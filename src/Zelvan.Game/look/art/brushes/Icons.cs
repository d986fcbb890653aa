/*
 * Turns the lines of an embedded table into sprites of 64 units a side. The table is read once
 * into Descriptions; Get makes a sprite on first request and keeps it in Made. Its drawing is
 * recorded only when the sprite is first painted, then replayed, so icons that are never painted
 * are never parsed.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Zelvan.Game;

/// <summary>
/// Ready-made pictures: coloured ("emoji:gem-stone"), white for tinting ("icon:whistle") and round flags ("flag:ir").
/// The build embeds only the addresses it finds written out whole in the sources.
/// </summary>
static class Icons
{
    const float Side = 64;

    static readonly Dictionary<string, string> Descriptions = ReadDescriptions();
    static readonly ConcurrentDictionary<string, Sprite> Made = [];

    /// <summary>
    /// Gives null for an unknown address, where Get throws.
    /// </summary>
    public static Sprite? Find(string address) => Descriptions.ContainsKey(address) ? Get(address) : null;

    /// <summary>
    /// Threads racing for a new address may each run Make, but all receive the one sprite that was
    /// stored.
    /// </summary>
    public static Sprite Get(string address) => Made.GetOrAdd(address, Make);

    static Sprite Make(string address)
    {
        var description = Descriptions[address];
        var picture = new Lazy<SKPicture>(() => Record(description.Split('\t'), isRound: address.StartsWith("flag:")));
        return new(address, new(Side), canvas => canvas.DrawPicture(picture.Value));
    }

    /// <summary>
    /// Splits off only the address, keeping the tabs of the description for Record. Reading stops
    /// at the end or at the first line without a tab, and a repeated address keeps its last
    /// description.
    /// </summary>
    static Dictionary<string, string> ReadDescriptions()
    {
        using var reader = new StreamReader(typeof(Icons).Assembly.GetManifestResourceStream("icons.tsv")!);
        Dictionary<string, string> descriptions = [];
        while (reader.ReadLine()?.Split('\t', 2) is [var address, var description])
            descriptions[address] = description;
        return descriptions;
    }

    static SKPicture Record(string[] fields, bool isRound)
    {
        var bounds = SKRect.Create(Side, Side);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        // The clip is set before scaling because the circle is measured in the 64-unit square.
        if (isRound)
        {
            using var circle = new SKRoundRect(bounds, Side / 2);
            canvas.ClipRoundRect(circle, antialias: true);
        }
        // The first field is the side of the source drawing: 512 gives a scale of 0.125.
        canvas.Scale(Side / float.Parse(fields[0]));
        foreach (var field in fields[1..])
        {
            if (field.StartsWith('<'))
                DrawDocument(canvas, field);
            else
                DrawPath(canvas, field.Split(' ', 4));
        }
        return recorder.EndRecording();
    }

    /// <summary>
    /// Parts are colour, opacity, fill rule and path data; the split stops at four so that the path
    /// keeps its own spaces.
    /// </summary>
    static void DrawPath(SKCanvas canvas, string[] parts)
    {
        using var path = SKPath.ParseSvgPathData(parts[3]);
        path.FillType = parts[2] == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Color.Hex(parts[0]).WithAlpha(float.Parse(parts[1])),
        };
        canvas.DrawPath(path, paint);
    }

    // The SVG library is slow to load, and only the few icons with clips or gradients get here.
    static void DrawDocument(SKCanvas canvas, string document)
    {
        using var svg = SKSvg.CreateFromSvg(document);
        canvas.DrawPicture(svg.Picture);
    }
}
