using System.Runtime.InteropServices;

namespace Quillonmoor.Platform;

/// <summary>A burst or a stream of small sprites that fly out, fall, shrink and fade, in the node's own space.</summary>
public sealed class Particles : Node
{
    // Decoration only: it must not disturb the sequence of the run's seeded generator.
    readonly Random random = new();
    readonly List<Particle> particles = [];
    readonly Sprite? sprite;
    float owed;

    public Particles(string name, Sprite? sprite)
        : base(name)
    {
        this.sprite = sprite;
        Attach(new Emitter(this));
    }

    /// <summary>How many leave at once on <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave per second while the node is shown. They start anywhere in its rectangle.</summary>
    public float Rate { get; set; }
    public bool PlaysWhenShown { get; init; } = true;
    public bool RealTime { get; init; }
    public float Lifetime { get; init; } = 0.6f;
    public float Speed { get; init; } = 300;

    /// <summary>Degrees clockwise from straight up, and the width of the fan round that direction.</summary>
    public (float Heading, float Spread) Direction { get; init; } = (0, 360);
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; } = 2;
    public float ParticleSize { get; init; } = 40;

    /// <summary>The size at the end of life, as a share of the first.</summary>
    public float EndScale { get; init; } = 0.2f;

    /// <summary>Greatest turning speed in degrees per second.</summary>
    public float Spin { get; init; } = 180;
    public IReadOnlyList<SKColor> Colours { get; init; } = [SKColors.White];
    public bool IsAlive => particles.Count > 0 || Rate > 0;

    protected internal override bool Draws => particles.Count > 0 && sprite is not null;
    protected internal override SKRect DrawBounds =>
        SKRect.Inflate(Rect, Speed * Lifetime + ParticleSize, (Speed + Math.Abs(Gravity)) * Lifetime + ParticleSize);

    public void Play()
    {
        for (int i = 0; i < Burst; i++)
            Emit();
    }

    protected internal override void Draw(Painter painter)
    {
        var half = sprite!.Size / sprite.Size.X * ParticleSize / 2;
        var toWindow = painter.ToWindow;
        foreach (var particle in particles)
        {
            painter.ToWindow =
                Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, EndScale, particle.Age * particle.Age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * (1 + particle.Age)))
                * Matrix3x2.CreateTranslation(particle.Position)
                * toWindow;
            float fade = Math.Min(1, Math.Min(particle.Age * 12 + 0.3f, (1 - particle.Age) * 3));
            painter.Draw(
                sprite,
                new SKRect(-half.X, -half.Y, half.X, half.Y),
                particle.Colour.WithAlpha((byte)(particle.Colour.Alpha * fade))
            );
        }
    }

    void Emit()
    {
        float angle = float.DegreesToRadians(Direction.Heading + Direction.Spread * Between(-0.5f, 0.5f));
        particles.Add(
            new Particle
            {
                Position = new(Between(Rect.Left, Rect.Right), Between(Rect.Top, Rect.Bottom)),
                Velocity = new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * Speed * Between(0.45f, 1),
                Spin = Spin * Lifetime * Between(-1, 1),
                Scale = Between(0.6f, 1),
                Colour = Colours[random.Next(Colours.Count)],
            }
        );
    }

    void Step(float delta)
    {
        for (owed += Rate * delta; owed >= 1; owed--)
            Emit();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta / Lifetime;
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * delta) + new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    record struct Particle(Vector2 Position, Vector2 Velocity, float Spin, float Scale, float Age, SKColor Colour);

    sealed class Emitter(Particles system) : Behaviour
    {
        protected override void OnEnable()
        {
            if (system.PlaysWhenShown)
                system.Play();
        }

        protected override void OnDisable() => system.particles.Clear();

        protected override void OnFrame() => system.Step(system.RealTime ? Time.RealDelta : Time.Delta);
    }
}
