using SkiaSharp;

namespace Zelvan.Game;

/// <summary>
/// Writes an animated GIF of frames that use at most 256 colours, so that the players have a file of the game's own
/// to play. The image data are stored without real compression: a clear code before the table would grow a bit.
/// </summary>
public static class GifWriter
{
    const int CodeBits = 9;
    const int ClearCode = 256;
    const int EndCode = 257;

    // The table starts with 258 entries and grows by one a code; 9 bits hold 512.
    const int CodesBeforeClear = 250;

    /// <param name="delays">Hundredths of a second, one a frame.</param>
    public static byte[] Write(IReadOnlyList<SKBitmap> frames, IReadOnlyList<int> delays)
    {
        int width = frames[0].Width,
            height = frames[0].Height;
        var palette = new List<SKColor>();
        var indexed = frames.Select(frame => Index(frame, palette)).ToList();
        while (palette.Count < 256)
            palette.Add(SKColors.Black);

        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        output.Write("GIF89a"u8);
        output.Write((ushort)width);
        output.Write((ushort)height);
        output.Write((byte)0xF7); // a global table of 256 colours
        output.Write((byte)0);
        output.Write((byte)0);
        foreach (var colour in palette)
            output.Write([colour.Red, colour.Green, colour.Blue]);
        output.Write([0x21, 0xFF, 11, .. "NETSCAPE2.0"u8, 3, 1, 0, 0, 0]); // loop for ever
        foreach (var (pixels, delay) in indexed.Zip(delays))
        {
            output.Write([0x21, 0xF9, 4, 0x04]); // keep the frame under the next one
            output.Write((ushort)delay);
            output.Write([0, 0]);
            output.Write((byte)0x2C);
            output.Write((ushort)0);
            output.Write((ushort)0);
            output.Write((ushort)width);
            output.Write((ushort)height);
            output.Write((byte)0);
            output.Write((byte)8);
            WriteBlocks(output, Codes(pixels));
        }
        output.Write((byte)0x3B);
        output.Flush();
        return stream.ToArray();
    }

    static byte[] Index(SKBitmap frame, List<SKColor> palette)
    {
        var pixels = new byte[frame.Width * frame.Height];
        for (int y = 0; y < frame.Height; y++)
        for (int x = 0; x < frame.Width; x++)
        {
            var colour = frame.GetPixel(x, y).WithAlpha(255);
            int index = palette.IndexOf(colour);
            if (index < 0)
            {
                if (palette.Count == 256)
                    throw new ArgumentException("A GIF holds at most 256 colours.");
                palette.Add(colour);
                index = palette.Count - 1;
            }
            pixels[y * frame.Width + x] = (byte)index;
        }
        return pixels;
    }

    static byte[] Codes(byte[] pixels)
    {
        var bytes = new List<byte>();
        int buffer = 0,
            filled = 0;
        void Put(int code)
        {
            buffer |= code << filled;
            for (filled += CodeBits; filled >= 8; filled -= 8, buffer >>= 8)
                bytes.Add((byte)buffer);
        }
        for (int i = 0; i < pixels.Length; i++)
        {
            if (i % CodesBeforeClear == 0)
                Put(ClearCode);
            Put(pixels[i]);
        }
        Put(EndCode);
        if (filled > 0)
            bytes.Add((byte)buffer);
        return [.. bytes];
    }

    static void WriteBlocks(BinaryWriter output, byte[] data)
    {
        for (int start = 0; start < data.Length; start += 255)
        {
            int length = Math.Min(255, data.Length - start);
            output.Write((byte)length);
            output.Write(data, start, length);
        }
        output.Write((byte)0);
    }
}
