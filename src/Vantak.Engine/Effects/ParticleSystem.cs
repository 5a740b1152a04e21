using System.Runtime.InteropServices;

namespace Vantak.Engine;

/// <summary>Short-lived cards that face the camera, sent along the object's z axis or emitted one by one. It runs on game time.</summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>Apart from the game's dice, so that what is only seen never changes what happens.</summary>
    private static readonly Random Scatter = new(1);

    private const int CardVertices = 4;
    private const int CardIndices = 6;

    /// <summary>Shared: each system copies its cards out into its own mesh at once.</summary>
    private static readonly MeshBuilder Builder = new();

    private readonly List<Particle> particles = [];
    private float owed;
    private float playTime;

    public int MaxParticles { get; set; } = 128;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which the system stops emitting by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether particles stay behind in the world or move with the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    public Interval Lifetime { get; set; } = 1;

    public Interval Speed { get; set; }

    public Interval Size { get; set; } = 1;

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public Interval Spin { get; set; }

    /// <summary>The half angle in degrees of the cone that particles leave in; 180 for all directions.</summary>
    public float Spread { get; set; }

    /// <summary>The half size of the box that particles start in.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws a particle as a streak covering this many seconds of its way; 0 for a square.</summary>
    public float Stretch { get; set; }

    /// <summary>Draws a square this share of its half size higher up, so that the ground does not cut smoke that starts on it.</summary>
    public float Raise { get; set; }

    /// <summary>Metres from the camera at which particles begin to fade; at half that they are gone, and cost nothing to draw.</summary>
    public float NearFade { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>A factor by age, 0 to 1.</summary>
    public Curve SizeOverLife { get; set; } = new((0, 1));

    /// <summary>A factor by age, 0 to 1.</summary>
    public Curve AlphaOverLife { get; set; } = new((0, 1), (1, 0));

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count => particles.Count;

    public override Matrix4x4 Matrix => InWorldSpace ? Matrix4x4.Identity : base.Matrix;

    public void Play()
    {
        IsEmitting = true;
        playTime = 0;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 position = Area * ((new Vector3(Draw(), Draw(), Draw()) * 2) - Vector3.One);
            Vector3 direction =
                Quaternion.Euler(0, 0, Draw() * 360) * (Quaternion.Euler(Spread * MathF.Sqrt(Draw()), 0, 0) * Vector3.UnitZ);
            if (InWorldSpace)
            {
                (position, direction) = (Transform.TransformPoint(position), Transform.TransformDirection(direction));
            }

            Emit(position, direction * Speed.At(Draw()), Size.At(Draw()), Lifetime.At(Draw()), Color.White);
        }
    }

    /// <summary>Emits one particle, in the space that the system simulates in.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float size, float lifetime, Color tint)
    {
        if (IsRunning && particles.Count < MaxParticles)
        {
            float spin = Spin.At(Draw());
            float angle = spin == 0 ? 0 : Draw() * 360;
            particles.Add(new Particle(size, lifetime, spin, tint) { Position = position, Velocity = velocity, Angle = angle });
        }
    }

    public override Mesh? MeshFor(Camera camera)
    {
        if (particles.Count == 0)
        {
            return null;
        }

        Quaternion view = InWorldSpace ? camera.Transform.Rotation : Quaternion.Conjugate(Transform.Rotation) * camera.Transform.Rotation;
        Vector3 eye = InWorldSpace ? camera.Transform.Position : Transform.InverseTransformPoint(camera.Transform.Position);
        Builder.Clear();
        foreach (Particle particle in particles)
        {
            AddCard(particle, view, eye);
        }

        Mesh ??= new Mesh();
        Builder.WriteTo(Mesh);
        return Mesh;
    }

    /// <summary>
    /// Makes room for as many particles as stay alive at once, in the list, the mesh and the shared builder, as the scene is made, so
    /// that no frame of a race grows them bit by bit.
    /// </summary>
    protected override void OnCreate()
    {
        particles.EnsureCapacity(CardsAlive);
        Mesh = new Mesh();
        Mesh.Reserve(CardsAlive * CardVertices, CardsAlive * CardIndices);
        Builder.Reserve(CardsAlive * CardVertices, CardsAlive * CardIndices);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        float delta = Clock.DeltaTime;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + (Acceleration * delta)) * MathF.Max(1 - (Drag * delta), 0);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        playTime += delta;
        IsEmitting &= playTime < Duration;
        owed += IsEmitting ? Rate * delta : 0;
        int older = particles.Count;
        Emit((int)owed);
        owed %= 1;

        // Born at different moments of the frame, or a fast jet would come out in clumps.
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles)[older..])
        {
            particle.Age = Draw() * delta;
            particle.Position += particle.Velocity * particle.Age;
        }
    }

    /// <summary>
    /// As many as the rate keeps alive over the longest lifetime, with a burst on top; as many as it may hold where neither says, for
    /// a system whose particles are emitted one by one by its owner.
    /// </summary>
    private int CardsAlive => Rate == 0 && Burst == 0
        ? MaxParticles
        : (int)MathF.Min(MaxParticles, Burst + MathF.Ceiling(Rate * Lifetime.Max) + 1);

    private static float Draw() => Scatter.NextSingle();

    private void AddCard(Particle particle, Quaternion view, Vector3 eye)
    {
        float life = particle.Age / particle.Lifetime;
        float half = particle.Size * SizeOverLife.Evaluate(life) / 2;
        Color color = Maths.Lerp(StartColor, EndColor, life) * particle.Tint;
        color.A *= AlphaOverLife.Evaluate(life);
        color.A *= NearFade > 0 ? Maths.InverseLerp(NearFade / 2, NearFade, Vector3.Distance(particle.Position, eye)) : 1;
        if (color.A <= 0)
        {
            return;
        }

        Vector3 streak = particle.Velocity * (Stretch / 2);
        Vector3 across = Vector3.Cross(streak, particle.Position - eye).Normalized;
        if (across != Vector3.Zero)
        {
            Builder.Card(particle.Position, across * half, streak + (streak.Normalized * half), color);
            return;
        }

        Quaternion facing = view * Quaternion.Euler(0, 0, particle.Angle);
        Vector3 center = particle.Position + new Vector3(0, Raise * half, 0);
        Builder.Card(center, facing * new Vector3(half, 0, 0), facing * new Vector3(0, half, 0), color);
    }

    private record struct Particle(float Size, float Lifetime, float Spin, Color Tint)
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Angle;
        public float Age;
    }
}
