using Raylib_cs;

namespace Zelvan.Desktop;

/// <summary>
/// The window's picture, kept in a texture of its own so that a frame draws only what has changed, whatever the system
/// does with the window's buffers between frames.
/// </summary>
sealed unsafe class Canvas : IDisposable
{
    uint framebuffer;
    uint texture;
    Vector2 size;

    /// <summary>Whether it had to be made anew for that size, with nothing on it yet.</summary>
    public bool Fit(Vector2 pixels)
    {
        if (framebuffer != 0 && size == pixels)
            return false;
        Dispose();
        size = pixels;
        texture = Rlgl.LoadTexture(null, (int)size.X, (int)size.Y, PixelFormat.UncompressedR8G8B8A8, 1);
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        if (!Rlgl.FramebufferComplete(framebuffer))
            throw new InvalidOperationException("The graphics driver cannot draw into a texture.");
        return true;
    }

    /// <summary>Until <see cref="End"/>, drawing goes to the canvas.</summary>
    public void Begin() => Rlgl.EnableFramebuffer(framebuffer);

    public void End() => Rlgl.DisableFramebuffer();

    /// <summary>Copies a part of the canvas, in pixels from the top left, to the same place in the window.</summary>
    public void CopyToWindow(Rect area)
    {
        var picture = new Texture2D
        {
            Id = texture,
            Width = (int)size.X,
            Height = (int)size.Y,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        // The texture's rows run up from the bottom.
        var part = new Rectangle(area.X, size.Y - area.Top, area.Width, -area.Height);
        Rlgl.DisableColorBlend();
        Raylib.DrawTextureRec(picture, part, area.Min, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (framebuffer == 0)
            return;
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(texture);
        framebuffer = 0;
    }
}
