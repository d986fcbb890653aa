namespace Zelvan.Game;

/// <summary>
/// Turns its node steadily, on real time, while it is shown. Given a time, it slows to a stop over that long after it
/// is shown, as rays behind a prize do: a screen that only shows them then rests, where a busy sign turns on.
/// </summary>
public sealed class Spin(float degreesPerSecond, float? turnsFor = null) : Component
{
    /// <summary>How long the rays behind a prize or a card turn once it is shown.</summary>
    public const float RaysSeconds = 4;

    float shownAt;
    float startAngle;

    protected override void OnEnable() => (shownAt, startAngle) = (Time.Real, Node.Angle);

    protected override void Update()
    {
        if (turnsFor is not { } seconds)
        {
            Node.Angle = Time.Real * degreesPerSecond % 360;
            return;
        }
        // Slowing evenly, so that it stops at the end of the time without a jolt, and stays exactly still after it.
        float t = Math.Min(Time.Real - shownAt, seconds);
        Node.Angle = (startAngle + degreesPerSecond * (t - t * t / (2 * seconds))) % 360;
    }
}
