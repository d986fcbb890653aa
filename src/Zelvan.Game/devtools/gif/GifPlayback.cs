namespace Zelvan.Game;

/// <summary>The frame a GIF shows, moved on by the game's time, a frame at most each display frame.</summary>
public sealed class GifPlayback(List<Sprite> frames, float[] delays)
{
    public List<Sprite> texture2DList => frames;
    public float[] frameDelay => delays;
    public float time { get; private set; }
    public int index { get; private set; }

    /// <summary>The frame to show now, or null when there is none.</summary>
    public Sprite? Step(float seconds)
    {
        if (frames.Count == 0)
            return null;
        time += seconds;
        // A frame without a stored delay is shown for one display frame; the time beyond a delay is dropped.
        if (time > delays[index])
            (time, index) = (0, (index + 1) % frames.Count);
        return frames[index];
    }
}
