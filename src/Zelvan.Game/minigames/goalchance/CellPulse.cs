namespace Zelvan.Game;

/// <summary>
/// A goal cell breathes, to ask for the tap: a second still, then in and out again, over and over on real time. It is
/// no tween, which would keep the window drawing at its full rate for as long as the player takes: the cell moves a
/// few pixels, which a few frames a second show, and the still second asks for none.
/// </summary>
sealed class CellPulse : Component
{
    const float Still = 1;
    const float Half = 0.35f;
    const float Smallest = 0.925f;

    // Each frame moves an edge by three pixels at most, as the crests' sparks drift: over a match's stands every frame
    // is dear.
    const int FramesPerSecond = 8;

    float startedAt;
    float shown = 1;

    /// <summary>Starts again from the still second, at full size.</summary>
    public void Play()
    {
        (startedAt, shown, Node.Scale) = (Time.Real, 1, Vector3.One);
        Enabled = true;
    }

    public void Stop()
    {
        Enabled = false;
        Node.Scale = Vector3.One;
    }

    protected override void Update()
    {
        float scale = At(Time.Real - startedAt);
        if (scale == shown)
            return;
        // The frame that brings the cell back to full size is one of the motion's too.
        Time.WantFrames(FramesPerSecond);
        Node.Scale = new Vector3(shown = scale);
    }

    /// <summary>The size so long after the pulse began: each half eases out, as a scaling tween does.</summary>
    internal static float At(float seconds)
    {
        float t = seconds % (Still + 2 * Half) - Still;
        return t < 0 ? 1
            : t < Half ? MathEx.Lerp(1, Smallest, Ease.OutQuad.At(t / Half))
            : MathEx.Lerp(Smallest, 1, Ease.OutQuad.At(Math.Min(1, (t - Half) / Half)));
    }
}
