using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Zelvan.Desktop;

/// <summary>The one native window, and the renderer that draws in it.</summary>
public sealed unsafe class Window : IDisposable
{
    static readonly Vector2 UsualSize = new(1280, 720);

    /// <param name="size">In pixels; by default what suits the monitor.</param>
    /// <param name="waitsForMonitor">Whether a frame is shown at the monitor's next refresh rather than at once.</param>
    public Window(Vector2? size = null, bool waitsForMonitor = false)
    {
        NativeHeap.MapLargeBlocksAlone();
        RendererThreads.LeaveRoom();
        ResidentMemory.LetGoAfterCollections();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTrouble);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.AlwaysRunWindow
                | (waitsForMonitor ? ConfigFlags.VSyncHint : 0)
                // Elsewhere a window is measured in real pixels already.
                | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
        );
        var start = size ?? UsualSize;
        Raylib.InitWindow((int)start.X, (int)start.Y, "Zelvan");
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null)
            SuitMonitor();
        PartialShow.Find();
        Renderer = new();
    }

    public Renderer Renderer { get; }
    public Vector2 Pixels => Vector2.Max(Vector2.One, new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsClosing => Raylib.WindowShouldClose();

    public void SetIcon(Sprite sprite)
    {
        using var bitmap = sprite.ToBitmap(128 / sprite.Size.X);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var icon = Raylib.LoadImageFromMemory(".png", png.ToArray());
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <summary>Shows what was drawn. Unlike Raylib's own end of frame, it neither polls nor spins.</summary>
    public void Present()
    {
        var parts = Renderer.TakePartsToShow();
        foreach (var part in parts)
            PartialShow.Show((int)part.X, (int)(Pixels.Y - part.Top), (int)part.Width, (int)part.Height);
        if (parts.Count == 0)
            Raylib.SwapScreenBuffer();
        // The first frame has had the driver build what it draws with, and the start has run its course.
        if (++shown == 1)
            ResidentMemory.LetGo();
    }

    int shown;

    /// <summary>What the renderer last drew, as a PNG.</summary>
    public byte[] Capture()
    {
        var screen = Renderer.ReadPicture(Raylib.LoadImageFromScreen);
        var format = new SKImageInfo(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var pixels = new SKPixmap(format, (nint)screen.Data);
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Raylib.UnloadImage(screen);
        return png.ToArray();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    // On a dense monitor the usual size would be a postage stamp.
    static void SuitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        float scale = Math.Min(
            Raylib.GetWindowScaleDPI().X,
            0.9f * Math.Min(room.X / UsualSize.X, room.Y / UsualSize.Y)
        );
        if (scale <= 1 || OperatingSystem.IsMacOS())
            return;
        var size = UsualSize * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Raylib carries on without a window and crashes, so its warning is the last chance to say what went wrong.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnTrouble(int level, sbyte* format, sbyte* arguments)
    {
        string message = new(format);
        if (!message.StartsWith("GLFW: Failed to initialize"))
            return;
        Console.Error.WriteLine(
            message.EndsWith("Window")
                ? "Zelvan cannot open a window: it needs OpenGL 3.3."
                : "Zelvan cannot open a window: there is no display."
        );
        Environment.Exit(1);
    }
}
