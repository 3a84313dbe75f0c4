namespace Tidelark.Engine;

/// <summary>Emits, moves and draws particles. Without a material it only simulates, for the interface to draw.</summary>
/// <param name="emit">Makes a new particle, using the given dice so that effects never disturb the game's rolls.</param>
/// <param name="capacity">The most particles alive at once.</param>
public sealed class ParticleSystem(Func<Random, Particle> emit, int capacity = 64) : Renderer
{
    private const int DiceSeed = 7;

    private static Random _dice = new(DiceSeed);

    private readonly Particle[] _particles = new Particle[capacity];
    private readonly Mesh _mesh = SquaresFor(capacity);
    private int _count;
    private float _time;
    private float _owed;
    private Vector3? _lastPosition;

    static ParticleSystem() => ProcessState.OnReset(() => _dice = new Random(DiceSeed));

    /// <summary>Particles emitted at once when the system starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emission.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether particles stay behind when the system moves.</summary>
    public bool IsWorldSpace { get; init; } = true;

    public bool IsUnscaled { get; init; }
    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>With <see cref="ParticleFacing.Velocity"/>, the seconds of travel added to a particle's length.</summary>
    public float Stretch { get; init; } = 0.04f;

    public Func<float, float> SizeOverLife { get; init; } = static _ => 1;
    public Func<float, float> AlphaOverLife { get; init; } = static life => 1 - life * life;

    public bool IsEmitting { get; private set; }
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts emitting, here and in the systems below. One that is emitting goes on as it was.</summary>
    public void Play() => Visit(Transform, static system => system.Start());

    /// <summary>Stops emitting, here and in the systems below. The particles in the air live on.</summary>
    public void Stop() => Visit(Transform, static system => system.IsEmitting = false);

    protected internal override void Submit(RenderPass pass, Material material)
    {
        if (_count == 0)
            return;
        _mesh.Clear();
        var camera = pass.Camera.Transform;
        var (right, up) = Facing == ParticleFacing.Up ? (Vector3.UnitX, Vector3.UnitZ) : (camera.Right, camera.Up);
        foreach (ref readonly var particle in Particles)
            AddSquare(particle, right, up);
        pass.Add(_mesh, material, Matrix4x4.Identity, Transform.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Start();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, _count) = (false, 0);
    }

    protected override void OnPreRender()
    {
        var step = IsUnscaled ? Math.Min(Clock.UnscaledDeltaTime, Clock.MaxDeltaTime) : Clock.DeltaTime;
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += step;
            particle.Velocity = (particle.Velocity + Gravity * step) * Math.Max(0, 1 - Drag * step);
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            if (particle.Age >= particle.Lifetime)
                particle = _particles[--_count];
        }

        if (IsEmitting)
            Emit(step);
    }

    protected override void OnTeardown() => _mesh.Dispose();

    private static void Visit(Transform transform, Action<ParticleSystem> action)
    {
        for (var i = 0; i < transform.Owner.Components.Count; i++)
        {
            if (transform.Owner.Components[i] is ParticleSystem system)
                action(system);
        }

        for (var i = 0; i < transform.Children.Count; i++)
            Visit(transform.Children[i], action);
    }

    private void Start()
    {
        if (!IsEmitting)
            (IsEmitting, _time, _owed, _lastPosition) = (true, 0, Burst, null);
    }

    private void Emit(float step)
    {
        _owed += Rate * Math.Min(step, Duration - _time);
        _time += step;
        IsEmitting = _time < Duration && Rate > 0;

        // Spreading a frame's particles along the way just travelled keeps a fast trail unbroken.
        var back = (_lastPosition ?? Transform.Position) - Transform.Position;
        _lastPosition = Transform.Position;
        var due = (int)_owed;
        _owed -= due;
        for (var i = 0; i < due && _count < _particles.Length; i++)
        {
            var particle = emit(_dice);
            if (IsWorldSpace)
            {
                particle.Position = Transform.TransformPoint(particle.Position) + back * i / due;
                particle.Velocity = Vector3.TransformNormal(particle.Velocity, Transform.LocalToWorld);
            }

            _particles[_count++] = particle;
        }
    }

    /// <summary>The half-axes and the colour that a particle has now, seen with the given right and up.</summary>
    internal (Vector3 X, Vector3 Y, Color Color) SquareOf(in Particle particle, Vector3 right, Vector3 up)
    {
        var half = particle.Size * SizeOverLife(particle.Life) / 2;
        var (angle, length) = (particle.Angle, half);
        if (Facing == ParticleFacing.Velocity)
        {
            var seen = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up));
            (angle, length) = (MathF.Atan2(-seen.X, seen.Y), half + seen.Length() * Stretch / 2);
        }

        var (sin, cos) = MathF.SinCos(angle);
        var color = particle.Color.WithAlpha(particle.Color.A * AlphaOverLife(particle.Life));
        return ((right * cos + up * sin) * half, (up * cos - right * sin) * length, color);
    }

    // With room for every particle from the start, so that a burst bigger than any before it allocates nothing in play.
    private static Mesh SquaresFor(int particles)
    {
        var mesh = new Mesh("Particles");
        mesh.Vertices.Capacity = particles * 4;
        mesh.Indices.Capacity = particles * 6;
        return mesh;
    }

    private void AddSquare(in Particle particle, Vector3 right, Vector3 up)
    {
        var center = IsWorldSpace ? particle.Position : Transform.TransformPoint(particle.Position);
        (var x, var y, Color32 color) = SquareOf(particle, right, up);
        var life = new Vector4(particle.Life, 0, 0, 0);
        _mesh.AddQuad(
            _mesh.Add(new Vertex(center - x + y, Vector3.UnitY, new Vector2(0, 0), color, life)),
            _mesh.Add(new Vertex(center + x + y, Vector3.UnitY, new Vector2(1, 0), color, life)),
            _mesh.Add(new Vertex(center + x - y, Vector3.UnitY, new Vector2(1, 1), color, life)),
            _mesh.Add(new Vertex(center - x - y, Vector3.UnitY, new Vector2(0, 1), color, life)));
    }
}
