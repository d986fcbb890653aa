namespace Zelvan.Game;

/// <summary>Turns its node steadily, on real time, while it is shown.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update() => Node.Angle = Time.Real * degreesPerSecond % 360;
}
