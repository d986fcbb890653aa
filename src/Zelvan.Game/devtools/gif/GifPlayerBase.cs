using SkiaSharp;

namespace Zelvan.Game;

/// <summary>Turns an animated GIF into one picture and one delay a frame, as the image library composes them.</summary>
public static class GifPlayerBase
{
    /// <summary>Both lists are empty for no file or one that is not a picture.</summary>
    public static void Gif2Texture2DWithFrameDelay(
        SKCodec? gifImage,
        out List<Sprite> texture2D,
        out float[] frameDelay
    )
    {
        texture2D = [];
        frameDelay = [];
        if (gifImage is not { Info: { Width: > 0, Height: > 0 } })
            return;
        var info = new SKImageInfo(gifImage.Info.Width, gifImage.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        int count = Math.Max(1, gifImage.FrameCount);
        var frames = gifImage.FrameInfo;
        var bitmaps = new SKBitmap[count];
        frameDelay = new float[count];
        try
        {
            for (int i = 0; i < count; i++)
            {
                var bitmap = bitmaps[i] = new SKBitmap();
                // A damaged header can claim any size.
                if (!bitmap.TryAllocPixels(info))
                    throw new InvalidDataException($"The picture claims a size of {info.Width} x {info.Height}.");
                int required = i < frames.Length ? frames[i].RequiredFrame : -1;
                // A frame that draws over an earlier one starts from that one's pixels.
                if (required >= 0)
                    bitmaps[required].CopyTo(bitmap);
                else
                    bitmap.Erase(SKColors.Transparent);
                var result = gifImage.GetPixels(info, bitmap.GetPixels(), new SKCodecOptions(i, required));
                if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                    throw new InvalidDataException($"Frame {i} of the picture cannot be read: {result}.");
                texture2D.Add(Sprite.Decode($"gif{i}", Bitmap2Byte(bitmap))!);
                // The codec gives the stored hundredths of a second in milliseconds.
                frameDelay[i] = i < frames.Length ? frames[i].Duration / 1000f : 0;
            }
        }
        finally
        {
            foreach (var bitmap in bitmaps)
                bitmap?.Dispose();
        }
    }

    public static byte[] Bitmap2Byte(SKBitmap bitmap)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Opens and decodes a file; a missing or broken one gives no frames.</summary>
    internal static (List<Sprite> Frames, float[] Delays) Read(string path)
    {
        try
        {
            using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
            Gif2Texture2DWithFrameDelay(codec, out var frames, out var delays);
            return (frames, delays);
        }
        catch (Exception error)
            when (error is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The picture {path} cannot be played: {error.Message}");
            return ([], []);
        }
    }
}
