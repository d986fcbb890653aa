namespace Zelvan.Engine;

/// <summary>
/// Decorative sprites thrown from anywhere in the node's rectangle, on real time. <see cref="Graphic.Color"/> is
/// the colour they start with. It has a random source of its own, so that sparkle never changes a seeded game.
/// </summary>
public sealed class Particles(Sprite sprite) : Graphic
{
    readonly List<Particle> particles = [];
    readonly Random random = new(1);
    float playedFor;
    float owed;
    bool emitting;

    record struct Particle(Vector2 Position, Vector2 Velocity, float Size, float Spin, float Age, Color Color);

    public bool PlaysWhenShown { get; set; } = true;
    public bool Loops { get; set; } = true;

    /// <summary>How long it emits, unless it loops.</summary>
    public float Duration { get; set; } = 1;
    public float PerSecond { get; set; } = 12;

    /// <summary>Thrown all at once on playing.</summary>
    public int Burst { get; set; }
    public float Life { get; set; } = 1.2f;
    public float ParticleSize { get; set; } = 16;

    /// <summary>The most a particle gets in a random direction, on top of <see cref="Velocity"/>.</summary>
    public float Scatter { get; set; } = 40;
    public Vector2 Velocity { get; set; }
    public float Gravity { get; set; }

    /// <summary>Degrees a second at most, either way.</summary>
    public float Spin { get; set; }

    /// <summary>Each particle is tinted by one of these.</summary>
    public Color[] Palette { get; set; } = [Color.White];

    /// <summary>Drifting specks look smooth at far fewer frames than a sliding panel, and each frame redraws the window.</summary>
    public int FramesPerSecond { get; set; } = 20;

    public bool IsPlaying => emitting || particles.Count > 0;

    public void Play() => (emitting, playedFor, owed) = (true, 0, Burst);

    public void Stop(bool clear = false)
    {
        (emitting, owed) = (false, 0);
        if (clear)
            particles.Clear();
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void Update()
    {
        float dt = Time.RealDelta;
        if (IsPlaying)
            Time.WantFrames(FramesPerSecond);
        owed += emitting ? PerSecond * dt : 0;
        emitting &= Loops || (playedFor += dt) < Duration;
        for (; owed >= 1; owed--)
            Emit();

        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Velocity -= Vector2.UnitY * (Gravity * dt);
            p.Position += p.Velocity * dt;
            p.Age += dt;
            particles[i] = p;
            if (p.Age >= Life)
                particles.RemoveAt(i);
        }
    }

    protected override void Draw(DrawList list)
    {
        var transform = list.Transform;
        // All at the scale of the largest, so that one painting serves every size rather than one painting each.
        float scale = ParticleSize / Math.Min(sprite.Size.X, sprite.Size.Y);
        foreach (var p in particles)
        {
            float fade = Math.Min(MathEx.Clamp01(p.Age / 0.1f), MathEx.Clamp01(2.5f * (1 - p.Age / Life)));
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(p.Spin * p.Age));
            list.Transform = turn * Matrix3x2.CreateTranslation(p.Position) * transform;
            var color = p.Color.WithAlpha(p.Color.A * fade);
            list.Add(sprite, new(-p.Size / 2, -p.Size / 2, p.Size, p.Size), Rect.Unit, color, color, scale);
        }
    }

    void Emit()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        particles.Add(
            new(
                Position: Node.Rect.Min + Node.Size * new Vector2(Between(0, 1), Between(0, 1)),
                Velocity: Velocity + new Vector2(cos, sin) * Scatter * Between(0.3f, 1),
                Size: ParticleSize * Between(0.6f, 1),
                Spin: Spin * Between(-1, 1),
                Age: 0,
                Color: Color * Palette[random.Next(Palette.Length)]
            )
        );
    }

    float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
}
