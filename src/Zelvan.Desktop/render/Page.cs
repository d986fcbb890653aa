/*
 * Packs rectangles of pixels into one texture. Reserve finds a place from the shelf records alone,
 * and Upload then fills it; a big painting that PageSet gives a whole page skips Reserve and
 * starts at 0, 0. PageSet drops the page with the lowest LastUsed, and IsDropped then tells
 * holders to stop using it.
 */
using Raylib_cs;

namespace Zelvan.Desktop;

/// <summary>A texture that paintings are packed into on shelves. Room is never handed back: a page is dropped whole.</summary>
sealed unsafe class Page : IDisposable
{
    const int ShelfStep = 8;

    readonly List<(int Y, int Height, int Used)> shelves = [];
    int shelvedHeight;

    public Page(int width, int height)
        : this(width, height, Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1))
    {
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    /// <summary>A page on a texture that is already made, or on none (0), as where no window is open.</summary>
    internal Page(int width, int height, uint texture) => (Width, Height, Texture) = (width, height, texture);

    public uint Texture { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// Four bytes a pixel, multiplied as long; PageSet adds this and later subtracts it, so it must
    /// not change.
    /// </summary>
    public long Bytes => 4L * Width * Height;
    public long LastUsed { get; set; }
    public bool IsDropped { get; private set; }

    public (int X, int Y)? Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        // At height 32 a shelf of 40 will do but one of 48 won't, which limits wasted rows.
        int index = shelves.FindIndex(s => s.Height >= height && s.Height <= height * 1.3f && s.Used + width <= Width);
        if (index < 0)
        {
            // Null makes PageSet open another page.
            if (shelvedHeight + height > Height)
                return null;
            index = shelves.Count;
            shelves.Add((shelvedHeight, height, 0));
            shelvedHeight += height;
        }
        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width };
        return (shelf.Used, shelf.Y);
    }

    /// <summary>
    /// Rows lie width pixels apart; Easel's reused buffer may be longer than needed.
    /// </summary>
    public void Upload(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        fixed (uint* data = pixels)
            Rlgl.UpdateTexture(Texture, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
    }

    public void Dispose()
    {
        if (Texture != 0)
            Rlgl.UnloadTexture(Texture);
        IsDropped = true;
    }
}
