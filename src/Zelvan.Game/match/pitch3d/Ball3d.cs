namespace Zelvan.Game;

/// <summary>The ball of the 3D pitch. Its position is its lowest point, so a rolling ball is at height 0.</summary>
public sealed class Ball3d : Component
{
    /// <summary>Asks <see cref="ShootBall"/> for the power of an ordinary pass.</summary>
    public const float AutomaticPower = -1;

    public const int NoAction = -1;

    /// <summary>Marks a shot that the defence is to turn behind for a corner.</summary>
    public const int DeflectForCorner = 1;

    const float CrossSeconds = 1.2f;
    const int PredictedPoints = 120;
    const float PredictionStep = 1 / 60f;

    [Wired]
    public RigidBody MyRig;
    public int LastAfterCollisionAction = NoAction;

    /// <summary>Where the last kick along the ground will take the ball.</summary>
    public readonly List<Vector3> positions = [];

    public Vector3 Position => MyRig.Position;

    public void CahngeParent(Node NewParent) => Hold(NewParent);

    public void SetPosition(Vector3 target)
    {
        Hold(null);
        MyRig.Position = target;
    }

    /// <summary>Leaves the ball where its carrier stands.</summary>
    public void Release() => MyRig.Carrier = null;

    public void StopAll()
    {
        StopAllRoutines();
        Hold(MyRig.Carrier);
    }

    public void ShootBall(Vector3 targetPosition, float power, int AfterCollisionAction)
    {
        LastAfterCollisionAction = AfterCollisionAction;
        if (power == AutomaticPower)
            power = PowerFor(targetPosition, 1.3f);
        Launch(Vector3.Zero);
        MyRig.AddImpulse((targetPosition - Position).Normalized() * power);
        Predict();
    }

    /// <summary>Lofts the ball through the target; how hard and to what end makes no difference.</summary>
    public void CrossBall(Vector3 targetPosition, float power, int AfterCollisionAction) =>
        Launch((targetPosition - Position - MyRig.Gravity * (CrossSeconds * CrossSeconds / 2)) / CrossSeconds);

    public float CalcPowerNeed(Vector3 targetPosition) => PowerFor(targetPosition, 1.6f);

    public bool PlayerInBallLine(Vector3 pos) => positions.Exists(point => Vector3.Distance(point, pos) <= 0.5f);

    /// <summary>The end of the ball's path short of either box; negative infinity when no part of it is.</summary>
    public Vector3 NaerPosInBallLine(Vector3 bacePos) =>
        positions.LastOrDefault(point => Math.Abs(point.X) <= Field.OutLine, Vector3.NegativeInfinity);

    // Players run at more than twice life speed, so the ball has to fall faster too, or a long kick would leave the pitch.
    protected override Element Build() =>
        new RigidBody
        {
            Mass = 5.5f,
            Drag = 0.7f,
            Bounce = 0.45f,
            Skid = 0.7f,
            Gravity = new(0, -25, 0),
            TriggerRadius = 0.3f,
        }.Ref(out MyRig);

    protected override void OnAttached() => MyRig.Touching += Touch;

    static void Touch(Capsule body)
    {
        if (body.Node.Get<PlayerGameHandler>() is { IsPaused: false } player)
            GamePlay3D.ins.PlayeroCollidBall(player);
    }

    float PowerFor(Vector3 target, float pace) =>
        Vector3.Distance(Position, target) * pace * (0.7f * MyRig.Drag + 1) * MyRig.Mass;

    void Hold(Node? carrier) => (MyRig.Carrier, MyRig.IsKinematic, MyRig.Velocity) = (carrier, true, Vector3.Zero);

    void Launch(Vector3 velocity) => (MyRig.Carrier, MyRig.IsKinematic, MyRig.Velocity) = (null, false, velocity);

    void Predict()
    {
        var (point, velocity) = (Position, MyRig.Velocity);
        float kept = MathF.Exp(-MyRig.Drag * PredictionStep);
        positions.Clear();
        for (int i = 0; i < PredictedPoints; i++)
        {
            positions.Add(point);
            velocity *= kept;
            point += velocity * PredictionStep;
        }
    }
}
