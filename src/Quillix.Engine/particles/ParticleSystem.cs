using System.Runtime.InteropServices;

namespace Quillix.Engine;

/// <summary>
/// Emits small sprites from anywhere in its node's rectangle: a burst at the start of each round and a steady
/// stream during it. Distances are layout units, times seconds and angles degrees.
/// </summary>
public sealed class ParticleSystem : Graphic
{
    private const float FadeInShare = 0.1f;

    // Decoration must not draw on the game's dice, or a new sparkle would change every seeded run.
    private static readonly Random Random = new(1);

    private readonly List<Particle> particles = [];
    private int age;
    private float owed;

    public required Sprite Sprite { get; set; }

    /// <summary>Whether emission starts each time the node becomes active.</summary>
    public bool PlayOnActivate { get; set; } = true;

    /// <summary>The length of one round.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The wait before the first round.</summary>
    public float Delay { get; set; }

    /// <summary>Particles at the start of a round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second during a round.</summary>
    public float Rate { get; set; }

    public Interval Life { get; set; } = new(1, 1);

    public Interval Speed { get; set; }

    /// <summary>The heading at birth: 0 is to the right and 90 is up.</summary>
    public Interval Direction { get; set; } = new(0, 360);

    /// <summary>How far along its heading a particle is born.</summary>
    public Interval Radius { get; set; }

    public float Gravity { get; set; }

    /// <summary>How fast particles lose speed: by a factor of e in 1 / drag seconds.</summary>
    public float Drag { get; set; }

    public Interval StartSize { get; set; } = new(24, 24);

    /// <summary>The size at the end of a life, as a share of the size at birth.</summary>
    public float EndScale { get; set; } = 1;

    public Interval StartAngle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>The tints that particles pick from; without any they take the system's colour.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>The last share of a life, during which a particle fades away.</summary>
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Whether particles stay where they were born when the node moves on, as a trail does.</summary>
    public bool Trail { get; set; }

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    public void Play() => (IsEmitting, age, owed) = (true, -Clock.StepsIn(Delay), 0);

    /// <summary>Ends emission. Particles already born live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    internal override void Paint(Painter painter)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var lived = particle.Age / particle.Life;
            var opacity = Math.Min(1, Math.Min(lived / FadeInShare, (1 - lived) / FadeOut));
            var size = particle.Size * float.Lerp(1, EndScale, lived);
            var tint = particle.Tint with { A = particle.Tint.A * opacity };
            painter.DrawParticle(Sprite, particle.Position, Trail, size, particle.Angle, tint);
        }
    }

    protected override void OnActivate()
    {
        if (PlayOnActivate)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        if (IsEmitting)
        {
            Emit();
        }

        var distanceScale = Clock.DeltaTime * (Trail ? Node.WorldScale.X : 1);
        var speedKept = MathF.Exp(-Drag * Clock.DeltaTime);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Clock.DeltaTime;
            particle.Velocity = (particle.Velocity * speedKept) - new Vector2(0, Gravity * Clock.DeltaTime);
            particle.Position += particle.Velocity * distanceScale;
            particle.Angle += particle.Spin * Clock.DeltaTime;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected override void OnDeactivate()
    {
        Stop();
        Clear();
    }

    private void Emit()
    {
        if (age >= 0)
        {
            for (owed += (Rate * Clock.DeltaTime) + (age == 0 ? Burst : 0); owed >= 1; owed--)
            {
                particles.Add(NewParticle());
            }
        }

        if (++age >= Clock.StepsIn(Duration))
        {
            (age, IsEmitting) = (0, Loop);
        }
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw(Random)));
        var heading = new Vector2(cos, sin);
        var spot = new Vector2(Random.NextSingle(), Random.NextSingle());
        var place = Node.Rect.Min + (Node.Size * spot) + (heading * Radius.Draw(Random));
        return new Particle
        {
            Position = Trail ? Node.ToWorld(place) : place,
            Velocity = heading * Speed.Draw(Random),
            Life = Life.Draw(Random),
            Size = StartSize.Draw(Random),
            Angle = StartAngle.Draw(Random),
            Spin = Spin.Draw(Random),
            Tint = Colors.Length > 0 ? Colors[Random.Next(Colors.Length)] : Color,
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Tint;
    }
}
