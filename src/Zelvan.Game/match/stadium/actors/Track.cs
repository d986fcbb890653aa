namespace Zelvan.Game;

/// <summary>Something that moves in physics steps, which do not keep time with the frames, seen moving evenly.</summary>
sealed class Track
{
    // Nothing runs or flies this far in one step: it was put there.
    const float LongestStep = 6;

    Vector3 previous;
    Vector3 latest;
    bool jumped = true;
    bool hasCoasted;

    // A blend of two equal points may come out a hair off them, by the fraction that the frame falls at: what stands
    // must be seen standing, or the camera that follows the ball draws the whole picture again.
    public Vector3 Position => previous == latest ? latest : Vector3.Lerp(previous, latest, Time.FixedFraction);
    public Vector3 Velocity => (latest - previous) / Time.FixedDelta;

    /// <summary>Call in every physics step.</summary>
    public void Step(Vector3 position)
    {
        Check(position);
        (previous, latest) = (latest, position);
    }

    /// <summary>A step with nothing to follow: it goes on as it was going, and slows down.</summary>
    public void Coast(float kept) =>
        (previous, latest, hasCoasted) = (latest, latest + (latest - previous) * kept, true);

    /// <summary>Call in every frame: things are also put in place while time stands still.</summary>
    public void Check(Vector3 position)
    {
        if (hasCoasted || Vector3.Distance(latest, position) > LongestStep)
            (previous, latest, jumped, hasCoasted) = (position, position, true, false);
    }

    /// <summary>Whether it has been put somewhere else since this was last asked.</summary>
    public bool TakeJump()
    {
        bool did = jumped;
        jumped = false;
        return did;
    }
}
