namespace Zelvan.Engine;

/// <summary>
/// A ball over level ground at height 0. It flies freely, bounces, and is slowed by drag while it rolls. It moves its
/// node's local position in the physics step, after everything that it may touch has moved.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A landing slower than this ends the bouncing.</summary>
    const float SettlingSpeed = 3;

    public float Mass { get; init; } = 1;

    /// <summary>A rolling body keeps e^(-drag) of its speed each second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its falling speed that a bounce gives back.</summary>
    public float Bounce { get; init; }

    /// <summary>The share of its ground speed that a bounce leaves.</summary>
    public float Skid { get; init; } = 1;

    public Vector3 Gravity { get; init; } = new(0, -9.81f, 0);
    public float TriggerRadius { get; init; }

    /// <summary>What the body can touch.</summary>
    public CapsuleLayer? Layer { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>A kinematic body stays where it is put, but still reports what touches it.</summary>
    public bool IsKinematic { get; set; } = true;

    /// <summary>A node of the same space that the body goes along with.</summary>
    public Node? Carrier
    {
        get;
        set
        {
            Node.LocalPosition = (value ?? field ?? Node).LocalPosition;
            field = value;
        }
    }

    public Vector3 Position
    {
        get => (Carrier ?? Node).LocalPosition;
        set => Node.LocalPosition = value;
    }

    /// <summary>Raised in every step for each trigger the body is in or has passed through.</summary>
    public event Action<Capsule>? Touching;

    protected internal override int ExecutionOrder => 10;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected override void FixedUpdate()
    {
        var from = Position;
        var to = Position = IsKinematic ? from : Advance(from, Time.FixedDelta);
        if (Layer?.Capsules is not { } capsules)
            return;
        for (int i = 0; i < capsules.Count; i++)
            // A handler that has caught the body cuts its way short for the others.
            if (
                capsules[i].IsTrigger
                && capsules[i]
                    .Touches(Carrier is null ? from : Position, Carrier is null ? to : Position, TriggerRadius)
            )
                Touching?.Invoke(capsules[i]);
    }

    Vector3 Advance(Vector3 start, float seconds)
    {
        if (start.Y <= 0 && Velocity.Y <= 0)
        {
            Velocity = Velocity with { Y = 0 } * MathF.Exp(-Drag * seconds);
            return start with { Y = 0 } + Velocity * seconds;
        }
        var to = start + Velocity * seconds + Gravity * (seconds * seconds / 2);
        Velocity += Gravity * seconds;
        if (to.Y > 0)
            return to;
        Velocity = (Velocity * Skid) with { Y = -Velocity.Y < SettlingSpeed ? 0 : -Velocity.Y * Bounce };
        return to with { Y = 0 };
    }
}
