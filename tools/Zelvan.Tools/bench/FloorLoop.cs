using Raylib_cs;
using Paint = Raylib_cs.Color;

namespace Zelvan.Tools;

/// <summary>The yardstick for frame times: bare Raylib drawing three full-screen layers and a thousand small quads.</summary>
static class FloorLoop
{
    public static void DrawFrame(Window window)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Paint.Black);
        for (int layer = 0; layer < 3; layer++)
            Raylib.DrawRectangleV(Vector2.Zero, window.Pixels, new Paint(20, 40, 60 * layer, 128));
        for (int i = 0; i < 1000; i++)
            Raylib.DrawRectangle(i % 40 * 32, i / 40 * 28, 16, 16, new Paint(i % 256, 200, 120, 200));
        Rlgl.DrawRenderBatchActive();
        window.Present();
    }
}
